/*
 * Rolls a car picture from startXPosition to endXPosition while its tires turn, then walks through
 * the panels one at a time. OnStart hides the panels, places the car and starts MoveCar, which
 * calls ShowNextPanel once the car has arrived. From then on the open panel's button calls
 * ShowNextPanel again, until the index passes the last panel and the end is logged.
 */
namespace Zandrovo.Game;

/// <summary>A picture of a car rolls in, and then a chain of panels opens, each by the Next button of the one before.</summary>
public sealed class IntroductionExtent : Component
{
    public required SceneObject carContainer;
    public required Image carBodyImage, frontTireImage, backTireImage;

    /// <summary>UI units a second.</summary>
    public float carSpeed = 500;

    /// <summary>Degrees a second.</summary>
    public float tireRotationSpeed = 200;
    public float startXPosition = -1000;
    public float endXPosition;
    public List<SceneObject> panels = [];

    /// <summary>Parallel to the panels.</summary>
    public List<Button> nextButtons = [];

    private int currentPanelIndex = -1;

    public void ShowNextPanel()
    {
        // Before the first panel the index is -1, for which ElementAtOrDefault gives null, so the
        // first call hides nothing.
        panels.ElementAtOrDefault(currentPanelIndex)?.SetActive(false);
        if (++currentPanelIndex >= panels.Count)
        {
            EndIntroduction();
            return;
        }

        panels[currentPanelIndex].SetActive(true);
        var next = nextButtons.ElementAtOrDefault(currentPanelIndex)?.OnClick;
        // Clearing first leaves one listener, so one press moves on by one panel.
        next?.RemoveAllListeners();
        next?.AddListener(ShowNextPanel);
    }

    protected override void OnStart()
    {
        panels.ForEach(panel => panel.SetActive(false));
        carContainer.Position = carContainer.Position with { X = startXPosition };
        StartRoutine(MoveCar());
    }

    private static void EndIntroduction() => Log.Info("Introduction sequence completed!");

    private IEnumerator<Wait> MoveCar()
    {
        var end = carContainer.Position with { X = endXPosition };
        // A start at or beyond the end skips the loop, and the first panel opens at once.
        while (carContainer.Position.X < endXPosition)
        {
            carContainer.Position = Ease.MoveTowards(carContainer.Position, end, carSpeed * Clock.Delta);
            frontTireImage.Owner.Angle -= tireRotationSpeed * Clock.Delta;
            backTireImage.Owner.Angle -= tireRotationSpeed * Clock.Delta;
            yield return Wait.Frame;
        }
        ShowNextPanel();
    }
}
