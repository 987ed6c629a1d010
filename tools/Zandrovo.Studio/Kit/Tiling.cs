namespace Zandrovo.Studio;

/// <summary>Strokes for strips that repeat sideways: what leaves at one edge comes back at the other.</summary>
public static class Tiling
{
    /// <summary>Stands a picture on the strip by the middle of its bottom edge.</summary>
    public static Picture Plant(this Picture strip, Picture thing, int centreX, int groundY) =>
        strip.StampWrapped(thing, centreX - thing.Width / 2, groundY - thing.Height);

    public static Picture StampWrapped(this Picture strip, Picture stamp, int left, int top) =>
        strip.Stamp(stamp, left - strip.Width, top).Stamp(stamp, left, top).Stamp(stamp, left + strip.Width, top);

    /// <summary>A copy smeared sideways over <paramref name="length"/> pixels, as the eye sees it at speed.</summary>
    public static Picture Smeared(this Picture strip, int length) => strip.Copy().Shade((x, y, _) =>
    {
        var run = Enumerable.Range(x - length / 2, length).Select(at => strip[(at + strip.Width) % strip.Width, y]).ToArray();
        var weight = run.Sum(pixel => pixel.A);
        byte Mean(Func<Pixel, int> channel) => (byte)(run.Sum(pixel => channel(pixel) * pixel.A) / weight);
        return weight == 0
            ? Pixel.Clear
            : new(Mean(pixel => pixel.R), Mean(pixel => pixel.G), Mean(pixel => pixel.B), (byte)(weight / length));
    });

    /// <summary>A number from 0 to 1 that looks random but is always the same for the same place.</summary>
    public static double Speckle(int x, int y, int seed = 0)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + seed * 1274126177);
        bits = (bits ^ bits >> 13) * 1103515245;
        return ((bits ^ bits >> 16) & 0xffff) / 65536.0;
    }

    /// <summary>A broken line between 0 and 1 with <paramref name="knots"/> corners in each <paramref name="period"/>.</summary>
    public static double Wander(double x, int period, int knots, int seed)
    {
        var position = (x % period + period) % period / period * knots;
        var knot = (int)position;
        return double.Lerp(Speckle(knot, 0, seed), Speckle((knot + 1) % knots, 0, seed), position - knot);
    }
}
