/*
 * Builds props for several illustrations out of Shape sets and Cel paints. Spanner returns a bare
 * shape to be painted by the caller, Fire and Wheel return new pictures of their own size, and the
 * rest paint onto the picture they are given and hand it back for chaining.
 */
using static Zandrovo.Studio.Illustrations.Paints;
using static Zandrovo.Studio.Illustrations.Shape;
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Illustrations;

/// <summary>Things that turn up in more than one illustration.</summary>
internal static class Props
{
    /// <summary>An open-ended spanner from the end of its handle to the middle of its jaw.</summary>
    public static Shape Spanner(double x, double y, double jawX, double jawY, double width) =>
        (Stroke(width, x, y, jawX, jawY) | Circle(jawX, jawY, width * 1.45)) - Stroke(width, jawX, jawY, jawX * 2 - x, jawY * 2 - y);

    public static Picture Fire(int width, int height)
    {
        // Pairs of x and y in hundredths of the size. Each flame tip is given twice so that Blob
        // leaves it sharp.
        double[] outline =
        [
            50, 104, 10, 96, -4, 62, 8, 28, 8, 28, 20, 52, 20, 26, 30, 10, 30, 10, 38, 38, 44, 16, 56, 1, 56, 1, 58, 22, 68, 40,
            78, 12, 78, 12, 80, 34, 84, 52, 94, 32, 94, 32, 104, 66, 90, 96,
        ];
        // Even entries scale with the width and odd ones with the height: at width 23, an x of 50
        // becomes 1 + 50 * 20 / 100 = 11.
        var flames = Blob([.. outline.Select((value, i) => 1 + value * ((i % 2 == 0 ? width : height) - 3) / 100)]);
        return new Picture(width, height).Solid(flames, Cherry, 1).Flat(flames.Shrunk(2), Orange[2])
            .Flat(flames.Shrunk(4), Gold[2]).Flat(flames.Shrunk(7), Gold[3]);
    }

    public static Picture Wheel(int radius, Pixel[] rim)
    {
        // The extra pixel leaves room for the outline that Solid adds around the circle.
        var c = radius + 1;
        // Radius must be at least 2: at 1 the rim circle holds no pixel centre, and Metal throws
        // on an empty shape. The spokes are rim left bare by the dark layer.
        return new Picture(c * 2, c * 2).Solid(Circle(c, c, radius), Coal).Metal(Circle(c, c, radius * 0.68), rim)
            .Flat(Circle(c, c, radius * 0.54) - Many(5, i => Spoke(radius * 0.2, c, c, 0, radius, i * 72)), Ink);
    }

    /// <summary>A coin lying flat, seen from a little above.</summary>
    public static Picture Coin(this Picture picture, int x, int y) => picture
        .Solid(Oval(x, y, 7, 3) | Oval(x, y + 2, 7, 3), Gold).Flat(Oval(x, y + 2, 7, 3).Where((px, _) => px % 3 != 0), Gold[1])
        .Flat(Oval(x, y, 7, 3), Gold[3]).Flat(Oval(x, y, 4, 1.5), Gold[2]);

    /// <summary>
    /// Taking away the same circle moved by one pixel leaves a thin crescent at the top left.
    /// </summary>
    public static Picture UprightCoin(this Picture picture, int x, int y, int radius) => picture
        .Metal(Circle(x, y, radius), Gold).Flat(Circle(x, y, radius * 0.62) - Circle(x + 1, y + 1, radius * 0.62), Gold[1]);

    public static Picture Fly(this Picture picture, int x, int y) => picture.Detail(x, y, "ww.ww/.sks./.kkkp/..k");

    /// <summary>A tyre seen three-quarters on, its tread to the left.</summary>
    public static Picture Tyre(this Picture picture, int x, int y, int radius)
    {
        var wall = Oval(x, y, radius * 0.78, radius);
        // Radius 90 gives 22 copies, the last one 42 pixels to the left.
        var tread = Many(radius / 4, i => wall.Moved(-i * 2, 0));
        // Counts pixels leftwards from the wall's rim on the same row, so grooves follow its
        // curve. Inside the wall it is negative and marks ink there too, which the wall, painted
        // last, covers.
        int Across(int px, int py) => (int)(x - px - 0.78 * Math.Sqrt(Math.Max(0, radius * radius - (py - y) * (py - y))));
        return picture.Solid(tread, Coal, 6).Flat(tread.Shrunk(2).Where((px, py) => Brush.Dither(px, py, (y - py) / 14.0)), Coal[3])
            .Flat(tread.Where((px, py) => Across(px, py) % 15 < 2 || (py + Math.Abs(Across(px, py) % 30 - 15)) % 14 < 3), Ink)
            .Solid(wall, Coal, 8);
    }
}
