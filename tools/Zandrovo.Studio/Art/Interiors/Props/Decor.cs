/*
 * Draws the smaller things that dress a room, in two ways. Notice, Clock, Mug and their like
 * return a picture for the caller to place; Bunting, Shelf and StockedShelf paint onto the room
 * and return it. StockedShelf fills up from Goods and finishes with Shelf. What looks random comes
 * from a seed, either passed in or made from the position, so it repeats from run to run.
 */
using static Zandrovo.Studio.Interiors.Materials;
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Interiors;

/// <summary>What hangs on walls and stands on shelves.</summary>
internal static class Decor
{
    /// <summary>
    /// Eight rows of equal width, 26 pixels. ModelCar sets the colours, and case counts, as g and G
    /// are two different ones.
    /// </summary>
    private const string ModelCarRows = """
        .........llllllll.........
        .......llggggbgggll.......
        bb...llgggggGbggGggl......
        .lllllbbbbbbbbbbbbbllllll.
        .rbbbbbbbbbbbbbbbbbbbbbbby
        .dddkkkddddddddddddkkkdddd
        ...kkwkk..........kkwkk...
        ....kkk............kkk....
        """;

    public static Picture ModelCar(Pixel paint) => Brush.Typed(ModelCarRows, ('l', paint.Lit()), ('b', paint), ('d', paint.Shaded()),
        ('g', Night), ('G', Cobalt), ('k', Ink), ('w', Silver), ('r', Red), ('y', Amber));

    /// <summary>An enamel plate with a line or more of small lettering.</summary>
    public static Picture Notice(Pixel plate, Pixel lettering, params string[] lines)
    {
        // Allows four pixels a letter and seven a line, plus a margin: KEEP CLEAR makes 47 by 12
        // before the outline. With no lines at all, Max throws.
        var (width, height) = (lines.Max(line => line.Length) * 4 + 7, lines.Length * 7 + 5);
        var notice = new Picture(width, height).Block(0, 0, width, height, plate);
        foreach (var (row, line) in lines.Index())
            notice.Centred(Signwriter.Small(line, lettering), width / 2, 5 + row * 7);
        return notice.Inked();
    }

    /// <summary>A race poster: a car before a striped sun, over a caption of up to eight letters.</summary>
    public static Picture Poster(string caption, Pixel sky, Pixel car) => new Picture(38, 48)
        .Box(0, 0, 38, 48, Paper).Bands(2, 2, 34, 30, sky.Dark(), sky.Shaded(), sky)
        .Disc(19, 19, 10, Amber).Box(2, 19, 34, 11, (_, y) => y % 3 == 0 ? sky : Pixel.Clear)
        .Box(2, 30, 34, 16, Slate).Stamp(ModelCar(car), 6, 25).Chequers(2, 42, 34, 4, 2)
        .Centred(Signwriter.Small(caption, White), 19, 37).Inked();

    /// <summary>
    /// Modelled runs before the face is laid on, so only the rim gets its shading. The hands are
    /// one path bent at the centre.
    /// </summary>
    public static Picture Clock() => new Picture(19, 19).Disc(9, 9, 9, Crimson).Modelled().Disc(9, 9, 7, Paper)
        .Dot(9, 3, Steel).Dot(15, 9, Steel).Dot(9, 15, Steel).Dot(3, 9, Steel).Path(Ink, (12, 5), (9, 9), (6, 9)).Inked();

    /// <summary>
    /// Cup and collar take 9 rows and the base 5, so the base moves down by the length of the stem.
    /// </summary>
    public static Picture Trophy(Pixel metal, int stem) => new Picture(15, 14 + stem)
        .Frame(0, 1, 15, 5, metal.Shaded()).Post(3, 0, 9, 7, metal).Post(4, 7, 7, 2, metal)
        .Post(6, 9, 3, stem, metal).Box(5, 1, 1, 4, White)
        .Block(3, 9 + stem, 9, 5, Wood.Shaded()).Box(5, 11 + stem, 5, 1, metal).Inked();

    public static Picture Mug(Pixel glaze) => new Picture(7, 6).Frame(3, 1, 4, 4, glaze.Shaded()).Post(0, 0, 5, 6, glaze).Inked();

