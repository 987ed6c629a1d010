namespace Zandrovo.Runtime;

/// <summary>Loops the picture of the sprite renderer or image on its object through some frames.</summary>
public sealed class Flipbook : Component
{
    private IShowsSprite? view;

    public required IReadOnlyList<Sprite> Frames { get; init; }

    public float FramesPerSecond { get; init; } = 8;

    protected override void OnCreate() => view = Owner.Get<IShowsSprite>();

    protected override void OnFrame() => view!.Sprite = Frames[(int)(Clock.Time * FramesPerSecond) % Frames.Count];
}
