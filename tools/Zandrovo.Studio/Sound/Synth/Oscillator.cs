namespace Zandrovo.Studio.Sound;

/// <summary>A wave whose pitch may change at any time. Each call advances it by one sample.</summary>
internal sealed class Oscillator(double phase = 0)
{
    public double Sine(double hertz)
    {
        Advance(hertz);
        return Math.Sin(Math.Tau * phase);
    }

    public double Triangle(double hertz)
    {
        Advance(hertz);
        return 4 * Math.Abs(phase - 0.5) - 1;
    }

    public double Saw(double hertz)
    {
        Advance(hertz);
        return Ramp(phase, hertz);
    }

    /// <summary>The difference of two saws, which has no offset whatever the width.</summary>
    public double Pulse(double hertz, double width = 0.5) => Saw(hertz) - Ramp((phase + width) % 1, hertz);

    private void Advance(double hertz) => phase = (phase + hertz / Clip.Rate) % 1;

    // The jump is rounded over two samples (PolyBLEP); a sharp one would alias into a tuneless fizz.
    private static double Ramp(double at, double hertz)
    {
        var step = hertz / Clip.Rate;
        var rounding = at < step ? Math.Pow(1 - at / step, 2) : at > 1 - step ? -Math.Pow(1 + (at - 1) / step, 2) : 0;
        return 2 * at - 1 + rounding;
    }
}
