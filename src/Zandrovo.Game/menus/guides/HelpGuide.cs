namespace Zandrovo.Game;

/// <summary>A slideshow that plays by itself, from its first page each time it is switched on.</summary>
public sealed class HelpGuide : Component
{
    public required Image panelImage;
    public required Label panelText;
    public IReadOnlyList<Sprite> images = [];

    /// <summary>Parallel to the images.</summary>
    public IReadOnlyList<string> texts = [];
    public required Sprite successImage;
    public float typewriterSpeed = 0.05f;
    public float fadeDuration = 0.5f;
    public float panelDisplayDuration = 1;
    public required AudioSource typewriterAudioSource;
    public required FadeGroup canvasGroup;
    public required Button pauseButton;
    public required Label pauseButtonText;

    private int currentIndex;
    private Routine? showPanelContentCoroutine;
    private bool isPaused;

    public bool IsPaused => isPaused;

    public void TogglePause()
    {
        if (isPaused)
            Resume();
        else
            Pause();
    }

    /// <summary>Stops the sequence, and with it the fade or the typing that it is in.</summary>
    public void Pause()
    {
        isPaused = true;
        showPanelContentCoroutine?.Stop();
        pauseButtonText.Text = "Resume";
    }

    /// <summary>A page whose caption was not typed out is shown again from its beginning.</summary>
    public void Resume()
    {
        isPaused = false;
        showPanelContentCoroutine?.Stop();
        if (images.Count > 0 && texts.Count > 0)
            showPanelContentCoroutine = StartRoutine(ShowPanelContent());
        pauseButtonText.Text = "Pause";
    }

    public void ResetAndStartSequence()
    {
        currentIndex = 0;
        Resume();
    }

    protected override void OnEnable() => ResetAndStartSequence();

    private IEnumerator<Wait> ShowPanelContent()
    {
        while (currentIndex < images.Count)
        {
            yield return Wait.For(TurnTo(images[currentIndex], texts[currentIndex]));
            currentIndex++;
            yield return Wait.Seconds(panelDisplayDuration);
        }
        yield return Wait.For(TurnTo(successImage, "Success! You have completed the guide."));
    }

    private IEnumerator<Wait> TurnTo(Sprite picture, string caption)
    {
        yield return Wait.For(FadeOut());

        // Emptied now, or the last page's caption would fade in again under the new picture.
        (panelImage.Sprite, panelText.Text) = (picture, "");
        yield return Wait.For(FadeIn());
        yield return Wait.For(TypeText(caption));
    }

    private IEnumerator<Wait> FadeIn() => Tween.AtOnceOver(fadeDuration, progress => canvasGroup.Opacity = progress);

    private IEnumerator<Wait> FadeOut() => Tween.AtOnceOver(fadeDuration, progress => canvasGroup.Opacity = 1 - progress);

    private IEnumerator<Wait> TypeText(string text) => Typewriter.Type(panelText, text, typewriterSpeed, typewriterAudioSource.Play);
}
