/*
 * Paints a 128 x 128 portrait in layers, back to front: coat and fur, chain and pendant, head,
 * then eyes and nose, then mouth. Each step paints on the picture it is handed and passes the
 * result on, so a later layer hides what it overlaps and the order of calls matters. Shapes are
 * first put together by union, cutting and mirroring, then filled with a palette or a single tone.
 */
using static Zandrovo.Studio.Illustrations.Paints;
using static Zandrovo.Studio.Illustrations.Shape;
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Illustrations;

/// <summary>Boggey, who runs the streets: a fur collar, a gold tooth and no neck to speak of.</summary>
internal static class StreetBoss
{
    private const int Middle = 64;

    /// <summary>
    /// Runs from dark to light: index 0 serves creases and nostrils, index 4 the small highlights.
    /// </summary>
    private static readonly Pixel[] Skin = Colours(0x3d1634, 0xa3564f, 0xd68b68, 0xf2b183, 0xffdcae);
    private static readonly Shape Skull = Blob(41, 5, 87, 5, 92, 40, 98, 72, 86, 95, 42, 95, 30, 72, 36, 40);

    public static Picture Bust()
    {
        var bust = Head(Chain(Coat(new Picture(128, 128))));
        return Sneer(Glare(bust)).Inked().Flat(Of(bust).Edge(-2, 0) & Of(bust).Shrunk(), Pink.Faded(0.75));
    }

    private static Picture Coat(Picture bust)
    {
        var fur = (Blob(38, 60, 14, 68, 10, 96, 34, 122, 50, 134, 46, 96)
            | Many(11, i => Spoke(6, 38, 92, 10, 26 + i % 2 * 2, 185 + i * 15))).Paired(Middle);
        // The fixed seed makes the tufts fall in the same places on each run; another draw from it
        // before the tufts would shift them.
        var random = new Random(4);
        bust.Solid(Blob(0, 160, 1, 96, 30, 84, 98, 84, 127, 96, 128, 160), Grape, 8).Solid(Rect(42, 84, 44, 46), Coal, 6)
            .Solid(fur, Chrome, 6);
        var tufts = Many(150, _ => Stroke(1.1, 0, 0, 1, 3).Moved(random.Next(8, 50), random.Next(62, 126))).Paired(Middle) & fur.Shrunk(2);
        return bust.Flat(tufts, Chrome[1]).Flat(tufts.Moved(-1, -1) - tufts, Chrome[3]);
    }

    private static Picture Chain(Picture bust)
    {
        // Seven links, at 90, 104 and so on up to 174 degrees, each mirrored. Equal inner and
        // outer distances of 20 keep them on one circle.
        for (var angle = 90; angle < 180; angle += 14)
            bust.Metal(Spoke(5.5, Middle, 88, 20, 20, angle).Paired(Middle), Gold);
        return bust.Metal(Circle(Middle, 116, 10), Gold, 2).Inlay(Circle(Middle, 116, 8), Cherry)
            .Flat(Lettering.Words("B", 63, 111, 10, 2), Gold[3]);
    }

    private static Picture Head(Picture bust)
    {
        // Beard area: the skull below row 58, less both cheeks and the nose. The second pass dots
        // it on even rows, each fourth column, shifted by two between rows: columns 60 and 64 on
        // row 60, but 62 and 66 on row 62.
        var stubble = Skull.Where((_, y) => y > 58) - Oval(42, 56, 14, 10).Paired(Middle) - Oval(Middle, 56, 14, 7);
        return bust.Solid(Oval(32, 50, 5, 9).Paired(Middle), Skin).Flat(Curve(2, 33, 45, 29, 47, 32, 55).Paired(Middle), Skin[1])
            .Metal(Circle(29, 62, 4.5) - Circle(29, 62, 2.4), Gold).Solid(Skull, Skin, 9)
            .Flat(Blob(46, 20, 50, 11, 64, 9, 62, 15, 53, 16), Skin[3]).Flat(Stroke(2, 52, 14, 57, 12), Skin[4])
            .Flat(Curve(1.2, 50, 24, 58, 24, 64, 28).Paired(Middle) | Curve(1.2, 53, 29, 58, 29, 61, 32).Paired(Middle), Skin[1])
            .Flat(stubble, Slate.Faded(0.28)).Flat(stubble.Shrunk().Where((x, y) => (x + y % 4) % 4 == 0 && y % 2 == 0), Slate.Faded(0.35));
    }

    private static Picture Glare(Picture bust)
    {
        var eyes = Poly(43, 41, 59, 46, 56, 50, 46, 49).Paired(Middle);
        // The grown eye shape goes down in ink first, so that a dark rim is left around the cream
        // one. The scar is not mirrored and breaks off between rows 40 and 52, around the eye.
        return bust.Flat(Blob(38, 35, 63, 41, 61, 53, 42, 55).Paired(Middle), Skin[1]).Flat(eyes.Grown(), Ink).Flat(eyes, Cream[2])
            .Pair(50, 44, "akka/akkaa/aaaaa/.aaa", Red).Flat(Curve(1.2, 45, 53, 51, 55, 57, 53).Paired(Middle), Skin[0].Faded(0.5))
            .Solid(Poly(38, 36, 43, 32, 61, 41, 61, 45, 43, 39).Paired(Middle), Coal, 1)
            .Flat(Stroke(2, 81, 24, 80, 40) | Stroke(2, 80, 52, 82, 62), Fair[3])
            .Flat(Stroke(1.1, 78, 28, 84, 29) | Stroke(1.1, 78, 56, 84, 55) | Stroke(1.1, 79, 60, 85, 59), Cherry[0])
            .Flat(Poly(66, 44, 69, 46, 73, 60, 66, 62), Skin[1]).Flat(Oval(Middle, 61, 10, 4), Skin[0])
            .Flat(Oval(Middle, 58, 9, 4) | Oval(Middle, 60, 4, 3), Skin[2]).Flat(Stroke(3, 63, 48, 62, 57), Skin[3]).Dot(62, 56, Skin[4]);
    }

    private static Picture Sneer(Picture bust)
    {
        var teeth = Blob(45, 71, 45, 71, 64, 72, 85, 65, 85, 65, 81, 80, 54, 82);
        // Gaps fall where x % 6 is 5, so those at columns 71 and 77 frame the amber tooth, which
        // fills columns 72 to 76. Move the tooth and the gaps together, and the sparkle with them.
        return bust.Flat(Curve(1.4, 52, 61, 43, 65, 41, 75) | Curve(1.4, 76, 59, 86, 60, 89, 68), Skin[0].Faded(0.6))
            .Flat(teeth.Grown(2), Skin[0]).Flat(teeth, Cream[2]).Flat(teeth.Edge(0, 1), Cream[1]).Flat(teeth & Rect(72, 60, 5, 15), Amber)
            .Flat(teeth.Where((x, _) => x % 6 == 5), Cream[1]).Flat(teeth & Curve(1.2, 47, 74, 64, 79, 84, 71), Skin[0])
            .Flat(Curve(2, 56, 86, 65, 87, 75, 85), Skin[0].Faded(0.45)).Sparkle(75, 70, 4);
    }
}
