using System.Runtime.InteropServices;

namespace Zandrovo.Runtime;

/// <summary>One pixel of a <see cref="Picture"/>: 8 bits a channel, alpha not premultiplied.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Pixel(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Pixel Clear = default;
    public static readonly Pixel White = new(255, 255, 255);

    public static Pixel Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
