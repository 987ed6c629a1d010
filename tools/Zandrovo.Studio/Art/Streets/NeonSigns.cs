/*
 * Draws the neon signs as thin coloured strokes on a small clear canvas, which Mounted then turns
 * into glowing tubes on a dark board. Each sign method starts from Blank and ends with Mounted, so
 * the signs share one size and can be swapped for each other. Coordinates are those of the canvas,
 * and end up four pixels further right and down on the board.
 */
using Zandrovo.Studio.Interiors;
using static Zandrovo.Studio.Palette;
using static Zandrovo.Studio.Streets.Curves;

namespace Zandrovo.Studio.Streets;

/// <summary>The three signs, each 96 x 44, that can stand on the roof of the waterfront's kiosk.</summary>
internal static class NeonSigns
{
    /// <summary>
    /// Draws the signs afresh on each read, so keep the result rather than asking repeatedly.
    /// </summary>
    public static (string Name, Picture Sign)[] All => [("Script", Script()), ("Flamingo", Flamingo()), ("Lightning", Lightning())];

    public static Picture Script()
    {
        var tubes = Blank().Path(Pink, Curve((2, 8), (5, 4), (11, 4), (17, 2))).Line(17, 2, 2, 25, Pink).Line(6, 14, 14, 14, Pink)
            .Path(Pink, Curve((2, 25), (8, 24), (15, 27), (22, 27))).Path(Cyan, Curve((10, 33), (35, 30), (62, 30), (84, 26)));
        (int X, int Y)[] bowl = Curve((6, 1), (3, 0), (0, 4), (1, 9), (4, 8), (6, 4));
        (int X, int Y)[] ring = Curve((3, 0), (0, 3), (0, 7), (3, 9), (6, 6), (6, 2), (3, 0));
        (int X, int Y)[][][] letters =
        [
            [bowl, [(6, 0), (6, 8), (7, 9)]],
            [[(0, 0), (0, 9)], Curve((0, 3), (3, 0), (6, 2), (6, 9))],
            [bowl, [(6, -8), (6, 8), (7, 9)]],
            [[(1, 0), (1, 9)], Curve((1, 4), (4, 0), (7, 1))],
            [ring],
            [[(0, 0), (2, 9), (3, 9), (6, 2), (6, 0)]],
            [ring],
        ];
        // Letters stand ten pixels apart, and the baseline climbs one row for every two. Each
        // point also moves right by a quarter of its height above the baseline, which slants the
        // script: in letter 2, (6, -8) lands on (47, 5).
        for (var i = 0; i < letters.Length; i++)
        {
            foreach (var stroke in letters[i])
                tubes.Path(Pink, [.. stroke.Select(point => (17 + i * 10 + point.X + (9 - point.Y) / 4, 14 - i / 2 + point.Y))]);
        }
        return Mounted(tubes.Line(75, 1, 75, 5, Amber).Line(73, 3, 77, 3, Amber));
    }

    public static Picture Flamingo()
    {
        var tubes = Blank()
            .Path(Pink, Curve((52, 3), (49, 0), (45, 2), (46, 7), (50, 13), (47, 19), (39, 20), (32, 17), (27, 18)))
            .Path(Pink, Curve((27, 18), (32, 12), (39, 9), (45, 12))).Path(Pink, Curve((35, 15), (39, 16), (43, 15)))
            .Path(Amber, (52, 3), (55, 5), (54, 8)).Line(41, 22, 41, 33, Amber).Path(Amber, (38, 22), (33, 26), (44, 28))
            .Path(Amber, Curve((3, 29), (5, 21), (12, 17), (19, 21), (21, 29))).Line(9, 24, 15, 24, Red).Line(7, 28, 17, 28, Red)
            .Path(Amber, Curve((74, 31), (75, 20), (73, 10)));
        // Each frond bends through a point three rows above the middle of its line, so it arches.
        // The tip (62, 15) gives the bend (67, 9).
        foreach (var (x, y) in new[] { (62, 15), (63, 6), (72, 0), (83, 5), (85, 15) })
            tubes.Path(Green, Curve((73, 9), ((73 + x) / 2, (9 + y) / 2 - 3), (x, y)));
        // The wave stays within rows 33 to 35, the last three of the canvas.
        return Mounted(tubes.Path(Cyan, [.. Enumerable.Range(1, 86).Select(x => (x, 34 + (int)Math.Round(Math.Sin(x * 0.5))))]));
    }

    public static Picture Lightning()
    {
        var tubes = Blank().Hoop(56, 18, 17, Cyan).Hoop(56, 18, 11, Cyan);
        // Ten short strokes between the two hoops, each ending slightly further round than it
        // began, so the tread looks slanted.
        for (var tread = 0; tread < 10; tread++)
            tubes.Path(Cyan, Around(56, 18, 14, tread / 10.0), Around(56, 18, 16, tread / 10.0 + 0.015));
        // The lines end along the curve of the wheel: at column 37 for rows 6 and 30, and at 34
        // for rows 14 and 22.
        foreach (var (left, y) in new[] { (16, 6), (2, 14), (10, 22), (22, 30) })
            tubes.Line(left, y, 33 + Math.Abs(y - 18) / 3, y, Pink).Line(left - 6, y, left - 4, y, Pink);
        (int X, int Y)[] bolt = [(70, 0), (47, 20), (55, 20), (44, 35), (67, 14), (59, 14)];
        // A wide band along the bolt's outline, used only as a mask. Tubes beneath it are erased
        // before the bolt is drawn, which leaves a dark gap so that their glows don't run
        // together.
        var clearance = Blank().Stroke(5, White, bolt);
        return Mounted(tubes.Shade((x, y, own) => clearance.Covers(x, y) ? Pixel.Clear : own).Polygon(Amber, bolt)
            .Line(81, 8, 81, 14, Amber).Line(78, 11, 84, 11, Amber));
    }

    /// <summary>
    /// Glowing adds four pixels on each side, which makes 96 x 44, exactly the board. Change either
    /// size and the other must follow.
    /// </summary>
    private static Picture Blank() => new(88, 36);

    // A dark board keeps the tubes readable against the brightest sky.
    private static Picture Mounted(Picture tubes) => new Picture(96, 44)
        .Polygon(Slate, (4, 0), (91, 0), (95, 4), (95, 39), (91, 43), (4, 43), (0, 39), (0, 4))
        .Polygon(Hex(0x150f2e), (4, 1), (91, 1), (94, 4), (94, 39), (91, 42), (4, 42), (1, 39), (1, 4)).Stamp(tubes.Glowing(), 0, 0);
}
