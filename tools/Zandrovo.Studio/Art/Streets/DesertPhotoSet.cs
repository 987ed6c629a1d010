/*
 * Paints a desert road at sunset, 640 by 360 pixels, and gives dust as its particle. Backdrop
 * works from far to near on one picture: the sky with its sun, three rows of mesas, the plain, the
 * road, then boulders and cacti in front. Mesa and Saguaro draw their shapes lit from the right,
 * and callers mirror those right of the middle so that their bright sides face the sun at x 320.
 * The constants give the rows where plain and road begin and the road ends.
 */
using Zandrovo.Studio.Interiors;
using Zandrovo.Studio.Tracks;
using static Zandrovo.Studio.Interiors.Materials;
using static Zandrovo.Studio.Palette;
using static Zandrovo.Studio.Streets.Curves;
using static Zandrovo.Studio.Tiling;

namespace Zandrovo.Studio.Streets;

/// <summary>A desert highway at sunset, with the sun going down between the mesas, right behind the car.</summary>
internal sealed class DesertPhotoSet() : PhotoSet("desert")
{
    private const int Horizon = 204;
    private const int RoadTop = 252;
    private const int RoadFoot = 300;
    private static readonly Pixel Sunlight = Hex(0xffa050);
    private static readonly Pixel[] Scrub = Colours(0x341838, 0x5c2c44, 0xd07850);

    protected override Picture Particle() => Motes.Dust();

    protected override Picture Backdrop()
    {
        var set = Heaven().Bands(0, Horizon, 640, 50, Colours(0xf89860, 0xe07458, 0xbc5454, 0x963e52));
        // Three rows of mesas, each lower in the picture and darker than the one before, so the
        // later ones overlap the earlier as nearer rock.
        Mesas(set, Hex(0xe0706c), Horizon + 1, (214, 44, 30), (252, 8, 24), (408, 30, 22), (470, 70, 36), (20, 80, 30));
        Mesas(set, Hex(0xa8405c), Horizon + 7, (150, 50, 70), (192, 7, 56), (500, 44, 62), (456, 9, 66));
        Mesas(set, Hex(0x682850), Horizon + 22, (36, 110, 128), (112, 11, 104), (616, 100, 116), (548, 13, 92));
        return Foreground(Highway(Plain(set))).Vignette(320, 180, 0.25);
    }

    private static Picture Heaven()
    {
        var (high, low) = (Colours(0x642868, 0x983868, 0xd85060, 0xff9060), Colours(0xc84860, 0xf06858, 0xffa058, 0xffe090));
        var bands = Colours(0x281650, 0x481e64, 0x782a6c, 0xb03c68, 0xe0585c, 0xf88050, 0xffac54, 0xffd47c);
        var sky = new Picture(640, 360).Stamp(Heavens.Sky(640, Horizon, bands, 56, 9), 0, 0).SettingSun(320, 156, 62)
            .Stamp(Cumulus.Draw(270, 34, high, 14), -20, 30).Stamp(Cumulus.Draw(250, 30, high, 5), 400, 36)
            .Stamp(Heavens.Cloud(130, 10, high, 3), 260, 34).Stamp(Cumulus.Draw(170, 18, low, 7), 130, 94)
            .Stamp(Cumulus.Draw(180, 16, low, 11), 346, 104);
        foreach (var (x, y) in new[] { (372, 78), (388, 70), (398, 84) })
            sky.Path(Scrub[0], (x - 5, y - 1), (x - 3, y - 2), (x, y), (x + 3, y - 2), (x + 5, y - 1));
        return sky;
    }

    private static void Mesas(Picture set, Pixel rock, int foot, params (int X, int Width, int Height)[] mesas)
    {
        foreach (var (x, width, height) in mesas)
        {
            var mesa = Mesa(width, height, rock, x);
            set.Put(x < 320 ? mesa : mesa.Mirrored(), x, foot);
        }
    }

    /// <summary>Fluted cliffs on a slope of scree, lit from the right.</summary>
    private static Picture Mesa(int width, int height, Pixel rock, int seed)
    {
        // Leaves a margin as wide as the mesa is high on either side for the scree. At height 22
        // the last row spreads about 19.5 pixels beyond half the width, which still fits.
        var (middle, cliff) = (width / 2 + height, height * 0.58);
        var (lit, shade) = (rock.Mix(Sunlight, 0.3), rock.Mix(Hex(0x301450), 0.24));
        return new Picture(middle * 2, height).Shade((x, y, _) =>
        {
            // Half the width at this row. The cliff widens by 0.06 a row, and below it the slope
            // adds 1.9 a row. Speckle moves each side separately in ledges of seven rows.
            var half = width / 2.0 + y * 0.06 + Speckle(y / 7, x < middle ? 0 : 1, seed) * 2.5 + Math.Max(0, y - cliff) * 1.9;
            var across = (x - middle) / half;
            // The second test cuts up to three rows from the top in blocks of nine columns, which
            // makes the rim uneven.
            if (Math.Abs(across) > 1 || y < Speckle(x / 9, 0, seed) * 3)
                return Pixel.Clear;

            var scree = y > cliff + Wander(x, middle * 2, 24, seed) * 5 - 2;
            // Rock is sampled much finer across than down, which gives upright flutes. Adding
            // across * 0.36 brightens the right and darkens the left.
            var relief = (scree ? Ground.Blotch(across * 9 + seed, y / 14.0) : Ground.Blotch(x / 3.5 + seed, y / 34.0)) + across * 0.36;
            var face = half - (x - middle) < 2 ? rock.Mix(Sunlight, 0.75) : relief > 0.74 ? lit : relief < 0.34 ? shade : rock;
            // Dark layers run through whole rows and step by one row every 23 columns, so they
            // look broken by cracks.
            return Speckle(0, y + x / 23 % 2, seed) < 0.13 ? face.Mix(shade, 0.6) : face;
        }).Hazed(Hex(0xd06858), height / 4, 0.55);
    }

