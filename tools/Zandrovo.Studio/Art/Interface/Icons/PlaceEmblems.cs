/*
 * Composes large icons on 26 x 26 canvases from the pieces of Relief, one method to an icon. Each
 * chain paints from back to front: a later piece covers the earlier ones and, when raised, darkens
 * what lies just below and to the right of it, so moving a call changes both overlap and shadow.
 * Compound outlines are first built as white masks, which Raise reads only for their coverage.
 * Dealership and Showcase share the car of CarFront, in different paint and at different heights.
 */
using static Zandrovo.Studio.Interface.Relief;
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Interface;

/// <summary>The large icons of the places that the main menu's dock leads to.</summary>
internal static class PlaceEmblems
{
    public static Picture Dealership() => CarFront(Ruby, top: 7)
        .Raise(Gold, Blank().Polygon(White, (13, 4), (17, 0), (25, 0), (25, 8), (17, 8)))
        .Dot(16, 4, Ink).Box(19, 3, 5, 1, Gold[0]).Box(19, 5, 3, 1, Gold[0]);

    public static Picture Parking()
    {
        // A stem in columns 8 to 11 joins a rounded plate that starts at column 9, and Without
        // then opens the bowl at columns 12 to 15, rows 7 to 10.
        var letter = Blank().Box(8, 4, 4, 14, White).Stamp(new Picture(10, 10).Lay(0, 2, White), 9, 4)
            .Without(Blank().Box(12, 7, 4, 4, White));
        return Blank().Slab(Chrome, 11, 20, 4, 6).Slab(Paper, 2, 0, 22, 22, 2).Slab(Azure, 3, 1, 20, 20, 2).Raise(Paper, letter);
    }

    public static Picture Fuel() => Blank()
        .Raise(Chrome, Blank().Path(White, (17, 13), (19, 14), (19, 20), (21, 22), (22, 22), (24, 20), (24, 10)))
        .Path(Silver, (23, 6), (20, 3)).Slab(Gold, 22, 6, 4, 7, 1)
        .Slab(Ruby, 2, 0, 15, 24, 2)
        .Box(4, 3, 11, 7, Ink).Box(5, 4, 9, 5, Aqua[3]).Box(5, 4, 9, 1, Aqua[1])
        .Box(6, 6, 7, 2, (x, _) => x % 3 == 2 ? Pixel.Clear : Azure[0])
        .Raise(Gold, Blank().Ellipse(6, 14, 7, 7, White).Polygon(White, (9, 11), (7, 15), (11, 15)))
        .Slab(Chrome, 0, 23, 19, 3);

    /// <summary>
    /// The plinth comes first because the car overlaps it: with top 4 the tyres end on row 21, the
    /// plinth's first row.
    /// </summary>
    public static Picture Showcase() => Blank().Slab(Violet, 0, 21, 26, 5, 1)
        .Box(2, 23, 22, 1, (x, _) => x % 3 == 0 ? Gold[3] : Pixel.Clear)
        .Stamp(CarFront(Aqua, top: 4), 0, 0)
        .Stamp(Crayons.Draw("..y..\n..Y..\nyYwYy\n..Y..\n..y.."), 21, 0).Glint(1, 2);

    public static Picture Store()
    {
        var shop = Blank().Slab(Violet, 2, 8, 22, 16)
            .Slab(Aqua, 4, 14, 10, 7).Line(6, 19, 10, 15, White).Line(9, 19, 11, 17, Aqua[3])
            .Slab(Gold, 16, 14, 6, 10).Dot(17, 19, Ink)
            .Slab(Chrome, 0, 23, 26, 3)
            .Slab(Gold, 4, 0, 18, 4, 1);
        var awning = Blank().Polygon(White, (3, 3), (22, 3), (25, 8), (25, 10), (0, 10), (0, 8))
            .Box(0, 11, 26, 1, (x, _) => (x + 1) % 4 is 1 or 2 ? White : Pixel.Clear);
        // The same mask raised in white on an empty canvas has the same bevel, pixel for pixel, so
        // its columns can be swapped into the rose awning without a seam.
        var white = Blank().Raise(Paper, awning);
        // White goes where (x + 1) / 4 is odd: columns 3 to 6, 11 to 14 and 19 to 22.
        return shop.Raise(Rose, awning).Box(0, 0, 26, 12, (x, y) => (x + 1) / 4 % 2 == 1 ? white[x, y] : Pixel.Clear);
    }

