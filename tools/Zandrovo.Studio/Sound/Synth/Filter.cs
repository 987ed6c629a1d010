/*
 * Splits a signal into low, band and high parts, one sample at a time. The two states carry over
 * between calls, so each signal needs its own filter, fed in order.
 */
namespace Zandrovo.Studio.Sound;

/// <summary>A two-pole state-variable filter, stable however fast its cutoff sweeps.</summary>
internal sealed class Filter(double resonance = 0.707)
{
    private double bandState;
    private double lowState;

    public (double Low, double Band, double High) Next(double sample, double cutoff)
    {
        // The cap at 0.45, or 19845 hertz, keeps the tangent finite, as it grows without bound
        // towards half the rate.
        var gain = Math.Tan(Math.PI * Math.Min(cutoff / Clip.Rate, 0.45));
        var band = (bandState + gain * (sample - lowState)) / (1 + gain * (gain + 1 / resonance));
        var low = lowState + gain * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band / resonance, sample - band / resonance - low);
    }
}
