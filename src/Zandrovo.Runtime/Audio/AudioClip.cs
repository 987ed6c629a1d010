namespace Zandrovo.Runtime;

/// <summary>A sound or a piece of music, named after its file.</summary>
public abstract class AudioClip(string name)
{
    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => FrameCount / (float)SampleRate;

    /// <summary>
    /// Why the clip cannot be played, as for a damaged or missing file, or null. A clip that has failed keeps its failure
    /// and is silence of no length, so that whatever reads it, on either thread, reads it safely.
    /// </summary>
    internal virtual ContentException? Failure => null;

    internal abstract int SampleRate { get; }

    internal abstract int FrameCount { get; }

    /// <summary>The left and the right sample of a frame.</summary>
    internal abstract Vector2 FrameAt(int index);
}
