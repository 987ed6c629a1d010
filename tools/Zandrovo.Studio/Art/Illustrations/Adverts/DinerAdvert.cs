/*
 * Paints the diner's poster and, as a separate picture in the same sheet, its neon sign. Poster
 * nests its steps, so they run from the inside out: Wall creates the picture, then Counter, Shake
 * and Burger each draw over it and hand it on, and the lettering comes last. Fixed random seeds
 * keep the bricks, seeds and crumbs the same on every bake.
 */
using static Zandrovo.Studio.Illustrations.Paints;
using static Zandrovo.Studio.Illustrations.Shape;
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Illustrations;

/// <summary>The Gravy Gasket, a night diner: a burger with more floors than the building.</summary>
internal sealed class DinerAdvert : IRecipe
{
    /// <summary>
    /// The column that the plate, the burger and the glow on the wall are centred on.
    /// </summary>
    private const int Plate = 506;

    public void Bake(Oven oven) => oven.Save("adverts/gasket", new Sheet().Add("Poster", Poster()).Add("Overlay", OpenSign()));

    /// <summary>
    /// The neon frame is a rectangle minus one inset by two pixels; its corner radius drops from 14
    /// to 12 as well, so the tube stays equally thick round the bends.
    /// </summary>
    private static Picture Poster() => Burger(Shake(Counter(Wall())))
        .Solid(Rect(24, 44, 356, 152, 20), [Ink, Ink, Night, Slate]).Neon(Rect(32, 52, 340, 136, 14) - Rect(34, 54, 336, 132, 12), Grape)
        .Neon(Lettering.Words("THE GRAVY", 202, 68, 26, 3, 0.2), Ice).Neon(Lettering.Words("GASKET", 202, 108, 64, 8, 0.2), Rose)
        .Logo(Lettering.Words("WE CHANGE OUR OIL", 190, 212, 19, 4), Cream, Night, 2)
        .Logo(Lettering.Words("EVERY 10,000 BURGERS.", 190, 240, 19, 4), Gold, Night, 2)
        .Centred(Signwriter.Large("NIGHT DINER - LAST EXIT BEFORE THE DOCKS - NO REVVING AT THE TABLE", Cream[2]), 320, 346);

    private static Picture Wall()
    {
        var random = new Random(5);
        var wall = new Picture(640, 360).Bands(0, 0, 640, 310, Sky[0], Sky[0], Sky[1], Sky[1], Sky[2]);
        for (var row = 0; row < 24; row++)
        {
            // Odd rows start at -15, half a brick to the left. Bricks of 28 by 10 on a pitch of 30
            // by 12 leave joints of two pixels.
            for (var x = -row % 2 * 15; x < 640; x += 30)
                wall.Box(x, 28 + row * 12, 28, 10, Sky[4].Faded(random.Next(2, 7) * 0.03));
        }
        // The translucent discs overlap, so the middle gets three coats and the outer ring one,
        // like a fading glow.
        foreach (var radius in new[] { 150, 128, 106 })
            wall.Flat(Circle(Plate, 190, radius), Sky[7].Faded(0.09));
        return wall;
    }

    private static Picture Counter(Picture poster) => poster.Bands(0, 290, 640, 28, Teal[1], Teal[2], Teal[3])
        .Bands(0, 318, 640, 6, White, Silver, Steel).Box(0, 324, 640, 16, (x, y) => (x / 8 + (y - 324) / 8) % 2 == 0 ? White : Night)
        .Box(0, 340, 640, 20, Cherry[0]);

    /// <summary>
    /// The straw comes before the cream, which hides its lower end.
    /// </summary>
    private static Picture Shake(Picture poster) => poster.Flat(Oval(376, 309, 26, 4), Cel.Shadow)
        .Solid(Stroke(3, 380, 240, 388, 212, 400, 208), Snow, 1).Metal(Oval(376, 306, 15, 4) | Rect(372, 292, 8, 14), Ice)
        .Solid(Oval(376, 244, 19, 8) | Oval(375, 235, 12, 8), Cream, 3).Metal(Circle(373, 224, 5), Cherry)
        .Metal(Blob(355, 247, 355, 247, 397, 247, 397, 247, 388, 298, 364, 298), Rose, 5)
        .Flat(Stroke(2, 366, 253, 370, 288).Paired(376), Rose[3]);

    private static Picture Burger(Picture poster)
    {
        poster.Flat(Oval(Plate, 308, 108, 8), Cel.Shadow).Solid(Oval(Plate, 300, 104, 11), Snow, 4)
            .Solid(Rect(Plate - 78, 270, 156, 30, 14), Orange, 8);
        // Bottom storey first: floors are 48 rows apart but slightly taller, so each one overlaps
        // the lettuce below it.
        foreach (var (x, y) in new[] { (Plate + 2, 250), (Plate - 7, 202), (Plate + 6, 154) })
            Storey(poster, x, y);

        var random = new Random(2);
        var bun = Blob(Plate - 86, 134, Plate - 76, 70, Plate + 80, 70, Plate + 90, 134);
        poster.Solid(Rect(Plate, 44, 2, 34), Cream, 1).Solid(Rect(Plate + 3, 43, 30, 18), Snow)
            .Box(Plate + 3, 43, 30, 18, (x, y) => ((x - Plate - 3) / 6 + (y - 43) / 6) % 2 == 0 ? Night : White)
            .Solid(bun, Orange, 12).Flat(Curve(5, Plate - 64, 104, Plate - 52, 86, Plate - 22, 81), Orange[4]);
        // Four rows of seven seeds, each nudged by up to 5 across and 2 down or up; the shrunken
        // bun trims any that reach its rim.
        var seeds = Many(28, i => Oval(Plate - 54 + i % 7 * 19 + random.Next(-5, 6), 84 + i / 7 * 11 + random.Next(-2, 3), 2.6, 1.4))
            & bun.Shrunk(4);
        return poster.Flat(seeds.Moved(0, 1), Orange[1]).Flat(seeds, Cream[3]);
    }

    private static void Storey(Picture poster, int x, int y)
    {
        var patty = Rect(x - 82, y, 164, 24, 11) | Many(13, i => Circle(x - 72 + i * 12, y + 19, 6.5));
        // The seed is the height, so each storey gets its own crumbs.
        var random = new Random(y);
        // Patty, cheese, tomato and lettuce are painted upwards, each over the last.
        poster.Solid(patty, Umber, 6).Flat(Many(60, _ => Rect(x + random.Next(-76, 74), y + random.Next(4, 22), 3, 1)), Umber[0])
            .Solid(Poly(x - 80, y - 4, x + 80, y - 4, x + 84, y + 9, x + 52, y + 3, x + 16, y + 19, x - 36, y + 3, x - 84, y + 11), Gold, 3)
            .Metal(Rect(x - 76, y - 14, 74, 11, 5) | Rect(x + 1, y - 14, 74, 11, 5), Cherry, 3)
            .Solid(Many(14, i => Oval(x - 78 + i * 12, y - 19 + i % 2 * 3, 9, 5)), Lime, 3);
    }

    private static Picture OpenSign() => new Picture(176, 30).Neon(Lettering.Words("OPEN ALL NIGHT", 88, 9, 12, 1), Lime);
}
