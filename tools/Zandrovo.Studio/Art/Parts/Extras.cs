/*
 * Draws a pair of dice, a battery and a seat, and saves them as one sheet. The pictures are
 * layered from back to front on a Bench canvas, so cords, terminals and the seat's frame come
 * before whatever covers their ends. Inked trims and outlines the results.
 */
using static Zandrovo.Studio.Palette;
using static Zandrovo.Studio.Parts.Finish;
using static Zandrovo.Studio.Parts.Solids;

namespace Zandrovo.Studio.Parts;

/// <summary>The odds and ends of the "others" list.</summary>
public sealed class Extras : IRecipe
{
    public void Bake(Oven oven) => oven.Save("parts/others", new Sheet()
        .Add("Fuzzy Dice", FuzzyDice().Inked())
        .Add("Jolt Box", Battery().Inked())
        .Add("Hugger Seat", Seat().Inked()));

    /// <summary>
    /// The cord comes first so that both dice cover its ends. The inner call draws the left die and
    /// the outer one adds the right.
    /// </summary>
    private static Picture FuzzyDice() =>
        Die(Die(Bench().Path(Silver, (11, 12), (18, 1), (21, 0), (23, 2), (29, 16)), Rose, White, 3, 9), Enamel, Rose[1], 21, 14);

    /// <summary>
    /// The front face reaches row y + 15, so y = 14 is the lowest die that fits the 30 rows.
    /// Offsets 2 and 9 give the corner pips, and the disc between them makes five.
    /// </summary>
    private static Picture Die(Picture picture, Pixel[] fur, Pixel pip, int x, int y) => picture
        .Polygon(fur[3], (x, y + 3), (x + 3, y), (x + 15, y), (x + 12, y + 3))
        .Polygon(fur[1], (x + 13, y + 3), (x + 15, y + 1), (x + 15, y + 12), (x + 13, y + 14))
        .Box(x, y + 3, 13, 13, fur[2]).Line(x, y + 3, x + 12, y + 3, fur[4]).Line(x + 1, y + 15, x + 12, y + 15, fur[1])
        .Repeat(2, 7, 2, (p, across) => p.Box(x + across, y + 5, 2, 2, pip).Box(x + across, y + 12, 2, 2, pip))
        .Disc(x + 6, y + 9, 1, pip).Line(x + 7, y + 1, x + 8, y + 1, pip);

    /// <summary>
    /// The lines on the green label form a plus around (13, 19), below the red terminal, and a
    /// minus on the right, below the blue one.
    /// </summary>
    private static Picture Battery() => Bench()
        .Drum(Crimson, 8, 3, 5, 4).Drum(Blue, 29, 3, 5, 4).Repeat(16, 4, 3, (p, x) => p.Drum(Gold, x, 5, 3, 2))
        .Block(Iron, 6, 11, 30, 17).Block(Carbon, 5, 7, 32, 5).Block(Lime, 8, 14, 26, 11)
        .Polygon(White, (22, 15), (17, 20), (20, 20), (19, 24), (24, 18), (21, 18))
        .Line(11, 19, 15, 19, Lime[0]).Line(13, 17, 13, 21, Lime[0]).Line(27, 19, 31, 19, Lime[0]);

    private static Picture Seat() => Bench()
        .Block(Alloy, 13, 28, 21, 2).Tube(Carbon, 3, (14, 4), (18, 20), (33, 21))
        .Slab(Crimson, (8, 1), (10, 0), (14, 0), (15, 2), (14, 6), (18, 8), (19, 11), (18, 14), (21, 20), (25, 21), (33, 20), (35, 22),
            (33, 26), (16, 27), (13, 24), (9, 9))
        .Path(Crimson[1], (12, 4), (12, 10), (16, 23), (18, 24), (31, 23)).Box(12, 7, 3, 2, Ink).Box(21, 22, 4, 2, Ink)
        .Path(Amber, (14, 7), (18, 7), (21, 11), (24, 18), (23, 22)).Path(Gold[1], (19, 9), (20, 11), (23, 18), (22, 22))
        .Block(Chrome, 22, 15, 4, 3).Line(15, 11, 16, 16, White);
}
