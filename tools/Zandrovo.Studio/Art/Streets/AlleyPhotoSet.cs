/*
 * Paints a rainy alley of 640 by 360 pixels and gives rain as its particle. Depths makes the
 * picture with the sky and the far towers, and the other helpers draw into that same picture from
 * back to front: house walls, the two shops on them, cables and signs, then the street. Kerb is
 * the row where walls end and tarmac begins. Blade and Lantern are shared by several of these
 * steps, and Tubes lends its neon colours to the far signs and the arcade machines.
 */
using Zandrovo.Studio.Interiors;
using static Zandrovo.Studio.Interiors.Materials;
using static Zandrovo.Studio.Palette;
using static Zandrovo.Studio.Streets.Curves;
using static Zandrovo.Studio.Tiling;

namespace Zandrovo.Studio.Streets;

/// <summary>A back street in the rain, where the neon of both sides runs away to the towers and pools on the tarmac.</summary>
internal sealed class AlleyPhotoSet() : PhotoSet("alley")
{
    /// <summary>
    /// The shops are placed with plain numbers that end at this row, such as the stools at 232 +
    /// 14, so they do not follow if it changes.
    /// </summary>
    private const int Kerb = 246;
    private static readonly Pixel Orchid = Hex(0xb060ff);
    private static readonly Pixel[] Tubes = [Pink, Cyan, Amber, Orchid, Green];

    protected override Picture Particle() => Motes.Rain();

    protected override Picture Backdrop()
    {
        // The order is the depth: the shops cover the bricks of their house, and Street must come
        // after the walls because it fills the rows from Kerb down.
        var set = Depths();
        Tenement(set, -1, Hex(0x3c2450));
        Tenement(set, 450, Hex(0x24305a));
        NoodleBar(set);
        Arcade(set);
        Overhead(set);
        // The sum x + y / 5 stays the same along a line that leans one pixel left every five rows.
        // Dividing by 12 cuts that line into streaks of 12 rows, which are drawn or left out
        // whole, and the factor 7 staggers their starts. The streaks come after the vignette,
        // which therefore does not darken them.
        return Street(set).Vignette(320, 190, 0.3)
            .Box(0, 0, 640, 300, (x, y) => Speckle(x + y / 5, (y + (x + y / 5) * 7) / 12) < 0.012 ? Daylight.Faded(0.14) : Pixel.Clear);
    }

    private static Picture Depths()
    {
        var set = new Picture(640, 360).Bands(0, 0, 640, Kerb,
            Colours(0x14103a, 0x22164e, 0x381c66, 0x5c2480, 0x923090, 0xd0489c, 0xff80a8))
            .Stamp(new Skyline(Hex(0x542880), Hex(0x8a3c9c), Colours(0xffa8d0, 0x8fe0ff), 0.4).Strip(640, 210, _ => 1, 7)
                .Hazed(Hex(0xf070a8), 130, 0.9), 0, 16).Bands(0, 224, 640, 22, Colours(0xc05898, 0x70347c, 0x3c245c));
        // Runs from far to near, so nearer towers cover farther ones. The gap to the middle grows
        // 36, 66, 96 and the wall takes 0.2, 0.56, 0.92 of the dark colour, which gives the street
        // its depth.
        for (var row = 0; row < 3; row++)
        {
            var (gap, wall) = (36 + row * 30, Hex(0x84348c).Mix(Hex(0x281a50), 0.2 + row * 0.36));
            var block = new Skyline(wall, wall.Mix(Pink, 0.4), Colours(0xffd98a, 0x8fe0ff), 0.36);
            foreach (var side in new[] { -1, 1 })
            {
                set.Put(block.Tower(42, 112 + row * 46 + side * 10, row * 15 + side + 2), 320 + side * (gap + 21), 226 + row * 7);
                // Adding 6 keeps the index from going negative: row 0 on the left gives -1 + 6 =
                // 5, which wraps to Pink. The 5 must match the length of Tubes.
                Blade(set, 320 + side * (gap + 2), 160 - row * 24 + side * 12, 2 + row, Tubes[(row * 2 + side + 6) % 5], 5 + row * 2);
            }
        }
        return set;
    }

    /// <summary>An upright sign of plain shapes, which look the same in a mirror.</summary>
    private static void Blade(Picture set, int centreX, int top, int marks, Pixel colour, int size)
    {
        // Marks stand size + 3 apart without a gap after the last: 5 marks of 13 make 77 rows.
        // Callers pass odd sizes, so half is the true middle column, which the mirror symmetry
        // needs.
        var (tubes, half) = (new Picture(size, marks * (size + 3) - 3), size / 2);
        for (var mark = 0; mark < marks; mark++)
        {
            var y = mark * (size + 3);
            // The switch is there for its drawing, and its value is dropped. The position picks
            // the first shape: centreX 188 leaves 2, so the sign starts with the last case, then a
            // ring, then a diamond. That last case draws two chevrons, which at size 13 reach down
            // to rows 6 and 12 in the middle.
            _ = ((mark + centreX) % 3) switch
            {
                0 => tubes.Hoop(half, y + half, half, colour).Dot(half, y + half, colour),
                1 => tubes.Path(colour, (half, y), (size - 1, y + half), (half, y + size - 1), (0, y + half), (half, y)),
                _ => tubes.Box(0, y, size, size, (x, row) =>
                    row - y - half + Math.Abs(x - half) is 0 || row - y + Math.Abs(x - half) == size - 1
                    ? colour
                    : Pixel.Clear),
            };
        }
        set.Pool(centreX, top + tubes.Height / 2, size * 4, tubes.Height, colour, 0.5)
            .Box(centreX - half - 3, top - 4, size + 6, tubes.Height + 8, Night)
            .Frame(centreX - half - 4, top - 4, size + 8, tubes.Height + 8, colour).Stamp(tubes.Glowing(), centreX - half - 4, top - 4);
    }

