namespace Scripts.Helpers;

/// <summary>Blinks the label on its own object.</summary>
public sealed class BlinkingText : Component
{
    public float blinkingTime = 0.5f;

    private Label blinkingText = null!;

    protected override void OnCreate() => blinkingText = Owner.Get<Label>()!;

    // At every showing: a routine stops with its object, which could leave the label dark for good.
    protected override void OnEnable() => StartRoutine(Blink());

    protected override void OnDisable() => StopRoutines();

    private IEnumerator<Wait> Blink()
    {
        while (true)
        {
            blinkingText.Enabled = !blinkingText.Enabled;
            yield return Wait.Seconds(blinkingTime);
        }
    }
}
