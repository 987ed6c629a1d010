namespace Zandrovo.Runtime;

/// <summary>A clip being played.</summary>
internal sealed class Voice(AudioClip clip)
{
    private int loadedFrame = -2;
    private Vector2 current;
    private Vector2 next;
    private float gain;

    public AudioClip Clip => clip;

    /// <summary>In frames of the clip.</summary>
    public double Position { get; set; }

    /// <summary>The loudness that the voice has reached. A new voice rises from silence, unless it starts at its volume.</summary>
    public float Gain { get => gain; init => gain = value; }

    /// <summary>A voice whose clip has failed is over, whatever its position.</summary>
    public bool IsOver => HasFailed || Position >= clip.FrameCount;

    /// <summary>Whether reading its clip has failed, as a damaged or missing file does.</summary>
    public bool HasFailed { get; private set; }

    /// <summary>Moves on as far as playing for some seconds would, without making a sample.</summary>
    public void Skip(double seconds, float pitch, bool loops)
    {
        CheckClip();
        Position += seconds * pitch * clip.SampleRate;
        if (loops && clip.FrameCount > 0)
            Position %= clip.FrameCount;
    }

    public void AddTo(Span<Vector2> mix, float volume, float pitch, bool loops)
    {
        try
        {
            CheckClip();
            Mix(mix, volume, pitch, loops);
        }
        catch (Exception)
        {
            HasFailed = true;
            throw;
        }
    }

    /// <summary>One frame's move of a loudness towards another.</summary>
    public static float Ramp(float from, float to) => from + Math.Clamp(to - from, -1f / Mixer.FadeFrames, 1f / Mixer.FadeFrames);

    private void Mix(Span<Vector2> mix, float volume, float pitch, bool loops)
    {
        var (length, step) = (clip.FrameCount, pitch * clip.SampleRate / (double)Mixer.SampleRate);
        for (var i = 0; i < mix.Length && Position < length; i++)
        {
            // Each frame is fetched once and in order, which is what a streamed clip needs.
            var frame = (int)Position;
            if (frame != loadedFrame)
            {
                current = frame == loadedFrame + 1 ? next : clip.FrameAt(frame);
                next = frame + 1 < length ? clip.FrameAt(frame + 1) : loops ? clip.FrameAt(0) : default;
                loadedFrame = frame;
            }
            gain = Ramp(gain, volume);
            mix[i] += Vector2.Lerp(current, next, (float)(Position - frame)) * gain;
            Position += step;
            if (loops && Position >= length)
                Position %= length;
        }
    }

    /// <exception cref="ContentException">The clip has failed. It is told each time that it is played, and the voice is then over.</exception>
    private void CheckClip()
    {
        if (clip.Failure is { } failure)
        {
            HasFailed = true;
            throw failure;
        }
    }
}
