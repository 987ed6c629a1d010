/*
 * Draws one generic car four times and lays a different kit piece over each copy, then saves the
 * four pictures as one sheet. Outlines are in the car's own pixels, from the tail and up from the
 * road.
 */
namespace Zandrovo.Studio.Cars;

/// <summary>The shop's list pictures of the four kit pieces: a small grey car with that piece picked out.</summary>
public sealed class CarKitPictures : IRecipe
{
    private const int Length = 48;

    public void Bake(Oven oven) => oven.Save("cars/kit", new Sheet()
        .Add("Spoiler", Showing((Shape)"-2,20 -1,18 10,18 8,19" | "3,17 4,14 6,14 5,17"))
        .Add("Front Bumper", Showing("42,2 42,8 47,8 49,7 48,4 51,2"))
        .Add("Rear Bumper", Showing("-3,2 -1,5 -2,8 -1,9 5,9 5,2"))
        .Add("Side Skirt", Showing("16,1 16,6 18,6 20,4 29,4 31,5 31,1")));

    private static Picture Showing(Shape piece)
    {
        var car = new Coachwork(Length)
            .Shell("1,3 0,6 0,13 7,13 15,18 25,18 33,13 43,11 47,8 47,3",
                shoulder: "0,11 34,11 47,8", horizon: "0,7 47,6", sill: "0,3 47,3")
            .Window("13,13 16,16 24,16 29,13", streakAt: 22)
            .Trim(Shape.Box(0, 10, 2, 2), Finish.Ruby)
            .Trim(Shape.Box(44, 9, 2, 1), Finish.Lamp);
        foreach (var axle in new[] { 10, 37 })
        {
            car.Fill(Shape.Disc(axle, 4, 4.8), Palette.Ink).Trim(Shape.Disc(axle, 4, 2.4), Finish.Chrome);
            car.Fill(Shape.Box(axle, 4, 1, 1), Palette.Ink);
        }

        // The piece gets a Coachwork of its own because Painted gives all plain metal in a drawing
        // the same paint. Both canvases share one origin and length, so stamping at 0, 0 lines
        // them up.
        var picked = new Coachwork(Length).Panel(piece, 5).Painted(Paints.Sunburst);
        return car.Painted(Finish.Fog).Stamp(picked, 0, 0).Cropped(new(Coachwork.OriginX - 28, Coachwork.GroundY - 24, 56, 26));
    }
}
