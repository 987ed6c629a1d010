/*
 * Works out points for curves, hanging cables and circles, and draws thin rings. Curve and Sag
 * return whole-pixel points and draw nothing, so callers pass them to Path or pick places along
 * them.
 */
namespace Zandrovo.Studio.Streets;

/// <summary>Round and flowing lines.</summary>
internal static class Curves
{
    /// <summary>The points of a smooth curve through <paramref name="knots"/>.</summary>
    public static (int X, int Y)[] Curve(params (int X, int Y)[] knots)
    {
        // Clamping repeats the first and last knot, which gives the end pieces the outer
        // neighbours they need.
        Vector2 Knot(int i) => new(knots[Math.Clamp(i, 0, knots.Length - 1)].X, knots[Math.Clamp(i, 0, knots.Length - 1)].Y);
        // Six steps a piece plus the end point: 3 knots give 13 points. It needs at least one
        // knot, since the count would be negative for none.
        return [.. Enumerable.Range(0, (knots.Length - 1) * 6 + 1).Select(step =>
        {
            var (i, t) = (step / 6, step % 6 / 6f);
            var (a, b, c, d) = (Knot(i - 1), Knot(i), Knot(i + 1), Knot(i + 2));
            // A Catmull-Rom spline. At t = 0 only b is left, so the curve meets every knot
            // exactly.
            var point = b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
            return ((int)MathF.Round(point.X), (int)MathF.Round(point.Y));
        })];
    }

    /// <summary>Every pixel of a cable that hangs between two hooks, left to right.</summary>
    public static (int X, int Y)[] Sag(int left, int leftY, int right, int rightY, int droop) =>
        [.. Enumerable.Range(left, right - left + 1).Select(x =>
        {
            // The width is the divisor, so right must lie beyond left. The droop is full at t =
            // 0.5, where 4 * t * (1 - t) is 1.
            var t = (x - left) / (double)(right - left);
            return (x, (int)Math.Round(double.Lerp(leftY, rightY, t) + droop * 4 * t * (1 - t)));
        })];

    public static Picture Hoop(this Picture picture, int centreX, int centreY, int radius, Pixel colour) =>
        picture.Box(centreX - radius, centreY - radius, radius * 2 + 1, radius * 2 + 1,
            (x, y) => Math.Abs(double.Hypot(x - centreX, y - centreY) - radius) < 0.5 ? colour : Pixel.Clear);

    /// <summary>
    /// Rows count downwards, so turns run clockwise from the right: 0.25 is straight below the
    /// centre.
    /// </summary>
    public static (int X, int Y) Around(int centreX, int centreY, double radius, double turns) =>
        (centreX + (int)Math.Round(radius * Math.Cos(turns * Math.Tau)), centreY + (int)Math.Round(radius * Math.Sin(turns * Math.Tau)));
}
