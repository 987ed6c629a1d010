/// <summary>The statistics panel: nine figures of the player's progress and the picture of the rank.</summary>
public sealed class DataDisplayr : Component
{
    /// <summary>
    /// Seconds for which a count of the parts is reused.
    /// </summary>
    private const float PART_UPDATE_INTERVAL = 60;

    public required Label totalCarsText;
    public required Label totalParkingSlotsText;
    public required Label totalPartsBoughtText;
    public required Label totalCarsParkedText;
    public required Label totalRacesText;
    public required Label totalWinsText;
    public required Label totalXPText;
    public required Label currentRankText;
    public required Label xpForNextRankText;
    public required Image rankImage;
    public required IReadOnlyList<Sprite> rankSprites;
    public float updateInterval = 5;

    private DataManager? dataManager;
    /// <summary>
    /// Set once and never cleared, so later openings go straight to the update loop.
    /// </summary>
    private bool isInitialized;
    /// <summary>
    /// -1 means not counted yet, since 0 is a valid count.
    /// </summary>
    private int cachedTotalParts = -1;
    private float lastPartUpdateTime;

    /// <summary>The threshold of the rank after this one, or -1 after the last.</summary>
    public static int CalculateXPForNextRank(int currentRank) =>
        currentRank + 1 < RankTable.RankThresholds.Count ? RankTable.RankThresholds[currentRank + 1] : -1;

    public void ForceUpdate()
    {
        Log.Info("DataDisplayr: ForceUpdate called");
        if (isInitialized)
            UpdateInfo();
        else
            Log.Warning("DataDisplayr: Tried to force update before initialization.");
    }

    public void Initialize()
    {
        // OnEnable, a scene load and the retry below can all arrive here; after the first success
        // the others do nothing.
        if (isInitialized)
            return;

        dataManager = DataManager.Instance;
        if (dataManager is null)
        {
            Log.Error("DataManager instance is null. Retrying in 1 second.");
            CallAfter(1, Initialize);
        }
        else if (rankSprites.Count != RankTable.RankNames.Count)
        {
            // The rank is an index into both lists, so their lengths must match. This case is not
            // retried by timer, only at the next opening or scene load.
            Log.Error("Rank sprites are not correctly assigned. Please ensure there are 10 sprites in the Inspector.");
        }
        else
        {
            isInitialized = true;
            StartUpdating();
        }
    }

    public void UpdateInfo()
    {
        // Covers a manager that was found earlier and has since been destroyed, as well as one
        // never found, and takes the player in the same step.
        if (dataManager is not { IsAlive: true, Player: var player })
        {
            Log.Error("Data is null. Cannot update info.");
            return;
        }

        // One index picks the name, the picture and the next threshold.
        var rank = RankTable.CalculateRank(player.xpIndex);
        totalCarsText.Text = $"{player.cars.Count(car => car.isBought)}";
        totalParkingSlotsText.Text = $"{player.parkingSlots.Count(bay => bay.isUnlocked)}";
        totalPartsBoughtText.Text = $"{CountParts(player)}";
        // A carIndex of -1 marks an empty bay, and locked bays are left out whatever they hold.
        totalCarsParkedText.Text = $"{player.parkingSlots.Count(bay => bay is { isUnlocked: true, carIndex: not -1 })}";
        totalRacesText.Text = $"{player.totalNumberOfRacesPlayed}";
        totalWinsText.Text = $"{player.numberOfRacesWon}";
        totalXPText.Text = $"{player.xpIndex}";
        currentRankText.Text = RankTable.RankNames[rank];
        // With the next threshold at 500 and 420 points, this shows 80. After the last rank there
        // is no threshold, so it shows MAX.
        xpForNextRankText.Text = CalculateXPForNextRank(rank) is not -1 and var next ? $"{next - player.xpIndex}" : "MAX";
        rankImage.Sprite = rankSprites[rank];
    }

    protected override void OnEnable()
    {
        Scenes.SceneLoaded += OnSceneLoaded;
        if (isInitialized)
            StartUpdating();
        else
            Initialize();
    }

    protected override void OnDisable()
    {
        Scenes.SceneLoaded -= OnSceneLoaded;
        // Ends the loop while the panel is off; OnEnable starts a new one.
        StopRoutines();
    }

    private void OnSceneLoaded(Scene scene) => Initialize();

    private void StartUpdating()
    {
        // Stops the loop that may be running, so that there are never two.
        StopRoutines();
        // Initialize can succeed while the panel is off, and the loop then waits for OnEnable.
        if (IsOn)
            StartRoutine(UpdateLoop());
    }

    private IEnumerator<Wait> UpdateLoop()
    {
        while (true)
        {
            // Caught inside the loop, so one failed update is logged and the next still comes. The
            // wait stands outside because C# allows no yield return in a try block that has a
            // catch.
            try
            {
                UpdateInfo();
            }
            catch (Exception failure)
            {
                Log.Error($"Error in UpdateLoop: {failure.Message}");
            }
            yield return Wait.Seconds(updateInterval);
        }
    }

    private int CountParts(Player player)
    {
        // At the usual 5 seconds between updates, about a dozen reuse one count. ForceUpdate gets
        // the stored count too, so a part just bought may show up to a minute late.
        if (cachedTotalParts == -1 || Clock.Time - lastPartUpdateTime > PART_UPDATE_INTERVAL)
        {
            // Kinds whose catalogue is Others are not counted as parts.
            cachedTotalParts = PartKind.All.Where(kind => kind.Catalogue != typeof(Others))
                .Sum(kind => kind.ListOf(player).Count(part => part.isBought));
            lastPartUpdateTime = Clock.Time;
        }
        return cachedTotalParts;
    }
}
