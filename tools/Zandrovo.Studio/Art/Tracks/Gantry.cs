/*
 * Builds the finish arch as one picture that ends at the barrier's top edge. Draw sets two truss
 * legs, then flags and poles, then the crossbeam over the legs' tops, and hangs the banner last in
 * the caller's accent colour. Truss and Flag compute their pixels from coordinates alone and can
 * be used apart from the arch, as Harbour does with Truss.
 */
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Tracks;

/// <summary>The lit arch behind the finish line.</summary>
internal static class Gantry
{
    private const int Width = 180;
    private const int Top = 74;

    public static Picture Draw(Pixel accent)
    {
        var gantry = new Picture(Width, Track.BarrierTop);
        var leg = Truss(Track.BarrierTop - Top, 10, Steel, White);
        var flag = Flag(22, 14, 0);
        // The truss is drawn lying down and read with x and y swapped, which stands it upright
        // with its lit edge on the right of each leg. The dark fill beneath shows through the
        // gaps.
        foreach (var left in new[] { 4, Width - 14 })
            gantry.Box(left, Top, 10, leg.Width, Night.Faded(0.8)).Box(left, Top, 10, leg.Width, (x, y) => leg[y - Top, left + 9 - x]);
        gantry.Stamp(flag, 9, Top - 22).Box(8, Top - 23, 1, 23, Silver)
            .Stamp(flag.Mirrored(), Width - 31, Top - 22).Box(Width - 9, Top - 23, 1, 23, Silver)
            .Box(0, Top, Width, 8, Night).Stamp(Truss(Width, 8, Steel, White), 0, Top);
        return gantry.Stamp(Banner(accent), 14, Top + 4);
    }

    /// <summary>
    /// Rails fill the top two and bottom two rows, and the zigzag repeats each depth * 2 - 4
    /// columns: at depth 10 that is 16, so row 2 has braces where x % 16 is 7 or 9, and row 7 where
    /// it is 2 or 14.
    /// </summary>
    public static Picture Truss(int length, int depth, Pixel iron, Pixel lit) => new Picture(length, depth).Shade((x, y, _) =>
        y == 0 ? lit : y == 1 || y >= depth - 2 || x == 0 || x == length - 1 ? iron
        : Math.Abs(x % (depth * 2 - 4) - depth + 2) == y - 1 ? iron.Mix(lit, 0.45) : Pixel.Clear);

    /// <summary>A chequered flag, its pole on the left, at some <paramref name="phase"/> of its ripple.</summary>
    public static Picture Flag(int width, int height, double phase) => new Picture(width, height + 4).Shade((x, y, _) =>
    {
        // The swing grows from 0 at the pole to 1.6 pixels at x = 4, which rounds to at most 2 and
        // fits the spare rows above and below.
        var row = y - 2 - (int)Math.Round(Math.Sin(x * 0.4 + phase) * Math.Min(1.6, x * 0.4));
        // Whole checks only: a height of 14 gives checks of 3 and a cloth of 12 rows. Below 4 the
        // size is 0, but the range test then returns Clear before the division.
        var check = height / 4;
        return row < 0 || row >= check * 4 ? Pixel.Clear
            : (x / check + row / check) % 2 == 0 ? Ink : Math.Cos(x * 0.4 + phase) > 0.3 ? Silver : White;
    });

    private static Picture Banner(Pixel accent)
    {
        var word = Signs.Heavy("FINISH", White);
        var banner = new Picture(Width - 28, 32).Shade((x, y, _) => (x / 6 + (y + 2) / 6) % 2 == 0 ? White : Ink)
            .Box(26, 0, 100, 32, Night).Plant(Signs.Tubes(word.Resized(word.Width * 2, 14), accent), 76, 25);
        // Paints only the four rows at top and bottom, with bulbs on rows 1, 2, 29 and 30; the
        // clear middle keeps the word and chequers.
        return banner.Box(0, 0, banner.Width, 32, (x, y) => y is >= 4 and < 28 ? Pixel.Clear
            : y % 28 is 1 or 2 && x % 6 is 3 or 4 ? Sky[8] : accent.Ramp()[1]).Frame(0, 0, banner.Width, 32, Ink);
    }
}
