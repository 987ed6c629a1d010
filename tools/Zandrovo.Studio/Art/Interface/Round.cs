namespace Zandrovo.Studio.Interface;

/// <summary>Things that are painted around a centre.</summary>
internal static class Round
{
    /// <summary>Asks for each pixel's colour by its distance from the centre and its turn: 0 to 1, clockwise from the top.</summary>
    public static Picture Paint(int size, Func<double, double, Pixel> paint) => new Picture(size, size).Shade((x, y, _) =>
    {
        var (dx, dy) = (x + 0.5 - size / 2.0, y + 0.5 - size / 2.0);
        var colour = paint(double.Hypot(dx, dy), (Math.Atan2(dx, -dy) / Math.Tau + 1) % 1);
        return colour.A == 0 ? Pixel.Clear : colour;
    });
}
