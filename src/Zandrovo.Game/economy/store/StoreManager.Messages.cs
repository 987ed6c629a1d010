/*
 * Shows one message at a time, either a question with two buttons or a note that hides itself
 * after two to three seconds. Both go through Address, which clears the former message before it
 * fills the panel. Without a panel it logs an error and returns null, so no question is asked and
 * nothing can be confirmed.
 */
namespace Zandrovo.Game;

// The panel on which the store addresses the player.
public sealed partial class StoreManager
{
    public MessagePanel? messagePanel;

    private Routine? autoHide;

    private void HideMessagePanel()
    {
        // A timer left from an older note would hide the message that follows it.
        autoHide?.Stop();
        messagePanel?.panelObject.SetActive(false);
        messagePanel?.yesButton.OnClick.RemoveAllListeners();
        messagePanel?.noButton.OnClick.RemoveAllListeners();
    }

    /// <param name="onConfirm">Replaces the question with its result, which so stays up long enough to be read.</param>
    private void ShowConfirmationPanel(string message, Action onConfirm)
    {
        if (Address(message, isQuestion: true) is not { } panel)
            return;

        // Added only after Address, which removes the listeners of both buttons.
        panel.yesButton.OnClick.AddListener(onConfirm);
        panel.noButton.OnClick.AddListener(HideMessagePanel);
    }

    private void ShowMessagePanel(string message)
    {
        if (Address(message, isQuestion: false) is not null)
            autoHide = StartRoutine(HideSoon());
    }

    private IEnumerator<Wait> HideSoon()
    {
        yield return Wait.Seconds(Chance.Between(2, 3));
        HideMessagePanel();
    }

    private MessagePanel? Address(string message, bool isQuestion)
    {
        if (messagePanel is not { } panel)
        {
            Log.Error("Message panel or its components are not set up correctly!");
            return null;
        }

        HideMessagePanel();
        panel.messageText.Text = $"{DataManager.Instance?.Player.name ?? "Player"}, {message}";
        panel.yesButton.Owner.SetActive(isQuestion);
        panel.noButton.Owner.SetActive(isQuestion);
        panel.panelObject.SetActive(true);
        return panel;
    }
}
