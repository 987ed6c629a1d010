namespace Zandrovo.Studio.Sound;

/// <summary>Plays one note, held for some seconds. The clip is longer than that by the note's release.</summary>
internal delegate Clip Instrument(double hertz, double seconds);

/// <summary>The band that plays both the songs and the tuneful effects.</summary>
internal static class Instruments
{
    /// <summary>A round pulse lead whose width drifts.</summary>
    public static Clip Chip(double hertz, double seconds)
    {
        var wave = new Oscillator();
        return Note(seconds, 0.005, 0.07, time =>
            wave.Pulse(Vibrato(hertz, time), 0.36 + 0.1 * Envelope.Sine(time, 0.9)) * Envelope.Decay(time, 0.2, 0.65)).LowPass(3000);
    }

    /// <summary>A saw over a slightly flat pulse, opening like a horn.</summary>
    public static Clip Brass(double hertz, double seconds)
    {
        var (saw, pulse) = (new Oscillator(), new Oscillator(0.2));
        return Note(seconds, 0.01, 0.09, time => saw.Saw(Vibrato(hertz, time)) + 0.35 * pulse.Pulse(Vibrato(hertz * 0.996, time)))
            .LowPass(time => 4200 * Envelope.Decay(time, 0.16, 0.55), 0.9);
    }

    /// <summary>A nasal lead that slides up into each note.</summary>
    public static Clip Wah(double hertz, double seconds)
    {
        var wave = new Oscillator();
        return Note(seconds, 0.004, 0.04, time => wave.Pulse(Vibrato(hertz, time) * (1 - 0.05 * Envelope.Decay(time, 0.018)), 0.25))
            .LowPass(time => 1400 + 1500 * Envelope.Swell(time, 0.07, 0.09), 1.7);
    }

    public static Clip Flute(double hertz, double seconds)
    {
        var (body, reed) = (new Oscillator(), new Oscillator());
        return Note(seconds, 0.04, 0.2, time =>
            (body.Triangle(Vibrato(hertz, time)) + 0.2 * reed.Saw(Vibrato(hertz, time))) * Envelope.Decay(time, 0.9, 0.55)).LowPass(2600);
    }

    /// <summary>An electric piano: one sine bends another, less as the note fades.</summary>
    public static Clip Keys(double hertz, double seconds) => Note(seconds, 0.003, 0.1, time =>
        Math.Sin(Math.Tau * hertz * time + 1.9 * Envelope.Decay(time, 0.25, 0.3) * Envelope.Sine(time, hertz)) * Envelope.Decay(time, 0.9));

    public static Clip Bell(double hertz, double seconds) => Note(seconds, 0.002, 0.35, time =>
        Envelope.Sine(time, hertz) * Envelope.Decay(time, 0.4) + 0.3 * Envelope.Sine(time, hertz * 2) * Envelope.Decay(time, 0.2)
        + 0.15 * Envelope.Sine(time, hertz * 4) * Envelope.Decay(time, 0.05));

    public static Clip Pluck(double hertz, double seconds)
    {
        var wave = new Oscillator();
        return Note(seconds, 0.002, 0.06, time => wave.Pulse(hertz, 0.3) * Envelope.Decay(time, 0.11))
            .LowPass(time => 3800 * Envelope.Decay(time, 0.07, 0.25), 1.1);
    }

    /// <summary>Three detuned saws, slow to arrive and slow to leave.</summary>
    public static Clip Pad(double hertz, double seconds)
    {
        var (flat, centre, sharp) = (new Oscillator(0.13), new Oscillator(), new Oscillator(0.71));
        return Note(seconds, 0.18, 0.35, _ => centre.Saw(hertz) + 0.6 * (flat.Saw(hertz * 0.9955) + sharp.Saw(hertz * 1.0038)))
            .LowPass(1400);
    }

    /// <summary>A sine for weight, and a plucked saw so that small speakers carry the line too.</summary>
    public static Clip Bass(double hertz, double seconds)
    {
        var (saw, sine) = (new Oscillator(0.5), new Oscillator());
        return Note(seconds, 0.004, 0.03, time => (saw.Saw(hertz) + 0.3 * sine.Sine(hertz)) * Envelope.Decay(time, 0.25, 0.6))
            .LowPass(time => 1900 * Envelope.Decay(time, 0.08, 0.28), 1.4);
    }

    private static Clip Note(double seconds, double attack, double release, Func<double, double> wave) =>
        Clip.Of(seconds + release, wave).Faded(attack, release);

    // As with a singer, only a held note starts to waver.
    private static double Vibrato(double hertz, double time) =>
        hertz * (1 + 0.007 * Math.Clamp((time - 0.15) * 3, 0, 1) * Envelope.Sine(time, 5.4));
}
