/// <summary>Blinks a label, which may be on another object.</summary>
public sealed class BlinkingText : Component
{
    public Label? blinkingText;
    public float blinkInterval = 0.5f;

    /// <summary>
    /// Flipped before it is first applied, so starting at true makes the first pass hide the label.
    /// </summary>
    private bool isTextVisible = true;

    protected override void OnStart()
    {
        if (blinkingText is null)
            Log.Error("BlinkingText script is missing a reference to the Text component!");
        else
            StartRoutine(Blink(blinkingText));
    }

    private IEnumerator<Wait> Blink(Label label)
    {
        while (true)
        {
            label.Enabled = isTextVisible = !isTextVisible;
            // Hands control back between flips; without it the endless loop would never let the
            // frame finish.
            yield return Wait.Seconds(blinkInterval);
        }
    }
}
