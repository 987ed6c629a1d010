using System.Runtime.InteropServices;

namespace Zandrovo.Runtime;

/// <summary>A short sound from a 16-bit mono WAV file, held in memory from its first use.</summary>
internal sealed class WaveClip(string path) : AudioClip(Path.GetFileNameWithoutExtension(path))
{
    // It may be first read on the game's thread or on the device's. A failure is kept with it, never thrown, so that every
    // later use, on either thread, meets the same silent clip instead of reading the file anew.
    private readonly Lazy<(short[] Samples, int SampleRate, ContentException? Failure)> wave = new(() => Read(path), LazyThreadSafetyMode.PublicationOnly);

    internal override ContentException? Failure => wave.Value.Failure;

    internal override int SampleRate => wave.Value.SampleRate;

    internal override int FrameCount => wave.Value.Samples.Length;

    internal override Vector2 FrameAt(int index) => Failure is null ? new(wave.Value.Samples[index] / 32768f) : default;

    private static (short[], int, ContentException?) Read(string path)
    {
        try
        {
            var bytes = File.ReadAllBytes(path);
            var header = WaveHeader.Read(bytes, bytes.Length);
            header.Expect(WaveHeader.Pcm, channels: 1, bits: 16, blockBytes: sizeof(short));
            var samples = MemoryMarshal.Cast<byte, short>(bytes.AsSpan((int)header.DataStart, (int)header.DataLength));
            return (samples.ToArray(), (int)header.SampleRate, null);
        }
        catch (InvalidDataException lie)
        {
            return Failed(new ContentException($"{path} is not a sound that can be played: {lie.Message}.", lie));
        }
        catch (FileNotFoundException failure)
        {
            return Failed(new ContentException($"{path} is missing.", failure));
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            return Failed(new ContentException($"{path} cannot be read: {failure.Message}", failure));
        }
    }

    /// <summary>Silence of no length, at the mixer's rate.</summary>
    private static (short[], int, ContentException?) Failed(ContentException failure) => ([], Mixer.SampleRate, failure);
}
