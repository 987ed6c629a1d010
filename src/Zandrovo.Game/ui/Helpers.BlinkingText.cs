namespace Scripts.Helpers;

/// <summary>Blinks the label on its own object.</summary>
public sealed class BlinkingText : Component
{
    public float blinkingTime = 0.5f;

    private Label blinkingText = null!;

    protected override void OnCreate() => blinkingText = Owner.Get<Label>()!;

    protected override void OnStart() => StartRoutine(Blink());

    private IEnumerator<Wait> Blink()
    {
        while (true)
        {
            blinkingText.Enabled = !blinkingText.Enabled;
            yield return Wait.Seconds(blinkingTime);
        }
    }
}
