namespace Zandrovo.Runtime;

/// <summary>A row from left to right, or a column from top to bottom, of children that keep their own sizes.</summary>
public sealed class StackLayout : Layout
{
    public bool IsColumn { get; init; }

    /// <summary>Where the stack sits when it has room to spare; one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    internal override void Arrange()
    {
        var along = IsColumn ? Vector2.UnitY : Vector2.UnitX;
        var across = Vector2.One - along;
        var length = -Spacing;
        foreach (var child in Owner.ChildList)
            length += TakesPart(child) ? Vector2.Dot(child.Rect!.Size, along) + Spacing : 0;

        var rect = Owner.Rect!;
        if (FitsContent)
            rect.SizeDelta += along * (new Vector2(Math.Max(0, length)) - rect.Size);

        var (room, share) = (rect.Size, new Vector2(Alignment.X, 1 - Alignment.Y));
        var cursor = along * (room - new Vector2(length)) * share;
        foreach (var child in Owner.ChildList)
        {
            if (!TakesPart(child))
                continue;

            var size = child.Rect!.Size;
            Put(child, cursor + across * (room - size) * share, size);
            cursor += along * (size + new Vector2(Spacing));
        }
    }
}