    private static void Tenement(Picture set, int left, Pixel clay)
    {
        // The sign of left tells the two houses apart. It puts the drainpipe eight pixels from the
        // edge that faces the alley, so the left house has to start below 0.
        set.Bricks(new(left, 0, 191, Kerb), clay, 12, 5).Frame(left, -1, 191, Kerb + 1, Ink).Post(left < 0 ? 178 : 458, 0, 4, Kerb, Iron);
        foreach (var (x, y) in from column in new[] { 22, 76, 130 } from y in new[] { 6, 70 } select (left + column, y))
        {
            var light = Speckle(x, y, 2) switch { < 0.4 => Hex(0xe89858), < 0.65 => Hex(0x4888c0), _ => Hex(0x221c48) };
            // The blind hangs 8 to 20 rows deep depending on x, for example 16 at x 21, and
            // darkens every other row of the window.
            set.Panel(x, y, 28, 36, light).Box(x, y, 28, 8 + x % 13, (_, row) => row % 2 == 0 ? light.Shaded() : Pixel.Clear)
                .Box(x + 13, y, 2, 36, Night).Box(x, y + 22, 28, 1, Night).Panel(x - 2, y + 37, 32, 2, Concrete);
            // Speckle gets the coordinates the other way round here, so the choice of a fan box
            // does not go along with the colour of the window.
            if (Speckle(y, x) < 0.4)
                set.Panel(x + 3, y + 42, 22, 13, Steel).Disc(x + 10, y + 48, 4, Night).Hoop(x + 10, y + 48, 2, Steel);
        }
        // A fire escape: a rail at row 30, a floor at rows 45 to 47 and bars between them, then a
        // ladder from row 48, where the platform ends.
        set.Box(left + 12, 30, 104, 18, (x, y) => y is 30 or > 44 || x % 5 == 0 ? Ink : Pixel.Clear)
            .Box(left + 58, 48, 11, 70, (x, y) => x == left + 58 || x == left + 68 || y % 5 == 0 ? Ink : Pixel.Clear);
    }

    private static void NoodleBar(Picture set)
    {
        var cook = new Person(Hex(0xe8b088), Night, Paper, Crimson) { Cap = Paper, Dungarees = true, Hand = (7, 24) }.Draw();
        var bowl = new Picture(44, 34).Path(Pink, Curve((2, 16), (7, 27), (20, 32), (33, 27), (38, 16))).Line(2, 16, 38, 16, Pink)
            .Line(24, 14, 43, 2, Amber).Line(28, 14, 43, 6, Amber).Path(Amber, (9, 21), (14, 25), (20, 21), (26, 25), (31, 21));
        foreach (var x in new[] { 9, 15, 21 })
            bowl.Path(Cyan, Curve((x, 12), (x - 2, 8), (x + 1, 4), (x, 0)));
        // The cook is stamped before the counter, which hides whatever of the figure reaches below
        // row 217.
        set.Pool(92, 200, 110, 66, Hex(0xff9050), 0.6).Panel(20, 168, 144, 77, Wood.Dark())
            .Bands(25, 176, 134, 42, Colours(0xffe0a0, 0xffbc78, 0xe88858)).Shelves(new(28, 188, 40, 27), 9).Stamp(cook, 76, 183)
            .Panel(125, 203, 22, 2, Steel).Post(126, 206, 20, 11, Chrome)
            .Path(White, Curve((132, 200), (130, 195), (134, 191), (132, 186))).Path(White, Curve((140, 200), (138, 196), (141, 190)))
            .Panel(18, 217, 148, 3, Wood)
            .Box(21, 221, 142, 24, (x, _) => x % 7 == 0 ? Wood.Dark() : Wood.Shaded()).Awning(12, 164, 160, Crimson)
            .Pool(92, 138, 70, 44, Pink, 0.6).Panel(64, 118, 56, 42, Night).Centred(bowl.Glowing(), 93, 139);
        foreach (var x in new[] { 44, 92, 140 })
            set.Panel(x - 1, 232, 2, 14, Steel).Panel(x - 7, 229, 14, 3, Crimson);
        Lantern(Lantern(set, 14, 178), 170, 178);
    }

