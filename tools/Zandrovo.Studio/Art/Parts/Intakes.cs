/*
 * Turns four typed pixel drawings into outlined pictures and saves them with pivots at the foot,
 * found by AddStanding; the letters are those of Finish's key.
 */
namespace Zandrovo.Studio.Parts;

/// <summary>Scoops and blowers that stick out of the bonnet, mouths forward.</summary>
public sealed class Intakes : IRecipe
{
    private const string SharkNose = """
        ........mmllw
        ....mmmmssslk
        .mmmssscccclk
        sscccccnnnnlw
        nnnnnnnnnnn..
        """;

    /// <summary>
    /// Only the left half of the bottom row is filled, so the pivot lands on column 4 of the 14
    /// outlined ones, not in the middle.
    /// </summary>
    private const string RamHorn = """
        ...lwwwwlOyO
        ..lwllllmOOk
        .lwlmssssaOk
        .lwms....aa.
        .bBbv.......
        .lwms.......
        slwmss......
        """;

    private const string BrassBand = """
        YYy.YYy.YYy
        aya.aya.aya
        .Y...Y...Y.
        .y...y...y.
        lwlllwlllwl
        smsssmsssms
        """;

    /// <summary>
    /// The two letters at the end of the bottom row count as foot and move the pivot right, from
    /// column 6 to 8.
    /// </summary>
    private const string BigGulp = """
        ...lwwwwwwwRq
        .lwllllllllRR
        .smmmmmmsssrR
        ...cscsc.....
        .wwwwwwwwl.m.
        .msmsmsmsmswc
        .llllllllm.mc
        .sssssssss.nc
        """;

    public void Bake(Oven oven) => oven.Save("parts/intakes", new Sheet()
        .AddStanding("Shark Nose", Finish.Typed(SharkNose))
        .AddStanding("Ram Horn", Finish.Typed(RamHorn))
        .AddStanding("Brass Band", Finish.Typed(BrassBand))
        .AddStanding("Big Gulp", Finish.Typed(BigGulp)));
}
