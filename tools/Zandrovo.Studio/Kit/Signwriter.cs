namespace Zandrovo.Studio;

/// <summary>Capital letters for what is painted into the scenery: signs, dials and number plates.</summary>
public static class Signwriter
{
    private const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789:!-.%+' ";

    // One digit a row, each the row's bits: octal for the 3 x 5 letters, base 32 for the 5 x 7 ones.
    private static readonly string[] SmallRows =
        ("25755 65656 34443 65556 74647 74644 34553 55755 72227 11152 55655 44447 57755 65555 25552 65644 25563 65655 34216 72222 "
        + "55557 55552 55775 55255 55222 71247 75557 26227 61247 61216 55711 74616 34757 71222 75757 75716 02020 22202 00700 00002 "
        + "51245 02720 22000 00000").Split(' ');

    private static readonly string[] LargeRows =
        ("ehhvhhh uhhuhhu ehggghe uhhhhhu vgguggv vgguggg ehgnhhe hhhvhhh e44444e 72222ic hikokih ggggggv hrllhhh hpljhhh ehhhhhe "
        + "uhhuggg ehhhlid uhhukih fgge11u v444444 hhhhhhe hhhhha4 hhhllrh hha4ahh hha4444 v1248gv ehjlphe 4c4444e eh168gv u11e11u "
        + "26aiv22 vgu11he egguhhe v124888 ehhehhe ehhf11e 0400040 4444404 000e000 0000004 pp248jj 044v440 4400000 0000000").Split(' ');

    /// <summary>A line of 3 x 5 letters, as large as its text.</summary>
    public static Picture Small(string text, Pixel colour) => Write(text, colour, SmallRows, 3);

    /// <summary>A line of 5 x 7 letters, as large as its text.</summary>
    public static Picture Large(string text, Pixel colour) => Write(text, colour, LargeRows, 5);

    private static Picture Write(string text, Pixel colour, string[] glyphs, int width) =>
        new Picture(text.Length * (width + 1) - 1, glyphs[0].Length).Shade((x, y, _) =>
        {
            var (letter, column) = Math.DivRem(x, width + 1);
            var digit = glyphs[Letters.IndexOf(text[letter])][y];
            var bits = char.IsDigit(digit) ? digit - '0' : digit - 'a' + 10;
            return column < width && (bits >> (width - 1 - column) & 1) == 1 ? colour : Pixel.Clear;
        });
}
