/*
 * Builds each font once, when the class is first used, and bakes it into a sheet plus a specimen
 * page for checking by eye. The display font arrives with its accents already set, while the small
 * one gets capitals in place of its lower case.
 */
namespace Zandrovo.Studio.Interface;

/// <summary>The four fonts, each a sheet of glyphs named by their code points.</summary>
public sealed class InterfaceFonts : IRecipe
{
    internal static Typeface Body { get; } = BodyLetters.Cut().WithAccents(Accents.Light).WithPictograms();

    internal static Typeface Bold { get; } = BoldLetters.Cut().WithAccents(Accents.Bold);

    internal static Typeface Display { get; } = DisplayLetters.Cut();

    internal static Typeface Small { get; } = CapitalsForLowerCase(SmallLetters.Cut());

    public void Bake(Oven oven)
    {
        foreach (var (name, font) in new[] { ("body", Body), ("bold", Bold), ("display", Display), ("small", Small) })
        {
            oven.Save($"fonts/{name}", font.ToSheet());
            oven.Preview($"specimen-{name}", Specimen(font), zoom: 3);
        }
    }

    /// <summary>
    /// Both cases share one picture, so painting on either would change both. The capitals must
    /// already be cut.
    /// </summary>
    private static Typeface CapitalsForLowerCase(Typeface font)
    {
        for (var letter = 'a'; letter <= 'z'; letter++)
            font[letter] = font[char.ToUpperInvariant(letter)];
        return font;
    }

    /// <summary>
    /// Sample sentences come first, then all glyphs in rows of 36. A font lacking any character of
    /// the sentences makes the lookup throw.
    /// </summary>
    private static Picture Specimen(Typeface font)
    {
        string[] lines =
        [
            "Perfect Shift! Victory! Buy for 1,234,567?",
            "The quick brown fox jumps over a lazy dog.",
            "NEW GAME, MAX TURBO (85%) 0:12.49",
            .. font.CodePoints.Chunk(36).Select(row => string.Concat(row.Select(char.ConvertFromUtf32))),
        ];
        var written = lines.Select(line => font.Write(line, Palette.White)).ToArray();
        var page = new Picture(written.Max(line => line.Width) + 4, written.Sum(line => line.Height + 1));
        foreach (var (row, line) in written.Index())
            page.Stamp(line, 2, row * (line.Height + 1));
        return page;
    }
}
