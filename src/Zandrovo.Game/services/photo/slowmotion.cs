/// <summary>Slows time down, and every sound with it, until it is switched back or its scene is left.</summary>
public sealed class slowmotion : Component
{
    public float slowMotionTimeScale = 0.5f;
    public bool slowMotionEnabled;

    private AudioSourceData[] audioSources = [];

    public void slowmo() => SlowMotionEffect(slowMotionEnabled = !slowMotionEnabled);

    public void SlowMotionEffect(bool enabled)
    {
        Clock.Scale = enabled ? slowMotionTimeScale : 1;
        foreach (var (audioSource, defaultPitch) in audioSources)
            audioSource.Pitch = defaultPitch * Clock.Scale;
    }

    protected override void OnStart()
    {
        audioSources = [.. Scenes.FindAll<AudioSource>().Select(source => new AudioSourceData(source, source.Pitch))];
        SlowMotionEffect(slowMotionEnabled);
    }

    // The time scale and the music outlive this scene.
    protected override void OnDestroy() => SlowMotionEffect(false);

    private sealed record AudioSourceData(AudioSource audioSource, float defaultPitch);
}
