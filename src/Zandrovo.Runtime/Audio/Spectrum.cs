using FftSharp;

namespace Zandrovo.Runtime;

/// <summary>How loud an audio source is at each pitch, in equal bins from silence up to half the sample rate.</summary>
public sealed class Spectrum
{
    private readonly double[] window;
    private readonly Complex[] transform;
    private readonly float[] bins;

    /// <param name="binCount">A power of two.</param>
    /// <param name="cosineTerms">The window, as a sum of cosines.</param>
    private Spectrum(int binCount, params double[] cosineTerms)
    {
        (bins, transform) = (new float[binCount], new Complex[binCount * 2]);

        // Scaled so that a pure tone reads as its own amplitude.
        window = [.. Enumerable.Range(0, transform.Length).Select(i =>
            cosineTerms.Select((term, k) => term * double.CosPi(k * i / (double)binCount)).Sum() / (cosineTerms[0] * binCount))];
    }

    public static Spectrum Hamming(int binCount) => new(binCount, 0.54, -0.46);

    public static Spectrum BlackmanHarris(int binCount) => new(binCount, 0.35875, -0.48829, 0.14128, -0.01168);

    /// <summary>The result holds until the next call.</summary>
    public ReadOnlySpan<float> Of(AudioSource source)
    {
        lock (Mixer.Gate)
        {
            for (var i = 0; i < transform.Length; i++)
                transform[i] = source.SampleAgo(transform.Length - i) * window[i];
        }
        FFT.Forward(transform);
        for (var i = 0; i < bins.Length; i++)
            bins[i] = (float)transform[i].Magnitude;
        return bins;
    }
}
