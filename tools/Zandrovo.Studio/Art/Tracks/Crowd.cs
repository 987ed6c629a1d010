/*
 * Draws two rows of spectators whose looks all follow from their number, with no random draw, so a
 * fan keeps the same face and clothes in both frames. Draw places the fans, Fan builds one from
 * body, props, arms and head, and Tinted blends it towards the colour of the air. The frame only
 * changes who is jumping and how the flags wave.
 */
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Tracks;

/// <summary>Spectators behind the barrier, in two frames: half of them are in the air in each.</summary>
internal static class Crowd
{
    private const int Width = 220;

    private static readonly Pixel[] Skins = Colours(0xffcfa8, 0xb87850, 0xf0b088, 0x84503c, 0xd89868);
    private static readonly Pixel[] Hairs = Colours(0x3a2438, 0xf0c050, 0x7a3c2c, 0x221a34, 0xff6fa8, 0xc8542c, 0xc8cce4);
    private static readonly Pixel[] Shirts = Colours(0xff4f8b, 0x38b8e0, 0xffc53d, 0x48c078, 0xe4e0f4, 0x8a5cf0, 0xf06a3c, 0x3c60d0);

    // Laid over the face: H hair, h its shine, S bare skin, s its shadow, C cap, W its badge.
    private static readonly string[] Heads =
    [
        "\n\n   HHHHHH\n  HHHhhhHH\n HHHHHHHHHH\n HHHSHHSSSH\n HsSSSSSSSH",
        "\n\n   HHHHH\n  HHHHhhH\n HHHHHHHhH\nHHHHHSSSHHH\nHHsSSSSSSHH\n"
            + "HH       HH\nHH       HH\nHH       HH\nHHH     HHH\nHHH     HHH\nHHH     HHH\n HH     HH",
        "\n\n   CCCCC\n  CCCCWCC\n CCCCCCCCC\n CCCCCCCCCCCC\n HsssssssH",
        "   HHHHH\n HHHHHhhHH\nHHHHHHHHhHH\nHHHHHHHHHHH\nHHHHHHHHHHH\nHHHSSSSSHHH\nHHsSSSSSSHH\nH         H",
        "    HHH\n    HhH\n   HCCCH\n  HHHHhhH\n HHHHHHHHH\n HHHSSSSHH\n HsSSSSSSH",
        "\n   H H H\n  HHHHHhH\n  HHHHhhHH\n HHHHHHHHH\n HSSSSSSSH\n HsSSSSSSS",
    ];

    /// <summary>
    /// The back row, numbers 20 to 28, is drawn first and tinted more, so it looks farther away.
    /// The front row stands at least 13 pixels lower, and the picture ends at BarrierTop, which
    /// cuts the bodies off there. The small remainders, such as place * 7 % 5, make the heights
    /// uneven.
    /// </summary>
    public static Picture Draw(int frame, Pixel air)
    {
        var crowd = new Picture(Width, Track.BarrierTop);
        for (var place = 0; place < 9; place++)
            crowd.Plant(Fan(place + 20, frame).Tinted(air, 0.42), 34 + place * 19, Track.BarrierTop + place * 5 % 4);
        for (var place = 0; place < 9; place++)
            crowd.Plant(Fan(place, frame).Tinted(air, 0.1), 22 + place * 22, Track.BarrierTop + 13 + place * 7 % 5);
        return crowd;
    }

    /// <summary>
    /// Clear pixels and the Ink outline keep their colour, so distant fans stay crisp at the edges.
    /// </summary>
    private static Picture Tinted(this Picture fan, Pixel air, double amount) =>
        fan.Shade((_, _, own) => own.A == 0 || own == Ink ? own : own.Mix(air, amount));

