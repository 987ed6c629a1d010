namespace Zandrovo.Runtime;

/// <summary>A component that draws while it is on.</summary>
public abstract class Renderer : Component
{
    /// <summary>Multiplies the picture; its alpha is the opacity.</summary>
    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; set; }

    /// <summary>In the world, higher is drawn later, and equals in tree order. The UI goes by tree order alone.</summary>
    public int SortingOrder { get; set; }

    /// <param name="painter">The painter of the picture being made.</param>
    /// <param name="toTarget">From the object's own units to the painter's pixels.</param>
    /// <param name="tint"><see cref="Color"/>, faded by whatever the object lies in.</param>
    protected internal abstract void Draw(Painter painter, in Matrix3x2 toTarget, Color tint);
}
