namespace Scripts.Camera_Scripts;

/// <summary>Sizes a camera so that an area of the world is always in view.</summary>
public sealed class CameraResizer : Component
{
    /// <summary>The camera to size.</summary>
    public required Camera reflectionCamera;
    public FollowCamera? followCamera;
    public required Collider boxCollider;

    protected override void OnStart()
    {
        // The window letterboxes the picture, so the screen's shape is the camera's and not the window's.
        var area = boxCollider.WorldBounds.Size;
        var size = Math.Max(area.Y, area.X / reflectionCamera.Aspect) / 2;
        reflectionCamera.OrthographicSize = size;
        followCamera?.LensSize = size;
    }
}
