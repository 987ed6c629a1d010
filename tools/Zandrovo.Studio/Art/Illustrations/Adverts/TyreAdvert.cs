/*
 * Paints the octopus tyre advert and its small offer badge, and saves both on one sheet. A single
 * picture passes from Seabed through Octopus to Face and is painted in place, which is why Arm
 * need return nothing. What is painted later covers what came before, so the order of the calls is
 * what puts arms behind or in front of the tyre.
 */
using static Zandrovo.Studio.Illustrations.Paints;
using static Zandrovo.Studio.Illustrations.Shape;
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Illustrations;

/// <summary>Clingopus, the tyre maker: an octopus that will not let go.</summary>
internal sealed class TyreAdvert : IRecipe
{
    private static readonly Pixel[] Sea = Colours(0x10203f, 0x133357, 0x15486b, 0x176378, 0x1a7f8a, 0x1f9e9b);

    public void Bake(Oven oven) => oven.Save("adverts/clingopus", new Sheet().Add("Poster", Poster()).Add("Overlay", Offer()));

    /// <summary>
    /// Words looks letters up in its own list, so a new slogan set with it cannot use J, Q or X,
    /// which would give index -1 and throw. The rule at columns 306 to 381 is mirrored about 452 to
    /// 522 to 597, one on each side of the word.
    /// </summary>
    private static Picture Poster() => Octopus(Seabed())
        .Logo(Lettering.Words("CLINGOPUS", 452, 62, 48, 10, 0.15), Gold, Orange[1], 8)
        .Flat(Lettering.Words("T Y R E S", 452, 132, 16, 3, 0.15) | Rect(306, 139, 76, 3).Paired(452), Ice[3])
        .Logo(Lettering.Words("WE HAVE TROUBLE", 462, 170, 22, 4), Snow, Sea[0], 2)
        .Logo(Lettering.Words("LETTING GO.", 462, 202, 22, 4), Snow, Sea[0], 2)
        .Centred(Signwriter.Large("OCTOPUS NOT INCLUDED. OCTOPUS NOT REMOVABLE.", Cream[0]), 320, 345);

    private static Picture Seabed()
    {
        // The fixed seed repeats the same seabed on every bake. Weeds, sand mounds and grains all
        // draw from it in turn, so an added or moved draw changes everything after it.
        var random = new Random(11);
        var sea = new Picture(640, 360).Bands(0, 0, 640, 330, Sea);
        // The last shaft starts at 680, beyond the right edge, because its foot slants back to
        // columns 590 to 670.
        for (var x = 30; x < 700; x += 130)
            sea.Flat(Poly(x, 28, x + 26, 28, x - 10, 330, x - 90, 330), Ice[3].Faded(0.06));
        for (var x = 6; x < 640; x += random.Next(14, 40))
        {
            var tall = random.Next(10, 24);
            sea.Flat(Curve(5, x, 330, x + 9, 330 - tall, x - 9, 330 - tall * 2, x + 7, 330 - tall * 3, x, 330 - tall * 4), Sea[3]);
            sea.Detail(x, random.Next(40, 260), ".aa./a..a/a..a/.aa.", Ice[3].Faded(0.35));
        }
        // A Shape collects its pixels when it is built, so each mound draws its height once and
        // the grains are picked from the very sand that was painted. Crests lie between rows 315
        // and 324.
        var sand = Many(9, i => Oval(i * 80, 344, 76, random.Next(20, 30))) | Rect(0, 335, 640, 30);
        return sea.Box(0, 0, 640, 28, Sea[0]).Solid(sand, Cream).Flat(sand.Where((_, y) => y < 340 && random.Next(18) == 0), Cream[1])
            .Flat(Oval(160, 329, 104, 8), Cel.Shadow).Solid(Star(604, 328, 13, 6), Orange).Solid(Star(356, 328, 8, 4), Cherry);
    }

