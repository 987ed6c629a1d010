/*
 * Makes small interface pictures in code, either from drawings in text or from a colour rule run
 * over coordinates. Crayons.Draw handles the text drawings, while Round.Paint asks its rule for a
 * colour by radius and turn. No picture is stored here, so reading a member again draws it again.
 */
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Interface;

/// <summary>The theme's coloured odds and ends.</summary>
internal static class Trinkets
{
    /// <summary>
    /// Six frames lie side by side, 12 columns wide with a space between, and the 6 passed to Split
    /// has to match. Select is lazy, so the frames are drawn while the result is enumerated, and
    /// again on a second pass.
    /// </summary>
    public static IEnumerable<Picture> CoinFrames => Strip.Split("""
        ....YYYy.... .....YYo.... .....Yy..... .....Yy..... .....Yy..... ....oYY.....
        ..YYyyyyyy.. ...YYyyyoO.. ....YyoO.... .....yo..... ....oYyy.... ..ooYyyyy...
        .YYyoooooyo. ...YyoooyO.. ....YooO.... .....Yy..... ....oYoy.... ..oYyoooy...
        .YyoYYYYyyo. ..YyYYYyyoO. ...YyYyoO... .....yo..... ...ooYYyy... .ooYyYYYyy..
        YyoyyyyYOyYo ..YoyyYOyoO. ...YoYyoO... .....Yy..... ...ooYyYy... .ooYoyyYOy..
        YyoyyyYOyyYo ..YoyYOyyoO. ...YoYyoO... .....yo..... ...ooYYOy... .ooYoyYOyy..
        YyoyyYOyyyYo ..YoyYOyyoO. ...YoYyoO... .....Yy..... ...ooYYOy... .ooYoyYOyy..
        yyoyYOyyyyYo ..yoYOyyyoO. ...yoYyoO... .....yo..... ...OoYOyo... .OoYoYOyyo..
        .yoyYYYYyYo. ..yyYYYyyoO. ...yyYyoO... .....Yy..... ...OoyYyo... .OoyyYYYyo..
        .yyyyOOOOoo. ...yyOOOoO.. ....yOoO.... .....yo..... ....OyOo.... ..OyyOOOo...
        ..ooyyyyoo.. ...oyyyooO.. ....oyoO.... .....yo..... ....Ooyo.... ..OOoyyoo...
        ....oooo.... .....ooO.... .....oO..... .....oO..... .....Oo..... ....Ooo.....
        """, 6).Select(drawing => Crayons.Draw(drawing).Inked());

    public static Picture PointerHand() => Crayons.Draw("""
        ....ww........
        ....ww........
        ....ww........
        ....ww........
        ....wwSww.....
        ....wwSwwSww..
        ....wwSwwSwwSw
        ww..wwswwswwSw
        wwwSwwwwwwwwws
        .wwswwwwwwwwws
        ..wwwwwwwwwwws
        ..swwwwwwwwwss
        ...swwwwwwwss.
        ....ssssssss..
        ....ippppppP..
        ....pPPPPPPP..
        """).Inked();

    /// <summary>
    /// The pattern repeats after 8 pixels both ways, so the 16 by 8 picture tiles without a seam.
    /// </summary>
    public static Picture Checker() => new Picture(16, 8).Shade((x, y, _) => (x / 4 + y / 4) % 2 == 0 ? White : Ink);

    /// <summary>Five points, each folded along its ridge into a lit and a shaded facet.</summary>
    public static Picture GoldStar()
    {
        Pixel[] facets = Colours(0xffc53d, 0xffe680, 0xf08a2c, 0xffc53d, 0xd9702a, 0xf5a030, 0xffd75a, 0xf08a2c, 0xfff2b0, 0xfffadc);
        var star = Round.Paint(33, (radius, turn) =>
        {
            // Folds the turn onto half a point, giving 0 degrees at a tip and 36 at a notch. A
            // turn of 0.1 gives 1 % 1 = 0, then 0.5 of a fifth of a circle, which is 36 degrees.
            var (sin, cos) = Math.SinCos(Math.Abs((turn * 5 + 0.5) % 1 - 0.5) * Math.Tau / 5);
            // The edge lies 16.2 out at a tip and about 8.2 at a notch. The facet changes at both,
            // and the last % 10 brings a turn of exactly 1 back to facet 0.
            return radius * (cos + sin * 2) < 16.2 ? facets[(int)(turn * 10) % 10] : Pixel.Clear;
        });
        return star.Cropped(new(2, 1, 29, 29)).Inked();
    }

    /// <summary>
    /// The first matching arm wins, so the limits must keep rising from the middle outwards. The
    /// dark grooves fall where the whole radius is 9, 12, 15 or 18.
    /// </summary>
    public static Picture Record() => Round.Paint(41, (radius, turn) => radius switch
    {
        < 1.2 => Ink,
        < 3 => White,
        < 7.4 => turn < 0.5 ? Pink : Amber,
        < 8.6 => Ink,
        < 18.4 => ((int)radius % 3 == 0 ? Night : Slate).Mix(Silver, Sheen(turn)),
        < 19.4 => Steel,
        < 20.5 => Ink,
        _ => Pixel.Clear,
    });

    public static Picture AppIcon()
    {
        var sky = new Picture(64, 64).Bands(0, 0, 64, 52, Sky[..8]).Disc(46, 46, 11, Sky[8]).Box(0, 52, 64, 12, Night);
        sky.Box(0, 53, 64, 6, (x, y) => (x / 3 + (y - 53) / 3) % 2 == 0 ? Silver : Ink);
        foreach (var (left, top, length) in new[] { (6, 14, 12), (10, 22, 18), (5, 29, 18), (8, 36, 8) })
            sky.Box(left, top, length, 2, Cyan).Box(left + length / 2, top, length - length / 2, 2, White);

        var letter = new Picture(64, 64)
            .Polygon(White, (23, 10), (56, 10), (54, 18), (30, 38), (49, 38), (47, 46), (13, 46), (15, 38), (39, 18), (21, 18));
        sky.Stamp(letter.Tinted(Ink).Outlined(Ink), 1, 2)
            .Stamp(letter.Shade((_, y, own) => own.A == 0 || y < 29 ? own : y < 40 ? Sky[8] : Amber).Outlined(Ink), 0, 0);

        // White is a mask here: the Shade below swaps it for the scene, so the border colours must
        // differ from White.
        var tile = new Picture(64, 64).Lay(0, 5, Ink).Lay(1, 4, Hex(0x8662c8)).Lay(2, 4, White);
        return tile.Shade((x, y, own) => own == White ? sky[x, y] : own);
    }

    /// <summary>
    /// Two opposite glints, centred on turns 0.375 and 0.875, because the remainder by 0.5 folds
    /// the circle in half.
    /// </summary>
    private static double Sheen(double turn) => Math.Abs(turn % 0.5 - 0.375) switch { < 0.025 => 0.5, < 0.06 => 0.2, _ => 0 };
}
