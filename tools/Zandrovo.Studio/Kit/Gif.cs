/*
 * Encodes pictures as a GIF held in memory. Encode writes the header, then for each frame a timing
 * block, a descriptor, a colour table and the pixels, which Compress turns into codes and Pack
 * into bytes. The size comes from the first frame and is written for all, so there must be at
 * least one frame and all must be equally large.
 */
namespace Zandrovo.Studio;

/// <summary>Writes animated GIFs that play once: opaque full frames, each with its own table of up to 256 colours.</summary>
public static class Gif
{
    private const int ColourBits = 8;
    private const int Colours = 1 << ColourBits;
    private const int ClearCode = Colours;
    private const int EndCode = Colours + 1;
    private const int LastCode = 4095;

    public static byte[] Encode(IReadOnlyList<Picture> frames, int framesPerSecond)
    {
        byte[] size = [.. Word(frames[0].Width), .. Word(frames[0].Height)];
        List<byte> file = [.. "GIF89a"u8, .. size, 0x70, 0, 0];
        foreach (var frame in frames)
        {
            var table = frame.Pixels.Distinct().Index().ToDictionary(entry => entry.Item, entry => entry.Index);
            if (table.Count > Colours)
                throw new ArgumentException($"A frame has {table.Count} colours, and a GIF holds {Colours}.");

            // Delays are whole hundredths of a second, so 30 frames per second becomes a delay of
            // 3, or about 33 frames per second.
            byte[] timing = [0x21, 0xf9, 4, 0x04, .. Word(100 / framesPerSecond), 0, 0];
            byte[] descriptor = [0x2c, 0, 0, 0, 0, .. size, 0x80 | ColourBits - 1];
            var rgb = table.OrderBy(entry => entry.Value).SelectMany(entry => new[] { entry.Key.R, entry.Key.G, entry.Key.B });
            // The descriptor promises 256 colours, so a shorter table is filled up with zeros.
            file.AddRange([.. timing, .. descriptor, .. rgb, .. new byte[(Colours - table.Count) * 3], ColourBits]);
            foreach (var block in Pack(Compress([.. frame.Pixels.Select(pixel => table[pixel])])).Chunk(byte.MaxValue))
                file.AddRange([(byte)block.Length, .. block]);
            file.Add(0);
        }
        return [.. file, 0x3b];
    }

    private static byte[] Word(int value) => [(byte)value, (byte)(value >> 8)];

    /// <summary>LZW: each code is as wide as the highest code given out so far.</summary>
    private static IEnumerable<(int Code, int Bits)> Compress(int[] indices)
    {
        var runs = new Dictionary<(int Run, int Next), int>();
        // With no runs this gives 9 bits. It grows to 10 once code 512 has been given out, which
        // is when a decoder expects it.
        int Bits(int ahead = 0) => int.Log2(Math.Min(EndCode + runs.Count + ahead, LastCode)) + 1;

        yield return (ClearCode, Bits());
        var run = indices[0];
        foreach (var next in indices.Skip(1))
        {
            if (runs.TryGetValue((run, next), out var longer))
            {
                run = longer;
                continue;
            }

            yield return (run, Bits());
            runs.Add((run, next), EndCode + 1 + runs.Count);
            run = next;
            if (EndCode + runs.Count == LastCode)
            {
                // The clear code still goes out at 12 bits, so the runs may only be emptied after
                // it.
                yield return (ClearCode, Bits());
                runs.Clear();
            }
        }
        yield return (run, Bits());
        // A decoder adds one more entry after the last run, which may already widen the end code.
        yield return (EndCode, Bits(ahead: 1));
    }

    private static IEnumerable<byte> Pack(IEnumerable<(int Code, int Bits)> codes)
    {
        // Codes are packed from the lowest bit up. Clear code 256 in 9 bits gives a byte of 0 and
        // leaves a single 1 pending.
        var (pending, count) = (0, 0);
        foreach (var (code, bits) in codes)
        {
            pending |= code << count;
            for (count += bits; count >= 8; count -= 8, pending >>= 8)
                yield return (byte)pending;
        }
        if (count > 0)
            yield return (byte)pending;
    }
}
