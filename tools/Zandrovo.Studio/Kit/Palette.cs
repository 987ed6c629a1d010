namespace Zandrovo.Studio;

/// <summary>The game's colours: dusk, with violet shadows, warm light and neon accents.</summary>
public static class Palette
{
    public static readonly Pixel Ink = Pixel.Hex(0x0d0b1a);
    public static readonly Pixel Night = Pixel.Hex(0x1a1733);
    public static readonly Pixel Slate = Pixel.Hex(0x2e2b52);
    public static readonly Pixel Steel = Pixel.Hex(0x5a5e86);
    public static readonly Pixel Silver = Pixel.Hex(0xa9b0cf);
    public static readonly Pixel White = Pixel.Hex(0xf4f3ff);
    public static readonly Pixel Pink = Pixel.Hex(0xff4f8b);
    public static readonly Pixel Amber = Pixel.Hex(0xffc53d);
    public static readonly Pixel Cyan = Pixel.Hex(0x3de0ff);
    public static readonly Pixel Green = Pixel.Hex(0x4be37a);
    public static readonly Pixel Red = Pixel.Hex(0xff3b3b);

    /// <summary>The dusk sky, from the top down to the horizon.</summary>
    public static readonly Pixel[] Sky = Colours(0x1b1446, 0x2d1b5e, 0x4a2377, 0x752d85, 0xa83a84, 0xd9527a, 0xf97c68, 0xffae62, 0xffd98a);

    public static Pixel Hex(uint rgb) => Pixel.Hex(rgb);

    public static Pixel[] Colours(params uint[] rgb) => [.. rgb.Select(Pixel.Hex)];

    public static Pixel Mix(this Pixel from, Pixel to, double amount) => Color.Lerp(from, to, (float)amount).ToPixel();

    public static Pixel Faded(this Pixel colour, double opacity) => colour with { A = (byte)Math.Round(Math.Clamp(opacity, 0, 1) * 255) };

    /// <summary>Five tones of one paint, dark to light: shadows lean to violet, highlights to warm white.</summary>
    public static Pixel[] Ramp(this Pixel paint) =>
        [paint.Mix(Hex(0x160c34), 0.68), paint.Mix(Hex(0x1e0e46), 0.38), paint,
            paint.Mix(Hex(0xfff0d7), 0.32), paint.Mix(Hex(0xfffcf0), 0.72)];
}
