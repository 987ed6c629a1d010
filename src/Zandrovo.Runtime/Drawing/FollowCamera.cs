namespace Zandrovo.Runtime;

/// <summary>Steers the camera on its object: keeps it level with a target along x, sets its lens and shakes it.</summary>
public sealed class FollowCamera : Component
{
    private Camera camera = null!;

    public SceneObject? Target { get; set; }

    /// <summary>How far the camera stays ahead of its target, in world units.</summary>
    public float Lead { get; set; }

    /// <summary>The camera's orthographic size, or null to leave it alone.</summary>
    public float? LensSize { get; set; }

    /// <summary>How far the view trembles, in art pixels.</summary>
    public float ShakeAmplitude { get; set; }

    protected override void OnCreate() => camera = Owner.Get<Camera>()!;

    protected override void OnLateFrame()
    {
        if (Target is not null)
            Owner.WorldPosition = Owner.WorldPosition with { X = Target.WorldPosition.X + Lead };
        camera.OrthographicSize = LensSize ?? camera.OrthographicSize;

        var pixels = new Vector2(MathF.Sin(Clock.Time * 71), MathF.Sin(Clock.Time * 97)) * ShakeAmplitude;
        camera.Shake = Vector2.Round(pixels) * camera.OrthographicSize * 2 / Screen.PixelsHigh;
    }
}
