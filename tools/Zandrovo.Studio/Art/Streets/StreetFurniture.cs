/*
 * Builds street props in two ways. Bench, Cat and VendingMachine return a new picture that the
 * caller places, while Shelves, Awning and Festoon draw on the picture they are given and return
 * it for chaining. Those three work in the coordinates of that picture, so they subtract their own
 * corner wherever a pattern has to start there. VendingMachine fills its window through Shelves.
 */
using Zandrovo.Studio.Interiors;
using static Zandrovo.Studio.Palette;
using static Zandrovo.Studio.Streets.Curves;
using static Zandrovo.Studio.Tiling;

namespace Zandrovo.Studio.Streets;

/// <summary>Props that turn up in more than one street.</summary>
internal static class StreetFurniture
{
    public static Picture Bench()
    {
        var bench = new Picture(50, 28).Panel(5, 2, 2, 25, Slate).Panel(43, 2, 2, 25, Slate);
        // The two upper slats are the back, and the one at 15 is the seat, which is 2 pixels
        // longer at each end.
        foreach (var y in new[] { 2, 7, 15 })
            bench.Panel(y < 15 ? 3 : 1, y, y < 15 ? 44 : 48, 3, Hex(0xa85c4e));
        return bench;
    }

    public static Picture Cat(Pixel fur) => Brush.Typed("""
        ..............
        .......f...f..
        .......ff.ff..
        .......fffff..
        .......fefef..
        .......fffff..
        ......fffww...
        .f...ffffww...
        .f..ffffffw...
        .f..fffffff...
        .f.ffffffff...
        ..fffffwfww...
        """, ('f', fur), ('e', Green), ('w', fur.Ramp()[3])).Outlined(Ink);

    public static Picture VendingMachine(Pixel paint) => new Picture(32, 60).Panel(1, 1, 30, 58, paint)
        .Panel(4, 5, 18, 33, Hex(0xd5f6ff)).Shelves(new(5, 6, 16, 32), 8)
        .Box(25, 8, 4, 3, Green).Box(25, 14, 4, 12, (x, y) => x % 2 == 1 && y % 3 == 0 ? White : Night)
        .Path(White, Curve((2, 44), (10, 41), (20, 44), (28, 41))).Panel(6, 49, 16, 5, Night);

    /// <summary>Shelves of tins and bottles, which come in runs of one kind.</summary>
    public static Picture Shelves(this Picture picture, PixelRect area, int pitch)
    {
        // The pitch is the height of one shelf with its board and must be at least 3, as pitch / 3
        // is used as a divisor below.
        var goods = Colours(0xe8475f, 0x3a9ad9, 0xf2a53a, 0x46b37b, 0x8a55c4, 0xfff6e6);
        return picture.Box(area.X, area.Y, area.Width, area.Height, (x, y) =>
        {
            var (shelf, down) = Math.DivRem(y - area.Y, pitch);
            var (item, along) = Math.DivRem(x - area.X, 4);
            // Two neighbouring items share one draw, which gives the runs. The left edge is mixed
            // in so that shelves at different columns need not hold the same goods.
            var luck = Speckle(item / 2 + area.X, shelf);
            // The draw must stay below 1 to index the goods. With a pitch of 8 and a draw of 0.5,
            // the colour is goods[3] and head is 1 + 48 % 2 = 1: row 0 is empty, row 1 shows only
            // the neck, rows 2 to 6 are the body and row 7 is the board.
            var (colour, head) = (goods[(int)(luck * goods.Length)], 1 + (int)(luck * 97) % (pitch / 3));
            return down == pitch - 1 ? Hex(0x7a4a5a)
                : along == 3 || down < head || (down == head && along != 1) ? Pixel.Clear
                : colour.Ramp()[down == pitch - 4 ? 4 : along == 2 ? 1 : 2];
        });
    }

    /// <summary>A striped awning with a scalloped hem.</summary>
    public static Picture Awning(this Picture picture, int left, int top, int width, Pixel stripe) =>
        picture.Box(left, top, width, 13, (x, y) =>
        {
            var (panel, along) = Math.DivRem(x - left, 8);
            var down = y - top;
            // The first test slopes the ends, cutting 3 pixels at the top and none from row 6
            // down. The second rounds the hem: row 11 loses the outer pixel on both sides of a
            // stripe, and row 12 loses two.
            var cut = Math.Min(x - left, left + width - 1 - x) < (7 - down) / 2 || (down > 10 && Math.Min(along, 7 - along) < down - 10);
            return cut ? Pixel.Clear : (panel % 2 == 0 ? stripe : Hex(0xf0d5d8)).Ramp()[down < 2 || down > 8 ? 1 : down == 8 ? 3 : 2];
        });

    /// <summary>A string of party bulbs.</summary>
    public static Picture Festoon(this Picture picture, (int X, int Y)[] cable)
    {
        picture.Path(Night, cable);
        Pixel[] colours = [Amber, Pink, Materials.Lamplight, Cyan];
        // Bulbs hang only on listed points, so the cable must name the columns in between and not
        // just its ends. The column also picks the colour: 72 gives 8 % 4 = 0, Amber, and 81 gives
        // Pink. Columns must not be negative, or the index would be too.
        foreach (var (x, y) in cable.Where(point => point.X % 9 == 0))
            picture.Ellipse(x - 2, y - 1, 6, 6, colours[x / 9 % 4].Faded(0.3)).Box(x, y + 1, 2, 2, colours[x / 9 % 4].Ramp()[3]);
        return picture;
    }
}
