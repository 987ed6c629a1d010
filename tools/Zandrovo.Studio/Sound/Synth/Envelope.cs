namespace Zandrovo.Studio.Sound;

/// <summary>Curves over time, for loudness, pitch and brightness alike.</summary>
internal static class Envelope
{
    /// <summary>Rises to one, holds until <paramref name="until"/>, then falls to nothing.</summary>
    public static double Gate(double time, double rise, double until, double fall) => Ease(time / rise) * Ease(1 - (time - until) / fall);

    /// <summary>Dies away from one towards <paramref name="floor"/>, by about two thirds each <paramref name="span"/>.</summary>
    public static double Decay(double time, double span, double floor = 0) => floor + (1 - floor) * Math.Exp(-time / span);

    /// <summary>A bell curve that reaches one at <paramref name="centre"/>.</summary>
    public static double Swell(double time, double centre, double width) => Math.Exp(-Math.Pow((time - centre) / width, 2));

    /// <summary>Glides through points given in order of time.</summary>
    public static Func<double, double> Through(params (double Time, double Value)[] points) => time =>
    {
        var next = Array.FindIndex(points, 1, point => point.Time > time);
        if (next < 0)
            return points[^1].Value;

        var (from, to) = (points[next - 1], points[next]);
        return double.Lerp(from.Value, to.Value, Ease((time - from.Time) / (to.Time - from.Time)));
    };

    public static double Sine(double time, double hertz) => Math.Sin(Math.Tau * hertz * time);

    private static double Ease(double amount) => amount <= 0 ? 0 : amount >= 1 ? 1 : amount * amount * (3 - 2 * amount);
}
