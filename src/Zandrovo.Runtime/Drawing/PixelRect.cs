namespace Zandrovo.Runtime;

/// <summary>A rectangle of whole pixels, y downwards. <see cref="Right"/> and <see cref="Bottom"/> lie just outside it.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Bottom => Y + Height;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static PixelRect FromEdges(int left, int top, int right, int bottom) => new(left, top, right - left, bottom - top);

    public PixelRect Intersect(PixelRect other) =>
        FromEdges(Math.Max(X, other.X), Math.Max(Y, other.Y), Math.Min(Right, other.Right), Math.Min(Bottom, other.Bottom));

    public bool Contains(int x, int y) => x >= X && x < Right && y >= Y && y < Bottom;
}
