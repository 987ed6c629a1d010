/*
 * Draws three turbochargers and bakes them into one sheet. Bake starts from a bench with the pipes
 * and brackets, lets Snail put a housing on top, and inks the finished picture last. Snail derives
 * its measures from one radius and asks Blade for the colours of the inlet.
 */
using static Zandrovo.Studio.Palette;
using static Zandrovo.Studio.Parts.Finish;
using static Zandrovo.Studio.Parts.Solids;

namespace Zandrovo.Studio.Parts;

/// <summary>Turbochargers for the lists, seen into the compressor.</summary>
public sealed class Turbos : IRecipe
{
    public void Bake(Oven oven) => oven.Save("parts/turbos", new Sheet()
        .Add("Little Snail", Snail(Bench().Barrel(Copper, 26, 17, 7, 6).Block(Iron, 32, 15, 2, 10), Alloy, Blue, 19, 16, 6).Inked())
        .Add("Typhoon", Snail(Wastegate(), Chrome, Crimson, 15, 16, 9).Inked())
        .Add("Twin Tempest", Twins().Inked()));

    private static Picture Wastegate() => Bench()
        .Tube(Copper, 7, (28, 20)).Block(Iron, 24, 27, 12, 3).Barrel(Chrome, 30, 19, 7, 2).Barrel(Gold, 36, 16, 4, 8);

    /// <summary>
    /// The calls nest, so the housing at 9, 11 is drawn first and the one at 26, 20 goes over it.
    /// </summary>
    private static Picture Twins() =>
        Snail(Snail(Bench().Tube(Chrome, 2.6, (20, 25.5), (12, 25.5), (8, 19)), Gold, Violet, 9, 11, 6), Gold, Violet, 26, 20, 6);

    private static Picture Snail(Picture picture, Pixel[] housing, Pixel[] coupler, int x, int y, int radius)
    {
        // Whole-number division: radius 6 at y 16 gives a bore of 6, a top of 6 and an inlet of 4.
        var (bore, top, inlet) = (radius / 2 + 3, y - radius * 3 / 2 - 1, radius * 2 / 3);
        return picture.Barrel(housing, x, top, radius * 2, bore).Barrel(coupler, x + radius * 2 - 1, top - 1, 4, bore + 2)
            .Hoop(housing, x, y, radius + 0.5, radius + 0.5).Box(x, top, radius, bore / 2, (_, row) => housing.Across(row - top, bore))
            .Disc(x, y, inlet + 2, housing[0]).Disc(x, y, inlet + 1, Chrome[3])
            .Stamp(Bench().Disc(x, y, inlet, Ink).Recoloured((column, row) => Blade(column - x, row - y, inlet)), 0, 0)
            .Disc(x, y, 1, coupler[2]).Dot(x, y, coupler[4]);
    }

    /// <summary>
    /// The sine passes radius + 1 peaks in a full turn, so an inlet of 4 shows 5 blades, and the
    /// distance term bends them into a swirl.
    /// </summary>
    private static Pixel Blade(int x, int y, int radius) => double.Hypot(x, y) > radius - 0.4
        ? Ink
        : Alloy.Tone(1.2 + 2.2 * Math.Sin(Math.Atan2(y, x) * (radius + 1) + double.Hypot(x, y) * 0.9));
}
