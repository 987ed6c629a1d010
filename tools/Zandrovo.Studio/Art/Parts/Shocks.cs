/*
 * Draws three shock absorbers and saves them as one sheet. All go through Damper, which adds the
 * rod, the body and the two mounting eyes; Coilover winds a spring round it and AirSpring covers
 * it with bellows.
 */
using static Zandrovo.Studio.Palette;
using static Zandrovo.Studio.Parts.Finish;
using static Zandrovo.Studio.Parts.Solids;

namespace Zandrovo.Studio.Parts;

/// <summary>Shock absorbers for the lists.</summary>
public sealed class Shocks : IRecipe
{
    public void Bake(Oven oven) => oven.Save("parts/shocks", new Sheet()
        .Add("Pogo Street", Coilover(Bench(), Blue, Iron, 4, 15).Inked())
        .Add("Apex Coil", Coilover(Reservoir(), Crimson, Gold, 5, 20).Inked())
        .Add("Cloud Nine", AirSpring().Inked()));

    private static Picture Reservoir() => Bench()
        .Tube(Alloy, 1.1, (33, 17), (35, 10), (33, 6.5), (28, 6.5)).Barrel(Gold, 14, 4, 15, 6).Barrel(Crimson, 11, 5, 3, 4);

    private static Picture Damper(Picture picture, Pixel[] body, int y) => picture
        .Barrel(Chrome, 5, y - 1, 18, 3).Barrel(body, 20, y - 3, 16, 7).Hoop(Alloy, 3, y, 2.4, 2.2).Hoop(Alloy, 38, y, 2.4, 2.2);

    private static Picture Coilover(Picture picture, Pixel[] spring, Pixel[] body, int turns, int y)
    {
        // The spring has 20 pixels between its collars, so turns should divide 20: 4 gives 5 and 5
        // gives 4, but 3 would give 6 and leave a gap.
        var pitch = 20 / turns;
        // The dark rear strands go on before the damper and the bright front ones after it, which
        // makes the coil wrap round the body.
        return Damper(picture.Repeat(11, pitch, turns, (p, x) => p.Line(x + 2, y - 5, x + pitch, y + 5, spring[1])), body, y)
            .Repeat(10, pitch, turns, (p, x) => p.Tube(spring, 1.25, (x + 0.5, y + 5.5), (x + 2.5, y - 5.5)))
            .Barrel(Chrome, 7, y - 6, 2, 13).Barrel(body, 31, y - 6, 2, 13);
    }

    private static Picture AirSpring() => Damper(Bench().Tube(Aqua, 1.1, (29, 12), (31, 4), (36, 4.5)), Chrome, 18)
        .Repeat(12, 6, 3, (p, x) => p.Tube(Enamel, 3.4, (x, 12), (x, 24)))
        .Barrel(Violet, 7, 11, 3, 15).Barrel(Violet, 27, 11, 4, 15).Gauge(37, 5);
}
