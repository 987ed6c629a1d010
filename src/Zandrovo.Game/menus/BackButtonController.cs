/// <summary>Shows one of some panels at a time, with one button that leads back to the main one.</summary>
public sealed class BackButtonController : Component
{
    /// <summary>
    /// Entries may be null when panels are hidden or logged, but an index given to ShowPanel must
    /// lead to a real panel.
    /// </summary>
    public IReadOnlyList<SceneObject?> panels = [];
    public Button? backButton;
    public SceneObject? mainPanel;

    /// <summary>
    /// Written by Show and read only by LogPanelStates; it does not decide what is visible.
    /// </summary>
    private SceneObject? currentActivePanel;

    public void ShowPanel(int index)
    {
        if (index < 0 || index >= panels.Count)
        {
            Log.Error($"Invalid panel index: {index}");
            return;
        }

        var panel = panels[index]!;
        Log.Info($"Showing Panel: {panel.Name}");
        Show(panel);
        // The main panel may be in the list as well, and showing it by index does not bring out
        // the back button.
        if (panel != mainPanel)
            backButton?.Owner.SetActive(true);
    }

    public void ShowMainPanel()
    {
        Show(mainPanel);
        backButton?.Owner.SetActive(false);
        Log.Info("Showing Main Panel");
    }

    public void HideAllPanels()
    {
        // OfType leaves out the null entries.
        foreach (var panel in panels.OfType<SceneObject>())
        {
            Log.Info($"Hiding panel: {panel.Name}");
            panel.SetActive(false);
        }
        // Hidden separately, since the main panel need not be in the list.
        mainPanel?.SetActive(false);
    }

    public void OnBackButtonClicked()
    {
        Log.Info("Back Button Clicked");
        ShowMainPanel();
    }

    public void LogPanelStates()
    {
        Log.Info("Logging Panel States:");
        Log.Info($"Main Panel ({mainPanel?.Name}) active: {mainPanel?.IsActive}");
        foreach (var (index, panel) in panels.Index())
            Log.Info($"Panel {index} ({panel?.Name}) active: {panel?.IsActive}");
        Log.Info($"Back Button active: {backButton?.Owner.IsActive}");
        Log.Info($"Current active panel: {currentActivePanel?.Name ?? "None"}");
    }

    protected override void OnStart()
    {
        // With either one missing, nothing is connected and the panels stay as the scene set them.
        if (backButton is null || mainPanel is null)
        {
            Log.Error("Back Button or Main Panel is not assigned!");
            return;
        }

        backButton.OnClick.AddListener(OnBackButtonClicked);
        ShowMainPanel();
    }

    protected override void OnDestroy() => backButton?.OnClick.RemoveListener(OnBackButtonClicked);

    private void Show(SceneObject? panel)
    {
        // Hiding comes first, or it would also hide the panel just shown. A null panel leaves them
        // all hidden.
        HideAllPanels();
        panel?.SetActive(true);
        currentActivePanel = panel;
    }
}
