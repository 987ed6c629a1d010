namespace Zandrovo.Desktop;

/// <summary>
/// The default sound device. A thread of its own keeps its queue topped up, so the device's clock paces the mixer, and
/// a long frame, such as a scene change, does not let it run dry.
/// </summary>
internal sealed unsafe class Speakers : IAudioOutput, IDisposable
{
    private const int FrameBytes = 2 * sizeof(float);

    /// <summary>
    /// Enough to ride out a pause of the whole process, such as a garbage collection, and little enough that a click sounds
    /// at once.
    /// </summary>
    private const int QueuedFrames = Mixer.SampleRate * 70 / 1000;

    /// <summary>How much is mixed at a time: 3 ms.</summary>
    private const int StepFrames = 128;

    private readonly SDL_AudioStream* stream;
    private readonly CancellationTokenSource stopping = new();
    private Thread? feeder;

    private Speakers(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Null on a machine without sound, with the reason; the game then runs silently.</summary>
    public static Speakers? TryOpen(out string? failure)
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        using (QuietAlsa.Start())
        {
            var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
                ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
                : null;
            if (stream is not null && SDL_ResumeAudioStreamDevice(stream))
            {
                failure = null;
                return new Speakers(stream);
            }

            failure = SDL_GetError();
            SDL_DestroyAudioStream(stream);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }
    }

    public void Start(Mixer mixer)
    {
        feeder = new Thread(() => Feed(mixer)) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        feeder.Start();
    }

    /// <summary>Nothing: the feeding thread takes its sound straight from the mixer.</summary>
    public int FramesWanted(double elapsedSeconds) => 0;

    public void Write(ReadOnlySpan<float> samples)
    {
        fixed (float* first = samples)
            SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
    }

    public void Dispose()
    {
        stopping.Cancel();
        feeder?.Join();
        stopping.Dispose();
        SDL_DestroyAudioStream(stream);
    }

    private void Feed(Mixer mixer)
    {
        var samples = new float[StepFrames * 2];
        while (!stopping.Token.WaitHandle.WaitOne(TimeSpan.FromMilliseconds(2)))
        {
            while (SDL_GetAudioStreamQueued(stream) / FrameBytes < QueuedFrames - StepFrames)
            {
                mixer.Render(samples);
                Write(samples);
            }
        }
    }
}
