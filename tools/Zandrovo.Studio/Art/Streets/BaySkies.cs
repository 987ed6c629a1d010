/*
 * Paints three skies, at dusk, midnight and sunrise, each with the water that belongs to it. The
 * three methods share one path: Air lays the bands and stars, then come the sun or moon, clouds or
 * aurora, then Headlands, and Bay last. Bay has to follow the sky because it takes the water's
 * base colour from the picture. The sun and moon stand at x 336, and the gap in the headlands and
 * the glitter are centred there too.
 */
using Zandrovo.Studio.Interiors;
using Zandrovo.Studio.Tracks;
using static Zandrovo.Studio.Palette;
using static Zandrovo.Studio.Tiling;

namespace Zandrovo.Studio.Streets;

/// <summary>The three skies over the menu's bay. Each brings the open water below it, which takes its colours.</summary>
internal static class BaySkies
{
    /// <summary>
    /// The first row of water. BayCity sets its shore two rows below it.
    /// </summary>
    public const int Horizon = 180;

    public static Picture Dusk()
    {
        var (high, low) = (Colours(0x582a84, 0x7c3290, 0xb04490, 0xf07078), Colours(0xc04a88, 0xe86480, 0xff9470, 0xffcf80));
        var sky = Air(Sky, 90).SettingSun(336, 132, 44).Clouded(high, low, 0);
        return sky.Headlands(Hex(0xc05482), Hex(0xe8747c), Hex(0xfa9470)).Bay(Hex(0x8a3a86), Hex(0xffe596), 336);
    }

    public static Picture Midnight()
    {
        var sky = Air(Colours(0x080a24, 0x0c1032, 0x111842, 0x162252, 0x1b3064, 0x214276, 0x2c5a88, 0x3c7898), 175)
            .Aurora(92, Hex(0x3df0b0), 0).Aurora(58, Hex(0x5ac8ff), 2.4).FullMoon(336, 92, 27)
            .Stamp(Heavens.Cloud(130, 9, Colours(0x7f9cd0, 0x41609c, 0x2a447e), 4), 320, 106)
            .Line(470, 30, 440, 42, White.Faded(0.35)).Line(448, 39, 440, 42, White);
        return sky.Headlands(Hex(0x1f3668), Hex(0x345484), Hex(0x35648e)).Bay(Hex(0x14204e), Hex(0xcfe0fa), 336);
    }

    public static Picture Sunrise()
    {
        var (high, low) = (Colours(0x8f8fd6, 0xc4a0d8, 0xffc0cc, 0xffe8d8), Colours(0xe8a4c4, 0xffbcb4, 0xffdcb8, 0xfff8dc));
        // The sine makes 22 rays in a full turn around a point just below the sun's centre, and
        // they fade to nothing 308 pixels from the horizon point (1.1 * 280). The sun's disc goes
        // over their roots, and the clouds go over both.
        var sky = Air(Colours(0x3658ac, 0x4670c0, 0x5e8ed2, 0x82ace0, 0xb2c0e2, 0xe8c4d0, 0xffccb0, 0xffe0a4, 0xfff2c0), 24)
            .Box(0, 0, Waterfront.Width, Horizon, (x, y) => Math.Sin(Math.Atan2(Horizon - 16 - y, x - 336) * 22) > 0.25
                ? Hex(0xfff6d8).Faded(0.2 * Lighting.Stepped(x, y, 1.1 - double.Hypot(x - 336, y - Horizon) / 280))
                : Pixel.Clear)
            .Aura(336, 160, 76, Hex(0xfff6d8), 0.16, 4).Disc(336, 160, 28, Hex(0xfffdf0)).Clouded(high, low, 30);
        return sky.Headlands(Hex(0xa890c4), Hex(0xdcaac0), Hex(0xffd0b4)).Bay(Hex(0x5e7cc0), Hex(0xfffbe0), 336);
    }

