/*
 * Supplies the scenery that DocksTrack places on its layers, drawn from boxes, lines and per-pixel
 * rules. The methods return a finished picture of their own, apart from Water, which floods the
 * layer it is given. Gloom, Moonlight and Paints tie the pieces together, and Container serves the
 * crane's load, the freighter's deck cargo and the stacks on the quay. Variation comes from
 * Speckle and Wander fed with coordinates, not from a running random state.
 */
using static Zandrovo.Studio.Palette;
using static Zandrovo.Studio.Tiling;

namespace Zandrovo.Studio.Tracks;

/// <summary>What stands and floats in the docks, by moonlight.</summary>
internal static class Harbour
{
    private static readonly Pixel Gloom = Hex(0x141a44);
    private static readonly Pixel Moonlight = Hex(0x6f9cd8);
    private static readonly Pixel Lantern = Hex(0xffd98a);
    /// <summary>
    /// Paints and Lines are matched by index and need equal lengths. Crane and Freighter pick a
    /// paint with a literal 5, so a shorter array would put them out of range and a longer one
    /// would leave its extra paints unused there.
    /// </summary>
    private static readonly Pixel[] Paints = Colours(0xa83a5c, 0x22809a, 0xb87a3c, 0x5448a8, 0x2f8a70);
    private static readonly string[] Lines = ["ORVAX", "KRILLO", "TUNDO", "ZEPPA", "MARLU"];

    /// <summary>Floods the layer below <paramref name="shore"/> with a rippled mirror image of what is above.</summary>
    public static Picture Water(Picture layer, int shore) => layer.Box(0, shore, layer.Width, layer.Height - shore, (x, y) =>
    {
        // The source row climbs two for each row down, which halves the reflection's height: with
        // shore 160, row 165 reads row 149. Reads stay above the shore, so fresh water is not
        // mirrored again, and stay inside the picture while the water is no deeper than half of
        // shore. Each row slips up to 3 pixels sideways, and adding the width before the remainder
        // wraps x = 0 to the right edge instead of going negative.
        var mirrored = layer.At((x + (int)(Speckle(0, y) * 7) - 3 + layer.Width) % layer.Width, shore - 1 - (y - shore) * 2);
        // Where nothing stands above, the mirrored pixel has zero alpha and must not tint the
        // plain water.
        var water = Hex(0x1f3a78).Mix(mirrored, mirrored.A == 0 ? 0 : 0.6);
        return y == shore ? Gloom : water.Mix(Moonlight, Wander(x, layer.Width, 50, y) > 0.82 ? 0.45 : 0);
    });

    /// <summary>
    /// The picture is lopsided, with the long jib and its load on the right, so a caller mirrors it
    /// to face the other way. The load's colour follows from the paint: a green value of 0x40 is
    /// 64, and 64 % 5 picks Paints[4].
    /// </summary>
    public static Picture Crane(Pixel paint)
    {
        var (iron, lit) = (paint.Mix(Gloom, 0.55), paint.Mix(Gloom, 0.15));
        var crane = new Picture(140, 118)
            .Path(iron, (4, 36), (52, 3), (100, 36)).Line(52, 3, 134, 36, iron)
            .Path(iron, (30, 46), (62, 78), (30, 78), (62, 46)).Path(iron, (31, 46), (63, 78))
            .Polygon(iron, (30, 36), (51, 3), (53, 3), (32, 36)).Polygon(lit, (52, 3), (53, 3), (63, 36), (62, 36));
        foreach (var x in new[] { 28, 61 })
            crane.Box(x, 36, 4, 82, iron).Box(x + 3, 36, 1, 82, lit).Box(x - 3, 113, 10, 5, iron);
        crane.Box(28, 78, 37, 4, iron).Box(28, 78, 37, 1, lit).Stamp(Gantry.Truss(138, 8, iron, lit), 0, 36)
            .Box(8, 27, 22, 9, iron).Box(8, 27, 22, 1, lit).Box(12, 30, 3, 2, Lantern)
            .Box(72, 44, 10, 8, iron).Box(76, 46, 5, 3, Lantern)
            .Box(102, 44, 1, 24, Gloom).Box(114, 44, 1, 24, Gloom).Box(97, 67, 23, 2, lit)
            .Stamp(Container(25, 10, paint.G % 5), 96, 69);
        foreach (var (x, y) in new[] { (52, 3), (136, 35) })
            crane.Aura(x, y, 3, Red, 0.3, 2).Dot(x, y, Hex(0xffc0b0));
        return crane;
    }

