using Scripts.Manager;

namespace Scripts.Race;

/// <summary>What the player's car and the opponent's have in common: an engine, gears, nitro and a place on the road.</summary>
public abstract class RacingCar : Component
{
    public required CarController carController;
    public required RaceManager raceManager;
    public required SpawnCar spawnCar;
    public required Minimap minimap;
    public required WinLose winLose;

    /// <summary>The object that moves; its first child is the spawned car.</summary>
    public required SceneObject carTransform;
    public required float wheelRadius;
    public float nitroSpeedIncrease = 20;
    public float maxTurboTime = 5;

    protected float rpmIncreaseRate;

    private float[] gearRatio = [];
    private int currentGear;
    private float engineSpeed;
    private float circumferenceInInches;
    private float startingCarPosition;
    private float carTravelDistance;
    private float nitroOnTime;
    private ChangeCar changeCar = null!;
    private SceneObject? exhaustParentTransform;

    public float minRpm { get; private set; }

    public float maxRpm { get; private set; }

    public float rpm { get => engineSpeed; protected set => engineSpeed = value; }

    public float speed { get; protected set; }

    public bool isNitroOn { get; private set; }

    /// <summary>0 is first gear.</summary>
    public int Gear => currentGear;

    public bool HasHigherGear => currentGear < gearRatio.Length - 1;

    /// <summary>The model's gear ratios, first gear first, as they were taken from the catalogue.</summary>
    public IReadOnlyList<float> GearRatios => gearRatio;

    public float CircumferenceInInches => circumferenceInInches;

    public float RpmIncreaseRate => rpmIncreaseRate;

    /// <summary>Nitro needs an exhaust on the player's copy of this model, whoever drives it.</summary>
    public bool HasExhaust => Exhaust != -1;

    protected bool IsRacing => raceManager.GetRaceState() == RaceState.RaceState;

    private int Exhaust => DataManager.Live.Player.cars[spawnCar.currentCarIndex].exhaust;

    private float NitroInput => isNitroOn ? 1 : 0;

    public float GetCarTravelDistance() => carTravelDistance;

    public void StartNitroFire()
    {
        exhaustParentTransform ??= changeCar.GetExhaust(Exhaust);
        SwitchNitro(true);
    }

    public void CalculateNitroTime()
    {
        (nitroOnTime, var isSpent) = CarController.NitroAfter(Clock.Delta, nitroOnTime, NitroInput, maxTurboTime);
        if (isSpent)
            SwitchNitro(false);
    }

    protected override void OnDisable() => StopRoutines();

    protected void TakeFiguresFromCatalogue()
    {
        var (catalogue, model) = (DataManager.Live.CarData, spawnCar.currentCarIndex);
        (minRpm, maxRpm) = (catalogue.GetMinRpm(model), catalogue.GetRpm(model));
        (gearRatio, rpmIncreaseRate) = (catalogue.GetGearRatio(model), catalogue.GetRpmIncreaseRate(model));
        circumferenceInInches = wheelRadius * MathF.Tau * 0.5f;
        startingCarPosition = carTransform.Position.X;
        changeCar = carTransform.Children[0].Get<ChangeCar>()!;
    }

    /// <summary>Takes about a second from standstill.</summary>
    protected IEnumerator<Wait> ClimbToIdle()
    {
        while (rpm < minRpm)
        {
            rpm = CarController.IdleClimbAfter(Clock.Delta, rpm, minRpm);
            yield return Wait.Frame;
        }
    }

    protected void ChangeGear(bool down) =>
        carController.ChangeGear(
            down, ref currentGear, ref engineSpeed, speed, nitroSpeedIncrease, NitroInput, gearRatio, circumferenceInInches, minRpm);

    // The ratios are read from their other end for the climb, so the revs rise fastest in first gear.
    protected void UpdateRpm(float throttle, float brake) =>
        rpm = carController.CalculateRpm(maxRpm, minRpm, rpm, throttle, brake, rpmIncreaseRate, gearRatio[^(currentGear + 1)]);

    protected void UpdateSpeed() =>
        speed = carController.CalculateSpeed(
            rpm, minRpm, circumferenceInInches, gearRatio[currentGear], nitroSpeedIncrease, NitroInput, speed);

    /// <summary>Turns the wheels, even while the car is held at the start; moves it once it may; and burns its nitro down.</summary>
    protected void Roll(bool isPlayerCar)
    {
        carController.WheelRotation(speed, wheelRadius, changeCar);
        if (raceManager.AreCarsMoving)
            carController.MoveCar(carTransform, speed);
        carTravelDistance = carTransform.Position.X - startingCarPosition;
        minimap.UpdateMiniMapCarPosition(carTravelDistance, isPlayerCar);
        CalculateNitroTime();
    }

    protected bool LeadsAtTheTimeLimit(RacingCar? other) =>
        IsRacing && CountDown.instance!.IsTimeUp && carTravelDistance > other?.carTravelDistance;

    private void SwitchNitro(bool isOn)
    {
        (isNitroOn, nitroOnTime) = (isOn, 0);
        foreach (var flame in exhaustParentTransform!.Children)
            flame.SetActive(isOn);
    }
}
