/*
 * Bakes one sheet of small flags, each under its country's name. Bake pairs every name with a bare
 * cloth, most of them started by Rows or Columns and then painted over in layers, and only
 * afterwards passes each through Hemmed, which adds the margin and outline. Cloth coordinates
 * therefore never allow for the border.
 */
using static Zandrovo.Studio.Illustrations.Paints;
using static Zandrovo.Studio.Illustrations.Shape;
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Illustrations;

/// <summary>The flags a player can race under. They are drawn on a cloth of 22 x 14 and then given their outline.</summary>
internal sealed class CountryFlags : IRecipe
{
    /// <summary>
    /// Many emblems use literal positions for a 22 by 14 cloth, such as a centre at 11, 7, so
    /// changing these constants alone would put them out of place.
    /// </summary>
    private const int Width = 22;
    private const int Height = 14;

    private static readonly Pixel Scarlet = Hex(0xe0243a);
    private static readonly Pixel Navy = Hex(0x1f3a93);
    private static readonly Pixel Forest = Hex(0x12914b);
    private static readonly Pixel Yellow = Hex(0xffd21f);

    /// <summary>
    /// Canada's leaf is typed as its left half in columns 6 to 10, and Pair mirrors it about the
    /// middle of the cloth to columns 11 to 15.
    /// </summary>
    public void Bake(Oven oven)
    {
        (string Country, Picture Cloth)[] flags =
        [
            ("Argentina", Rows(Hex(0x74b4ec), White, Hex(0x74b4ec)).Detail(9, 5, ".yy./yaay/yaay/.yy.", Gold[1])),
            ("Brazil", Brazil()),
            ("Canada", Rows(Scarlet).Box(5, 0, 12, Height, White)
                .Pair(6, 2, "....a/...aa/.a.aa/aaaaa/aaaaa/.aaaa/..aaa/.aaaa", Scarlet).Box(10, 10, 2, 2, Scarlet)),
            ("France", Columns(Navy, White, Scarlet)),
            ("Germany", Rows(Hex(0x1e1b26), Scarlet, Yellow)),
            ("India", Rows(Hex(0xff9933), White, Forest).Detail(9, 5, ".aa./assa/assa/.aa.", Navy)),
            ("Italy", Columns(Forest, White, Scarlet)),
            ("Japan", Rows(White).Flat(Circle(11, 7, 4.2), Scarlet)),
            ("Mexico", Columns(Hex(0x0b7049), White, Scarlet).Detail(9, 4, ".aa/aaay/.aa/..a", Bronze[1]).Pair(8, 7, "a/.a/..a", Forest)),
            ("Nigeria", Columns(Forest, White, Forest)),
            ("Poland", Rows(White, Scarlet)),
            ("South Africa", SouthAfrica()),
            ("Sweden", Rows(Hex(0x146eb4)).Flat(Rect(7, 0, 2, Height) | Rect(0, 6, Width, 2), Yellow)),
            ("Turkey", Rows(Scarlet).Flat(Circle(8, 7, 4) - Circle(9.4, 7, 3.1), White).Detail(11, 5, "..w/wwww/.www/.w.w")),
            ("United Kingdom", UnitedKingdom()),
            ("United States", UnitedStates()),
        ];
        var sheet = new Sheet();
        foreach (var (country, cloth) in flags)
            sheet.Add(country, Hemmed(cloth));
        oven.Save("flags", sheet);
    }

    /// <summary>
    /// The cloth starts at 1, 1, so its bottom row is Height, not Height - 1. That row is darkened
    /// and the top one lightened before the frame closes around them.
    /// </summary>
    private static Picture Hemmed(Picture cloth) => new Picture(Width + 2, Height + 2).Stamp(cloth, 1, 1)
        .Box(1, 1, Width, 1, White.Faded(0.18)).Box(1, Height, Width, 1, Night.Faded(0.18)).Frame(0, 0, Width + 2, Height + 2, Ink);

    /// <summary>
    /// Sampling at the middle of each row spreads uneven stripes evenly: three colours get 5, 4 and
    /// 5 rows. One colour gives a plain ground, and none would throw.
    /// </summary>
    private static Picture Rows(params Pixel[] colours) =>
        new Picture(Width, Height).Shade((_, y, _) => colours[(int)((y + 0.5) * colours.Length / Height)]);

    /// <summary>
    /// Works like Rows, across the width: three colours get 7, 8 and 7 columns.
    /// </summary>
    private static Picture Columns(params Pixel[] colours) =>
        new Picture(Width, Height).Shade((x, _, _) => colours[(int)((x + 0.5) * colours.Length / Width)]);

    private static Picture Brazil() => Rows(Forest).Flat(Poly(1, 7, 11, 0.8, 21, 7, 11, 13.2), Yellow).Flat(Circle(11, 7, 3.6), Navy)
        .Detail(8, 5, "ww/..www/.....w/.s.s");

    private static Picture SouthAfrica()
    {
        // Painted at 5.4 and again at 3.2, it leaves a white border of about a pixel. The yellow
        // triangle goes on between the two, and so replaces the white on the hoist side only.
        static Shape Pall(double width) => Stroke(width, 0, 0, 9, 7, 0, 14) | Stroke(width, 9, 7, 22, 7);
        return Rows(Scarlet, Navy).Flat(Pall(5.4), White).Flat(Poly(0, 0, 9, 7, 0, 14), Yellow).Flat(Pall(3.2), Forest)
            .Flat(Poly(0, 3.2, 5, 7, 0, 10.8), Ink);
    }

    private static Picture UnitedKingdom()
    {
        // Mirroring one diagonal about the middle column gives the other. Both widths must be
        // painted before the upright cross, whose white arms, four pixels wide under two of
        // scarlet, cut through them.
        static Shape Saltire(double width) => Stroke(width, 0, 0, Width, Height).Paired(Width / 2);
        return Rows(Navy).Flat(Saltire(2.8), White).Flat(Saltire(0.9), Scarlet)
            .Flat(Rect(9, 0, 4, Height) | Rect(0, 5, Width, 4), White).Flat(Rect(10, 0, 2, Height) | Rect(0, 6, Width, 2), Scarlet);
    }

    // Thirteen stripes on fourteen rows: the last is two deep.
    private static Picture UnitedStates() => Rows(White).Flat(Rect(0, 0, Width, Height).Where((_, y) => y % 2 == 0 || y == 13), Scarlet)
        .Box(0, 0, 11, 7, Navy).Detail(1, 1, "w.w.w.w.w/.s.s.s.s/w.w.w.w.w/.s.s.s.s/w.w.w.w.w");
}
