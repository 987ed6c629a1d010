namespace Zandrovo.Runtime;

/// <summary>Looks straight at the world from its object's position.</summary>
public sealed class Camera : Component
{
    /// <summary>The screen's topmost camera, or null in a scene without one.</summary>
    public static Camera? Main => Stage.Compositor.Cameras.FindLast(camera => camera.Target is null);

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = Screen.PixelsHigh / 2f / Screen.PixelsPerWorldUnit;

    /// <summary>The view's width over its height.</summary>
    public float Aspect { get; set; } = Screen.PixelsWide / (float)Screen.PixelsHigh;

    /// <summary>A camera of greater depth draws over the others.</summary>
    public int Depth { get; init; }

    public LayerMask Layers { get; set; } = LayerMask.Everything;

    /// <summary>A picture to draw into every frame instead of the screen.</summary>
    public Picture? Target { get; set; }

    internal Vector2 Shake { get; set; }

    private Vector2 ViewSize => new Vector2(Aspect, 1) * OrthographicSize * 2;

    /// <summary>The world point at a place of the view, from (0, 0) at its bottom left to (1, 1) at its top right.</summary>
    public Vector2 ViewportToWorld(Vector2 point) => Owner.WorldPosition + (point - new Vector2(0.5f)) * ViewSize;

    public Vector2 ScreenToWorld(Vector2 screenPosition) => ViewportToWorld(screenPosition / Screen.Area.Size);

    public Vector2 WorldToScreen(Vector2 point) =>
        ((point - Owner.WorldPosition) / ViewSize + new Vector2(0.5f)) * Screen.Area.Size;

    /// <summary>Draws the view, without any screen canvas, over a picture of any size.</summary>
    public void Render(Picture picture) => Stage.Compositor.Draw(this, new Painter(picture));

    internal Matrix3x2 WorldToPixels(Picture picture) =>
        Matrix3x2.CreateTranslation(-(Owner.WorldPosition + Shake))
        * Matrix3x2.CreateScale(picture.Width / ViewSize.X, -picture.Height / ViewSize.Y)
        * Matrix3x2.CreateTranslation(picture.Width / 2f, picture.Height / 2f);

    protected override void OnEnable()
    {
        var cameras = Stage.Compositor.Cameras;
        cameras.Insert(cameras.FindLastIndex(camera => camera.Depth <= Depth) + 1, this);
    }

    protected override void OnDisable() => Stage.Compositor.Cameras.Remove(this);
}
