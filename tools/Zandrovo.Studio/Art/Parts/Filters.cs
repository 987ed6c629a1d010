/*
 * Draws three air filters and saves them as one sheet. Panel rules its folds as slanting lines,
 * while Pancake and Cone fill a silhouette through Recoloured and take the colour from Pleat. The
 * Ink in those silhouettes only marks which pixels to paint.
 */
using static Zandrovo.Studio.Palette;
using static Zandrovo.Studio.Parts.Finish;
using static Zandrovo.Studio.Parts.Solids;

namespace Zandrovo.Studio.Parts;

/// <summary>Air filters for the lists.</summary>
public sealed class Filters : IRecipe
{
    public void Bake(Oven oven) => oven.Save("parts/filters", new Sheet()
        .Add("Paper Lung", Panel().Inked())
        .Add("Pancake", Pancake().Inked())
        .Add("Gale Cone", Cone().Inked()));

    /// <summary>
    /// The folds start at x = 10 to 34 in steps of 2, a light line and a dark one side by side, so
    /// the last dark line ends the top edge at x = 35.
    /// </summary>
    private static Picture Panel() => Bench()
        .Block(Orange, 3, 20, 30, 4).Slab(Orange, (8, 4), (38, 4), (38, 7), (33, 21), (2, 21))
        .Repeat(10, 2, 13, (p, x) => p.Line(x, 6, x - 4, 18, Gold[4]).Line(x + 1, 6, x - 3, 18, Gold[2]))
        .Line(10, 6, 35, 6, Orange[0]);

    private static Picture Pancake() => Bench()
        .Drum(Alloy, 15, 22, 12, 5).Ellipse(3, 13, 36, 12, Chrome[1]).Ellipse(3, 12, 36, 12, Chrome[3])
        .Stamp(Bench().Ellipse(4, 11, 34, 11, Ink).Box(4, 10, 34, 7, Ink).Recoloured((x, _) => Pleat(Blue, x, (x - 4) / 34.0)), 0, 0)
        .Ellipse(3, 4, 36, 11, Chrome[1]).Ellipse(3, 3, 36, 11, Chrome[4]).Ellipse(5, 4, 33, 9, Chrome[2]).Ellipse(11, 5, 20, 6, Chrome[3])
        .Line(9, 9, 14, 5, White).Line(27, 11, 33, 7, Chrome[3])
        .Slab(Gold, (16, 2), (20, 4), (25, 2), (25, 4), (22, 8), (19, 8), (16, 4));

    private static Picture Cone() => Bench()
        .Tube(Chrome, 4.2, (24, 12), (32, 12), (36, 16), (37, 24)).Drum(Blue, 32, 24, 10, 5).Barrel(Carbon, 22, 6, 7, 13)
        .Barrel(Chrome, 26, 6, 2, 13)
        .Lay(Crimson, Bench().Polygon(Ink, (3, 6), (21, 2), (21, 22), (3, 18)).Recoloured((x, y) =>
        {
            // This runs from -1 at the cone's upper edge to 1 at its lower one. The divisor is the
            // half height, 6 at x = 3 and about 10 at x = 21, so the folds converge towards the
            // narrow end.
            var across = (y - 12) / (6 + (x - 3) * 0.23);
            return Pleat(Crimson, (int)Math.Round(across * 6), across / 2 + 0.5);
        }))
        .Barrel(Carbon, 21, 1, 3, 23).Barrel(Chrome, 0, 6, 3, 13);

    /// <summary>
    /// Brightness peaks a quarter of the way across, and odd folds are 1.5 darker: there an even
    /// fold gets tone 4 and an odd one tone 2. Negative folds work too, as the lowest bit still
    /// tells odd from even.
    /// </summary>
    private static Pixel Pleat(Pixel[] cloth, int fold, double across) => cloth.Tone(3.6 - Math.Abs(across - 0.25) * 3 - (fold & 1) * 1.5);
}
