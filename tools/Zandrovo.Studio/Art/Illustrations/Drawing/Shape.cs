namespace Zandrovo.Studio.Illustrations;

/// <summary>
/// A set of pixels, cut out with <c>|</c>, <c>&amp;</c> and <c>-</c> and then painted by <see cref="Cel"/>.
/// Coordinates lie on pixel edges, and lists of them run x, y, x, y.
/// </summary>
internal sealed class Shape(IEnumerable<(int X, int Y)> pixels)
{
    private readonly HashSet<(int X, int Y)> pixels = [.. pixels];

    public IReadOnlySet<(int X, int Y)> Pixels => pixels;

    public static Shape operator |(Shape a, Shape b) => new(a.pixels.Concat(b.pixels));

    public static Shape operator &(Shape a, Shape b) => new(a.pixels.Where(b.pixels.Contains));

    public static Shape operator -(Shape a, Shape b) => new(a.pixels.Except(b.pixels));

    public static Shape Of(Picture picture) => Rect(0, 0, picture.Width, picture.Height).Where(picture.Covers);

    public static Shape Many(int count, Func<int, Shape> part) => new(Enumerable.Range(0, count).SelectMany(i => part(i).pixels));

    public static Shape Rect(int left, int top, int width, int height, double radius = 0) =>
        Scan([new(left, top), new(left + width, top + height)], 0, at => double.Hypot(
            Math.Max(0, Math.Abs(at.X - left - width / 2.0) - width / 2.0 + radius),
            Math.Max(0, Math.Abs(at.Y - top - height / 2.0) - height / 2.0 + radius)) <= radius);

    public static Shape Oval(double x, double y, double radiusX, double radiusY) =>
        Scan(Points([x, y]), Math.Max(radiusX, radiusY), at => double.Hypot((at.X - x) / radiusX, (at.Y - y) / radiusY) <= 1);

    public static Shape Circle(double x, double y, double radius) => Oval(x, y, radius, radius);

    public static Shape Poly(params double[] corners) => Enclosed(Points(corners));

    /// <summary>A polygon with its corners rounded off; a corner given twice stays sharp.</summary>
    public static Shape Blob(params double[] corners) => Enclosed(Rounded(Points(corners), closed: true));

    public static Shape Stroke(double width, params double[] path) => Along(Points(path), width);

    /// <summary>A stroke that bends smoothly from the path's first point to its last.</summary>
    public static Shape Curve(double width, params double[] path) => Along(Spine(path), width);

    /// <summary>The points that a <see cref="Curve"/> runs through.</summary>
    public static Vector2[] Spine(double[] path) => Rounded(Points(path), closed: false);

    public static Shape Star(double x, double y, double outer, double inner, int points = 5) =>
        Enclosed([.. Enumerable.Range(0, points * 2).Select(i => Polar(x, y, i % 2 == 0 ? outer : inner, i * 180.0 / points))]);

    /// <summary>A straight stroke between two distances from a centre, at an angle clockwise from straight up.</summary>
    public static Shape Spoke(double width, double x, double y, double from, double to, double degrees) =>
        Along([Polar(x, y, from, degrees), Polar(x, y, to, degrees)], width);

    public Shape Where(Func<int, int, bool> keep) => new(pixels.Where(pixel => keep(pixel.X, pixel.Y)));

    public Shape Moved(int right, int down) => new(pixels.Select(pixel => (pixel.X + right, pixel.Y + down)));

    public Shape Flipped(int axis) => new(pixels.Select(pixel => (axis * 2 - 1 - pixel.X, pixel.Y)));

    /// <summary>The shape together with its mirror image.</summary>
    public Shape Paired(int axis) => this | Flipped(axis);

    public Shape Grown(int by = 1) => by == 0 ? this : new Shape(pixels.SelectMany(pixel => Around(pixel, by))).Grown(by - 1);

    public Shape Shrunk(int by = 1) => by == 0 ? this : Where((x, y) => Around((x, y), by).All(pixels.Contains)).Shrunk(by - 1);

    /// <summary>The edge that faces away from a step: (1, 1) gives the top left one.</summary>
    public Shape Edge(int right, int down) => this - Moved(right, down);

    // Taking in the diagonals at every other step keeps a thick border round.
    private static IEnumerable<(int X, int Y)> Around((int X, int Y) pixel, int step) =>
        from x in Enumerable.Range(-1, 3)
        from y in Enumerable.Range(-1, 3)
        where x * y == 0 || step % 2 == 0
        select (pixel.X + x, pixel.Y + y);

    private static Vector2 Polar(double x, double y, double distance, double degrees) =>
        new((float)(x + distance * double.SinPi(degrees / 180)), (float)(y - distance * double.CosPi(degrees / 180)));

    private static Vector2[] Points(double[] list) => [.. list.Chunk(2).Select(pair => new Vector2((float)pair[0], (float)pair[1]))];

    private static Vector2[] Rounded(Vector2[] points, bool closed)
    {
        for (var pass = 0; pass < 3; pass++)
        {
            var cut = points.Zip(closed ? [.. points[1..], points[0]] : points[1..])
                .SelectMany(side => new[] { Vector2.Lerp(side.First, side.Second, 0.25f), Vector2.Lerp(side.First, side.Second, 0.75f) });
            points = closed ? [.. cut] : [points[0], .. cut, points[^1]];
        }
        return points;
    }

    private static Shape Enclosed(Vector2[] corners) => Scan(corners, 0, at => corners
        .Zip(corners.Skip(1).Append(corners[0]),
            (a, b) => a.Y > at.Y != b.Y > at.Y && at.X < a.X + (at.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y))
        .Count(crosses => crosses) % 2 == 1);

    private static Shape Along(Vector2[] path, double width) => Many(path.Length - 1, i =>
    {
        var (start, run) = (path[i], path[i + 1] - path[i]);
        var length = Math.Max(run.LengthSquared(), 0.001f);
        return Scan(path[i..(i + 2)], width, at =>
            Vector2.Distance(at, start + run * Math.Clamp(Vector2.Dot(at - start, run) / length, 0, 1)) <= width / 2);
    });

    private static Shape Scan(Vector2[] points, double margin, Func<Vector2, bool> holds)
    {
        IEnumerable<int> Span(Func<Vector2, float> axis) =>
            Enumerable.Range((int)(points.Min(axis) - margin) - 1, (int)(points.Max(axis) - points.Min(axis) + margin * 2) + 4);

        var columns = Span(point => point.X);
        return new(from y in Span(point => point.Y) from x in columns where holds(new(x + 0.5f, y + 0.5f)) select (x, y));
    }
}
