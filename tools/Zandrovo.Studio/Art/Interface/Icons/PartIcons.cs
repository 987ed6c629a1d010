/*
 * Draws eighteen small pictures from text, in two strips of nine, and hands them out as pairs of
 * name and picture. A drawing is twelve characters wide and twelve rows high, and the drawings of
 * a strip stand side by side, so each is read down its own column and not along a row.
 * Crayons.Icons receives the names and the strip together, and the names stand in the order of the
 * columns. No state is kept: a caller just reads All and walks the pairs.
 */
namespace Zandrovo.Studio.Interface;

/// <summary>The kinds of part that a car takes.</summary>
internal static class PartIcons
{
    /// <summary>
    /// The body runs again on each read, so a caller that needs the pictures twice should hold on
    /// to the result. The spreads join both strips in order: Disc comes first and Wrap last. A name
    /// and its column must keep the same position: Engine is the second name, so its drawing is the
    /// second block of all twelve rows. An empty row is still typed as twelve dots, since a missing
    /// block would move the later drawings of that row one place left. Commas part the names
    /// because Front Bumper holds a space.
    /// </summary>
    public static IEnumerable<(string Name, Picture Picture)> All =>
    [
        .. Crayons.Icons("Disc, Engine, Exhaust, Filter, Intake, Nitro, Oil, Other, Paint", """
            ....wwww.... ............ ...wwwww..o. ...wwwwws... ........ere. ....eerr.... ............ ............ .........i..
            ..wwssseer.. ...wwwws.... wwwsssssNoyo ...SSSSSS... .....wcReRes .....sS..... ..rrrr...... fffffYYfffff ...ww..i...p
            .wssdsserrr. .....sS..... sssssssSNyYy ...eReReR... ...wwwbRrRrS ....wssS.... ...sS....... tttttyyttttT ...sS.i..p..
            .wssssssrrR. ..eeeeeer... ddSSSSSSNoyo ...eReReR... ..wwssbRrRrS ....cbbB.... YY.Yyy.....Y TTTTTooTTTTT ..wssS..p..i
            wsdssSSsrrrR s.rrRrRrRR.s ...ddddd.... ..reReReRr.. .wwsSSBRrRrS ...cbbbbB... y.YyyyyY.YYo .ftttyytttT. .iipppP...p.
            wsssSNNSsRRS s.wssssssSsS ............ ..reReReRr.. .wsS....RrR. ...cbbbBB... y.Yyyyyyyyo. .fttttttttT. .iwpppP.....
            wsssSNNSsssS ssssNsNsNssS ............ ..reReReRr.. .wsS........ ...wwwpwS... .oYyyyyyyo.. .fttttttttT. .iwpppP.....
            wsdssSSssdsS S.ssNsNsNSsS ...wwwww..o. .RreReReRrR. .wsS........ ...wwppsS... ..yyyyyyo..t .ftwwwttttT. .wwwwsS.....
            .sssssssssS. S.sssssssS.S wwwsssssNoyo .RreReReRrR. .wsS........ ...wwpwsS... ..oooooo..tT .ftwSwttttT. .wwwwsS.....
            .sssdssdssS. ...SsssssS.. sssssssSNyYy .wwwwwssssS. .cbB........ ...cbbbBB... ..........TT .tttttttttT. .iipppP.....
            ..SSssssSS.. ....SSSSSS.. ddSSSSSSNoyo .SSSSSSSSSS. wwssS....... ...cbbbBB... ............ .TTTTTTTTTT. .iipppP.....
            ....SSSS.... ............ ...ddddd.... ....dddN.... SSSSS....... ....BBBB.... ............ ............ .sSSSSS.....
            """),
        .. Crayons.Icons("Shock, Turbo, Wheel, Spoiler, Front Bumper, Rear Bumper, Skirt, Sticker, Wrap", """
            .....ws..... ..........ws ....SSSd.... ............ ............ ............ ............ ...wwwwww... .uu.........
            ....w..S.... ...wwwwwwbws ..SSdddddd.. ............ ............ ............ ............ ..wwyyyyww.. uwNvppyybbvv
            .....sS..... .wwssssssBsS .Sddwwwsddd. ii........ip cccc........ .ccccccccccc ..cccccccc.. .wyyyyyyyyw. uvvVppyybbvv
            ..eeerrrrR.. .wssSSSsSBsS .SdwNwsNsdd. ipiiiiiiiipP bbbbcccc.... .errbbbbbbbb ..bBbbbwbB.. wwyykyykyyww uvvVpyybbvvp
            .....sS..... wssNNNNsS.SS SdwNNwsNNsdN ippppppppppP ..bbbbbYYY.. .rrRbbbbbb.. ..bBbbbbbB.. wyyykyykyyyw uvvVyybbvvpp
            ..eeerrrrR.. wsNsNsNNsS.. Sdwwwyysssdd pPPPPPPPPPPP ...bbbbbyyb. cbbbbbbbb... .cbBbbbbbBb. wyyyyyyyyyyw uvvVybbvvppy
            .....sS..... wsNNyyNNsS.. SdwssyosSSdN PP.s....s.PP ...bbbbbbbbB bbbbbbbbb... cbbBBBBBBBbb wyykyyyyyyyw uvvVbbvvppyy
            ..eeerrrrR.. wsNNyoNssS.. ddsNNsSNNSdN ...s....s... ...bbNNbNNN. BBBBBBBBB... YYYYYYYYYYYY wyyykkkywwws uvvVbvvppyyb
            .....yo..... ssNsNNsNsS.. .ddsNsSNSdN. ...S....S... ...BBBBBBBBB .wsyyyyyy... yyyyyyNNyyyo wwyyyyywwsS. uvvVvvppyybb
            ..wwwsssSS.. .ssNNNNsS... .dddsSSSddN. ..wsS..wsS.. ...yyyyyyyyy .SS......... .oooooooooo. .wyyyyywsS.. uvvVvppyywws
            ....s..S.... .SsssssSS... ..ddddddNN.. ............ ............ ............ ............ ..wwyyysS... uvvVppyybws.
            .....SS..... ...SSSS..... ....NNNN.... ............ ............ ............ ............ ...wwwwS.... .VV.........
            """),
    ];
}
