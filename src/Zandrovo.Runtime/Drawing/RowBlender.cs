/*
 * Blends a source row onto a target row in place, treating each pixel as one 32-bit number. The
 * public Mix walks the row in vector-sized blocks, copies or skips those that need no arithmetic,
 * and hands the rest to the private Mix, which tints and blends through Pair and Scale. The pixels
 * left over take the same route singly, so their results match.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zandrovo.Runtime;

/// <summary>The one inner loop of all drawing: a row of tinted pixels onto a row of the target, a vector at a time.</summary>
internal static class RowBlender
{
    /// <summary>
    /// Alpha is the top byte on a little-endian machine, so a pixel at or above this value is fully
    /// opaque.
    /// </summary>
    private const uint Opaque = 0xFF000000;
    private const uint EveryOtherChannel = 0x00FF00FF;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Mix(Span<Pixel> target, ReadOnlySpan<Pixel> source, Pixel tint, Blend blend)
    {
        // The target's length alone sets the loops, so the source must be at least as long.
        var to = MemoryMarshal.Cast<Pixel, uint>(target);
        var from = MemoryMarshal.Cast<Pixel, uint>(source);
        var isPlain = tint == Pixel.White && blend == Blend.Normal;
        var tints = new Vector<uint>(Unsafe.BitCast<Pixel, uint>(tint));
        var x = 0;
        for (; x <= to.Length - Vector<uint>.Count; x += Vector<uint>.Count)
        {
            var pixels = new Vector<uint>(from[x..]);
            var alphas = pixels & new Vector<uint>(Opaque);
            if (isPlain && alphas == new Vector<uint>(Opaque))
                pixels.CopyTo(to[x..]);
            else if (alphas != Vector<uint>.Zero)
                Mix(new Vector<uint>(to[x..]), pixels, tints, blend).CopyTo(to[x..]);
        }
        for (; x < to.Length; x++)
        {
            if (isPlain && from[x] >= Opaque)
                to[x] = from[x];
            else if ((from[x] & Opaque) != 0)
                to[x] = Mix(new Vector<uint>(to[x]), new Vector<uint>(from[x]), tints, blend)[0];
        }
    }

    // Channels are worked on in pairs, red with blue and green with alpha, each widened to 16 bits.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<uint> Mix(Vector<uint> below, Vector<uint> pixels, Vector<uint> tint, Blend blend)
    {
        var redBlue = Scale(Pair(pixels), Pair(tint));
        var greenAlpha = Scale(Pair(pixels >> 8), Pair(tint >> 8));
        var alpha = Vector.AsVectorUInt32(greenAlpha) >> 16;
        var cover = Vector.AsVectorUInt16(alpha | alpha << 16);
        var full = new Vector<ushort>(255);
        // Normal keeps 255 - alpha of what lies below; otherwise all of it stays and the source is
        // added.
        var kept = blend == Blend.Normal ? full - cover : full;

        // The alpha lane is scaled by cover next, so it must be 255 first: alpha 128 then stays
        // 128 instead of becoming 64.
        greenAlpha |= Vector.AsVectorUInt16(new Vector<uint>(Opaque >> 8));
        redBlue = Vector.Min(Scale(redBlue, cover) + Scale(Pair(below), kept), full);
        greenAlpha = Vector.Min(Scale(greenAlpha, cover) + Scale(Pair(below >> 8), kept), full);
        return Vector.AsVectorUInt32(redBlue) | Vector.AsVectorUInt32(greenAlpha) << 8;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<ushort> Pair(Vector<uint> pixels) => Vector.AsVectorUInt16(pixels & new Vector<uint>(EveryOtherChannel));

    /// <summary>value × share / 255, rounded.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<ushort> Scale(Vector<ushort> value, Vector<ushort> share)
    {
        // The largest sum, 255 × 255 + 128 = 65153, still fits 16 bits. For 200 × 128 it is 25728,
        // and (25728 + 100) >> 8 gives 100.
        var product = value * share + new Vector<ushort>(128);
        return (product + (product >> 8)) >> 8;
    }
}