    private static Picture Air(Pixel[] bands, int starDepth) =>
        Waterfront.Layer().Stamp(Heavens.Sky(Waterfront.Width, Horizon, bands, starDepth), 0, 0);

    /// <summary>
    /// One seed shifts the shapes of all seven clouds. The last starts at x -20, so the left edge
    /// cuts it.
    /// </summary>
    private static Picture Clouded(this Picture sky, Pixel[] high, Pixel[] low, int seed) => sky
        .Stamp(Cumulus.Draw(230, 30, high, seed + 3), 380, 44).Stamp(Cumulus.Draw(190, 24, high, seed + 8), 110, 46)
        .Stamp(Heavens.Cloud(110, 9, high, seed + 5), 290, 36).Stamp(Cumulus.Draw(150, 18, low, seed + 12), 356, 92)
        .Stamp(Heavens.Cloud(130, 12, low, seed + 21), 196, 98).Stamp(Cumulus.Draw(170, 20, low, seed + 6), 530, 96)
        .Stamp(Cumulus.Draw(140, 18, low, seed + 9), -20, 88);

    /// <summary>A curtain of rays that rise from a winding hem and turn violet as they fade.</summary>
    private static Picture Aurora(this Picture sky, int hem, Pixel colour, double phase) => sky.Box(0, 0, sky.Width, Horizon, (x, y) =>
    {
        // How far the pixel is above the hem, which swings up to 24 rows either way. It is
        // negative below the hem.
        var above = hem + Math.Sin(x / 64.0 + phase) * 18 + Math.Sin(x / 23.0 + phase * 2) * 6 - y;
        // The share of the ray's height already climbed. Halving and doubling x makes some of the
        // rays two pixels wide, while the other Wander adds finer ones.
        var risen = above / (24 + Wander(x / 2 * 2, sky.Width, 120, hem) * 20 + Wander(x, sky.Width, 9, hem) * 24);
        // Below the hem the light dies within four rows, above it slowly with the height, so the
        // lower edge looks sharp.
        var strength = Lighting.Stepped(x, y, above < 0 ? 1 + above / 4 : 1.1 - risen);
        return colour.Mix(Hex(0xa050f0), Math.Clamp(risen, 0, 1)).Faded(strength * (0.36 + 0.2 * Math.Sin(x / 90.0 - phase - 2)));
    });

    /// <summary>
    /// The ridge is kept only under a line that climbs 0.34 rows a pixel from 34 pixels beside x
    /// 336. At 134 pixels it allows about 34 of the 40 rows, so the view opens towards the sun.
    /// </summary>
    private static Picture Headlands(this Picture sky, Pixel shade, Pixel light, Pixel haze) => sky.Stamp(
        Landscape.Ridge(sky.Width, 40, 12, shade, light, haze, 5)
            .Shade((x, y, own) => 40 - y < (Math.Abs(x - 336) - 34) * 0.34 + Wander(x, sky.Width, 70, 1) * 3 ? own : Pixel.Clear),
        0, Horizon - 40);

    private static Picture Bay(this Picture sky, Pixel deep, Pixel glitter, int sunX) =>
        sky.Box(0, Horizon, sky.Width, 68, (x, y) =>
        {
            var depth = y - Horizon;
            // Ripples grow from 5 pixels wide at the horizon to 21 at the bottom, which makes the
            // water seem to come nearer.
            var ripple = Speckle((x + y * 29) / (5 + depth / 4), y);
            // The glitter can reach 30 pixels either side of sunX at the horizon and about 116 at
            // the last row, on even rows only. The shares of deep add up to 1 at most: 0.35 + 0.48
            // + 0.17.
            return ripple < 0.8 - Math.Abs(x - sunX) / (38.0 + depth * 1.6) && y % 2 == 0
                ? glitter
                : sky[2, Horizon - 42].Mix(glitter, 0.2).Mix(deep, 0.35 + Math.Min(depth / 6, 4) * 0.12 + (ripple > 0.8 ? 0.17 : 0));
        });
}
