namespace Zandrovo.Runtime;

/// <summary>What a routine yields: how long it rests.</summary>
public readonly struct Wait
{
    private Wait(float seconds, IEnumerator<Wait>? steps) => (Duration, Steps) = (seconds, steps);

    /// <summary>Until the next frame, even while time stands still.</summary>
    public static Wait Frame => default;

    internal float Duration { get; }

    internal IEnumerator<Wait>? Steps { get; }

    /// <summary>Game time, which follows the time scale.</summary>
    public static Wait Seconds(float seconds) => new(seconds, null);

    /// <summary>Runs another routine as part of this one; stopping this one stops both.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(0, steps);

    public static Wait Until(Func<bool> condition)
    {
        return For(Poll());

        IEnumerator<Wait> Poll()
        {
            while (!condition())
                yield return Frame;
        }
    }
}
