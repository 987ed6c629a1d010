/*
 * Holds the colours the interiors share and the shorthand for stepping a colour along its ramp, so
 * that bevels, curves and shadows elsewhere take their tones from one place.
 */
namespace Zandrovo.Studio.Interiors;

/// <summary>What the rooms are made of, as it looks before the lamps are lit.</summary>
internal static class Materials
{
    /// <summary>
    /// The colours must stay above Labels: static fields are set in the order they are written, and
    /// Labels reads them.
    /// </summary>
    public static readonly Pixel Concrete = Pixel.Hex(0x4b4670);
    public static readonly Pixel Iron = Pixel.Hex(0x3d3b66);
    public static readonly Pixel Chrome = Pixel.Hex(0x8f96bd);
    public static readonly Pixel Rubber = Pixel.Hex(0x2a2742);
    public static readonly Pixel Wood = Pixel.Hex(0xa5623f);
    public static readonly Pixel Cardboard = Pixel.Hex(0xb98558);
    public static readonly Pixel Paper = Pixel.Hex(0xe9dcc9);
    public static readonly Pixel Brick = Pixel.Hex(0x5e3350);
    public static readonly Pixel Leaf = Pixel.Hex(0x2c9166);
    public static readonly Pixel Crimson = Pixel.Hex(0xc9344c);
    public static readonly Pixel Cobalt = Pixel.Hex(0x3a68c9);
    public static readonly Pixel Teal = Pixel.Hex(0x24868f);
    public static readonly Pixel Ochre = Pixel.Hex(0xe0a030);
    public static readonly Pixel Violet = Pixel.Hex(0x7a48c4);
    public static readonly Pixel Lamplight = Pixel.Hex(0xffcf94);
    public static readonly Pixel Daylight = Pixel.Hex(0xc4e4ff);

    /// <summary>The colours of tins, boxes and books.</summary>
    public static readonly Pixel[] Labels = [Crimson, Cobalt, Teal, Ochre, Violet, Paper];

    /// <summary>
    /// Relies on Ramp running from dark to light; Shaded is one step above this and Lit is at 3.
    /// </summary>
    public static Pixel Dark(this Pixel paint) => paint.Ramp()[0];

    public static Pixel Shaded(this Pixel paint) => paint.Ramp()[1];

    public static Pixel Lit(this Pixel paint) => paint.Ramp()[3];

    /// <summary>
    /// Takes one number from the dice, so an added or dropped call shifts the choices after it. An
    /// empty array throws.
    /// </summary>
    public static T Pick<T>(this Random dice, T[] choices) => choices[dice.Next(choices.Length)];
}
