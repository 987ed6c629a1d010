/*
 * Reads the number back from the label in each frame, so it follows the text whoever writes it.
 * The number sets the label's colour and decides whether the picture blinks. A timer then switches
 * the picture at each interval.
 */
namespace Zandrovo.Game;

/// <summary>Colours a label by the percentage that it shows, and blinks a warning picture while that is low.</summary>
public sealed class MicroElements : Component
{
    public const int LowValue = 10;

    private static readonly Color Orange = new(1, 0.5f, 0);

    public Label? textView;
    public Renderer? panel;
    public float blinkInterval = 0.5f;

    private float blinkTimer;
    private bool isBlinking;

    public void SetTextValue(int value) => textView?.Text = $"{value}";

    protected override void OnFrame()
    {
        if (textView is not null)
        {
            // A text that is no whole number ends the frame here: the colour stays and the
            // blinking pauses.
            if (!int.TryParse(textView.Text, out var value))
                return;

            isBlinking = value is >= 0 and <= LowValue;
            // Green and orange need exactly 100 and 50, so 51 is white, as is a negative number.
            textView.Color = isBlinking ? Color.Red : value switch { 100 => Color.Green, 50 => Orange, _ => Color.White };
        }

        if (!isBlinking || panel is null)
            return;

        blinkTimer += Clock.Delta;
        if (blinkTimer >= blinkInterval)
            (panel.Enabled, blinkTimer) = (!panel.Enabled, 0);
    }
}
