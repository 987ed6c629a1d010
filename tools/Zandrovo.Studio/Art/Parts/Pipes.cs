/*
 * Turns four typed exhaust ends into outlined pictures and saves them with pivots, listed under
 * the same names as the complete exhausts.
 */
namespace Zandrovo.Studio.Parts;

/// <summary>The end of each exhaust that shows on the car. The exhaust catalogue places the flames on these nozzles.</summary>
public sealed class Pipes : IRecipe
{
    private const string PeaShooter = """
        swwwwlll
        klllmmms
        smsssscc
        """;

    private const string TwinGrowl = """
        bBVywwl.
        vbvamsll
        .....kms
        bBVywwls
        vbvamsc.
        """;

    private const string BigRig = """
        .wlm.
        .wls.
        .wls.
        lwwlm
        lslss
        lwwlm
        lslss
        lwwlm
        lslss
        lwwlm
        .wls.
        .lms.
        """;

    /// <summary>
    /// The pipes start two rows apart, and their tips go through blue, violet and gold before bare
    /// metal, as Scorched does in the large picture.
    /// </summary>
    private const string OrganPipes = """
        Bb......
        bv......
        Vv.Bb...
        ya.bv...
        wm.Vv.Bb
        wm.ya.bv
        wm.wm.Vv
        wm.wm.ya
        lwmwmlwm
        .lwwlwm.
        ..lwms..
        ..lmss..
        """;

    /// <summary>
    /// The first two lie flat, so their pivot is the right end at mid height: 8 x 3 letters become
    /// 10 x 5 pixels, hence 9 and 2.5.
    /// </summary>
    public void Bake(Oven oven) => oven.Save("parts/pipes", new Sheet()
        .Add("Pea Shooter", Finish.Typed(PeaShooter), 9, 2.5)
        .Add("Twin Growl", Finish.Typed(TwinGrowl), 9, 3.5)
        .AddStanding("Big Rig", Finish.Typed(BigRig))
        .AddStanding("Organ Pipes", Finish.Typed(OrganPipes)));
}
