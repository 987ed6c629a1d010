namespace Zandrovo.Game;

internal sealed partial class MenuScreen
{
    private CameraMovementOnUI cameraDrift = null!;

    private void AddWaterfront()
    {
        cameraDrift = scene.MainCamera().Owner.Add(new CameraMovementOnUI { circularMotionRadius = 0.1f });
    }
}
