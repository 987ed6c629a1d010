namespace Zandrovo.Runtime;

/// <summary>
/// Routines for "type this text": one UTF-16 unit at a time, with a wait after each. The label lays out the whole text from
/// the start, so that every letter appears where it will stay, whatever the alignment.
/// </summary>
public static class Typewriter
{
    /// <summary>Empties the label, then types.</summary>
    public static IEnumerator<Wait> Type(Label label, string text, float secondsPerUnit, Action? onTyped = null)
    {
        label.Text = "";
        yield return Wait.For(Append(label, text, secondsPerUnit, onTyped));
    }

    /// <summary>Types after what the label already shows.</summary>
    public static IEnumerator<Wait> Append(Label label, string text, float secondsPerUnit, Action? onTyped = null)
    {
        label.WholeText = label.Text + text;
        foreach (var unit in text)
        {
            label.Text += unit;
            onTyped?.Invoke();
            yield return Wait.Seconds(secondsPerUnit);
        }

        // Only a typing that has finished lets go of the whole: one that is stopped half way leaves its letters where they are.
        label.WholeText = null;
    }
}
