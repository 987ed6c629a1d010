/// <summary>Moves an object aside and then enlarges it; a second click shrinks it and moves it back.</summary>
public sealed class ExpandOnClick : Component
{
    public required SceneObject objectToExpand;

    /// <summary>The hint that shows only while the object is collapsed.</summary>
    public required SceneObject arrowObject;

    /// <summary>Seconds for each of the two phases.</summary>
    public float moveDuration = 0.5f;
    public float expansionFactor = 2;
    public Direction moveDirection = Direction.Left;
    public float moveDistance = 2;

    /// <summary>As <see cref="SceneObject.WorldPosition"/>; zero means where the object starts.</summary>
    public Vector2 initialPosition;

    /// <summary>Likewise; zero means <see cref="moveDistance"/> to the side.</summary>
    public Vector2 finalPosition;

    private Vector2 originalScale;
    private bool isExpanded;

    public enum Direction
    {
        Left,
        Right,
    }

    public void ToggleExpansion()
    {
        // Two motions at once would fight over the object and could leave it half way.
        StopRoutines();
        StartRoutine(isExpanded
            ? ScaleAndMoveObject(originalScale, initialPosition)
            : MoveAndScaleObject(finalPosition, originalScale * expansionFactor));
        arrowObject.SetActive(isExpanded);
        isExpanded = !isExpanded;
    }

    protected override void OnStart()
    {
        var originalPosition = objectToExpand.WorldPosition;
        originalScale = objectToExpand.Scale;
        if (initialPosition == default)
            initialPosition = originalPosition;
        if (finalPosition == default)
            finalPosition = originalPosition + new Vector2(moveDirection == Direction.Right ? moveDistance : -moveDistance, 0);
    }

    private IEnumerator<Wait> MoveAndScaleObject(Vector2 targetPosition, Vector2 targetScale)
    {
        yield return MoveTo(targetPosition);
        yield return ScaleTo(targetScale);
    }

    private IEnumerator<Wait> ScaleAndMoveObject(Vector2 targetScale, Vector2 targetPosition)
    {
        yield return ScaleTo(targetScale);
        yield return MoveTo(targetPosition);
    }

    private Wait MoveTo(Vector2 target) => Phase(objectToExpand.WorldPosition, target, value => objectToExpand.WorldPosition = value);

    private Wait ScaleTo(Vector2 target) => Phase(objectToExpand.Scale, target, value => objectToExpand.Scale = value);

    private Wait Phase(Vector2 from, Vector2 to, Action<Vector2> set) =>
        Wait.For(Tween.Over(moveDuration, progress => set(Vector2.Lerp(from, to, progress))));
}
