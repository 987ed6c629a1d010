namespace Zandrovo.Game;

/// <summary>Would spin the wheels of a spawned car, but is inert: nothing starts <see cref="Spin"/>.</summary>
public sealed class RotateTyre : Component
{
    public required SpawnCar spawnCar;
    public float wheelRotationSpeed;

    private ChangeCar? _changeCar;

    public void StartRotation()
    {
    }

    public void StopRotation()
    {
        if (spawnCar.car is not null)
            StopRoutines();
    }

    protected override void OnStart() => _changeCar = spawnCar.car?.Get<ChangeCar>();

    private IEnumerator<Wait> Spin()
    {
        while (_changeCar is not null)
        {
            foreach (var wheel in _changeCar.wheels)
                wheel.Owner.Angle += wheelRotationSpeed * Clock.Delta;
            yield return Wait.Frame;
        }
    }
}
