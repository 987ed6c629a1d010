namespace Zandrovo.Game;

/// <summary>Holds the car and its shadow in whichever set is shown, facing the way that set does.</summary>
public sealed class PhotoPose : Component
{
    public required ScreenshotCapture photoMode;
    public required SpawnCar car;
    public required SpawnCar silhouette;

    protected override void OnStart()
    {
        // The set's own shadow is the one that the player switches, and an add-on wing casts none.
        car.car?.Get<ChangeCar>()!.groundShadow.Enabled = false;
        silhouette.car?.Get<ChangeCar>()!.universalSpoiler.Enabled = false;
    }

    protected override void OnLateFrame() => Owner.Scale = photoMode.CurrentObject!.Scale;
}
