namespace Zandrovo.Studio.Sound;

/// <summary>A stretch of mono sound. Mixing changes it in place; every treatment returns a new clip.</summary>
internal sealed class Clip(float[] samples)
{
    public const int Rate = 44100;

    public float[] Samples { get; } = samples;

    public int Length => Samples.Length;

    public double Seconds => (double)Length / Rate;

    public double Peak => Samples.Max(MathF.Abs);

    public double Rms => Math.Sqrt(Samples.Average(sample => sample * sample));

    public static Clip Silence(double seconds) => new(new float[SamplesIn(seconds)]);

    /// <summary>Samples a function of time, in order, so it may drive oscillators and filters.</summary>
    public static Clip Of(double seconds, Func<double, double> signal) => Silence(seconds).Map((_, time) => signal(time));

    /// <summary>Mixes another clip in, cutting off whatever runs past the end.</summary>
    public Clip Add(Clip other, double at = 0, double gain = 1)
    {
        var start = SamplesIn(at);
        for (var i = 0; i < other.Length && start + i < Length; i++)
            Samples[start + i] += (float)(other.Samples[i] * gain);
        return this;
    }

    /// <summary>Passes each sample and its time through a function.</summary>
    public Clip Map(Func<double, double, double> treat)
    {
        var treated = new float[Length];
        for (var i = 0; i < Length; i++)
            treated[i] = (float)treat(Samples[i], (double)i / Rate);
        return new Clip(treated);
    }

    public Clip Shaped(Func<double, double> envelope) => Map((sample, time) => sample * envelope(time));

    public Clip Scaled(double gain) => Shaped(_ => gain);

    public Clip Normalised(double peak = 1) => Scaled(peak / Peak);

    /// <summary>Eases both ends to silence, so the clip starts and stops without a click.</summary>
    public Clip Faded(double rise, double fall) => Shaped(time => Envelope.Gate(time, rise, Seconds - fall, fall));

    /// <summary>Rounds off the peaks like an overdriven valve; the result peaks at one.</summary>
    public Clip Driven(double drive) => Normalised(drive).Map((sample, _) => Math.Tanh(sample) / Math.Tanh(drive));

    /// <summary>Cuts to a length and folds the rest back over the start, so what still rings is heard on the next lap.</summary>
    public Clip Wrapped(double seconds)
    {
        var loop = Silence(seconds);
        for (var i = 0; i < Length; i++)
            loop.Samples[i % loop.Length] += Samples[i];
        return loop;
    }

    /// <summary>Filters a loop without opening its seam: the first lap only lets the filters settle.</summary>
    public Clip TreatedAsLoop(Func<Clip, Clip> treat) => new(treat(new Clip([.. Samples, .. Samples])).Samples[Length..]);

    /// <summary>Plays a loop at a changing speed, as the game does with an engine.</summary>
    public Clip Pitched(double seconds, Func<double, double> speed)
    {
        var position = 0.0;
        return Of(seconds, time =>
        {
            position += speed(time);
            return double.Lerp(Samples[(int)position % Length], Samples[((int)position + 1) % Length], position % 1);
        });
    }

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * Rate);
}
