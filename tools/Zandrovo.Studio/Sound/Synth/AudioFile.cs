/*
 * Turns clips into complete WAV files in memory, either plain mono or packed stereo. Both nest
 * chunks inside a RIFF chunk, and a callback fills each chunk's body first, because its size has
 * to precede it. For stereo, the samples are cut into blocks, each side of a block is encoded from
 * the start that gives the least error, and the two are interleaved.
 */
namespace Zandrovo.Studio.Sound;

/// <summary>Encodes clips as WAV files.</summary>
internal static class AudioFile
{
    /// <summary>16-bit mono PCM behind the plain 44-byte header.</summary>
    public static byte[] Wav(Clip clip) => Chunk("RIFF"u8, riff =>
    {
        riff.Write("WAVE"u8);
        riff.Write(Chunk("fmt "u8, format => WriteFormat(format, code: 1, channels: 1, blockBytes: 2, framesPerBlock: 1, bits: 16)));
        riff.Write(Chunk("data"u8, data => Array.ForEach(ToPcm(clip), data.Write)));
    });

    /// <summary>Stereo ADPCM, a quarter of the size, for music.</summary>
    public static byte[] Adpcm(params Clip[] channels) => Chunk("RIFF"u8, riff =>
    {
        // Zip pairs the blocks, so whole blocks past the end of the shorter side are left out.
        var blocks = ToPcm(channels[0]).Chunk(AdpcmChannel.FramesPerBlock)
            .Zip(ToPcm(channels[1]).Chunk(AdpcmChannel.FramesPerBlock)).ToList();
        riff.Write("WAVE"u8);
        riff.Write(Chunk("fmt "u8, format =>
        {
            WriteFormat(format, code: 2, channels: 2, AdpcmChannel.BlockBytes, AdpcmChannel.FramesPerBlock, bits: 4);
            // Weights come in pairs, hence half the length as their count. The byte size written
            // next covers these shorts but not itself.
            short[] extension = [AdpcmChannel.FramesPerBlock, (short)(AdpcmChannel.Weights.Length / 2), .. AdpcmChannel.Weights];
            format.Write((short)(extension.Length * sizeof(short)));
            Array.ForEach(extension, format.Write);
        }));
        // Counts whole blocks, including the zeros that pad a short last one.
        riff.Write(Chunk("fact"u8, fact => fact.Write(blocks.Count * AdpcmChannel.FramesPerBlock)));
        riff.Write(Chunk("data"u8, data => blocks.ForEach(block => WriteBlock(data, Encode(block.First), Encode(block.Second)))));
    });

    /// <summary>
    /// A sample beyond full scale throws here instead of wrapping round to the opposite sign.
    /// </summary>
    private static short[] ToPcm(Clip clip) => [.. clip.Samples.Select(sample => checked((short)Math.Round(sample * short.MaxValue)))];

    private static byte[] Chunk(ReadOnlySpan<byte> name, Action<BinaryWriter> write)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        write(writer);
        // The size leaves out the eight bytes of the name and of the size itself.
        return [.. name, .. BitConverter.GetBytes((int)bytes.Length), .. bytes.ToArray()];
    }

    private static void WriteFormat(BinaryWriter format, short code, short channels, short blockBytes, int framesPerBlock, short bits)
    {
        format.Write(code);
        format.Write(channels);
        format.Write(Clip.Rate);
        format.Write(Clip.Rate * blockBytes / framesPerBlock);
        format.Write(blockBytes);
        format.Write(bits);
    }

    private static void WriteBlock(BinaryWriter data, Block left, Block right)
    {
        var (l, r) = (left.Start, right.Start);
        data.Write([(byte)l.Predictor, (byte)r.Predictor]);
        foreach (var value in (int[])[l.Step, r.Step, l.Last, r.Last, l.BeforeLast, r.BeforeLast])
            data.Write((short)value);
        // Left -3 and right -2 give 0xDE. Without the mask, the sign bits of a negative right code
        // would overwrite the left one.
        data.Write([.. left.Codes.Zip(right.Codes, (high, low) => (byte)(high << 4 | low & 0xF))]);
    }

    /// <summary>Tries every predictor with a few first steps, and keeps whichever comes closest.</summary>
    private static Block Encode(short[] samples)
    {
        Array.Resize(ref samples, AdpcmChannel.FramesPerBlock);
        // The first two samples travel in the block's header, so the codes begin with the third.
        return Enumerable.Range(0, AdpcmChannel.Weights.Length / 2)
            .SelectMany(_ => (int[])[AdpcmChannel.SmallestStep, 128],
                (predictor, step) => new AdpcmChannel(predictor, step, samples[1], samples[0]))
            .Select(start => Encode(samples[2..], start))
            .MinBy(block => block.Error)!;
    }

    private static Block Encode(short[] samples, AdpcmChannel start)
    {
        // The header is written from the state before the first code, so start has to stay as it
        // was while channel moves on.
        var (channel, codes, error) = (start, new int[samples.Length], 0L);
        for (var i = 0; i < samples.Length; i++)
        {
            // Counts the steps from the prediction and keeps to four signed bits: 100 away with a
            // step of 30 gives 3.
            codes[i] = Math.Clamp((int)Math.Round((samples[i] - channel.Prediction) / (double)channel.Step), -8, 7);
            // Held as a long because the square can pass the int range: a miss of 50000 gives 2.5
            // billion.
            long miss = samples[i] - channel.Decode(codes[i]);
            error += miss * miss;
        }
        return new Block(start, codes, error);
    }

    private sealed record Block(AdpcmChannel Start, int[] Codes, long Error);
}
