namespace Zandrovo.Studio.Interface;

/// <summary>A font being cut: a white picture for each code point, all as high as the cell.</summary>
internal sealed class Typeface(int height, int margin)
{
    private readonly SortedDictionary<int, Picture> glyphs = [];

    public IEnumerable<int> CodePoints => glyphs.Keys;

    public Picture this[int codePoint]
    {
        get => glyphs[codePoint];
        set => glyphs[codePoint] = value;
    }

    /// <summary>Takes glyphs typed side by side with a blank between them, from the top of the capitals down.</summary>
    public Typeface Cut(string characters, string strip)
    {
        foreach (var (character, drawing) in characters.Zip(Strip.Split(strip, characters.Length)))
            Set(character, Brush.Typed(drawing, ('#', Pixel.White)), margin);
        return this;
    }

    /// <summary>Puts a drawing into a cell of its own, <paramref name="top"/> rows down.</summary>
    public Typeface Set(int codePoint, Picture drawing, int top)
    {
        this[codePoint] = new Picture(drawing.Width, height).Stamp(drawing, 0, top);
        return this;
    }

    /// <summary>Fills the gaps in this font with reworked glyphs of another one.</summary>
    public Typeface Borrow(Typeface lender, Func<Picture, Picture> rework, int top)
    {
        foreach (var codePoint in lender.CodePoints.Except(CodePoints).ToArray())
            Set(codePoint, rework(lender[codePoint]), top);
        return this;
    }

    public Typeface WithSpace(int width) => Set(' ', new Picture(width, height), 0);

    /// <summary>A line of text as the game sets it.</summary>
    public Picture Write(string text, Pixel colour)
    {
        var letters = text.EnumerateRunes().Select(rune => this[rune.Value]).ToArray();
        var line = new Picture(letters.Sum(letter => letter.Width + 1) - 1, height);
        var left = 0;
        foreach (var letter in letters)
        {
            line.Stamp(letter, left, 0);
            left += letter.Width + 1;
        }
        return line.Tinted(colour);
    }

    public Sheet ToSheet()
    {
        var sheet = new Sheet();
        foreach (var (codePoint, glyph) in glyphs)
            sheet.Add($"{codePoint:X4}", glyph, 0, 0);

        var width = this['0'].Width;
        return sheet.Add("missing", new Picture(width, height).Frame(0, margin, width, height - 2 * margin, Pixel.White), 0, 0);
    }
}
