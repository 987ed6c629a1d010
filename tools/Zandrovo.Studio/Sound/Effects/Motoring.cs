/*
 * Makes the sounds of driving events from two sources: engine loops bent in pitch by Revving, and
 * noise hits such as those in Gearbox. Rev curves are factors of the loop's own pitch, so 1 leaves
 * it as voiced. Revving renders its loop from EngineSounds.ByCar and reads no baked file, so
 * effects can be baked before or after engines. Flare and Whoosh also serve Fanfares.Intro.
 */
namespace Zandrovo.Studio.Sound;

/// <summary>What a car does besides running steadily.</summary>
internal static class Motoring
{
    public static Clip Dyno()
    {
        var revs = Envelope.Through((0, 0.55), (2.4, 1.9), (3, 0.8));
        // An oscillator takes only a frequency and keeps its phase between calls, so a gliding
        // pitch stays smooth and each voice needs its own. This one follows the engine's curve,
        // from 385 Hz at 0.55 up to 1330 Hz at 1.9.
        var rollers = new Oscillator();
        return Revving("breeze", 3, revs)
            .Add(Clip.Of(3, time => rollers.Sine(700 * revs(time))), gain: 0.05)
            .Shaped(Envelope.Through((0, 0), (0.1, 0.55), (2.35, 1), (3, 0.3)));
    }

    public static Clip Ignition()
    {
        var motor = new Oscillator();
        var starter = Clip.Of(0.5, time => motor.Saw(190 + 40 * Envelope.Sine(time, 9)) * (0.6 + 0.4 * Envelope.Sine(time, 9)));
        // The starter runs from 0.02 to 0.52 s and the engine catches at 0.42 s, so they overlap
        // for a tenth of a second. The engine's 0.58 s then reach exactly to the end of the clip.
        return Clip.Silence(1)
            .Add(Noise.Tick(1800, 0.006), gain: 0.6)
            .Add(starter.LowPass(1600).Faded(0.03, 0.08), 0.02, 0.5)
            .Add(Revving("brawler", 0.58, Envelope.Through((0, 0.4), (0.2, 1.25), (0.58, 0.6))).Faded(0.04, 0.25), 0.42);
    }

    public static Clip Flare() =>
        Revving("shard", 1.3, Envelope.Through((0, 0.4), (0.25, 1.1), (0.5, 0.6), (1.1, 1.55))).Faded(0.08, 0.35);

    public static Clip Shift() => Gearbox(0.2);

    /// <summary>The turbo sneezes and a bell approves.</summary>
    public static Clip PerfectShift() => Gearbox(0.45)
        .Add(Noise.Tick(3400, 0.06), 0.04, 0.4)
        .Add(Signals.Tune(0.41, Instruments.Bell, 320, "C6 G6:2"), 0.04, 0.8);

    /// <summary>The teeth grind before the gear goes in.</summary>
    public static Clip PoorShift()
    {
        var teeth = new Oscillator();
        var grind = Noise.Air(0.24, time => 1300 - 2000 * time, 2).Shaped(time => 1 + teeth.Saw(62 - 80 * time));
        // The gear goes in at 0.19 s, while the grind is in its last 0.06 s of fading.
        return Clip.Silence(0.4).Add(grind.Faded(0.005, 0.06)).Add(Gearbox(0.2), 0.19, 0.8);
    }

    /// <summary>
    /// The second layer has its own seed so that it isn't the same noise filtered twice. The thump
    /// joins after the fade, which would otherwise blunt its attack.
    /// </summary>
    public static Clip Nitro() => Noise.Air(2, Envelope.Through((0, 700), (0.3, 2600), (2, 900)), 1.2)
        .Add(Noise.Air(2, Envelope.Through((0, 160), (0.6, 340), (2, 200)), seed: 2), gain: 0.9)
        .Faded(0.06, 1.5)
        .Add(Noise.Thump(70, 0.08), gain: 0.7);

    /// <summary>The pitch drops as the car goes by.</summary>
    public static Clip Whoosh() => Noise.Air(0.8, Envelope.Through((0, 1100), (0.3, 1900), (0.7, 450)))
        .Add(Revving("shard", 0.8, Envelope.Through((0.22, 1.5), (0.5, 0.95))), gain: 0.55)
        .Shaped(time => Envelope.Swell(time, 0.35, 0.19));

    /// <summary>
    /// The hits all start within the first 0.03 s; the length is room for what callers add, such as
    /// the 0.41 s bell in PerfectShift.
    /// </summary>
    private static Clip Gearbox(double seconds) => Clip.Silence(seconds)
        .Add(Noise.Tick(1900, 0.006), gain: 0.6)
        .Add(Noise.Thump(140, 0.024), 0.03, 0.8)
        .Add(Noise.Clang(480, 0.016), 0.03, 0.55);

    /// <summary>
    /// A name that isn't in ByCar throws, so renaming a car there means changing it here too.
    /// </summary>
    private static Clip Revving(string car, double seconds, Func<double, double> revs) =>
        EngineSounds.ByCar[car].Loop().Pitched(seconds, revs);
}
