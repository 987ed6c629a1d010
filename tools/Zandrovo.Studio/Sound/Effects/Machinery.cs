/*
 * Layers short ticks, thumps, clangs and filtered noise on a timeline to make mechanical sounds.
 * The one-shots start from silence of a fixed length and add each hit at its time in seconds; Add
 * changes the clip in place, so loops can ignore what it returns. PumpLoop and WashLoop have to
 * join end to start, so their modulation runs in whole cycles and their noise comes from Flow.
 */
namespace Zandrovo.Studio.Sound;

/// <summary>Tools and fittings around town.</summary>
internal static class Machinery
{
    public static Clip Key() => Clip.Silence(0.05).Add(Noise.Tick(2300, 0.004)).Add(Noise.Thump(330, 0.006), 0.003, 0.6);

    public static Clip Camera() => Clip.Silence(0.24)
        .Add(Noise.Tick(3200, 0.007))
        .Add(Noise.Thump(260, 0.01), gain: 0.5)
        .Add(Noise.Tick(1300, 0.03), 0.015, 0.25)
        .Add(Noise.Tick(2100, 0.012), 0.1, 0.9)
        .Add(Noise.Clang(900, 0.012), 0.1, 0.4);

    /// <summary>Slats rattling ever faster over the drum, then the stop.</summary>
    public static Clip Roller()
    {
        // A fixed seed gives the same rattle at every bake.
        var dice = new Random(4);
        var shutter = Clip.Silence(1).Add(Noise.Air(0.85, time => 260 + 260 * time).Faded(0.1, 0.1), gain: 0.6);
        // The step shrinks as time passes, from 55 ms at the start to 40 ms at 0.5 s, and that is
        // the speeding up. The slats end before 0.76 s, clear of the stop at 0.8 s.
        for (var at = 0.0; at < 0.76; at += 0.055 - 0.03 * at)
            shutter.Add(Noise.Clang(dice.Next(380, 520), 0.014), at, 0.35).Add(Noise.Tick(1500, 0.008, dice.Next()), at, 0.35);
        return shutter.Add(Noise.Thump(95, 0.035), 0.8, 0.8).Add(Noise.Clang(310, 0.04), 0.8, 0.6);
    }

    /// <summary>Two pulls of a ratchet, and the part seats.</summary>
    public static Clip Wrench()
    {
        var wrench = Clip.Silence(0.75);
        for (var tooth = 0; tooth < 10; tooth++)
        {
            // Whole-number division makes the pause between the pulls: tooth / 5 is 0 for teeth 0
            // to 4 and 1 after that. Tooth 4 falls at 0.108 s and tooth 5 at 0.215 s, against
            // 0.027 s between neighbours.
            var at = tooth * 0.027 + tooth / 5 * 0.08;
            wrench.Add(Noise.Tick(2400, 0.004, tooth), at, 0.6).Add(Noise.Clang(1200 + 25 * tooth, 0.005), at, 0.35);
        }

        return wrench.Add(Noise.Clang(780, 0.05), 0.44, 0.8).Add(Noise.Thump(150, 0.025), 0.44, 0.6);
    }

    /// <summary>A motor, fuel in the hose and the meter ticking over.</summary>
    public static Clip PumpLoop()
    {
        var motor = new Oscillator(0.5);
        var pump = Clip.Of(1, time => motor.Saw(98) * (0.3 + 0.08 * Envelope.Sine(time, 8))).TreatedAsLoop(clip => clip.LowPass(600));
        pump.Add(Flow(1, time => 750 + 250 * Envelope.Sine(time, 8), 3), gain: 0.45);
        // Ticks at 0.1, 0.35, 0.6 and 0.85 s keep their quarter-second spacing across the seam as
        // well.
        for (var tick = 0; tick < 4; tick++)
            pump.Add(Noise.Tick(1900, 0.005, tick), 0.1 + tick / 4.0, 0.5);
        return pump;
    }

    /// <summary>Spray sweeping to and fro over the slap of the brushes.</summary>
    public static Clip WashLoop() => Flow(2, time => 2300 + 700 * Envelope.Sine(time, 0.5), 0.9)
        .Add(Flow(2, _ => 380, 1.4).Shaped(time => 0.6 + 0.4 * Envelope.Sine(time, 4)));

    /// <summary>
    /// The centre must end where it began or the seam is heard: the wash's 0.5 Hz sweep makes one
    /// full turn in its 2 s. Levelling comes last, so callers' gains don't depend on how much the
    /// filters took away.
    /// </summary>
    private static Clip Flow(double seconds, Func<double, double> centre, double resonance) =>
        Noise.White(seconds).TreatedAsLoop(clip => clip.BandPass(centre, resonance).LowPass(5500)).Normalised();
}
