namespace Zandrovo.Game;

/// <summary>What a dyno test looks and sounds like: the wheels spin up, the car shudders, the fan runs.</summary>
public sealed class RollingRoad : Component
{
    /// <summary>The share of a test after which the revs fall again, as they do in its sound.</summary>
    private const float PeakAt = 0.8f;
    private const float TopDegreesPerSecond = 1500;

    public required SpawnCar spawnCar;
    public required SceneObject fan;
    public required AudioSource roar;

    public void Run()
    {
        if (spawnCar.car?.Get<ChangeCar>() is not { } car)
            return;

        StopRoutines();
        roar.Play();
        StartRoutine(Tween.Over(dyno.TestSeconds, progress => Pose(car, progress)));
    }

    private void Pose(ChangeCar car, float progress)
    {
        var revs = progress < PeakAt ? progress / PeakAt : (1 - progress) / (1 - PeakAt);
        foreach (var wheel in car.wheels)
            wheel.Owner.Angle = progress < 1 ? wheel.Owner.Angle - revs * TopDegreesPerSecond * Clock.Delta : 0;

        var shudders = revs > 0.5f && (int)(Clock.Time * 24) % 2 == 0;
        car.Owner.Position = new Vector2(shudders ? 1f / Screen.PixelsPerWorldUnit : 0, 0);
        fan.SetActive(progress < 1);
    }
}
