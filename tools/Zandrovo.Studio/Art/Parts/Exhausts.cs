/*
 * Draws four complete exhausts and saves them as one sheet, under the names that Pipes uses for
 * their visible ends. Solids are laid from back to front on a Bench canvas, then trimmed and
 * outlined by Inked. Scorched picks a finish by distance from the mouth and Across picks the tone
 * within it, so a heat-tinted pipe is still shaded as a cylinder.
 */
using static Zandrovo.Studio.Palette;
using static Zandrovo.Studio.Parts.Finish;
using static Zandrovo.Studio.Parts.Solids;

namespace Zandrovo.Studio.Parts;

/// <summary>Whole exhausts for the lists; <see cref="Pipes"/> has what shows of them on the car.</summary>
public sealed class Exhausts : IRecipe
{
    public void Bake(Oven oven) => oven.Save("parts/exhausts", new Sheet()
        .Add("Pea Shooter", PeaShooter().Inked())
        .Add("Twin Growl", TwinGrowl().Inked())
        .Add("Big Rig", BigRig().Inked())
        .Add("Organ Pipes", OrganPipes().Inked()));

    private static Picture PeaShooter() => Bench()
        .Tube(Copper, 2, (30, 15.5), (35, 15.5), (38, 10.5), (40, 10.5)).Block(Iron, 40, 7, 2, 8).Barrel(Chrome, 2, 13, 12, 6)
        .Barrel(Alloy, 12, 10, 20, 12).Repeat(14, 14, 2, (p, x) => p.Barrel(Chrome, x, 9, 2, 14))
        .Ellipse(0, 13, 4, 6, White).Box(1, 14, 2, 4, Ink);

    /// <summary>
    /// The boxes start at x = 2, hence Scorched(x - 2): columns 2 to 6 are blue, 7 and 8 violet, 9
    /// and 10 gold, and the rest chrome.
    /// </summary>
    private static Picture TwinGrowl() => Bench()
        .Barrel(Chrome, 34, 12, 8, 6).Block(Gold, 40, 10, 2, 10)
        .Repeat(7, 9, 2, (p, y) => p.Box(2, y, 16, 7, (x, row) => Scorched(x - 2).Across(row - y, 7))
            .Ellipse(0, y, 5, 7, Aqua[3]).Ellipse(1, y + 1, 3, 5, Ink))
        .Barrel(Carbon, 18, 6, 16, 18).Barrel(Chrome, 16, 6, 3, 18).Barrel(Chrome, 33, 7, 3, 16)
        .Block(Crimson, 22, 13, 8, 5).Line(24, 15, 27, 15, White);

    /// <summary>
    /// The test puts holes on even rows only, staggered by two columns: x = 16, 20 and 24 on row
    /// 12, then 18 and 22 on row 14.
    /// </summary>
    private static Picture BigRig() => Bench()
        .Tube(Chrome, 3, (19.5, 20), (20, 25), (23, 26.5), (29, 26.5)).Block(Gold, 30, 23, 3, 7).Drum(Chrome, 17, 3, 6, 8)
        .Slab(Crimson, (16, 0), (18, 0), (26, 3), (26, 5)).Drum(Chrome, 14, 9, 12, 13)
        .Box(15, 11, 10, 9, (x, y) => y % 2 == 0 && (x + y) % 4 is 0 ? Chrome[0] : Pixel.Clear)
        .Repeat(8, 13, 2, (p, y) => p.Drum(Gold, 13, y, 14, 2));

    private static Picture OrganPipes() => Bench()
        .Repeat(0, 1, 3, (p, n) =>
        {
            // The pipes stand at x = 9, 17 and 25 with tops at 1, 5 and 9. A height of 20 - top
            // ends them all on row 19, and their bends meet at (31, 26) beside the crimson barrel.
            var (x, top) = (9 + n * 8, 1 + n * 4);
            return p.Tube(Chrome, 2.6, (x + 2.5, 19), (x + 4.5, 24), (31, 26))
                .Box(x, top, 6, 20 - top, (column, y) => Scorched(y - top).Across(column - x, 6))
                .Ellipse(x, top - 1, 6, 3, Aqua[3]).Line(x + 1, top, x + 4, top, Ink);
        })
        .Barrel(Crimson, 32, 22, 3, 8);

    /// <summary>Heat turns the metal blue at the nozzle, then violet, then straw.</summary>
    private static Pixel[] Scorched(int fromNozzle) => fromNozzle switch { < 5 => Blue, < 7 => Violet, < 9 => Gold, _ => Chrome };
}