    /// <summary>
    /// Cabin and cargo go in before the hull, whose raised bow then covers part of the last column
    /// of containers. Windows are two pixels wide, and x / 4 gives both pixels the same Speckle
    /// value, so a window is lit or dark as a whole.
    /// </summary>
    public static Picture Freighter()
    {
        var ship = new Picture(180, 58).Box(12, 14, 24, 30, Hex(0x5870a8)).Box(33, 14, 3, 30, Moonlight)
            .Box(9, 11, 30, 4, Moonlight).Box(12, 12, 25, 1, Gloom).Box(14, 3, 7, 8, Paints[0]).Box(14, 3, 7, 2, Gloom)
            .Box(29, 0, 1, 11, Moonlight).Box(168, 22, 1, 16, Moonlight).Dot(168, 21, Green)
            .Box(14, 18, 18, 20, (x, y) => x % 4 < 2 && y % 5 == 3 ? (Speckle(x / 4, y) > 0.35 ? Lantern : Gloom) : Pixel.Clear);
        for (var column = 0; column < 7; column++)
        {
            // The limit is fractional, so a column has two to four tiers: a Speckle of 0.3 gives
            // 2.6 and three tiers, 0.6 gives 3.2 and four.
            for (var tier = 0; tier < 2 + Speckle(column, 3) * 2; tier++)
                ship.Stamp(Container(16, 6, (int)(Speckle(column, tier) * 5)), 41 + column * 17, 36 - tier * 6);
        }
        return ship.Polygon(Gloom, (2, 42), (150, 42), (156, 37), (179, 37), (166, 57), (7, 57))
            .Path(Moonlight, (2, 42), (150, 42), (156, 37), (179, 37)).Box(7, 54, 161, 3, Paints[0].Mix(Gloom, 0.5))
            .Stamp(Signwriter.Small("MOON MULE", Moonlight), 122, 46).Box(3, 57, 170, 1, Moonlight.Faded(0.6));
    }

    /// <summary>
    /// Tiers are built from the bottom up, with odd ones pushed 5 pixels right, for which the
    /// picture is wider than a 48-pixel container. The index must start at zero or above; it moves
    /// by 2 and wraps at 5, so Stack(3, 2) uses 2, 4 and 1 and neighbouring tiers differ.
    /// </summary>
    public static Picture Stack(int tiers, int first)
    {
        var stack = new Picture(54, tiers * 18);
        for (var tier = 0; tier < tiers; tier++)
        {
            var line = (first + tier * 2) % Paints.Length;
            var name = Signwriter.Small(Lines[line], Silver.Mix(Paints[line], 0.2));
            stack.Stamp(Container(48, 18, line).Plant(name, 24, 11), tier % 2 * 5, (tiers - 1 - tier) * 18);
        }
        return stack;
    }

    public static Picture Warehouse()
    {
        var brick = Hex(0x2c2858);
        // Mortar fills each third row, and y / 3 * 3 is the same throughout a course, so the
        // upright joints stay straight within it and shift 3 pixels at the next.
        var shed = new Picture(140, 58)
            .Box(0, 14, 140, 44, (x, y) => y % 3 == 0 || (x + y / 3 * 3) % 7 == 0 ? brick.Mix(Gloom, 0.4) : brick);
        for (var x = 0; x < 140; x += 35)
        {
            shed.Polygon(Gloom, (x, 14), (x + 27, 2), (x + 34, 14)).Line(x + 27, 2, x + 34, 14, Moonlight)
                .Line(x, 14, x + 26, 2, Hex(0x34508a)).Polygon(Hex(0x2a5c88), (x + 20, 12), (x + 26, 7), (x + 29, 12));
        }
        foreach (var left in new[] { 8, 104 })
        {
            // (y + 2) / 5 changes exactly on the glazing bars, where y % 5 is 3, so a pane keeps
            // one Speckle value and one brightness.
            shed.Box(left, 23, 29, 16, (x, y) =>
                (x - left) % 4 == 0 || y % 5 == 3 ? Gloom : Sky[7].Mix(brick, Speckle((x - left) / 4, (y + 2) / 5) * 0.8));
        }
        return shed.Box(0, 14, 140, 2, Hex(0x34508a)).Box(46, 34, 48, 24, (_, y) => y % 3 == 0 ? Gloom : Hex(0x3c4a78))
            .Frame(45, 33, 50, 26, Gloom).Box(46, 34, 48, 4, Pink.Faded(0.15)).Plant(Signs.Neon("NIGHT SHIFT", Pink, brick), 70, 33);
    }

