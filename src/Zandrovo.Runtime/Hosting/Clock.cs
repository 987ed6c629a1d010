namespace Zandrovo.Runtime;

/// <summary>Game time, which follows <see cref="Scale"/>, beside real time and the date.</summary>
public sealed class Clock(TimeProvider calendar)
{
    /// <summary>A longer frame, as when the window is dragged, counts as this long and is not caught up on.</summary>
    public const double LongestFrame = 0.1;

    private double unsteppedTime;

    /// <summary>1 is normal speed and 0 stands still; it takes effect with the next frame.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>This frame's game time in seconds.</summary>
    public float Delta { get; private set; }

    /// <summary>Seconds of game time since the start.</summary>
    public float Time => (float)PreciseTime;

    /// <summary>How long the last frame really took.</summary>
    public float RealDelta { get; private set; }

    public double RealTime { get; private set; }

    public float FixedStep { get; set; } = 0.02f;

    public long Frame { get; private set; }

    /// <summary>The local date and time.</summary>
    public DateTime Now => calendar.GetUtcNow().LocalDateTime;

    internal double PreciseTime { get; private set; }

    internal void Advance(double realSeconds)
    {
        var gameSeconds = Math.Min(realSeconds, LongestFrame) * Scale;
        Frame++;
        RealDelta = (float)realSeconds;
        RealTime += realSeconds;
        Delta = (float)gameSeconds;
        PreciseTime += gameSeconds;
        unsteppedTime += gameSeconds;
    }

    internal bool TakeFixedStep()
    {
        if (unsteppedTime < FixedStep)
            return false;

        unsteppedTime -= FixedStep;
        return true;
    }

    // The slack keeps sixty frames of a sixtieth from falling just short of a second.
    internal bool HasReached(double time) => PreciseTime >= time - 1e-6;
}
