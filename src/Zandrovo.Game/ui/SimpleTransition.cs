/// <summary>Brings the image on its object in over the screen, or clears it away. The image's tint becomes white.</summary>
public sealed class SimpleTransition : Component
{
    public TransitionStyle transitionStyle = TransitionStyle.Fade;
    public float transitionDuration = 1;

    /// <summary>Starts with the overlay shown and clears it, so that the screen fades in.</summary>
    public bool fadeInOnStart = true;

    /// <summary>Switches the object off once it has cleared.</summary>
    public bool fadeOutOnEnd = true;
    public Vector2 slideStartPosition = new(-1920, 0);
    public Vector2 slideEndPosition;
    public Vector2 scaleStartSize;
    public Vector2 scaleEndSize = Vector2.One;
    public float rotateStartAngle;
    public float rotateEndAngle = 360;

    private Image image = null!;

    public void TransitionIn() => Begin(transitionOut: false);

    public void TransitionOut() => Begin(transitionOut: true);

    /// <summary>Jumps to the end of a transition.</summary>
    public void ApplyFinalState(bool transitionOut)
    {
        StopRoutines();
        Apply(transitionOut, 1);
        if (transitionOut && fadeOutOnEnd)
            Owner.SetActive(false);
    }

    protected override void OnCreate()
    {
        image = Owner.Get<Image>()!;
        image.Color = Color.White.WithAlpha(fadeInOnStart ? 1 : 0);
    }

    protected override void OnStart()
    {
        if (fadeInOnStart)
            TransitionOut();
    }

    private void Begin(bool transitionOut)
    {
        StopRoutines();
        StartRoutine(Transition(transitionOut));
    }

    private IEnumerator<Wait> Transition(bool transitionOut)
    {
        yield return Wait.For(Tween.AtOnceOver(transitionDuration, progress => Apply(transitionOut, progress)));
        ApplyFinalState(transitionOut);
    }

    private void Apply(bool transitionOut, float progress)
    {
        var shown = transitionOut ? 1 - progress : progress;
        switch (transitionStyle)
        {
            case TransitionStyle.Fade: ApplyFadeTransition(shown); break;
            case TransitionStyle.Slide: ApplySlideTransition(shown); break;
            case TransitionStyle.Scale: ApplyScaleTransition(shown); break;
            case TransitionStyle.Rotate: ApplyRotateTransition(shown); break;
        }
    }

    private void ApplyFadeTransition(float shown) => image.Color = image.Color.WithAlpha(shown);

    private void ApplySlideTransition(float shown) => Owner.Position = Vector2.Lerp(slideStartPosition, slideEndPosition, shown);

    private void ApplyScaleTransition(float shown) => Owner.Scale = Vector2.Lerp(scaleStartSize, scaleEndSize, shown);

    // Unlike the other styles, this one is fully shown at its start value.
    private void ApplyRotateTransition(float shown) =>
        (Owner.Tilt, Owner.Angle) = (Vector2.Zero, float.Lerp(rotateEndAngle, rotateStartAngle, shown));
}
