namespace Zandrovo.Studio.Sound;

/// <summary>The swing delays every second sixteenth by that share of a step.</summary>
internal readonly record struct Tempo(double BeatsPerMinute, double Swing = 0)
{
    /// <summary>The seconds in a sixteenth.</summary>
    public double Step => 15 / BeatsPerMinute;

    public double TimeOf(int step) => (step + step % 2 * Swing) * Step;
}
