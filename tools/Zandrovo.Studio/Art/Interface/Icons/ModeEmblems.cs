/*
 * Draws the large emblems by stacking raised shapes on a blank canvas, where later calls cover
 * earlier ones. Irregular parts are first painted in white on a canvas of their own, as a mask
 * that is cut, mirrored and then raised in a palette. Mirroring swaps column x with 25 - x, so a
 * half drawn on the left finds its partner on the right. Outlines are left to InterfaceEmblems.
 */
using static Zandrovo.Studio.Interface.Relief;
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Interface;

/// <summary>The large icons of race modes and rewards.</summary>
internal static class ModeEmblems
{
    public static Picture Gift()
    {
        // Half of the bow, with a small hole cut out. The knot is laid on after both halves to
        // hide where they meet.
        var loop = Blank().Polygon(White, (5, 1), (6, 0), (9, 0), (12, 4), (12, 6), (7, 6), (5, 4)).Without(Blank().Box(8, 3, 2, 2, White));
        return Blank().Slab(Rose, 3, 11, 20, 15).Slab(Gold, 11, 11, 4, 15).Slab(Rose, 1, 7, 24, 6)
            .Raise(Gold, loop).Raise(Gold, loop.Mirrored()).Slab(Gold, 10, 7, 6, 6).Slab(Gold, 11, 4, 4, 4, 1)
            .Dot(6, 17, Rose[4]).Dot(8, 22, Rose[4]).Dot(18, 16, Rose[3]).Dot(19, 21, Rose[3]);
    }

    public static Picture Trophy()
    {
        // An outer shape less the same shape two pixels further in leaves a band for the handles.
        // The bowl, raised later, covers its middle.
        var handles = Blank().Ellipse(0, 2, 26, 11, White).Box(0, 2, 26, 5, White)
            .Without(Blank().Ellipse(2, 4, 22, 7, White).Box(2, 4, 22, 3, White));
        return Blank().Raise(Gold, handles)
            .Facet(Gold, (11, 14), (14, 14), (14, 18), (17, 21), (8, 21), (11, 18))
            .Raise(Gold, Blank().Ellipse(5, 1, 16, 15, White).Box(5, 1, 16, 7, White))
            .Slab(Gold, 4, 0, 18, 3).Box(7, 4, 1, 6, White)
            .Stamp(Crayons.Draw("..O..\n.OOO.\nOOOOO\n.OOO.\n.O.O."), 11, 5)
            .Slab(Wood, 5, 21, 16, 5).Box(10, 23, 6, 1, Gold[3]);
    }

    public static Picture Flag()
    {
        // How far each column of the cloth hangs down, in pixels.
        int[] wave = [2, 2, 1, 1, 0, 0, 0, 0, 1, 1, 2, 2, 3, 3, 3, 3, 2, 2, 1, 1];
        var flag = Blank();
        foreach (var (column, drop) in wave.Index())
        {
            var tone = column is >= 8 and < 13 ? 1 : 3;
            // Taking the drop off y lets the 4 x 4 checks ride the wave instead of being cut by
            // it. Column 12 hangs 3 low, so its top pixel at y 4 counts as row 0; 12 / 4 + 0 is
            // odd, which makes it dark.
            flag.Box(5 + column, 1 + drop, 1, 16, (_, y) => (column / 4 + (y - 1 - drop) / 4) % 2 == 0 ? Paper[tone] : Rubber[tone - 1]);
        }
        return flag.Slab(Chrome, 2, 2, 3, 24).Ball(Gold, 1, 0, 5, 4);
    }

    /// <summary>
    /// The rings, face and hands share the centre (12, 15). The tinted wedge runs from twelve
    /// o'clock to the hand, so the two must be moved together.
    /// </summary>
    public static Picture Timer() => Blank()
        .Slab(Chrome, 11, 2, 3, 4).Slab(Ruby, 9, 0, 7, 3).Facet(Gold, (19, 6), (21, 3), (24, 6), (21, 8))
        .Ball(Aqua, 2, 5, 21, 21).Disc(12, 15, 8, Azure[0]).Disc(12, 15, 7, Paper[1]).Ellipse(6, 9, 14, 14, Paper[3])
        .Polygon(Rose[4], (12, 15), (12, 9), (15, 9), (17, 11))
        .Box(12, 8, 1, 2, Slate).Box(12, 21, 1, 2, Slate).Box(5, 15, 2, 1, Slate).Box(18, 15, 2, 1, Slate)
        .Line(12, 15, 16, 11, Red).Line(13, 15, 17, 11, Ruby[1]).Disc(12, 15, 1, Slate);

