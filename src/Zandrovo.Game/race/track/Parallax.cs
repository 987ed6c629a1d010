namespace Scripts.Race;

/// <summary>Lets a tiling background layer follow a share of the camera's movement, and wraps it round.</summary>
public sealed class Parallax : Component
{
    /// <summary>1 fixes the layer to the camera, 0 to the world.</summary>
    public required float parallaxEffect;
    public required Camera camera;

    private float length;
    private float startPosition;

    protected override void OnStart() => (startPosition, length) = (Owner.WorldPosition.X, Owner.Get<SpriteRenderer>()!.WorldBounds.Size.X);

    protected override void OnFixedStep()
    {
        var cameraX = camera.Owner.WorldPosition.X;
        Owner.WorldPosition = Owner.WorldPosition with { X = startPosition + cameraX * parallaxEffect };

        var moved = cameraX * (1 - parallaxEffect);
        if (moved > startPosition + length)
            startPosition += length;
        else if (moved < startPosition - length)
            startPosition -= length;
    }
}
