namespace Zandrovo.Studio.Interface;

/// <summary>The kinds of part that a car takes.</summary>
internal static class PartIcons
{
    public static IEnumerable<(string Name, Picture Picture)> All =>
    [
        .. Crayons.Icons("Disc, Engine, Exhaust, Filter, Intake, Nitro, Oil, Other, Paint", """
            ....wwww.... ............ ..........ww ...wwwwws... ........ere. ....eerr.... ............ ............ .........i..
            ..wwssseer.. ...wwwws.... .........www ...SSSSSS... .....wcReRes .....sS..... ..rrrr...... fffffYYfffff ...ww..i...p
            .wssdsserrr. .....sS..... ..........s. ...eReReR... ...wwwbRrRrS ....wssS.... ...sS....... tttttyyttttT ...sS.i..p..
            .wssssssrrR. ..eeeeeer... ............ ...eReReR... ..wwssbRrRrS ....cbbB.... YY.Yyy.....Y TTTTTooTTTTT ..wssS..p..i
            wsdssSSsrrrR s.rrRrRrRR.s ..wwwwws.... ..reReReRr.. .wwsSSBRrRrS ...cbbbbB... y.YyyyyY.YYo .ftttyytttT. .iipppP...p.
            wsssSNNSsRRS s.wssssssSsS ..wssssSwwws ..reReReRr.. .wsS....RrR. ...cbbbBB... y.Yyyyyyyyo. .fttttttttT. .iwpppP.....
            wsssSNNSsssS ssssNsNsNssS wwssssssssNN ..reReReRr.. .wsS........ ...wwwpwS... .oYyyyyyyo.. .fttttttttT. .iwpppP.....
            wsdssSSssdsS S.ssNsNsNSsS sSsSSSSSSSSS .RreReReRrR. .wsS........ ...wwppsS... ..yyyyyyo..t .ftwwwttttT. .wwwwsS.....
            .sssssssssS. S.sssssssS.S s.SSSSSd.... .RreReReRrR. .wsS........ ...wwpwsS... ..oooooo..tT .ftwSwttttT. .wwwwsS.....
            .sssdssdssS. ...SsssssS.. s........... .wwwwwssssS. .cbB........ ...cbbbBB... ..........TT .tttttttttT. .iipppP.....
            ..SSssssSS.. ....SSSSSS.. S........... .SSSSSSSSSS. wwssS....... ...cbbbBB... ............ .TTTTTTTTTT. .iipppP.....
            ....SSSS.... ............ ............ ....dddN.... SSSSS....... ....BBBB.... ............ ............ .sSSSSS.....
            """),
        .. Crayons.Icons("Shock, Turbo, Wheel, Spoiler, Front Bumper, Rear Bumper, Skirt, Sticker, Wrap", """
            .....ws..... ..........ws ....dddd.... ............ ............ ............ ............ ...wwwwww... .uu.........
            ....w..S.... ...wwwwwwbws ..ddNNNNdd.. ............ ............ ............ ............ ..wwyyyyww.. uwNvppyybbvv
            .....sS..... .wwssssssBsS .dNNwwwsNNN. ii........ip cccc........ .ccccccccccc ..cccccccc.. .wyyyyyyyyw. uvvVppyybbvv
            ..eeerrrrR.. .wssSSSsSBsS .dNwkwskSNN. ipiiiiiiiipP bbbbcccc.... .errbbbbbbbb ..bBbbbwbB.. wwyykyykyyww uvvVpyybbvvp
            .....sS..... wssNNNNsS.SS dNwkkwskkSNN ippppppppppP ..bbbbbYYY.. .rrRbbbbbb.. ..bBbbbbbB.. wyyykyykyyyw uvvVyybbvvpp
            ..eeerrrrR.. wsNsNsNNsS.. dNwwwyysssNN pPPPPPPPPPPP ...bbbbbyyb. cbbbbbbbb... .cbBbbbbbBb. wyyyyyyyyyyw uvvVybbvvppy
            .....sS..... wsNNyyNNsS.. dNwssyosSSNN PP.s....s.PP ...bbbbbbbbB bbbbbbbbb... cbbBBBBBBBbb wyykyyyyyyyw uvvVbbvvppyy
            ..eeerrrrR.. wsNNyoNssS.. dNskksSkkSNN ...s....s... ...bbNNbNNN. BBBBBBBBB... YYYYYYYYYYYY wyyykkkywwws uvvVbvvppyyb
            .....yo..... ssNsNNsNsS.. .NNsksSkSNN. ...S....S... ...BBBBBBBBB .wsyyyyyy... yyyyyyNNyyyo wwyyyyywwsS. uvvVvvppyybb
            ..wwwsssSS.. .ssNNNNsS... .NNNSSSSNNN. ..wsS..wsS.. ...yyyyyyyyy .SS......... .oooooooooo. .wyyyyywsS.. uvvVvppyywws
            ....s..S.... .SsssssSS... ..NNNNNNNN.. ............ ............ ............ ............ ..wwyyysS... uvvVppyybws.
            .....SS..... ...SSSS..... ....NNNN.... ............ ............ ............ ............ ...wwwwS.... .VV.........
            """),
    ];
}
