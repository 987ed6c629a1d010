using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Zandrovo.Runtime;

/// <summary>A short sound from a 16-bit mono WAV file, held in memory from its first use.</summary>
internal sealed class WaveClip(string path) : AudioClip(Path.GetFileNameWithoutExtension(path))
{
    private const int HeaderSize = 44;
    private const int SampleRateOffset = 24;

    // Its length may be asked for on the game's thread while it is mixed on the device's.
    private readonly Lazy<byte[]> file = new(() => Read(path), LazyThreadSafetyMode.PublicationOnly);

    internal override int SampleRate => BinaryPrimitives.ReadInt32LittleEndian(file.Value.AsSpan(SampleRateOffset));

    internal override int FrameCount => (file.Value.Length - HeaderSize) / sizeof(short);

    internal override Vector2 FrameAt(int index) => new(MemoryMarshal.Cast<byte, short>(file.Value.AsSpan(HeaderSize))[index] / 32768f);

    /// <exception cref="ContentException">The file cannot be read, or is no WAV file.</exception>
    private static byte[] Read(string path)
    {
        try
        {
            var bytes = File.ReadAllBytes(path);
            return bytes.Length >= HeaderSize && bytes.AsSpan().StartsWith("RIFF"u8) && bytes.AsSpan(8).StartsWith("WAVE"u8)
                ? bytes
                : throw new ContentException($"{path} is not a sound that can be played.");
        }
        catch (FileNotFoundException failure)
        {
            throw new ContentException($"{path} is missing.", failure);
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            throw new ContentException($"{path} cannot be read: {failure.Message}", failure);
        }
    }
}
