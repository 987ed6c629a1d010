using static Zandrovo.Studio.Illustrations.Shape;
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Illustrations;

/// <summary>Display capitals of any size, drawn with a round pen, for logos and slogans.</summary>
internal static class Lettering
{
    private const string Letters = "ABCDEFGHIKLMNOPRSTUVWYZ!?.,'0124";

    // Pen strokes as x, y digits on a grid of 4 x 8, parted by plus signs. A stroke that starts with a tilde is a curve.
    private static readonly string[] Glyphs =
        ("0804+~040200404244+4448+0545 0008+~0020404424+~0424444828+0828 ~4130000305083847 0008+~0010404818+0818 40000848+0434 400008+0434 "
        + "~413000030508384745+2444 0008+4048+0444 0008 0008+400448 000848 0800356068 08004840 ~0403004043454808050404 0008+~002040452505 "
        + "0008+~002040442404+2448 ~41300003454818070707 0040+2028 ~000508484540 002840 0018335860 002440+2428 00400848 0005+0808 "
        + "~020040432425+2828 0808 1709 0002 ~0403004043454808050404 011018 ~020040430608+0848 38300646").Split(' ');

    /// <summary>A line of text centred on <paramref name="middle"/>, leaning right by <paramref name="slant"/> pixels a row.</summary>
    public static Shape Words(string text, double middle, int top, int height, int pen, double slant = 0)
    {
        var (unitX, unitY) = (Math.Round(height * 0.55) / 4, (height - pen) / 8.0);
        var (line, left) = (new Shape([]), 0.0);
        foreach (var letter in text)
        {
            var strokes = letter == ' ' ? [] : Glyphs[Letters.IndexOf(letter)].Split('+');
            var columns = 0;
            foreach (var stroke in strokes)
            {
                var points = stroke.TrimStart('~').Select(digit => digit - '0').Chunk(2).ToArray();
                var path = points.SelectMany(point => new[]
                {
                    left + pen / 2.0 + point[0] * unitX + (8 - point[1]) * unitY * slant, top + pen / 2.0 + point[1] * unitY,
                }).ToArray();
                line |= stroke[0] == '~' ? Curve(pen, path) : Stroke(pen, path);
                columns = Math.Max(columns, points.Max(point => point[0]));
            }
            left += Math.Round((letter == ' ' ? 2 : columns) * unitX + pen + Math.Max(pen == 1 ? 4 : 2, pen * 0.45));
        }
        return line.Moved((int)(middle - line.Pixels.Max(pixel => pixel.X) / 2.0), 0);
    }

    /// <summary>Block letters: a two-tone face on an extruded side, inside an ink line.</summary>
    public static Picture Logo(this Picture picture, Shape words, Pixel[] face, Pixel side, int depth)
    {
        var block = Many(depth + 1, i => words.Moved(i / 2, i)).Grown();
        var waist = words.Pixels.Average(pixel => pixel.Y);
        return picture.Flat(block.Grown(1 + depth / 4), Ink).Flat(block, side).Flat(words, face[2])
            .Flat(words.Where((x, y) => Brush.Dither(x, y, (waist - y) / 4)), face[3])
            .Flat(words.Edge(0, -1 - depth / 4), face[1]).Flat(words.Edge(0, 1 + depth / 6), face[4]);
    }

    public static Picture Neon(this Picture picture, Shape tube, Pixel[] gas) => picture
        .Flat(tube.Grown(7), gas[2].Faded(0.1)).Flat(tube.Grown(3), gas[2].Faded(0.2)).Flat(tube.Grown(), gas[2]).Flat(tube, gas[4]);

    public static Picture Centred(this Picture picture, Picture stamp, int middle, int top) =>
        picture.Stamp(stamp, middle - stamp.Width / 2, top);
}
