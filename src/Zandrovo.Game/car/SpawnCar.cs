/*
 * Checks a car index, replaces the owner's children with that model and dresses it through its
 * ChangeCar. OnCreate takes the index from the test field, the player's record or a matching
 * opponent, and each route ends in Spawn, which other code can also call. ReasonAgainst comes
 * first and refuses without touching the scene. Place then records the outcome in car and
 * currentCarIndex, which the getters read.
 */
namespace Zandrovo.Game;

/// <summary>Places one dressed car as the only child of its object: the player's, an opponent's or a given model.</summary>
public sealed class SpawnCar : Component
{
    public bool spawnAtStart = true;
    public bool isEnemyCar;
    public bool debugMode;

    /// <summary>Spawns <see cref="spawnCarIndex"/> at creation, whatever the player has selected.</summary>
    public bool carSpawnTest;
    public int spawnCarIndex;
    public bool randomizeColor = true;
    public IReadOnlyList<Color> enemyColors = StreetColors.All;
    public bool shouldModifySortingLayer;
    public int increaseSortingLayerBy = 5;
    /// <summary>
    /// Null until a car is placed and again after Place fails; currentCarIndex is then -1. A
    /// refused index leaves both as they were.
    /// </summary>
    public SceneObject? car;
    public int currentCarIndex = -1;

    public void Spawn(int carIndex)
    {
        if (ReasonAgainst(carIndex) is { } reason)
        {
            Log.Error(reason);
            return;
        }

        // Waits until the index has passed, so a refused call keeps the old car. If Place then
        // fails, the object is left empty.
        Owner.DestroyChildren();
        if (Place(carIndex) is not { } placed)
            return;

        // Without a ChangeCar the new car stays in the scene and on record, but undressed.
        if (placed.Get<ChangeCar>() is not { } look)
        {
            Log.Error("ChangeCar component missing on spawned car!");
            return;
        }

        look.Changeparts(carIndex);
        if (shouldModifySortingLayer)
            look.ChangeSortingLayer(placed, increaseSortingLayerBy);
    }

    public SceneObject? GetCar() => car;

    public int GetCarIndex() => currentCarIndex;

    public int GetCarLevel()
    {
        if (currentCarIndex != -1)
            return DataManager.Live.CarData.GetCarLevel(currentCarIndex);

        Log.Warning("Attempting to get level of unspawned car");
        return -1;
    }

    public void SetDebugMode(bool enable)
    {
        debugMode = enable;
        Log.Info($"SpawnCar debug mode: {(enable ? "enabled" : "disabled")}");
    }

    protected override void OnCreate()
    {
        // The test index wins over spawnAtStart but still passes through ReasonAgainst, so for an
        // enemy it must match the player's level. With both switches off, nothing appears until
        // Spawn is called.
        if (carSpawnTest)
        {
            Trace($"Test spawning car index: {spawnCarIndex}");
            Spawn(spawnCarIndex);
        }
        else if (spawnAtStart)
        {
            SpawnFromRecord();
        }
    }

    private void SpawnFromRecord()
    {
        if (DataManager.Instance is not { Player.selectedCarIndex: var selected } data)
        {
            Log.Error("DataManager or SavedData is null!");
        }
        else if (isEnemyCar)
        {
            Spawn(ChooseOpponent(data.CarData, selected));
        }
        else
        {
            Trace($"Spawning player car index: {selected}");
            Spawn(selected);
        }
    }

    /// <summary>Another model of the player's level that the catalogue marks as bought, or else the player's own.</summary>
    private int ChooseOpponent(CarData catalogue, int selected)
    {
        var level = catalogue.GetCarLevel(selected);
        Trace($"Finding matching level car for player level: {level}");
        // With levels 1, 1, 2, 1, all bought but index 3, and 0 selected, only index 1 is left.
        int[] matches = [.. catalogue.cars.Index()
            .Where(model => model.Index != selected && model.Item.carLevel == level && model.Item.isBought)
            .Select(model => model.Index)];
        if (matches.Length == 0)
        {
            Log.Warning($"No cars found matching level {level}. Using player car as fallback.");
            return selected;
        }

        var opponent = Chance.Pick(matches);
        Trace($"Spawning random matching car index: {opponent} with level {level}");
        return opponent;
    }

    private string? ReasonAgainst(int carIndex)
    {
        if (carIndex == -1)
            return "Invalid car index: -1";
        if (DataManager.Instance is not { CarData: var catalogue } data)
            return "DataManager or CarData is null!";
        // The cast tests both bounds at once: -2 becomes 4294967294, beyond any array length. This
        // must precede GetCarLevel, which indexes unchecked.
        if ((uint)carIndex >= catalogue.cars.Length)
            return $"Car index {carIndex} out of range!";
        if (!isEnemyCar)
            return null;

        var (playerLevel, level) = (catalogue.GetCarLevel(data.Player.selectedCarIndex), catalogue.GetCarLevel(carIndex));
        return level == playerLevel ? null : $"Level mismatch! Player: {playerLevel}, Enemy: {level}";
    }

    private SceneObject? Place(int carIndex)
    {
        // Object and index change together so that they agree. A ContentException clears both,
        // because Spawn has already destroyed the previous car.
        try
        {
            (car, currentCarIndex) = (DataManager.Live.CarData.GetCar(carIndex).Spawn(Owner), carIndex);
        }
        catch (ContentException failure)
        {
            Log.Error($"Error spawning car: {failure.Message}");
            (car, currentCarIndex) = (null, -1);
            return null;
        }

        // Only the one renderer that Find returns is tinted. An empty colour list leaves the
        // model's own colour.
        if (isEnemyCar && randomizeColor && enemyColors.Count > 0)
        {
            var body = car.Find<SpriteRenderer>()!.Tinted(Chance.Pick(enemyColors));
            Trace($"Applied random color to enemy car: {body.Color}");
        }
        Trace($"Spawned car index {carIndex} at position {car.WorldPosition}");
        return car;
    }

    private void Trace(string line)
    {
        // Callers build the text before this test, even when debugMode is off.
        if (debugMode)
            Log.Info(line);
    }
}
