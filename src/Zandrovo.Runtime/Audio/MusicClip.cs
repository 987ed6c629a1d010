using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Zandrovo.Runtime;

/// <summary>
/// Music from a stereo ADPCM WAV file, read a block at a time as it plays. Every block stands alone,
/// so a seek is exact and playing allocates nothing.
/// </summary>
internal sealed class MusicClip : AudioClip
{
    /// <summary>The header is looked for in the file's first bytes; the bake puts its samples after 90 of them.</summary>
    private const int MostHeaderBytes = 4096;

    private readonly string path;
    private readonly Lazy<SafeFileHandle> file;
    private readonly Vector2[] frames = new Vector2[AdpcmChannel.FramesPerBlock];
    private readonly long dataStart;
    private readonly int frameCount;
    private int decodedBlock = -1;

    // A failure is kept, so that the file is told once and every later play of it is silence of no length.
    private ContentException? failure;

    /// <summary>What the format says after its first 16 bytes: the frames of a block, then the predictors' weights.</summary>
    private static readonly byte[] FormatExtension = MemoryMarshal.AsBytes(
        (ReadOnlySpan<short>)[AdpcmChannel.FramesPerBlock, (short)AdpcmChannel.Predictors, .. AdpcmChannel.Weights]).ToArray();

    public MusicClip(string path) : base(Path.GetFileNameWithoutExtension(path))
    {
        this.path = path;
        file = new(() => File.OpenHandle(path), LazyThreadSafetyMode.None);
        SampleRate = Mixer.SampleRate;
        try
        {
            using var stream = File.OpenRead(path);
            var start = new byte[(int)Math.Min(MostHeaderBytes, stream.Length)];
            stream.ReadExactly(start);
            var header = WaveHeader.Read(start, stream.Length);
            header.Expect(WaveHeader.Adpcm, channels: 2, bits: 4, AdpcmChannel.BlockBytes);
            if (!header.Extension.AsSpan().StartsWith(FormatExtension))
                throw new InvalidDataException($"its header gives other frames a block or other weights than the {AdpcmChannel.FramesPerBlock} and the weights that are played");

            (SampleRate, dataStart) = ((int)header.SampleRate, header.DataStart);

            // A last block cut short holds no music.
            frameCount = (int)(header.DataLength / AdpcmChannel.BlockBytes * AdpcmChannel.FramesPerBlock);
        }
        catch (InvalidDataException lie)
        {
            failure = new ContentException($"{path} is not music that can be played: {lie.Message}.", lie);
        }
        catch (Exception cannot) when (SafeFile.IsFileFailure(cannot))
        {
            failure = new ContentException($"{path} cannot be read: {cannot.Message}", cannot);
        }
    }

    internal override ContentException? Failure => failure;

    internal override int SampleRate { get; }

    internal override int FrameCount => failure is null ? frameCount : 0;

    internal override Vector2 FrameAt(int index)
    {
        if (failure is not null)
            return default;

        var (block, frame) = Math.DivRem(index, AdpcmChannel.FramesPerBlock);
        if (block != decodedBlock)
            Decode(block);
        return frames[frame] / 32768;
    }

    private void Decode(int block)
    {
        Span<byte> bytes = stackalloc byte[AdpcmChannel.BlockBytes];
        RandomAccess.Read(file.Value, bytes, dataStart + (long)block * bytes.Length);

        // Each block's header names the weights that predict it, and only so many are known.
        if (Math.Max(bytes[0], bytes[1]) is var predictor && predictor >= AdpcmChannel.Predictors)
            throw failure = new ContentException($"{path} is not music that can be played: its block {block} names predictor {predictor}, of {AdpcmChannel.Predictors}.");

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