    private static void Arcade(Picture set)
    {
        // Half a heart, from the notch round to the tip, both in column 18. That is the middle of
        // a picture 37 wide, so the mirrored half stamped on it below closes the outline. The
        // pulse line is added after that and stays unmirrored.
        var heart = new Picture(37, 32).Path(Pink, Curve((18, 8), (11, 1), (2, 4), (2, 15), (18, 30)));
        set.Pool(540, 204, 110, 66, Cyan, 0.45).Panel(478, 172, 112, 73, Iron)
            .Bands(481, 175, 106, 70, Colours(0x582c9c, 0x3c2478, 0x281a58));
        // Three machines use Tubes[i] and Tubes[i + 1], so the highest index is 3. A fifth machine
        // would run past the table.
        for (var i = 0; i < 3; i++)
        {
            var x = 488 + i * 33;
            set.Pool(x + 13, 206, 24, 24, Tubes[i], 0.5).Panel(x, 188, 26, 56, Slate).Block(x, 188, 26, 6, Tubes[i])
                .Panel(x + 3, 198, 20, 16, Tubes[i + 1].Shaded()).Panel(x - 1, 218, 28, 4, Tubes[i].Shaded()).Box(x + 6, 215, 2, 3, Red)
                .Polygon(Night, (x + 12, 203), (x + 13, 203), (x + 21, 213), (x + 4, 213)).Block(x + 9 + i, 209, 6, 3, Tubes[i])
                .Box(x + 11, 230, 4, 3, Amber);
        }
        set.Stamp(new Picture(120, 5).Frame(0, 0, 120, 5, Cyan).Glowing(), 470, 160)
            .Stand(StreetFurniture.VendingMachine(Crimson), 614, Kerb)
            .Pool(534, 136, 64, 44, Orchid, 0.7).Panel(508, 116, 52, 42, Night)
            .Centred(heart.Stamp(heart.Mirrored(), 0, 0).Path(Cyan, (0, 18), (12, 18), (16, 11), (20, 22), (23, 16), (36, 16))
                .Glowing(), 534, 137);
    }

    private static void Overhead(Picture set)
    {
        // Kept in a variable because the lanterns hang from its points. Sag gives one point for
        // each column, so the filter finds seven of them, 32 apart from x 224 to 416.
        var cord = Sag(190, 62, 450, 54, 30);
        set.Path(Ink, Sag(190, 14, 450, 30, 22)).Path(Ink, Sag(190, 32, 450, 10, 30)).Path(Ink, cord);
        foreach (var (x, y) in cord.Where(point => point.X % 32 == 0 && point.X is > 220 and < 420))
            Lantern(set, x, y);
        Blade(set, 188, 60, 5, Cyan, 13);
        Blade(set, 452, 84, 5, Pink, 13);
    }

    /// <summary>
    /// The glow comes first, then three ellipses from large and dark to small and bright, so the
    /// light seems to come from inside. It returns the set, which lets two calls nest.
    /// </summary>
    private static Picture Lantern(Picture set, int x, int top) => set.Pool(x, top + 9, 20, 20, Hex(0xff6040), 0.6)
        .Ellipse(x - 6, top + 2, 13, 14, Hex(0xe8404c)).Ellipse(x - 4, top + 3, 9, 12, Hex(0xff8858)).Ellipse(x - 2, top + 5, 5, 8, Sky[8])
        .Box(x - 3, top + 1, 7, 2, Ink).Box(x - 3, top + 15, 7, 1, Ink).Box(x, top + 16, 1, 4, Ochre);

    private static Picture Street(Picture set)
    {
        // Blotch is sampled eight times finer down than across, which makes the puddles wide and
        // flat. Speckle frays their edges in steps of six pixels.
        set.Tarmac(Kerb, 360 - Kerb, Hex(0x1c1840))
            .Wet(Kerb, (x, y) => Ground.Blotch(x / 80.0, y / 10.0) + Speckle(x / 6, y) * 0.1 > 0.5 ? 0.58 : 0.26, 2)
            .Block(0, Kerb, 196, 4, Concrete).Block(444, Kerb, 196, 4, Concrete).Pool(320, 266, 150, 20, Pink, 0.35);
        // The fixed seed repeats the same splashes at every bake. Width, x and y are drawn in this
        // order, so another Next call in between moves all that follow.
        var dice = new Random(9);
        for (var splash = 0; splash < 36; splash++)
        {
            var ring = new Picture(dice.Next(8, 18), 4);
            // The comparison holds in rows 0 and 3 for the inner columns, and in rows 1 and 2 for
            // the two at either end. At width 8 that is columns 2 to 5, then 0, 1, 6 and 7: a flat
            // ring.
            ring.Shade((x, y, _) => y is 0 or 3 == (x > 1 && x < ring.Width - 2) ? Daylight.Faded(0.2) : Pixel.Clear);
            set.Centred(ring, dice.Next(640), dice.Next(274, 356));
        }
        return set.Stand(Gear.Carton(24, 17).Dimmed(0.35), 456, 254).Put(StreetFurniture.Cat(Steel), 456, 236).Stand(Gear.Cone(), 30, 276);
    }
}
