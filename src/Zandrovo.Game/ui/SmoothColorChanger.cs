/*
 * OnStart launches Cycle, an endless routine that steps the hue, turns it into a colour with OfHue
 * and waits while ChangeColorSmooth blends the picture to it. The next step is taken only when
 * that blend is over, so transitionDuration sets the pace along with hueShiftSpeed. The routine is
 * kept so that a restart or OnDisable can stop it.
 */
namespace Zandrovo.Game;

/// <summary>Moves a picture's colour slowly round the hue circle, starting from red.</summary>
public sealed class SmoothColorChanger : Component
{
    public required Renderer targetImage;
    public float transitionDuration = 1;

    /// <summary>Each transition moves the hue by this much times one frame's seconds.</summary>
    public float hueShiftSpeed = 0.1f;

    private Routine? colorChangeCoroutine;

    public void StartContinuousColorChange()
    {
        // Two cycles at once would both write the colour.
        colorChangeCoroutine?.Stop();
        colorChangeCoroutine = StartRoutine(Cycle());
    }

    protected override void OnStart() => StartContinuousColorChange();

    protected override void OnDisable() => colorChangeCoroutine?.Stop();

    private static Color OfHue(float hue)
    {
        // Each channel is a clamped ramp over six sectors: hue 0.25 gives 1.5, hence red 0.5,
        // green 1 and blue 0.
        var sixths = hue * 6;
        return new Color(
            Ease.Clamp01(Math.Abs(sixths - 3) - 1), Ease.Clamp01(2 - Math.Abs(sixths - 2)), Ease.Clamp01(2 - Math.Abs(sixths - 4)));
    }

    private IEnumerator<Wait> Cycle()
    {
        var hue = 0f;
        while (true)
        {
            // At 60 frames a second the default speed adds about 0.0017 a transition; the
            // remainder wraps the hue at 1.
            hue = (hue + hueShiftSpeed * Clock.Delta) % 1;
            yield return Wait.For(ChangeColorSmooth(OfHue(hue)));
        }
    }

    private IEnumerator<Wait> ChangeColorSmooth(Color targetColor)
    {
        // Read once, before the tween starts, so that the blend has a fixed starting colour.
        var from = targetImage.Color;
        return Tween.AtOnceOver(transitionDuration, t => targetImage.Color = Color.Lerp(from, targetColor, Ease.SmoothStep(t)));
    }
}
