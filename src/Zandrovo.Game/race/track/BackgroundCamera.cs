namespace Scripts.Race;

/// <summary>
/// Follows the car on fixed steps, as the <see cref="Parallax"/> layers do. Seen by a camera that moves every frame,
/// they would shudder back and forth.
/// </summary>
public sealed class BackgroundCamera : Component
{
    public required SceneObject car;

    protected override void OnFixedStep() => Owner.Position = Owner.Position with { X = car.WorldPosition.X };
}
