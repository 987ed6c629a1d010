namespace Scripts.Parts_Scripts;

/// <summary>Rests the picture on its object, whatever its size, on a stand, onto which it drops when switched on.</summary>
public sealed class DropOntoStand : Component
{
    private const float Seconds = 0.3f;
    private const float DropHeight = 32;

    /// <summary>Above the bottom of the parent, in UI units.</summary>
    public required float standHeight;

    private float elapsed;

    protected override void OnEnable() => elapsed = 0;

    protected override void OnLateFrame()
    {
        elapsed += Clock.Delta;
        var progress = Ease.Clamp01(elapsed / Seconds);
        if (Owner.Get<Image>()!.Sprite is not { } sprite)
            return;

        var size = sprite.Size * Screen.UnitsPerPixel;
        Owner.Dock(Anchor.Bottom, size.X, size.Y, 0, standHeight + DropHeight * (1 - progress * progress));
    }
}
