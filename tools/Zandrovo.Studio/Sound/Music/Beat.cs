namespace Zandrovo.Studio.Sound;

/// <summary>A bar of drums, a character to a sixteenth: "x" is a hit, "-" a soft one and "o" an open hi-hat.</summary>
internal sealed record Beat(string Kick = "", string Snare = "", string Hat = "")
{
    private static readonly Clip KickDrum = Noise.Thump(54, 0.07).Add(Noise.Tick(1400, 0.004), gain: 0.25).Driven(1.5);
    private static readonly Clip SnareDrum = Noise.Tick(2100, 0.065).Add(Noise.Thump(180, 0.03), gain: 0.6).Driven(1.5);
    private static readonly Clip ClosedHat = Noise.Tick(7500, 0.016);
    private static readonly Clip OpenHat = Noise.Tick(7000, 0.07);

    public static Clip Crash { get; } = Noise.Tick(5500, 0.45);

    /// <summary>The snare of a section's last bar, where it announces the next.</summary>
    public string? Fill { get; init; }

    public Clip Play(int steps, Tempo tempo)
    {
        var drums = Clip.Silence(tempo.TimeOf(steps) + 0.5);
        for (var bar = 0; bar < steps; bar += Phrase.StepsPerBar)
        {
            Strike(bar, Kick, KickDrum, 0.75);
            Strike(bar, bar + Phrase.StepsPerBar == steps ? Fill ?? Snare : Snare, SnareDrum, 0.55);
            Strike(bar, Hat, ClosedHat, 0.2);
        }

        return drums;

        void Strike(int bar, string line, Clip drum, double level)
        {
            foreach (var (step, mark) in line.Index().Where(hit => hit.Item != '.'))
                drums.Add(mark == 'o' ? OpenHat : drum, tempo.TimeOf(bar + step), mark == 'x' ? level : level * 0.5);
        }
    }
}
