/// <summary>The menu's way to the music panel, which outlives the menu and so is found by its type.</summary>
public sealed class musicButton : Component
{
    public void clickOnMusicButton() => Scenes.Find<PanelSlider>()?.TogglePanel();
}
