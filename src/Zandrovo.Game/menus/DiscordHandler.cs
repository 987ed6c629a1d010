/// <summary>Invites the player to the chat server a little after each opening of its screen, until they have joined.</summary>
public sealed class DiscordHandler : Component
{
    /// <summary>
    /// Only the presence of this key counts, not its value.
    /// </summary>
    private const string PanelJoinedKey = "PanelJoined";

    public required SceneObject panel;
    public required Button joinButton;
    public required Button dismissButton;
    public required WebAddress inviteLink;
    public float panelShowDelay = 8;

    /// <summary>
    /// Lasts as long as this object, so a dismissed invitation can return at the next opening of
    /// the screen.
    /// </summary>
    private bool panelShown;

    public void ShowPanelIfNeeded()
    {
        if (!Preferences.HasKey(PanelJoinedKey) && !panelShown)
            ShowPanel();
    }

    /// <summary>
    /// Skips both checks, so it also shows the panel to a player who has joined. A call before the
    /// delay ends stops the timed invitation.
    /// </summary>
    public void ShowPanel()
    {
        panel.SetActive(true);
        panelShown = true;
    }

    public void HidePanel() => panel.SetActive(false);

    public void OnJoinButtonClicked()
    {
        Preferences.SetInt(PanelJoinedKey, 1);
        // Written out before the browser opens, so the answer is kept even if the game is closed
        // from there.
        Preferences.Flush();
        HidePanel();
        Stage.Host.Shell.OpenInBrowser(inviteLink);
    }

    public void OnDismissButtonClicked() => HidePanel();

    protected override void OnStart()
    {
        joinButton.OnClick.AddListener(OnJoinButtonClicked);
        dismissButton.OnClick.AddListener(OnDismissButtonClicked);
        CallAfter(panelShowDelay, ShowPanelIfNeeded);
    }

    protected override void OnDestroy()
    {
        joinButton.OnClick.RemoveListener(OnJoinButtonClicked);
        dismissButton.OnClick.RemoveListener(OnDismissButtonClicked);
    }
}
