namespace Zandrovo.Studio.Interface;

/// <summary>Arrows, marks and the buttons of a player.</summary>
internal static class ControlIcons
{
    public static IEnumerable<(string Name, Picture Picture)> All =>
    [
        .. Crayons.Icons("Back, Close, Check, Right, Plus, Minus, Home, Play, Pause", """
            ....w....... ............ ............ ...ww....... ............ ............ .....ii..s.. ..ww........ ............
            ...ww....... .ww......ww. ..........ll ...www...... .....ww..... ............ ....ippi.S.. ..wwww...... ..www..www..
            ..www....... .www....www. .........llg ...swww..... .....ww..... ............ ...ippppiS.. ..wwwww..... ..www..www..
            .wwwwwwww... .swww..wwws. ........llgG ....swww.... .....ww..... ............ ..ippPPppi.. ..wwwwwww... ..www..www..
            wwwwwwwwwww. ..swwwwwws.. .......llgG. .....swww... .....ww..... ............ .ippPwwPppi. ..wwwwwwww.. ..www..www..
            .swwwssswwww ...swwwws... ll....llgG.. ......wwww.. .wwwwwwwwww. .wwwwwwwwww. ippPwwwwPppp ..wwwwwwwww. ..www..www..
            ..sww....www ...wwwwww... ggl..llgG... ......wwws.. .wwwwwwwwww. .wwwwwwwwww. .PswwwwwwsP. ..wwwwwwwws. ..www..www..
            ...sw....www ..wwwsswww.. GgglllgG.... .....wwws... .....ww..... ............ ..wTTwwyYs.. ..wwwwwwws.. ..www..www..
            ....s...wwws .wwws..swww. .GggggG..... ....wwws.... .....ww..... ............ ..wTTwwoys.. ..wwwwwss... ..www..www..
            ....wwwwwws. .wws....sww. ..GggG...... ...wwws..... .....ww..... ............ ..wTtwwwws.. ..wwwws..... ..www..www..
            ....ssssss.. .ss......ss. ...GG....... ...wws...... .....ss..... ............ ..wTTwwwws.. ..wwss...... ..sss..sss..
            ............ ............ ............ ...ss....... ............ ............ ..sTTsssss.. ..ss........ ............
            """),
        .. Crayons.Icons("Stop, Next, Forward, Loop, Sound, Mute, Music, Power", """
            ............ ............ ............ ........c... ............ ............ .......iiii. .....ww.....
            .wwwwwwwwww. .w.......ww. w.....w..... ........cc.. .....w...c.. .....w...... ...iiiipppp. ..e..ww..e..
            .wwwwwwwwww. .www.....ww. ww....ww.... ..ccccccccc. ....ww....c. ....ww...... ...ippppPPp. .er..ww..er.
            .wwwwwwwwww. .wwww....ww. www...www... .cbbbbbbbb.. ...www.c...b ...www...... ...ipPP...p. er...ww...er
            .wwwwwwwwww. .wwwwww..ww. wwww..wwww.. .cb.....b... wwswww..c..b wwswww.e...e ...p......p. er...ww...rr
            .wwwwwwwwww. .wwwwwww.ww. wwwww.wwwww. .bB......cb. wwswww..b..b wwswww.re.er ...p......p. er...ss...rr
            .wwwwwwwwww. .wwwwwws.ww. wwwws.wwwws. .B.......cb. wwswww..b..b wwswww..rrr. ...p......p. rr........rr
            .wwwwwwwwww. .wwwwss..ww. wwws..wwws.. ...c.....cb. ssSwww..b..b ssSwww.rr.rr ...p....iip. rr........rr
            .wwwwwwwwww. .wwws....ww. wws...wws... ..cccccccbB. ...sww.B...b ...sww.R...R .iip...ippp. Rrr......rrR
            .wwwwwwwwww. .wss.....ww. ws....ws.... .bbbbbbbbB.. ....sw....B. ....sw...... ippp...pppP. .Rrr....rrR.
            .ssssssssss. .s.......ss. s.....s..... ..Bb........ .....s...B.. .....s...... pppP....PP.. ..RrrrrrrR..
            ............ ............ ............ ...B........ ............ ............ .PP......... ....RRRR....
            """),
    ];
}
