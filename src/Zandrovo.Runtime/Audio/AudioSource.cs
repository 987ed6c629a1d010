namespace Zandrovo.Runtime;

/// <summary>Plays one clip and any number of one-shots. All of them end when it is switched off.</summary>
public sealed class AudioSource : Component
{
    private readonly List<Voice> oneShots = [];
    private Voice? voice;

    /// <summary>Setting another clip stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get => voice?.Clip;
        set
        {
            if (value != Clip)
                (voice, IsPlaying) = (value is null ? null : new Voice(value), false);
        }
    }

    public bool Loop { get; set; }

    public bool PlaysOnEnable { get; init; }

    public float Volume { get; set; } = 1;

    /// <summary>1 is as recorded; 0.5 is an octave lower and half as fast.</summary>
    public float Pitch { get; set => field = Math.Max(0, value); } = 1;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip. A seek is kept within the clip.</summary>
    public float Time
    {
        get => voice is null ? 0 : (float)(voice.Position / voice.Clip.SampleRate);
        set => voice?.Position = Math.Clamp((double)value * voice.Clip.SampleRate, 0, voice.Clip.FrameCount - 1);
    }

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        voice?.Position = 0;
        IsPlaying = voice is not null;
    }

    public void Pause() => IsPlaying = false;

    public void Stop()
    {
        voice?.Position = 0;
        IsPlaying = false;
    }

    /// <summary>Plays a clip once, over whatever else is playing.</summary>
    public void PlayOneShot(AudioClip clip)
    {
        if (IsOn)
            oneShots.Add(new Voice(clip));
    }

    /// <summary>The left channel of what the clip has just played; silence before its beginning and while it does not play.</summary>
    internal float SampleAgo(int frames) =>
        IsPlaying && (int)voice!.Position - frames is >= 0 and var frame ? voice.Clip.FrameAt(frame).X * Volume : 0;

    /// <summary>Plays on for a while: into <paramref name="mix"/>, or unheard when that is empty.</summary>
    internal void Advance(double seconds, Span<Vector2> mix)
    {
        if (IsPlaying)
        {
            Advance(voice!, seconds, mix, Loop);
            if (voice!.IsOver)
                Stop();
        }
        foreach (var oneShot in oneShots)
            Advance(oneShot, seconds, mix, loops: false);
        oneShots.RemoveAll(oneShot => oneShot.IsOver);
    }

    protected override void OnEnable()
    {
        Stage.Mixer.Sources.Add(this);
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stage.Mixer.Sources.Remove(this);
        oneShots.Clear();
        Stop();
    }

    private void Advance(Voice playing, double seconds, Span<Vector2> mix, bool loops)
    {
        if (mix.IsEmpty)
            playing.Skip(seconds, Pitch, loops);
        else
            playing.AddTo(mix, Volume, Pitch, loops);
    }
}