    public static Picture Road()
    {
        var view = Blank().Bands(0, 0, 26, 12, Sky[3..7]).Ellipse(8, 5, 10, 10, Gold[3])
            .Polygon(Sky[2], (0, 7), (3, 6), (9, 11), (0, 11)).Polygon(Sky[2], (25, 6), (17, 11), (25, 11))
            .Bands(0, 12, 26, 14, Hex(0x1c5860), Hex(0x1f9560))
            .Polygon(Rubber[2], (11, 12), (14, 12), (25, 24), (25, 25), (0, 25), (0, 24))
            .Line(11, 12, 0, 24, White).Line(14, 12, 25, 24, White)
            .Box(12, 14, 2, 1, Amber).Box(12, 16, 2, 2, Amber).Box(12, 20, 2, 4, Amber);
        // White is only a marker here: the panel's inside is laid in white, and each such pixel
        // then takes the one at the same place in the view. The frame must hold no pure white, or
        // the view would show through it.
        return Blank().Slab(Violet, 0, 0, 26, 26, 3).Lay(1, 3, White).Shade((x, y, own) => own == White ? view[x, y] : own);
    }

    /// <summary>
    /// The rear die goes first. The grey slab reaches two rows below the white one on top of it,
    /// which gives the front die its thickness.
    /// </summary>
    public static Picture Dice() => Blank()
        .Slab(Rose, 11, 0, 15, 15, 2).Disc(15, 4, 1, White).Disc(21, 4, 1, White).Disc(21, 10, 1, White)
        .Slab(Chrome, 0, 9, 17, 17, 2).Slab(Paper, 0, 8, 17, 16, 2)
        .Disc(4, 12, 1, Night).Disc(12, 12, 1, Night).Disc(8, 16, 1, Red).Disc(4, 20, 1, Night).Disc(12, 20, 1, Night);

    public static Picture Skull()
    {
        var bone = Blank().Polygon(White, (2, 3), (3, 2), (23, 22), (22, 23), (21, 23), (2, 4))
            .Ellipse(0, 2, 4, 4, White).Ellipse(2, 0, 4, 4, White).Ellipse(22, 20, 4, 4, White).Ellipse(20, 22, 4, 4, White);
        // Painted on a full canvas rather than a small one, so that mirroring alone puts the
        // second eye in its place.
        var eye = Blank().Polygon(Ink, (6, 9), (8, 9), (11, 11), (10, 14), (7, 14), (6, 13)).Box(8, 11, 2, 2, Red);
        return Blank().Raise(Chrome, bone).Raise(Chrome, bone.Mirrored())
            .Raise(Paper, Blank().Ellipse(3, 2, 20, 17, White).Box(8, 16, 10, 7, White))
            .Stamp(eye, 0, 0).Stamp(eye.Mirrored(), 0, 0).Box(12, 15, 2, 2, Ink).Path(Chrome[1], (16, 3), (15, 5), (16, 6))
            .Box(10, 19, 6, 3, (x, _) => x is 10 or 15 ? Steel : Pixel.Clear).Box(12, 19, 2, 3, Steel);
    }

    /// <summary>
    /// The rear figure comes first. Each bust is 16 x 22, so the offsets 10 and 4 bring the pair
    /// exactly to 26 x 26.
    /// </summary>
    public static Picture People() => Blank().Stamp(Bust(Rose, Gold), 10, 0).Stamp(Bust(Azure, Wood), 0, 4);

    public static Picture Book()
    {
        var page = Blank().Polygon(White, (2, 3), (8, 2), (12, 4), (12, 21), (8, 19), (2, 20));
        var book = Blank().Slab(Rose, 0, 5, 26, 18, 1).Slab(Rose, 10, 21, 6, 3).Raise(Paper, page).Raise(Paper, page.Mirrored());
        // Text lines at rows 7, 10, 13 and 16, dipping by one towards the spine. The second path
        // is the first with x turned into 25 - x.
        for (var y = 7; y < 17; y += 3)
            book.Path(Chrome[1], (4, y), (8, y), (10, y + 1)).Path(Chrome[1], (15, y + 1), (17, y), (21, y));
        return book.Box(12, 5, 1, 16, Chrome[1]).Facet(Gold, (18, 1), (21, 1), (21, 10), (20, 8), (19, 8), (18, 10));
    }

    /// <summary>
    /// The hair is an ellipse with the face opening cut out, so it can go on after the head without
    /// covering the face.
    /// </summary>
    private static Picture Bust(Pixel[] shirt, Pixel[] hair) => Blank()
        .Slab(shirt, 0, 13, 16, 9, 2).Box(6, 13, 4, 2, Skin[1])
        .Ball(Skin, 3, 2, 10, 11)
        .Raise(hair, Blank().Ellipse(2, 0, 12, 11, White).Without(Blank().Box(4, 5, 8, 6, White).Box(8, 4, 3, 1, White)))
        .Box(6, 7, 1, 2, Night).Box(9, 7, 1, 2, Night).Box(7, 10, 2, 1, Skin[0]);
}
