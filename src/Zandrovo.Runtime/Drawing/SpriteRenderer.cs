namespace Zandrovo.Runtime;

/// <summary>Shows a sprite in the world, with its pivot at the object's position.</summary>
public sealed class SpriteRenderer : Renderer, IShowsSprite
{
    public Sprite? Sprite { get; set; }

    public Material? Material { get; set; }

    public float PixelsPerUnit { get; set; } = Screen.PixelsPerWorldUnit;

    /// <summary>The sprite's rectangle in the object's own coordinates.</summary>
    public Bounds LocalBounds => Sprite is not { Pivot: var pivot, Size: var size }
        ? default
        : new(new Vector2(-pivot.X, pivot.Y - size.Y) / PixelsPerUnit, new Vector2(size.X - pivot.X, pivot.Y) / PixelsPerUnit);

    public Bounds WorldBounds => LocalBounds.Transformed(Owner.LocalToWorld);

    protected internal override void Draw(Painter painter, in Matrix3x2 toTarget, Color tint)
    {
        if (Sprite is null)
            return;

        var placement = Painter.Place(toTarget, Sprite.Pivot, PixelsPerUnit);
        if (Material is null)
            painter.Draw(Sprite, 0, 0, placement, tint, Blend);
        else
            Material.Shader(painter, Sprite, placement, tint, Material);
    }
}
