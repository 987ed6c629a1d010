/// <summary>The switch for the buttons' click sounds.</summary>
public sealed class AudioManager : Component
{
    /// <summary>
    /// Stored the other way round from the property: 0 means that the clicks are on.
    /// </summary>
    private const string MutedKey = "IsMuted";

    public ButtonSoundManager? buttonSoundManager;
    public Label? toggleButtonText;

    public bool isButtonSoundManagerActive { get; private set; } = true;

    public void ToggleButtonSoundManager()
    {
        Switch(!isButtonSoundManagerActive);
        Preferences.StoreSwitch(MutedKey, !isButtonSoundManagerActive);
    }

    public void UpdateToggleButton() => toggleButtonText?.Text = isButtonSoundManagerActive ? "ON" : "OFF";

    public void HandleSFXButtonClick(Button sfxButton) => Log.Info($"SFX Button Clicked: {sfxButton.Owner.Name}");

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    protected override void OnStart() => Switch(Preferences.GetInt(MutedKey) == 0);

    /// <summary>
    /// Does not store anything, so OnStart can apply the saved choice without writing it back.
    /// ButtonSoundManager reads the property before each sound, so setting it silences clicks by
    /// itself.
    /// </summary>
    private void Switch(bool isOn)
    {
        isButtonSoundManagerActive = isOn;
        buttonSoundManager?.Enabled = isOn;
        UpdateToggleButton();
    }
}
