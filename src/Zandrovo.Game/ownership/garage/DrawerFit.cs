namespace Scripts.Garage;

/// <summary>Keeps a panel as tall as its list needs, so that a short list hides little of the place behind it.</summary>
public sealed class DrawerFit : Component
{
    public required GridLayout entries;

    /// <summary>The part of the panel that scrolls; what is above and below it keeps its height.</summary>
    public required SceneObject window;
    public required Label emptyNotice;
    public required float maxHeight;

    protected override void OnLateFrame()
    {
        var count = 0;
        for (var i = 0; i < entries.Owner.Children.Count; i++)
            count += entries.Owner.Children[i].IsActive ? 1 : 0;
        emptyNotice.Enabled = count == 0;

        var pitch = entries.CellSize + new Vector2(entries.Spacing);
        var columns = (int)((entries.Owner.Rect!.Size.X + entries.Spacing) / pitch.X);
        var rows = Math.Max(1, (count + columns - 1) / columns);
        var rect = Owner.Rect!;
        var needed = rect.Size.Y - window.Rect!.Size.Y + rows * pitch.Y - entries.Spacing;
        rect.SizeDelta = rect.SizeDelta with { Y = Math.Min(needed, maxHeight) };
    }
}
