/*
 * Draws drag-style bumpers and skirts from outlines tied to the nose, arches and sills that
 * BodyKit works out, so they follow each model's length and axles. Later calls in a chain cover
 * earlier ones.
 */
namespace Zandrovo.Studio.Cars;

/// <summary>The old drag-strip look: a raked chin, wheelie bars and chrome side pipes, under bumpers at the given heights.</summary>
internal sealed class DragKit(CarModel model, int front, int rear) : BodyKit(model)
{
    protected override void FrontBumper(Coachwork piece) => piece
        .Panel($"{Chin},4 {Chin},{front} {Nose - 1},{front} {Nose - 1},8~ {Nose + 4},4")
        .Vent($"{Chin + 4},7 {Chin + 4},{front - 3} {Nose - 4},{front - 3} {Nose - 3},7")
        .Trim($"{Chin},3 {Chin},4 {Nose + 4},4 {Nose + 5},3", Finish.Plastic);

    /// <summary>
    /// The number of gills follows the space behind the wheel: a Heel of 14 gives (14 - 3) / 3 = 3,
    /// set 3 apart.
    /// </summary>
    protected override void RearBumper(Coachwork piece) => piece
        .Strip($"-7,4 3,{rear - 2}; -7,4 8,6", Finish.Chrome)
        .Trim(Shape.Disc(-7, 4, 2.3), Finish.Plastic)
        .Fill(Shape.Box(-7, 4, 1, 1), Finish.Chrome[7])
        .Panel($"{Heel},5 {Heel},{rear} 0,{rear} 0,9 3,6")
        .Gills($"4,8 3,{rear - 3}", (Heel - 3) / 3, 3, 0);

    /// <summary>
    /// The holes in the pipe also follow the length: a sill span of 50 gives (50 - 22) / 4 = 7.
    /// </summary>
    protected override void SideSkirt(Coachwork piece) => piece
        .Panel($"{SillStart},6 {SillStart},11 {SillEnd},11 {SillEnd},6")
        .Bumper($"{SillStart + 1},3 {SillStart + 3},7 {SillEnd - 2},7 {SillEnd - 2},5 {SillEnd - 4},4 {SillStart + 5},4")
        .Bumper(((Shape)$"{SillEnd - 3},7 {SillEnd - 1},12 {SillEnd},12 {SillEnd - 2},7").Repeated(3, -4, 0))
        .Fill(Shape.Box(SillStart + 9, 5, 2, 2).Repeated((SillEnd - SillStart - 22) / 4, 4, 0), Palette.Ink);
}
