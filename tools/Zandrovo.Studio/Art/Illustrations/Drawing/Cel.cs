using static Zandrovo.Studio.Illustrations.Shape;
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Illustrations;

/// <summary>Paints <see cref="Shape"/>s like cartoon cels, back to front, all lit from the top left.</summary>
internal static class Cel
{
    public static readonly Pixel Shadow = Hex(0x2a0f4a).Faded(0.3);

    public static Picture Flat(this Picture picture, Shape shape, Pixel colour)
    {
        foreach (var (x, y) in shape.Pixels)
            picture.Dot(x, y, colour);
        return picture;
    }

    /// <summary>A matt form with an outline, a lit edge and a shaded side <paramref name="depth"/> pixels wide.</summary>
    public static Picture Solid(this Picture picture, Shape shape, Pixel[] paint, int depth = 2) => picture
        .Flat(shape.Grown().Moved(0, 1).Where(picture.Covers), Shadow)
        .Flat(shape.Grown(), paint[0])
        .Flat(shape, paint[2])
        .Flat(shape.Edge(-depth, -(depth + 1) / 2), paint[1])
        .Flat(shape.Edge(1 + depth / 4, 1 + depth / 6) & shape.Moved(-1, -1), paint[3]);

    /// <summary>A polished form, with a streak of light across it and a bright bevel.</summary>
    public static Picture Metal(this Picture picture, Shape shape, Pixel[] paint, int depth = 1)
    {
        var (first, last) = (shape.Pixels.Min(pixel => pixel.X + pixel.Y), shape.Pixels.Max(pixel => pixel.X + pixel.Y));
        var streak = shape.Where((x, y) => (x + y - first) * 100 / (last - first + 1) is >= 20 and < 34 or >= 39 and < 43);
        return picture.Solid(shape, paint, depth).Flat(streak & shape.Moved(-1, -1), paint[3])
            .Flat(shape.Edge(0, 1).Where((x, y) => x + y < (first + last) / 2) & shape.Moved(0, -1), paint[4]);
    }

    /// <summary>A field sunk into what is around it.</summary>
    public static Picture Inlay(this Picture picture, Shape shape, Pixel[] paint) =>
        picture.Flat(shape, paint[1]).Flat(shape.Edge(1, 1), paint[0]).Flat(shape.Edge(-1, -1), paint[2]);

    /// <summary>Small detail typed in rows parted by slashes: k ink, w white, s silver, r red, p pink, y amber, a the accent.</summary>
    public static Picture Detail(this Picture picture, int left, int top, string rows, Pixel accent = default) =>
        picture.Stamp(Brush.Typed(rows.Replace('/', '\n'),
            ('k', Ink), ('w', White), ('s', Silver), ('r', Hex(0x8f1d42)), ('p', Hex(0xff7a8c)), ('y', Amber), ('a', accent)), left, top);

    /// <summary>A detail and its mirror image on the other side of the picture, such as a pair of eyes.</summary>
    public static Picture Pair(this Picture picture, int left, int top, string rows, Pixel accent = default)
    {
        var one = new Picture(picture.Width, picture.Height).Detail(left, top, rows, accent);
        return picture.Stamp(one, 0, 0).Stamp(one.Mirrored(), 0, 0);
    }

    public static Picture Sparkle(this Picture picture, int x, int y, int reach = 2) => picture
        .Flat(Rect(x - reach, y, reach * 2 + 1, 1) | Rect(x, y - reach, 1, reach * 2 + 1), Paints.Gold[3])
        .Flat(Rect(x, y, 1, 1).Grown(reach > 3 ? 1 : 0).Grown(reach > 1 ? 1 : 0), White);

    /// <summary>Every other wedge of a sunburst, over the whole picture.</summary>
    public static Picture Rays(this Picture picture, int x, int y, int count, Pixel colour) =>
        picture.Box(0, 0, picture.Width, picture.Height,
            (px, py) => (int)((double.Atan2Pi(px + 0.5 - x, py + 0.5 - y) + 1) * count + 0.5) % 2 == 0 ? colour : Pixel.Clear);

    /// <summary>Darkens the outermost pixels, so that a cut-out reads on any ground.</summary>
    public static Picture Inked(this Picture picture) => picture.Flat(Of(picture) - Of(picture).Shrunk(), Ink.Faded(0.75));
}