    private static Picture Fan(int number, int frame)
    {
        // Even numbers jump in frame 0 and odd ones in frame 1.
        var jumping = (number + frame) % 2 == 0;
        // The multipliers share no factor with the array lengths, so successive numbers run
        // through all the colours before one repeats. Fan 7 gets skin 14 % 5 = 4 and shirt 21 % 8
        // = 5.
        var (skin, shirt) = (Skins[number * 2 % Skins.Length], Shirts[number * 3 % Shirts.Length].Ramp());
        var fan = new Picture(44, 72);
        var neck = jumping ? 40 : 42;
        fan.Box(17, neck + 17, 11, 16, Hex(0x2c3468)).Box(22, neck + 22, 1, 12, Ink)
            .Box(17, neck, 11, 17, shirt[2]).Box(16, neck + 1, 3, 16, shirt[1]).Box(27, neck + 1, 2, 16, shirt[3]);
        if (number % 3 == 0)
            fan.Box(21, neck, 3, 17, number % 2 == 0 ? White : Night);
        else
            fan.Box(19, neck + 6, 8, 2, shirt[number % 3 == 1 ? 4 : 0]);

        var reach = jumping ? 17 : 11;
        // Reach is how far the hand is above the neck, so -12 lets the arm hang. The value 28 -
        // reach swaps 17 and 11, which raises that arm when the fan lands.
        var (left, right) = (number % 4 == 1 ? -12 : reach, number % 5 == 3 ? 28 - reach : reach);
        // Both of these numbers have two raised arms of equal reach, and the placard's lower edge
        // meets the hands. A new number here should not give 1 for % 4 or 3 for % 5.
        if (number is 24 or 2)
            fan.Stamp(Placard(number == 2 ? "GO GO!" : "FASTER"), 8, neck - reach - 10);
        else if (number % 7 is 0 or 6)
            fan.Box(31, neck - right - 17, 1, 18, Silver).Stamp(Gantry.Flag(11, 8, frame * 2.5), 32, neck - right - 19);
        // The arms come after the placard or flagpole, so that the hands close over it.
        Arm(fan, -1, neck, left, skin, shirt[1]);
        Arm(fan, 1, neck, right, skin, shirt[2]);
        return fan.Box(21, neck - 1, 3, 2, skin.Ramp()[1]).Stamp(Head(number, skin, jumping), 17, neck - 14).Outlined(Ink);
    }

    private static void Arm(Picture fan, int side, int neck, int reach, Pixel skin, Pixel sleeve)
    {
        var elbow = (X: 22 + side * 10, Y: neck + 2 - reach / 3);
        var hand = (X: 22 + side * (reach == 11 ? 11 : 9), Y: neck - reach);
        // The second line lies one pixel nearer the body, which makes the arm two pixels thick.
        for (var thickness = 0; thickness < 2; thickness++)
            fan.Line(elbow.X - side * thickness, elbow.Y, hand.X - side * thickness, hand.Y, skin);
        fan.Polygon(sleeve, (22 + side * 5, neck), (elbow.X - side, elbow.Y - 1), (elbow.X, elbow.Y + 1), (22 + side * 6, neck + 4))
            .Box(hand.X - 1, hand.Y - 2, 3, 3, skin);
    }

    private static Picture Head(int number, Pixel skin, bool shouting)
    {
        var (hair, shadow) = (Hairs[number * 4 % Hairs.Length], skin.Ramp()[1]);
        // This never matches the fan's own shirt: number * 3 and number + 1 always differ by an
        // odd amount, and there are eight shirts.
        var cap = Shirts[(number + 1) % Shirts.Length];
        // The hairdo goes on before the eyes and mouth, so hair cannot cover them. The typed heads
        // must fit within 13 by 14 pixels; the long hair uses all 14 rows.
        var hairdo = Brush.Typed(Heads[number % Heads.Length], ('H', hair), ('h', hair.Ramp()[3]), ('s', shadow), ('C', cap), ('W', White));
        var head = new Picture(13, 14).Box(1, 5, 9, 6, skin).Box(2, 11, 7, 1, skin).Box(3, 12, 5, 1, skin).Box(1, 7, 1, 4, shadow)
            .Stamp(hairdo, 0, 0)
            .Box(3, 7, 1, 2, Ink).Box(7, 7, 1, 2, Ink).Box(4, 10, 3, 1, shouting ? Hex(0x601830) : White);
        if (shouting)
            head.Box(4, 11, 3, 1, Hex(0xd04058));
        // There are six heads, so the glasses go only with the last one in the list.
        return number % 6 == 5 ? head.Box(2, 7, 7, 1, Ink).Box(2, 8, 3, 1, Ink).Box(6, 8, 3, 1, Ink).Dot(8, 7, Cyan) : head;
    }

    private static Picture Placard(string text) => new Picture(29, 10).Box(0, 0, 29, 10, White).Stamp(Signwriter.Small(text, Red), 3, 2);
}
