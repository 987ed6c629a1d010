/*
 * Builds accented letters from glyphs a font already has. The marks are typed as a strip, cropped
 * to their ink and paired by position with the letter families; each plain letter is then lowered
 * if need be and stamped with its mark. The font must already hold the plain letters, x, the
 * cedilla, the space and the hyphen, since looking up a missing glyph throws.
 */
namespace Zandrovo.Studio.Interface;

/// <summary>Completes Latin-1 by setting marks on a font's plain letters.</summary>
internal static class Accents
{
    // In the order of the marks below: grave, acute, circumflex, tilde, diaeresis, ring.
    private static readonly (string Marked, string Plain)[] Families =
    [
        ("ÀÈÌÒÙàèìòù", "AEIOUaeiou"), ("ÁÉÍÓÚÝáéíóúý", "AEIOUYaeiouy"), ("ÂÊÎÔÛâêîôû", "AEIOUaeiou"),
        ("ÃÑÕãñõ", "ANOano"), ("ÄËÏÖÜäëïöüÿ", "AEIOUaeiouy"), ("Åå", "Aa"),
    ];

    public static IEnumerable<Picture> Light => Marks("""
        #. .# .#. .#.# ... .#.
        .# #. #.# #.#. #.# #.#
        .. .. ... .... ... .#.
        """);

    public static IEnumerable<Picture> Bold => Marks("""
        ##. .## .##. .##.## ...... .##.
        .## ##. #..# ##.##. ##..## #..#
        ... ... .... ...... ...... .##.
        """);

    public static Typeface WithAccents(this Typeface font, IEnumerable<Picture> marks)
    {
        var lowerCaseTop = font['x'].Extent().Y;
        // Clears the rows above the top of the x, on a copy, so the font's own i keeps its dot.
        var dotless = font['i'].Copy().Shade((_, y, own) => y < lowerCaseTop ? Pixel.Clear : own);
        foreach (var (family, mark) in Families.Zip(marks))
        {
            foreach (var (marked, plain) in family.Marked.Zip(family.Plain))
                font[marked] = Crowned(plain == 'i' ? dotless : font[plain], mark);
        }

        foreach (var (marked, plain) in "Çç".Zip("Cc"))
            font[marked] = font[plain].Copy().Stamp(font['¸'], (font[plain].Width - font['¸'].Width) / 2, 0);
        font['\u00a0'] = font[' '];
        font['\u00ad'] = font['-'];
        return font;
    }

    private static IEnumerable<Picture> Marks(string strip) => Strip.Split(strip, Families.Length)
        .Select(drawing => Brush.Typed(drawing, ('#', Pixel.White)))
        .Select(mark => mark.Cropped(mark.Extent()));

    /// <summary>
    /// The mark sits one blank row above the letter. A capital starting at row 4 under a mark 6
    /// high is lowered three times, to row 7, and the mark lands on row 0. If no row can be spared,
    /// the mark is held at row 0 and may touch.
    /// </summary>
    private static Picture Crowned(Picture letter, Picture mark)
    {
        // Capitals duck where the mark would touch them.
        while (letter.Extent().Y <= mark.Height && Ducked(letter) is { } lower)
            letter = lower;

        var width = Math.Max(letter.Width, mark.Width);
        return new Picture(width, letter.Height)
            .Stamp(letter, (width - letter.Width) / 2, 0)
            .Stamp(mark, (width - mark.Width + 1) / 2, Math.Max(0, letter.Extent().Y - mark.Height - 1));
    }

    /// <summary>The letter without its lowest stem row that merely repeats the one above, if it has one.</summary>
    private static Picture? Ducked(Picture letter)
    {
        var extent = letter.Extent();
        // Zero means none found, as the search starts below the first ink row. A letter 16 high
        // from row 4 is searched over rows 5 to 16, leaving its foot alone.
        var spare = Enumerable.Range(extent.Y + 1, extent.Height * 3 / 4)
            .LastOrDefault(y => letter.Row(y).SequenceEqual(letter.Row(y - 1)));
        return spare == 0 ? null : letter.Copy().Shade((x, y, own) => y <= spare ? letter.At(x, y - 1) : own);
    }
}
