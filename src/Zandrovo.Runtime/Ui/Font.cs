using System.Globalization;
using System.Text;

namespace Zandrovo.Runtime;

/// <summary>A pixel font: a sheet with one sprite a character, named by its code point in hex. Lengths are in art pixels.</summary>
public sealed class Font
{
    private const int LetterGap = 1;

    private readonly Dictionary<int, Sprite> glyphs;
    private readonly Sprite missing;

    internal Font(SpriteSheet sheet)
    {
        missing = sheet.Sprites["missing"];
        glyphs = sheet.Sprites.Values.Where(glyph => glyph != missing).ToDictionary(glyph => int.Parse(glyph.Name, NumberStyles.HexNumber));
    }

    public int Height => missing.Area.Height;

    public int Measure(ReadOnlySpan<char> line)
    {
        var width = 0;
        foreach (var character in line.EnumerateRunes())
            width += Advance(character);
        return Math.Max(0, width - LetterGap);
    }

    /// <summary>Draws one line with its top left corner at a point of the drawing.</summary>
    public void Draw(Painter painter, ReadOnlySpan<char> line, int x, int y, in Matrix3x2 placement, Color colour)
    {
        foreach (var character in line.EnumerateRunes())
        {
            if (Glyph(character) is { } glyph)
                painter.Draw(glyph, x, y, placement, colour);
            x += Advance(character);
        }
    }

    /// <summary>How many UTF-16 units from the start of a line fit into a width.</summary>
    internal int CountFitting(ReadOnlySpan<char> line, int width)
    {
        var count = 0;
        foreach (var character in line.EnumerateRunes())
        {
            width -= Advance(character);
            if (width + LetterGap < 0)
                break;
            count += character.Utf16SequenceLength;
        }
        return count;
    }

    private int Advance(Rune character) => Glyph(character) is { } glyph ? glyph.Area.Width + LetterGap : 0;

    // U+FE0F only says how the pictogram before it should look.
    private Sprite? Glyph(Rune character) => character.Value == 0xFE0F ? null : glyphs.GetValueOrDefault(character.Value, missing);
}
