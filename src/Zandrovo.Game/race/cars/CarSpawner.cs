/*
 * Picks a catalogue index for the opponent and hands it to SpawnCar as soon as the component is
 * created. The search narrows in steps: a random pick among bought models of the player's level,
 * then, if strict matching is off, the nearest level within the limit, and last the player's own
 * model. All three routes end in SpawnCarWithValidation, which makes the final level check. The
 * catalogue is read through DataManager on each access, and no choice is kept here.
 */
namespace Scripts.Car_Scripts;

/// <summary>Chooses the opponent's model by the level of the player's car, among those that the catalogue marks as bought.</summary>
public sealed class CarSpawner : Component
{
    public SpawnCar? spawnCar;
    public bool debugMode;

    /// <summary>False lets a model of a nearby level stand in when none has the player's.</summary>
    public bool strictLevelMatching = true;
    /// <summary>
    /// Read only when strict matching is off. The limit is inclusive, so 1 admits models one level
    /// above or below.
    /// </summary>
    public int maxLevelDifference = 1;

    private static Car[] Cars => DataManager.Live.CarData.cars;

    protected override void OnCreate()
    {
        if (spawnCar is null)
            Log.Error("SpawnCar reference missing in CarSpawner!");
        else
            InitializeCarSpawn();
    }

    /// <summary>
    /// The player's own model is left out even though its level fits, so it can appear as the rival
    /// only through the fallback.
    /// </summary>
    private static bool IsValidCarMatch(int index, int targetLevel, int playerCarIndex) =>
        index != playerCarIndex && Cars[index].carLevel == targetLevel && Cars[index].isBought;

    private void InitializeCarSpawn()
    {
        // The selected index is used directly on the catalogue array, so it must lie within it;
        // otherwise this throws before anything is spawned.
        var playerCarIndex = DataManager.Live.Player.selectedCarIndex;
        var targetLevel = Cars[playerCarIndex].carLevel;
        Trace($"Initializing car spawn. Player car index: {playerCarIndex}");
        Trace($"Finding car matching level {targetLevel}");
        SpawnMatchingLevelCar(targetLevel, playerCarIndex);
    }

    private void SpawnMatchingLevelCar(int targetLevel, int playerCarIndex)
    {
        if (FindMatchingLevelCars(targetLevel, playerCarIndex) is [_, ..] matches)
            SpawnRandomFromMatches(matches, targetLevel);
        else if (strictLevelMatching || !TrySpawnNearestLevelCar(targetLevel, playerCarIndex))
            FallbackToPlayerCar(playerCarIndex, targetLevel);
    }

    private int[] FindMatchingLevelCars(int targetLevel, int playerCarIndex)
    {
        int[] matches = [.. Enumerable.Range(0, Cars.Length).Where(index => IsValidCarMatch(index, targetLevel, playerCarIndex))];
        foreach (var index in matches)
        {
            Trace($"Car {index} is a valid match with level {targetLevel}");
            Trace($"Found matching car at index {index} with level {targetLevel}");
        }
        Trace($"Found {matches.Length} cars matching level {targetLevel}");
        return matches;
    }

    private void SpawnRandomFromMatches(int[] matchingCars, int targetLevel)
    {
        var index = Chance.Pick(matchingCars);
        Trace($"Spawning random car from matches: index {index}");
        SpawnCarWithValidation(index, targetLevel);
    }

    private bool TrySpawnNearestLevelCar(int targetLevel, int playerCarIndex)
    {
        // The pattern both rejects the -1 that means no model was found and binds the index for
        // use below.
        if (FindNearestLevelCar(targetLevel, playerCarIndex) is not (>= 0 and var index))
            return false;

        Trace($"Spawning nearest level car: {index}");
        SpawnCarWithValidation(index, targetLevel);
        return true;
    }

    /// <summary>Among equally near models the first wins; -1 if none is near enough.</summary>
    private int FindNearestLevelCar(int targetLevel, int playerCarIndex)
    {
        // Starting one above the limit lets a strict less-than test serve both the limit and the
        // search. With target 3 and limit 1 it starts at 2: a level 4 model differs by 1 and is
        // taken, a later level 2 model also differs by 1 and is passed over, and a level 5 model
        // is too far.
        var (nearest, smallest) = (-1, maxLevelDifference + 1);
        foreach (var (index, car) in Cars.Index())
        {
            var difference = Math.Abs(car.carLevel - targetLevel);
            if (index == playerCarIndex || !car.isBought || difference >= smallest)
                continue;

            (nearest, smallest) = (index, difference);
            Trace($"Found potential nearest level car: {index} with level diff {difference}");
        }
        return nearest;
    }

    private void FallbackToPlayerCar(int playerCarIndex, int targetLevel)
    {
        Log.Warning($"No suitable cars found matching or near level {targetLevel}. Using player car as fallback.");
        // The target level was read from this same model, so the level check passes in strict mode
        // too.
        SpawnCarWithValidation(playerCarIndex, targetLevel);
    }

    private void SpawnCarWithValidation(int carIndex, int expectedLevel)
    {
        var level = Cars[carIndex].carLevel;
        Trace($"Spawning car {carIndex} with level {level} (Expected: {expectedLevel})");
        // A mismatch is refused only under strict matching; the nearest-level route brings one
        // here on purpose, with strict matching off.
        if (level != expectedLevel && strictLevelMatching)
            Log.Error($"Level mismatch! Expected: {expectedLevel}, Actual: {level}");
        else
            spawnCar!.Spawn(carIndex);
    }

    private void Trace(string line)
    {
        // The flag silences only the output: callers have already built the interpolated text by
        // the time it is tested.
        if (debugMode)
            Log.Info(line);
    }
}
