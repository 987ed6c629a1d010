namespace Scripts.Camera_Scripts;

/// <summary>Pans the title's camera at a steady speed, and tells the scene changer what to swap on the way out.</summary>
public sealed class SideScrollCamera : Component
{
    public required SceneObject starttext;
    public required SceneObject loadingtext;

    /// <summary>The camera's object, which carries this component.</summary>
    public required SceneObject MainCamera;

    /// <summary>World units a second.</summary>
    public float speed;

    public static SideScrollCamera? Instance { get; private set; }

    protected override void OnCreate() => Instance = this;

    protected override void OnLateFrame() => Owner.WorldPosition += new Vector2(speed * Clock.Delta, 0);
}
