/*
 * Bakes ten small drawings, typed as rows of letters, into one sheet saved under parts/stickers.
 * Bake sends each constant through Finish.Typed and adds the result under its label, so a new
 * sticker needs both a constant and an Add call. Upper and lower case are different letters: Y and
 * y stand side by side in several drawings. The closing quotes of a raw string set the margin that
 * the compiler strips, so move them together with the rows.
 */
namespace Zandrovo.Studio.Parts;

/// <summary>Door stickers. The ink outline and a light colour in each make them read on any paint.</summary>
public sealed class Stickers : IRecipe
{
    private const string LuckySeven = """
        ......wwwww......
        RRRR.wkkkkkw.RRRR
        .....wwwwkkw.....
        .wwwwwwwkkwwwwww.
        .....wwkkwww.....
        ..RR.wwkkwww.RR..
        ......wwwww......
        """;

    /// <summary>
    /// The pattern repeats every four columns, and each pair of rows starts two columns further
    /// left. Column 4 therefore runs w, n, w down the three pairs, which turns slanted stripes into
    /// a chequered flag.
    /// </summary>
    private const string PhotoFinish = """
        ....wwnnwwnnwwnnww
        ....wwnnwwnnwwnnww
        ..wwnnwwnnwwnnww..
        ..wwnnwwnnwwnnww..
        wwnnwwnnwwnnww....
        wwnnwwnnwwnnww....
        """;

    private const string LiveWire = """
        .........YY.......
        ......YYYyy.......
        ...YYYyyyyy...YYYy
        YYYyyOOyyyyYYYyO..
        yOOO...yyyyyOO....
        .......yyOO.......
        .......OO.........
        """;

    private const string Fireball = """
        ......RRR..ROOOO..
        ..RRR..RROOOyyyyO.
        ....RROOOyyyyYYYyO
        RRROOOyyyyYYYYwwyO
        ....RROOOyyyyYYYyO
        ...RR..RROOOyyyyO.
        ........RR.ROOOO..
        """;

    private const string Bonehead = """
        ww...wwwww...ww
        www.wwwwwww.www
        ..llwkkwkkwll..
        ....wkRwRkw....
        ..llwwwkwwwll..
        www..wwwww..www
        ww...wkwkw...ww
        """;

    private const string Heartbreaker = """
        wwww..PP.PP..wwww
        .lwwwPwPPPPPwwwl.
        ..lwwPPPPPPpwwl..
        ....lPPPPPPpl....
        ......PPPPp......
        .......PPp.......
        ........p........
        """;

    private const string StarChaser = """
        .............Y...
        ...PPPPPPPP.YYy..
        .........YYYYyyyy
        BBBBBBBBB.YYyyyy.
        ...........yyyy..
        ....VVVVV.yyOOyy.
        ..........yO..Oy.
        """;

    /// <summary>
    /// The upper teeth narrow from three cells to one at columns 3, 7, 11 and 15. The lower ones
    /// rise at 5, 9 and 13, between them, so the two rows interlock.
    /// </summary>
    private const string SharkGrin = """
        RRR...............
        RwwRRRRRRRRRRRRRRR
        .RwwwkwwwkwwwkwwwR
        ..RwkkkwkkkwkkkwR.
        ...RRwkkkwkkkwkR..
        .....RRkwwwkwwR...
        .......RRRRRRR....
        """;

    private const string LastSunset = """
        .vvvvvYYYYYvGGvGG.
        vvvvvyyyyyyGvGGGvG
        VVVVOOOOOOOOOVnVVV
        ppppPPPPPPPPPpnppp
        bbbbbbwwwwwbbbnbbb
        bBBbbbbBBBbbbnnbbb
        .bbbbbbbbbbbyyyyy.
        """;

    /// <summary>
    /// Mirrored about column 7 except for the eyes, where k is right of Y in both, so that they
    /// look the same way.
    /// </summary>
    private const string NineLives = """
        ...G.......G...
        ...GGG...GGG...
        ...GGGGGGGGG...
        wwwGYkGGGYkGwww
        ...GYkGGGYkG...
        .wwGGGGPGGGGww.
        ....ggkgkgg....
        """;

    public void Bake(Oven oven) => oven.Save("parts/stickers", new Sheet()
        .Add("Lucky Seven", Finish.Typed(LuckySeven))
        .Add("Photo Finish", Finish.Typed(PhotoFinish))
        .Add("Live Wire", Finish.Typed(LiveWire))
        .Add("Fireball", Finish.Typed(Fireball))
        .Add("Bonehead", Finish.Typed(Bonehead))
        .Add("Heartbreaker", Finish.Typed(Heartbreaker))
        .Add("Star Chaser", Finish.Typed(StarChaser))
        .Add("Shark Grin", Finish.Typed(SharkGrin))
        .Add("Last Sunset", Finish.Typed(LastSunset))
        .Add("Nine Lives", Finish.Typed(NineLives)));
}
