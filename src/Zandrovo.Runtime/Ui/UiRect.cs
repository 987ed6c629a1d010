namespace Zandrovo.Runtime;

/// <summary>
/// The rectangle of a UI object, in UI units. It spans the part of its parent between two anchors, grown by
/// <see cref="SizeDelta"/>; with both anchors on one point that is simply its size.
/// </summary>
public sealed class UiRect
{
    private readonly SceneObject owner;

    internal UiRect(SceneObject owner) => this.owner = owner;

    public Vector2 AnchorMin { get; set; } = Anchor.BottomLeft;

    public Vector2 AnchorMax { get; set; } = Anchor.TopRight;

    /// <summary>The point of the rectangle that the object's position places, and that it scales and turns about.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    public Vector2 SizeDelta { get; set; }

    /// <summary>Masks everything under the object, for the eye and for the pointer.</summary>
    public bool ClipsChildren { get; set; }

    public Vector2 Size => AnchorMin == AnchorMax ? SizeDelta : ParentArea.Size * (AnchorMax - AnchorMin) + SizeDelta;

    /// <summary>The rectangle in the object's own coordinates.</summary>
    public Bounds Area
    {
        get
        {
            var size = Size;
            return new Bounds(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    public Bounds ScreenArea => Area.Transformed(owner.LocalToWorld);

    /// <summary>True for a screen canvas, which measures from the screen wherever in the tree it hangs.</summary>
    internal bool IsScreen { get; set; }

    /// <summary>How a button presses and dims what it carries.</summary>
    internal Vector2 ContentShift { get; set; }

    internal float ContentOpacity { get; set; } = 1;

    internal float Opacity => owner.Get<FadeGroup>() is { Enabled: true } group ? group.Opacity : 1;

    internal Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentArea;
            return parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        }
    }

    /// <summary>The rectangle as a drawing in art pixels; see <see cref="Place"/>.</summary>
    internal PixelRect PixelArea
    {
        get
        {
            var pixels = Vector2.Round(Size / Screen.UnitsPerPixel);
            return new PixelRect(0, 0, (int)pixels.X, (int)pixels.Y);
        }
    }

    private Bounds ParentArea => IsScreen ? Screen.Area : owner.Parent?.Rect?.Area ?? default;

    /// <summary>Pins the rectangle to one point of its parent, by the same point of its own, keeping its size.</summary>
    public void PinTo(Vector2 anchor) => (SizeDelta, AnchorMin, AnchorMax, Pivot) = (Size, anchor, anchor, anchor);

    internal Matrix3x2 Place(in Matrix3x2 toTarget) =>
        Painter.Place(toTarget, new Vector2(Pivot.X, 1 - Pivot.Y) * Size / Screen.UnitsPerPixel, 1f / Screen.UnitsPerPixel);
}
