/*
 * Draws three nitro kits and saves them as one sheet. GreenVenom and VioletNova line up upright
 * tanks made by Bottle, while BlueComet lays one tank on its side. Hoses come first and straps
 * last, so that tanks cover the hoses and straps cross the tanks.
 */
using static Zandrovo.Studio.Palette;
using static Zandrovo.Studio.Parts.Finish;
using static Zandrovo.Studio.Parts.Solids;

namespace Zandrovo.Studio.Parts;

/// <summary>Nitro kits for the lists, each in the colour of its flame.</summary>
public sealed class NitroKits : IRecipe
{
    private const string Skull = """
        .wwwww.
        wwwwwwl
        wkkwkkl
        wwwkwwl
        .wwwwl.
        .wkwkl.
        """;

    public void Bake(Oven oven) => oven.Save("parts/nitro", new Sheet()
        .Add("Blue Comet", BlueComet().Inked())
        .Add("Green Venom", GreenVenom().Inked())
        .Add("Violet Nova", VioletNova().Inked()));

    private static Picture BlueComet() => Bench()
        .Tube(Alloy, 1.1, (37, 17), (37.5, 24), (34, 27.5)).Barrel(Gold, 32, 15, 8, 5).Barrel(Crimson, 40, 13, 2, 9).Gauge(37, 10)
        .Tube(Blue, 7.4, (7, 17), (26, 17)).Barrel(Enamel, 9, 10, 16, 15).Stamp(Signwriter.Small("N2O", Blue[1]), 12, 14)
        .Repeat(7, 18, 2, (p, x) => p.Barrel(Chrome, x, 9, 2, 17).Block(Iron, x - 2, 26, 6, 2));

    /// <summary>
    /// The skull is 7 letters wide and 9 pixels with its outline, so x - 4 centres it on the
    /// bottle.
    /// </summary>
    private static Picture GreenVenom() => Bench()
        .Tube(Chrome, 1.1, (13, 3.5), (29, 3.5))
        .Repeat(12, 17, 2, (p, x) => Bottle(p, Lime, x, 6)
            .Stamp(Typed(Skull), x - 4, 12))
        .Block(Carbon, 4, 22, 34, 3).Block(Chrome, 19, 21, 4, 5).Gauge(20, 4);

    /// <summary>
    /// The bottles stand at x = 6, 20 and 34. The test for 20 makes the middle one wider, so it
    /// must follow any change to the first position or the step.
    /// </summary>
    private static Picture VioletNova() => Bench()
        .Tube(Aqua, 1.1, (6, 4.5), (35, 4.5)).Repeat(6, 14, 3, (p, x) => Bottle(p, Violet, x, x == 20 ? 7 : 5))
        .Repeat(0, 28, 2, (p, x) => p.Drum(Gold, x + 1, 14, 11, 2)).Block(Gold, 0, 25, 41, 3)
        .Polygon(Aqua[3], (20, 14), (23, 17), (20, 20), (17, 17)).Line(20, 11, 20, 23, White).Line(15, 17, 25, 17, White);

    /// <summary>
    /// Starting the tube at 7 + radius keeps the shoulder at y = 6.6 for any radius. The rounded
    /// bottom falls below the 30 rows and is cut off, which leaves a flat base.
    /// </summary>
    private static Picture Bottle(Picture picture, Pixel[] paint, int x, int radius) => picture
        .Drum(Gold, x - 1, 2, 3, 7).Block(Crimson, x - 2, 0, 5, 2)
        .Tube(paint, radius + 0.4, (x, 7 + radius), (x, 26));
}
