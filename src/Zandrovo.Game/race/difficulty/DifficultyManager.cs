/*
 * Keeps the one difficulty manager and the row it has chosen. OnCreate claims the instance, loads
 * the table and subscribes to scene loads; each load then either destroys the object, if the scene
 * is not a race, or picks a row after a short delay. The player's XP gives a rank name, and the
 * name finds the row. The row stays in currentDifficulty, which is null until the first pick and
 * which the modifiers and GetExtraNitroCount read.
 */
namespace Scripts.Race;

/// <summary>
/// Lives while race scenes follow one another, and picks the row for the player's rank shortly after each loads.
/// The opponent has started by then, so the row's extra nitro reaches it from the second race in a row.
/// </summary>
public sealed partial class DifficultyManager : Component
{
    private const string TableFile = "DifficultySettings.json";

    public bool isRaceSceneOnly = true;
    public string[] validRaceScenes = ["race", "track", "circuit"];
    public DifficultySettings? difficultySettings;
    public bool showDebugLogs;
    public bool enableDetailedLogging;

    private RankDifficulty? currentDifficulty;

    public static DifficultyManager? Instance { get; private set; }

    private bool BelongsHere => !isRaceSceneOnly || IsRaceScene();

    public static string GetCurrentRank(int xp) => RankTable.RankNames[RankTable.CalculateRank(xp)];

    public bool IsRaceScene() => validRaceScenes.Any(word => Scenes.Active.Name.Contains(word, StringComparison.OrdinalIgnoreCase));

    public RankDifficulty? GetCurrentDifficulty() => currentDifficulty;

    /// <summary>
    /// Reads the row whether or not a race is active, so unlike the modifiers it has an effect
    /// without StartRace.
    /// </summary>
    public int GetExtraNitroCount() => currentDifficulty?.extraNitroCount ?? 0;

    public void UpdateDifficultyBasedOnRank()
    {
        if (DataManager.Instance is not { } data)
        {
            Log.Error("DataManager instance not found!");
            return;
        }

        try
        {
            var rankName = GetCurrentRank(data.Player.xpIndex);
            currentDifficulty = difficultySettings!.GetDifficultyForRank(rankName);
            Trace($"Updated difficulty for rank {rankName}. Speed Multiplier: {currentDifficulty.speedMultiplier}");
        }
        catch (Exception failure)
        {
            Log.Error($"Error in UpdateDifficultyBasedOnRank: {failure.Message}");
            // Missing settings also end up here, through the exception. With no settings or an
            // empty table the row becomes null, and the modifiers then change nothing.
            currentDifficulty = difficultySettings?.rankDifficulties.FirstOrDefault();
        }
    }

    public void ToggleDebugLogs(bool enable)
    {
        // Detailed logging writes a line at every speed calculation, which means every frame while
        // a race is active.
        showDebugLogs = enableDetailedLogging = enable;
        Log.Info($"Debug logging {(enable ? "enabled" : "disabled")}");
    }

    protected override void OnCreate()
    {
        if (!BelongsHere)
        {
            Owner.Destroy();
        }
        else if (Singleton.Claim(this, Instance))
        {
            Instance = this;
            difficultySettings ??= LoadTable();
            Scenes.SceneLoaded += OnSceneLoaded;
            Trace("DifficultyManager initialized successfully!");
        }
    }

    protected override void OnDestroy()
    {
        // Runs for an object that never subscribed too, where removing the handler does nothing.
        // The test below keeps such an object from clearing the instance that another one holds.
        Scenes.SceneLoaded -= OnSceneLoaded;
        if (Instance == this)
            Instance = null;
    }

    private static DifficultySettings LoadTable()
    {
        if (Assets.Content.Has($"catalogues/{TableFile}"))
            return CatalogueReader.Load<DifficultySettings>(TableFile);

        Log.Error("Failed to load DifficultySettings! Using defaults.");
        return DifficultySettings.BuiltIn;
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (!BelongsHere)
        {
            Owner.Destroy();
            return;
        }

        // EndRace resets the speed factor, the mistake and the race flag but leaves the row just
        // picked, so the next car to start can still read its extra nitro.
        CallAfter(0.1f, () =>
        {
            UpdateDifficultyBasedOnRank();
            EndRace();
        });
    }

    private void Trace(string line)
    {
        if (showDebugLogs)
            Log.Info(line);
    }
}
