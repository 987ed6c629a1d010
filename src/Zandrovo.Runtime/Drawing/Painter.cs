using System.Runtime.CompilerServices;

namespace Zandrovo.Runtime;

/// <summary>
/// Draws pictures onto a picture, nearest neighbour. At 640 x 360 the processor does this in well under a millisecond,
/// and the window, the photos and the tests all get the very same pixels.
/// </summary>
public sealed class Painter(Picture target)
{
    private static readonly Picture Dot = Picture.FromRgba(1, 1, [255, 255, 255, 255]);

    private readonly Pixel[] row = new Pixel[target.Width];

    /// <summary>Hears every draw call; the benchmark replays them through SDL to compare.</summary>
    public static Action<Stroke>? Observer { get; set; }

    public Picture Target => target;

    /// <summary>Nothing is drawn outside this area of the target.</summary>
    public PixelRect Clip { get; set; } = target.Bounds;

    /// <summary>
    /// The placement of a drawing, measured in pixels from its top left corner, whose pivot stands at the origin of
    /// <paramref name="toTarget"/>. It is moved onto the pixel grid, so that a drawing at rest is never distorted.
    /// </summary>
    /// <param name="toTarget">From an object's own units, y upwards, to the target's pixels.</param>
    /// <param name="pivot">In pixels from the drawing's top left corner.</param>
    /// <param name="pixelsPerUnit">How many pixels of the drawing make one of the object's units.</param>
    public static Matrix3x2 Place(in Matrix3x2 toTarget, Vector2 pivot, float pixelsPerUnit)
    {
        var placement = Matrix3x2.CreateScale(1 / pixelsPerUnit, -1 / pixelsPerUnit) * toTarget;
        var scale = new Vector2(new Vector2(placement.M11, placement.M12).Length(), new Vector2(placement.M21, placement.M22).Length());
        var corner = placement.Translation - pivot * scale;
        placement.Translation += new Vector2(Snap(corner.X), Snap(corner.Y)) - corner;
        return Matrix3x2.CreateTranslation(-pivot) * placement;
    }

    /// <summary>The target's pixels that an area of a drawing covers.</summary>
    public static PixelRect Cover(PixelRect area, in Matrix3x2 placement)
    {
        var bounds = new Bounds(new(area.X, area.Y), new(area.Right, area.Bottom)).Transformed(placement);
        return PixelRect.FromEdges(Snap(bounds.Min.X), Snap(bounds.Min.Y), Snap(bounds.Max.X), Snap(bounds.Max.Y));
    }

    public void Fill(PixelRect area, in Matrix3x2 placement, Color colour, Blend blend = Blend.Normal) =>
        Draw(Dot, Dot.Bounds, area, placement, colour, blend);

    /// <summary>Draws a sprite at its own size, with its top left corner at a point of the drawing.</summary>
    public void Draw(Sprite sprite, int x, int y, in Matrix3x2 placement, Color tint, Blend blend = Blend.Normal) =>
        Draw(sprite.Picture, sprite.Area, sprite.Area with { X = x, Y = y }, placement, tint, blend);

    /// <summary>Stretches an area of a picture over an area of the drawing.</summary>
    public void Draw(Picture picture, PixelRect from, PixelRect to, in Matrix3x2 placement, Color tint, Blend blend = Blend.Normal)
    {
        var covered = Cover(to, placement);
        var tintPixel = tint.ToPixel();
        if (tintPixel.A == 0 || from.IsEmpty || to.IsEmpty || covered.Intersect(Clip).IsEmpty)
            return;

        Observer?.Invoke(new Stroke(target, Clip, picture, from, to, placement, tintPixel, blend));
        if (Math.Abs(placement.M12) + Math.Abs(placement.M21) < 1e-4f)
        {
            DrawUpright(picture, from, covered, mirrorX: placement.M11 < 0, mirrorY: placement.M22 < 0, tintPixel, blend);
        }
        else if (Matrix3x2.Invert(placement, out var targetToDrawing))
        {
            var targetToSource = targetToDrawing * Matrix3x2.CreateTranslation(-to.X, -to.Y)
                * Matrix3x2.CreateScale(from.Width / (float)to.Width, from.Height / (float)to.Height);
            DrawTurned(picture, from, covered.Intersect(Clip), targetToSource, tintPixel, blend);
        }
    }

    // The bias keeps the common exact halves, as of a centred odd width, from flickering between two pixels.
    private static int Snap(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate, -1e6f, 1e6f) + 0.51f);

    private static int Nearest(int offset, int targetLength, int sourceLength, bool mirror)
    {
        var index = (int)((2L * offset + 1) * sourceLength / (2L * targetLength));
        return mirror ? sourceLength - 1 - index : index;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DrawUpright(Picture picture, PixelRect from, PixelRect to, bool mirrorX, bool mirrorY, Pixel tint, Blend blend)
    {
        var visible = to.Intersect(Clip);
        var skipped = visible.X - to.X;
        var stretched = row.AsSpan(0, visible.Width);
        var stretchedRow = -1;
        for (var y = visible.Y; y < visible.Bottom; y++)
        {
            var sourceY = from.Y + Nearest(y - to.Y, to.Height, from.Height, mirrorY);
            var source = picture.Row(sourceY).Slice(from.X, from.Width);
            var isOneToOne = to.Width == from.Width && !mirrorX;
            if (!isOneToOne && sourceY != stretchedRow)
            {
                stretchedRow = sourceY;
                for (var x = 0; x < stretched.Length; x++)
                    stretched[x] = source[Nearest(skipped + x, to.Width, from.Width, mirrorX)];
            }
            RowBlender.Mix(
                target.Row(y).Slice(visible.X, visible.Width), isOneToOne ? source.Slice(skipped, visible.Width) : stretched, tint, blend);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DrawTurned(Picture picture, PixelRect from, PixelRect visible, Matrix3x2 targetToSource, Pixel tint, Blend blend)
    {
        var sampled = row.AsSpan(0, visible.Width);
        var step = new Vector2(targetToSource.M11, targetToSource.M12);
        for (var y = visible.Y; y < visible.Bottom; y++)
        {
            var point = Vector2.Transform(new Vector2(visible.X + 0.5f, y + 0.5f), targetToSource);
            for (var x = 0; x < sampled.Length; x++, point += step)
            {
                var isInside = point.X >= 0 && point.Y >= 0 && point.X < from.Width && point.Y < from.Height;
                sampled[x] = isInside ? picture[from.X + (int)point.X, from.Y + (int)point.Y] : Pixel.Clear;
            }
            RowBlender.Mix(target.Row(y).Slice(visible.X, visible.Width), sampled, tint, blend);
        }
    }
}
