/// <summary>Grows its object from nothing when it first appears, and fades it in if it has a <see cref="FadeGroup"/>.</summary>
public sealed class PopupEffect : Component
{
    public float duration = 0.5f;
    public Curve curve = Ease.Linear;

    /// <summary>The object stays at this multiple of its scale; 1 keeps its pixels crisp.</summary>
    public float targetScale = 1.1f;

    private Vector2 originalScale;
    private FadeGroup? canvasGroup;

    protected override void OnStart()
    {
        (originalScale, canvasGroup) = (Owner.Scale, Owner.Get<FadeGroup>());
        StartRoutine(Popup());
    }

    private IEnumerator<Wait> Popup()
    {
        // A panel that is closed half way must not come back half grown.
        try
        {
            yield return Wait.For(Tween.Over(duration, progress => Grow(curve(progress))));
        }
        finally
        {
            Grow(1);
        }
    }

    private void Grow(float share)
    {
        Owner.Scale = share * targetScale * originalScale;
        canvasGroup?.Opacity = share;
    }
}
