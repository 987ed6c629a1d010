/// <summary>Plays the buttons' clicks, while the switch allows it.</summary>
public sealed class ButtonSoundManager : Component
{
    /// <summary>Buttons with a sound of their own.</summary>
    public ButtonSound[] buttonSounds = [];

    /// <summary>The sound of every other button, in whatever scene it is made.</summary>
    public AudioClip? defaultSound;

    private AudioSource? audioSource;
    private AudioManager? audioManager;
    private bool sfxMuted;

    public void PlayButtonSound(AudioClip? soundClip)
    {
        if (audioManager is not { isButtonSoundManagerActive: false } && !sfxMuted && soundClip is not null)
            audioSource?.PlayOneShot(soundClip);
    }

    public void SetSFXMute(bool mute) => sfxMuted = mute;

    protected override void OnStart()
    {
        audioSource = Owner.Get<AudioSource>() ?? Owner.Add(new AudioSource());
        audioManager = Scenes.Find<AudioManager>();
        Stage.Ui.ButtonClicked += OnButtonClicked;
    }

    protected override void OnDestroy() => Stage.Ui.ButtonClicked -= OnButtonClicked;

    private void OnButtonClicked(Button clicked) =>
        PlayButtonSound(Array.Find(buttonSounds, entry => entry.button == clicked)?.sound ?? defaultSound);

    public sealed record ButtonSound(Button button, AudioClip sound);
}
