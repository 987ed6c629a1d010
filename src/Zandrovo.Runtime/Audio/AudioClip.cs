namespace Zandrovo.Runtime;

/// <summary>A sound or a piece of music, named after its file.</summary>
public abstract class AudioClip(string name)
{
    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => FrameCount / (float)SampleRate;

    internal abstract int SampleRate { get; }

    internal abstract int FrameCount { get; }

    /// <summary>The left and the right sample of a frame.</summary>
    internal abstract Vector2 FrameAt(int index);
}
