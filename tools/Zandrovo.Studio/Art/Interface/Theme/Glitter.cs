/*
 * Makes white sprites that vary only in opacity. The typed ones go through White, which cuts a
 * strip into drawings and gives each character its opacity; the round ones let Round ask for a
 * colour by distance and turn.
 */
namespace Zandrovo.Studio.Interface;

/// <summary>White light and paper for celebrations; the game tints them.</summary>
internal static class Glitter
{
    public static IEnumerable<Picture> Sparkles => White(4, """
        ....... ....... ...+... ...+...
        ....... ...+... ...#... .+...+.
        ...+... ...#... ..+#+.. .......
        ..+#+.. .+###+. +#####+ +..+..+
        ...+... ...#... ..+#+.. .......
        ....... ...+... ...#... .+...+.
        ....... ....... ...+... ...+...
        """);

    public static IEnumerable<Picture> Confetti => White(4, """
        ###. ..## .... .#..
        ###. .### #### .##.
        ###. ###. #### .##.
        .... .#.. .... ..#.
        """);

    public static Picture Star() => White(1, """
        ....#....
        ....#....
        ...###...
        #########
        .#######.
        ..#####..
        ..#####..
        .###.###.
        .#.....#.
        """).Single();

    /// <summary>
    /// The first fifth of the turn stays empty, and the rest rises in four steps: at turn 0.5, 1.5
    /// rounds up to 2 and gives 0.5.
    /// </summary>
    public static Picture Spinner() => Round.Paint(21, (radius, turn) =>
        radius is > 7.2 and < 10.4 && turn > 0.2 ? Pixel.White.Faded(Math.Ceiling((turn - 0.2) * 5) / 4) : Pixel.Clear);

    /// <summary>
    /// Adding 0.25 centres one of the twelve beams on the top. Max keeps Pow from a negative base,
    /// which would give NaN in the corners.
    /// </summary>
    public static Picture Rays() => Round.Paint(241, (radius, turn) =>
        (turn * 12 + 0.25) % 1 < 0.5
            ? Pixel.White.Faded(Math.Pow(Math.Max(0, Math.Ceiling((120.5 - radius) / 15.1) / 8), 1.4))
            : Pixel.Clear);

    public static Picture Glow() => Round.Paint(64, (radius, _) =>
        Pixel.White.Faded(Math.Pow(Math.Max(0, Math.Ceiling((1 - radius / 32) * 6) / 6), 1.7)));

    private static IEnumerable<Picture> White(int count, string strip) =>
        Strip.Split(strip, count).Select(drawing => Brush.Typed(drawing, ('#', Pixel.White), ('+', Pixel.White.Faded(0.55))));
}
