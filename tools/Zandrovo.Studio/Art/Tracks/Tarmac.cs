/*
 * Paints the road tile and the lines that cross it, placed in screen rows, so Tile leaves
 * everything above row 206 clear. Lamplit and Wet add light and water to the road they are given
 * and return that same picture. The dice have fixed seeds, so one draw more or less shifts
 * whatever the same dice decide afterwards.
 */
using static Zandrovo.Studio.Palette;
using static Zandrovo.Studio.Tiling;
using static Zandrovo.Studio.Tracks.Track;

namespace Zandrovo.Studio.Tracks;

/// <summary>The road's surface and what is painted on it. Nothing repeats within 160 pixels, so it never strobes at speed.</summary>
internal static class Tarmac
{
    private const int Depth = RoadBottom - RoadTop;
    private const int CentreLine = 246;

    public static Picture Tile(Pixel[] tones, Pixel dashes)
    {
        // Naming each tone twice makes four bands of 20.5 rows, which keeps the dithered seam
        // between the two tones to about 8 rows instead of 16.
        var road = new Picture(TileWidth, RoadBottom).Bands(0, RoadTop, TileWidth, Depth, tones[2], tones[2], tones[1], tones[1]);
        var dice = new Random(2);
        for (var streak = 0; streak < 420; streak++)
        {
            // One streak in five is long, 8 to 39 pixels; the others are grit of 1 to 3.
            var length = streak % 5 == 0 ? dice.Next(8, 40) : dice.Next(1, 4);
            road.Streak(dice.Next(TileWidth), dice.Next(RoadTop, RoadBottom), length, tones[streak % 2 * 3].Faded(0.6));
        }
        foreach (var y in new[] { 227, 235, 263, 273 })
            road.Box(0, y, TileWidth, 3, (x, row) => tones[0].Faded(Wander(x, TileWidth, 7, row) > 0.4 ? 0.65 : 0.2));
        road.Path(tones[0], (52, 212), (58, 215), (66, 214), (71, 219), (80, 221))
            .Path(tones[0], (250, 282), (257, 279), (268, 280), (274, 277));
        road.Box(0, RoadTop, TileWidth, 3, Ink.Faded(0.45)).Box(0, RoadTop, TileWidth, 1, Ink.Faded(0.5));
        road.Worn(0, 211, TileWidth, 1, Silver).Worn(0, 283, TileWidth, 2, Silver);
        // Dashes start at 44 and 204. The step of 160 divides the tile's 320, so the rhythm
        // carries on into the next tile, with a stud midway in each gap of 88.
        for (var x = 44; x < TileWidth; x += 160)
            road.Worn(x, CentreLine, 72, 2, dashes).Box(x + 114, CentreLine, 3, 1, White).Box(x + 114, CentreLine + 1, 4, 1, Ink);
        return road;
    }

    /// <summary>The pool of light under the street lamp that stands behind the middle of each tile.</summary>
    public static Picture Lamplit(this Picture road, Pixel light)
    {
        var pool = new Picture(TileWidth, RoadBottom);
        for (var ring = 1; ring <= 3; ring++)
            pool.Ellipse(160 - ring * 30, 208 - ring * 11, ring * 60, ring * 22, light.Faded(0.055));
        // The three ellipses share the centre (160, 208), where their light adds up. They reach up
        // to row 175, and copying from row 191 cuts off what lies higher.
        return road.Box(0, BarrierTop + 1, TileWidth, Depth, pool.At);
    }

    /// <summary>Puddles, and the rippled reflection of a light at each x.</summary>
    public static Picture Wet(this Picture road, params (int X, Pixel Colour)[] lights)
    {
        var dice = new Random(6);
        foreach (var (x, y) in new[] { (96, 220), (214, 254), (20, 266), (290, 226), (128, 272) })
        {
            for (var row = 0; row < 6; row++)
            {
                // Half a sine wave rounds the puddle: before the dice add up to 8, the half width
                // is 6 in the first row, 23 in the middle and 6 in the last.
                var half = (int)(Math.Sin((row + 0.5) * 0.52) * 24) + dice.Next(9);
                road.Streak(x - half + dice.Next(6), y + row, half * 2, row == 0 ? Ink.Faded(0.5) : Hex(0x4585c8).Faded(0.12 + row * 0.04));
            }
        }
        foreach (var (x, colour) in lights)
        {
            for (var y = RoadTop + 2; y < RoadBottom; y += dice.Next(1, 3))
            {
                // The extra 8 keeps the fade above zero down to the last row, 287, where it is
                // 0.1.
                var (fade, half) = (1 - (y - RoadTop) / (Depth + 8.0), dice.Next(5, 24));
                road.Streak(x - half + dice.Next(-5, 6), y, half * 2, colour.Faded(0.2 * fade))
                    .Streak(x - half / 3 + dice.Next(-3, 4), y, half * 2 / 3, colour.Faded(0.4 * fade * fade));
            }
        }
        return road;
    }

    /// <summary>
    /// Rows 212 to 282 lie exactly between the edge lines that Tile paints at 211 and 283.
    /// </summary>
    public static Picture StartLine() => new Picture(16, RoadBottom).Worn(8, 212, 6, 71, White.Mix(Silver, 0.3)).Worn(2, 212, 2, 71, Amber);

    public static Picture FinishLine() => new Picture(40, RoadBottom)
        .Box(4, 212, 32, 71, (x, y) => ((x - 4) / 8 + (y - 212) / 6) % 2 == 0 ? White.Mix(Silver, Speckle(x, y) > 0.9 ? 0.8 : 0.2) : Ink)
        .Worn(0, 212, 2, 71, Silver).Worn(38, 212, 2, 71, Silver);

    private static Picture Worn(this Picture road, int left, int top, int width, int height, Pixel paint) =>
        road.Box(left, top, width, height, (x, y) => paint.Faded(Speckle(x / 2, y) > 0.88 ? 0.55 : 0.9));

    /// <summary>
    /// A run may start left of the tile, as in Wet, where a plain Stamp would drop the part
    /// outside.
    /// </summary>
    private static Picture Streak(this Picture road, int left, int y, int length, Pixel colour) =>
        road.StampWrapped(new Picture(length, 1).Box(0, 0, length, 1, colour), left, y);
}
