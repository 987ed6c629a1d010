namespace Zandrovo.Studio.Interface;

/// <summary>Settings, files, notices and the editors' tools.</summary>
internal static class ToolIcons
{
    public static IEnumerable<(string Name, Picture Picture)> All =>
    [
        .. Crayons.Icons("Palette, Save, Settings, Help, Info, Warning, Lock", """
            ...ffffff... bbswwwwwsb.. .....ww..... ...uuuuuu... ...cccccc... .....Yy..... ....wwws....
            .ffferffft.. bbswwwNwsbb. ..w.wwws.s.. ..uvvvvvvv.. ..cbbbbbbb.. ....Yyyy.... ...wsSSss...
            .fffrrffcbt. bbswwwNwsbbB .wwwwwsssss. .uvvwwwwvvv. .cbBBwwBBBB. ....Yyyy.... ..ws....sS..
            ffYyffffbBtt bbsssssssbbB ..wwsSSsss.. uvvwwvvwwvvV cbBBBwwBBBBV ...Yykkyy... ..ws....sS..
            ffyoffffftt. bbbbbbbbbbbB .wwsS..wsss. uvvvvvvwwvvV cbBBBBBBBBBV ...Yykkyy... ..ws....sS..
            fffffff..t.. bbbbbbbbbbbB wwwS....wsSS uvvvvvwwvvvV cbBBwwwBBBBV ..Yyykkyyy.. .YYYYYYYYYy.
            flgffff..tt. bbwwwwwwwwbB wwsS....wsSS uvvvvwwvvvvV cbBBBwwBBBBV ..Yyykkyyy.. .Yyyyyyyyyo.
            fgGfffffttt. bbwppppppwbB .sssw..wssS. uvvvvvvvvvvV cbBBBwwBBBBV .Yyyyyyyyyy. .Yyyykkyyyo.
            tfffuvffttT. bbwwwwwwwwbB ..ssswwssS.. vvvvvwwvvvvV bbBBBwwBBBBV .Yyyykkyyyy. .Yyyykkyyyo.
            .tffvVtttT.. bbwSSSSwwwbB .sssssssSSS. .vvvvwwvvvV. .bBBwwwwBBV. Yyyyykkyyyyy .YyyykOyyyo.
            ..TttttTT... bbwwwwwwwwbB ..S.sSSS.S.. ..VvvvvvvV.. ..BBBBBBBV.. yyyyyyyyyyyy .yyyyyyyyyo.
            ....TTT..... BBssssssssBB .....SS..... ...VVVVVV... ...VVVVVV... .oooooooooo. .oooooooooo.
            """),
        .. Crayons.Icons("Trash, Folder, Share, Chip, Globe, Chat, Photo", """
            ....wwww.... ............ .........cc. ..y.y..y.y.. ....cccb.... ............ ............
            .wwwssssssS. .yyyy....... ........cbbb ..o.o..o.o.. ..llgbbblg.. .wwwwwwwwww. wwwwwwwwwwww
            .SSSSSSSSSS. yooooyyyyyy. .......wbbbB yolllllllgoy .llgggbbggG. wwwwwwwwwwww wVVVVVVVVVVw
            ............ owwwwwwwwso. .....ww..BB. ..lGGGGGGG.. .lgggbbgggG. wwwwwwwwwwww wvvvvvvYYvvw
            ..wwsssssS.. osssssssssO. .cc.w....... yolGNNNNGGoy cbggbbbbggGB wwVVwVVwVVww wpppNppYyppw
            ..wdsddsdS.. oYYYYYYYYYYY cbbb........ ..lGNsdNGG.. cbbgbbbbbbbB wwVVwVVwVVww wppNNNpppppw
            ..wdsddsdS.. oYyyyyyyyyyy bbbB........ ..lGNddNGG.. cbbbggbbggBB wwwwwwwwwwww wyNNNNNydyyw
            ..wdsddsdS.. Yyyyyyyyyyyo .BB.w....... yolGNNNNGGoy bbbggggbgGGB swwwwwwwwwws wNNNNNNNdddw
            ..wdsddsdS.. Yyyyyyyyyyyo .....ww..cc. ..lGGGGGGG.. .bbgggbbbGB. .swwwssssss. wNNNNNNNNddw
            ..wdsddsdS.. Yyyyyyyyyyyo .......wcbbb yogGGGGGGGoy .bbbgGbbBBB. ..wws....... wwwwwwwwwwww
            ..wssssssS.. ooooooooooo. ........bbbB ..o.o..o.o.. ..BBGBBBBB.. ..ws........ ssssssssssss
            ...SSSSSS... ............ .........BB. ..y.y..y.y.. ....BBBB.... ..s......... ............
            """),
        .. Crayons.Icons("Pencil, List, Book, Camera, Flip, Shadow", """
            .........ii. ............ ............ ............ .....ww..... ....YYyy....
            ........ippp yy.wwwwwwwww .wwww..wwww. ....wwws.... ............ ...YYyyyy...
            .......wsppP oo.sssssssss pwwwwsSwwwwp .rr.wsss.... ....c..p.... ..YYyyyyyo..
            ......YysSP. ............ pwSSwsSwSSwp wwwwssssssws ...cb..pi... ..Yyyyyyyo..
            .....YyyoS.. ............ pwwwwsSwwwwp sddddwwdddYS ..cbb..ppi.. ..yyyyyyoo..
            ....Yyyoo... yy.wwwwwwwww pwSSwsSwSSwp sdddwBBsdddS .cbbb..pppi. ...yyyyoo...
            ...Yyyoo.... oo.sssssssss pwwwwsSwwwwp sddwBcBBsddS bbbbb..ppppp ....oooo....
            ..Yyyoo..... ............ pwSSwsSwSwwp sddwBBBVsddS .Bbbb..pppP. ............
            .ffyoo...... ............ pwwwwsSwwwwp sdddsBVsdddS ..Bbb..ppP.. ..SSSSSSSS..
            .fftt....... yy.wwwwwwwww PppppsSppppP sssssssssssS ...Bb..pP... SSddddddddSS
            .Ntt........ oo.sssssssss .PPPPPPPPPP. .SSSSSSSSSS. ....B..P.... SSddddddddSS
            NN.......... ............ ............ ............ .....ww..... ..SSSSSSSS..
            """),
    ];
}
