/*
 * Turns three strips of typed drawings into twenty named pictures, seven, seven and six to a
 * strip. A drawing fills a column twelve characters wide and twelve rows high, and belongs to the
 * name at the same position in the list before its strip. The strips are separate calls to
 * Crayons.Icons, so they may differ in their number of columns, as the third does, but within one
 * strip every row has as many blocks as there are names. Reading All does the whole work anew and
 * gives the three groups one after another.
 */
namespace Zandrovo.Studio.Interface;

/// <summary>Settings, files, notices and the editors' tools.</summary>
internal static class ToolIcons
{
    /// <summary>
    /// To find a drawing, count its name: Share is third in the second list, so it is the third
    /// block of each row in the second strip. Folder begins and ends with a row of twelve dots,
    /// which keeps Share in third place there. Upper and lower case both occur within one drawing,
    /// as in Warning with Y down its left slope and y inside, so keep the case when copying rows.
    /// The closing quotes set the left margin that is dropped from each row; a row indented less
    /// than they are does not compile.
    /// </summary>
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
            .........ii. ............ ............ ............ ............ ............
            ........ippp yy.wwwwwwwww .wwww..wwww. ....wwws.... c....ww....i .wwwwwww....
            .......wsppP oo.sssssssss pwwwwsSwwwwp .rr.wsss.... cc........ii .wwwwwws....
            ......YysSP. ............ pwSSwsSwSSwp wwwwssssssws cbc..ww..ipp .wwwwwws....
            .....YyyoS.. ............ pwwwwsSwwwwp sddddwwdddYS cbbc....ippp .wwwwwwsddd.
            ....Yyyoo... yy.wwwwwwwww pwSSwsSwSSwp sdddwBBsdddS cbbb.ww.pppp .wwwwwwsddd.
            ...Yyyoo.... oo.sssssssss pwwwwsSwwwwp sddwBcBBsddS cbbb.ww.pppp .wwwwwwsddd.
            ..Yyyoo..... ............ pwSSwsSwSwwp sddwBBBVsddS cbbB....Pppp .wwwwwwsddd.
            .ffyoo...... ............ pwwwwsSwwwwp sdddsBVsdddS cbB..ww..Ppp .sssssssddd.
            .fftt....... yy.wwwwwwwww PppppsSppppP sssssssssssS bB........Pp ....ddddddd.
            .Ntt........ oo.sssssssss .PPPPPPPPPP. .SSSSSSSSSS. B....ww....P ....ddddddd.
            NN.......... ............ ............ ............ ............ ............
            """),
    ];
}
