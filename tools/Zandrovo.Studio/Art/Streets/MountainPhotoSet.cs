/*
 * Paints the backdrop and picks the drifting petal for the mountain photo set. The backdrop is
 * built from far to near on one picture: sky and peak, lake, lay-by, trees, lanterns, then fallen
 * petals and a vignette. The lake mirrors whatever already stands above the shore, so scenery that
 * should be reflected must be drawn before the water.
 */
using Zandrovo.Studio.Interiors;
using Zandrovo.Studio.Tracks;
using static Zandrovo.Studio.Interiors.Materials;
using static Zandrovo.Studio.Palette;
using static Zandrovo.Studio.Streets.Curves;
using static Zandrovo.Studio.Tiling;

namespace Zandrovo.Studio.Streets;

/// <summary>A lay-by over a lake on a spring evening: a snowy peak between cherry trees.</summary>
internal sealed class MountainPhotoSet() : PhotoSet("mountain")
{
    /// <summary>
    /// The waterline: far scenery is stamped at this row less its own height, and the reflection is
    /// mirrored about it.
    /// </summary>
    private const int Shore = 196;
    private const int Terrace = 250;
    /// <summary>
    /// Runs from dark to light. Blossom clamps its tone to 0 to 4, so the count of five matters
    /// there.
    /// </summary>
    private static readonly Pixel[] Petals = Colours(0x8a3c7c, 0xc85c98, 0xf08cb4, 0xffbcd4, 0xffe8f0);
    private static readonly Pixel[] Needles = Colours(0x2c2c68, 0x383c7c, 0x6a5c9c);
    private static readonly Pixel Bark = Hex(0x2c1838);
    private static readonly Pixel Stone = Hex(0x76649c);

    protected override Picture Particle() => Motes.Petal();

    protected override Picture Backdrop()
    {
        var set = LayBy(Lake(Distance()));
        CherryTree(set, 52, 1);
        CherryTree(set, 596, -1);
        // Halving x makes each fallen petal two pixels wide. Tones 1 to 3 are used, leaving out
        // the darkest and the lightest.
        return Lantern(Lantern(set, 168), 472)
            .Box(0, Terrace, 640, 110, (x, y) => Speckle(x / 2, y, 3) < Drift(x, y) ? Petals[1 + (x / 2 + y) % 3] : Pixel.Clear)
            .Vignette(320, 170, 0.22);
    }

    /// <summary>
    /// The share of spots that hold a petal. Cubing both factors keeps the middle almost bare and
    /// gathers petals in flat drifts at the sides: with a blotch of 0.5 above row 296, it is 0.003
    /// at x = 320 but about 0.116 at x = 0.
    /// </summary>
    private static double Drift(int x, int y) =>
        0.003 + Math.Pow(Math.Abs(x - 320) / 320.0, 3) * Math.Pow(Ground.Blotch(x / 34.0, y / 6.0), 3) * (y < 296 ? 0.9 : 0.2);

    private static Picture Distance()
    {
        var clouds = Colours(0xc898d0, 0xf0b0d0, 0xffd0d0, 0xfff0dc);
        var bands = Colours(0x343488, 0x48489e, 0x6660b4, 0x9078c4, 0xc490c8, 0xf0a8c0, 0xffc8b8, 0xffe4c0);
        return new Picture(640, 360).Stamp(Heavens.Sky(640, Shore, bands, 40), 0, 0)
            .Aura(404, 92, 64, Hex(0xfff0d0), 0.1, 4).Disc(404, 92, 22, Hex(0xfff8e4))
            .Stamp(Cumulus.Draw(180, 22, clouds, 5), 130, 70).Stamp(Cumulus.Draw(150, 16, clouds, 8), 360, 42)
            .Stamp(Landscape.Ridge(640, 66, 9, Hex(0xa484c4), Hex(0xd0a0cc), Hex(0xf4bcc8), 3), 0, Shore - 66)
            .Stamp(Peak().Hazed(Hex(0xe0a8cc), 64), 70, Shore - 138)
            .Stamp(Cumulus.Draw(150, 14, clouds, 2), 350, 138).Stamp(Heavens.Cloud(130, 10, clouds, 6), 160, 148)
            .Stamp(Landscape.Ridge(640, 24, 22, Hex(0x64589e), Hex(0x8870b4), Hex(0x9c80bc), 8), 0, Shore - 24);
    }

