namespace Zandrovo.Studio.Sound;

/// <summary>Filters, echo and reverb. None of them lengthens a clip, so leave room for the tail.</summary>
internal static class Treatments
{
    private static readonly double[] Reflections = [0.0297, 0.0371, 0.0411, 0.0437, 0.0533, 0.0619];

    public static Clip LowPass(this Clip clip, double cutoff) => clip.LowPass(_ => cutoff);

    public static Clip LowPass(this Clip clip, Func<double, double> cutoff, double resonance = 0.707)
    {
        var filter = new Filter(resonance);
        return clip.Map((sample, time) => filter.Next(sample, cutoff(time)).Low);
    }

    public static Clip BandPass(this Clip clip, Func<double, double> centre, double resonance)
    {
        var filter = new Filter(resonance);
        return clip.Map((sample, time) => filter.Next(sample, centre(time)).Band);
    }

    public static Clip HighPass(this Clip clip, double cutoff)
    {
        var filter = new Filter();
        return clip.Map((sample, _) => filter.Next(sample, cutoff).High);
    }

    public static Clip Echoed(this Clip clip, double delay, double level) => clip.Repeats(delay, 0.35).Scaled(level).Add(clip);

    /// <summary>The echoes alone, each duller than the last.</summary>
    public static Clip Repeats(this Clip clip, double delay, double feedback)
    {
        var lag = Clip.SamplesIn(delay);
        var repeats = new float[clip.Length];
        for (var i = lag; i < repeats.Length; i++)
            repeats[i] = float.Lerp(repeats[i - 1], clip.Samples[i - lag] + (float)feedback * repeats[i - lag], 0.45f);
        return new Clip(repeats);
    }

    /// <summary>The reverberation alone. Slightly different sizes left and right make the room wide.</summary>
    public static Clip Hall(this Clip clip, double size)
    {
        var hall = Clip.Silence(clip.Seconds);
        foreach (var reflection in Reflections)
            hall.Add(clip.Repeats(reflection * size, 0.8), gain: 1.0 / Reflections.Length);
        return hall.Diffused(0.0051 * size).Diffused(0.0017 * size).HighPass(220);
    }

    // An all-pass stage smears single echoes into a wash.
    private static Clip Diffused(this Clip clip, double delay)
    {
        var lag = Clip.SamplesIn(delay);
        var diffused = new float[clip.Length];
        for (var i = lag; i < diffused.Length; i++)
            diffused[i] = clip.Samples[i - lag] + 0.6f * (diffused[i - lag] - clip.Samples[i]);
        return new Clip(diffused);
    }
}
