/*
 * Serves stereo frames from a window of decoded samples, which FrameAt has Decode move when an
 * index falls outside it. The reader's position is kept at windowEnd, so forward playing reads on
 * without seeking.
 */
using NVorbis;

namespace Zandrovo.Runtime;

/// <summary>Music from a stereo Ogg file, decoded a window at a time as it plays.</summary>
internal sealed class VorbisClip(string path) : AudioClip(Path.GetFileNameWithoutExtension(path))
{
    private const int WindowFrames = 2048;

    private readonly Lazy<VorbisReader> reader = new(() => new VorbisReader(new MemoryStream(File.ReadAllBytes(path))), LazyThreadSafetyMode.None);
    private readonly float[] window = new float[WindowFrames * 2];
    private int windowStart;
    private int windowEnd;
    private int? frameCount;

    internal override int SampleRate => reader.Value.SampleRate;

    internal override int FrameCount => frameCount ??= (int)reader.Value.TotalSamples;

    internal override Vector2 FrameAt(int index)
    {
        if (index < windowStart || index >= windowEnd)
            Decode(index);
        return new Vector2(window.AsSpan((index - windowStart) * 2));
    }

    private void Decode(int index)
    {
        // With frames 0 to 2047 loaded, 2048 to 4095 are reached by reading on; 4096 needs a seek,
        // as does going back before the window.
        if (index < windowEnd || index >= windowEnd + WindowFrames)
            reader.Value.SeekTo(windowEnd = index);

        // Count is in floats, two a frame; what a short read leaves unfilled is cleared, or old
        // samples would sound again.
        var count = reader.Value.ReadSamples(window, 0, window.Length);
        window.AsSpan(count).Clear();
        (windowStart, windowEnd) = (windowEnd, windowEnd + WindowFrames);
    }
}
