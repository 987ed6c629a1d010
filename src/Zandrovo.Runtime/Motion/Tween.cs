namespace Zandrovo.Runtime;

/// <summary>Routines for "move this value over that time". Each ends by applying exactly 1.</summary>
public static class Tween
{
    /// <summary>Applies the progress once a frame, beginning with 0 in the frame of the call.</summary>
    public static IEnumerator<Wait> Over(float seconds, Action<float> apply) => Run(seconds, apply, countsFirstFrame: false);

    /// <summary>Likewise, but the frame of the call already counts, so the first progress is above 0.</summary>
    public static IEnumerator<Wait> AtOnceOver(float seconds, Action<float> apply) => Run(seconds, apply, countsFirstFrame: true);

    private static IEnumerator<Wait> Run(float seconds, Action<float> apply, bool countsFirstFrame)
    {
        var clock = Stage.Current.Clock;
        for (var elapsed = 0f; elapsed < seconds;)
        {
            var before = elapsed;
            elapsed += clock.Delta;
            apply(Ease.Clamp01((countsFirstFrame ? elapsed : before) / seconds));
            yield return Wait.Frame;
        }
        apply(1);
    }
}
