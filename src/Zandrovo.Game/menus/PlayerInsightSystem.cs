/*
 * Reads and checks the saved record in OnStart, builds the tips once, and then runs an endless
 * routine that shows them in order and starts over after the last. The running tip and the dismiss
 * button share isDisplaying: clearing it makes the slide-in leave the panel alone and makes the
 * tip skip its own slide-out after the wait. Positions and opacity are set together through Pose.
 */
using System.Text.Json;
using Scripts.SaveLoad;

namespace Zandrovo.Game;

/// <summary>
/// Slides tips about the player's progress past, one at a time. It works from the "PlayerData" preference, and without that stays hidden.
/// </summary>
public sealed partial class PlayerInsightSystem : Component
{
    private const float RestingX = 50;
    private const float Height = -100;

    public required Label insightText;
    public Button? dismissButton;
    public required FadeGroup panelCanvasGroup;
    public required SceneObject panelRectTransform;
    public float displayDuration = 10;
    public float fadeTime = 1;
    /// <summary>
    /// The panel enters from minus this X and leaves towards plus this X, so by default it travels
    /// from -1000 to 50 and on to 1000.
    /// </summary>
    public float slideDistance = 1000;

    private PlayerData playerData = new();
    private int currentInsightIndex;
    private bool isDisplaying;

    public void OnDismissClicked()
    {
        if (!isDisplaying)
            return;

        // Cleared before the fade starts, so that the slide-in lets go of the panel and a second
        // click does nothing.
        isDisplaying = false;
        StartRoutine(QuickFadeOut());
    }

    protected override void OnCreate()
    {
        panelRectTransform.Rect!.PinTo(Anchor.TopLeft);
        // Posed here and not in OnStart, which returns early when there is no usable record and
        // would then leave the panel in view.
        Pose(-slideDistance, opacity: 0);
    }

    protected override void OnStart()
    {
        if (!LoadPlayerData())
            return;

        InitializeUI();
        StartShowingInsights();
    }

    /// <summary>Answers whether there is a record to give tips on.</summary>
    private bool LoadPlayerData()
    {
        var json = Preferences.GetString("PlayerData");
        // A missing record gets a warning and is turned away here, before the parser could report
        // the empty text as an error.
        if (json.Length == 0)
        {
            Log.Warning("Loading default player data");
            return false;
        }

        try
        {
            playerData = SaverLoader.Parse<PlayerData>(json);
        }
        catch (JsonException failure)
        {
            Log.Error($"Error loading player data: {failure.Message}");
            return false;
        }

        if (!playerData.IsComplete)
            Log.Error("The tips need a record with a selected car and parking slots.");
        // By now playerData has been replaced even if the answer is false, so tips may be
        // generated only after a true one.
        return playerData.IsComplete;
    }

    private void InitializeUI()
    {
        dismissButton?.OnClick.AddListener(OnDismissClicked);
        insightText.Text = "";
    }

    private void StartShowingInsights()
    {
        GenerateInsights();
        StartRoutine(ShowNextInsight());
    }

    private IEnumerator<Wait> ShowNextInsight()
    {
        while (true)
        {
            yield return Wait.For(DisplayInsight(currentInsights[currentInsightIndex]));
            // With 6 tips the index runs from 0 to 5 and back to 0. The list is not rebuilt, so
            // the same texts return in the same order.
            currentInsightIndex = (currentInsightIndex + 1) % currentInsights.Count;
            yield return Wait.Seconds(1.5f);
        }
    }

    private IEnumerator<Wait> DisplayInsight(string insight)
    {
        (isDisplaying, insightText.Text) = (true, insight);
        yield return Wait.For(Tween.AtOnceOver(fadeTime, t =>
        {
            // A tip dismissed on its way in belongs to the quick fade from then on.
            if (isDisplaying)
                Pose(float.Lerp(-slideDistance, RestingX, t), opacity: t);
        }));
        // A dismissal does not cut this wait short, so the next tip comes no sooner for it.
        yield return Wait.Seconds(displayDuration);
        if (isDisplaying)
            yield return Wait.For(SlideAway(fadeTime));
        isDisplaying = false;
    }

    private IEnumerator<Wait> QuickFadeOut() => SlideAway(fadeTime * 0.5f);

    private IEnumerator<Wait> SlideAway(float seconds)
    {
        // Read once, when the slide is set up, so a tip dismissed on its way in leaves from where
        // it is and not from RestingX.
        var from = panelRectTransform.Position.X;
        return Tween.AtOnceOver(seconds, t => Pose(float.Lerp(from, slideDistance, t), opacity: 1 - t));
    }

    private void Pose(float x, float opacity) =>
        (panelRectTransform.Position, panelCanvasGroup.Opacity) = (new Vector2(x, Height), opacity);
}
