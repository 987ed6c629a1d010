/*
 * Opens the default playback device through SDL and queues the mixer's float samples on it.
 * TryOpen either hands over a stream that is already playing or undoes what it began and gives
 * SDL's reason.
 */
namespace Zandrovo.Desktop;

/// <summary>The queue in front of the default sound device, at the mixer's rate, in stereo.</summary>
internal sealed unsafe class DeviceStream : ISoundQueue
{
    private const int FrameBytes = 2 * sizeof(float);

    private readonly SDL_AudioStream* stream;

    private DeviceStream(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>
    /// Eight bytes make one stereo frame, so 4096 queued bytes are 512 frames; SDL's failure
    /// becomes -1.
    /// </summary>
    public int QueuedFrames => SDL_GetAudioStreamQueued(stream) is >= 0 and var bytes ? bytes / FrameBytes : -1;

    public string Failure => SDL_GetError() ?? "";

    /// <summary>Null on a machine without sound, with the reason.</summary>
    public static DeviceStream? TryOpen(out string? failure)
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        using (QuietAlsa.Start())
        {
            var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
                ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
                : null;
            // SDL opens such a stream paused, so it must be resumed before anything is heard.
            if (stream is not null && SDL_ResumeAudioStreamDevice(stream))
            {
                failure = null;
                return new DeviceStream(stream);
            }

            // Read before the cleanup, whose own SDL calls could replace the message.
            failure = SDL_GetError();
            SDL_DestroyAudioStream(stream);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }
    }

    public bool Put(ReadOnlySpan<float> samples)
    {
        fixed (float* first = samples)
            return SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
    }

    /// <summary>
    /// Closes the device too, since SDL opened it together with the stream.
    /// </summary>
    public void Dispose() => SDL_DestroyAudioStream(stream);
}
