using System.Runtime.InteropServices;
using StbImageSharp;
using StbImageWriteSharp;

namespace Zandrovo.Runtime;

/// <summary>An editable grid of pixels, top row first: a sprite sheet, a render target or the screen itself.</summary>
public sealed class Picture(int width, int height)
{
    public int Width => width;

    public int Height => height;

    public Pixel[] Pixels { get; } = new Pixel[width * height];

    public PixelRect Bounds => new(0, 0, width, height);

    public ref Pixel this[int x, int y] => ref Pixels[y * width + x];

    /// <summary>Reads a PNG, a JPEG or the first frame of a GIF.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a picture, or one with a longer side than allowed.</exception>
    public static Picture Decode(byte[] file, int longestSide = int.MaxValue)
    {
        try
        {
            // From the header, before any memory is spent on the pixels.
            if (ImageInfo.FromStream(new MemoryStream(file)) is not { } size || Math.Max(size.Width, size.Height) > longestSide)
                throw new InvalidDataException("not a picture of a usable size");

            var image = ImageResult.FromMemory(file, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
            return FromRgba(image.Width, image.Height, image.Data);
        }
        catch (InvalidOperationException failure)
        {
            // The decoder's message may be nothing but NUL characters.
            var reason = LogText.OneLine(failure.Message);
            throw new InvalidDataException(reason.Length > 0 ? $"not a picture ({reason})" : "not a picture", failure);
        }
    }

    public static Picture FromRgba(int width, int height, ReadOnlySpan<byte> rgba)
    {
        var picture = new Picture(width, height);
        MemoryMarshal.Cast<byte, Pixel>(rgba).CopyTo(picture.Pixels);
        return picture;
    }

    public Span<Pixel> Row(int y) => Pixels.AsSpan(y * width, width);

    public void Fill(Pixel colour) => Pixels.AsSpan().Fill(colour);

    /// <summary>A copy at another size, each pixel taken from its nearest neighbour.</summary>
    public Picture Resized(int newWidth, int newHeight)
    {
        var copy = new Picture(newWidth, newHeight);
        for (var y = 0; y < newHeight; y++)
        {
            for (var x = 0; x < newWidth; x++)
                copy[x, y] = this[x * width / newWidth, y * height / newHeight];
        }
        return copy;
    }

    public byte[] EncodePng(bool withAlpha = true)
    {
        var bytes = MemoryMarshal.AsBytes(Pixels.AsSpan()).ToArray();
        if (!withAlpha)
            bytes = [.. bytes.Where((_, index) => index % 4 != 3)];

        using var file = new MemoryStream();
        var channels = withAlpha ? StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha : StbImageWriteSharp.ColorComponents.RedGreenBlue;
        new ImageWriter().WritePng(bytes, width, height, channels, file);
        return file.ToArray();
    }
}
