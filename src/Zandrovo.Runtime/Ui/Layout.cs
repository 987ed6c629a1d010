namespace Zandrovo.Runtime;

/// <summary>Places the active UI children of its object, once a frame, after all callbacks.</summary>
public abstract class Layout : Component
{
    public float Spacing { get; set; }

    /// <summary>Makes the object as long as its children need, as the content of a <see cref="ScrollView"/> must be.</summary>
    public bool FitsContent { get; set; }

    internal abstract void Arrange();

    protected static bool TakesPart(SceneObject child) => child is { IsActive: true, Rect.IsScreen: false };

    /// <summary>Puts a child's top left corner at an offset, y downwards, from its parent's; its pivot stays what it is.</summary>
    protected static void Put(SceneObject child, Vector2 offset, Vector2 size)
    {
        var rect = child.Rect!;
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (Anchor.TopLeft, Anchor.TopLeft, size);
        child.Position = new Vector2(offset.X + size.X * rect.Pivot.X, -offset.Y - size.Y * (1 - rect.Pivot.Y));
    }

    protected override void OnEnable() => Stage.Ui.Layouts.Add(this);

    // Also now, so that a child that notes its place when it starts notes the right one.
    protected override void OnStart() => Arrange();

    protected override void OnDisable() => Stage.Ui.Layouts.Remove(this);
}
