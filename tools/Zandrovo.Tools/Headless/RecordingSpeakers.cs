namespace Zandrovo.Tools;

/// <summary>A sound device that keeps what it is given.</summary>
public sealed class RecordingSpeakers : IAudioOutput
{
    /// <summary>Left and right in turn.</summary>
    public List<float> Samples { get; } = [];

    public float Peak => Samples.Select(Math.Abs).DefaultIfEmpty().Max();

    public int FramesWanted(double elapsedSeconds) => (int)Math.Round(elapsedSeconds * Mixer.SampleRate);

    public void Write(ReadOnlySpan<float> samples) => Samples.AddRange(samples);
}
