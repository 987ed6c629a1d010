/*
 * Holds the shared paints as arrays whose meaning lies in the order of their tones. Cel.Solid
 * takes 0 for the outline, 1 for the shaded side, 2 for the body and 3 for the lit edge, while
 * Metal and Logo also need 4. A paint must therefore keep five entries, dark to light, and since
 * the arrays are shared, writing to one would recolour every later use.
 */
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Illustrations;

/// <summary>The illustrations' paints, five tones each from the outline to the glint.</summary>
internal static class Paints
{
    public static readonly Pixel[] Fair = Colours(0x63283f, 0xe09a84, 0xffc9a3, 0xffe0bd, 0xfff3dc);
    public static readonly Pixel[] Tan = Colours(0x54213a, 0xbf7058, 0xe69e6e, 0xf7bd8a, 0xffdcae);
    public static readonly Pixel[] Brown = Colours(0x3b1730, 0x87483f, 0xb06c48, 0xcc8c5c, 0xe8b27e);
    public static readonly Pixel[] Umber = Colours(0x26102a, 0x613437, 0x854e3c, 0xa56a4a, 0xc48c60);
    public static readonly Pixel[] Gold = Colours(0x59243a, 0xd17d26, 0xffc53d, 0xffe47a, 0xfffbdc);
    public static readonly Pixel[] Bronze = Colours(0x3d1830, 0x8f4532, 0xc9743f, 0xeba563, 0xffdca3);
    public static readonly Pixel[] Chrome = Colours(0x231f45, 0x6c72a0, 0xa9b0cf, 0xd6dbf0, 0xffffff);
    /// <summary>
    /// White stands twice to keep the count at five, so the last two tones of a Logo in Snow merge.
    /// </summary>
    public static readonly Pixel[] Snow = Colours(0x37305f, 0xb5b3dc, 0xeeedfc, 0xffffff, 0xffffff);
    public static readonly Pixel[] Cream = Colours(0x59304a, 0xe0b894, 0xffeac4, 0xfff8e3, 0xffffff);
    public static readonly Pixel[] Coal = Colours(0x0d0b1a, 0x1a1733, 0x2e2b52, 0x4d4c7c, 0x8d92bd);
    public static readonly Pixel[] Cherry = Colours(0x470f35, 0xab1f45, 0xf03a47, 0xff7a68, 0xffc9ad);
    public static readonly Pixel[] Rose = Colours(0x4d1249, 0xbd2d78, 0xff4f8b, 0xff8fb0, 0xffd6e0);
    public static readonly Pixel[] Orange = Colours(0x571c33, 0xcc4e2b, 0xff8a33, 0xffb65c, 0xffe6a8);
    public static readonly Pixel[] Lime = Colours(0x123340, 0x25995e, 0x4be37a, 0xa3f58c, 0xeaffc9);
    /// <summary>
    /// The first three tones also occur in the tyre advert's Sea, which is a separate array and
    /// does not follow changes here.
    /// </summary>
    public static readonly Pixel[] Teal = Colours(0x10203f, 0x176378, 0x1f9e9b, 0x52d1b4, 0xb8f7dc);
    public static readonly Pixel[] Ice = Colours(0x162a63, 0x2490d1, 0x3de0ff, 0x9cf3ff, 0xf0ffff);
    public static readonly Pixel[] Denim = Colours(0x15153f, 0x2a3d94, 0x3b69d6, 0x66a0f2, 0xb8dcff);
    public static readonly Pixel[] Grape = Colours(0x1f1042, 0x52288f, 0x8347cc, 0xb07df0, 0xe3c7ff);

    /// <summary>The same paint one tone lighter, inside the same outline.</summary>
    public static Pixel[] Paler(this Pixel[] paint) => [paint[0], .. paint[2..], White];
}
