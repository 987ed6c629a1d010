namespace Zandrovo.Game;

/// <summary>Switches its object on with a message, and off again a few seconds after the latest one.</summary>
public sealed class PassingMessage : Component
{
    public required Label label;

    public void Show(string message)
    {
        label.Text = message;
        Owner.SetActive(true);
        CancelCalls();
        CallAfter(3, () => Owner.SetActive(false));
    }
}
