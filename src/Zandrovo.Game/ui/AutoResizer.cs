namespace Scripts.Objects;

/// <summary>Scales its object so that a sprite fills the main camera's view, each time it is enabled.</summary>
public sealed class AutoResizer : Component
{
    public required SpriteRenderer spriteRenderer;

    protected override void OnEnable()
    {
        if (Camera.Main is not { } camera)
        {
            Log.Error("Main Camera not found!");
            return;
        }

        // The bounds include the scale in force, so the fit builds on that scale; replacing it would undo an earlier fit.
        var view = new Vector2(camera.Aspect, 1) * camera.OrthographicSize * 2;
        Owner.Scale *= view / spriteRenderer.WorldBounds.Size;
    }
}
