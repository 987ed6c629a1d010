/*
 * Draws an oil can, a jug and a drum, and saves them as one sheet. They share the typed Drop,
 * which is 7 x 8 pixels once outlined and is stamped at its top left corner after the surface
 * behind it is finished.
 */
using static Zandrovo.Studio.Palette;
using static Zandrovo.Studio.Parts.Finish;
using static Zandrovo.Studio.Parts.Solids;

namespace Zandrovo.Studio.Parts;

/// <summary>Engine oils for the lists.</summary>
public sealed class Oils : IRecipe
{
    private const string Drop = """
        ..y..
        ..y..
        .yYy.
        yYyyy
        yYyya
        .yaa.
        """;

    public void Bake(Oven oven) => oven.Save("parts/oils", new Sheet()
        .Add("Old Faithful", Oiler().Inked())
        .Add("Slick Silk", Jug().Inked())
        .Add("Liquid Gold", OilDrum().Inked()));

    /// <summary>
    /// The crimson ball and the drum below it span the same columns, 9 to 25, and so form one domed
    /// body. The drop at x = 35 hangs centred under the spout's end at 38 and just fits the canvas.
    /// </summary>
    private static Picture Oiler() => Bench()
        .Hoop(Alloy, 7, 19, 4.5, 2.4).Tube(Gold, 1.3, (22, 22), (32, 8), (36, 6.5), (38, 8))
        .Tube(Chrome, 1.1, (16.5, 10), (16.5, 6), (9, 4.5)).Tube(Crimson, 8.4, (17, 18)).Drum(Crimson, 9, 18, 17, 10)
        .Drum(Gold, 14, 8, 7, 3).Drum(Enamel, 9, 20, 17, 4).Drum(Chrome, 8, 28, 19, 2).Stamp(Typed(Drop), 35, 11);

    /// <summary>
    /// Pixel.White marks the hole in the handle, and Shade then clears every pixel of exactly that
    /// colour. The cut has to come before anything else that may contain pure white, or that would
    /// be cleared as well.
    /// </summary>
    private static Picture Jug() => Bench()
        .Drum(Gold, 11, 0, 7, 4).Slab(Aqua, (11, 4), (25, 4), (31, 9), (32, 27), (30, 29), (10, 29), (8, 27), (8, 10))
        .Line(10, 11, 10, 26, Aqua[4]).Polygon(Pixel.White, (22, 7), (24, 7), (28, 10), (28, 14), (26, 14), (22, 10))
        .Shade((_, _, own) => own == Pixel.White ? Pixel.Clear : own)
        .Block(Carbon, 12, 14, 13, 13).Stamp(Typed(Drop), 15, 15).Line(14, 24, 22, 24, White)
        .Repeat(18, 3, 3, (p, y) => p.Line(28, y, 30, y, Aqua[0]));

    private static Picture OilDrum() => Bench()
        .Drum(Gold, 10, 3, 23, 26).Drum(Carbon, 10, 10, 23, 12).Repeat(9, 12, 2, (p, y) => p.Drum(Gold, 9, y, 25, 2))
        .Drum(Gold, 9, 28, 25, 2).Ellipse(9, 0, 25, 6, Gold[4]).Ellipse(11, 1, 21, 4, Gold[1]).Ellipse(12, 2, 19, 3, Gold[2])
        .Block(Chrome, 25, 1, 4, 2).Stamp(Typed(Drop), 18, 12);
}