    public static Picture NoodleBar()
    {
        var bowl = new Picture(17, 15).Path(White, (0, 7), (16, 7), (13, 13), (3, 13), (0, 7))
            .Path(White, (5, 4), (4, 2), (5, 0)).Line(9, 6, 16, 0, White);
        // The window bands come first, so that the dark figures stand out against them. In the
        // awning, the clear pixels on row 38 cut the ends of each 6-pixel stripe into a scalloped
        // hem.
        var bar = new Picture(72, 62).Box(3, 32, 66, 30, Hex(0x2c2858)).Bands(8, 39, 56, 15, Sky[7], Sky[6])
            .Disc(24, 46, 2, Gloom).Box(20, 49, 9, 5, Gloom).Box(22, 41, 5, 3, White).Disc(48, 47, 2, Gloom).Box(44, 50, 9, 4, Gloom)
            .Box(5, 54, 62, 2, Moonlight)
            .Box(0, 32, 72, 7, (x, y) => y == 38 && x % 6 is 0 or 5 ? Pixel.Clear : x / 6 % 2 == 0 ? Paints[0] : Silver);
        foreach (var x in new[] { 5, 66 })
            bar.Aura(x, 44, 5, Red, 0.15, 2).Ellipse(x - 2, 41, 5, 7, Red).Box(x, 42, 1, 5, Lantern);
        return bar.Plant(Signs.Neon("NOODLES", Green, Gloom), 36, 32).Plant(Signs.Tubes(bowl, Amber), 36, 19);
    }

    /// <summary>
    /// Posts stand at x = 0, 40, 80 and 120, and a width of 122 leaves room for both columns of the
    /// last. The 60 is a multiple of 6, so it keeps x - y positive without moving the mesh.
    /// </summary>
    public static Picture Fence() => new Picture(122, 30).Shade((x, y, _) =>
        x % 40 < 2 ? (x % 40 == 0 ? Ink : Steel)
        : y == 3 ? Steel
        : y > 3 && ((x + y) % 6 == 0 || (x - y + 60) % 6 == 0) ? Steel.Faded(0.5) : Pixel.Clear)
        .Polygon(Hex(0xd0a040), (53, 22), (60, 9), (67, 22)).Stamp(Signwriter.Small("!", Ink), 59, 15);

    public static Picture Drums()
    {
        var drums = new Picture(32, 16);
        for (var drum = 0; drum < 2; drum++)
        {
            var tones = Paints[drum + 1].Mix(Gloom, 0.3).Ramp();
            // Light falls by column, with index 1 at the left, 3 on the highlight and 2 elsewhere;
            // the hoops on rows 1, 8 and 15 drop one step. Indexes run from 0 to 3, so Ramp has to
            // give at least four tones.
            drums.Box(drum * 16, 0, 15, 16, (x, y) => tones[(x % 16) switch { < 4 => 1, 10 or 11 => 3, _ => 2 } - (y % 7 == 1 ? 1 : 0)]);
        }
        return drums;
    }

    /// <summary>
    /// The line must be a valid index into Paints. The moonlit top row is drawn after the frame,
    /// which would otherwise cover it.
    /// </summary>
    private static Picture Container(int width, int height, int line)
    {
        var paint = Paints[line].Mix(Gloom, 0.4);
        return new Picture(width, height).Shade((x, _, _) => x % 3 == 0 ? paint.Mix(Gloom, 0.35) : paint)
            .Frame(0, 0, width, height, paint.Mix(Gloom, 0.6)).Box(0, 0, width, 1, paint.Mix(Moonlight, 0.45));
    }
}
