/*
 * Bakes the menu's sheet, with its large layers and the small moving pieces, and a preview that
 * shows them assembled. Layer gives the blank canvas that Promenade paints on, and View stacks
 * sky, city, quay and props in that order. Bake saves the separate parts, while MockUp works on
 * the stacked view and adds a car, boat, gull and water for the preview alone.
 */
using Zandrovo.Studio.Interiors;
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Streets;

/// <summary>
/// The menu's waterfront. Its layers overhang the screen by 16 pixels on the left, top and right, for the camera's drift.
/// </summary>
internal sealed class Waterfront : IRecipe
{
    /// <summary>
    /// The 640 pixels of the screen plus Overhang on both sides, so the two constants must change
    /// together.
    /// </summary>
    public const int Width = 672;
    /// <summary>
    /// Placing.AddLayer adds this to 320 and 180, which makes (336, 196) in a layer the middle of
    /// the screen.
    /// </summary>
    public const int Overhang = 16;

    public static Picture Layer() => new(Width, 250);

    /// <summary>The layers put together with a sky and a sign, as the menu shows them.</summary>
    public static Picture View(Picture sky, Picture sign) => sky.Copy().Stamp(BayCity.Draw(), 0, 0).Stamp(Promenade.Quay(), 0, 0)
        .Stamp(Promenade.Props(), 0, 0).Centred(sign, 512, 124);

    public void Bake(Oven oven)
    {
        var sheet = new Sheet().AddLayer("Sky", BaySkies.Dusk()).AddLayer("City", BayCity.Draw()).AddLayer("Quay", Promenade.Quay())
            .AddLayer("Promenade", Promenade.Props()).Add("Water", Ripples()).Add("Boat", Boat(), 20, 25)
            .Add("Beacon", new Picture(15, 15).Aura(7, 7, 7, White, 0.2).Disc(7, 7, 1, White));
        for (var frame = 0; frame < 3; frame++)
            sheet.Add($"Gull {frame}", Gull(frame));
        oven.Save("places/menu", sheet);
        oven.Preview("menu", MockUp(View(BaySkies.Dusk(), NeonSigns.Script())));
    }

    /// <summary>
    /// Car, boat and gull are placed in layer coordinates, so they must come before the crop, which
    /// shifts everything by 16. The quay's last row, 247, then lands on 231, just above the water
    /// at 232.
    /// </summary>
    private static Picture MockUp(Picture view) => view.Stand(Cars.Showroom.Car("vantor"), 336, 239).Put(Boat(), 380, 190)
        .Centred(Gull(0), 280, 80).Cropped(new(Overhang, Overhang, 640, 360)).Box(0, 232, 640, 128, Hex(0x24164a))
        .Wet(232, (_, _) => 0.55);

    /// <summary>
    /// The seed is fixed so that the tile comes out the same at each bake, and waves that cross the
    /// edge wrap round so that it repeats without a seam. Waves at multiples of 6 stay dark. Of the
    /// rest, those at multiples of 10 get the strong glint: 10 does, but 30 does not.
    /// </summary>
    private static Picture Ripples()
    {
        var ripples = new Picture(128, 128);
        var dice = new Random(4);
        for (var y = 0; y < ripples.Height; y += 2)
        {
            var (x, length) = (dice.Next(128), dice.Next(5, 22));
            var wave = new Picture(length + 6, 2).Box(0, 1, length + 6, 1, Night.Faded(0.24));
            if (y % 6 != 0)
                wave.Box(3, 0, length, 1, Hex(0xffd8e8).Faded(0.13)).Box(length / 2, 0, 3, 1, White.Faded(y % 10 == 0 ? 0.4 : 0.1));
            ripples.StampWrapped(wave, x, y);
        }
        return ripples;
    }

    private static Picture Gull(int frame)
    {
        // The wing tips move 3 pixels a frame and the elbows 1, around a body fixed at row 5. The
        // tips go through rows 1, 4 and 7, from above the elbows to below them.
        var (elbow, tip) = (2 + frame, 1 + frame * 3);
        return new Picture(15, 9).Path(White, (1, tip), (4, elbow), (7, 5), (10, elbow), (13, tip))
            .Dot(1, tip, Slate).Dot(13, tip, Slate).Box(6, 5, 3, 2, Silver).Box(6, 5, 3, 1, White).Dot(9, 6, Amber);
    }

    private static Picture Boat() => new Picture(40, 28)
        .Polygon(Hex(0xf0d0d0), (20, 1), (20, 19), (9, 19)).Polygon(Hex(0xc890b8), (23, 4), (33, 19), (23, 19))
        .Line(14, 13, 20, 13, Pink).Box(21, 0, 1, 21, Night).Polygon(Night, (6, 21), (36, 21), (32, 24), (8, 24))
        .Box(7, 21, 29, 1, Silver).Box(15, 22, 9, 1, (x, _) => x % 3 == 0 ? Amber : Night)
        .Box(0, 25, 34, 1, White.Faded(0.4)).Box(10, 27, 18, 1, Night.Faded(0.4));
}
