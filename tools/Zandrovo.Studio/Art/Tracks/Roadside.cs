/*
 * Draws single landmarks for the tracks to plant on their layers, each as a new picture. Spire and
 * BigWheel take their colours from the skyline they stand in and WaterTower from the caller's
 * tones, so they blend with their layer, while Diner brings its own wall colour. StreetLamp serves
 * both the dusk and the docks track, with the light's colour passed in.
 */
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Tracks;

/// <summary>Landmarks along the highway.</summary>
internal static class Roadside
{
    /// <summary>A lamp whose head, not its pole, is in the middle of the picture.</summary>
    public static Picture StreetLamp(Pixel light)
    {
        var lamp = new Picture(88, 124);
        // Two faint cones share the lamp head as their top, and where the narrower lies over the
        // wider the light is stronger. They come first so that the pole stays crisp.
        foreach (var spread in new[] { 42, 26 })
            lamp.Polygon(light.Faded(0.06), (39, 13), (49, 13), (44 + spread, 123), (44 - spread, 123));
        return lamp.Aura(44, 13, 12, light, 0.1)
            .Box(19, 20, 3, 104, Night).Box(21, 20, 1, 104, Steel).Box(18, 100, 5, 24, Night).Box(22, 100, 1, 24, Steel)
            .Path(Night, (19, 20), (21, 14), (26, 10), (38, 9)).Path(Night, (20, 20), (22, 14), (27, 10))
            .Path(Steel, (21, 20), (23, 14), (27, 11), (38, 10))
            .Box(38, 8, 12, 2, Night).Box(36, 10, 16, 2, Night).Box(38, 12, 12, 1, White).Box(40, 13, 8, 1, light);
    }

    /// <summary>
    /// The wall-coloured ellipse sits one pixel left of and below the rim-coloured one, which
    /// leaves a lit edge at the upper right.
    /// </summary>
    public static Picture Spire(Skyline city) => new Picture(23, 150)
        .Polygon(city.Wall, (10, 30), (12, 30), (15, 149), (7, 149)).Line(12, 40, 15, 149, city.Rim)
        .Box(11, 1, 1, 30, city.Wall).Dot(11, 0, Red).Box(9, 20, 5, 3, city.Rim)
        .Ellipse(1, 29, 21, 11, city.Rim).Ellipse(0, 30, 21, 11, city.Wall)
        .Box(2, 34, 19, 2, (x, _) => x % 2 == 0 ? Sky[8] : Pixel.Clear);

    public static Picture BigWheel(Pixel iron)
    {
        // Cutting the distance down to a whole number gives two rings one pixel thick, at 25 and
        // 18 from the hub at (30, 28).
        var wheel = new Picture(61, 66).Shade((x, y, _) => (int)double.Hypot(x - 30, y - 28) is 25 or 18 ? iron : Pixel.Clear);
        for (var spoke = 0; spoke < 12; spoke++)
        {
            var (sin, cos) = Math.SinCos(spoke * Math.Tau / 12);
            // Spoke 0 points straight down to (30, 53) and spoke 3 right to (55, 28). The cabin
            // starts at the spoke's end row and extends downward, so it hangs upright at each
            // angle.
            var (x, y) = (30 + (int)Math.Round(sin * 25), 28 + (int)Math.Round(cos * 25));
            wheel.Line(30, 28, x, y, iron).Box(x - 2, y, 5, 4, iron).Box(x - 1, y + 1, 3, 2, spoke % 2 == 0 ? Sky[8] : Cyan);
        }
        return wheel.Path(iron, (18, 65), (30, 28), (42, 65)).Path(iron, (19, 65), (30, 30), (41, 65)).Disc(30, 28, 2, Sky[8]);
    }

    /// <summary>
    /// Needs at least three tones: the first for the frame and roof, the second for the tank and
    /// the third for its lit side.
    /// </summary>
    public static Picture WaterTower(Pixel[] tones) => new Picture(29, 66)
        .Path(tones[0], (2, 65), (6, 24), (24, 44), (4, 44), (22, 24), (26, 65), (4, 44)).Line(24, 44, 2, 65, tones[0])
        .Box(13, 24, 3, 42, tones[0]).Box(3, 8, 23, 17, tones[1]).Box(23, 8, 3, 17, tones[2])
        .Polygon(tones[0], (1, 8), (14, 1), (27, 8)).Line(14, 1, 27, 8, tones[2]).Box(0, 24, 29, 2, tones[0])
        .Stamp(Signwriter.Large("Z", Sky[4]), 11, 13);

    public static Picture Diner()
    {
        var wall = Hex(0x4c3a7c);
        var diner = new Picture(92, 48).Box(4, 24, 84, 24, wall).Box(86, 24, 2, 24, Hex(0x94428a))
            .Box(0, 21, 92, 4, Night).Box(1, 23, 90, 1, Cyan).Box(4, 25, 84, 2, Cyan.Faded(0.25))
            .Box(4, 42, 84, 4, (x, y) => (x / 2 + y / 2) % 2 == 0 ? Silver.Faded(0.6) : Night);
        // Six windows, from x = 8 to 73. Those at 21 and 60 are divisible by 3 and stay empty; in
        // the others x % 4 gives 0, 2, 3 and 1, so each guest sits at a different place in the
        // window.
        for (var x = 8; x < 80; x += 13)
        {
            diner.Bands(x, 29, 11, 11, Sky[8], Sky[7]).Box(x + 5, 29, 1, 2, wall);
            if (x % 3 != 0)
                diner.Disc(x + 3 + x % 4, 35, 1, wall).Box(x + 1 + x % 4, 37, 5, 3, wall);
        }
        return diner.Plant(Signs.Neon("PIT STOP", Pink, wall), 46, 21);
    }
}
