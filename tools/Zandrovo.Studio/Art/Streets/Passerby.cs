/*
 * Draws a person from four colours and three optional features. Draw works on a new picture each
 * time and layers it from the far side to the near: legs, far arm, torso with the near arm, head,
 * then hair and cap. The outline comes last because it has to follow the finished silhouette.
 * Clothes and skin are passed on as ramps, where a higher index is lighter.
 */
using Zandrovo.Studio.Interiors;
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Streets;

/// <summary>A standing figure of 28 x 60 who looks to the right.</summary>
internal sealed record Passerby(uint Skin, uint Hair, uint Top, uint Trousers)
{
    /// <summary>
    /// One letter is one pixel and dots stay clear. Each letter used here needs a colour in the
    /// list that Draw passes to Brush.Typed.
    /// </summary>
    private const string Head = """
        ...HHHHH...
        .HHhhhhHHH.
        .HhhHHHHHHH
        HHHHHHHHHHH
        HHHHSSHHSS.
        HHHSSSSSSS.
        HHsSSESSES.
        HHsSSESSES.
        .HsSSSSSSS.
        ..sSSSmmSS.
        ...ssSSSS..
        ....sss....
        """;

    public bool LongHair { get; init; }

    public bool Cap { get; init; }

    public bool Waving { get; init; }

    public Picture Draw()
    {
        var figure = new Picture(28, 60);
        var (skin, hair, top) = (Hex(Skin).Ramp(), Hex(Hair).Ramp(), Hex(Top).Ramp());
        Legs(figure, Hex(Trousers).Ramp());
        FarArm(figure, top, skin);
        Torso(figure, top, skin);
        figure.Stamp(Brush.Typed(Head, ('H', hair[2]), ('h', hair[3]), ('S', skin[2]), ('s', skin[1]), ('E', Ink),
            ('m', skin[1].Mix(Red, 0.3))), 8, 2);
        if (LongHair)
            figure.Polygon(hair[2], (8, 5), (10, 8), (10, 15), (8, 21), (5, 19), (7, 12)).Line(8, 9, 7, 17, hair[3]);
        // The cap takes its colour from the top and must follow the head, whose hair it covers.
        // Its peak reaches column 21, past the face, which ends at 18.
        if (Cap)
            figure.Box(10, 1, 7, 1, top[3]).Box(8, 2, 10, 4, top[2]).Box(12, 5, 10, 1, top[1]).Box(14, 3, 2, 1, White);
        return figure.Outlined(Ink);
    }

    /// <summary>
    /// The far leg is a tone darker and goes first, so the near leg overlaps it. The shoes end at
    /// row 58, which leaves the last row for the outline.
    /// </summary>
    private static void Legs(Picture figure, Pixel[] cloth) => figure
        .Polygon(cloth[1], (13, 33), (18, 33), (19, 45), (18, 55), (15, 55), (15, 45))
        .Polygon(cloth[2], (9, 33), (16, 33), (13, 39), (12, 46), (11, 55), (8, 55), (8, 45))
        .Line(12, 36, 11, 44, cloth[3]).Line(9, 46, 11, 47, cloth[1]).Box(9, 33, 10, 1, cloth[0])
        .Box(8, 56, 4, 2, White).Box(8, 58, 6, 1, Silver).Dot(12, 57, White).Box(15, 56, 4, 2, Silver).Box(15, 58, 7, 1, Silver)
        .Box(19, 57, 2, 1, White);

    /// <summary>
    /// The near arm is drawn over a darker stroke set slightly to its right, which separates it
    /// from the body in the same cloth.
    /// </summary>
    private static void Torso(Picture figure, Pixel[] cloth, Pixel[] skin) => figure
        .Polygon(cloth[2], (10, 15), (17, 15), (19, 17), (18, 32), (9, 32), (8, 17))
        .Box(14, 16, 3, 16, White).Box(14, 16, 1, 16, Silver).Box(12, 14, 4, 2, skin[1]).Line(11, 15, 13, 19, cloth[3])
        .Line(18, 17, 18, 28, cloth[3])
        .Box(9, 31, 5, 2, cloth[1]).Stroke(3, cloth[0], (9, 20), (8, 25), (10, 30))
        .Stroke(3, cloth[2], (8, 17), (6, 25), (8, 31)).Path(cloth[3], (8, 16), (7, 17), (5, 24)).Box(8, 32, 3, 3, skin[2]);

    /// <summary>
    /// Runs before the torso, which then hides the shoulder end of the arm. A lowered arm is a tone
    /// darker to set it back, while a waving one takes the main tone.
    /// </summary>
    private void FarArm(Picture figure, Pixel[] cloth, Pixel[] skin)
    {
        if (Waving)
            figure.Stroke(3, cloth[2], (18, 17), (23, 20), (24, 13)).Box(23, 8, 3, 4, skin[2]).Dot(22, 10, skin[2]);
        else
            figure.Stroke(3, cloth[1], (18, 17), (20, 25), (20, 30)).Box(20, 32, 2, 3, skin[1]);
    }
}
