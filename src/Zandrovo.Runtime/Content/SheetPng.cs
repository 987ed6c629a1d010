using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zandrovo.Runtime;

/// <summary>
/// Reads a sheet's PNG in the form that the bake writes, 8-bit RGBA without interlacing, several times faster than the
/// general decoder, so that a sheet can be let go and read again behind a scene's curtain. Any other file goes to
/// <see cref="Picture.Decode"/>, which also gives the error for a damaged one.
/// </summary>
public static class SheetPng
{
    private const int PixelBytes = 4;

    /// <summary>The most pixels that a picture of the content may have.</summary>
    internal const int MostPixels = 1 << 26;

    // Deflate makes at most this many bytes of each byte that it is given.
    private const int MostInflation = 1032;

    // The header is the first chunk, after the signature and its chunk's length and type.
    private const int HeaderStart = 16;
    private const int HeaderLength = 13;

    private static ReadOnlySpan<byte> Signature => [137, 80, 78, 71, 13, 10, 26, 10];

    /// <exception cref="InvalidDataException">The file is not a picture, is damaged, or claims more pixels than it can hold.</exception>
    public static Picture Read(byte[] file) => TryRead(file) ?? Picture.Decode(file);

    /// <returns>Null for a file that is not in the baked form or is damaged.</returns>
    /// <exception cref="InvalidDataException">A PNG whose header claims more pixels than it can hold, before any is allocated.</exception>
    public static Picture? TryRead(byte[] file)
    {
        if (!file.AsSpan().StartsWith(Signature))
            return null;

        CheckClaimedSize(file);
        if (Chunks(file) is not var (width, height, compressed))
            return null;
        try
        {
            var picture = new Picture(width, height);
            Unfilter(new ZLibStream(compressed, CompressionMode.Decompress), MemoryMarshal.AsBytes(picture.Pixels.AsSpan()), width * PixelBytes);
            return picture;
        }
        catch (Exception failure) when (failure is InvalidDataException or EndOfStreamException)
        {
            return null;
        }
    }

    /// <summary>
    /// A damaged header could otherwise have this or the general decoder allocate hundreds of megabytes for a small file.
    /// The rows, each with its filter byte, cannot be more than the whole file inflated as far as deflate goes.
    /// </summary>
    private static void CheckClaimedSize(byte[] file)
    {
        if (file.Length < HeaderStart + HeaderLength || !file.AsSpan(HeaderStart - 4, 4).SequenceEqual("IHDR"u8))
            return;

        var header = file.AsSpan(HeaderStart, HeaderLength);
        var (width, height) = (BinaryPrimitives.ReadInt32BigEndian(header), BinaryPrimitives.ReadInt32BigEndian(header[4..]));
        var samples = header[9] switch { 2 => 3, 4 => 2, 6 => 4, _ => 1 };
        var rowBytes = 1 + ((long)width * samples * header[8] + 7) / 8;
        if (width <= 0 || height <= 0 || (long)width * height > MostPixels || height * rowBytes > (long)file.Length * MostInflation)
            throw new InvalidDataException($"its header claims {width} x {height} pixels, more than its {file.Length} bytes can hold");
    }

    /// <summary>The size from the header, and the image data, which may be split over several chunks.</summary>
    private static (int Width, int Height, MemoryStream Compressed)? Chunks(byte[] file)
    {
        var (width, height, compressed) = (0, 0, new MemoryStream());
        for (var at = Signature.Length; at + 8 <= file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            var type = file.AsSpan(at + 4, 4);
            var body = at + 8;
            if (length < 0 || body + (long)length + 4 > file.Length)
                return null;

            if (type.SequenceEqual("IHDR"u8))
            {
                // Bit depth 8, colour type 6 (RGBA), deflate, adaptive filtering, no interlacing.
                var header = file.AsSpan(body, length);
                if (length != 13 || !header[8..].SequenceEqual((ReadOnlySpan<byte>)[8, 6, 0, 0, 0]))
                    return null;
                (width, height) = (BinaryPrimitives.ReadInt32BigEndian(header), BinaryPrimitives.ReadInt32BigEndian(header[4..]));
            }
            else if (type.SequenceEqual("IDAT"u8))
            {
                compressed.Write(file, body, length);
            }
            else if (type.SequenceEqual("IEND"u8))
            {
                break;
            }
            at = body + length + 4;
        }
        compressed.Position = 0;
        var fits = width > 0 && height > 0 && height * ((long)width * PixelBytes + 1) <= compressed.Length * MostInflation;
        return fits ? (width, height, compressed) : null;
    }

    /// <summary>Each row comes with a filter byte, and the filter refers to the row above, already restored.</summary>
    private static void Unfilter(Stream rows, Span<byte> pixels, int stride)
    {
        using var _ = rows;
        Span<byte> filter = stackalloc byte[1];
        var above = new byte[stride].AsSpan();
        for (var start = 0; start < pixels.Length; start += stride)
        {
            var row = pixels.Slice(start, stride);
            rows.ReadExactly(filter);
            rows.ReadExactly(row);
            Restore(filter[0], row, above);
            above = row;
        }
    }

    // Optimised at once: a sheet is read only once or twice a run, too seldom for the code to be tuned later.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Restore(byte filter, Span<byte> row, ReadOnlySpan<byte> above)
    {
        switch (filter)
        {
            case 0:
                break;
            case 1:
                for (var i = PixelBytes; i < row.Length; i++)
                    row[i] += row[i - PixelBytes];
                break;
            case 2:
                for (var i = 0; i < row.Length; i++)
                    row[i] += above[i];
                break;
            case 3:
                for (var i = 0; i < PixelBytes; i++)
                    row[i] += (byte)(above[i] >> 1);
                for (var i = PixelBytes; i < row.Length; i++)
                    row[i] += (byte)((row[i - PixelBytes] + above[i]) >> 1);
                break;
            case 4:
                // With nothing to the left, the nearest of the three is always the byte above.
                for (var i = 0; i < PixelBytes; i++)
                    row[i] += above[i];
                for (var i = PixelBytes; i < row.Length; i++)
                    row[i] += Paeth(row[i - PixelBytes], above[i], above[i - PixelBytes]);
                break;
            default:
                throw new InvalidDataException($"unknown row filter {filter}");
        }
    }

    /// <summary>Whichever of left, above and upper left is nearest to left + above - upper left.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static byte Paeth(int left, int above, int upperLeft)
    {
        var (toLeft, toAbove) = (Math.Abs(above - upperLeft), Math.Abs(left - upperLeft));
        var toUpperLeft = Math.Abs(left + above - 2 * upperLeft);
        return (byte)(toLeft <= toAbove && toLeft <= toUpperLeft ? left : toAbove <= toUpperLeft ? above : upperLeft);
    }
}
