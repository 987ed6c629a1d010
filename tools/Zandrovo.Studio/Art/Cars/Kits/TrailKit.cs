namespace Zandrovo.Studio.Cars;

/// <summary>Steel for rough roads: a bull bar up to the bonnet, a tow bumper and running boards, hung from the given floor.</summary>
internal sealed class TrailKit(CarModel model, int floor, int bonnet) : BodyKit(model)
{
    protected override void FrontBumper(Coachwork piece) => piece
        .Trim($"{Nose + 2},{floor + 5} {Nose + 2},{bonnet - 3} {Nose},{bonnet} {Nose + 2},{bonnet} {Nose + 4},{bonnet - 3} {Nose + 4},{floor + 5}", Finish.Chrome)
        .Lamp(Shape.Box(Nose + 5, bonnet - 9, 2, 5), Finish.Amber)
        .Trim($"{Chin},{floor - 4} {Chin},{floor} {Nose + 3},{floor} {Nose - 2},{floor - 4}", Finish.Chrome)
        .Panel($"{Chin},{floor - 1} {Chin},{floor + 7} {Nose + 3},{floor + 7} {Nose + 5},{floor + 5} {Nose + 5},{floor + 2} {Nose + 2},{floor - 1}")
        .Vent(Shape.Box(Nose - 6, floor + 2, 9, 3));

    protected override void RearBumper(Coachwork piece) => piece
        .Trim(Shape.Box(Heel - 2, 3, 3, floor), Finish.Plastic)
        .Trim($"-8,{floor - 1} -8,{floor + 3} -7,{floor + 3} -7,{floor} 0,{floor} 0,{floor - 1}", Finish.Chrome)
        .Panel($"{Heel},{floor - 2} {Heel},{floor + 7} -3,{floor + 7} -4,{floor + 5} -4,{floor + 1} 1,{floor - 2}")
        .Gills($"0,{floor + 1} 2,{floor + 4}", Heel / 4, 4, 0);

    protected override void SideSkirt(Coachwork piece) => piece
        .Panel($"{SillStart},{floor - 2} {SillStart},{floor + 4} {SillEnd},{floor + 4} {SillEnd},{floor - 2}")
        .Fill(Shape.Box(SillStart + 3, floor + 2, 1, 1).Repeated((SillEnd - SillStart) / 6, 6, 0), Palette.Night)
        .Bumper($"{SillStart + 2},{floor - 1} {SillEnd - 2},{floor - 1} {SillEnd - 5},{floor - 4} {SillStart + 5},{floor - 4}");
}
