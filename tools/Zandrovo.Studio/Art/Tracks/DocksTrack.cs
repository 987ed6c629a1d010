/*
 * Draws the docks scene as separate pictures, from sky to road, by overriding members of Track.
 * Drawing calls alter a picture in place and hand it back, so the chains run from back to front
 * and a later call covers an earlier one. Sky and Far share the Shore row, where the light beams
 * have their feet and the water begins, while Harbour supplies the cranes, ship, containers and
 * sheds.
 */
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Tracks;

/// <summary>The rivals' strip: the docks after rain, under a full moon, with downtown's neon across the water.</summary>
internal sealed class DocksTrack() : Track("rival")
{
    private const int Shore = 160;

    private static readonly Pixel Lamplight = Hex(0x9ff0ff);

    protected override Pixel Accent => Cyan;

    protected override Pixel Air => Hex(0x1a2a66);

    protected override Picture Sky()
    {
        var bands = Colours(0x0d0b22, 0x111133, 0x151a47, 0x1a255c, 0x1f3470, 0x254884, 0x2e6296, 0x4585a8);
        var cloud = Colours(0x6f88c4, 0x3c5096, 0x293a7c, 0x1f2c68);
        var sky = Layer().Box(0, 0, Width, RoadTop, bands[^1]).Stamp(Heavens.Sky(Width, Shore, bands, 130, 5), 0, 0);
        // Each beam is 2 pixels wide at the shore and 36 at the top; the first runs from x 90 up
        // to -8..28, partly off the picture. Moon and clouds come later and cover the beams.
        foreach (var (foot, head) in new[] { (90, 10), (120, 190) })
            sky.Polygon(Lamplight.Faded(0.06), (foot, Shore), (head - 18, 0), (head + 18, 0), (foot + 2, Shore));
        return sky.FullMoon(470, 78, 42)
            .Stamp(Cumulus.Draw(170, 22, cloud, 4), 462, 86)
            .Stamp(Cumulus.Draw(130, 16, cloud, 9), 326, 48)
            .Stamp(Cumulus.Draw(190, 26, cloud, 14), -20, 34);
    }

    protected override Picture Far()
    {
        // Peaks at 1 for x = 200 and falls to about 0.49 at x = 350. The 150.0 keeps the division
        // from truncating.
        static double Downtown(int x) => 0.2 + 0.8 * Math.Exp(-Math.Pow((x - 200) / 150.0, 2));
        var back = new Skyline(Hex(0x264680), Hex(0x3f6ea6), Colours(0x6fb4d8), 0.18);
        var front = new Skyline(Hex(0x1c2c66), Hex(0x4470b0), Colours(0x7fe8ff, 0xff8fc0, 0xffe0a0), 0.36);
        var city = new Picture(Width, Shore)
            .Stamp(back.Strip(Width, 112, Downtown, 3), 0, Shore - 112)
            .Stamp(front.Strip(Width, 92, Downtown, 6), 0, Shore - 92)
            .Plant(front.Tower(30, 78, 20), 214, Shore).Plant(Signs.Neon("ZUVIO", Pink, front.Wall), 214, 81)
            .Plant(Signs.Blade("ARCADE", Cyan), 150, 140).Plant(Signs.Blade("LIVE", Amber), 282, 146)
            .Hazed(Hex(0x7a4aa8), 30, 0.45);
        // The city has to be on the full layer before this call, because Water builds the
        // reflection from the pixels above Shore.
        return Harbour.Water(Layer().Stamp(city, 0, 0), Shore);
    }

    protected override Picture Middle() => Layer()
        .Plant(Harbour.Crane(Hex(0xc0406c)), 70, 184)
        .Plant(Harbour.Freighter(), 400, 176)
        .Plant(Harbour.Crane(Hex(0xc88a48)).Mirrored(), 566, 184)
        .Box(0, 183, Width, 23, Hex(0x141a40)).Box(0, 183, Width, 1, Hex(0x34508a));

    protected override Picture Near() => Layer()
        .Plant(Harbour.Warehouse(), 140, 192)
        .Plant(Harbour.Stack(2, 1), 262, 192).Plant(Harbour.Stack(1, 4), 311, 192)
        .Plant(Harbour.NoodleBar(), 520, 191)
        .Plant(Harbour.Stack(3, 2), 610, 192).Plant(Harbour.Stack(1, 3), 19, 192);

    protected override Picture Pines()
    {
        var needles = Colours(0x0b0f26, 0x12234a, 0x2f6c8c);
        var layer = Layer();
        foreach (var (x, height) in new[] { (48, 76), (68, 50), (356, 64), (588, 46) })
            layer.Plant(Landscape.Pine(height, needles, x), x, 198);
        var lamp = Roadside.StreetLamp(Lamplight);
        return layer.Plant(Harbour.Fence(), 260, 192).Plant(Harbour.Drums(), 420, 192).Plant(lamp, 160, 196).Plant(lamp, 480, 196);
    }

    /// <summary>
    /// The wet patch at 160 matches the x of the first lamp in Pines, so move the two together.
    /// </summary>
    protected override Picture Road() => Tarmac.Tile(Colours(0x151a36, 0x1b2242, 0x20294c, 0x2b3a60), Silver)
        .Stamp(Barriers.Hazard(), 0, BarrierTop).Wet((40, Pink), (160, Lamplight), (262, Amber)).Lamplit(Lamplight);
}