    private static Picture Peak() => new Picture(500, 138).Shade((x, y, _) =>
    {
        // The row where the mountain begins in this column. It is 0 for the 16 columns either side
        // of the centre, a blunt summit, and falls steeply, then gently, to about 133 of 138 at
        // the left edge, before the small wander.
        var skyline = 138 * (1.14 - 1.14 * Math.Exp(-Math.Max(0, Math.Abs(x - 250) - 16) / 125.0)) + Wander(x, 500, 70, 2) * 4;
        // Stays the same along lines that fan out from a point 22 rows above the summit, so the
        // gullies run downhill. Both (272, 0) and (294, 22) give 60 before the wander.
        var bearing = (x - 250.0) / (y + 22) * 60 + Wander(y, 138, 30, 4) * 3;
        var gully = Wander(bearing, 400, 110, 7);
        // Slopes to the right of the centre tend to be lit, as the sun in Distance stands to the
        // right of the peak. The change in the gully from one bearing to the next flips this
        // locally and gives ridges their two sides.
        var lit = bearing + (Wander(bearing + 1, 400, 110, 7) - gully) * 190 > 0;
        return y < skyline ? Pixel.Clear
            : y < 30 + gully * 38 ? Hex(lit ? 0xfff0f0u : 0xc0b0e8u)
            : Hex(lit ? 0x8468b4u : 0x5c54a4u);
    });

    private static Picture Lake(Picture set)
    {
        // The pines are shortest in the middle, to leave the peak in view, and gain up to 24 rows
        // towards the edges.
        for (var x = 0; x < 640; x += 5)
            set.Put(Landscape.Pine(6 + Math.Abs(x - 320) / 13 + (int)(Speckle(x, 1) * 7), Needles, x), x, Shore);
        // The water colour goes down first because the reflection is mixed into it. A squash of 3
        // reads three rows higher for each row down: row 196 mirrors 195, and row 197 mirrors 192.
        // The reflection also runs below the terrace, where LayBy paints over it.
        return set.Stamp(Pagoda(), 412, Shore - 62).Box(0, Shore, 640, Terrace - Shore, Hex(0x6c70c0)).Wet(Shore, (_, _) => 0.62, 3)
            .Box(0, Shore, 640, 50, (x, y) => Speckle((x + y * 31) / 11, y) < 0.05 ? White.Faded(0.4) : Pixel.Clear);
    }

    private static Picture Pagoda()
    {
        var tower = new Picture(37, 62).Box(18, 0, 1, 14, Amber);
        for (var storey = 0; storey < 4; storey++)
        {
            // Storeys go from the top down, each four pixels wider than the last, so that each
            // lower roof overlaps the wall above it.
            var (y, half) = (16 + storey * 11, 11 + storey * 2);
            tower.Block(23 - half, y, half * 2 - 9, 12, Hex(0xc84c6c)).Box(17, y + 3, 3, 4, Sky[8])
                .Polygon(Needles[0], (18 - half, y - 2), (21 - half, y), (15 + half, y), (18 + half, y - 2), (24, y - 3), (18, y - 6),
                    (12, y - 3));
        }
        return tower;
    }

    private static Picture LayBy(Picture set)
    {
        set.Box(0, Terrace, 640, 110, Hex(0x3c3464)).Tarmac(290, 70, Hex(0x342c58)).Paving(Terrace, 38, 44, 9, Hex(0x5c4e84))
            .Block(0, 287, 640, 4, Stone).Box(0, 296, 640, 1, Silver).Box(0, 334, 640, 3, (x, _) => x % 96 < 52 ? Ochre : Pixel.Clear)
            .Pool(320, 266, 190, 26, Hex(0xffd0c0), 0.5).Bricks(new(0, 240, 640, 10), Stone.Shaded(), 18, 5).Block(0, 238, 640, 3, Stone)
            .Panel(0, 220, 640, 3, Hex(0xb03858)).Block(0, 230, 640, 2, Hex(0x802c50));
        // Posts follow the rails so that they stand in front, and end at row 237, right on top of
        // the wall.
        for (var x = 30; x < 640; x += 58)
            set.Panel(x - 2, 217, 4, 21, Hex(0xb03858)).Panel(x - 1, 214, 2, 2, Ochre);
        return set;
    }