    private static Picture Plain(Picture set)
    {
        set.Box(0, Horizon + 4, 640, 44, (x, y) => Speckle((x + y * 41) / 13, y) < 0.1 ? Scrub[1].Faded(0.25) : Pixel.Clear)
            .Pool(320, Horizon + 10, 130, 26, Sunlight, 0.35);
        var dice = new Random(6);
        // Bushes grow towards the viewer, from 10 by 4 at row 216 to 21 by 8 at row 249, and later
        // ones cover earlier ones. The wrap at 640 puts x in 410 to 639 or 0 to 229, so the middle
        // stays open for the sun's glow.
        for (var y = Horizon + 12; y < RoadTop - 2; y++)
            set.Put(Landscape.Bush(6 + (y - Horizon) / 3, 3 + (y - Horizon) / 9, Scrub, y), (410 + dice.Next(460)) % 640, y);
        return set.Put(Saguaro(26), 226, 226).Put(Saguaro(34).Mirrored(), 424, 232).Put(Saguaro(70), 160, 248)
            .Put(Saguaro(56).Mirrored(), 500, 246);
    }

    /// <summary>
    /// Draws the tarmac before its lines and glow. The centre line has dashes of 44 and gaps of 36,
    /// and the shift of 22 centres one dash on the picture, from x 298 to 341.
    /// </summary>
    private static Picture Highway(Picture set) => set.Tarmac(RoadTop, RoadFoot - RoadTop, Hex(0x44284c))
        .Box(0, RoadTop, 640, 1, Scrub[2]).Box(0, RoadTop + 3, 640, 1, Hex(0xb88890)).Box(0, RoadFoot - 4, 640, 2, Hex(0xa07888))
        .Box(0, 279, 640, 2, (x, _) => (x + 22) % 80 < 44 ? Ochre : Pixel.Clear).Pool(320, 264, 220, 32, Sunlight, 0.65)
        .Bands(0, RoadFoot, 640, 60, Colours(0x88384c, 0x6c2c4a, 0x502244, 0x381a3c))
        .Box(0, RoadFoot, 640, 60, (x, y) => Ground.Blotch(x / 26.0, y / 1.6) > 0.8 ? Scrub[2].Faded(0.22) : Pixel.Clear);

    private static Picture Foreground(Picture set)
    {
        foreach (var (x, y, size) in new[] { (110, 332, 22), (128, 336, 11), (430, 340, 14), (520, 326, 26), (542, 331, 12) })
        {
            set.Stand(new Picture(size + 1, size / 2 + 1)
                .Polygon(Hex(0x8a4050), (0, size / 2), (size / 4, 1), (size * 2 / 3, 0), (size, size / 2))
                .Modelled(), x, y);
        }
        set.Stand(Saguaro(168), 56, 346).Stand(Saguaro(132).Mirrored(), 592, 338);
        foreach (var (x, y) in new[] { (14, 358), (76, 356), (190, 346), (470, 360), (570, 348), (626, 354) })
            set.Put(Landscape.Bush(44, 18, Scrub, x), x, y);
        return set;
    }

    private static Picture Saguaro(int height)
    {
        // The measures follow from the height: 70 gives a middle of 23, a reach of 14 and a girth
        // of 7. The girth stays at 3 or more, so small cacti do not vanish.
        var (middle, reach, girth) = (height / 3, height / 5, Math.Max(3, height / 10));
        (int X, int Y)[] Arm(int side, int elbow) => Curve((middle, elbow), (middle + side * reach * 3 / 4, elbow - 1),
            (middle + side * reach, elbow - reach / 2), (middle + side * reach, elbow - height * 3 / 10));
        // White only marks the shape here, as the colours are set below. The arms leave at
        // different heights, which keeps the cactus from being symmetrical.
        var shape = new Picture(middle * 2, height).Stroke(girth, White, (middle, girth / 2), (middle, height))
            .Stroke(girth * 3 / 4, White, Arm(-1, height * 3 / 5)).Stroke(girth * 3 / 4, White, Arm(1, height * 12 / 25));
        // The neighbour tests read shape while the colours go into a copy. The order of the cases
        // matters: the lit right and top edges win over the ribs in every third column, and those
        // over the softer band near the right edge. At girth 3 that band is one pixel wide and
        // already taken by the lit edge.
        return shape.Copy().Shade((x, y, own) => own.A == 0 ? own
            : !shape.Covers(x + 1, y) || !shape.Covers(x, y - 1) ? Hex(0xe89858)
            : x % 3 == 0 ? Hex(0x201c38)
            : !shape.Covers(x + girth / 3, y) ? Hex(0x5c5c48) : Hex(0x2c3444));
    }
}
