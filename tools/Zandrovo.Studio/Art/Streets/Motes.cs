/*
 * Draws tiny pictures of single motes on a clear ground, for other code to scatter.
 */
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Streets;

/// <summary>Small things that drift through the air.</summary>
internal static class Motes
{
    /// <summary>
    /// The glow goes first, then a cross, then the white centre over both.
    /// </summary>
    public static Picture Firefly() => new Picture(9, 9).Aura(4, 4, 4, Hex(0xd8ff6a), 0.22, 2).Box(3, 4, 3, 1, Hex(0xe8ff8a))
        .Box(4, 3, 1, 3, Hex(0xe8ff8a)).Dot(4, 4, White);

    public static Picture Rain() => new Picture(3, 11).Line(2, 0, 0, 10, Hex(0xb8dcff).Faded(0.4)).Line(1, 6, 0, 10, White.Faded(0.45));

    /// <summary>
    /// Each letter is one pixel, and dots stay clear.
    /// </summary>
    public static Picture Petal() => Brush.Typed("..ww.\n.wppp\nwppd.\n.pd..", ('w', Hex(0xffeef4)), ('p', Hex(0xffb0d0)),
        ('d', Hex(0xe878a8)));

    public static Picture Dust() => new Picture(7, 3).Ellipse(0, 0, 7, 3, Sky[7].Faded(0.25)).Box(3, 1, 2, 1, Sky[8]);
}
