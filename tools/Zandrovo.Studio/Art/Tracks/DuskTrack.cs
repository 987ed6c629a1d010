/*
 * Draws the sunset highway as separate pictures, one override of Track for each depth. Within a
 * method, things are drawn from back to front, since a later call paints over an earlier one.
 * Needles and Lamplight are shared so that trees and bushes match, and so that the lamps agree
 * with the light they throw on the road. Positions and sizes are fixed or computed from x, and
 * Near takes its variation from Wander and Speckle.
 */
using static Zandrovo.Studio.Palette;
using static Zandrovo.Studio.Tiling;

namespace Zandrovo.Studio.Tracks;

/// <summary>The highway out of town at sunset: mountains, the city, billboards and pines.</summary>
internal sealed class DuskTrack() : Track("race")
{
    private static readonly Pixel[] Needles = Colours(0x14122f, 0x1f2450, 0x6a4078);
    private static readonly Pixel Lamplight = Hex(0xffc98a);

    protected override Pixel Accent => Pink;

    protected override Pixel Air => Hex(0x4a2377);

    protected override Picture Sky()
    {
        var (high, low) = (Colours(0x582a84, 0x7c3290, 0xb04490, 0xf07078), Colours(0xc04a88, 0xe86480, 0xff9470, 0xffcf80));
        // Palette.Sky needs its qualifier because plain Sky means this method inside the class.
        // Its last colour fills the layer down to the road first, so no gap shows below the 168
        // rows of sky.
        var sky = Layer().Box(0, 0, Width, RoadTop, Palette.Sky[^1])
            .Stamp(Heavens.Sky(Width, 168, Palette.Sky, 80), 0, 0)
            .SettingSun(478, 108, 35)
            .Stamp(Cumulus.Draw(210, 26, high, 3), -30, 34)
            .Stamp(Cumulus.Draw(170, 20, high, 8), 500, 30)
            .Stamp(Heavens.Cloud(110, 10, high, 5), 250, 44)
            .Stamp(Cumulus.Draw(170, 19, low, 12), 300, 74)
            .Stamp(Heavens.Cloud(150, 15, low, 21), 496, 84)
            .Stamp(Cumulus.Draw(130, 12, low, 6), 90, 82);
        // Four birds, each a shallow V seven pixels wide: for (418, 62) the wings run from (415,
        // 61) through the body at (418, 62) to (421, 61).
        foreach (var (x, y) in new[] { (418, 62), (429, 57), (436, 66), (447, 60) })
            sky.Path(Hex(0x2d1b5e), (x - 3, y - 1), (x - 2, y - 2), (x, y), (x + 2, y - 2), (x + 3, y - 1));
        return sky;
    }

    /// <summary>
    /// The box goes in first as a floor behind the feet of both ridges. Its colour is also the last
    /// one given to the nearer ridge, so change the two together.
    /// </summary>
    protected override Picture Far() => Layer()
        .Box(0, 166, Width, 40, Hex(0xb8507f))
        .Stamp(Landscape.Ridge(Width, 62, 10, Hex(0xb04c82), Hex(0xe06e7c), Hex(0xf58a72), 2), 0, 106)
        .Stamp(Landscape.Ridge(Width, 48, 13, Hex(0x7a3482), Hex(0xa04686), Hex(0xb8507f), 7), 0, 134);

    protected override Picture Middle()
    {
        // Building height as a share of the maximum: 1 at x = 170, about 0.47 at x = 310, and
        // close to 0.16 far away.
        static double Downtown(int x) => 0.16 + 0.84 * Math.Exp(-Math.Pow((x - 170) / 140.0, 2));
        var back = new Skyline(Hex(0x662e7e), Hex(0xa84a88), Colours(0xf59a78), 0.14);
        var front = new Skyline(Hex(0x3e2268), Hex(0x94428a), Colours(0xffd98a, 0xffae62, 0xffd98a, 0x8fe0ff), 0.34);
        // Each strip's top is its base row less its height: 196 - 126 = 70 and 198 - 112 = 86. The
        // wheel is planted between the strips so that the front one hides its foot, and Hazed
        // comes last to tint signs and towers alike.
        return Layer()
            .Plant(Roadside.Spire(back), 246, 196)
            .Stamp(back.Strip(Width, 126, Downtown, 4), 0, 70)
            .Plant(Roadside.BigWheel(back.Wall), 392, 184)
            .Stamp(front.Strip(Width, 112, Downtown, 9), 0, 86)
            .Plant(front.Tower(34, 84, 15), 128, 198).Plant(Signs.Neon("NUVRA", Cyan, front.Wall), 128, 113)
            .Plant(front.Tower(26, 70, 31), 208, 198).Plant(Signs.Blade("HOTEL", Pink), 196, 168)
            .Plant(front.Tower(30, 54, 40), 300, 198).Plant(Signs.Neon("OZMIK", Amber, front.Wall), 300, 143)
            .Plant(Signs.Blade("CLUB", Green), 52, 170)
            .Hazed(Hex(0x7a3482), 52, 0.7);
    }

    protected override Picture Near()
    {
        var layer = Layer();
        var tones = Colours(0x2a1c56, 0x32225f, 0x63327a);
        for (var x = 0; x < Width; x += 8)
        {
            // Wander gives a slow swell and Speckle a jitter per tree; with both at 0.5 the height
            // is 14 + (int)(9 + 6) = 29. The next line uses Speckle with a different second
            // argument, so sideways shift and height vary separately.
            var height = 14 + (int)(Wander(x, Width, 9, 3) * 18 + Speckle(x, 1) * 12);
            layer.Plant(Landscape.Pine(height, tones, x), x + (int)(Speckle(x, 2) * 5), 196);
        }
        // This band starts above the trees' base at 196 and hides their feet; the landmarks follow
        // it so that they stand in front.
        return layer.Box(0, 188, Width, 18, tones[0])
            .Plant(Roadside.WaterTower(tones), 600, 192)
            .Plant(Signs.Billboard(Signs.SodaPoster(), tones[0]), 84, 192)
            .Plant(Roadside.Diner(), 340, 191)
            .Plant(Signs.Billboard(Signs.TyrePoster(), tones[0]), 532, 196);
    }

    protected override Picture Pines()
    {
        var layer = Layer();
        foreach (var (x, height) in new[] { (14, 84), (226, 60), (250, 96), (272, 52), (412, 70), (432, 48), (628, 58) })
            layer.Plant(Landscape.Pine(height, Needles, x), x, 198);
        // The remainders vary the size without a table: x = 44 gives a bush 40 wide and 18 high, x
        // = 140 one of 34 by 14.
        foreach (var x in new[] { 44, 140, 204, 290, 398, 500, 590 })
            layer.Plant(Landscape.Bush(30 + x % 17, 14 + x % 5, Needles, x), x, 196);
        var lamp = Roadside.StreetLamp(Lamplight);
        return layer.Plant(lamp, 160, 196).Plant(lamp, 480, 196);
    }

    protected override Picture Road() =>
        Tarmac.Tile(Colours(0x2a2546, 0x322c50, 0x383156, 0x443a62), Amber).Stamp(Barriers.Striped(), 0, BarrierTop).Lamplit(Lamplight);

    protected override void AddExtras(Dictionary<string, Picture> layers) => layers["Verge"] = Verge.Draw();
}
