/*
 * Downloads a JSON notice at the first start in a run, fills in its text and loads its picture in
 * a routine of its own. Two flags kept for the run steer the panel: one says that the download was
 * begun, the other that the notice was closed. While only the first is set, each frame compares
 * the panel with the other panels and starts a fade or shows it again. The close button and an
 * opening panel both go through StartFadeOut.
 */
using System.Text.Json;
using Scripts.SaveLoad;

namespace Zandrovo.Game;

/// <summary>Fetches the welcome notice once a run, and shows it until it is closed or another panel takes its place.</summary>
public sealed class WelcomeDataUI : Component
{
    /// <summary>
    /// Static, so that the component of a later scene sees what an earlier one has set.
    /// </summary>
    private static readonly PerRun<bool> hasShownThisSession = new();
    private static readonly PerRun<bool> wasManuallyClosed = new();

    public Label? uiNameText;
    public Image? uiRawImage;
    public Button? closeButton;
    public Label? loadingText;
    public FadeGroup? panelCanvasGroup;
    public float fadeDuration = 0.5f;

    /// <summary>How far the fade has come. One that rises from 0 to 1 fades out.</summary>
    public Curve fadeCurve = t => 1 - Ease.SmoothStep(t);
    public float imageWidth = 500;
    public float imageHeight = 300;
    public string loadingMessage = "Loading image...";

    /// <summary>The notice's address; empty switches the notice off.</summary>
    public string? jsonFilePath;
    public required SceneObject welcomePanel;
    public SceneObject[] otherPanels = [];

    private Routine? fade;

    private bool IsAnotherPanelOpen => Array.Exists(otherPanels, panel => panel.IsActive);

    public void SetupCloseButton()
    {
        // Clearing first keeps a repeated call from starting several fades at one click, but it
        // also drops listeners that other code has added.
        closeButton?.OnClick.RemoveAllListeners();
        closeButton?.OnClick.AddListener(StartFadeOut);
    }

    public void StartFadeOut()
    {
        // Two fades at once would both write the opacity, so the earlier one has to go first.
        fade?.Stop();
        fade = StartRoutine(FadeOut());
    }

    public void CloseWelcomePanel()
    {
        welcomePanel.SetActive(false);
        // Keeps OnFrame from bringing the panel back, and a download that is still running from
        // showing it.
        wasManuallyClosed.Value = true;
    }

    protected override void OnStart()
    {
        // Also in a later scene, where a notice that was never closed comes back.
        SetupCloseButton();
        loadingText?.Owner.SetActive(false);
        if (hasShownThisSession.Value || wasManuallyClosed.Value || string.IsNullOrEmpty(jsonFilePath))
        {
            welcomePanel.SetActive(false);
            return;
        }

        panelCanvasGroup?.Opacity = 1;
        StartRoutine(GetData(jsonFilePath));
        // Marks the download as begun, not as successful, so a failed one is not tried again in a
        // later scene.
        hasShownThisSession.Value = true;
    }

    protected override void OnFrame()
    {
        if (hasShownThisSession.Value && !wasManuallyClosed.Value)
            CheckOtherPanels();
    }

    private static WelcomeData? Read(WebRequest<string> request)
    {
        // A failed request and malformed JSON end at the same log line, and null tells GetData to
        // stop.
        var error = request.Error;
        try
        {
            if (error is null)
                return SaverLoader.Parse<WelcomeData>(request.Result);
        }
        catch (JsonException failure)
        {
            error = failure.Message;
        }
        Log.Error($"Error loading JSON data: {error}");
        return null;
    }

    /// <summary>
    /// Acts in two of four cases: both open, or neither. If just one side is open, things stay as
    /// they are.
    /// </summary>
    private void CheckOtherPanels()
    {
        if (welcomePanel.IsActive && IsAnotherPanelOpen)
        {
            StartFadeOut();
        }
        else if (!welcomePanel.IsActive && !IsAnotherPanelOpen)
        {
            welcomePanel.SetActive(true);
            // A fade may have left the opacity at 0, where the panel would be active but
            // invisible.
            panelCanvasGroup?.Opacity = 1;
        }
    }

    private IEnumerator<Wait> GetData(string url)
    {
        using var request = WebRequest.GetText(url);
        yield return request.Completion;
        if (Read(request) is not { } notice)
            yield break;

        uiNameText?.Text = notice.text;
        if (!string.IsNullOrEmpty(notice.ImageURL))
        {
            loadingText?.Text = loadingMessage;
            loadingText?.Owner.SetActive(true);
            // Runs beside this routine, so the text can appear without waiting for the picture.
            StartRoutine(GetImage(notice.ImageURL));
        }
        // The notice may have been closed during the download, and then stays hidden. If another
        // panel is open, CheckOtherPanels shows the notice later.
        if (!wasManuallyClosed.Value)
            welcomePanel.SetActive(!IsAnotherPanelOpen);
    }

    private IEnumerator<Wait> GetImage(string url)
    {
        using var request = WebRequest.GetPicture(url);
        yield return request.Completion;
        // Comes before the check for an error, so the loading text also goes away when the picture
        // fails.
        loadingText?.Owner.SetActive(false);
        if (request.Error is { } error)
        {
            Log.Error($"Error loading image: {error}");
        }
        else if (uiRawImage is not null)
        {
            (uiRawImage.Sprite, uiRawImage.Fit) = (new Sprite("Notice", request.Result), ImageFit.Stretched);
            uiRawImage.Rect.SizeDelta = new Vector2(imageWidth, imageHeight);
        }
    }

    private IEnumerator<Wait> FadeOut()
    {
        // The opacity at this moment is the base that the curve scales: from 0.8, a curve value of
        // 0.25 gives 0.6. Without a group the panel closes at once.
        if (panelCanvasGroup is { Opacity: var start } group)
        {
            // A further click would start the fade again from the beginning.
            closeButton?.Interactable = false;
            yield return Wait.For(Tween.AtOnceOver(fadeDuration, t => group.Opacity = start * (1 - Ease.Clamp01(fadeCurve(t)))));
            // Set outright, so that the final opacity does not depend on where the curve ends.
            group.Opacity = 0;
        }
        CloseWelcomePanel();
    }
}
