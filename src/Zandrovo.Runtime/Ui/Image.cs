/*
 * Draws a sprite or a plain colour into the pixel rectangle of its UI object. Draw narrows the
 * painter's clip where only a part may show, picks one way of drawing, and then puts the clip
 * back. Bordered and tiled sprites have their own helpers; the others are centred through Fitted
 * or stretched.
 */
namespace Zandrovo.Runtime;

/// <summary>Shows a sprite, or without one a plain colour.</summary>
public sealed class Image : Graphic, IShowsSprite
{
    public Sprite? Sprite { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>Applies to a centred sprite that fits.</summary>
    public Material? Material { get; set; }

    /// <summary>The share that is shown, from the left or, with <see cref="FillsUpwards"/>, from the bottom.</summary>
    public float FillAmount { get; set => field = Ease.Clamp01(value); } = 1;

    public bool FillsUpwards { get; set; }

    protected internal override void Draw(Painter painter, in Matrix3x2 toTarget, Color tint)
    {
        var (area, placement, outerClip) = (Rect.PixelArea, Rect.Place(toTarget), painter.Clip);
        // Tiles run past the right and bottom edges, and a partial fill still draws the full
        // picture, so both rely on the clip. Intersecting keeps the caller's clip in force.
        if (FillAmount < 1 || Fit == ImageFit.Tiled)
            painter.Clip = outerClip.Intersect(Painter.Cover(FilledPart(area), placement));

        if (Sprite is null)
            painter.Fill(area, placement, tint, Blend);
        else if (Sprite.Border > 0)
            DrawSliced(painter, Sprite, area, placement, tint);
        else if (Fit == ImageFit.Tiled)
            DrawTiled(painter, Sprite, area, placement, tint);
        else if (Material is not null)
            Material.Shader(
                painter, Sprite, Matrix3x2.CreateTranslation(Fitted(Sprite, area).X, Fitted(Sprite, area).Y) * placement, tint, Material);
        else
            painter.Draw(Sprite.Picture, Sprite.Area, Fit == ImageFit.Stretched ? area : Fitted(Sprite, area), placement, tint, Blend);
        painter.Clip = outerClip;
    }

    private static PixelRect Fitted(Sprite sprite, PixelRect area)
    {
        // The cap of 1 keeps small sprites at their own size. A 32 by 16 sprite in a 16 by 16 area
        // becomes 16 by 8, at (0, 4).
        var size = sprite.Size * Math.Min(1, Math.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y));
        var (width, height) = ((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        return new PixelRect((area.Width - width) / 2, (area.Height - height) / 2, width, height);
    }

    /// <summary>One of the nine slices of an area, counted row by row.</summary>
    private static PixelRect Slice(PixelRect area, int border, int slice)
    {
        // Slice 5 is row 1, column 2: the right edge between two corners.
        var (row, column) = Math.DivRem(slice, 3);
        ReadOnlySpan<int> xs = [area.X, area.X + border, area.Right - border, area.Right];
        ReadOnlySpan<int> ys = [area.Y, area.Y + border, area.Bottom - border, area.Bottom];
        return PixelRect.FromEdges(xs[column], ys[row], xs[column + 1], ys[row + 1]);
    }

    /// <summary>
    /// Filling upwards moves the top edge, as y grows downwards: 0.3 of a height of 10 starts at 7.
    /// </summary>
    private PixelRect FilledPart(PixelRect area) => FillsUpwards
        ? PixelRect.FromEdges(0, (int)MathF.Round(area.Height * (1 - FillAmount)), area.Width, area.Height)
        : area with { Width = (int)MathF.Round(area.Width * FillAmount) };

    private void DrawSliced(Painter painter, Sprite sprite, PixelRect area, in Matrix3x2 placement, Color tint)
    {
        // At most half the shorter side, so that opposite corners do not overlap: a border of 4 in
        // a 10 by 6 area becomes 3. The sprite is cut by the same border, which keeps its corners
        // unscaled.
        var border = Math.Min(sprite.Border, Math.Min(area.Width, area.Height) / 2);
        for (var slice = 0; slice < 9; slice++)
            painter.Draw(sprite.Picture, Slice(sprite.Area, border, slice), Slice(area, border, slice), placement, tint, Blend);
    }

    private void DrawTiled(Painter painter, Sprite sprite, PixelRect area, in Matrix3x2 placement, Color tint)
    {
        for (var y = 0; y < area.Height; y += sprite.Area.Height)
        {
            for (var x = 0; x < area.Width; x += sprite.Area.Width)
                painter.Draw(sprite, x, y, placement, tint, Blend);
        }
    }
}
