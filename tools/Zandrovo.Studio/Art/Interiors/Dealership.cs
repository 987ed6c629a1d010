/*
 * Paints the showroom backdrop and a separate picture of the spotlights' beams, and saves the two
 * on one sheet. Bake works on a single shared picture, so the order of its steps decides what
 * covers what. The floor is polished once the lounge and the sales desk stand on it, and the
 * vignette follows. The turntable and the lamps come last and are touched by neither.
 */
using static Zandrovo.Studio.Interiors.Materials;
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Interiors;

/// <summary>The showroom: a lit turntable before a neon sunset, between tall windows.</summary>
internal sealed class Dealership : IRecipe
{
    private const int Middle = 320;
    private const int FloorTop = 204;
    private const int Ground = 226;
    private const int LensY = 58;
    /// <summary>
    /// Both the lamps in Bake and the light in Beams read this table, so a new entry gets its
    /// fixture and its beam together. X is the lens and Aim is where the beam's centre lands.
    /// </summary>
    private static readonly (int X, int Aim)[] Spotlights = [(196, 270), (228, 305), (412, 335), (444, 370)];

    private readonly Picture room = new(640, 360);

    public void Bake(Oven oven)
    {
        Shell();
        FeatureWall();
        room.TiledFloor(FloorTop, Hex(0x3a3068), Hex(0x272150));
        Lounge();
        SalesDesk();
        room.Polished(FloorTop + 10, 130, 0.42);
        room.Vignette(Middle, 170, 0.5);
        Turntable();
        foreach (var (x, _) in Spotlights)
            room.Pool(x, LensY, 18, 14, Lamplight, 0.6).Put(Furniture.Spotlight(Lamplight), x, LensY);
        oven.Save("places/dealership", new Sheet().Add("Backdrop", room).AddTrimmed("Beams", Beams(), Middle, 180));
    }

    /// <summary>
    /// Adds up the four lamps for each pixel, so crossing beams grow brighter. With a share of at
    /// most 1 from each lamp, the opacity reaches 4 * 0.17 = 0.68 at the most.
    /// </summary>
    private static Picture Beams() => new Picture(640, 360).Shade((x, y, _) => Lamplight.Faded(Spotlights.Sum(lamp =>
        0.17 * Lighting.Stepped(x, y, Lighting.BeamShare(x, y, (lamp.X, LensY, 10), (lamp.Aim, Ground + 40, 120))))));

    private void Shell()
    {
        // One view serves both windows, so the skyline runs on behind the wall between them, and
        // the sun at x = 120 shows in the left one alone. The openings pass the picture's edges by
        // two pixels at the outer sides.
        var view = CityView.Behind(top: 44, horizon: 196, sunX: 120);
        room.Bands(0, 0, 640, 44, Ink, Night, Night).Box(0, 44, 640, FloorTop - 44, Slate)
            .Window(view, new(-2, 50, 180, 148), 4, 2).Window(view, new(462, 50, 180, 148), 4, 2)
            .Block(0, 38, 640, 8, Iron).Box(0, 46, 640, 1, Pink).Bunting((-4, 50), (180, 50)).Bunting((460, 50), (644, 50));
        // The posts are 22 wide and leave 202 to 438 free between them. FeatureWall fills exactly
        // that span with plain numbers, so move them together.
        foreach (var (left, word) in new[] { (180, "NEW"), (438, "HOT") })
        {
            var banner = new Picture(16, 58).Polygon(Crimson, (0, 0), (15, 0), (15, 50), (8, 57), (0, 50))
                .Modelled().Chequers(0, 2, 16, 4, 2);
            // Letters are centred at 17, 28 and 39. The banner starts to narrow at 50, where a
            // fourth letter would land.
            foreach (var (row, letter) in word.Index())
                banner.Centred(Signwriter.Large($"{letter}", White), 7, 17 + row * 11);
            room.Post(left, 47, 22, FloorTop - 47, Concrete).Post(left, FloorTop - 7, 22, 7, Iron).Hang(banner.Inked(), left + 2, 74);
        }
    }

