namespace Zandrovo.Game;

/// <summary>Keeps the plate on its object just wider than a label, and lets it come, fade and go with that label.</summary>
public sealed class TextPlate(Image plate, Label label) : Component
{
    private const float Padding = 20;

    protected override void OnStart() => OnLateFrame();

    protected override void OnLateFrame()
    {
        plate.Enabled = label is { Enabled: true, Owner.IsActive: true, Text.Length: > 0 };
        if (!plate.Enabled)
            return;

        // The plate holds out longer than the words, which need it most as they grow faint.
        plate.ChangeAlpha(Math.Min(1, 3 * label.Color.A));
        plate.Dock(Anchor.Center, label.UnwrappedWidth + 2 * Padding, label.Rect.Size.Y);
    }
}