    private static Picture Octopus(Picture poster)
    {
        // These two arms come before the tyre and so pass behind it.
        Arm(poster, 126, 150, 70, 170, 24, 140, 30, 96, 58, 100, 52, 118);
        Arm(poster, 180, 150, 240, 180, 286, 176, 290, 140, 266, 132);
        poster.Tyre(176, 240, 90).Flat(Oval(176, 240, 58, 76) - Oval(176, 240, 55, 73), White).Metal(Oval(176, 240, 46, 60), Chrome, 4)
            .Inlay(Oval(176, 240, 39, 52), Coal).Metal(Many(5, i => Spoke(11, 178, 240, 0, 60, i * 72)) & Oval(176, 240, 41, 54), Chrome, 3)
            .Metal(Oval(178, 240, 11, 14), Gold, 2);
        // These four come after the tyre and grip it from the front. The head goes on last to hide
        // where all six arms begin.
        Arm(poster, 118, 146, 64, 186, 50, 244, 84, 272, 112, 256, 102, 238);
        Arm(poster, 186, 146, 248, 186, 266, 250, 238, 290, 214, 280, 222, 262);
        Arm(poster, 138, 150, 108, 190, 130, 226, 128, 280, 150, 304, 164, 292);
        Arm(poster, 166, 150, 204, 176, 216, 214, 192, 224, 186, 206);
        return Face(poster.Solid(Blob(116, 38, 188, 38, 222, 90, 198, 136, 202, 160, 152, 178, 102, 160, 106, 136, 82, 90), Rose, 12));
    }

    /// <summary>
    /// Eyes are mirrored about 152 but their glints are placed singly, so that both sit to the
    /// left: 132 beside the pupil at 135, and 166 beside its mirror image at 169.
    /// </summary>
    private static Picture Face(Picture poster) => poster.Flat(Curve(6, 106, 84, 116, 58, 140, 51), Rose[4])
        .Flat(Circle(176, 62, 6) | Circle(191, 78, 4) | Circle(172, 80, 3), Rose[1])
        .Solid(Oval(132, 116, 15, 18).Paired(152), Snow, 3).Flat(Oval(135, 120, 9, 11).Paired(152), Ink)
        .Flat(Circle(132, 115, 3.5) | Circle(166, 115, 3.5) | Circle(139, 125, 1.6) | Circle(173, 125, 1.6), White)
        .Flat(Curve(3, 118, 94, 130, 94, 140, 86).Paired(152) | Curve(3, 140, 144, 146, 152, 158, 152, 164, 144), Rose[0])
        .Flat(Oval(120, 143, 8, 4).Paired(152), Rose[3])
        .Solid(Heart(232, 66, 7), Cherry).Solid(Heart(250, 100, 5), Cherry).Solid(Heart(66, 62, 5), Cherry);

    /// <summary>
    /// Only the left lobe and half the point are built; mirroring them about x completes the heart.
    /// </summary>
    private static Shape Heart(int x, int y, int size) =>
        (Circle(x - size * 0.8, y, size) | Poly(x - size * 1.6, y + size * 0.6, x, y, x, y + size * 2.2)).Paired(x);

    /// <summary>An arm that tapers along its path, with suckers on its underside.</summary>
    private static void Arm(Picture poster, params double[] path)
    {
        // Three rounding passes each double the points, so a path of six becomes a spine of 48. At
        // its middle, point 24, the radius is 13 - 240 / 48 = 8.
        var spine = Spine(path);
        double Radius(int i) => 13 - 10.0 * i / spine.Length;
        var arm = Many(spine.Length - 1, i => Stroke(Radius(i) * 2, spine[i].X, spine[i].Y, spine[i + 1].X, spine[i + 1].Y));
        poster.Solid(arm, Rose, 5);
        // The filter runs lazily, point by point, and reads the value of last that the loop body
        // has just set. Turning it into a list first would measure every gap from spine[0]
        // instead. Gaps shrink with the radius, from about 15 pixels to 5.
        var last = spine[0];
        foreach (var (i, at) in spine.Index().Where(point => Vector2.Distance(point.Item, last) > Radius(point.Index) + 2))
        {
            last = at;
            poster.Flat(Circle(at.X + 1, at.Y + 1, Radius(i) * 0.4), Rose[4]).Flat(Circle(at.X + 1, at.Y + 1, Radius(i) * 0.18), Rose[1]);
        }
    }

    /// <summary>
    /// An outer radius of 44 about the centre of a 92 pixel square leaves two pixels at the sides,
    /// one of them for the outline. Depth 0 gives the lettering no extruded side.
    /// </summary>
    private static Picture Offer() => new Picture(92, 92).Solid(Star(46, 46, 44, 36, 14), Gold, 3)
        .Centred(Signwriter.Large("BUY 4", Cherry[0]), 46, 24).Logo(Lettering.Words("GET 4", 45, 38, 14, 3), Cherry, Cherry[0], 0)
        .Centred(Signwriter.Large("WOW!", Cherry[0]), 47, 61);
}
