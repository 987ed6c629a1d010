/*
 * Draws moulded aprons and skirts as painted panels, then cuts ducts and adds plastic lips over
 * them. BodyKit supplies the columns that keep the pieces clear of the wheel arches.
 */
namespace Zandrovo.Studio.Cars;

/// <summary>Deep moulded aprons with gaping ducts, reaching up to the given heights.</summary>
internal sealed class StreetKit(CarModel model, int front, int rear) : BodyKit(model)
{
    /// <summary>
    /// The shading box may be wider than the apron, because Light changes only cells already drawn.
    /// Gills need room: an overhang of 12 from Chin to Nose gives (12 - 6) / 4 = 1, and two is the
    /// limit.
    /// </summary>
    protected override void FrontBumper(Coachwork piece) => piece
        .Panel($"{Chin},4 {Chin},{front} {Nose - 1},{front} {Nose + 2},{front - 2} {Nose + 1},7 {Nose + 3},4")
        .Light(Shape.Box(Chin, 4, 30, front - 7), -1)
        .Vent($"{Nose - 6},7 {Nose - 4},{front - 4} {Nose + 2},{front - 4} {Nose + 2},7")
        .Gills($"{Chin + 2},7 {Chin + 3},{front - 4}", Math.Min(2, (Nose - Chin - 6) / 4), 3, 0)
        .Trim($"{Chin},3 {Chin},4 {Nose + 4},4 {Nose + 5},3", Finish.Plastic);

    protected override void RearBumper(Coachwork piece) => piece
        .Panel($"{Heel},4 {Heel},{rear} 1,{rear} -1,{rear - 2} 0,9 -1,6")
        .Light(Shape.Box(-3, 4, 30, rear - 7), -1)
        .Vent($"-1,{rear - 7} -1,{rear - 4} {Heel / 2},{rear - 4} {Heel / 2 - 2},{rear - 7}")
        .Trim($"-4,5 -4,7 {Heel / 2},6 {Heel},4 {Heel},3 2,3", Finish.Plastic);

    /// <summary>
    /// The added 1 makes the lip cover both end columns.
    /// </summary>
    protected override void SideSkirt(Coachwork piece) => piece
        .Panel($"{SillStart},4 {SillStart},14 {SillStart + 5},14 {SillStart + 10},9 {SillEnd},9 {SillEnd},4")
        .Vent($"{SillStart + 2},7 {SillStart + 2},11 {SillStart + 4},11 {SillStart + 8},7")
        .Trim(Shape.Box(SillStart, 3, SillEnd - SillStart + 1, 2), Finish.Plastic);
}