    public static Picture Quiz()
    {
        var hook = Blank().Stamp(new Picture(12, 8).Lay(0, 2, White), 7, 3).Box(11, 9, 4, 4, White)
            .Without(Blank().Box(11, 6, 4, 2, White).Box(7, 8, 5, 1, White).Box(7, 9, 4, 2, White));
        return Blank()
            .Raise(Violet, Blank().Stamp(new Picture(26, 21).Lay(0, 3, White), 0, 0).Polygon(White, (5, 20), (11, 20), (5, 25)))
            .Raise(Gold, hook)
            .Slab(Gold, 11, 15, 4, 3);
    }

    public static Picture Wash() => Blank()
        .Raise(Aqua, Blank().Ellipse(1, 9, 17, 17, White).Polygon(White, (9, 0), (16, 13), (2, 13)))
        .Path(White, (5, 14), (4, 16), (4, 18), (5, 20))
        .Ball(Paper, 17, 3, 8, 8).Ball(Paper, 21, 13, 5, 5).Ball(Paper, 13, 18, 8, 8).Ball(Paper, 19, 20, 6, 6)
        .Box(21, 7, 2, 2, Aqua[3]).Glint(2, 3);

    public static Picture Wrench()
    {
        // The jaw's cutting polygon reaches past the canvas at (23, -1), so that the opening
        // breaks through the rim of the head.
        var spanner = Blank().Ellipse(13, 0, 13, 13, White).Polygon(White, (15, 7), (18, 10), (5, 23), (2, 20)).Ellipse(0, 19, 7, 7, White)
            .Without(Blank().Polygon(White, (23, -1), (26, 2), (20, 8), (18, 7), (17, 5)).Disc(3, 22, 1, White));
        return Blank()
            .Facet(Chrome, (0, 2), (2, 0), (5, 3), (5, 4), (17, 16), (16, 17), (4, 5), (3, 5))
            .Facet(Rose, (13, 17), (17, 13), (25, 21), (25, 23), (23, 25), (21, 25)).Line(17, 17, 22, 22, Rose[0])
            .Raise(Chrome, spanner).Line(8, 17, 14, 11, Chrome[0]);
    }

    /// <summary>
    /// The car is built on a canvas of its own and then moved down by top, so its shadows fall only
    /// on itself. It is 18 rows high, tyres included, so a top above 8 would push the tyres off the
    /// 26 rows. The tyres come first because the body overlaps them.
    /// </summary>
    private static Picture CarFront(Pixel[] paint, int top) => Blank().Stamp(Blank()
        .Slab(Rubber, 2, 13, 5, 5).Slab(Rubber, 19, 13, 5, 5)
        .Facet(paint, (7, 0), (18, 0), (21, 6), (4, 6))
        .Polygon(Azure[0], (8, 2), (17, 2), (19, 5), (6, 5)).Line(9, 5, 12, 2, Aqua[3]).Line(12, 5, 15, 2, Azure[2])
        .Box(1, 4, 3, 2, paint[2]).Box(22, 4, 3, 2, paint[1])
        .Slab(paint, 1, 6, 24, 9, 2)
        .Box(3, 9, 5, 2, Gold[4]).Box(18, 9, 5, 2, Gold[4]).Box(3, 10, 2, 1, Amber).Box(21, 10, 2, 1, Amber)
        .Box(9, 10, 8, 3, Night).Box(10, 11, 6, 1, Steel).Box(2, 14, 22, 1, Silver), 0, top);
}
