/*
 * Applies the costs and rewards of a finished race to the player's record. Complete calls the fuel
 * step first, then the wash check, which reads the petrol just written, and then the XP step if
 * the player won. The methods change the player object in memory, and Complete saves it
 * afterwards, while the race count and the rank-up marks go to Preferences at once.
 */
using Scripts.Helpers;

namespace Scripts.Race;

// What a completed race costs and pays.
public sealed partial class WinLose
{
    public const string GamesPlayedKey = "GamesPlayed";
    public const int XpForAWin = 5;
    public const int CoinsForAWin = 25;

    /// <summary>How many completed races a model stays clean for.</summary>
    public static int GetWashInterval(int carIndex) => carIndex switch
    {
        0 or 1 => 9,
        2 or 3 or 4 => 7,
        7 or 8 or 9 => 3,
        10 => 1,
        _ => 5,
    };

    public static int CalculateRank(int xp) => DataManager.Live.XPData.BadgeOf(xp);

    private static void UpdatePlayerXP(Player player)
    {
        var oldXp = player.xpIndex;
        player.xpIndex += XpForAWin;
        player.coins += CoinsForAWin;
        player.numberOfRacesWon++;
        Log.Info($"UpdatePlayerXP: Old XP: {oldXp}, New XP: {player.xpIndex}, XP added: {XpForAWin}");
        Log.Info($"UpdatePlayerXP: Coins added: {CoinsForAWin}, New coin total: {player.coins}");
        Log.Info($"UpdatePlayerXP: Total races won: {player.numberOfRacesWon}");

        // Both ranks are worked out from XP, before and after the gain, so a rise shows even
        // though no rank is stored on the player.
        var (oldRank, newRank) = (CalculateRank(oldXp), CalculateRank(player.xpIndex));
        Log.Info($"UpdatePlayerXP: Old Rank: {oldRank}, New Rank: {newRank}");
        // Without a rise the three rank keys keep whatever they held before.
        if (oldRank >= newRank)
            return;

        Log.Info($"Player ranked up from {oldRank} to {newRank}!");
        Preferences.SetInt("OldRank", oldRank);
        Preferences.SetInt("NewRank", newRank);
        Preferences.SetInt("RankUp", 1);
    }

    private void ConsumeFuelAfterRace(Player player)
    {
        var (catalogue, carIndex, car) = (DataManager.Live.CarData, player.selectedCarIndex, player.SelectedCar!);
        var fuel = catalogue.GetPetrol(carIndex);
        Log.Info($"Current fuel before consumption: {fuel}");

        // The charge shrinks as the catalogue's figure grows: a distance of 1 at a figure of 15
        // uses 100 / 15 = 6.67, so 50 drops to 43.33.
        var used = raceDistance * 100 / catalogue.GetMilage(carIndex);
        var remaining = Math.Max(0, fuel - used);
        // The cast drops the fraction, so 43.33 is stored as 43, and anything left below 1 is
        // stored as 0.
        car.petrol = (int)remaining;
        car.milage += (int)MathF.Round(raceDistance);
        Log.Info($"New fuel after consumption: {remaining}");
        Log.Info($"Updated mileage: {car.milage}");
        catalogue.SetPetrol(player, carIndex);
        Log.Info($"Fuel consumed after race: {used:F2}%. Remaining fuel: {remaining:F2}%");
        if (remaining <= 0)
            Log.Info("Car is out of fuel!");
    }

    private void HandleCarWashAndNextButton(Player player)
    {
        var interval = GetWashInterval(Preferences.GetInt(SceneChanger.SelectedCarKey));
        // WinOrLose has already counted this race, so an interval of 5 comes due at a count of 5.
        // The count is one for all cars: after 4 races, a switch to a car with an interval of 3 is
        // not due until 6. An empty tank makes it due at any count.
        var isDue = Preferences.GetInt(GamesPlayedKey) % interval == 0 || player.SelectedCar!.petrol == 0;
        NextBtn.Interactable = !isDue;
        if (!isDue)
            return;

        SceneChanger.isWash = true;
        Preferences.SetInt(GamesPlayedKey, 0);
    }
}
