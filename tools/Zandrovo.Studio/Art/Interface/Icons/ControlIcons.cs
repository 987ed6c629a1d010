/*
 * Holds the control icons as typed drawings, one letter per pixel, in two strips of nine and
 * eight. Crayons cuts each strip into as many drawings as there are names, colours the letters,
 * outlines the result and pairs it with its name by position. InterfaceIcons then merges the list
 * with the other icon sets and derives further directions from Right, Next and Forward, so those
 * three names must stay and their drawings must keep pointing right.
 */
namespace Zandrovo.Studio.Interface;

/// <summary>Arrows, marks and the buttons of a player.</summary>
internal static class ControlIcons
{
    /// <summary>
    /// Each drawing is 12 x 12 with one blank column before the next, so a row of the first strip
    /// has 9 x 12 + 8 = 116 characters and one of the second 103. Names are split at a comma and a
    /// space, and must follow the order of the drawings. They must also differ from those in the
    /// other sets, because merging them into a dictionary throws on a repeated key. The property
    /// draws everything anew each time it is read.
    /// </summary>
    public static IEnumerable<(string Name, Picture Picture)> All =>
    [
        .. Crayons.Icons("Back, Close, Check, Right, Plus, Minus, Home, Play, Pause", """
            .....w...... ............ ............ ...ww....... ............ ............ .....ii..s.. ..ww........ ............
            ....ww...... .ww......ww. ..........ll ...www...... .....ww..... ............ ....ippi.S.. ..wwww...... ..www..www..
            ...www...... .www....www. .........llg ...swww..... .....ww..... ............ ...ippppiS.. ..wwwww..... ..www..www..
            ..wwww...... .swww..wwws. ........llgG ....swww.... .....ww..... ............ ..ippPPppi.. ..wwwwwww... ..www..www..
            .wwwwwwwwwww ..swwwwwws.. .......llgG. .....swww... .....ww..... ............ .ippPwwPppi. ..wwwwwwww.. ..www..www..
            wwwwwwwwwwww ...swwwws... ll....llgG.. ......wwww.. .wwwwwwwwww. .wwwwwwwwww. ippPwwwwPppp ..wwwwwwwww. ..www..www..
            swwwwwwwwwww ...wwwwww... ggl..llgG... ......wwws.. .wwwwwwwwww. .wwwwwwwwww. .PswwwwwwsP. ..wwwwwwwws. ..www..www..
            .swwwwssssss ..wwwsswww.. GgglllgG.... .....wwws... .....ww..... ............ ..wTTwwyYs.. ..wwwwwwws.. ..www..www..
            ..swww...... .wwws..swww. .GggggG..... ....wwws.... .....ww..... ............ ..wTTwwoys.. ..wwwwwss... ..www..www..
            ...sww...... .wws....sww. ..GggG...... ...wwws..... .....ww..... ............ ..wTtwwwws.. ..wwwws..... ..www..www..
            ....sw...... .ss......ss. ...GG....... ...wws...... .....ss..... ............ ..wTTwwwws.. ..wwss...... ..sss..sss..
            .....s...... ............ ............ ...ss....... ............ ............ ..sTTsssss.. ..ss........ ............
            """),
        .. Crayons.Icons("Stop, Next, Forward, Loop, Sound, Mute, Music, Power", """
            ............ ............ ............ ........c... ............ ............ .......iiii. .....ee.....
            .wwwwwwwwww. .w.......ww. w.....w..... ........cc.. .....w...c.. .....w...... ...iiiipppp. .....er.....
            .wwwwwwwwww. .www.....ww. ww....ww.... ..ccccccccc. ....ww....c. ....ww...... ...ippppPPp. ..ww.er.ww..
            .wwwwwwwwww. .wwww....ww. www...www... .cbbbbbbbb.. ...www.c..cc ...www...... ...ipPP...p. .wws.er.sww.
            .wwwwwwwwww. .wwwwww..ww. wwww..wwww.. .cb.....b... wwswww..c..c wwswww.e...e ...p......p. wws..er..sww
            .wwwwwwwwww. .wwwwwww.ww. wwwww.wwwww. .bB......cb. wwswww..c..c wwswww.re.er ...p......p. ww...rr...ww
            .wwwwwwwwww. .wwwwwws.ww. wwwws.wwwws. .B.......cb. wwswww..c..c wwswww..rrr. ...p......p. ww........ww
            .wwwwwwwwww. .wwwwss..ww. wwws..wwws.. ...c.....cb. ssSwww..c..c ssSwww.rr.rr ...p....iip. ww........ww
            .wwwwwwwwww. .wwws....ww. wws...wws... ..cccccccbB. ...sww.b..bb ...sww.R...R .iip...ippp. sww......wws
            .wwwwwwwwww. .wss.....ww. ws....ws.... .bbbbbbbbB.. ....sw....b. ....sw...... ippp...pppP. .swww..wwws.
            .ssssssssss. .s.......ss. s.....s..... ..Bb........ .....s...b.. .....s...... pppP....PP.. ..swwwwwws..
            ............ ............ ............ ...B........ ............ ............ .PP......... ....ssss....
            """),
    ];
}
