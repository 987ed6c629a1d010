/*
 * Builds two designs of barrier, Striped and Hazard, from blocks 80 pixels long. Block paints the
 * bare concrete, and Sponsored, Chevrons or plain boxes decorate it. Row then joins four blocks
 * into one picture of Track.TileWidth.
 */
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Tracks;

/// <summary>The wall along the far side of the road, one tile long.</summary>
internal static class Barriers
{
    private const int Length = 80;
    private const int Height = Track.RoadTop - Track.BarrierTop;

    public static readonly Pixel Crimson = Hex(0xc23a62);
    public static readonly Pixel Chalk = Hex(0xb9aed2);

    public static Picture Striped()
    {
        var arrows = Block(Crimson).Stamp(Chevrons(Chalk), 26, 4);
        return Row(arrows, Sponsored(Block(Chalk), "TREDLO", Slate), arrows, Sponsored(Block(Chalk), "OCTANIX", Crimson));
    }

    public static Picture Hazard()
    {
        var concrete = Hex(0x3c4a78);
        Picture Warning() => Block(concrete).Box(6, 4, 68, 7, (x, y) => (x + y) / 9 % 2 == 0 ? Hex(0xd0a040) : Night);
        var glow = Block(concrete).Box(5, 4, 70, 7, Pink.Faded(0.18)).Box(7, 6, 66, 3, Pink.Faded(0.6)).Box(8, 7, 64, 1, Hex(0xffd8e8));
        return Row(glow, Sponsored(Block(concrete), "PIER 9", Silver), Sponsored(Block(concrete), "NO BRAKES", Hex(0x4aa8c8)), Warning());
    }

    /// <summary>
    /// Each column looks up its block: column 170 reads column 10 of the third. Four blocks cover
    /// 320 columns, and a wider tile would run past the end of the array.
    /// </summary>
    private static Picture Row(params Picture[] blocks) =>
        new Picture(Track.TileWidth, Height).Shade((x, y, _) => blocks[x / Length][x % Length, y]);

    /// <summary>
    /// The dark first column marks the joint with the block before. It is drawn after the bands so
    /// that it cuts through them, and the top line comes last to run unbroken over the joints.
    /// </summary>
    private static Picture Block(Pixel paint)
    {
        var tones = paint.Ramp();
        return new Picture(Length, Height)
            .Shade((x, y, _) => Tiling.Speckle(x / 2, y) > 0.93 ? paint.Mix(tones[1], 0.4) : paint)
            .Box(0, 1, Length, 2, tones[3]).Box(0, 12, Length, 1, tones[3].Faded(0.5)).Box(0, 13, Length, 3, tones[1])
            .Box(12, 14, 9, 2, tones[0]).Box(59, 14, 9, 2, tones[0])
            .Box(0, 0, 1, Height, tones[0]).Box(0, 0, Length, 1, Night);
    }

    /// <summary>
    /// Draws on the block it is given, so pass a new one for each name.
    /// </summary>
    private static Picture Sponsored(Picture block, string name, Pixel colour) =>
        block.Plant(Signwriter.Large(name, colour), Length / 2, 11);

    /// <summary>
    /// The distance from the middle row shifts the pattern, so the chevrons point right: the first
    /// covers columns 0 to 3 on row 0 and 3 to 6 on row 3.
    /// </summary>
    private static Picture Chevrons(Pixel colour) =>
        new Picture(30, 7).Shade((x, y, _) => (x + Math.Abs(y - 3) + 7) % 10 < 4 ? colour : Pixel.Clear);
}
