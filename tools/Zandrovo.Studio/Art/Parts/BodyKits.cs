/*
 * Draws the list pictures for bumpers and side skirts and saves them as three sheets. Designs are
 * layered: Bumper gives the common shell, Tail adds lights and a plate for the rear, Sill gives
 * the skirt's shape, and each named design adds its own trim. Bumpers are outlined in Bake, after
 * their last detail, while skirts are outlined inside Pair once both copies are in place.
 */
using static Zandrovo.Studio.Palette;
using static Zandrovo.Studio.Parts.Finish;
using static Zandrovo.Studio.Parts.Solids;

namespace Zandrovo.Studio.Parts;

/// <summary>Bumpers and side skirts for the lists. What goes on a car is drawn with its body, in its paint.</summary>
public sealed class BodyKits : IRecipe
{
    public void Bake(Oven oven)
    {
        oven.Save("parts/front-bumpers", new Sheet()
            .Add("Chin Up", ChinUp().Inked()).Add("Rally Stare", RallyStare().Inked()).Add("Snow Plough", SnowPlough().Inked()));
        oven.Save("parts/rear-bumpers", new Sheet()
            .Add("Tidy Tail", TidyTail().Inked()).Add("Wind Tunnel", WindTunnel().Inked()).Add("Last Word", LastWord().Inked()));
        oven.Save("parts/skirts", new Sheet()
            .Add("Kerb Kisser", Pair(KerbKisser())).Add("Gill Slits", Pair(GillSlits())).Add("Glow Rider", Pair(GlowRider())));
    }

    /// <summary>
    /// The shell fills columns 0 to 41, so a detail at x is mirrored at 41 - x; trim added by the
    /// designs mostly keeps to this. The paint needs at least five tones, since index 4 is used for
    /// the highlight.
    /// </summary>
    private static Picture Bumper(Pixel[] paint) => Bench()
        .Slab(paint, (0, 6), (7, 6), (10, 9), (31, 9), (34, 6), (41, 6), (41, 18), (39, 21), (2, 21), (0, 18))
        .Path(paint[4], (2, 9), (6, 9), (8, 11), (17, 11)).Path(paint[3], (18, 11), (33, 11), (35, 9), (39, 9))
        .Box(2, 19, 38, 2, paint[1]);

    /// <summary>
    /// Repeat takes a start, a step and a count: 3, 30, 2 puts lamps at x = 3 and 33, covering
    /// columns 3 to 8 and 33 to 38, which mirror one another.
    /// </summary>
    private static Picture ChinUp() => Bumper(Enamel)
        .Grille((13, 14), (28, 14), (26, 18), (15, 18)).Repeat(3, 30, 2, (p, x) => p.Barrel(Orange, x, 14, 6, 3))
        .Block(Crimson, 3, 22, 36, 2);

    private static Picture RallyStare() => Bumper(Blue)
        .Grille((4, 15), (37, 15), (36, 18), (5, 18)).Slab(Chrome, (11, 19), (30, 19), (28, 24), (13, 24))
        .Repeat(15, 5, 3, (p, x) => p.Box(x, 21, 2, 2, Chrome[0]))
        .Repeat(7, 9, 4, (p, x) => p.Tube(Chrome, 4.3, (x, 10)).Disc(x, 10, 3, Gold[2]).Disc(x, 10, 2, Gold[3]).Box(x - 1, 8, 2, 2, White));

    private static Picture SnowPlough() => Bumper(Crimson)
        .Grille((14, 12), (27, 12), (30, 21), (11, 21))
        .Grille((3, 12), (10, 14), (8, 19), (3, 19)).Grille((38, 12), (31, 14), (33, 19), (38, 19))
        .Repeat(15, 2, 3, (p, y) => p.Line(15, y, 26, y, Silver))
        .Slab(Iron, (0, 20), (2, 22), (39, 22), (41, 20), (41, 25), (0, 25)).Line(0, 25, 41, 25, Amber)
        .Line(11, 16, 9, 22, White).Line(30, 16, 32, 22, White);

    private static Picture Tail(Pixel[] paint) => Bumper(paint)
        .Repeat(2, 32, 2, (p, x) => p.Barrel(Crimson, x, 11, 6, 3)).Block(Enamel, 15, 11, 12, 5)
        .Repeat(17, 3, 3, (p, x) => p.Box(x, 13, 2, 1, Ink));

    /// <summary>
    /// The dark disc goes first so that the hoop forms a rim around the opening. It returns the
    /// picture it was given, which lets LastWord nest two calls.
    /// </summary>
    private static Picture Tip(Picture picture, Pixel[] finish, int x) => picture.Disc(x, 20, 2, Ink).Hoop(finish, x, 20, 2, 1.5);

    private static Picture TidyTail() => Tip(Tail(Aqua).Block(Carbon, 6, 19, 30, 3), Chrome, 32);

    private static Picture WindTunnel() => Tail(Gold)
        .Slab(Carbon, (9, 18), (32, 18), (36, 23), (5, 23)).Repeat(10, 5, 5, (p, x) => p.Drum(Alloy, x, 19, 2, 7));

    /// <summary>
    /// The loop gives x = 5 and 11, and the nested call mirrors them to 36 and 30, making four
    /// tips.
    /// </summary>
    private static Picture LastWord() => Tail(Violet)
        .Grille((4, 17), (37, 17), (37, 22), (4, 22)).Slab(Iron, (16, 18), (25, 18), (23, 25), (18, 25)).Box(19, 20, 4, 2, Red)
        .Repeat(5, 6, 2, (p, x) => Tip(Tip(p, Aqua, x), Aqua, 41 - x));

    /// <summary>
    /// Shows one skirt twice, the far one shifted right by 4. The lower copy starts at row 13, so a
    /// skirt must stay within its first 13 rows to avoid overlap; at 38 columns wide, the shifted
    /// copy ends at column 41.
    /// </summary>
    private static Picture Pair(Picture skirt) => Bench().Stamp(skirt, 4, 0).Stamp(skirt, 0, 13).Inked();

    private static Picture Sill(Pixel[] paint) => Bench()
        .Slab(paint, (0, 0), (4, 0), (9, 3), (31, 3), (34, 1), (37, 1), (36, 8), (1, 8)).Line(9, 4, 20, 4, paint[4]);

    private static Picture KerbKisser() => Sill(Enamel).Line(3, 6, 34, 6, Crimson[2]);

    private static Picture GillSlits() => Sill(Orange)
        .Repeat(4, 3, 3, (p, x) => p.Line(x, 4, x + 2, 7, Ink)).Grille((22, 6), (33, 5), (33, 6)).Block(Iron, 0, 9, 38, 2);

    /// <summary>
    /// The white line is laid inside the aqua bar last, as the bright core of the glow.
    /// </summary>
    private static Picture GlowRider() => Sill(Iron).Line(3, 5, 8, 5, Pink).Barrel(Aqua, 2, 8, 34, 3).Line(5, 9, 32, 9, White);
}
