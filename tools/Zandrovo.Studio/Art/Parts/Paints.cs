/*
 * Draws a spray can in front of a splash for each of eight paints and saves them as one sheet. Can
 * calls Splash first because the splash lies behind, then adds the can and its emblem and inks the
 * whole, so Bake adds the results as they are. A paint needs five tones, dark to light, since
 * index 4 is used.
 */
using static Zandrovo.Studio.Palette;
using static Zandrovo.Studio.Parts.Finish;
using static Zandrovo.Studio.Parts.Solids;

namespace Zandrovo.Studio.Parts;

/// <summary>A spray can and a splash for each paint, in the order of the cars' paint tables.</summary>
public sealed class Paints : IRecipe
{
    /// <summary>
    /// The emblems touch all four sides of their 5 x 5 grid. Typed trims empty margins, so a blank
    /// outer row or column would shift the emblem on the label.
    /// </summary>
    public void Bake(Oven oven) => oven.Save("parts/paints", new Sheet()
        .Add("Factory", Can(Hex(0xe6dfd0).Ramp(), ".l.l.\nlwwwl\n.wkw.\nlwwwl\n.l.l."))
        .Add("Chili Red", Can(Crimson, "...GG\n..RRg\n..qR.\n.qRR.\nRRr.."))
        .Add("Sunburst", Can(Hex(0xffab24).Ramp(), "y.y.y\n.YYy.\nyYyyy\n.yyO.\ny.y.y"))
        .Add("Lime Rush", Can(Hex(0x7ed636).Ramp(), ".GGG.\nGYgYG\nGgwgG\nGYgYG\n.GGG."))
        .Add("Lagoon", Can(Hex(0x1cc2b6).Ramp(), ".ww..\nB..BB\n.....\n.ww..\nB..BB"))
        .Add("Cobalt", Can(Blue, ".wBB.\nwBBbb\nBBbbb\n.Bbb.\n..b.."))
        .Add("Ultraviolet", Can(Violet, "..V..\n.VPV.\nVPwPV\n.VPV.\n..V.."))
        .Add("Midnight", Can(Colours(0x14112b, 0x201d42, 0x35335f, 0x555588, 0x9aa0d0), ".YY.w\nYY...\nYY...\nYYy.y\n.yyy.")));

    private static Picture Can(Pixel[] paint, string emblem) => Splash(paint)
        .Block(Enamel, 7, 0, 4, 4).Dot(10, 1, Ink).Tube(Chrome, 5, (8.5, 8)).Drum(paint, 3, 8, 12, 20).Drum(Carbon, 3, 13, 12, 9)
        .Repeat(7, 21, 2, (p, y) => p.Drum(Chrome, 3, y, 12, 2)).Stamp(Typed(emblem), 5, 14).Inked();

    private static Picture Splash(Pixel[] paint)
    {
        var shape = Bench().Disc(26, 12, 8, Ink).Disc(33, 6, 3, Ink).Disc(20, 5, 2, Ink).Disc(35, 16, 2, Ink).Disc(19, 17, 3, Ink)
            .Box(23, 18, 3, 8, Ink).Disc(24, 26, 2, Ink).Box(29, 18, 2, 6, Ink).Disc(39, 11, 1, Ink).Box(29, 27, 2, 2, Ink);
        // A pixel with nothing to its lower right is dark, and that test wins over the light upper
        // left edge. The 2 x 2 drip at (29, 27) thus gets one light pixel and three dark ones.
        return shape.Recoloured((x, y) => paint[!shape.Covers(x + 1, y + 1) ? 1 : !shape.Covers(x - 1, y - 1) ? 3 : 2])
            .Path(paint[4], (21, 11), (22, 9), (24, 7), (26, 7)).Dot(21, 13, paint[4]);
    }
}
