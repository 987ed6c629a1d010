namespace Zandrovo.Studio;

/// <summary>
/// Pixel-art strokes on a <see cref="Picture"/>, y downwards. Whatever falls outside the picture is dropped,
/// and a translucent colour is blended over what is there.
/// </summary>
public static class Brush
{
    private static readonly int[] Bayer = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    /// <summary>Ordered dither: true for about <paramref name="share"/> of all pixels.</summary>
    public static bool Dither(int x, int y, double share) => share * 16 > Bayer[(y & 3) * 4 + (x & 3)] + 0.5;

    /// <summary>A picture typed out as rows of letters; a letter that the key lacks is transparent.</summary>
    public static Picture Typed(string rows, params (char Letter, Pixel Colour)[] key)
    {
        var lines = rows.Split('\n');
        return new Picture(lines.Max(line => line.Length), lines.Length)
            .Shade((x, y, _) => x < lines[y].Length ? key.FirstOrDefault(entry => entry.Letter == lines[y][x]).Colour : Pixel.Clear);
    }

    public static Pixel At(this Picture picture, int x, int y) => picture.Bounds.Contains(x, y) ? picture[x, y] : Pixel.Clear;

    public static bool Covers(this Picture picture, int x, int y) => picture.At(x, y).A > 0;

    public static Picture Dot(this Picture picture, int x, int y, Pixel colour)
    {
        if (colour.A == 0 || !picture.Bounds.Contains(x, y))
            return picture;

        var below = picture[x, y];
        var alpha = colour.A + below.A * (1 - colour.A / 255.0);
        picture[x, y] = below.Mix(colour, colour.A / alpha).Faded(alpha / 255);
        return picture;
    }

    /// <summary>Replaces every pixel by what <paramref name="shader"/> makes of its place and its colour.</summary>
    public static Picture Shade(this Picture picture, Func<int, int, Pixel, Pixel> shader)
    {
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
                picture[x, y] = shader(x, y, picture[x, y]);
        }
        return picture;
    }

    /// <summary>Paints a rectangle with the colour that <paramref name="paint"/> gives each of its pixels.</summary>
    public static Picture Box(this Picture picture, int left, int top, int width, int height, Func<int, int, Pixel> paint)
    {
        for (var y = top; y < top + height; y++)
        {
            for (var x = left; x < left + width; x++)
                picture.Dot(x, y, paint(x, y));
        }
        return picture;
    }

    public static Picture Box(this Picture picture, int left, int top, int width, int height, Pixel colour) =>
        picture.Box(left, top, width, height, (_, _) => colour);

    public static Picture Frame(this Picture picture, int left, int top, int width, int height, Pixel colour) =>
        picture.Box(left, top, width, height,
            (x, y) => x == left || y == top || x == left + width - 1 || y == top + height - 1 ? colour : Pixel.Clear);

    /// <summary>Flat bands from top to bottom, dithered only at their seams.</summary>
    public static Picture Bands(this Picture picture, int left, int top, int width, int height, params Pixel[] colours) =>
        picture.Box(left, top, width, height, (x, y) =>
        {
            var position = (y - top) / (double)height * colours.Length;
            var band = (int)position + (Dither(x, y, (position % 1 - 0.6) / 0.4) ? 1 : 0);
            return colours[Math.Min(band, colours.Length - 1)];
        });

    public static Picture Line(this Picture picture, int x0, int y0, int x1, int y1, Pixel colour)
    {
        var steps = Math.Max(Math.Abs(x1 - x0), Math.Abs(y1 - y0));
        for (var step = 0; step <= steps; step++)
        {
            var t = steps == 0 ? 0 : step / (double)steps;
            picture.Dot((int)Math.Floor(x0 + (x1 - x0) * t + 0.5), (int)Math.Floor(y0 + (y1 - y0) * t + 0.5), colour);
        }
        return picture;
    }

    public static Picture Path(this Picture picture, Pixel colour, params (int X, int Y)[] points)
    {
        for (var i = 1; i < points.Length; i++)
            picture.Line(points[i - 1].X, points[i - 1].Y, points[i].X, points[i].Y, colour);
        return picture;
    }

    /// <summary>Fills a polygon, its edges included.</summary>
    public static Picture Polygon(this Picture picture, Pixel colour, params (int X, int Y)[] corners)
    {
        var (left, top) = (corners.Min(corner => corner.X), corners.Min(corner => corner.Y));
        var local = corners.Append(corners[0]).Select(corner => (X: corner.X - left, Y: corner.Y - top)).ToArray();
        var edge = new Picture(local.Max(corner => corner.X) + 1, local.Max(corner => corner.Y) + 1).Path(Pixel.White, local);
        return picture.Box(left, top, edge.Width, edge.Height,
            (x, y) => edge.Covers(x - left, y - top) || Encloses(local, x - left, y - top) ? colour : Pixel.Clear);
    }

    /// <summary>Fills the ellipse that fits the rectangle.</summary>
    public static Picture Ellipse(this Picture picture, int left, int top, int width, int height, Pixel colour) =>
        picture.Box(left, top, width, height, (x, y) =>
            double.Hypot((x + 0.5 - left) / width - 0.5, (y + 0.5 - top) / height - 0.5) <= 0.5 ? colour : Pixel.Clear);

    public static Picture Disc(this Picture picture, int centreX, int centreY, int radius, Pixel colour) =>
        picture.Ellipse(centreX - radius, centreY - radius, radius * 2 + 1, radius * 2 + 1, colour);

    public static Picture Stamp(this Picture picture, Picture stamp, int left, int top) =>
        picture.Box(left, top, stamp.Width, stamp.Height, (x, y) => stamp[x - left, y - top]);

    public static Picture Copy(this Picture picture) => picture.Cropped(picture.Bounds);

    /// <summary>A copy of an area, which may reach beyond the picture to give it a margin.</summary>
    public static Picture Cropped(this Picture picture, PixelRect area) =>
        new Picture(area.Width, area.Height).Shade((x, y, _) => picture.At(area.X + x, area.Y + y));

    public static Picture Mirrored(this Picture picture) => picture.Copy().Shade((x, y, _) => picture[picture.Width - 1 - x, y]);

    /// <summary>A copy of the same size with a line around everything drawn; leave a pixel of margin for it.</summary>
    public static Picture Outlined(this Picture picture, Pixel colour) => picture.Copy().Shade((x, y, own) =>
        own.A == 0 && (picture.Covers(x - 1, y) || picture.Covers(x + 1, y) || picture.Covers(x, y - 1) || picture.Covers(x, y + 1))
            ? colour
            : own);

    /// <summary>The smallest rectangle around everything drawn.</summary>
    public static PixelRect Extent(this Picture picture)
    {
        var columns = Enumerable.Range(0, picture.Width)
            .Where(x => Enumerable.Range(0, picture.Height).Any(y => picture.Covers(x, y))).ToArray();
        var rows = Enumerable.Range(0, picture.Height).Where(y => columns.Any(x => picture.Covers(x, y))).ToArray();
        return rows.Length == 0 ? new(0, 0, 1, 1) : PixelRect.FromEdges(columns[0], rows[0], columns[^1] + 1, rows[^1] + 1);
    }

    private static bool Encloses((int X, int Y)[] closedPath, int x, int y) =>
        closedPath.Zip(closedPath.Skip(1), (a, b) => a.Y > y != b.Y > y && x < a.X + (y - a.Y) * (double)(b.X - a.X) / (b.Y - a.Y))
            .Count(crosses => crosses) % 2 == 1;
}
