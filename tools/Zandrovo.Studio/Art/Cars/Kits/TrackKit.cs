namespace Zandrovo.Studio.Cars;

/// <summary>Carbon splitters, fences and a diffuser, edged in paint.</summary>
internal sealed class TrackKit(CarModel model, int front, int rear) : BodyKit(model)
{
    protected override void FrontBumper(Coachwork piece) => piece
        .Trim($"{Chin},3 {Chin},{front + 2} {Chin + 4},{front + 1} {Chin + 9},7~ {Nose + 2},6 {Nose + 2},3", Finish.Plastic)
        .Strip($"{Chin + 1},{front - 2} {Chin + 5},7~ {Chin + 11},6", Finish.Chrome)
        .Panel($"{Chin},2 {Chin},3 {Nose - 3},4 {Nose + 1},8 {Nose + 4},8 {Nose + 6},2", 5);

    protected override void RearBumper(Coachwork piece) => piece
        .Trim($"{Heel},3 {Heel},{rear} {Heel - 4},{rear - 3} -4,{rear - 2} -3,7 -5,3", Finish.Plastic)
        .Fill(Shape.Line($"-2,4 0,{rear - 5}").Repeated(Heel / 4, 4, 0), Palette.Ink)
        .Panel($"-5,{rear - 2} -5,{rear - 1} {Heel - 5},{rear - 2} {Heel},{rear + 2} {Heel},{rear - 1} {Heel - 4},{rear - 4}", 5)
        .Sheet(Shape.Line($"-5,2 {Heel},2"), 6);

    protected override void SideSkirt(Coachwork piece) => piece
        .Trim($"{SillStart},3 {SillStart},8 {SillEnd - 8},7 {SillEnd - 3},13 {SillEnd},13 {SillEnd},3", Finish.Plastic)
        .Panel($"{SillStart},2 {SillStart},13 {SillStart + 3},13 {SillStart + 11},4 {SillEnd},3 {SillEnd},2", 5);
}
