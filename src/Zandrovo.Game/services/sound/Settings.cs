/// <summary>The switch that mutes everything, the music player included.</summary>
public sealed class Settings : Component
{
    private const string MutedKey = "IsAudioMuted";

    public required Button toggleAudioButton;
    public MusicPlayer? musicPlayer;

    /// <summary>
    /// The mixer's volume is itself the state, with no field beside it: exactly 0 counts as muted,
    /// anything else as unmuted.
    /// </summary>
    public bool IsMuted => Stage.Mixer.MasterVolume == 0;

    public void ToggleAudio()
    {
        // Comes before the storing, because IsMuted reads the volume that Apply has just set; the
        // other way round, the old state would be stored.
        Apply(!IsMuted);
        Preferences.StoreSwitch(MutedKey, IsMuted);
        Log.Info(IsMuted ? "Audio: Muted" : "Audio: Unmuted");
    }

    public void LoadSettings() => Apply(Preferences.GetInt(MutedKey) == 1);

    protected override void OnStart()
    {
        LoadSettings();
        SetupButtonListeners();
    }

    private void SetupButtonListeners() => toggleAudioButton.OnClick.AddListener(ToggleAudio);

    private void Apply(bool isMuted)
    {
        Stage.Mixer.MasterVolume = isMuted ? 0 : 1;
        musicPlayer?.SetMuteState(isMuted);
    }
}
