/*
 * Layers plastic aerodynamic parts with painted panels, placed by BodyKit's arch and sill columns.
 * Plastic keeps its colour under any finish, while panels and the line along row 2 are sheet metal
 * and take the paint.
 */
namespace Zandrovo.Studio.Cars;

/// <summary>Carbon splitters, fences and a diffuser, edged in paint.</summary>
internal sealed class TrackKit(CarModel model, int front, int rear) : BodyKit(model)
{
    protected override void FrontBumper(Coachwork piece) => piece
        .Panel($"{Chin},4 {Chin},{front + 2} {Chin + 4},{front + 1} {Chin + 9},7~ {Nose + 3},7 {Nose + 3},4")
        .Gills($"{Chin + 2},6 {Chin + 2},{front - 2}", 2, 3, 0)
        .Trim($"{Chin},3 {Chin},4 {Nose - 1},4 {Nose + 3},8 {Nose + 5},8 {Nose + 6},3", Finish.Plastic)
        .Sheet(Shape.Line($"{Chin},2 {Nose + 6},2"), 5);

    /// <summary>
    /// The diffuser comes first so that its fences and the painted edge lie on top. Fences stand 4
    /// apart, and a Heel of 14 gives 14 / 4 = 3.
    /// </summary>
    protected override void RearBumper(Coachwork piece) => piece
        .Trim($"{Heel},3 {Heel},{rear} {Heel - 4},{rear - 3} -4,{rear - 2} -3,7 -5,3", Finish.Plastic)
        .Fill(Shape.Line($"-2,4 0,{rear - 5}").Repeated(Heel / 4, 4, 0), Finish.Plastic[7])
        .Panel($"-5,{rear - 2} -5,{rear - 1} {Heel - 5},{rear - 2} {Heel},{rear + 2} {Heel},{rear - 1} {Heel - 4},{rear - 4}", 5)
        .Sheet(Shape.Line($"-5,2 {Heel},2"), 5);

    protected override void SideSkirt(Coachwork piece) => piece
        .Trim($"{SillStart},3 {SillStart},6 {SillEnd - 7},6 {SillEnd - 2},11 {SillEnd},11 {SillEnd},3", Finish.Plastic)
        .Panel($"{SillStart},3 {SillStart},12 {SillStart + 2},12 {SillStart + 11},3")
        .Sheet(Shape.Line($"{SillStart},2 {SillEnd},2"), 5);
}
