namespace Zandrovo.Runtime;

/// <summary>Maps progress from 0 to 1 onto how far a motion has come.</summary>
public delegate float Curve(float t);

/// <summary>The game's easing curves and its ways of moving a value.</summary>
public static class Ease
{
    public static float Clamp01(float t) => Math.Clamp(t, 0, 1);

    public static float Linear(float t) => t;

    public static float SmoothStep(float t) => t * t * (3 - 2 * t);

    /// <summary>Starts fast and settles.</summary>
    public static float Out(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    /// <summary>Overshoots a little before it settles.</summary>
    public static float OutBack(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);

    /// <summary>Moves by at most <paramref name="step"/>, and lands exactly on the target when it is that close.</summary>
    public static float MoveTowards(float value, float target, float step) =>
        Math.Abs(target - value) <= step ? target : value + Math.Sign(target - value) * step;

    public static Vector2 MoveTowards(Vector2 value, Vector2 target, float step) =>
        Vector2.Distance(value, target) <= step ? target : value + Vector2.Normalize(target - value) * step;
}
