using System.Diagnostics;

namespace Zandrovo.Studio.Sound;

/// <summary>Encodes clips, one for each channel.</summary>
internal static class AudioFile
{
    /// <summary>16-bit PCM behind the plain 44-byte header.</summary>
    public static byte[] Wav(params Clip[] channels)
    {
        var frameSize = channels.Length * sizeof(short);
        var dataSize = channels[0].Length * frameSize;
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write("RIFF"u8);
        writer.Write(36 + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(16); // The size of the format chunk.
        writer.Write((short)1); // Uncompressed.
        writer.Write((short)channels.Length);
        writer.Write(Clip.Rate);
        writer.Write(Clip.Rate * frameSize);
        writer.Write((short)frameSize);
        writer.Write((short)16); // Bits in a sample.
        writer.Write("data"u8);
        writer.Write(dataSize);
        for (var i = 0; i < channels[0].Length; i++)
        {
            foreach (var channel in channels)
                writer.Write(checked((short)Math.Round(channel.Samples[i] * short.MaxValue)));
        }

        return bytes.ToArray();
    }

    /// <summary>Needs oggenc (from vorbis-tools). The fixed serial number makes two bakes give the same bytes.</summary>
    public static byte[] Ogg(params Clip[] channels)
    {
        var folder = Directory.CreateTempSubdirectory("zandrovo-");
        try
        {
            var (wav, ogg) = (Path.Combine(folder.FullName, "song.wav"), Path.Combine(folder.FullName, "song.ogg"));
            File.WriteAllBytes(wav, Wav(channels));
            using var encoder = Process.Start("oggenc", ["--quiet", "--quality", "3", "--serial", "1", "--output", ogg, wav]);
            encoder.WaitForExit();
            return encoder.ExitCode == 0 ? File.ReadAllBytes(ogg) : throw new IOException($"oggenc ended with code {encoder.ExitCode}.");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
