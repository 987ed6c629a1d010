/// <summary>Closes the music panel and brings back the two menu buttons that opening it put away.</summary>
public sealed class musicClose : SceneWatcher
{
    /// <summary>
    /// Kept from the last entry to the menu, so it can refer to a button that has been destroyed
    /// since; IsFound checks for that before each use.
    /// </summary>
    private SceneObject? musicButton;
    private SceneObject? feedbackButton;

    public void clickOnMusicCloseButton()
    {
        Scenes.Find<PanelSlider>()?.TogglePanel();
        var switcher = Scenes.Find<ActivateDeactiveObject>();
        // The checks are nested, so without the music button the feedback button is not brought
        // back either, and only the first complaint is logged.
        if (IsFound(musicButton, "Music Button not found."))
        {
            switcher?.OnActivateObject(musicButton!);
            if (IsFound(feedbackButton, "Feedback Button not found."))
                switcher?.OnActivateObject(feedbackButton!);
        }
    }

    protected override void OnActiveSceneChanged(Scene oldScene, Scene newScene)
    {
        if (newScene.Name == SceneList.MenuName && IsFound(musicButton = Scenes.Find("Music Button"), "Music Button not found."))
            IsFound(feedbackButton = Scenes.Find("Feedback"), "Feedback Button not found.");
    }

    private static bool IsFound(SceneObject? button, string complaint)
    {
        // The pattern fails for null as well as for an object that is no longer alive.
        if (button is { IsAlive: true })
            return true;

        Log.Error(complaint);
        return false;
    }
}
