/*
 * Works out the power and torque curves and draws them into a picture. DrawDynoChart clears the
 * picture, lays the grid and calls DrawCurve once with each formula; DrawCurve joins neighbouring
 * points through DrawThickLine. Each call draws the whole chart again up to the given progress, so
 * nothing has to be kept between calls.
 */
namespace Zandrovo.Game;

#pragma warning disable CS8981 // The class keeps its established lower-case name.

// The chart counts its rows upwards from the bottom.
public sealed partial class dyno
{
    public static readonly Color PowerColor = Color.Red;
    public static readonly Color TorqueColor = Color.Blue;

    private static readonly Color GridColor = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// With revs as a share of the maximum, half revs give 0.5 * (1 - 0.25) = 0.375 of maxHP, and
    /// full revs give all of it.
    /// </summary>
    public static float CalculateHP(float rpm, float maxRPM, float maxHP) => rpm / maxRPM * maxHP * (1 - Squared(rpm / maxRPM - 1));

    /// <summary>
    /// Peaks at half revs with the full maxTorque and falls to 1 - 0.25 = 0.75 of it at both ends.
    /// </summary>
    public static float CalculateTorque(float rpm, float maxRPM, float maxTorque) => (1 - Squared(rpm / maxRPM - 0.5f)) * maxTorque;

    public static void DrawLine(Picture texture, Vector2 start, Vector2 end, Color color) => DrawThickLine(texture, start, end, color, 0);

    /// <summary>The brush reaches <paramref name="thickness"/> pixels to each side; what lies outside lands on the edge.</summary>
    public static void DrawThickLine(Picture texture, Vector2 start, Vector2 end, Color color, int thickness)
    {
        var (steps, ink) = ((int)Vector2.Distance(start, end), color.ToPixel());
        var (right, top) = (texture.Width - 1, texture.Height - 1);
        for (var step = 0; step <= steps; step++)
        {
            // A line shorter than one pixel has zero steps, and dividing by that would give no
            // usable point, so only its start is drawn.
            var point = steps == 0 ? start : start + (end - start) * step / steps;
            for (var y = (int)point.Y - thickness; y <= (int)point.Y + thickness; y++)
            {
                // Chart rows are turned into picture rows here: at a height of 256, y 0 lands in
                // row 255, and y 256 is held at 255 and lands in row 0.
                for (var x = (int)point.X - thickness; x <= (int)point.X + thickness; x++)
                    texture[Math.Clamp(x, 0, right), top - Math.Clamp(y, 0, top)] = ink;
            }
        }
    }

    private static float Squared(float value) => value * value;

    private void DrawDynoChart(Picture texture, float progress)
    {
        var (width, height) = (texture.Width, texture.Height);
        texture.Fill(Color.Black.ToPixel());
        // A width of 256 gives a spacing of 25, with lines at 0, 25 and so on up to 250. Below 10
        // pixels the spacing would be 0 and the loop would never end.
        for (var x = 0; x < width; x += width / 10)
            DrawLine(texture, new Vector2(x, 0), new Vector2(x, height), GridColor);
        for (var y = 0; y < height; y += height / 10)
            DrawLine(texture, new Vector2(0, y), new Vector2(width, y), GridColor);

        DrawCurve(texture, progress, CalculateHP, Cars.GetHp(currentCarIndex), PowerColor);
        DrawCurve(texture, progress, CalculateTorque, Cars.GetTorque(currentCarIndex), TorqueColor);
    }

    private void DrawCurve(Picture texture, float progress, Func<float, float, float, float> valueAt, float peak, Color color)
    {
        // Both curves start from the bottom left corner, so torque, whose first value is 0.75 of
        // its peak, begins with an upright stroke.
        var (maxRPM, previous) = (Cars.GetRpm(currentCarIndex), Vector2.Zero);
        for (var x = 0; x < texture.Width * progress; x++)
        {
            // Dividing by the peak scales each curve to its own maximum, so horsepower and torque
            // share one height despite their different units. The peak must not be zero.
            var point = new Vector2(x, valueAt(maxRPM * x / texture.Width, maxRPM, peak) / peak * texture.Height);
            DrawThickLine(texture, previous, point, color, thickness: 1);
            previous = point;
        }
    }
}
