namespace Zandrovo.Runtime;

/// <summary>A sound device that takes stereo samples at <see cref="Mixer.SampleRate"/>, left and right in turn.</summary>
public interface IAudioOutput
{
    /// <summary>How many stereo frames the device wants now, after a game frame of the given length.</summary>
    int FramesWanted(double elapsedSeconds);

    void Write(ReadOnlySpan<float> samples);
}
