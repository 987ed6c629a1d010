namespace Zandrovo.Studio.Interface;

/// <summary>The few coloured signs that stand in running text.</summary>
internal static class Pictograms
{
    // Sunrise, sun, city at dusk, moon, money bag, palette, warning.
    private static readonly int[] CodePoints = [0x1F305, 0x2600, 0x1F306, 0x1F319, 0x1F4B0, 0x1F3A8, 0x26A0];

    private const string Drawings = """
        ....y.... ....y.... .vvvvvvv. ..yYY.... ..yyyyy.. ..ttttt.. ....y....
        .y.....y. .y.....y. vvvvvvNvv .yYy...w. ...yyo... .ttrrttt. ...yyy...
        ...yYy... ...yYy... pNNpppNpp yYy...... ...rrr... tttrrtbbt ...yky...
        ..yYYyy.. ..yYYyy.. pNyppNNNp yYy...... ..yYyyo.. tyytttbbt ..yykyy..
        .oyyyyyo. y.yYyyo.y oNNoyNyNo yYy...... .yYyGGyo. tyyttttt. ..yykyy..
        bbbbbbbbb ..yyyoo.. oyNyyNNNo yYyy..... yYyyGyyyo tttt..t.. .yyykyyy.
        .BBoyoBB. ...ooo... NNNNNNyNN oyYyy..yo yYyGGyyyo tggt..tt. .yyyyyyy.
        ...BBB... .y.....y. NNyNyNNNN .oyyyyyo. yyyyyyyoo .ggttttt. yyyykyyyy
        ......... ....y.... .NNNNNNN. ..ooooo.. .ooooooo. ..TTTTT.. ooooooooo
        """;

    public static Typeface WithPictograms(this Typeface font)
    {
        foreach (var (codePoint, drawing) in CodePoints.Zip(Strip.Split(Drawings, CodePoints.Length)))
            font.Set(codePoint, Crayons.Draw(drawing).Inked(), top: 0);
        return font;
    }
}
