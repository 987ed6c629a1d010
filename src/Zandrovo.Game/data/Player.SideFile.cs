/*
 * Loads and saves a whole record as playerData.json, apart from the main save file. AddCoins and
 * CompleteRace change the record in memory first and then write all of it, and SpendCoins goes
 * through AddCoins. File failures are logged rather than thrown, so a change stays in memory even
 * when it did not reach the disk.
 */
using Scripts.SaveLoad;

namespace Zandrovo.Game;

// A record can also keep itself in a file of its own. The game never does: its state lives only in the save file.
public sealed partial class Player
{
    private static string SideFilePath => Path.Combine(Stage.Current.Host.DataFolder, "playerData.json");

    public static Player LoadFromJson()
    {
        if (!File.Exists(SideFilePath))
        {
            Log.Warning("No saved player data found. Creating new player.");
            // A bare record: no car is selected and its lists are null, not filled from the
            // catalogues.
            return new Player();
        }

        try
        {
            var player = SaverLoader.LoadData<Player>(SideFilePath);
            Log.Info($"Player data loaded from {SideFilePath}");
            return player;
        }
        catch (Exception failure) when (SaverLoader.IsReadFailure(failure))
        {
            Log.Error($"Failed to load player data: {failure.Message}");
            return new Player();
        }
    }

    public void SaveToJson()
    {
        try
        {
            SaverLoader.SaveData(SideFilePath, this);
            Log.Info($"Player data saved to {SideFilePath}");
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            Log.Error($"Failed to save player data: {failure.Message}");
        }
    }

    public void AddCoins(int amount)
    {
        coins += amount;
        SaveToJson();
    }

    public bool SpendCoins(int amount)
    {
        // Spending the exact balance is allowed and leaves 0; a refusal changes and writes
        // nothing.
        if (coins < amount)
            return false;

        AddCoins(-amount);
        return true;
    }

    public void CompleteRace(bool won)
    {
        totalNumberOfRacesPlayed++;
        numberOfRacesWon += won ? 1 : 0;
        SaveToJson();
    }
}
