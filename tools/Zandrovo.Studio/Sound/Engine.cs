namespace Zandrovo.Studio.Sound;

/// <summary>An engine at steady revs: every firing rings the exhaust, and the unevenness of the cylinders gives the character.</summary>
/// <param name="Cycles">Complete firing orders in a second. A whole number, so the one-second loop closes.</param>
/// <param name="Cylinders">How hard each cylinder is heard, in firing order.</param>
/// <param name="Pipe">The exhaust's lowest resonance in hertz.</param>
/// <param name="Brightness">Where the silencer starts to cut, in hertz.</param>
internal sealed record Engine(int Cycles, double[] Cylinders, double Pipe, double Brightness)
{
    /// <summary>The share of noise in each firing.</summary>
    public double Rasp { get; init; } = 0.2;

    /// <summary>How late every second cylinder arrives, as a share of the gap between firings.</summary>
    public double Limp { get; init; }

    /// <summary>The pitch of a turbo or of gears, in whole hertz.</summary>
    public int Whistle { get; init; }

    private int Firings => Cycles * Cylinders.Length;

    public Clip Loop()
    {
        var exhaust = Exhaust().TreatedAsLoop(clip => clip.HighPass(70).Driven(2).LowPass(Brightness).HighPass(60)).Normalised();
        return exhaust.Add(Clip.Of(1, time => Math.Sin(Math.Tau * Whistle * time + 1.5 * Envelope.Sine(time, 6))), gain: WhistleLevel);
    }

    private double WhistleLevel => Whistle > 0 ? 0.03 : 0;

    private Clip Exhaust()
    {
        var dice = new Random(Firings);
        var exhaust = Clip.Silence(1.1);
        for (var i = 0; i < Firings; i++)
        {
            // No two firings are quite alike; without that the engine sounds like an organ.
            var late = i % Cylinders.Length % 2 * Limp + 0.025 * dice.NextDouble();
            var strength = Cylinders[i % Cylinders.Length] * (0.9 + 0.2 * dice.NextDouble());
            exhaust.Add(Firing(dice), (i + late) / Firings, strength);
        }

        return exhaust.Wrapped(1);
    }

    private Clip Firing(Random dice)
    {
        var gap = 1.0 / Firings;
        return Clip.Of(gap * 4, time =>
            Envelope.Decay(time, gap * 0.4) * (0.9 + Rasp * (dice.NextDouble() * 2 - 1))
            + Envelope.Decay(time, gap * 0.6) * Envelope.Sine(time, Pipe) * 0.7
            + Envelope.Decay(time, gap * 0.35) * Envelope.Sine(time, Pipe * 2.3) * 0.5
            + Envelope.Decay(time, gap * 0.2) * Envelope.Sine(time, Pipe * 4.1) * 0.3);
    }
}
