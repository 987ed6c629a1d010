using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Zandrovo.Runtime;

/// <summary>A short sound from a 16-bit mono WAV file, held in memory from its first use.</summary>
internal sealed class WaveClip(string path) : AudioClip(Path.GetFileNameWithoutExtension(path))
{
    private const int HeaderSize = 44;
    private const int SampleRateOffset = 24;

    // Its length may be asked for on the game's thread while it is mixed on the device's.
    private readonly Lazy<byte[]> file = new(() => File.ReadAllBytes(path), LazyThreadSafetyMode.PublicationOnly);

    internal override int SampleRate => BinaryPrimitives.ReadInt32LittleEndian(file.Value.AsSpan(SampleRateOffset));

    internal override int FrameCount => (file.Value.Length - HeaderSize) / sizeof(short);

    internal override Vector2 FrameAt(int index) => new(MemoryMarshal.Cast<byte, short>(file.Value.AsSpan(HeaderSize))[index] / 32768f);
}
