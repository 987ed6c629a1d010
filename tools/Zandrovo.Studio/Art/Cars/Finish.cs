/*
 * Spreads five key colours over nine tones: even tones are the keys themselves and odd ones lie
 * half way between two neighbours. Drawing code stores or passes a tone number and looks the
 * colour up here.
 */
namespace Zandrovo.Studio.Cars;

/// <summary>A surface in nine tones, from the depth of a seam (0) through its own colour (4) to a glint (8).</summary>
internal sealed class Finish(uint deep, uint shade, uint own, uint light, uint glint)
{
    public const int Own = 4;
    public const int Glint = 8;

    public static readonly Finish Chrome = new(0x1f1c3d, 0x565c8c, 0xa9b4d6, 0xe2ecff, 0xffffff);
    public static readonly Finish Plastic = new(0x0d0b1a, 0x1a1733, 0x2c2a49, 0x4c4e74, 0x8a90b8);
    public static readonly Finish Ivory = new(0x453c68, 0x9e98bd, 0xe6e3f2, 0xfbf8f6, 0xffffff);
    public static readonly Finish Fog = new(0x1a1a3a, 0x3f4874, 0x6975a6, 0x97a3cc, 0xdbe2fa);
    public static readonly Finish Leather = new(0x341426, 0x74322f, 0xb5613a, 0xe09a5c, 0xffd9a0);
    /// <summary>
    /// Finishes are compared by instance, so Fittings.Lamp counts a lens as a brake lamp only when
    /// given this very object.
    /// </summary>
    public static readonly Finish Ruby = new(0x35081f, 0x780f2d, 0xc91c38, 0xff5d55, 0xffc0a8);
    public static readonly Finish Amber = new(0x5c2218, 0xc25a1c, 0xff9d2b, 0xffd166, 0xfff6cf);
    public static readonly Finish Lamp = new(0x5a4a60, 0xd9ae70, 0xffeaa6, 0xfffbe6, 0xffffff);
    public static readonly Finish Xenon = new(0x1c3263, 0x3f8fd0, 0x9eeaff, 0xe8fdff, 0xffffff);

    private readonly Pixel[] keys = Palette.Colours(deep, shade, own, light, glint);

    public Pixel this[int tone]
    {
        get
        {
            // Tones beyond the ends are clamped. Tone 4 mixes key 2 with itself, while tone 5
            // mixes keys 2 and 3.
            var step = Math.Clamp(tone, 0, Glint);
            return keys[step / 2].Mix(keys[(step + 1) / 2], 0.5);
        }
    }
}
