/*
 * Holds the icons for prizes, races and town places as typed drawings, one letter per pixel, in
 * three strips of eight. Crayons splits each strip by the number of names, turns letters into
 * colours, outlines each drawing and hands it back with its name. InterfaceIcons merges them with
 * the other sets into one sheet and also strikes a copy of Advert through to make a further icon,
 * so that name must stay. Several names, such as Gift and Trophy, occur again among the larger
 * emblems, but those are separate drawings on a sheet of their own.
 */
namespace Zandrovo.Studio.Interface;

/// <summary>Prizes, races and the places of the town.</summary>
internal static class GameIcons
{
    /// <summary>
    /// Letters are case-sensitive and belong to families that run from light to dark, but case does
    /// not tell which is lighter: Y is lighter than y, while P is darker than p. The gift shows the
    /// use: its lid goes from i through p to P on the way down, so light seems to fall from above.
    /// Rows are 8 x 12 + 7 = 103 characters long, twelve to a strip. A character too many or too
    /// few in a row pushes the drawings to its right out of line, and a name added without its
    /// drawing upsets the split of the whole strip.
    /// </summary>
    public static IEnumerable<(string Name, Picture Picture)> All =>
    [
        .. Crayons.Icons("Gift, Dice, Star, Trophy, Flag, Timer, Road, Bolt", """
            ..YYy..YYy.. .wwwwwwwwww. .....Yy..... ..YYYYYYYy.. y........... ....eerr.... ...wdyydw... .....YYYYy..
            ..y.yyyy.o.. wwwwwwwwwwws .....Yy..... yyYwyyyyyoyy swwddww..... .....sS...y. ...wdyydw... ....YYyyy...
            ...ooyyoo... wwNNwwwwNNws ....YYyy.... y.Ywyyyyyo.o swwddwwddww. ...wwwwws.o. ..wddddddw.. ....Yyyo....
            iiiiiYyiiiii wwNNwwwwNNws ....YYyy.... y.Ywyyyyyo.o sddwwddddww. ..wssssssS.. ..wddyyddw.. ...Yyyo.....
            pppppyyppppp wwwwwwwwwwws YYYYYYyyyyyy oyYYyyyyyooo sddwwddwwdd. .wswwrwwwsS. ..wddyyddw.. ...YyyYYYy..
            .PPPPooPPPP. wwwwwrrwwwws .yyYYyyyyyo. ...Yyyyyo... swwddwwwwdd. .wswwrwwwsS. .wdddyydddw. ..Yyyyyyyo..
            .ipppYypppP. wwwwwrRwwwws ..yyyyyyoo.. ....yyyo.... swwddwwddww. .wswwrwwwsS. .wddddddddw. ..oooyyyo...
            .ipppYypppP. wwwwwwwwwwws ...yyyyyo... .....yo..... s......ddww. .swwwNNNwsS. .wddddddddw. .....Yyo....
            .ipppYypppP. wwNNwwwwNNws ..yyyyyyyo.. .....yo..... s........... .sswwwwwwsS. wddddyyddddw ....Yyo.....
            .ipppYypppP. wwNNwwwwNNws ..yyoooyyo.. ....Yyyo.... s........... .SswwwwwssS. wddddyyddddw ....yo......
            .ipppYypppP. swwwwwwwwwss .yyoo..ooyo. ..tttttttT.. S........... ..SsssssSS.. wddddyyddddw ...yo.......
            .PPPPooPPPP. .ssssssssss. .oo......oo. ..TTTyyTTT.. S........... ...SSSSSS... sddddooddddS ...o........
            """),
        .. Crayons.Icons("Skull, People, Person, Car, Key, Tag, Parking, Fuel", """
            ...wwwwww... .......OOO.. ....TTTT.... ............ .......YYYy. ......lllll. .bbbbbbbbbb. .eeeeer.....
            .wwwwwwwwws. ..TTT.OOfOO. ...TTTTTT... ............ ......Yyyyyy .....lgggggg bBBBBBBBBBBB .ewwwwR.s...
            wwwwwwwwwwws .TTTTTkffft. ...TffffT... ...eeeee.... ......Yyy.yo ....lggg..gG bBBwwwwwBBBV .ecccwR..s..
            wwwwwwwwwwws .Tffftkffft. ...ffffft... ..eccrcbr... ......Yyyyyo ...lgggg..gG bBBwwBBwwBBV .ebbbwR..yy.
            wwkkkwwkkkws .fffftk.ft.. ...ffffft... .erbbrbbbr.. ......yyyyyo ..lgwggggggG bBBwwBBwwBBV .errrrR..yo.
            wwkrkwwkrkws .tffttkiipp. ....fftt.... eeeeeeeeeeeY .....Yyoooo. .lgggwgggggG bBBwwBBwwBBV .errrrRs..s.
            wwkkwwwwkkws ..ttt.kipppp .....tt..... yrrrrrrrrrrr ....Yyo..... lgwgggwgggG. bBBwwwwwBBBV .erYyrR.s.s.
            swwwwkkwwwss .ccbbbkppppP ..cccwwbbb.. rkkkrrrrkkkr ...Yyo...... gggwggggGG.. bBBwwBBBBBBV .eryorR.s.s.
            .sswwwwwwss. cbbbbbbkpppP .cbbbbbbbbB. RkwkRRRRkwkR ..Yyyy...... .GggwgggG... bBBwwBBBBBBV .errrrR.s.s.
            ..wwwwwwws.. cbbbbbBkPPPP .cbbbbbbbbB. .dkd....dkd. .Yyo.o...... ..GggggG.... bBBwwBBBBBBV .errrrR..s..
            ..wdwddwds.. bbbbbbB..... .cbbbbbbbbB. ..d......d.. Yyyy........ ...GggG..... BBBBBBBBBBBV wssssssS....
            ...sssssS... BBBBBBB..... .BBBBBBBBBB. ............ yo.o........ ....GG...... .VVVVVVVVVV. SSSSSSSS....
            """),
        .. Crayons.Icons("Wash, Wrench, Gauge, Chart, Snail, Store, Quiz, Advert", """
            ....c....ww. .......wws.. ............ .........iip ............ .iwwiiwwiiw. ...YYYYYy... ...s....s...
            ....c...wccb ......wws... ...wwwwww... .........ipP .........w.w ppwwppwwppww ..YyyoooYy.. ....s..s....
            ...ccb..wcbb .....wws...w ..wNNNNNNs.. .........ipP ..yyyy...g.g ppwwppwwppww ..Yyo...Yyo. .uuuuuuuuuu.
            ...cbb...bb. .....wws..ws .wNgNyyNrNs. .....YYy.ipP .yYooyy..lgg PPssPPssPPss ..oo....Yyo. uvvvvvvvvvvV
            ..cbbbb..... .....wwswwsS wNgNNNNNwNNS .....Yyo.ipP yYoyyoyo.lgg .NNNNNNNNNN. .......Yyyo. uvNNwNNNNNvV
            .cbbbbbb.... .....wssssS. wNNNNNNwNrNS .....Yyo.ipP yoyOyoyo.lgG .vvvvvvvvvV. .....YYyyo.. uvNNwwwNNNvV
            .cwbbbbB..w. ....wssSSS.. wNgNNNwNNNNS .ccb.Yyo.ipP yoyOOyyo.lg. .vccbbvYyvV. .....Yyoo... uvNNwwwwNNvV
            cbwbbbbbB.cb ...wssS..... wNNNNppNNrNS .cbB.Yyo.ipP yyoyyyoo.lg. .vcbbbvyyvV. .....yo..... uvNNwwwNNNvV
            cbwbbbbbB... ..wssS...... sNNNNpPNNNNS .cbB.Yyo.ipP .ooOOOo.lgg. .vbbbBvyOvV. ............ uvNNwNNNNNvV
            bbbwbbbBB... .wssS....... .sNNNNNNNNS. .cbB.Yyo.ipP .lllllllggG. .vvvvvvyyvV. .....Yy..... vvvvvvvvvyvV
            .BbbbbBB.... wsdS........ ..SSSSSSSS.. wwwwwwwwwwww lgggGGGGGG.. .vvvvvvyovV. .....yo..... .VVVVVVVVVV.
            ..BBBBB..... .SS......... ............ ssssssssssss ............ ssssssssssss ............ ..S......S..
            """),
    ];
}
