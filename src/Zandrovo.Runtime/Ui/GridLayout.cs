namespace Zandrovo.Runtime;

/// <summary>Equal cells, row by row from the top, as many to a row as fit; the columns are centred.</summary>
public sealed class GridLayout : Layout
{
    public required Vector2 CellSize { get; init; }

    internal override void Arrange()
    {
        var (rect, pitch) = (Owner.Rect!, CellSize + new Vector2(Spacing));
        var columns = Math.Max(1, (int)((rect.Size.X + Spacing) / pitch.X));
        var margin = new Vector2((rect.Size.X + Spacing - columns * pitch.X) / 2, 0);
        var count = 0;
        foreach (var child in Owner.ChildList)
        {
            if (!TakesPart(child))
                continue;

            var (row, column) = Math.DivRem(count++, columns);
            Put(child, margin + new Vector2(column, row) * pitch, CellSize);
        }

        var height = Math.Max(0, (count + columns - 1) / columns * pitch.Y - Spacing);
        if (FitsContent)
            rect.SizeDelta += new Vector2(0, height - rect.Size.Y);
    }
}
