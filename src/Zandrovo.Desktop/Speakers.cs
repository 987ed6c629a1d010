namespace Zandrovo.Desktop;

/// <summary>The default sound device. Its queue is topped up every frame, so the device's own clock paces the mixer.</summary>
internal sealed unsafe class Speakers : IAudioOutput, IDisposable
{
    private const int FrameBytes = 2 * sizeof(float);

    /// <summary>Enough to ride out a slow frame, and little enough that a click sounds at once.</summary>
    private const int QueuedFrames = Mixer.SampleRate * 70 / 1000;

    private readonly SDL_AudioStream* stream;

    private Speakers(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Null on a machine without sound; the game then runs silently.</summary>
    public static Speakers? TryOpen()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        return stream is not null && SDL_ResumeAudioStreamDevice(stream) ? new Speakers(stream) : null;
    }

    public int FramesWanted(double elapsedSeconds) => QueuedFrames - SDL_GetAudioStreamQueued(stream) / FrameBytes;

    public void Write(ReadOnlySpan<float> samples)
    {
        fixed (float* first = samples)
            SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
