/*
 * Draws the menu prompts' pictures and saves them as one sheet, each under its prompt's name.
 * Every scene paints on its own 120 by 64 picture, usually over a sunburst from Burst, and Bake
 * frames it at the end. Layers are built from back to front, and several run past the edge on
 * purpose to look cropped.
 */
using static Zandrovo.Studio.Illustrations.Paints;
using static Zandrovo.Studio.Illustrations.Shape;
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Illustrations;

/// <summary>The pictures above the menu's prompts.</summary>
internal sealed class PromptVignettes : IRecipe
{
    private const int Width = 120;
    private const int Height = 64;

    public void Bake(Oven oven) => oven.Save("prompts", new Sheet()
        .Add("Buy Car", Keys().Framed()).Add("Park Car", ParkingBay().Framed()).Add("No Fuel", Gauge().Framed())
        .Add("Dirty Car", MuddyCar().Framed()).Add("Invitation", Chat().Framed()).Add("Update", Download().Framed())
        .Add("News", Newspaper().Framed()));

    /// <summary>
    /// Uses tones 0 to 3 of the paint. A count of 14 gives 28 wedges, every other one tinted.
    /// </summary>
    private static Picture Burst(Pixel[] paint) => new Picture(Width, Height)
        .Bands(0, 0, Width, Height, paint[0].Mix(paint[1], 0.5), paint[1], paint[1].Mix(paint[2], 0.5))
        .Rays(Width / 2, Height / 2, 14, paint[3].Faded(0.14));

    /// <summary>
    /// The hole is cut from the tag before painting, so the burst shows through, and the string
    /// runs from the key ring to that hole.
    /// </summary>
    private static Picture Keys() => Burst(Grape)
        .Metal(Stroke(6, 36, 36, 14, 56) | Many(3, i => Rect(19 + i * 5, 53 - i * 5, 4, 4)), Chrome)
        .Metal(Stroke(19, 45, 28, 38, 35), Coal, 2).Metal(Circle(45, 29, 3), Cherry).Metal(Circle(38, 36, 3), Chrome)
        .Metal(Poly(60, 35, 70, 23, 113, 23, 113, 47, 70, 47) - Circle(68, 34, 2), Gold, 2)
        .Metal(Circle(56, 17, 10) - Circle(56, 17, 7.6), Chrome).Solid(Curve(1.6, 63, 21, 65, 27, 68, 33), Cherry, 0)
        .Flat(Lettering.Words("SALE", 91, 30, 9, 2), Cherry[1]).Sparkle(20, 16, 4).Sparkle(98, 11, 3).Sparkle(54, 54);

    private static Picture ParkingBay()
    {
        // The car is placed by its right and bottom edges, 82 and 59, so one of another size still
        // stands on the same ground. The skyline's tops vary by i * 7 % 16 (0, 7, 14, 5 and so on)
        // without a Random, and the ground painted from row 48 hides the feet.
        var car = Cars.Showroom.Car("kitsa");
        return new Picture(Width, Height).Bands(0, 0, Width, 50, Sky[1..8])
            .Flat(Many(10, i => Rect(i * 13, 24 + i * 7 % 16, 11, 30)), Sky[2]).Bands(0, 48, Width, 16, Slate, Coal[3])
            .Flat(Many(3, i => Stroke(2, 14 + i * 44, 50, 24 + i * 44, 64)), Amber).Flat(Oval(20, 58, 62, 3), Ink.Faded(0.5))
            .Stamp(car, 82 - car.Width, 59 - car.Height).Solid(Rect(100, 28, 3, 26), Chrome, 1)
            .Solid(Rect(89, 6, 25, 25, 4), Snow, 1).Flat(Rect(91, 8, 21, 21, 3), Denim[2])
            .Flat(Lettering.Words("P", 102, 11, 15, 3), White);
    }

    /// <summary>
    /// Nine ticks run from -74 to 74 degrees in steps of 18.5, with every fourth longer and
    /// thicker. The needle at -76 lies just past the first, by the E, and its start of -6 gives it
    /// a short tail beyond the hub.
    /// </summary>
    private static Picture Gauge() => Burst(Cherry).Metal(Circle(60, 54, 49), Chrome, 3).Inlay(Circle(60, 54, 45), Coal)
        .Flat((Circle(60, 54, 41) - Circle(60, 54, 36)) & Poly(60, 54, 0, 38, 0, 4), Red)
        .Flat(Many(9, i => Spoke(i % 4 == 0 ? 3 : 1.6, 60, 54, i % 4 == 0 ? 33 : 37, 40, i * 18.5 - 74)), White)
        .Flat(Lettering.Words("E", 27, 49, 11, 2), Red).Flat(Lettering.Words("F", 93, 49, 11, 2), White)
        .Flat(Circle(60, 34, 11), Amber.Faded(0.16))
        .Detail(55, 28, "yyyyyyy.y/y.....y..y/y.....y..yy/y.....y..yy/yyyyyyyy..y/yyyyyyy.y.y/yyyyyyy.y.y/yyyyyyy..y/yyyyyyy/yyyyyyyy")
        .Solid(Spoke(2.6, 60, 54, -6, 35, -76), Orange, 1).Metal(Circle(60, 54, 5), Chrome);