    /// <summary>A palm in a pot.</summary>
    public static Picture Palm(int height, int seed)
    {
        var (palm, dice) = (new Picture(52, height), new Random(seed));
        for (var frond = 0; frond < 11; frond++)
        {
            // Even fronds go left and odd ones right, and later ones reach further: frond 10 goes
            // 20 to 22 pixels left, which with its leaves still fits a width of 52.
            var reach = (frond % 2 * 2 - 1) * (5 + frond * 3 / 2 + dice.Next(3));
            // A negative sag lifts the middle, so the frond arches, by 11 pixels for a height of
            // 66.
            var spine = Joinery.Sagging((26, height - 18), (26 + reach, 4 + frond * (height - 30) / 11), -(height - 20) / 4);
            var green = Leaf.Ramp()[frond < 4 ? 1 : 2];
            foreach (var (x, y) in spine[4..])
                palm.Line(x, y, x - 3, y + 4, green.Shaded()).Line(x, y, x + 3, y + 3, green).Line(x, y + 1, x + 2, y + 4, green);
            palm.Path(green.Lit(), spine);
        }
        // The pot goes on last, to hide where the fronds meet.
        return palm.Stamp(new Picture(16, 17).Post(1, 2, 14, 15, Silver).Post(0, 0, 16, 3, Paper).Post(1, 11, 14, 2, Ochre).Inked(),
            17, height - 19);
    }

    /// <summary>A string of pennants.</summary>
    public static Picture Bunting(this Picture room, (int X, int Y) from, (int X, int Y) to)
    {
        // One segment for 12 pixels, so the right hook must lie at least 12 beyond the left one,
        // or the slice below throws. A span of 120 gives nine pennants, as the hooks themselves
        // stay bare.
        var cord = Joinery.Sagging(from, to, 13, (to.X - from.X) / 12);
        foreach (var (i, (x, y)) in cord[1..^1].Index())
            room.Polygon(Labels[i % Labels.Length], (x - 4, y), (x + 4, y), (x, y + 9)).Line(x + 4, y, x, y + 9, Ink.Faded(0.35));
        return room.Path(Ink, cord);
    }

    /// <summary>A plank on brackets; <paramref name="top"/> is the surface that things stand on.</summary>
    public static Picture Shelf(this Picture room, int left, int top, int width) => room
        .Box(left, top + 4, width, 3, Ink.Faded(0.3)).Block(left + 5, top + 3, 2, 6, Steel).Block(left + width - 7, top + 3, 2, 6, Steel)
        .Panel(left, top + 1, width, 3, Wood);

    /// <summary>A shelf full of tins, bottles and boxes.</summary>
    public static Picture StockedShelf(this Picture room, int left, int top, int width)
    {
        var dice = new Random(left * 3 + top);
        for (var x = left + 1; x < left + width - 14;)
        {
            var goods = Goods(dice.Next(4), dice.Pick(Labels));
            // One to three of a kind, since the upper bound is left out. Neighbours overlap by a
            // pixel to share an outline, and goods that would pass the end are not drawn.
            for (var copies = dice.Next(1, 4); copies > 0 && x + goods.Width < left + width; copies--, x += goods.Width - 1)
                room.Stamp(goods, x, top - goods.Height + 1);
            // Moves on even when nothing fitted, so that the loop comes to an end.
            x += dice.Next(1, 5);
        }
        return room.Shelf(left, top, width);
    }

    /// <summary>
    /// The outline counts towards the width StockedShelf steps by: the widest, the box, is 14 + 2 =
    /// 16.
    /// </summary>
    private static Picture Goods(int kind, Pixel label) => (kind switch
    {
        0 => new Picture(8, 9).Post(0, 0, 8, 9, Chrome).Post(0, 2, 8, 5, label),
        1 => new Picture(4, 13).Post(0, 3, 4, 10, label).Post(1, 0, 2, 3, Paper).Post(0, 6, 4, 3, Paper),
        2 => new Picture(9, 14).Block(0, 3, 9, 11, label).Box(1, 0, 3, 3, Crimson).Box(5, 5, 2, 1, Ink).Box(2, 8, 5, 4, Paper)
            .Box(4, 9, 1, 2, Ink),
        _ => new Picture(14, 10).Block(0, 0, 14, 10, label).Box(0, 6, 14, 2, label.Dark()).Box(2, 2, 5, 3, White),
    }).Inked();
}