    private void FeatureWall()
    {
        room.Box(202, 47, 236, FloorTop - 47, (x, _) => Hex(0x2b1f55).Ramp()[x % 6 == 0 ? 1 : 2])
            .Pool(Middle, FloorTop, 150, 125, Violet, 0.8);

        // The sun's stripes fade towards the floor, which leaves a calm ground behind the car.
        var sun = new Picture(172, 86).Bands(0, 0, 172, 86, Sky[8], Sky[7], Sky[6], Sky[5], Sky[4], Sky[3], Sky[2]);
        // Shade changes the picture in place, so its result is not needed. Pixels over 86 from the
        // bottom middle are cleared, which leaves a half disc. The gaps come every nine rows and
        // widen downwards: one row at y = 18, two at 36 and four at 72.
        sun.Shade((x, y, own) => double.Hypot(x - 85.5, y - 86) > 86 || y > 16 && y % 9 < y / 18 ? Pixel.Clear : own);
        room.Pool(Middle, 150, 110, 52, Pink, 0.3).Put(sun, Middle, FloorTop - 1)
            .Neon(Signwriter.Large("ZANDROVO", White).Doubled(), Middle, 74, Pink)
            .Neon(Signwriter.Large("M O T O R S", White), Middle, 95, Cyan)
            .Box(202, FloorTop - 2, 236, 1, Cyan);
        // Three shrinking lines, 28, 21 and 14 long, on both sides of the name. Their inner ends
        // stay 55 pixels from Middle.
        for (var feather = 0; feather < 3; feather++)
        {
            var (length, y) = (28 - feather * 7, 68 + feather * 5);
            room.Box(265 - length, y, length, 1, Amber).Box(375, y, length, 1, Amber);
        }
    }

    private void Lounge() => room
        .Stand(Decor.Palm(70, 1), 26, 210).Stand(Furniture.Sofa(Pink.Shaded()), 94, 212).Stand(Furniture.Balloons(), 150, 211)
        .Stand(Decor.Palm(58, 2), 190, 211);

    private void SalesDesk()
    {
        var salesman = new Person(Hex(0xf0b088), Hex(0x53304a), Paper, Cobalt.Shaded()) { Tie = Pink, Hand = (4, 25) };
        var clerk = new Person(Hex(0xa86848), Night, Teal, Night) { Ponytail = true };
        var desk = new Picture(84, 28).Block(3, 3, 78, 25, Slate).Box(3, 23, 78, 1, Cyan).Block(0, 0, 84, 4, Silver)
            .Centred(Signwriter.Large("SALES", Amber), 42, 13).Inked();
        // The clerk comes before the desk, which hides her legs, and the salesman after it. The
        // monitor and the model car rest on the desk by plain numbers: 212 less its height of 28
        // gives a top near 184.
        room.Put(clerk.Draw(), 540, 209).Stand(desk, 540, 212).Put(Furniture.Monitor(Cyan), 514, 183)
            .Put(Decor.ModelCar(Red), 567, 182).Stand(Decor.Palm(74, 3), 612, 210).Stand(salesman.Draw(), 446, 213);
    }

    private void Turntable()
    {
        // The ellipses shrink from the rim inwards and share the centre 320. The dark one is three
        // rows taller than the cyan one, which leaves the front edge of the plate showing.
        room.Pool(Middle, Ground, 190, 36, Cyan, 0.3)
            .Ellipse(200, Ground - 16, 240, 36, Ink).Ellipse(202, Ground - 16, 236, 33, Cyan).Ellipse(205, Ground - 15, 230, 30, Iron)
            .Ellipse(214, Ground - 14, 212, 27, Hex(0x77729f)).Pool(Middle, Ground, 125, 17, Lamplight, 0.7);
        for (var stud = 0; stud < 28; stud++)
        {
            // Spaces the studs evenly around a flattened circle, 111 by 14. Stud 0 lands at (430,
            // 226) and stud 7 at (319, 240); the - 1 centres the two-pixel width.
            var (sin, cos) = Math.SinCos(Math.Tau * stud / 28);
            room.Box(Middle - 1 + (int)Math.Round(cos * 111), Ground + (int)Math.Round(sin * 14), 2, 1, White);
        }
    }
}
