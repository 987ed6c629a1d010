using System.Runtime.InteropServices;

namespace Zandrovo.Runtime;

/// <summary>Mixes every audio source once a frame. Without a device the sources still move on, so the timing is the same.</summary>
public sealed class Mixer(IAudioOutput? output)
{
    public const int SampleRate = 44100;

    /// <summary>Above this level the mix is bent so that it nears 1 and never clips.</summary>
    private const float Knee = 0.75f;

    private readonly Vector2[] block = new Vector2[1024];

    public float MasterVolume { get; set; } = 1;

    internal List<AudioSource> Sources { get; } = [];

    internal void Advance(double seconds)
    {
        if (output is null)
        {
            AdvanceSources(seconds, []);
            return;
        }

        for (var wanted = output.FramesWanted(seconds); wanted > 0; wanted -= block.Length)
        {
            var mix = block.AsSpan(0, Math.Min(wanted, block.Length));
            mix.Clear();
            AdvanceSources(mix.Length / (double)SampleRate, mix);

            var samples = MemoryMarshal.Cast<Vector2, float>(mix);
            foreach (ref var sample in samples)
                sample = Limit(sample * MasterVolume);
            output.Write(samples);
        }
    }

    private static float Limit(float sample)
    {
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : float.CopySign(Knee + (1 - Knee) * excess / (excess + 1 - Knee), sample);
    }

    private void AdvanceSources(double seconds, Span<Vector2> mix)
    {
        foreach (var source in Sources)
        {
            try
            {
                source.Advance(seconds, mix);
            }
            catch (Exception failure)
            {
                // A damaged sound file costs its sound, not the game.
                Log.Crash(source, failure);
                source.Enabled = false;
                return;
            }
        }
    }
}
