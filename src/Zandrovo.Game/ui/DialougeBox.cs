namespace Zandrovo.Game;

/// <summary>The question dialog that the garage, the parking and the fuel station share.</summary>
public sealed class DialougeBox : Component
{
    public required Label title_Text;
    public required Label description_Text;
    public required Template dialouge_Button;
    public required SceneObject buttonParent_Transform;
    public required SceneObject dialougeBox_Canvas;
    public Button? closeButton;

    /// <summary>The usual answers: "Yes" first, then "No".</summary>
    public static OrderedDictionary<string, Action?> YesOrNo(Action yes, Action? no = null) => new() { ["Yes"] = yes, ["No"] = no };

    /// <param name="title">Shown as it is.</param>
    /// <param name="description">Shown as it is.</param>
    /// <param name="buttons">Labels and actions, from left to right. Each button also hides the dialog.</param>
    /// <param name="onCloseButtonPressed">Runs when this showing is left by the close button.</param>
    public void ShowDialougeBox(
        string title, string description, OrderedDictionary<string, Action?> buttons, Action? onCloseButtonPressed = null)
    {
        foreach (var earlier in buttonParent_Transform.Children)
            earlier.SetActive(false);
        buttonParent_Transform.DestroyChildren();

        title_Text.Text = title;
        description_Text.Text = description;
        foreach (var (label, action) in buttons)
        {
            var button = dialouge_Button.Spawn(buttonParent_Transform).Get<Button>()!;
            button.Caption.Text = label;
            button.OnClick.AddListener(() =>
            {
                action?.Invoke();
                dialougeBox_Canvas.SetActive(false);
            });
        }

        closeButton?.OnClick.RemoveAllListeners();
        if (onCloseButtonPressed is not null)
            closeButton?.OnClick.AddListener(onCloseButtonPressed);

        // On these two screens it is the tapped list entry that shows the dialog.
        if (Scenes.Active.BuildIndex is not (SceneList.Parts or SceneList.Garage))
            dialougeBox_Canvas.SetActive(true);
    }
}
