/*
 * Builds the printed patterns that a car can wear. For runs one builder per pattern, which
 * prepares its shapes, numbers or random patches once and returns a function that picks the finish
 * of a single pixel, x from the tail and y up from the road. Middle anchors both the stripes and
 * the synth grid to the model's sticker mount.
 */
namespace Zandrovo.Studio.Cars;

/// <summary>Printed films. Each picks a finish for every pixel of sheet metal, so the body's own shading shows through.</summary>
internal static class Wraps
{
    private static readonly Finish PrintedInk = new(0x0d0b1a, 0x0d0b1a, 0x1a1733, 0x1a1733, 0x2e2b52);
    private static readonly Finish PrintedWhite = new(0xa9b0cf, 0xe6e3f2, 0xf4f3ff, 0xffffff, 0xffffff);
    private static readonly Finish Neon = new(0x7a1460, 0xd62f8a, 0xff4f9b, 0xff9ac8, 0xffe6f4);
    private static readonly Finish Ice = new(0x14568f, 0x22b0e0, 0x3de0ff, 0xa6f6ff, 0xffffff);
    private static readonly Finish Dusk = new(0x0f0828, 0x20104c, 0x371a73, 0x6434a8, 0xc48af0);
    private static readonly Finish Haze = new(0x262850, 0x6f7cab, 0xaebadb, 0xd3dcf2, 0xffffff);

    public static (string Name, Func<int, int, Finish> Print)[] For(CarModel model, Coachwork body) =>
    [
        ("Racing Stripes", RacingStripes(model, body.Silhouette)), ("Hot Flames", HotFlames(model)),
        ("Synth Grid", SynthGrid(model)), ("Night Camo", NightCamo(model)),
    ];

    private static Func<int, int, Finish> RacingStripes(CarModel model, Shape body)
    {
        var (x0, y0) = Middle(model);
        // Edge(0, 3) keeps body pixels with no body three rows above them, so the spine follows
        // the roofline at any height.
        var (spine, roundel) = (body.Edge(0, 3).Keep((_, y) => y > 20), Shape.Disc(x0, y0, 6.7));
        var (number, ring) = (Fittings.Lettering("77", x0 - 3, y0 - 2), roundel.Border());
        // Order matters: the number lies inside the roundel, and both cover the stripes.
        return (x, y) => (y - y0) switch
        {
            _ when number.Contains((x, y)) || ring.Contains((x, y)) => PrintedInk,
            _ when roundel.Contains((x, y)) => PrintedWhite,
            _ when spine.Contains((x, y)) => Finish.Ivory,
            2 or 3 or 4 or -2 or -3 or -4 => Finish.Ivory,
            >= -1 and <= 1 => Paints.ChiliRed,
            _ => Paints.Cobalt,
        };
    }

    private static Func<int, int, Finish> HotFlames(CarModel model)
    {
        int[] reaches = [52, 78, 62, 92, 70, 56];
        var root = model.FrontAxle - 8;
        return (x, y) =>
        {
            var back = root - x;
            var lane = Math.Max(0, y - 7 - Math.Sin(back / 6.0) * 1.8 * Math.Clamp(back / 20.0, 0, 1)) / 6.5;
            // A tongue is longest in mid-lane and shrinks to 0.15 of its reach at the lane's
            // edges: 52 becomes 7.8. It never reaches zero, so the division below holds.
            var tongue = reaches[(int)lane % reaches.Length] * (1 - Math.Abs(lane % 1 - 0.5) * 1.7);
            return (back / tongue, y - model.Mounts.Sticker.Top) switch
            {
                (_, > 3) or ( > 1, _) => Paints.Midnight,
                ( > 0.62, _) => Paints.ChiliRed,
                ( > 0.25, _) => Finish.Amber,
                _ => back < tongue / 3 - 32 ? Finish.Lamp : Paints.Sunburst,
            };
        };
    }

    private static Func<int, int, Finish> SynthGrid(CarModel model)
    {
        var (x0, horizon) = Middle(model);
        var sun = Shape.Disc(x0, horizon + 1, 9.4);
        // The remainder is the signed distance to the nearest ray, and rays spread with depth: 6.1
        // pixels apart at depth 1, 16 at depth 10.
        bool OnRay(int x, int depth) => Math.Abs(Math.IEEERemainder(x - x0, 5 + depth * 1.1)) < 0.6;
        return (x, y) => (horizon - y) switch
        {
            0 => Ice,
            < 0 and not -2 and not -5 when sun.Contains((x, y)) => y - horizon > 3 ? Paints.Sunburst : Neon,
            < 0 => y - horizon < 4 && Brush.Dither(x, y, 1 - (y - horizon) / 4.0) ? Paints.Ultraviolet : Dusk,
            3 or 7 or 12 => Neon,
            var depth => OnRay(x, depth) ? Neon : Dusk,
        };
    }

    private static Func<int, int, Finish> NightCamo(CarModel model)
    {
        // Seeding with the length gives a model the same camouflage on every run.
        var dice = new Random(model.Length);
        Finish[] inks = [Paints.Midnight, Finish.Fog, Dusk, Paints.Midnight, Finish.Fog, Haze];
        var patches = Enumerable.Range(0, 170).Select(i => (X: dice.Next(160), Y: dice.Next(58), Ink: inks[i % inks.Length])).ToArray();
        // The nearest patch wins, by a slanted distance: one pixel up and right costs 2, up and
        // left costs 4, so patches lean right.
        return (x, y) => patches.MinBy(patch => Math.Abs(x - patch.X - (y - patch.Y)) + 2 * Math.Abs(y - patch.Y)).Ink;
    }

    private static (int X, int Y) Middle(CarModel model)
    {
        var (left, bottom, right, top) = model.Mounts.Sticker;
        return ((left + right) / 2, (bottom + top) / 2 - 1);
    }
}
