namespace Zandrovo.Runtime;

/// <summary>
/// Plays one clip and any number of one-shots. All of them end when it is switched off. What is cut off, by a stop, a
/// pause, a seek, another clip or the switch, fades out over a few milliseconds while the rest goes on at once.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<Voice> oneShots = [];
    private Voice? voice;

    /// <summary>The mixer that plays it while it is on.</summary>
    private Mixer? mixer;

    /// <summary>Setting another clip stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get => voice?.Clip;
        set
        {
            if (value == Clip)
                return;

            lock (Mixer.Gate)
            {
                FadeOut();
                (voice, IsPlaying) = (value is null ? null : new Voice(value), false);
            }
        }
    }

    public bool Loop { get; set; }

    public bool PlaysOnEnable { get; init; }

    public float Volume { get; set; } = 1;

    /// <summary>1 is as recorded; 0.5 is an octave lower and half as fast.</summary>
    public float Pitch { get; set => field = Math.Max(0, value); } = 1;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip. A seek is kept within the clip, even one that has none, as a damaged one.</summary>
    public float Time
    {
        get
        {
            lock (Mixer.Gate)
                return voice is null ? 0 : (float)(voice.Position / voice.Clip.SampleRate);
        }
        set
        {
            lock (Mixer.Gate)
            {
                if (voice is not null)
                    MoveTo(Math.Clamp((double)value * voice.Clip.SampleRate, 0, Math.Max(0, voice.Clip.FrameCount - 1)));
            }
        }
    }

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        lock (Mixer.Gate)
        {
            MoveTo(0);
            IsPlaying = voice is not null;
        }
    }

    public void Pause()
    {
        lock (Mixer.Gate)
        {
            FadeOut();
            IsPlaying = false;
        }
    }

    public void Stop()
    {
        lock (Mixer.Gate)
        {
            MoveTo(0);
            IsPlaying = false;
        }
    }

    /// <summary>Plays a clip once, over whatever else is playing.</summary>
    public void PlayOneShot(AudioClip clip)
    {
        if (!IsOn)
            return;

        lock (Mixer.Gate)
            oneShots.Add(new Voice(clip) { Gain = Volume });
    }

    /// <summary>The left channel of what the clip has just played; silence before its beginning and while it does not play.</summary>
    /// <remarks>Only while <see cref="Mixer.Gate"/> is held.</remarks>
    internal float SampleAgo(int frames) =>
        IsPlaying && (int)voice!.Position - frames is >= 0 and var frame ? voice.Clip.FrameAt(frame).X * Volume : 0;

    /// <summary>Plays on for a while: into <paramref name="mix"/>, or unheard when that is empty.</summary>
    /// <remarks>Only while <see cref="Mixer.Gate"/> is held.</remarks>
    internal void Advance(double seconds, Span<Vector2> mix)
    {
        if (IsPlaying)
        {
            Advance(voice!, seconds, mix, Loop);
            if (voice!.IsOver)
                (voice.Position, IsPlaying) = (0, false);
        }
        foreach (var oneShot in oneShots)
            Advance(oneShot, seconds, mix, loops: false);
        oneShots.RemoveAll(oneShot => oneShot.IsOver);
    }

    protected override void OnEnable()
    {
        lock (Mixer.Gate)
        {
            mixer = Stage.Mixer;
            mixer.Sources.Add(this);
        }
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        lock (Mixer.Gate)
        {
            foreach (var oneShot in oneShots)
                mixer?.FadeOut(this, oneShot, Pitch, loops: false);
            oneShots.Clear();
            Stop();
            mixer?.Sources.Remove(this);
            mixer = null;
        }
    }

    /// <summary>Goes on from another place, from silence.</summary>
    private void MoveTo(double position)
    {
        FadeOut();
        voice?.Position = position;
    }

    /// <summary>Hands what is heard to the mixer to fade out, and goes on with a silent copy.</summary>
    private void FadeOut()
    {
        if (voice is null || !IsPlaying)
            return;

        mixer?.FadeOut(this, voice, Pitch, Loop);
        voice = new Voice(voice.Clip) { Position = voice.Position };
    }

    private void Advance(Voice playing, double seconds, Span<Vector2> mix, bool loops)
    {
        try
        {
            if (mix.IsEmpty)
                playing.Skip(seconds, Pitch, loops);
            else
                playing.AddTo(mix, Volume, Pitch, loops);
        }
        catch (ContentException damaged)
        {
            // A damaged or missing file costs its own sound only: the voice is over, and the source plays on.
            mixer?.NoteDamaged(damaged);
        }
    }
}
