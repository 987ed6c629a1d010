namespace Zandrovo.Studio.Parts;

/// <summary>
/// Shaded solids for the parts' list pictures, lit from the upper left. Each one draws a dark seam on whatever lies
/// behind it, so a part is built from back to front.
/// </summary>
internal static class Solids
{
    // Across a polished cylinder, from the lit side: rim, glint, body, core shadow and a little reflected light.
    private static readonly int[] RoundTones = [2, 3, 4, 3, 3, 2, 2, 2, 1, 1, 0, 1];

    /// <summary>The largest drawing that still fits a list's 44 x 32 once it is inked.</summary>
    public static Picture Bench() => new(42, 30);

    /// <summary>A cylinder standing up.</summary>
    public static Picture Drum(this Picture picture, Pixel[] finish, int left, int top, int width, int height) =>
        picture.Lay(finish, Bench().Box(left, top, width, height, (x, _) => finish.Across(x - left, width)));

    /// <summary>A cylinder lying down.</summary>
    public static Picture Barrel(this Picture picture, Pixel[] finish, int left, int top, int width, int height) =>
        picture.Lay(finish, Bench().Box(left, top, width, height, (_, y) => finish.Across(y - top, height)));

    /// <summary>The tone of one of the <paramref name="count"/> rows or columns across a cylinder.</summary>
    public static Pixel Across(this Pixel[] finish, int index, int count) =>
        finish[RoundTones[Math.Clamp((int)((index + 0.4) / count * RoundTones.Length), 0, RoundTones.Length - 1)]];

    public static Picture Block(this Picture picture, Pixel[] finish, int left, int top, int width, int height) =>
        picture.Slab(finish, (left, top), (left + width - 1, top), (left + width - 1, top + height - 1), (left, top + height - 1));

    /// <summary>A flat plate with bevelled edges.</summary>
    public static Picture Slab(this Picture picture, Pixel[] finish, params (int X, int Y)[] corners)
    {
        var shape = Bench().Polygon(Pixel.White, corners);
        return picture.Lay(finish, shape.Recoloured((x, y) =>
            !shape.Covers(x, y - 1) ? finish[shape.Covers(x - 2, y) ? 3 : 4]
            : !shape.Covers(x, y + 1) || !shape.Covers(x + 1, y) ? finish[1]
            : finish[shape.Covers(x - 1, y) ? 2 : 3]));
    }

    /// <summary>A hose or a bent pipe with round ends; through one point it is a ball.</summary>
    public static Picture Tube(this Picture picture, Pixel[] finish, double radius, params (double X, double Y)[] points)
    {
        var path = points.Select(point => new Vector2((float)point.X, (float)point.Y)).ToArray();
        return picture.Lay(finish, Bench().Shade((x, y, _) =>
        {
            var offset = path.Zip(path.Skip(1).Append(path[^1]), (from, to) => FromSegment(new(x, y), from, to)).MinBy(v => v.Length());
            return offset.Length() > radius ? Pixel.Clear : finish.Tone(Brightness(offset / (float)radius));
        }));
    }

    /// <summary>A tube bent into a circle: a pulley's rim, a mount's eye or a turbo's scroll.</summary>
    public static Picture Hoop(this Picture picture, Pixel[] finish, int centreX, int centreY, double radius, double thickness) =>
        picture.Tube(finish, thickness / 2, [.. Enumerable.Range(0, 25)
            .Select(step => (centreX + radius * Math.Cos(step * Math.Tau / 24), centreY + radius * Math.Sin(step * Math.Tau / 24)))]);

    /// <summary>Draws the same thing several times, <paramref name="step"/> pixels apart.</summary>
    public static Picture Repeat(this Picture picture, int first, int step, int count, Func<Picture, int, Picture> draw) =>
        Enumerable.Range(0, count).Aggregate(picture, (drawn, index) => draw(drawn, first + index * step));

    /// <summary>A dark opening with a fine mesh in it.</summary>
    public static Picture Grille(this Picture picture, params (int X, int Y)[] corners) =>
        picture.Stamp(Bench().Polygon(Pixel.White, corners).Recoloured((x, y) => (x + y) % 2 == 0 ? Palette.Ink : Finish.Carbon[2]), 0, 0);

    public static Picture Gauge(this Picture picture, int x, int y) =>
        picture.Tube(Finish.Chrome, 3.5, (x, y)).Disc(x, y, 2, Palette.White).Line(x, y, x + 1, y - 1, Palette.Red).Dot(x, y, Palette.Ink);

    /// <summary>A copy of a shape in other colours.</summary>
    public static Picture Recoloured(this Picture shape, Func<int, int, Pixel> paint) =>
        shape.Copy().Shade((x, y, own) => own.A > 0 ? paint(x, y) : own);

    public static Picture Lay(this Picture picture, Pixel[] finish, Picture solid)
    {
        var seamed = solid.Outlined(finish[0].Mix(Palette.Ink, 0.5));
        return picture.Shade((x, y, own) => solid.Covers(x, y) || (own.A > 0 && seamed.Covers(x, y)) ? seamed[x, y] : own);
    }

    private static Vector2 FromSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var share = from == to ? 0 : Math.Clamp(Vector2.Dot(point - from, to - from) / (to - from).LengthSquared(), 0, 1);
        return point - Vector2.Lerp(from, to, share);
    }

    private static double Brightness(Vector2 slope)
    {
        var normal = new Vector3(slope, MathF.Sqrt(Math.Max(0, 1 - slope.LengthSquared())));
        var light = Vector3.Dot(normal, Vector3.Normalize(new(-0.5f, -0.65f, 0.6f)));
        return light > 0.84 ? 3.1 + (light - 0.84) * 8 : 1.15 + light * 1.9;
    }
}
