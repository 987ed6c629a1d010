/*
 * Paints the drink's poster and, as a separate picture in the same sheet, its speech bubble.
 * Poster works from back to front: sky and rays, bubbles, the jet and foam from Launch, then the
 * can and two lime slices, which are drawn as pictures of their own and stamped on, and finally
 * the words. Fixed random seeds make every bake come out alike.
 */
using static Zandrovo.Studio.Illustrations.Paints;
using static Zandrovo.Studio.Illustrations.Shape;
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Illustrations;

/// <summary>Burpoline, the fizzy drink: a can takes off under its own gas.</summary>
internal sealed class FizzyDrinkAdvert : IRecipe
{
    public void Bake(Oven oven) => oven.Save("adverts/burpoline", new Sheet().Add("Poster", Poster()).Add("Overlay", Burp()));

    private static Picture Poster()
    {
        // The rays spread from column 500, the middle of the can: it is 180 wide and stamped at
        // 410.
        var poster = new Picture(640, 360).Bands(0, 0, 640, 360, Sky[1..8]).Rays(500, 190, 18, Sky[8].Faded(0.1))
            .Box(0, 0, 640, 28, Sky[0]);
        Bubbles(poster);
        // The can follows the jet because it reaches down to row 260 and must hide the jet's top
        // at row 230.
        Launch(poster).Stamp(Can(), 410, 44).Stamp(Slice(34), 566, 236).Stamp(Slice(24), 372, 262);
        return poster.Logo(Lettering.Words("BURPOLINE", 208, 98, 52, 10, 0.2), Lime, Teal[1], 8)
            .Solid(Poly(76, 172, 336, 172, 328, 198, 68, 198), Gold).Flat(Lettering.Words("HIGH OCTANE LIME", 202, 178, 14, 3, 0.2), Sky[1])
            .Logo(Lettering.Words("0 TO BURP", 202, 214, 24, 5), Snow, Sky[1], 2)
            .Logo(Lettering.Words("IN 2.4 SECONDS!", 202, 246, 24, 5), Snow, Sky[1], 2)
            .Centred(Signwriter.Large("DO NOT POUR INTO CAR. WE KNOW IT WORKS. STILL DON'T.", Teal[0]), 320, 344);
    }

    private static void Bubbles(Picture poster)
    {
        var random = new Random(7);
        for (var i = 0; i < 60; i++)
        {
            var (x, y, radius) = (random.Next(640), random.Next(44, 320), random.Next(2, 10));
            var bubble = Circle(x, y, radius);
            // A faint fill, a brighter rim one shrink deep, and a glint up and to the left: for
            // radius 5 it sits two pixels off centre each way.
            poster.Flat(bubble, White.Faded(0.1)).Flat(bubble - bubble.Shrunk(), White.Faded(0.3))
                .Flat(Circle(x - radius * 0.4, y - radius * 0.4, radius * 0.22), White.Faded(0.8));
        }
    }

    private static Picture Launch(Picture poster)
    {
        var random = new Random(3);
        var jet = Poly(470, 230, 530, 230, 556, 330, 444, 330);
        // Streaks fan out from i = 8, which falls straight down, and are clipped to the jet.
        poster.Solid(jet, Lime, 8)
            .Flat(Many(16, i => Stroke(3, 0, 0, (i - 8) * 0.8, 26).Moved(468 + i * 4, random.Next(248, 290))) & jet, Lime[4]);
        // The lime bank lies behind the snowy one. Circles stand 24 apart with radii of at least
        // 14, so neighbours overlap even when their heights differ by 11, and the rectangle fills
        // everything beneath.
        foreach (var (top, paint) in new[] { (316, Lime), (340, Snow) })
            poster.Solid(Many(28, i => Circle(i * 24, top + random.Next(12), random.Next(14, 25))) | Rect(-8, top, 660, 60), paint, 4);
        return poster;
    }

    private static Picture Can()
    {
        var body = Blob(46, 14, 134, 14, 144, 28, 144, 34, 144, 186, 144, 192, 132, 206, 48, 206, 36, 192, 36, 186, 36, 34, 36, 28);
        // An oval minus the same oval 48 rows higher leaves a curved band, which sags about five
        // rows in the middle and so seems to wrap round the can.
        var label = body & (Oval(90, 140, 110, 38) - Oval(90, 92, 110, 38));
        // Fins and base come before the body, which covers their inner edges.
        return new Picture(180, 216).Metal(Blob(40, 140, 8, 168, 2, 214, 2, 214, 22, 194, 42, 190).Paired(90), Cherry, 4)
            .Metal(Rect(48, 198, 84, 12, 5), Chrome, 3).Solid(body, Lime, 18).Flat(label, Sky[1])
            .Flat(label.Edge(0, 3) | label.Edge(0, -3), Amber)
            .Flat(body & (Rect(46, 0, 8, 216) | Rect(57, 0, 2, 216)), White.Faded(0.4))
            .Flat(Lettering.Words("BURPOLINE", 90, 147, 12, 2, 0.15), White).Centred(Signwriter.Large("98 OCTANE", Lime[0]), 90, 186)
            .Metal(Oval(90, 16, 47, 9), Chrome, 2).Inlay(Oval(90, 15, 41, 6), Chrome).Metal(Oval(94, 9, 10, 7) - Oval(95, 8, 5, 3), Chrome)
            .Solid(Oval(72, 58, 14, 17) | Oval(108, 60, 12, 14), Snow, 3).Flat(Circle(70, 58, 6) | Circle(106, 58, 5), Ink)
            .Flat(Circle(68, 55, 2) | Circle(104, 56, 2), White)
            .Flat(Curve(4, 58, 37, 68, 30, 82, 35) | Curve(4, 99, 39, 110, 34, 120, 41), Lime[0])
            .Flat(Oval(54, 86, 9, 5).Paired(90), Pink.Faded(0.6)).Flat(Oval(90, 100, 24, 20), Lime[0])
            .Flat(Oval(90, 100, 22, 18), Cherry[0])
            .Flat(Oval(90, 100, 22, 18) & Oval(90, 118, 16, 12), Pink).Flat(Oval(90, 100, 22, 18) & Rect(76, 80, 28, 9, 2), White);
    }

    private static Picture Slice(int radius)
    {
        var c = radius + 1;
        // Nine spokes at 40 degrees make a full turn. They are cut out of the flesh, so the paler
        // disc beneath shows as the walls between segments.
        return new Picture(c * 2, c * 2).Solid(Circle(c, c, radius), Lime, 3).Flat(Circle(c, c, radius - 4), Lime[4])
            .Flat(Circle(c, c, radius - 7) - Many(9, i => Spoke(3, c, c, 0, radius, i * 40)), Hex(0xb5e84a));
    }

    private static Picture Burp() => new Picture(104, 60).Solid(Oval(50, 26, 47, 23) | Poly(66, 42, 100, 58, 88, 32), Snow, 3)
        .Logo(Lettering.Words("BURP!", 48, 15, 20, 4, 0.15), Rose, Rose[0], 1);
}
