namespace Zandrovo.Game;

/// <summary>
/// The full-screen poster with its countdown. The music is silent and time stands still behind it, so that nothing is missed.
/// An advert that pays may be closed early, for nothing; one that does not must be sat out.
/// </summary>
public sealed class AdvertScreen : Component
{
    private const double BeatSeconds = 0.5;

    public required Button poster;
    public required Image overlay;
    public required Label brandText;
    public required Label countdownText;
    public required Image progress;
    public required Button closeButton;

    private Showing showing = null!;
    private double openedAt;
    private int? shownSeconds;
    private float gameTimeScale;
    private float musicVolume;

    private double Elapsed => Clock.RealTime - openedAt;

    public void Open(Showing advert)
    {
        (showing, openedAt, shownSeconds) = (advert, Clock.RealTime, null);
        (poster.Image.Sprite, overlay.Sprite) = (advert.Poster.Picture, advert.Poster.Overlay);
        brandText.Text = $"Advert: {advert.Poster.Brand}";
        Owner.SetActive(true);

        // Most come by themselves between races, and a click meant for the screen before is no click on the poster.
        Owner.Get<Canvas>()?.Hold(Prompt.SettlingSeconds);
        OnFrame();
    }

    protected override void OnCreate()
    {
        poster.OnClick.AddListener(() => showing.OnClick());
        closeButton.OnClick.AddListener(Close);
    }

    protected override void OnEnable()
    {
        (gameTimeScale, Clock.Scale) = (Clock.Scale, 0);
        if (MusicPlayer.Instance?.audioSource is { } music)
            (musicVolume, music.Volume) = (music.Volume, 0);
        Scenes.SceneLoaded += CloseWithScene;
    }

    protected override void OnDisable()
    {
        Scenes.SceneLoaded -= CloseWithScene;
        Clock.Scale = gameTimeScale;
        MusicPlayer.Instance?.audioSource.Volume = musicVolume;
    }

    protected override void OnFrame()
    {
        AnimateOverlay();
        progress.FillAmount = (float)(Elapsed / showing.Seconds);
        var seconds = Math.Max(0, (int)Math.Ceiling(showing.Seconds - Elapsed));
        if (seconds != shownSeconds)
            ShowCountdown(seconds);
    }

    private void AnimateOverlay()
    {
        var (look, isOffBeat) = (showing.Poster, (int)(Elapsed / BeatSeconds) % 2 == 1);
        overlay.Owner.Position = Screen.UnitsPerPixel * new Vector2(look.OverlayAt.X, (isOffBeat ? look.Bob : 0) - look.OverlayAt.Y);
        overlay.Enabled = look.Bob > 0 || !isOffBeat;
    }

    private void ShowCountdown(int seconds)
    {
        shownSeconds = seconds;
        countdownText.Text = (seconds, showing.Pays) switch
        {
            (0, true) => "Close to collect your coins!",
            (0, false) => "Thanks for watching!",
            (_, true) => $"Your coins in {seconds}",
            (_, false) => $"Back to the game in {seconds}",
        };
        closeButton.Interactable = showing.Pays || seconds == 0;
        closeButton.Faces = Theme.Faces(seconds == 0 ? ButtonStyle.Primary : ButtonStyle.Tile);
    }

    private void CloseWithScene(Scene scene) => Close();

    private void Close()
    {
        Owner.SetActive(false);
        showing.OnClose(shownSeconds == 0);
    }

    /// <param name="OnClose">Is told whether the advert was watched to its end.</param>
    public sealed record Showing(AdvertCatalogue.Poster Poster, int Seconds, bool Pays, Action OnClick, Action<bool> OnClose);
}
