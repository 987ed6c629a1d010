namespace Zandrovo.Runtime;

/// <summary>Scrolls a tall child up and down, by wheel and by drag, within a parent that clips it.</summary>
public sealed class ScrollView : PointerTarget
{
    private const float UnitsPerNotch = 64;
    private const float ShortestThumb = 24;

    private float lastHeight;

    /// <summary>Pinned to the top of the object that clips it.</summary>
    public required SceneObject Content { get; init; }

    /// <summary>Pinned to the top of its track, which is hidden while everything fits.</summary>
    public SceneObject? Thumb { get; init; }

    /// <summary>How far the content is scrolled down, in UI units.</summary>
    public float Offset
    {
        get => Content.Position.Y;
        set => Content.Position = Content.Position with { Y = Math.Clamp(value, 0, Overhang) };
    }

    internal override bool TakesDrags => Overhang > 0;

    private float Overhang => Math.Max(0, Content.Rect!.Size.Y - Content.Parent!.Rect!.Size.Y);

    internal override void Dragged(Vector2 movement)
    {
        var isOnTrack = Thumb?.Parent!.Rect!.ScreenArea is { } track && Math.Abs(Stage.Ui.PressPosition.X - track.Center.X) < track.Size.X;
        Offset += isOnTrack ? -movement.Y * Content.Rect!.Size.Y / Content.Parent!.Rect!.Size.Y : movement.Y;
    }

    internal void Scroll(float notches) => Offset -= notches * UnitsPerNotch;

    protected override void OnLateFrame()
    {
        // A list of another length is another list, and starts at its top.
        var height = Content.Rect!.Size.Y;
        Offset = height == lastHeight ? Offset : 0;
        lastHeight = height;
        if (Thumb is not { Parent: { } track })
            return;

        track.SetActive(Overhang > 0);
        if (Overhang <= 0)
            return;

        var room = track.Rect!.Size.Y;
        var length = Math.Max(ShortestThumb, room * (1 - Overhang / height));
        Thumb.Rect!.SizeDelta = Thumb.Rect.SizeDelta with { Y = length };
        Thumb.Position = Thumb.Position with { Y = -(room - length) * Offset / Overhang };
    }
}
