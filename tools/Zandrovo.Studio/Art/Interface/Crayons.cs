namespace Zandrovo.Studio.Interface;

/// <summary>The colours that icons are typed in, a letter each.</summary>
internal static class Crayons
{
    private static readonly (char, Pixel)[] Key =
    [
        .. Family("wsSdNk", 0xf4f3ff, 0xc3c8e2, 0x8a8fb8, 0x5a5e86, 0x2e2b52, 0x0d0b1a),
        .. Family("YyoO", 0xfff2b0, 0xffc53d, 0xf08a2c, 0xa8502a),
        .. Family("erR", 0xff9a8a, 0xff3b3b, 0xb01e45),
        .. Family("ipP", 0xffa8c5, 0xff4f8b, 0xb82c74),
        .. Family("lgG", 0xb8ffb0, 0x4be37a, 0x1f9560),
        .. Family("cbB", 0xb8f6ff, 0x3dc8ff, 0x2a6fd6),
        .. Family("uvV", 0xd0b0ff, 0x9a62f0, 0x5c36b0),
        .. Family("ftT", 0xffd9b0, 0xe8a870, 0x9c5f48),
    ];

    public static Picture Draw(string rows) => Brush.Typed(rows, Key);

    /// <summary>A strip of drawings, each outlined and paired with its name from a comma-separated list.</summary>
    public static IEnumerable<(string Name, Picture Picture)> Icons(string names, string strip)
    {
        var list = names.Split(", ");
        return list.Zip(Strip.Split(strip, list.Length).Select(drawing => Draw(drawing).Inked()));
    }

    private static IEnumerable<(char, Pixel)> Family(string letters, params uint[] lightToDark) =>
        letters.Zip(Palette.Colours(lightToDark));
}
