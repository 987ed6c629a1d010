namespace Scripts.Race;

/// <summary>Smokes for as long as a car's wheels spin while it is held at the start.</summary>
public sealed class TyreSmoke : Component
{
    private const float SpinningFrom = 3;

    public required RacingCar car;
    public required ParticleEmitter smoke;

    protected override void OnStart() => smoke.Owner.WorldPosition = car.spawnCar.car!.Get<ChangeCar>()!.GetWheels().Left.WorldPosition;

    protected override void OnFrame()
    {
        if (car.speed < SpinningFrom || car.raceManager.AreCarsMoving)
            smoke.Stop();
        else if (!smoke.IsPlaying)
            smoke.Play();
    }
}
