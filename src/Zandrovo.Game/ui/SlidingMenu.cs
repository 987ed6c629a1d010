/// <summary>Slides a panel out to the right by its own width and back, and flips the icon of the button that does it.</summary>
public sealed class SlidingMenu : Component
{
    private static readonly Vector2 Flipped = new(0, 180);

    public required SceneObject menuPanel;
    public required Button toggleButton;
    public required Image buttonImage;
    public float slideDuration = 0.5f;
    /// <summary>
    /// Flips as soon as a slide begins, so it names the end being moved to, not where the panel is.
    /// </summary>
    public bool isVisible = true;

    private Vector2 hiddenPosition;
    private Vector2 visiblePosition;
    private Vector2 originalImageRotation;

    /// <summary>Null while the panel rests.</summary>
    private float? animationStartTime;

    /// <summary>
    /// Sets only the goal and the start time; OnFrame does the moving.
    /// </summary>
    public void ToggleMenu() => (isVisible, animationStartTime) = (!isVisible, Clock.Time);

    protected override void OnStart()
    {
        // The panel's place at start counts as the shown one, and a panel 300 wide hides 300 to
        // the right of it.
        visiblePosition = menuPanel.Position;
        hiddenPosition = visiblePosition + new Vector2(menuPanel.Rect!.Size.X, 0);
        originalImageRotation = buttonImage.Owner.Tilt;
        toggleButton.OnClick.AddListener(ToggleMenu);
    }

    protected override void OnFrame()
    {
        if (animationStartTime is not { } start)
            return;

        var progress = Ease.Clamp01((Clock.Time - start) / slideDuration);
        // 1 is shown and 0 hidden in both directions: a quarter of the way through closing, 1 -
        // 0.25 = 0.75 is eased.
        var shown = Ease.SmoothStep(isVisible ? progress : 1 - progress);
        menuPanel.Position = Vector2.Lerp(hiddenPosition, visiblePosition, shown);
        buttonImage.Owner.Tilt = Vector2.Lerp(Flipped, originalImageRotation, shown);
        // Clamp01 makes the last progress exactly 1, and the panel has just been put at its end.
        if (progress == 1)
            animationStartTime = null;
    }

    protected override void OnDestroy() => toggleButton.OnClick.RemoveListener(ToggleMenu);
}
