/*
 * Bakes the logo in two sizes into one sheet. Both go through Plated, which turns a letter shape
 * into chrome on a raised block, and which IntroClip also uses for its emblem. Large adds speed
 * lines, a chequered ribbon and sparkles around the plate; Small uses a depth of 1, which skips
 * the bevel, and a simple chequered underline.
 */
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Tracks;

/// <summary>The game's name in chrome that mirrors a sunset, ringed with neon.</summary>
internal sealed class Logo : IRecipe
{
    private const string Name = "ZANDROVO";

    private static readonly Pixel[] Chrome =
        Colours(0x3a6ee0, 0x3da8f4, 0x7fdcff, 0xc4f4ff, 0xf4f3ff, 0x8a2c9c, 0xd03c98, 0xff6488, 0xff9a62, 0xffd98a);

    public void Bake(Oven oven) => oven.Save("logo", new Sheet().Add("Logo", Large()).Add("Logo Small", Small()));

    /// <summary>Bevelled chrome on a block <paramref name="depth"/> pixels deep, with a margin of four pixels.</summary>
    public static Picture Plated(Picture shape, int depth)
    {
        var face = new Picture(shape.Width, shape.Height).Bands(0, 0, shape.Width, shape.Height, Chrome);
        // Low shapes get evenly cut bands lightened by a quarter: at height 20, row 13 takes
        // Chrome[6].
        if (shape.Height < 30)
            face.Shade((_, y, _) => Chrome[y * Chrome.Length / shape.Height].Mix(White, 0.25));
        // The order of the tests matters: a pixel open both above and below counts as a lit edge,
        // not a shaded one. Sums of x + y with remainders 0 to 4, 8 and 9 form a broad and a thin
        // glint.
        face.Shade((x, y, own) => !shape.Covers(x, y) ? Pixel.Clear
            : depth < 2 ? own
            : !shape.Covers(x, y - 1) || !shape.Covers(x - 1, y) ? White
            : !shape.Covers(x, y + 1) || !shape.Covers(x + 1, y) ? own.Mix(Sky[3], 0.5)
            : (x + y) % 97 is < 5 or 8 or 9 ? own.Mix(White, 0.4) : own);

        var plate = new Picture(shape.Width + depth / 2 + 8, shape.Height + depth + 8);
        // Runs from the deepest slice to the nearest so that nearer ones cover it. At depth 6 the
        // first is shifted by (3, 6), which the plate's extra width and height allow for.
        for (var step = depth; step > 0; step--)
        {
            var side = step == depth ? Sky[1] : Ink;
            plate.Box(0, 0, plate.Width, plate.Height, (x, y) => shape.Covers(x - 4 - step / 2, y - 4 - step) ? side : Pixel.Clear);
        }
        return plate.Stamp(face, 4, 4).Outlined(Ink).Outlined(Pink).Outlined(Pink.Faded(0.35));
    }

    private static Picture Large()
    {
        var logo = new Picture(420, 90);
        // The lines fade in from the left in quarters, 6 pixels each, and are full from the 19th
        // pixel. They come before the plate, which covers their right ends.
        foreach (var (y, length, colour) in new[] { (14, 44, Cyan), (24, 56, White), (34, 38, Pink), (44, 48, Amber), (54, 30, Pink) })
            logo.Box(56 - length - y / 6, y, length, 2, (x, _) => colour.Faded(Math.Min(4, (x - 56 + length + y / 6) / 6 + 1) / 4.0));
        logo.Stamp(Plated(Wordmark.Draw(Name, 3.34, 4), 6), 26, 4).Stamp(Ribbon(), 22, 68);
        foreach (var (x, y, reach) in new[] { (86, 8, 7), (266, 9, 4), (398, 14, 6) })
            logo.Aura(x, y, 2, White, 0.5, 1).Line(x - reach, y, x + reach, y, White).Line(x, y - reach, x, y + reach, White);
        return logo;
    }

    private static Picture Ribbon()
    {
        var ribbon = new Picture(368, 17).Box(0, 0, 368, 17, Ink)
            .Box(2, 1, 365, 15, (x, y) => ((x - 2) / 5 + (y - 1) / 5) % 2 == 0 ? White : Night)
            .Box(112, 0, 145, 17, Ink).Box(114, 1, 141, 1, Cyan).Box(114, 15, 141, 1, Cyan)
            .Leaning();
        // The words are planted after the ribbon is slanted, so they are not slanted with it and
        // are centred on its final width.
        return ribbon.Plant(Signs.Heavy("PIXEL DRAG RACING", Amber), ribbon.Width / 2, 12);
    }

    private static Picture Small() => new Picture(134, 28).Stamp(Plated(Wordmark.Draw(Name, 1, 2), 1), 2, 0)
        .Box(3, 23, 122, 4, (x, y) => ((x + y / 2 * 2) / 2 % 2 == 0 ? White : Ink).Faded(Math.Min(4, x / 12 + 1) / 4.0));
}
