using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Zandrovo.Runtime;

/// <summary>
/// Music from a stereo ADPCM WAV file, read a block at a time as it plays. Every block stands alone,
/// so a seek is exact and playing allocates nothing.
/// </summary>
internal sealed class MusicClip(string path) : AudioClip(Path.GetFileNameWithoutExtension(path))
{
    private const int HeaderSize = 90;

    private readonly Lazy<SafeFileHandle> file = new(() => File.OpenHandle(path), LazyThreadSafetyMode.None);
    private readonly Vector2[] frames = new Vector2[AdpcmChannel.FramesPerBlock];
    private int decodedBlock = -1;

    internal override int SampleRate => Mixer.SampleRate;

    // A file cut short of its header holds no music.
    internal override int FrameCount { get; } =
        (int)(Math.Max(0, new FileInfo(path).Length - HeaderSize) / AdpcmChannel.BlockBytes * AdpcmChannel.FramesPerBlock);

    internal override Vector2 FrameAt(int index)
    {
        var (block, frame) = Math.DivRem(index, AdpcmChannel.FramesPerBlock);
        if (block != decodedBlock)
            Decode(block);
        return frames[frame] / 32768;
    }

    private void Decode(int block)
    {
        Span<byte> bytes = stackalloc byte[AdpcmChannel.BlockBytes];
        RandomAccess.Read(file.Value, bytes, HeaderSize + (long)block * bytes.Length);
        var start = MemoryMarshal.Cast<byte, short>(bytes);
        var (left, right) =
            (new AdpcmChannel(bytes[0], start[1], start[3], start[5]), new AdpcmChannel(bytes[1], start[2], start[4], start[6]));

        (frames[0], frames[1]) = (new Vector2(left.BeforeLast, right.BeforeLast), new Vector2(left.Last, right.Last));
        var next = 2;
        foreach (var codes in bytes[AdpcmChannel.BlockHeaderBytes..])
            frames[next++] = new Vector2(left.Decode((sbyte)codes >> 4), right.Decode((sbyte)(codes << 4) >> 4));
        decodedBlock = block;
    }
}
