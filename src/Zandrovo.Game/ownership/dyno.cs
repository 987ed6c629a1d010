/*
 * Presents the car at garageCarIndex and runs its test on request. OnStart reads that index, has
 * spawnCar make the car and fills the labels. The start button then runs AnimateDynoTest, which
 * hands DrawDynoChart a rising progress for TestSeconds. A test needs both a chart picture and the
 * car that SpawnCurrentCar stored in currentCarInstance; otherwise the press is only logged.
 */
namespace Zandrovo.Game;

#pragma warning disable CS8981 // The class keeps its established lower-case name.

/// <summary>The dyno: shows the car being tuned with its key figures, and draws its power and torque chart.</summary>
public sealed partial class dyno : Component
{
    /// <summary>
    /// RollingRoad times its wheels with this too, so a change here keeps the show and the chart
    /// equally long.
    /// </summary>
    public const float TestSeconds = 3;
    public const int ChartSize = 256;

    public Label? carNameText;
    public Label? maxSpeedText;
    public Label? hpText;
    public Label? rpmText;
    public Label? torqueText;

    /// <summary>Switched on by the first test.</summary>
    public Image? dynoChart;
    public Button? startButton;
    public SpawnCar? spawnCar;
    public SceneObject? carSpawnPoint;

    private int currentCarIndex;
    private SceneObject? currentCarInstance;

    private static CarData Cars => DataManager.Live.CarData;

    public void OnStartButtonClicked()
    {
        if (currentCarInstance is null)
        {
            Log.Error("Car is not spawned. Make sure SpawnCar is working correctly.");
        }
        else if (dynoChart is null)
        {
            Log.Error("The dyno cannot run: its chart picture is not assigned.");
        }
        else
        {
            // Ends a test that is still running, so that a second press starts the chart again
            // instead of running two at once.
            StopRoutines();
            StartRoutine(AnimateDynoTest(dynoChart));
        }
    }

    protected override void OnStart()
    {
        startButton?.OnClick.AddListener(OnStartButtonClicked);
        if (dynoChart is null)
            Log.Error("The dyno's chart picture is not assigned!");
        if (spawnCar is null)
            Log.Error("SpawnCar component is not assigned in the Inspector!");
        if (carSpawnPoint is null)
            Log.Error("Car spawn point is not assigned in the Inspector!");

        // Read before the next two calls, which both depend on it.
        currentCarIndex = DataManager.Live.garageCarIndex;
        SpawnCurrentCar();
        UpdateCarDisplay();
    }

    protected override void OnDestroy() => startButton?.OnClick.RemoveListener(OnStartButtonClicked);

    private void SpawnCurrentCar()
    {
        if (spawnCar is null)
        {
            Log.Error("SpawnCar component is not assigned!");
            return;
        }

        // The spawner itself is moved and turned, and that happens before it is asked for the car.
        // Without a spawn point it stays where it is.
        if (carSpawnPoint is not null)
            (spawnCar.Owner.WorldPosition, spawnCar.Owner.Angle) = (carSpawnPoint.WorldPosition, carSpawnPoint.Angle);
        spawnCar.Spawn(currentCarIndex);
        currentCarInstance = spawnCar.GetCar();
        if (currentCarInstance is null)
            Log.Error("Failed to spawn car instance.");
        else
            currentCarInstance.SetActive(true);
    }

    private void UpdateCarDisplay()
    {
        // An index outside the catalogue, such as -1, finds no model and leaves the labels
        // untouched.
        if (Cars.cars.ElementAtOrDefault(currentCarIndex) is not { } model)
            return;

        // The assignments are null-conditional, so a label that is not assigned is skipped and the
        // others are still filled. Horsepower and torque come through the catalogue's getters, as
        // they do for the chart.
        carNameText?.Text = $"Car: {model.name}";
        maxSpeedText?.Text = $"Max Speed: {model.maxSpeed:F1} km/h";
        hpText?.Text = $"Horsepower: {Cars.GetHp(currentCarIndex):F0} HP";
        rpmText?.Text = $"Max RPM: {model.rpm:F0} RPM";
        torqueText?.Text = $"Max Torque: {Cars.GetTorque(currentCarIndex):F1} Nm";
    }

    /// <summary>
    /// There is no yield here, so the body runs at the call itself: the chart is switched on at
    /// once, and the caller gets the tween's own steps to run.
    /// </summary>
    private IEnumerator<Wait> AnimateDynoTest(Image chart)
    {
        // Made once for each test; every step of the tween then draws into this same picture.
        var texture = new Picture(ChartSize, ChartSize);
        (chart.Sprite, chart.Enabled) = (new Sprite("Chart", texture), true);
        return Tween.AtOnceOver(TestSeconds, progress => DrawDynoChart(texture, progress));
    }
}
