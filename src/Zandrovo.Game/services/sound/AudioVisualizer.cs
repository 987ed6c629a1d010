/// <summary>Scales a row of bars by the lowest bins of a source's spectrum, one bin to a bar.</summary>
public sealed class AudioVisualizer : Component
{
    private const int Bins = 128;

    public AudioSource? audioSource;
    public required SceneObject[] visualBars;
    public float scaleMultiplier = 80;
    public float maxHeight = 10;

    private readonly Spectrum spectrum = Spectrum.Hamming(Bins);

    protected override void OnStart()
    {
        audioSource ??= Owner.Get<AudioSource>();
        if (audioSource is null)
            Log.Error("No audio source is assigned to the visualizer, and none was found on its object.");
    }

    protected override void OnFrame()
    {
        if (audioSource is null)
            return;

        var levels = spectrum.Of(audioSource);
        for (var bar = 0; bar < Math.Min(visualBars.Length, Bins); bar++)
            visualBars[bar].Scale = new Vector2(1, Math.Clamp(levels[bar] * scaleMultiplier, 0, maxHeight));
    }
}
