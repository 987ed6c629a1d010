using static Zandrovo.Studio.Palette;
using static Zandrovo.Studio.Tiling;

namespace Zandrovo.Studio.Streets;

/// <summary>What streets are surfaced with.</summary>
internal static class Ground
{
    /// <summary>Smooth blotches from 0 to 1, about one to a unit.</summary>
    public static double Blotch(double x, double y)
    {
        var (column, row) = ((int)Math.Floor(x), (int)Math.Floor(y));
        static double Ease(double t) => t * t * (3 - 2 * t);
        double Along(int line) => double.Lerp(Speckle(column, line), Speckle(column + 1, line), Ease(x - column));
        return double.Lerp(Along(row), Along(row + 1), Ease(y - row));
    }

    /// <summary>Slabs whose joints run towards a point above the middle of the picture.</summary>
    public static Picture Paving(this Picture picture, int top, int height, int slab, int depth, Pixel paint) =>
        picture.Box(0, top, picture.Width, height, (x, y) =>
        {
            int Column(int at) => (int)Math.Floor((at - picture.Width / 2.0) / (slab * (1 + (y - top) / 110.0)));
            int Row(int at) => (int)(Math.Log(1 + (at - top) / 60.0) * 60 / depth);
            var joint = Column(x) != Column(x + 1) || Row(y) != Row(y + 1);
            return paint.Mix(paint.Ramp()[1], joint ? 0.8 : (int)(Speckle(Column(x), Row(y)) * 3) * 0.14);
        });

    public static Picture Tarmac(this Picture picture, int top, int height, Pixel paint) =>
        picture.Box(0, top, picture.Width, height, (x, y) =>
            Speckle((x + y * 37) / 9, y) switch { < 0.07 => paint.Mix(Ink, 0.2), > 0.96 => paint.Mix(Silver, 0.08), _ => paint });

    /// <summary>Mirrors what stands above <paramref name="edge"/> in the ground below, as strongly as each spot is wet.</summary>
    public static Picture Wet(this Picture picture, int edge, Func<int, int, double> wetness, int squash = 1) =>
        picture.Shade((x, y, own) =>
        {
            var sway = (int)Math.Round(Math.Sin(y * 1.9 + Math.Sin(x * 0.04 + y)) * (0.8 + (y - edge) / 36.0));
            var (column, row) = (Math.Clamp(x + sway, 0, picture.Width - 1), Math.Max(0, edge - 1 - (y - edge) * squash));
            return y < edge ? own : own.Mix(picture[column, row], wetness(x, y));
        });
}