    private static Picture MuddyCar()
    {
        // The seed fixes the splashes. Paint goes straight onto the picture that Car returned.
        var (car, random) = (Cars.Showroom.Car("pico"), new Random(6));
        // Multiplying two draws gives 0 to 32 but favours small values, so mud gathers low on the
        // car and thins out upwards.
        var splashes = Many(130, _ => Circle(random.Next(car.Width), car.Height - 12 - random.Next(5) * random.Next(9), random.Next(1, 4)));
        // Shrinking the car's shape keeps mud off its outermost pixels, and so off its outline.
        var mud = splashes & Of(car).Shrunk();
        car.Flat(Of(car).Shrunk(), Bronze[1].Faded(0.2)).Flat(mud, Umber[2]).Flat(mud.Edge(0, -1), Umber[1]).Flat(mud.Edge(0, 1), Umber[3]);
        return Burst(Gold).Box(0, 55, Width, 9, Umber[0]).Flat(Oval(60, 60, 56, 3), Umber[1])
            .Flat(Many(3, i => Curve(1.6, 0, 18, 5, 13, -4, 8, 2, 3).Moved(64 + i * 10, 4 + i * 3)), Lime[3])
            .Stamp(car, 94 - car.Width, 61 - car.Height).Fly(94, 8).Fly(108, 17).Fly(99, 29).Fly(109, 40);
    }

    /// <summary>
    /// Each bubble is joined to its tail before Solid, so one outline runs around both with no line
    /// between them.
    /// </summary>
    private static Picture Chat() => Burst(Denim).Solid(Rect(8, 7, 66, 28, 9) | Poly(16, 32, 12, 44, 30, 32), Snow)
        .Flat(Lettering.Words("RACE?", 41, 15, 11, 2), Slate).Solid(Rect(58, 31, 54, 23, 8) | Poly(92, 52, 108, 61, 104, 52), Lime)
        .Flat(Lettering.Words("YES!", 84, 37, 11, 2), Lime[0]).Solid(Rect(84, 9, 26, 13, 6), Rose, 1)
        .Detail(90, 15, "ww....ww....ww/ww....ww....ww")
        .Sparkle(38, 51, 3);

    /// <summary>
    /// The bar fills 56 of the 76 pixels inside its trough, about three quarters. Its stripes take
    /// two of every six diagonals.
    /// </summary>
    private static Picture Download() => Burst(Teal).Metal(Gear(22, 24, 12), Chrome).Metal(Gear(94, 20, 9), Gold)
        .Metal(Gear(104, 37, 5), Chrome)
        .Metal(Poly(52, 6, 68, 6, 68, 24, 79, 24, 60, 44, 41, 24, 52, 24), Lime, 3).Solid(Rect(20, 49, 80, 9, 3), Coal, 1)
        .Flat(Rect(22, 51, 56, 5, 1), Cyan).Flat(Rect(22, 51, 56, 5, 1).Where((x, y) => (x + y) % 6 < 2), Ice[4]);

    /// <summary>
    /// Teeth are spokes from the centre that reach 1.2 times the radius, so the hole must be cut
    /// after they are joined on.
    /// </summary>
    private static Shape Gear(int x, int y, int radius) =>
        (Circle(x, y, radius) | Many(8, i => Spoke(radius * 0.4, x, y, 0, radius * 1.2, i * 45))) - Circle(x, y, radius * 0.45);

    /// <summary>
    /// Both sheets end at row 66, two below the picture, so no lower edge shows. The last lines of
    /// text are 35, 30, 34, 29 and 33 wide, from 35 - i * 5 % 9, for a ragged margin.
    /// </summary>
    private static Picture Newspaper() => Burst(Orange).Solid(Rect(23, 10, 80, 56), Chrome).Solid(Rect(18, 6, 80, 60), Cream)
        .Flat(Lettering.Words("NEWS", 58, 10, 13, 3) | Rect(22, 25, 72, 1) | Rect(22, 27, 72, 1), Night)
        .Flat(Star(25, 16, 3.6, 1.6).Paired(58), Cherry[2]).Bands(22, 31, 32, 28, Sky[3..]).Flat(Circle(44, 45, 6), Gold[4])
        .Flat(Rect(22, 54, 32, 5) | Poly(25, 53, 25, 48, 31, 44, 39, 44, 44, 48, 51, 49, 51, 53) | Circle(31, 53, 2.6).Paired(38), Night)
        .Stamp(Signwriter.Small("CAR GOES", Cherry[1]), 58, 31).Stamp(Signwriter.Small("VERY FAST", Cherry[1]), 58, 38)
        .Flat(Many(5, i => Rect(58, 46 + i * 3, 35 - i * 5 % 9, 1)), Steel);
}
