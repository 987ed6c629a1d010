namespace Zandrovo.Runtime;

/// <summary>Draws a sprite in a way of its own, steered by the named parameters of a material.</summary>
public delegate void Shader(Painter painter, Sprite sprite, in Matrix3x2 placement, Color tint, Material material);

/// <summary>A shader and the values of its named parameters.</summary>
public sealed class Material(Shader shader)
{
    private readonly Dictionary<string, object> parameters = [];

    public Shader Shader => shader;

    public void Set<T>(string name, T value)
    {
        if (parameters.GetValueOrDefault(name) is Slot<T> slot)
            slot.Value = value;
        else
            parameters[name] = new Slot<T> { Value = value };
    }

    /// <summary>A parameter's value, or the type's default when it was never set.</summary>
    public T? Get<T>(string name) => parameters.GetValueOrDefault(name) is Slot<T> slot ? slot.Value : default;

    // Reused, so that a parameter that changes every frame is not boxed every frame.
    private sealed class Slot<T>
    {
        public required T Value { get; set; }
    }
}
