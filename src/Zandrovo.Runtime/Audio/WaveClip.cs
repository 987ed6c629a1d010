using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Zandrovo.Runtime;

/// <summary>A short sound from a 16-bit mono WAV file, held in memory from its first use.</summary>
internal sealed class WaveClip(string path) : AudioClip(Path.GetFileNameWithoutExtension(path))
{
    private const int HeaderSize = 44;
    private const int SampleRateOffset = 24;

    // It may be first read on the game's thread or on the device's. A failure is kept with it, never thrown, so that every
    // later use, on either thread, meets the same silent clip instead of reading the file anew.
    private readonly Lazy<(byte[] File, ContentException? Failure)> wave = new(() => Read(path), LazyThreadSafetyMode.PublicationOnly);

    internal override ContentException? Failure => wave.Value.Failure;

    internal override int SampleRate => Failure is null ? BinaryPrimitives.ReadInt32LittleEndian(wave.Value.File.AsSpan(SampleRateOffset)) : Mixer.SampleRate;

    internal override int FrameCount => Failure is null ? (wave.Value.File.Length - HeaderSize) / sizeof(short) : 0;

    internal override Vector2 FrameAt(int index) =>
        Failure is null ? new(MemoryMarshal.Cast<byte, short>(wave.Value.File.AsSpan(HeaderSize))[index] / 32768f) : default;

    private static (byte[], ContentException?) Read(string path)
    {
        try
        {
            var bytes = File.ReadAllBytes(path);
            return bytes.Length >= HeaderSize && bytes.AsSpan().StartsWith("RIFF"u8) && bytes.AsSpan(8).StartsWith("WAVE"u8)
                ? (bytes, null)
                : ([], new ContentException($"{path} is not a sound that can be played."));
        }
        catch (FileNotFoundException failure)
        {
            return ([], new ContentException($"{path} is missing.", failure));
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            return ([], new ContentException($"{path} cannot be read: {failure.Message}", failure));
        }
    }
}