    /// <summary>
    /// The pool of light lies under the lantern and the aura over it, level with its lit window.
    /// </summary>
    private static Picture Lantern(Picture set, int x) => set.Pool(x, 262, 44, 10, Lamplight, 0.45)
        .Stand(new Picture(29, 52).Block(5, 47, 19, 5, Stone).Post(10, 28, 9, 19, Stone).Block(4, 25, 21, 4, Stone)
            .Block(7, 13, 15, 12, Stone)
            .Box(10, 15, 9, 8, Sky[7]).Box(12, 17, 5, 5, White).Disc(14, 2, 2, Stone.Lit())
            .Polygon(Stone.Shaded(), (0, 10), (3, 13), (25, 13), (28, 10), (21, 9), (14, 4), (7, 9)).Inked(), x, 260)
        .Aura(x, 226, 18, Lamplight, 0.08);

    /// <summary>A tree that leans towards the car: to the right for a <paramref name="side"/> of 1, to the left for -1.</summary>
    private static void CherryTree(Picture set, int foot, int side)
    {
        (int X, int Y)[] Limb(params (int X, int Y)[] knots) => Curve([.. knots.Select(knot => (foot + knot.X * side, knot.Y))]);
        var trunk = Limb((0, 262), (5, 226), (-2, 184), (12, 140));
        (int X, int Y)[][] boughs =
        [
            Limb((12, 140), (40, 100), (96, 66), (160, 48)), Limb((0, 180), (44, 146), (84, 132), (118, 112)),
            Limb((8, 150), (-6, 96), (14, 50), (60, 14)), Limb((0, 190), (-26, 150), (-44, 100), (-36, 24)),
            Limb((30, 110), (54, 56), (118, 12)),
        ];
        // Seeding with the foot gives each tree its own shape, the same on every bake. Each later
        // draw depends on the ones before, so an added or moved call reshapes the blossom after
        // it.
        var dice = new Random(foot);
        // Leaves out the first five points of each bough, so blossom keeps clear of the trunk.
        var twigs = boughs.SelectMany(bough => bough.Skip(5)).ToArray();
        // Darker blossom goes on before the wood, so that it sits behind the branches.
        foreach (var (x, y) in twigs)
            Blossom(set, x + dice.Next(-18, 19), y + dice.Next(-14, 12), dice.Next(12, 20), -1);
        set.Ellipse(foot - 50, 258, 100, 12, Ink.Faded(0.3)).Stroke(15, Bark, trunk)
            .Polygon(Bark, (foot - 16, 269), (foot, 240), (foot + 16, 269))
            .Stroke(2, Hex(0x6c3c60), [.. trunk.Select(at => (at.X + 5, at.Y))]);
        // The thick stroke covers only the first seven points, which makes the bough taper. Each
        // curve must therefore have at least seven.
        foreach (var bough in boughs)
            set.Stroke(7, Bark, bough[..7]).Stroke(3, Bark, bough);
        // A random three quarters of the twigs get smaller, lighter blossom in front, mostly
        // shifted upwards so that some wood still shows.
        foreach (var (x, y) in twigs.OrderBy(_ => dice.Next()).Take(twigs.Length * 3 / 4))
            Blossom(set, x + dice.Next(-16, 17), y + dice.Next(-20, 4), dice.Next(8, 16), 0);
    }

    private static void Blossom(Picture set, int centreX, int centreY, int radius, int depth) =>
        set.Box(centreX - radius * 2, centreY - radius, radius * 4, radius * 2, (x, y) =>
        {
            // Scales the distances so that the cluster is wider than it is tall. With floret at
            // most 1 the cut-off is 1.22, which reaches 1.71 radii across and 0.98 down, just
            // inside the box.
            var (across, down, floret) = ((x - centreX) / (radius * 1.4), (y - centreY) / (radius * 0.8), Ground.Blotch(x / 2.4, y / 2.2));
            // Lighter towards the upper right. At the centre with a floret of 0.5, depth 0 gives
            // 2.85 and so tone 2, while depth -1 gives 1.65 and so tone 1.
            var tone = (int)Math.Clamp(2.1 + across * 0.5 - down * 1.3 + floret * 1.5 + depth * 1.2, 0, 4);
            return double.Hypot(across, down) < 0.62 + floret * 0.6 ? Petals[tone] : Pixel.Clear;
        });
}
