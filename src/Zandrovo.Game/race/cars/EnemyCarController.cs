/*
 * Drives the opponent frame by frame without any input. OnStart loads the catalogue's figures,
 * applies the difficulty manager's modifiers and starts a routine that climbs to idle; only when
 * that ends does OnFrame begin to drive, roll and test for a loss. Drive settles gear, revs, nitro
 * and speed in that order, each step working on the rpm and speed left by the one before. Without
 * a manager, the car stays where it is.
 */
namespace Scripts.Race;

/// <summary>
/// The opponent: full throttle from the moment the scene opens, a shift at every limiter, and a counted number of nitro shots.
/// </summary>
public sealed class EnemyCarController : RacingCar
{
    public int nitroCount = 1;

    private DifficultyManager? difficulty;
    private bool isInitialized;
    private bool isEngineStarted;

    public static EnemyCarController? instance { get; private set; }

    /// <summary>The button of the panel that announces a loss. Only a normal race has a result to show for one.</summary>
    public void PreNext()
    {
        if (RaceMode.IsMultiplayer || RaceMode.IsBetting || CountDown.instance!.HasTimeLimit)
        {
            TimerFailedNext();
            return;
        }

        winLose.WinOrLose(GetCarTravelDistance(), isPlayer: false);
        winLose.PreLosePanel.SetActive(false);
    }

    public void TimerFailedNext() => Scenes.Load(SceneList.Menu);

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        difficulty = DifficultyManager.Instance;
        if (difficulty is null)
        {
            Log.Error("DifficultyManager is missing!");
            Log.Error("Component validation failed. Enemy car initialization aborted.");
            return;
        }

        try
        {
            Prepare(difficulty);
        }
        catch (Exception failure)
        {
            Log.Error($"Error during enemy car initialization: {failure.Message}");
        }
    }

    protected override void OnFrame()
    {
        if (!isInitialized)
            Log.Warning("Enemy car not fully initialized. Skipping update.");
        // Only StartEngine sets this flag, and only Prepare starts that routine, so past this
        // point difficulty is not null and the gear ratios are loaded.
        if (!isEngineStarted)
            return;

        Drive(difficulty!);
        Roll(isPlayerCar: false);
        if (IsRacing)
            winLose.PreGameLose(GetCarTravelDistance());
        if (LeadsAtTheTimeLimit(PlayerCarController.instance))
            winLose.PreGameLoseTimer();
    }

    private void Prepare(DifficultyManager manager)
    {
        TakeFiguresFromCatalogue();
        var baseHp = DataManager.Live.CarData.cars[spawnCar.currentCarIndex].hp;
        Log.Info($"Initialized car {spawnCar.currentCarIndex} with base HP: {baseHp}");

        rpmIncreaseRate = manager.ModifyEnemyAcceleration(rpmIncreaseRate);
        nitroSpeedIncrease = manager.ModifyNitroEffect(nitroSpeedIncrease);
        // Replaces the field's initial value: a row with 2 extras gives 3 shots, and no row gives
        // 1.
        nitroCount = manager.GetExtraNitroCount() + 1;
        Log.Info($"Applied difficulty modifiers - HP: {baseHp * manager.ModifyEnemySpeed(1)}, NitroCount: {nitroCount}");

        StartRoutine(StartEngine());
        (rpm, isInitialized) = (0, true);
        Log.Info($"Race parameters initialized at position: {carTransform.Position.X}");
        Log.Info("Enemy car initialization completed successfully");
    }

    private IEnumerator<Wait> StartEngine()
    {
        Log.Info("Starting engine...");
        yield return Wait.For(ClimbToIdle());
        isEngineStarted = true;
        Log.Info("Engine started successfully");
    }

    private void Drive(DifficultyManager manager)
    {
        // The weak throttle lasts for this frame only, and about three mistakes in ten also brake.
        // The speed a mistake costs wears off over later frames, in ModifyEnemySpeed.
        var (throttle, brake) = manager.ShouldMakeMistake()
            ? (Chance.Between(0.3f, 0.7f), Chance.Value() < 0.3f ? Chance.Between(0.1f, 0.3f) : 0)
            : (1, 0);
        if (rpm >= maxRpm && HasHigherGear)
            ChangeGear(down: false);
        UpdateRpm(throttle, brake);
        // Testing isNitroOn keeps the shots apart: with two left, the second waits until Roll has
        // burned the first one out.
        if (!isNitroOn && speed > CarController.NitroFromSpeed && nitroCount >= 1 && HasExhaust)
        {
            nitroCount--;
            StartNitroFire();
        }
        UpdateSpeed();
        // The scaled value is stored, so Roll moves the car by it and the next UpdateSpeed starts
        // from it.
        speed = manager.ModifyEnemySpeed(speed);
    }
}
