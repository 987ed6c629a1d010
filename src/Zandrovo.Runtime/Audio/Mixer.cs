using System.Runtime.InteropServices;

namespace Zandrovo.Runtime;

/// <summary>
/// Mixes every audio source. A device that is fed by the game's frames gets what it wants once a frame; one with a thread
/// of its own calls <see cref="Render"/> from there, and so goes on while a frame takes long, as a scene change does.
/// Without a device the sources still move on, so the timing is the same.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>
    /// A loudness moves at most from silence to full over this many frames (5 ms), so that a start, a stop, a pause, a seek,
    /// a mute or a change of volume never jumps, which would be heard as a click.
    /// </summary>
    public const int FadeFrames = SampleRate / 200;

    /// <summary>Above this level the mix is bent so that it nears 1 and never clips.</summary>
    private const float Knee = 0.75f;

    private readonly IAudioOutput? output;
    private readonly Vector2[] block = new Vector2[1024];
    private readonly float[] frameSamples = new float[1024 * 2];
    private readonly List<(AudioSource Source, Voice Voice, float Pitch, bool Loops)> fading = [];
    private readonly List<(AudioSource Source, Exception Failure)> failures = [];

    /// <summary>The failures of damaged or missing files, noted as they are played and told on the game's thread.</summary>
    private readonly List<ContentException> damagedFiles = [];

    /// <summary>A clip keeps its failure, so each file is told once, however often it is played.</summary>
    private readonly HashSet<ContentException> told = [];
    private float heardVolume = 1;

    public Mixer(IAudioOutput? output)
    {
        this.output = output;
        output?.Start(this);
    }

    public float MasterVolume { get; set; } = 1;

    /// <summary>
    /// Held by whoever reads or changes what the sources play: the game's thread in the sources' members, and the mixing,
    /// which may run on the device's thread. Everything done under it is short.
    /// </summary>
    internal static Lock Gate { get; } = new();

    internal List<AudioSource> Sources { get; } = [];

    /// <summary>Mixes the next stretch of sound: stereo frames, left and right in turn. Safe to call from any thread.</summary>
    public void Render(Span<float> samples)
    {
        lock (Gate)
        {
            for (var done = 0; done < samples.Length; done += block.Length * 2)
                Mix(samples.Slice(done, Math.Min(block.Length * 2, samples.Length - done)));
        }
    }

    /// <summary>Once a frame, on the game's thread.</summary>
    internal void Advance(double seconds)
    {
        if (output is null)
        {
            lock (Gate)
            {
                AdvanceSources(seconds, []);
                fading.Clear();
            }
        }
        else
        {
            for (var wanted = output.FramesWanted(seconds); wanted > 0; wanted -= block.Length)
            {
                var next = frameSamples.AsSpan(0, Math.Min(wanted, block.Length) * 2);
                Render(next);
                output.Write(next);
            }
        }
        ReportFailures();
    }

    /// <remarks>Only while <see cref="Gate"/> is held.</remarks>
    internal void NoteDamaged(ContentException failure) => damagedFiles.Add(failure);

    /// <summary>Lets a voice that a source no longer plays die away.</summary>
    internal void FadeOut(AudioSource source, Voice voice, float pitch, bool loops) => fading.Add((source, voice, pitch, loops));

    private static float Limit(float sample)
    {
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : float.CopySign(Knee + (1 - Knee) * excess / (excess + 1 - Knee), sample);
    }

    private void Mix(Span<float> heard)
    {
        var mix = block.AsSpan(0, heard.Length / 2);
        mix.Clear();
        AdvanceSources(mix.Length / (double)SampleRate, mix);
        foreach (var (source, voice, pitch, loops) in fading)
        {
            var wasReported = voice.HasFailed;
            try
            {
                voice.AddTo(mix, volume: 0, pitch, loops);
            }
            catch (ContentException damagedClip)
            {
                NoteDamaged(damagedClip);
            }
            catch (Exception failure)
            {
                // A voice that failed as its source played it was reported then; its source may be off by now. A failed voice
                // is over, so it goes from the list below without its clip being read again.
                if (!wasReported && !HasFailed(source))
                    failures.Add((source, failure));
            }
        }
        fading.RemoveAll(tail => tail.Voice.Gain == 0 || tail.Voice.IsOver);

        var mixed = MemoryMarshal.Cast<Vector2, float>(mix);
        for (var i = 0; i < mixed.Length; i += 2)
        {
            heardVolume = Voice.Ramp(heardVolume, MasterVolume);
            heard[i] = Limit(mixed[i] * heardVolume);
            heard[i + 1] = Limit(mixed[i + 1] * heardVolume);
        }
    }

    private void AdvanceSources(double seconds, Span<Vector2> mix)
    {
        foreach (var source in Sources)
        {
            if (HasFailed(source))
                continue;

            try
            {
                source.Advance(seconds, mix);
            }
            catch (Exception failure)
            {
                failures.Add((source, failure));
            }
        }
    }

    private bool HasFailed(AudioSource source)
    {
        foreach (var failed in failures)
        {
            if (failed.Source == source)
                return true;
        }
        return false;
    }

    /// <summary>
    /// A damaged sound file costs its sound, not the game, in one line. Anything else that fails switches its source off,
    /// which takes it from the mix.
    /// </summary>
    private void ReportFailures()
    {
        output?.ReportFailures();
        lock (Gate)
        {
            foreach (var failure in damagedFiles)
            {
                if (told.Add(failure))
                    Log.Error(failure.Message);
            }
            damagedFiles.Clear();
            foreach (var (source, failure) in failures)
            {
                if (failure is ContentException damaged)
                    Log.Error(damaged.Message);
                else
                    Log.Crash(source, failure);
                source.Enabled = false;
            }
            failures.Clear();
        }
    }
}
