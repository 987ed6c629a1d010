/*
 * Pulls tracked objects part of the way back to a stored pose on each late frame. OnFixedStep
 * refills previousStates with the position, angle and scale of eligible sprite owners, and
 * OnLateFrame blends from those poses towards the live ones and writes the result into the
 * objects. A scene load empties previousStates and the set of owners ruled out by tag, then
 * records afresh. OnCreate also sets the display's target rate and the clock's fixed step, so this
 * component affects more than the objects it moves.
 */
namespace Zandrovo.Game;

/// <summary>
/// Draws objects back towards where they stood at the last fixed step. It writes into their live positions and so
/// slows them down: give it only layers of decoration.
/// </summary>
public sealed class AdvancedFrameInterpolation : Component
{
    public int targetFrameRate = 30;
    public float fixedTimeStep = 0.02f;
    public int maxInterpolationObjects = 1000;
    public float interpolationFactor = 0.5f;
    public InterpolationSettings settings = new();
    public LayerMask interpolationLayers = LayerMask.Everything;
    public string[] excludeTags = [];
    public bool showDebugInfo;
    public DebugOverlay? overlay;

    private readonly Dictionary<SceneObject, TransformState> previousStates = [];
    private readonly HashSet<SceneObject> excludedObjects = [];
    private readonly List<SpriteRenderer> renderers = [];
    private float accumulator;

    public static AdvancedFrameInterpolation? Instance { get; private set; }

    protected override bool RunsLast => true;

    protected override void OnCreate()
    {
        if (!Singleton.Claim(this, Instance))
            return;

        Instance = this;
        InitializeSettings();
    }

    protected override void OnEnable() => Scenes.SceneLoaded += OnSceneLoaded;

    protected override void OnDisable() => Scenes.SceneLoaded -= OnSceneLoaded;

    protected override void OnFixedStep() => UpdateTransformStates();

    protected override void OnLateFrame()
    {
        // Keeps only the part of a step that is left over, so the ratio below stays under 1: with
        // 0.015 s held and a step of 0.02 s, a frame of 0.016 s leaves 0.011 s, or 0.55.
        // fixedTimeStep must be above zero.
        accumulator = (accumulator + Clock.Delta) % fixedTimeStep;
        InterpolateTransforms(accumulator / fixedTimeStep);

        overlay?.Canvas.Enabled = showDebugInfo;
        if (showDebugInfo && overlay is not null)
            (overlay.First.Text, overlay.Second.Text) = ($"FPS: {1 / Clock.RealDelta:F2}", $"Interpolated Objects: {previousStates.Count}");
    }

    private void InitializeSettings()
    {
        var display = Stage.Host.Display;
        (display.TargetFrameRate, display.VerticalSync, Clock.FixedStep) = (targetFrameRate, false, fixedTimeStep);
    }

    private void OnSceneLoaded(Scene scene)
    {
        previousStates.Clear();
        excludedObjects.Clear();
        UpdateTransformStates();
    }

    private void UpdateTransformStates()
    {
        Scenes.Collect(renderers);
        var room = maxInterpolationObjects;
        foreach (var renderer in renderers)
        {
            var tracked = renderer.Owner;
            // Eligibility is tested first, so that ineligible owners use up no room. An owner with
            // two renderers takes two places.
            if (IsValidForInterpolation(tracked) && room-- > 0)
                previousStates[tracked] = new TransformState(tracked.WorldPosition, tracked.Angle, tracked.Scale);
        }
    }

    private bool IsValidForInterpolation(SceneObject transform)
    {
        if (!interpolationLayers.Contains(transform.Layer))
            return false;

        // An exclusion sticks until the next scene load, even if the tag changes.
        if (excludeTags.Contains(transform.Tag))
            excludedObjects.Add(transform);
        return !excludedObjects.Contains(transform);
    }

    private void InterpolateTransforms(float t)
    {
        // With the default factor, a ratio of 0.55 gives 0.275: an object that went from 0 to 10
        // is put at 2.75.
        var weight = Ease.Clamp01(interpolationFactor * t);
        foreach (var (tracked, before) in previousStates)
        {
            if (!tracked.IsAlive)
            {
                // A Dictionary allows removal while it is enumerated, but not adding.
                previousStates.Remove(tracked);
                continue;
            }

            if (settings.interpolatePosition)
                tracked.WorldPosition = Vector2.Lerp(before.position, tracked.WorldPosition, weight);
            // The remainder takes the short way round: from 350 to 10 degrees the difference of
            // -340 becomes 20, so half weight gives 360 and not 180.
            if (settings.interpolateRotation)
                tracked.Angle = before.rotation + MathF.IEEERemainder(tracked.Angle - before.rotation, 360) * weight;
            if (settings.interpolateScale)
                tracked.Scale = Vector2.Lerp(before.scale, tracked.Scale, weight);
        }
    }

    public sealed record InterpolationSettings(
        bool interpolatePosition = true, bool interpolateRotation = true, bool interpolateScale = false);

    private readonly record struct TransformState(Vector2 position, float rotation, Vector2 scale);
}
