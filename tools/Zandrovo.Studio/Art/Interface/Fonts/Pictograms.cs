/*
 * Adds coloured glyphs to a font by drawing them with the icon crayons, outlining them and setting
 * them at the top of their cells.
 */
namespace Zandrovo.Studio.Interface;

/// <summary>The few coloured signs that stand in running text.</summary>
internal static class Pictograms
{
    // Sunrise, sun, city at dusk, moon, money bag, palette, warning.
    private static readonly int[] CodePoints = [0x1F305, 0x2600, 0x1F306, 0x1F319, 0x1F4B0, 0x1F3A8, 0x26A0];

    /// <summary>
    /// Seven drawings of 9 x 9, a blank column between neighbours, in the order of the code points.
    /// They are paired by position alone, so swapping two drawings without their code points gives
    /// each sign the other's picture.
    /// </summary>
    private const string Drawings = """
        .vvvYvvv. ....y.... .vvvvvvv. ..yYY.... ..yyyyy.. ..ttttt.. ....y....
        vYvvvvvYv .y.....y. vvvvvvNvv .yYy...w. ...yyo... .ttrrttt. ...yyy...
        pppyYyppp ...yYy... pNNpppNpp yYy...... ...rrr... tttrrtbbt ...yky...
        ppyYYYypp ..yYYyy.. pNyppNNNp yYy...... ..yYyyo.. tyytttbbt ..yykyy..
        ooYYYYYoo y.yYyyo.y oNNoyNyNo yYy...... .yYyGGyo. tyyttttt. ..yykyy..
        BBBBBBBBB ..yyyoo.. oyNyyNNNo yYyy..... yYyyGyyyo tttt..t.. .yyykyyy.
        BBByyyBBB ...ooo... NNNNNNyNN oyYyy..yo yYyGGyyyo tggt..tt. .yyyyyyy.
        VVVVoVVVV .y.....y. NNyNyNNNN .oyyyyyo. yyyyyyyoo .ggttttt. yyyykyyyy
        .VVVVVVV. ....y.... .NNNNNNN. ..ooooo.. .ooooooo. ..TTTTT.. ooooooooo
        """;

    public static Typeface WithPictograms(this Typeface font)
    {
        foreach (var (codePoint, drawing) in CodePoints.Zip(Strip.Split(Drawings, CodePoints.Length)))
            font.Set(codePoint, Crayons.Draw(drawing).Inked(), top: 0);
        return font;
    }
}
