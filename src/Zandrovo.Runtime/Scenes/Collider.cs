namespace Zandrovo.Runtime;

/// <summary>An area of the world that a point query can find.</summary>
public sealed class Collider : Component
{
    /// <summary>In the object's own coordinates.</summary>
    public required Bounds Area { get; set; }

    public Bounds WorldBounds => Area.Transformed(Owner.LocalToWorld);

    /// <summary>The collider under a point. Where several overlap the smallest wins, as a wheel does over its car.</summary>
    public static Collider? At(Vector2 worldPoint, LayerMask layers) => Scenes.FindAll<Collider>()
        .Where(collider => collider.IsOn && layers.Contains(collider.Owner.Layer) && collider.WorldBounds.Contains(worldPoint))
        .MinBy(collider => collider.WorldBounds.Size.LengthSquared());
}
