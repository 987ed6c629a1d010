namespace Zandrovo.Game;

/// <summary>
/// Rolls a long text up through its parent, over and over. The text is anchored and pivoted at the top;
/// its first pass starts where the scene put it, every later one from below the view.
/// </summary>
public sealed class AboutTextScroller : Component
{
    /// <summary>UI units a second.</summary>
    public float scrollSpeed = 30;
    public float pauseDuration = 2;

    /// <summary>Null for the component's own object.</summary>
    public SceneObject? textTransform;

    private Vector2? startPosition;
    private float textHeight;
    private float viewHeight;
    private bool isPaused;
    private float pauseTimer;

    private SceneObject Text => textTransform ?? Owner;

    protected override void OnEnable() => Rewind();

    protected override void OnStart() =>
        (startPosition, textHeight, viewHeight) = (Text.Position, Text.Rect!.Size.Y, Text.Parent!.Rect!.Size.Y);

    protected override void OnFrame()
    {
        if (isPaused)
        {
            pauseTimer += Clock.Delta;
            if (pauseTimer >= pauseDuration)
                Rewind();
        }
        else
        {
            Text.Position += new Vector2(0, scrollSpeed * Clock.Delta);
            isPaused = Text.Position.Y > textHeight;
        }
    }

    private void Rewind()
    {
        (isPaused, pauseTimer) = (false, 0);
        if (startPosition is { } start)
            Text.Position = start with { Y = -viewHeight };
    }
}
