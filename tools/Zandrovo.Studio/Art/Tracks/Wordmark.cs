namespace Zandrovo.Studio.Tracks;

/// <summary>The shapes of the logo's letters: wide, chamfered and leaning into the wind.</summary>
internal static class Wordmark
{
    // Corners on a grid of 12 x 14, as two hex digits each. Outlines after the first are holes.
    private static readonly Dictionary<char, string[]> Letters = new()
    {
        ['Z'] = ["00 c0 c3 5b cb ce 0e 0b 73 03"],
        ['A'] = ["0e 03 30 a0 c2 ce 8e 8b 4b 4e", "44 53 83 88 48"],
        ['N'] = ["0e 00 40 87 80 c0 ce 8e 47 4e"],
        ['D'] = ["00 90 c3 cb 9e 0e", "43 73 84 8a 7b 4b"],
        ['R'] = ["0e 00 a0 c2 c6 a8 cc ce 8e 8c 69 49 4e", "43 83 86 46"],
        ['O'] = ["02 20 a0 c2 cc ae 2e 0c", "43 83 8b 4b"],
        ['V'] = ["00 40 44 6a 84 80 c0 c5 8e 4e 05"],
    };

    /// <summary>The text in white, one grid step being <paramref name="unit"/> pixels.</summary>
    public static Picture Draw(string text, double unit, int gap)
    {
        var (width, height) = ((int)(12 * unit) + 1, (int)(14 * unit) + 1);
        var upright = new Picture(text.Length * (width + gap) - gap, height);
        for (var i = 0; i < text.Length; i++)
        {
            var shapes = Letters[text[i]]
                .Select(outline => new Picture(width, height).Polygon(Pixel.White, Corners(outline, unit)))
                .ToArray();
            var letter = shapes[0].Shade((x, y, own) => shapes.Skip(1).Any(hole => hole.Covers(x, y)) ? Pixel.Clear : own);
            upright.Stamp(letter, i * (width + gap), 0);
        }
        return upright.Leaning();
    }

    public static Picture Leaning(this Picture upright) => new Picture(upright.Width + upright.Height / 3, upright.Height)
        .Shade((x, y, _) => upright.At(x - (upright.Height - 1 - y) / 3, y));

    private static (int X, int Y)[] Corners(string outline, double unit) =>
        [.. outline.Split(' ').Select(corner => Convert.ToInt32(corner, 16)).Select(xy => ((int)(xy / 16 * unit), (int)(xy % 16 * unit)))];
}
