namespace Zandrovo.Studio.Cars;

/// <summary>
/// A set of pixels on a car: x from the tail, y up from the road. Contours are written as "x,y x,y~ x,y", where a point marked
/// with a tilde is a corner that the line bends towards without touching.
/// </summary>
internal sealed class Shape(IEnumerable<(int X, int Y)> pixels) : HashSet<(int X, int Y)>(pixels)
{
    private const int StepsPerBend = 200;

    public int Left => this.Min(pixel => pixel.X);

    public int Right => this.Max(pixel => pixel.X);

    public int Bottom => this.Min(pixel => pixel.Y);

    public int Top => this.Max(pixel => pixel.Y);

    /// <summary>The area inside a contour, its edge included.</summary>
    public static implicit operator Shape(string contour)
    {
        var edge = Trace($"{contour} {contour.Split(' ')[0]}");
        var (left, bottom) = (edge.Min(pixel => pixel.X), edge.Min(pixel => pixel.Y));
        var mask = new Picture(edge.Max(pixel => pixel.X) - left + 1, edge.Max(pixel => pixel.Y) - bottom + 1)
            .Polygon(Pixel.White, [.. edge.Select(pixel => (pixel.X - left, pixel.Y - bottom))]);
        return Box(0, 0, mask.Width, mask.Height).Keep(mask.Covers).Moved(left, bottom);
    }

    public static Shape operator |(Shape a, Shape b) => new(a.Union(b));

    public static Shape operator &(Shape a, Shape b) => new(a.Intersect(b));

    public static Shape operator -(Shape a, Shape b) => new(a.Except(b));

    /// <summary>Lines one pixel thick; a semicolon lifts the pen.</summary>
    public static Shape Line(string contours) => new(contours.Split("; ").SelectMany(Trace));

    /// <summary>Everything between a line and the road.</summary>
    public static Shape Under(string contour) =>
        new(Trace(contour).SelectMany(pixel => Enumerable.Range(0, pixel.Y).Select(y => (pixel.X, y))));

    public static Shape Box(int left, int bottom, int width, int height) =>
        new(Enumerable.Range(left, width).SelectMany(x => Enumerable.Range(bottom, height).Select(y => (x, y))));

    public static Shape Disc(int centreX, int centreY, double radius) =>
        Box(-(int)radius, -(int)radius, (int)radius * 2 + 1, (int)radius * 2 + 1)
            .Keep((x, y) => double.Hypot(x, y) <= radius)
            .Moved(centreX, centreY);

    public Shape Keep(Func<int, int, bool> test) => new(this.Where(pixel => test(pixel.X, pixel.Y)));

    public Shape Moved(int right, int up) => new(this.Select(pixel => (pixel.X + right, pixel.Y + up)));

    /// <summary>The shape several times over, each a step from the last.</summary>
    public Shape Repeated(int count, int right, int up) => new(Enumerable.Range(0, count).SelectMany(i => Moved(right * i, up * i)));

    /// <summary>The shape's own pixels on the side that faces the given way, as deep as the step is long.</summary>
    public Shape Edge(int right, int up) => this - Moved(-right, -up);

    /// <summary>The ring of pixels just outside the shape.</summary>
    public Shape Border() => (Moved(1, 0) | Moved(-1, 0) | Moved(0, 1) | Moved(0, -1)) - this;

    public Shape Grown() => this | Border();

    private static List<(int X, int Y)> Trace(string contour)
    {
        var knots = contour.Split(' ').Select(Knot).ToArray();
        var path = new List<Vector2> { knots[0].At };
        for (var i = 1; i < knots.Length; i++)
        {
            var (from, (at, bends)) = (path[^1], knots[i]);
            var to = !bends ? at : knots[i + 1].Bends ? (at + knots[i + 1].At) / 2 : knots[i + 1].At;
            var via = bends ? at : (from + to) / 2;
            path.AddRange(Enumerable.Range(1, StepsPerBend)
                .Select(step => step / (float)StepsPerBend)
                .Select(t => Vector2.Lerp(Vector2.Lerp(from, via, t), Vector2.Lerp(via, to, t), t)));
        }
        return Thinned(path.Select(Nearest), [.. knots.Where(knot => !knot.Bends).Select(knot => Nearest(knot.At))]);
    }

    /// <summary>Drops repeats and the elbow of every stair step, as one does when inking by hand, but keeps real corners.</summary>
    private static List<(int X, int Y)> Thinned(IEnumerable<(int X, int Y)> path, HashSet<(int X, int Y)> corners)
    {
        var line = new List<(int X, int Y)>();
        foreach (var pixel in path.Where(pixel => line.Count == 0 || line[^1] != pixel))
        {
            if (line is [.., var before, var elbow] && !corners.Contains(elbow)
                && Math.Abs(before.X - pixel.X) == 1 && Math.Abs(before.Y - pixel.Y) == 1)
            {
                line.RemoveAt(line.Count - 1);
            }
            line.Add(pixel);
        }
        return line;
    }

    private static (Vector2 At, bool Bends) Knot(string text)
    {
        var numbers = text.TrimEnd('~').Split(',');
        return (new(float.Parse(numbers[0]), float.Parse(numbers[1])), text.EndsWith('~'));
    }

    private static (int X, int Y) Nearest(Vector2 point) => ((int)Math.Floor(point.X + 0.501), (int)Math.Floor(point.Y + 0.501));
}
