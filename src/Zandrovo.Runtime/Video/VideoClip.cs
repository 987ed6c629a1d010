/*
 * Reads the header of a GIF on construction and walks its blocks to add up the frame delays, so
 * damage is found before playing starts. A file that is cut short or cannot be read becomes a
 * ContentException that names its path. Decode opens the file again for each enumeration, so the
 * file must still be there when the clip is played.
 */
using StbImageSharp;

namespace Zandrovo.Runtime;

/// <summary>An animated GIF. Only its size and length are held; its frames are decoded one by one as they are played.</summary>
public sealed class VideoClip
{
    private const byte Extension = 0x21;
    private const byte Timing = 0xf9;
    private const byte Frame = 0x2c;

    private readonly string path;

    internal VideoClip(string path)
    {
        this.path = path;
        try
        {
            using var file = new BinaryReader(File.OpenRead(path));
            // ReadBytes returns fewer bytes at the end of a file instead of throwing, so an empty
            // file is refused here and not as cut short.
            if (!file.ReadBytes(6).StartsWith("GIF"u8))
                throw new ContentException($"{path} is not a GIF.");

            (Width, Height) = (file.ReadUInt16(), file.ReadUInt16());
            // Two sides of 65535 multiply to more than an int holds, hence the long.
            if (Width == 0 || Height == 0 || (long)Width * Height > SheetPng.MostPixels)
                throw new ContentException($"{path} is damaged: its header claims {Width} x {Height} pixels.");
            Skip(file, ColourTableSize(file.ReadByte()) + 2);
            Length = AddUpDelays(file, path, Width, Height) / 100f;
        }
        catch (EndOfStreamException failure)
        {
            throw new ContentException($"{path} is cut short.", failure);
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            throw new ContentException($"{path} cannot be read: {failure.Message}", failure);
        }
    }

    public string Path => path;

    public int Width { get; }

    public int Height { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>
    /// An iterator: the file is opened by the first MoveNext, not by this call, and stays open
    /// until the enumerator is disposed.
    /// </summary>
    internal IEnumerable<AnimatedFrameResult> Decode()
    {
        using var file = File.OpenRead(path);
        foreach (var frame in ImageResult.AnimatedGifFramesFromStream(file, ColorComponents.RedGreenBlueAlpha))
            yield return frame;
    }

    /// <summary>
    /// The low three bits give the number of colours, three bytes each: 0x80 gives 6 bytes, 0xF7
    /// gives 768.
    /// </summary>
    private static int ColourTableSize(byte flags) => flags >= 0x80 ? 3 * (2 << (flags & 7)) : 0;

    /// <summary>
    /// Seeking past the end does not throw; the next read does, which the constructor reports as
    /// cut short.
    /// </summary>
    private static void Skip(BinaryReader file, int bytes) => file.BaseStream.Seek(bytes, SeekOrigin.Current);

    // The format states no length, so this walks from block to block without unpacking any of them.
    // Each frame must lie within the size that the clip is shown at.
    private static int AddUpDelays(BinaryReader file, string path, int width, int height)
    {
        var hundredths = 0;
        for (var block = file.ReadByte(); block is Extension or Frame; block = file.ReadByte())
        {
            if (block == Frame)
            {
                var (left, top, across, down) = (file.ReadUInt16(), file.ReadUInt16(), file.ReadUInt16(), file.ReadUInt16());
                if (left + across > width || top + down > height)
                    throw new ContentException($"{path} is damaged: a frame of {across} x {down} at {left}, {top} lies outside its {width} x {height}.");
                Skip(file, ColourTableSize(file.ReadByte()) + 1);
            }
            else if (file.ReadByte() == Timing)
            {
                // Passes the block's size and flags; after the delay one more byte is left before
                // the terminator that the loop below reads.
                Skip(file, 2);
                hundredths += file.ReadUInt16();
                Skip(file, 1);
            }

            // Data comes in runs led by their size, and a size of 0 ends them.
            while (file.ReadByte() is > 0 and var size)
                Skip(file, size);
        }
        return hundredths;
    }
}
