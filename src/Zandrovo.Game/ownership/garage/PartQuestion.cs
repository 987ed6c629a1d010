namespace Scripts.Garage;

/// <summary>Beside the dialog of the parts screen and the garage: the part's picture, and a line that says what "Yes" will do.</summary>
public sealed class PartQuestion : Component
{
    public required Image picture;
    public required Label prompt;

    public static void Ask(DialougeBox dialog, string title, string text, Sprite picture, string prompt, Action yes)
    {
        var question = dialog.Owner.Get<PartQuestion>()!;
        (question.picture.Sprite, question.prompt.Text) = (picture, prompt);
        dialog.ShowDialougeBox(title, text, DialougeBox.YesOrNo(yes));
    }
}
