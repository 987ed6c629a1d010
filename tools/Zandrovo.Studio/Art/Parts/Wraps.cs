/*
 * Draws a half-unrolled roll of vinyl for four wraps and bakes them into one sheet. A print is a
 * function from a pixel to a colour, and Roll calls it for both the flat sheet and the spool, so
 * the pattern carries on from one to the other.
 */
using static Zandrovo.Studio.Palette;
using static Zandrovo.Studio.Parts.Finish;
using static Zandrovo.Studio.Parts.Solids;

namespace Zandrovo.Studio.Parts;

/// <summary>A partly unrolled vinyl for each wrap, in the order of the cars' wrap tables.</summary>
public sealed class Wraps : IRecipe
{
    private static readonly Pixel[] Camouflage = [Carbon[1], Violet[0].Mix(Violet[1], 0.5), Alloy[1], Alloy[3], Alloy[3]];

    public void Bake(Oven oven) => oven.Save("parts/wraps", new Sheet()
        .Add("Racing Stripes", Roll(Stripes))
        .Add("Hot Flames", Roll(Fire))
        .Add("Synth Grid", Roll(Grid))
        .Add("Night Camo", Roll(Camo)));

    private static Pixel Stripes(int x, int y) => Math.Abs(y - 11) switch { < 2 => Crimson[2], < 5 => White, _ => Blue[2] };

    private static Pixel Fire(int x, int y)
    {
        // The distance from the nearest tongue's middle, 0 to 4. Gold reaches x 23 at the middle
        // but x 5 halfway between two tongues, where 4 * 4.5 has moved the bands by 18.
        var tongue = Math.Abs(Math.IEEERemainder(y - 3 + Math.Sin(x * 0.4) * 1.3, 8));
        return (x + tongue * 4.5) switch { < 23 => Gold[3], < 30 => Orange[2], < 39 => Crimson[2], _ => Carbon[1] };
    }

    private static Pixel Grid(int x, int y)
    {
        // The spool asks for rows from -3, where 1 + y / 3 is 0, the first entry of Sky.
        if (y < 11)
            return double.Hypot(x - 25, y - 9) < 7 && y != 8 ? Sky[8 - y / 4] : Sky[1 + y / 3];
        // The upright lines spread from x 25 as they come nearer: 5.25 apart at row 12, 12.75 at
        // row 22.
        var spread = (y - 5) * 0.75;
        return y == 11 ? Cyan : y is 14 or 18 || Math.Abs(Math.IEEERemainder(x - 25, spread)) < 0.55 ? Pink : Sky[0];
    }

    private static Pixel Camo(int x, int y) =>
        Camouflage.Tone(1.6 + 0.9 * Math.Sin(x * 0.45 + 2 * Math.Sin(y * 0.55)) + 0.9 * Math.Sin(y * 0.8 + 2 * Math.Cos(x * 0.31)));

    /// <summary>
    /// The sheet is cut off beyond x + y = 61, the same diagonal as the long side of the slab,
    /// which reads as the folded corner.
    /// </summary>
    private static Picture Roll(Func<int, int, Pixel> print) => Bench()
        .Box(10, 5, 31, 23, (x, y) => x + y > 61 ? Pixel.Clear : print(x, y - 5).Mix(Ink, x < 13 ? 0.45 : 0))
        .Slab(Enamel, (34, 21), (40, 21), (34, 27))
        .Box(1, 3, 10, 27, (x, y) => y == 29 && x is 1 or 10 ? Pixel.Clear : print(x + 10, y - 6).Ramp().Across(x - 1, 10))
        .Ellipse(1, 0, 10, 5, Enamel[2]).Ellipse(3, 1, 6, 3, Copper[2]).Line(4, 2, 7, 2, Ink).Inked();
}
