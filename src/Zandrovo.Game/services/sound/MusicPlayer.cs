/// <summary>The playlist with its controls and its spectrum bars. A track that does not repeat plays to its end and stops.</summary>
public sealed partial class MusicPlayer : Component
{
    private const string LoopKey = "IsMusicLooping";
    private const float SeekSeconds = 5;
    private const int Bins = 512;

    public required Label currentTrackNameText;
    public required Label trackStatusText;
    public required Label muteStateText;
    public required Label loopStateText;

    /// <summary>Play, pause and stop; the one pressed last is lit.</summary>
    public required Button[] controlButtons;
    public required Sprite[] defaultButtonImages;
    public required Sprite[] clickedButtonImages;
    public AudioClip[] playlist = [];
    public required SceneObject[] visualBars;
    public float minHeight = 1;
    public float maxHeight = 50;
    public float smoothSpeed = 10;
    public float visualMultiplier = 20;

    private static MusicPlayer? instance;

    private readonly Spectrum spectrum = Spectrum.BlackmanHarris(Bins);
    private int currentTrackIndex;
    private bool isMuted;
    private bool isLooping;
    private float[] smoothedSpectrum = [];

    /// <summary>
    /// Treats a destroyed player as none, so that a later one can pass the check in OnCreate and
    /// take its place.
    /// </summary>
    public static MusicPlayer? Instance => instance is { IsAlive: true } ? instance : null;

    public AudioSource audioSource { get; } = new();

    public void Play()
    {
        if (playlist.Length == 0)
        {
            Log.Warning("Playlist is empty.");
            return;
        }

        audioSource.Clip = playlist[currentTrackIndex];
        audioSource.Play();
        UpdateButtonImages(0);
    }

    public void Pause()
    {
        audioSource.Pause();
        UpdateButtonImages(1);
    }

    public void Stop()
    {
        audioSource.Stop();
        UpdateButtonImages(2);
    }

    public void Next() => Skip(1);

    /// <summary>
    /// Steps forward by one less than the length to keep the index positive: from 0 in four tracks,
    /// (0 + 3) % 4 gives 3.
    /// </summary>
    public void Previous() => Skip(playlist.Length - 1);

    public void SeekForward() => audioSource.Time += SeekSeconds;

    public void SeekBackward() => audioSource.Time -= SeekSeconds;

    /// <summary>
    /// Builds a new array, so a reference to the old one does not see the track. Playback starts if
    /// nothing is playing and the first track is selected, as with an empty playlist.
    /// </summary>
    public void AddTrack(AudioClip track)
    {
        playlist = [.. playlist, track];
        if (!audioSource.IsPlaying && currentTrackIndex == 0)
            Play();
        // Needed when Play was not called, since the total in the status label has changed.
        UpdateUI();
    }

    public void ToggleMute() => SetMuteState(!isMuted);

    /// <summary>
    /// Mutes by volume, so the track runs on, unlike with Pause. Unmuting sets full volume.
    /// </summary>
    public void SetMuteState(bool muted)
    {
        (isMuted, audioSource.Volume) = (muted, muted ? 0 : 1);
        UpdateUI();
    }

    public void ToggleLoop()
    {
        audioSource.Loop = isLooping = !isLooping;
        SaveLoopState();
        UpdateUI();
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            // Destroys the whole owner, not just this component, and leaves the running player
            // untouched.
            Owner.Destroy();
            return;
        }

        instance = this;
        Owner.Add(audioSource).Loop = isLooping = Preferences.GetInt(LoopKey) == 1;
        // One entry per bar, sized here only: visualBars must not grow later, or SetBar runs past
        // the end.
        smoothedSpectrum = new float[visualBars.Length];
        UpdateUI();
        LoadColorState();
    }

    protected override void OnStart()
    {
        Play();
        bodyColorButton.OnClick.AddListener(ChangeBodyColor);
        buttonColorButton.OnClick.AddListener(ChangeButtonColor);
        saveColorButton.OnClick.AddListener(SaveColorState);
    }

    protected override void OnFrame() => UpdateVisualizer();

    /// <summary>
    /// Starts playback even from pause or stop. An empty playlist resets the index to 0, avoiding a
    /// remainder by zero, and Play then only logs a warning.
    /// </summary>
    private void Skip(int tracks)
    {
        currentTrackIndex = playlist.Length == 0 ? 0 : (currentTrackIndex + tracks) % playlist.Length;
        Play();
    }

    private void SaveLoopState() => Preferences.StoreSwitch(LoopKey, isLooping);

    private void UpdateUI()
    {
        currentTrackNameText.Text = playlist.Length > 0 ? playlist[currentTrackIndex].Name : "No Track Playing";
        muteStateText.Text = isMuted ? "MUTED" : "PLAYING";
        loopStateText.Text = isLooping ? "LOOP ON" : "LOOP OFF";
        UpdateTrackStatus();
    }

    private void UpdateTrackStatus() => trackStatusText.Text = $"{currentTrackIndex + 1}/{playlist.Length}";

    /// <summary>
    /// The index is 0 for play, 1 for pause and 2 for stop. Both sprite arrays must follow the
    /// order of controlButtons and be at least as long.
    /// </summary>
    private void UpdateButtonImages(int clickedButtonIndex)
    {
        UpdateUI();
        foreach (var (index, button) in controlButtons.Index())
            button.Image.Sprite = (index == clickedButtonIndex ? clickedButtonImages : defaultButtonImages)[index];
    }

    private void UpdateVisualizer()
    {
        // The panel is shut most of the time, and bars that nobody sees are not worth a transform a frame.
        if (!audioSource.IsPlaying || visualBars is not [{ IsActiveInScene: true }, ..])
        {
            ResetVisualBars();
            return;
        }

        var levels = spectrum.Of(audioSource);
        for (var bar = 0; bar < visualBars.Length; bar++)
        {
            // Spaces the bins by powers of two, giving low frequencies more bars. With 11 bars,
            // bar 0 reads bin 1, bar 5 bin 32 and bar 8 bin 256; bars 9 and 10 would reach 512 and
            // 1024, and are held at 511.
            var bin = Math.Clamp((int)MathF.Pow(2, bar * 10f / (visualBars.Length - 1)), 0, Bins - 1);
            // With the defaults a level of 0.01 gives 1 + 0.01 * 20 * 49 = 10.8, and the full
            // height of 50 is reached at 0.05.
            var target = Math.Clamp(minHeight + levels[bin] * visualMultiplier * (maxHeight - minHeight), minHeight, maxHeight);
            // Covers part of the remaining way: a sixth in a frame of 1/60 s at the default speed.
            // The clamp makes a frame of 0.1 s or longer land on the target without overshooting.
            SetBar(bar, float.Lerp(smoothedSpectrum[bar], target, Ease.Clamp01(smoothSpeed * Clock.Delta)));
        }
    }

    private void ResetVisualBars()
    {
        for (var bar = 0; bar < visualBars.Length; bar++)
            SetBar(bar, minHeight);
    }

    /// <summary>
    /// Stores the height as well as showing it, because the next frame smooths from it. After a
    /// reset the bars therefore rise from minHeight.
    /// </summary>
    private void SetBar(int bar, float height) => visualBars[bar].Scale = new Vector2(1, smoothedSpectrum[bar] = height);
}
