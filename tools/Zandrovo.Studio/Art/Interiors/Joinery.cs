using static Zandrovo.Studio.Interiors.Materials;
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Interiors;

/// <summary>Shaded solids to build props from, and ways to put a prop into a room. The light comes from the upper left.</summary>
internal static class Joinery
{
    /// <summary>A bevelled box.</summary>
    public static Picture Block(this Picture picture, int left, int top, int width, int height, Pixel paint) => picture
        .Box(left, top, width, height, paint.Shaded())
        .Box(left, top, width - 1, height - 1, paint)
        .Box(left, top, width, 1, paint.Lit());

    /// <summary>A bevelled box with a line around it.</summary>
    public static Picture Panel(this Picture picture, int left, int top, int width, int height, Pixel paint) =>
        picture.Frame(left - 1, top - 1, width + 2, height + 2, Ink).Block(left, top, width, height, paint);

    /// <summary>An upright cylinder.</summary>
    public static Picture Post(this Picture picture, int left, int top, int width, int height, Pixel paint) =>
        picture.Box(left, top, width, height, (x, _) => Curved(paint, (x - left + 0.5) / width));

    /// <summary>A lying cylinder.</summary>
    public static Picture Rod(this Picture picture, int left, int top, int width, int height, Pixel paint) =>
        picture.Box(left, top, width, height, (_, y) => Curved(paint, (y - top + 0.5) / height));

    /// <summary>A thick line with round ends.</summary>
    public static Picture Stroke(this Picture picture, int thickness, Pixel colour, params (int X, int Y)[] points)
    {
        var (width, height) = (points.Max(point => point.X) + 1, points.Max(point => point.Y) + 1);
        var spine = new Picture(width, height).Path(White, points);
        foreach (var at in Enumerable.Range(0, width * height).Where(at => spine.Pixels[at].A > 0))
            picture.Ellipse(at % width - thickness / 2, at / width - thickness / 2, thickness, thickness, colour);
        return picture;
    }

    /// <summary>The points of a cord that hangs between two hooks.</summary>
    public static (int X, int Y)[] Sagging((int X, int Y) from, (int X, int Y) to, int sag, int segments = 12) =>
    [
        .. Enumerable.Range(0, segments + 1).Select(i => i / (double)segments).Select(t =>
            ((int)Math.Round(double.Lerp(from.X, to.X, t)), (int)Math.Round(double.Lerp(from.Y, to.Y, t) + sag * 4 * t * (1 - t)))),
    ];

    /// <summary>A copy in which every flat patch of colour has a lit edge and a shaded one.</summary>
    public static Picture Modelled(this Picture flat) => flat.Copy().Shade((x, y, own) =>
        own.A == 0 ? own
        : flat.At(x + 1, y) != own || flat.At(x, y + 1) != own || !flat.Covers(x + 2, y) ? own.Shaded()
        : !flat.Covers(x - 1, y) || !flat.Covers(x, y - 1) ? own.Lit()
        : own);

    public static Picture Padded(this Picture picture, int margin) =>
        picture.Cropped(new(-margin, -margin, picture.Width + margin * 2, picture.Height + margin * 2));

    /// <summary>A copy, a pixel larger all round, with an ink outline.</summary>
    public static Picture Inked(this Picture picture) => picture.Padded(1).Outlined(Ink);

    public static Picture Doubled(this Picture picture) => picture.Resized(picture.Width * 2, picture.Height * 2);

    public static Picture Centred(this Picture picture, Picture stamp, int centreX, int centreY) =>
        picture.Stamp(stamp, centreX - stamp.Width / 2, centreY - stamp.Height / 2);

    /// <summary>Puts a prop on a shelf or a table.</summary>
    public static Picture Put(this Picture room, Picture prop, int centreX, int surface) =>
        room.Stamp(prop, centreX - prop.Width / 2, surface - prop.Height + 1);

    /// <summary>Stands a prop on the floor, in its own shadow.</summary>
    public static Picture Stand(this Picture room, Picture prop, int centreX, int floor) =>
        room.Ellipse(centreX - prop.Width / 2 - 3, floor - 3, prop.Width + 6, 7, Ink.Faded(0.4)).Put(prop, centreX, floor);

    /// <summary>Hangs a prop on a wall, with a shadow behind it.</summary>
    public static Picture Hang(this Picture room, Picture prop, int left, int top) =>
        room.Stamp(prop.Copy().Shade((_, _, own) => own.A > 0 ? Ink.Faded(0.35) : own), left + 1, top + 2).Stamp(prop, left, top);

    private static Pixel Curved(Pixel paint, double across) =>
        paint.Ramp()[across switch { < 0.12 => 2, < 0.34 => 3, < 0.68 => 2, < 0.9 => 1, _ => 0 }];
}
