using System.Buffers.Binary;

namespace Zandrovo.Runtime;

/// <summary>
/// What a WAV file's header says of its sound, and where its samples lie. Only what the header can promise is read here;
/// whether the mixer can play it is for the clip to judge, and every header that a clip takes is one that it plays.
/// </summary>
internal readonly record struct WaveHeader(int Format, int Channels, long SampleRate, int BlockBytes, int Bits, long DataStart, long DataLength)
{
    public const int Pcm = 1;
    public const int Adpcm = 2;

    /// <summary>
    /// The rates that a clip may have: from the telephone's to the studio's. Outside them a header lies; a rate of 0 would
    /// leave a voice that never ends, and one past an int a voice that plays backwards out of its clip.
    /// </summary>
    public const int LowestRate = 8000;
    public const int HighestRate = 192000;

    private const int FormatBytes = 16;

    /// <summary>The format's extension, after its first 16 bytes and the extension's own size.</summary>
    public byte[] Extension { get; init; } = [];

    /// <param name="start">The file from its beginning, as far as its data's chunk header at least.</param>
    /// <param name="fileLength">The whole file's length, which the data may not run past.</param>
    /// <exception cref="InvalidDataException">It is not a WAV file, or says less or more than it holds.</exception>
    public static WaveHeader Read(ReadOnlySpan<byte> start, long fileLength)
    {
        if (start.Length < 12 || !start.StartsWith("RIFF"u8) || !start[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("it is not a WAV file");

        WaveHeader? format = null;
        for (var at = 12L; at + 8 <= start.Length;)
        {
            var chunk = start.Slice((int)at, 8);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
            if (chunk.StartsWith("data"u8))
            {
                if (format is not { } found)
                    throw new InvalidDataException("its samples come before their format");
                if (at + 8 + size > fileLength)
                    throw new InvalidDataException($"its header claims {size} bytes of samples, past the end of its {fileLength} bytes");
                return found with { DataStart = at + 8, DataLength = size };
            }
            if (chunk.StartsWith("fmt "u8))
            {
                if (size < FormatBytes || at + 8 + size > start.Length)
                    throw new InvalidDataException("its format is cut short");
                format = ReadFormat(start.Slice((int)at + 8, (int)size));
            }

            // Chunks start on an even byte.
            at += 8 + size + (size & 1);
        }
        throw new InvalidDataException("it holds no samples");
    }

    private static WaveHeader ReadFormat(ReadOnlySpan<byte> format)
    {
        var extension = format.Length >= FormatBytes + 2 ? format[(FormatBytes + 2)..] : [];
        return new WaveHeader(
            BinaryPrimitives.ReadUInt16LittleEndian(format),
            BinaryPrimitives.ReadUInt16LittleEndian(format[2..]),
            BinaryPrimitives.ReadUInt32LittleEndian(format[4..]),
            BinaryPrimitives.ReadUInt16LittleEndian(format[12..]),
            BinaryPrimitives.ReadUInt16LittleEndian(format[14..]),
            DataStart: 0,
            DataLength: 0)
        { Extension = extension.ToArray() };
    }

    /// <exception cref="InvalidDataException">The header describes another kind of sound than the one given.</exception>
    public void Expect(int format, int channels, int bits, int blockBytes)
    {
        if (Format != format || Channels != channels || Bits != bits)
            throw new InvalidDataException($"it is {Describe()}, where {Describe(format, channels, bits)} is played");
        if (BlockBytes != blockBytes)
            throw new InvalidDataException($"its header gives {BlockBytes} bytes a block, where {blockBytes} are played");
        if (SampleRate is < LowestRate or > HighestRate)
            throw new InvalidDataException($"its header gives a rate of {SampleRate} Hz, outside the {LowestRate} to {HighestRate} that are played");
    }

    private string Describe() => Describe(Format, Channels, Bits);

    private static string Describe(int format, int channels, int bits)
    {
        var kind = format switch { Pcm => "PCM", Adpcm => "ADPCM", _ => $"format {format}" };
        return $"{bits}-bit {kind} in {channels} channel{(channels == 1 ? "" : "s")}";
    }
}
