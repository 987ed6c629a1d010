namespace Zandrovo.Game;

/// <summary>Reveals a label's own text letter by letter, each time it is enabled.</summary>
public sealed class TypewriterEffect2 : Component
{
    public Label? textToAnimate;
    public float typingSpeed = 0.05f;

    private string originalText = "";
    private string currentText = "";

    protected override void OnEnable()
    {
        if (textToAnimate is not null)
            StartRoutine(Reveal(textToAnimate));
    }

    protected override void OnDisable()
    {
        StopRoutines();

        // The next showing starts from what the label holds, so a text cut off half way is made whole again.
        if (textToAnimate?.Text == currentText)
            textToAnimate.Text = originalText;
    }

    private IEnumerator<Wait> Reveal(Label label)
    {
        originalText = label.Text;
        label.Text = currentText = "";
        yield return Wait.Seconds(typingSpeed);
        yield return Wait.For(Typewriter.Append(label, originalText, typingSpeed, () => currentText = label.Text));
    }
}
