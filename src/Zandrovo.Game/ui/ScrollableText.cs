namespace Zandrovo.Game;

/// <summary>Runs a label through a mask like a news ticker. Both are measured from the mask's centre.</summary>
public sealed class ScrollableText : Component
{
    public required SceneObject maskImageTransform;
    public required SceneObject textTransform;

    /// <summary>World units a second.</summary>
    public float speed = 1;
    public float moreOffset = 1;

    private float maskSize;

    protected override void OnStart() => maskSize = maskImageTransform.Rect!.Size.X / 2;

    protected override void OnFrame()
    {
        var x = textTransform.Position.X - speed * Screen.PixelsPerWorldUnit * Screen.UnitsPerPixel * Clock.Delta;
        var limit = maskSize + textTransform.Rect!.Size.X / 2;
        textTransform.Position = textTransform.Position with { X = x <= -(limit + moreOffset) ? moreOffset + limit + maskSize : x };
    }
}
