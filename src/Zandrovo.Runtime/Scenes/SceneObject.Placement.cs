namespace Zandrovo.Runtime;

public sealed partial class SceneObject
{
    /// <summary>Relative to the parent, y upwards. In the UI it leads from the anchor to the pivot.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees counter-clockwise.</summary>
    public float Angle { get; set; }

    /// <summary>Degrees turned about the x and the y axis. The picture is flat, so this shows as foreshortening.</summary>
    public Vector2 Tilt { get; set; }

    /// <summary>The rectangle of a UI object; null for an object of the world.</summary>
    public UiRect? Rect { get; private set; }

    /// <summary>World units for an object of the world, a screen position for one of the UI.</summary>
    public Vector2 WorldPosition
    {
        get => LocalToWorld.Translation;
        set
        {
            if (Matrix3x2.Invert(ParentToWorld, out var worldToParent))
                Position = Vector2.Transform(value, worldToParent) - (Rect?.AnchorPoint ?? default);
        }
    }

    public Matrix3x2 LocalToWorld => LocalToParent * ParentToWorld;

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var scale = Tilt == default ? Scale : Scale * new Vector2(float.CosPi(Tilt.Y / 180), float.CosPi(Tilt.X / 180));
            var matrix = Matrix3x2.CreateScale(scale);
            if (Angle != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Angle % 360));
            matrix.Translation = Position + (Rect?.AnchorPoint ?? default);
            return matrix;
        }
    }

    private Matrix3x2 ParentToWorld => Parent is null || Rect is { IsScreen: true } ? Matrix3x2.Identity : Parent.LocalToWorld;

    /// <summary>Adds a child that has a <see cref="Rect"/>, at first as large as this object.</summary>
    public SceneObject AddUiChild(string name)
    {
        var child = AddChild(name);
        child.Rect = new UiRect(child);
        return child;
    }
}
