namespace Zandrovo.Runtime;

/// <summary>A sound device that takes stereo samples at <see cref="Mixer.SampleRate"/>, left and right in turn.</summary>
public interface IAudioOutput
{
    /// <summary>
    /// Called once, with the mixer that feeds the device. A device with a thread of its own keeps it and calls
    /// <see cref="Mixer.Render"/> from there, and then wants nothing from the game's frames.
    /// </summary>
    void Start(Mixer mixer)
    {
    }

    /// <summary>How many stereo frames the device wants now, after a game frame of the given length.</summary>
    int FramesWanted(double elapsedSeconds);

    void Write(ReadOnlySpan<float> samples);

    /// <summary>Once a frame, on the game's thread: a device with a thread of its own reports here what went wrong on it.</summary>
    void ReportFailures()
    {
    }
}
