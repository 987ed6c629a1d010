/*
 * Cuts a 24-row font in stages. Each skeleton is traced as a thin line and thickened with a
 * rectangular pen; characters without a skeleton are borrowed from the bold letters at double
 * size, and accents are set on top. Only then is each glyph slanted and shaded, so that own,
 * borrowed and accented glyphs get the same finish.
 */
namespace Zandrovo.Studio.Interface;

/// <summary>The banner font: a broad pen drawn along skeletons, then slanted for speed.</summary>
internal static class DisplayLetters
{
    /// <summary>
    /// The lowest skeleton row is 17; with the margin of 4 and a pen 3 high it ends on row 23, the
    /// last of the cell. A deeper skeleton, a larger margin or a taller pen would be cut off.
    /// </summary>
    private const int Height = 24, Margin = 4, PenWidth = 4, PenHeight = 3, RowsPerSlantStep = 4;
    private const string Ring = "2,0 6,0 8,2 8,11 6,13 2,13 0,11 0,2 2,0";
    private const string BowlLeft = "7,3 2,3 0,5 0,11 2,13 7,13";
    private const string BowlRight = "0,3 5,3 7,5 7,11 5,13 0,13";

    // The path of the pen's top left corner, lifted at each bar. Capitals run from 0 to 13, the lower case from 3.
    private static readonly Dictionary<char, string> Skeletons = new()
    {
        ['A'] = "0,13 0,3 3,0 5,0 8,3 8,13 | 0,8 8,8",
        ['B'] = "0,0 6,0 8,2 8,4 6,6 8,8 8,11 6,13 0,13 0,0 | 0,6 6,6",
        ['C'] = "8,0 2,0 0,2 0,11 2,13 8,13",
        ['D'] = "0,0 5,0 8,3 8,10 5,13 0,13 0,0",
        ['E'] = "7,0 0,0 0,13 7,13 | 0,6 5,6",
        ['F'] = "7,0 0,0 0,13 | 0,6 5,6",
        ['G'] = "7,0 2,0 0,2 0,11 2,13 8,13 8,6 6,6",
        ['H'] = "0,0 0,13 | 8,0 8,13 | 0,6 8,6",
        ['I'] = "0,0 0,13",
        ['J'] = "6,0 6,11 4,13 0,13",
        ['K'] = "0,0 0,13 | 8,0 8,2 4,6 0,6 | 4,6 8,10 8,13",
        ['L'] = "0,0 0,13 6,13",
        ['M'] = "0,13 0,0 1,0 6,7 11,0 12,0 12,13",
        ['N'] = "0,13 0,0 1,0 9,11 | 9,0 9,13",
        ['O'] = Ring,
        ['P'] = "0,13 0,0 6,0 8,2 8,6 6,8 0,8",
        ['Q'] = $"{Ring} | 5,11 8,15",
        ['R'] = "0,13 0,0 6,0 8,2 8,5 6,7 0,7 | 5,7 8,11 8,13",
        ['S'] = "7,0 2,0 0,2 0,4 2,6 6,6 8,8 8,11 6,13 0,13",
        ['T'] = "0,0 8,0 | 4,0 4,13",
        ['U'] = "0,0 0,11 2,13 6,13 8,11 8,0",
        ['V'] = "0,0 0,5 4,13 8,5 8,0",
        ['W'] = "0,0 0,13 1,13 6,6 11,13 12,13 12,0",
        ['X'] = "0,0 0,2 8,11 8,13 | 8,0 8,2 0,11 0,13",
        ['Y'] = "0,0 0,4 4,8 8,4 8,0 | 4,8 4,13",
        ['Z'] = "0,0 8,0 8,2 0,11 0,13 8,13",
        ['a'] = "1,3 5,3 7,5 7,13 1,13 0,12 0,9 1,8 7,8",
        ['b'] = $"0,0 0,13 | {BowlRight}",
        ['c'] = "6,3 2,3 0,5 0,11 2,13 6,13",
        ['d'] = $"7,0 7,13 | {BowlLeft}",
        ['e'] = "6,13 2,13 0,11 0,5 2,3 5,3 7,5 7,8 0,8",
        ['f'] = "5,0 3,0 1,2 1,13 | 0,5 4,5",
        ['g'] = "7,12 2,12 0,10 0,5 2,3 7,3 7,15 5,17 1,17",
        ['h'] = "0,0 0,13 | 0,3 5,3 7,5 7,13",
        ['i'] = "0,-1 | 0,3 0,13",
        ['j'] = "2,-1 | 2,3 2,15 0,17",
        ['k'] = "0,0 0,13 | 7,3 7,4 3,8 7,12 7,13",
        ['l'] = "0,0 0,11 2,13",
        ['m'] = "0,13 0,3 10,3 12,5 12,13 | 6,3 6,13",
        ['n'] = "0,13 0,3 5,3 7,5 7,13",
        ['o'] = "2,3 5,3 7,5 7,11 5,13 2,13 0,11 0,5 2,3",
        ['p'] = $"0,3 0,17 | {BowlRight}",
        ['q'] = $"7,3 7,17 | {BowlLeft}",
        ['r'] = "0,3 0,13 | 0,6 3,3 5,3",
        ['s'] = "6,3 1,3 0,4 0,7 1,8 6,8 7,9 7,12 6,13 0,13",
        ['t'] = "1,0 1,11 3,13 4,13 | 0,3 4,3",
        ['u'] = "0,3 0,11 2,13 7,13 7,3",
        ['v'] = "0,3 0,7 3,13 4,13 7,7 7,3",
        ['w'] = "0,3 0,11 2,13 10,13 12,11 12,3 | 6,4 6,13",
        ['x'] = "0,3 0,4 7,12 7,13 | 7,3 7,4 0,12 0,13",
        ['y'] = "0,3 0,10 2,12 7,12 | 7,3 7,15 5,17 1,17",
        ['z'] = "0,3 7,3 7,4 0,12 0,13 7,13",
        ['0'] = Ring,
        ['1'] = "1,2 3,0 4,0 4,13 | 0,13 8,13",
        ['2'] = "0,0 6,0 8,2 8,4 6,6 2,6 0,8 0,13 8,13",
        ['3'] = "0,0 6,0 8,2 8,4 6,6 8,8 8,11 6,13 0,13 | 3,6 6,6",
        ['4'] = "0,0 0,8 8,8 | 8,0 8,13",
        ['5'] = "8,0 0,0 0,6 6,6 8,8 8,11 6,13 0,13",
        ['6'] = "6,0 2,0 0,2 0,11 2,13 6,13 8,11 8,8 6,6 0,6",
        ['7'] = "0,0 8,0 8,2 3,11 3,13",
        ['8'] = "2,0 6,0 8,2 8,4 6,6 2,6 0,4 0,2 2,0 | 2,6 0,8 0,11 2,13 6,13 8,11 8,8 6,6",
        ['9'] = "2,13 6,13 8,11 8,2 6,0 2,0 0,2 0,5 2,7 8,7",
        ['!'] = "0,0 0,8 | 0,13",
        ['?'] = "0,0 5,0 7,2 7,4 3,7 3,8 | 3,13",
        ['.'] = "0,13",
        [','] = "1,13 1,14 0,15",
        [':'] = "0,4 | 0,13",
        ['-'] = "0,7 4,7",
        ['+'] = "0,7 8,7 | 4,3 4,11",
        ['/'] = "6,0 0,13",
        ['–'] = "0,7 8,7",
        ['…'] = "0,13 | 6,13 | 12,13",
    };

