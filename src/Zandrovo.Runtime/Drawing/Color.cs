/*
 * Holds colours as floats for tinting and blending, and converts them to and from the bytes of a
 * Pixel. Channels are not clamped on construction, so a value may lie outside 0 to 1 until ToPixel
 * limits it.
 */
namespace Zandrovo.Runtime;

/// <summary>A tint or a colour being blended, each channel from 0 to 1. Pictures store <see cref="Pixel"/>s.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f);

    public static implicit operator Color(Pixel pixel) => new(pixel.R / 255f, pixel.G / 255f, pixel.B / 255f, pixel.A / 255f);

    public static Color Hex(uint rgb) => Pixel.Hex(rgb);

    public static Color Lerp(Color from, Color to, float t)
    {
        // A t of 1.5 gives the second colour, not one beyond it.
        t = Math.Clamp(t, 0, 1);
        return new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Pixel ToPixel() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// The added half makes the cast round to nearest: 0.5 becomes 127.5, then 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
