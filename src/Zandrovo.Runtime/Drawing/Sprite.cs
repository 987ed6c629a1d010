namespace Zandrovo.Runtime;

/// <summary>A named area of a picture.</summary>
public sealed class Sprite
{
    private readonly Atlas atlas;

    /// <summary>Shows a whole picture, as it is at the moment of drawing.</summary>
    public Sprite(string name, Picture picture)
        : this(name, new Atlas(picture), picture.Bounds)
    {
    }

    internal Sprite(string name, Atlas atlas, PixelRect area)
    {
        (Name, this.atlas, Area) = (name, atlas, area);
        Pivot = Size / 2;
    }

    public string Name { get; }

    public Picture Picture => atlas.Picture;

    public PixelRect Area { get; }

    /// <summary>In pixels.</summary>
    public Vector2 Size => new(Area.Width, Area.Height);

    /// <summary>The point that stands at the object's position, in pixels from the top left corner.</summary>
    public Vector2 Pivot { get; init; }

    /// <summary>Above 0 for a nine-slice sprite: the size of the corners that never stretch.</summary>
    public int Border { get; init; }
}
