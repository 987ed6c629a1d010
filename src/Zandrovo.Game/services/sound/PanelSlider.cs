/// <summary>Slides the music panel in from the side. Closing puts it back at once.</summary>
public sealed class PanelSlider : Component
{
    public required SceneObject panelToSlide;
    public float slideDistance = 200;
    public float animationDuration = 0.5f;

    /// <summary>Switched on for as long as the panel is open.</summary>
    public SceneObject? backdrop;

    private Vector2 originalPosition;
    private Vector2 targetPosition;
    private bool isPanelOpen;

    public void TogglePanel()
    {
        isPanelOpen = !isPanelOpen;
        backdrop?.SetActive(isPanelOpen);
        StopRoutines();
        StartRoutine(Tween.Over(animationDuration,
            t => panelToSlide.Position = Vector2.Lerp(originalPosition, targetPosition, isPanelOpen ? t : 0)));
    }

    protected override void OnStart() =>
        (originalPosition, targetPosition) = (panelToSlide.Position, panelToSlide.Position + new Vector2(slideDistance, 0));
}
