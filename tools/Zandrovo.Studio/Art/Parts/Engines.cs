/*
 * Draws four engines and saves them as one sheet. Three start from Crankcase, a side view of the
 * block, and add heads and pipes on top; ThunderEight builds its own front view. Later solids
 * cover earlier ones, so the order within a chain is the order of depth. Positions are pixels on
 * the 42 x 30 canvas of Bench, and Inked trims and outlines a drawing before it goes on the sheet.
 */
using static Zandrovo.Studio.Palette;
using static Zandrovo.Studio.Parts.Finish;
using static Zandrovo.Studio.Parts.Solids;

namespace Zandrovo.Studio.Parts;

/// <summary>Engines for the lists.</summary>
public sealed class Engines : IRecipe
{
    public void Bake(Oven oven) => oven.Save("parts/engines", new Sheet()
        .Add("Trusty Four", TrustyFour().Inked())
        .Add("Howler Six", HowlerSix().Inked())
        .Add("Thunder V8", ThunderEight().Inked())
        .Add("Leviathan V12", Leviathan().Inked()));

    /// <summary>
    /// The stubs stand at x = 12, 17, 22 and 27; the horizontal collector follows them because it
    /// has to cover their lower ends.
    /// </summary>
    private static Picture TrustyFour() => Crankcase(8, 24)
        .Drum(Gold, 11, 4, 4, 3).Slab(Alloy, (9, 7), (30, 7), (32, 12), (7, 12))
        .Repeat(12, 5, 4, (p, x) => p.Box(x, 9, 2, 2, Ink).Tube(Copper, 1.2, (x - 0.5, 15), (x - 0.5, 19)))
        .Tube(Copper, 1.6, (11, 20.5), (29, 20.5), (31, 25));

    /// <summary>
    /// The exhaust pipes start at x = 32 down to 7 and draw together to x * 0.7 + 1, so from 23.4
    /// down to 5.9, where the blue barrel then hides their ends.
    /// </summary>
    private static Picture HowlerSix() => Crankcase(5, 31)
        .Drum(Chrome, 30, 1, 4, 3).Slab(Crimson, (7, 4), (34, 4), (36, 6), (36, 12), (4, 12), (4, 7))
        .Box(8, 6, 25, 3, Carbon[1]).Repeat(9, 4, 6, (p, x) => p.Box(x, 7, 2, 1, Amber)).Line(8, 10, 32, 10, Crimson[3])
        .Repeat(32, -5, 6, (p, x) => p.Tube(Chrome, 1.5, (x + 0.5, 14), (x + 0.5, 18), (x * 0.7 + 1, 24)))
        .Barrel(Blue, 3, 23, 23, 4).Barrel(Violet, 0, 22, 4, 6);

    /// <summary>
    /// The plate on the left starts at left - 5 and the last pulley ends at left + length + 5, so
    /// the canvas holds it only while left is at least 5 and left + length at most 36. A call with
    /// (5, 31) uses the full width.
    /// </summary>
    private static Picture Crankcase(int left, int length) => Bench()
        .Slab(Carbon, (left + 2, 24), (left + length - 3, 24), (left + length - 5, 29), (left + 9, 29))
        .Slab(Alloy, (left - 5, 18), (left, 14), (left, 25), (left - 5, 23))
        .Barrel(Chrome, left + length, 17, 4, 3).Block(Iron, left, 12, length, 13)
        .Drum(Carbon, left + length + 1, 12, 2, 13).Drum(Aqua, left + length + 4, 11, 2, 15);

    private static Picture Leviathan() => Crankcase(5, 31)
        .Block(Chrome, 11, 5, 22, 6).Line(13, 7, 30, 7, Chrome[1]).Slab(Chrome, (14, 2), (19, 0), (32, 0), (32, 4), (13, 4))
        .Barrel(Crimson, 32, 0, 3, 5).Slab(Violet, (5, 10), (35, 10), (35, 16), (3, 16), (3, 12))
        .Line(7, 13, 13, 13, Gold[3]).Line(27, 13, 33, 13, Gold[3]).Stamp(Signwriter.Small("V12", White), 15, 11)
        .Repeat(32, -5, 6, (p, x) => p.Tube(Gold, 1.6, (x + 0.5, 19), (x + 0.5, 23), (x - 3, 26.5)).Dot(x - 3, 26, Ink))
        .Drum(Carbon, 36, 6, 4, 20).Barrel(Gold, 36, 6, 4, 4).Barrel(Gold, 36, 21, 4, 5);

    /// <summary>Seen from the front, where its two banks show.</summary>
    private static Picture ThunderEight()
    {
        var bank = Bench()
            .Tube(Chrome, 2.4, (9, 17), (6, 20), (6, 24)).Tube(Chrome, 3.4, (6, 25)).Disc(6, 25, 1, Ink)
            .Slab(Alloy, (7, 16), (15, 8), (21, 14), (21, 24), (13, 24)).Slab(Orange, (3, 12), (10, 6), (12, 6), (15, 10), (7, 17), (3, 14))
            .Line(6, 12, 11, 8, Orange[4]).Line(7, 14, 12, 10, Orange[1]);
        // The bank is used twice, mirrored and as drawn, so Mirrored must leave it unchanged. What
        // follows is centred on x = 20.5, the middle of the canvas, and hides the joint.
        return bank.Mirrored().Stamp(bank, 0, 0)
            .Drum(Gold, 17, 5, 8, 5).Box(11, 3, 20, 3, (x, _) => Crimson[1 + x % 2]).Block(Chrome, 10, 1, 22, 2)
            .Slab(Orange, (16, 11), (25, 11), (29, 20), (29, 26), (26, 29), (15, 29), (12, 26), (12, 20))
            .Tube(Carbon, 8.2, (20.5, 19.5))
            .Tube(Chrome, 1.9, (17, 14), (24, 25)).Tube(Chrome, 1.9, (15, 23), (26, 16)).Tube(Gold, 2.4, (20.5, 19.5));
    }
}
