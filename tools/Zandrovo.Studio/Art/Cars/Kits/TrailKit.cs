/*
 * Draws a front bumper, a rear bumper and side skirts whose heights follow from one floor and one
 * bonnet height, so the same kit fits a van and a pickup. Positions along the car come from the
 * base class, as Nose, Heel and the sill ends. Each chain works from back to front, so later
 * shapes cover earlier ones.
 */
namespace Zandrovo.Studio.Cars;

/// <summary>Steel for rough roads: a bull bar up to the bonnet, a step bumper and running boards, hung from the given floor.</summary>
internal sealed class TrailKit(CarModel model, int floor, int bonnet) : BodyKit(model)
{
    /// <summary>
    /// The bull bar is upright to 3 below the bonnet, then leans back: floor 9 and bonnet 31 give 9
    /// to 28, then 31.
    /// </summary>
    protected override void FrontBumper(Coachwork piece) => piece
        .Trim(Shape.Line($"{Nose + 2},{floor} {Nose + 2},{bonnet - 3} {Nose - 1},{bonnet}").Repeated(3, 1, 0), Finish.Chrome)
        .Lamp(Shape.Box(Nose + 5, bonnet - 9, 2, 5), Finish.Amber)
        .Trim($"{Chin},{floor - 4} {Chin},{floor} {Nose + 3},{floor} {Nose - 2},{floor - 4}", Finish.Chrome)
        .Panel($"{Chin},{floor - 1} {Chin},{floor + 7} {Nose + 3},{floor + 7} {Nose + 5},{floor + 5} {Nose + 4},{floor - 1}")
        .Vent(Shape.Box(Nose - 6, floor + 2, 9, 3));

    protected override void RearBumper(Coachwork piece) => piece
        .Trim(Shape.Box(Heel - 2, 3, 3, floor), Finish.Plastic)
        .Trim($"-3,{floor - 4} -3,{floor - 3} {Heel - 4},{floor - 3} {Heel - 4},{floor - 4}", Finish.Chrome)
        .Panel($"{Heel},{floor - 2} {Heel},{floor + 7} -1,{floor + 7} -2,{floor + 5} -2,{floor + 1} 1,{floor - 2}")
        .Gills($"1,{floor + 1} 3,{floor + 4}", Heel / 4, 4, 0);

    /// <summary>
    /// Studs sit 6 apart and the division rounds down, so a 50-pixel sill gets 8, the last one 45
    /// from its start.
    /// </summary>
    protected override void SideSkirt(Coachwork piece) => piece
        .Panel($"{SillStart},{floor - 2} {SillStart},{floor + 4} {SillEnd},{floor + 4} {SillEnd},{floor - 2}")
        .Fill(Shape.Box(SillStart + 3, floor + 2, 1, 1).Repeated((SillEnd - SillStart) / 6, 6, 0), Palette.Night)
        .Bumper($"{SillStart + 2},{floor - 1} {SillEnd - 2},{floor - 1} {SillEnd - 5},{floor - 4} {SillStart + 5},{floor - 4}");
}
