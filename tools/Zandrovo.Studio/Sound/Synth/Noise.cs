namespace Zandrovo.Studio.Sound;

/// <summary>Hiss, knocks and clangs: the raw material of drums and machinery.</summary>
internal static class Noise
{
    public static Clip White(double seconds, int seed = 1)
    {
        var dice = new Random(seed);
        return Clip.Of(seconds, _ => dice.NextDouble() * 2 - 1);
    }

    /// <summary>Rushing air around a moving pitch.</summary>
    public static Clip Air(double seconds, Func<double, double> centre, double resonance = 1, int seed = 1) =>
        White(seconds, seed).BandPass(centre, resonance).LowPass(8000).Normalised();

    public static Clip Tick(double hertz, double decay, int seed = 1) => Air(decay * 6, _ => hertz, 1.5, seed).Struck(decay);

    /// <summary>A sine that drops onto its pitch, like something heavy landing.</summary>
    public static Clip Thump(double hertz, double decay)
    {
        var wave = new Oscillator();
        return Clip.Of(decay * 6, time => wave.Sine(hertz * (1 + 2 * Envelope.Decay(time, decay / 4)))).Struck(decay);
    }

    /// <summary>The unrelated overtones of struck steel.</summary>
    public static Clip Clang(double hertz, double decay)
    {
        double[] overtones = [1, 1.59, 2.32, 3.17];
        return Clip.Of(decay * 6, time => overtones.Sum(ratio => Envelope.Sine(time, hertz * ratio) / ratio)).Struck(decay);
    }

    private static Clip Struck(this Clip clip, double decay) =>
        clip.Shaped(time => Envelope.Decay(time, decay)).Faded(0.0005, decay).Normalised();
}
