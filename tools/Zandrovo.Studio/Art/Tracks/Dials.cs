/*
 * Draws the rev counter and speedometer, with the needle and hub as separate pictures so that the
 * needle can turn. Revs and Speed both start from Face, which shades the rim and glass pixel by
 * pixel, and then add marks through Tick and Number. Spot turns an angle and a distance into a
 * pixel for both, so all the marks share one centre and one direction of turning.
 */
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Tracks;

/// <summary>The two instruments. Angles are the needles' own: degrees anticlockwise from straight up.</summary>
internal static class Dials
{
    private const int Radius = 45;
    /// <summary>
    /// Zero lies at the lower left on both dials, and rising values subtract from this angle.
    /// </summary>
    private const double RestAngle = 135;
    /// <summary>
    /// 9000 rpm spans about 272.7 degrees and ends near -137.7. The speed dial uses one degree per
    /// unit instead, so 270 ends at -135.
    /// </summary>
    private const double RpmPerDegree = 33;

    public static Picture Revs()
    {
        var dial = Face(Hex(0x8f86ff)).Plant(Signwriter.Small("RPM", Steel), Radius, Radius - 9);
        for (var rpm = 0; rpm <= 9000; rpm += 250)
        {
            var angle = RestAngle - rpm / RpmPerDegree;
            dial.Tick(angle, rpm % 1000 == 0 ? 34 : rpm % 500 == 0 ? 37 : 39);
            if (rpm % 1000 == 0)
                dial.Number(angle, 28, Signwriter.Large($"{rpm / 1000}", White));
        }
        return dial;
    }

    public static Picture Speed()
    {
        var dial = Face(Cyan);
        for (var speed = 0; speed <= 270; speed += 10)
        {
            dial.Tick(RestAngle - speed, speed % 40 == 0 ? 34 : speed % 20 == 0 ? 37 : 39);
            if (speed % 40 == 0)
                dial.Number(RestAngle - speed, speed is 0 or 120 or 160 ? 28 : 26.5, Signwriter.Small($"{speed}", White));
        }
        return dial;
    }

    /// <summary>
    /// Dashboard sets the pivot at (1.5, 37.5), so the tip reaches 37.5 pixels out, in among the
    /// ticks, and a short tail sticks out behind the hub.
    /// </summary>
    public static Picture Needle() => new Picture(3, 46)
        .Box(1, 0, 1, 46, Hex(0xffb0a0)).Box(0, 14, 1, 32, Red).Box(2, 14, 1, 32, Red).Box(1, 0, 1, 6, White);

    public static Picture Hub() => new Picture(11, 11).Disc(5, 5, 5, Ink).Disc(5, 5, 4, Steel).Disc(5, 5, 3, Slate)
        .Box(4, 1, 3, 1, Silver).Dot(3, 2, Silver).Dot(5, 5, Night);

    private static Picture Face(Pixel backlight) =>
        new Picture(Radius * 2 + 1, Radius * 2 + 1).Shade((x, y, _) => FacePixel(x - Radius, y - Radius, backlight));

    private static Pixel FacePixel(int x, int y, Pixel backlight)
    {
        Pixel[] chrome = [Slate, Steel, Steel, Silver, White];
        var distance = double.Hypot(x, y);
        // How far the rim faces a light at the upper right, from about -1 to 1. Dividing by 1.12,
        // roughly the length of (0.5, 1), keeps it in that range, so the chrome index stays within
        // 0 to 4. The 0.01 avoids dividing by zero at the centre.
        var facing = (x * 0.5 - y) / (distance * 1.12 + 0.01);
        // Leaves out a wedge at the bottom. The scale reaches about 138 degrees to each side of
        // the top, just enough for the last rev mark.
        var onScale = y < Math.Abs(x) * 1.12;
        // The arms are tested from the rim inwards, so each needs only its lower bound. The second
        // chrome ring reverses the light, which makes the rim look rounded.
        return distance switch
        {
            > 45.5 => Pixel.Clear,
            > 44.5 => Ink,
            > 43.3 => chrome[(int)((facing + 1) * 2.45)],
            > 42.3 => chrome[(int)((1 - facing) * 1.7)],
            > 41.4 => Ink,
            > 40.4 when onScale => Ink.Mix(backlight, 0.75),
            > 37.5 when onScale => Ink.Mix(backlight, 0.2),
            > 33.5 when onScale => Ink.Mix(backlight, 0.11),
            > 18.5 and < 19.5 when y < 8 => Slate,
            _ => Ink.Mix(Night, x + y * 2 < -20 ? 0.9 : 0.35),
        };
    }

    /// <summary>
    /// The starting distance sets the colour as well as the length: 34 is White, 37 Silver and 39
    /// Steel.
    /// </summary>
    private static void Tick(this Picture dial, double angle, int from)
    {
        var (inner, outer) = (Spot(angle, from), Spot(angle, 40));
        dial.Line(inner.X, inner.Y, outer.X, outer.Y, from < 36 ? White : from < 38 ? Silver : Steel);
    }

    private static void Number(this Picture dial, double angle, double distance, Picture number)
    {
        var (x, y) = Spot(angle, distance);
        dial.Stamp(number, x - number.Width / 2, y - number.Height / 2);
    }

    /// <summary>
    /// Both terms are subtracted because positive angles go left and rows count downwards. At 135
    /// degrees and distance 40 the result is (17, 73), at the lower left.
    /// </summary>
    private static (int X, int Y) Spot(double angle, double distance)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(angle));
        return (Radius - (int)Math.Round(sin * distance), Radius - (int)Math.Round(cos * distance));
    }
}