    public static Typeface Cut()
    {
        var font = new Typeface(Height, Margin).WithSpace(5);
        foreach (var (character, skeleton) in Skeletons)
            font[character] = Penned(skeleton);

        // Borrowing fills only code points that are still free, so the skeletons and the space set
        // above win. It has to come before the accents, which need the cedilla that no skeleton
        // supplies.
        font.Borrow(BoldLetters.Cut(), Enlarged, top: 0).WithAccents(Accents.Bold.Select(Retouch.Doubled));
        // Measured before the loop, which replaces the 4 with its slanted form. Digits share this
        // width so that figures line up.
        var digitWidth = Slanted(font['4']).Width + 1;
        // Blanks are left out because slanting crops a glyph to its ink, and they have none to
        // keep their width. The array is a snapshot, as the loop writes to the glyphs it goes
        // through.
        foreach (var codePoint in font.CodePoints.Where(codePoint => codePoint is not (' ' or '\u00a0')).ToArray())
        {
            var glyph = Shaded(Slanted(font[codePoint]));
            font[codePoint] = codePoint is >= '0' and <= '9' ? glyph.Cropped(new(0, 0, digitWidth, Height)) : glyph;
        }
        return font;
    }

    private static Picture Penned(string skeleton)
    {
        var trace = new Picture(Height, Height);
        foreach (var stroke in skeleton.Split(" | "))
        {
            var points = stroke.Split(' ').Select(point => point.Split(',')).Select(xy => (int.Parse(xy[0]), int.Parse(xy[1]) + Margin));
            // The first point is repeated so that a stroke of a single point, such as the full
            // stop, still gives the path two ends.
            trace.Path(Pixel.White, [points.First(), .. points]);
        }

        // Offsets inside the pen: the remainder is the column, 0 to 3, and the quotient the row, 0
        // to 2. Index 5 gives column 1, row 1.
        var pen = Enumerable.Range(0, PenWidth * PenHeight).Select(index => Math.DivRem(index, PenWidth)).ToArray();
        // A pixel is inked if the trace passes through any spot the pen's corner could hold while
        // covering it. The full stop, traced at column 0, row 17, fills columns 0 to 3 and rows 17
        // to 19.
        return new Picture(trace.Extent().Right + PenWidth - 1, Height)
            .Shade((x, y, _) => pen.Any(nib => trace.Covers(x - nib.Remainder, y - nib.Quotient)) ? Pixel.White : Pixel.Clear);
    }

    /// <summary>Doubled capitals would be 18 high, so two rows of their stems are left out.</summary>
    private static Picture Enlarged(Picture bold)
    {
        var doubled = bold.Doubled();
        // Rows 10 and 15 of the doubled glyph are skipped: row 10 reads 11, and row 14 reads 16.
        // That brings 18 rows down to the 16 of the penned capitals.
        return new Picture(doubled.Width, Height).Shade((x, y, _) => doubled[x, y + (y < 10 ? 0 : y < 14 ? 1 : 2)]);
    }

    private static Picture Slanted(Picture upright)
    {
        // Rows 20 to 23 stay put and each four rows above move one pixel further right, up to five
        // at row 0.
        var slanted = new Picture(upright.Width + Height / RowsPerSlantStep, Height)
            .Shade((x, y, _) => upright.At(x - (Height - 1 - y) / RowsPerSlantStep, y));
        // Trims the sides to the ink but keeps the full cell height, which setting a line relies
        // on.
        return slanted.Cropped(slanted.Extent() with { Y = 0, Height = Height });
    }

    /// <summary>
    /// Rows 0 to 11 keep their colour, 12 to 16 take the first grey and the rest the second; clear
    /// pixels stay clear.
    /// </summary>
    private static Picture Shaded(Picture glyph) =>
        glyph.Shade((_, y, own) => own.A == 0 || y < 12 ? own : Palette.Hex(y < 17 ? 0xe6e4eeu : 0xcbc7ddu));
}
