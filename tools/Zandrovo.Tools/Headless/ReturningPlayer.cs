using Scripts.SaveLoad;

namespace Zandrovo.Tools;

/// <summary>A player who has seen every first-run prompt and used up today's free games, so that the menu is quiet.</summary>
public static class ReturningPlayer
{
    public static Player Record(ContentLibrary content, DateTime now)
    {
        var player = SaverLoader.Parse<Player>(SaverLoader.Format(Catalogues.Of(content).NewPlayer()));
        (player.name, player.coins) = ("Max", 1000);
        player.lastDailyClaimTime = player.lastLuckyCoinResetTime = player.lastLuckyBumperTryTime = SavedDate.From(now);
        (player.luckyCoinTries, player.luckyBumperTries) = (5, 3);
        player.Drive(0);
        return player;
    }

    public static void Remember(Preferences preferences)
    {
        foreach (var seen in (string[])["firttimeplay", "TutorialFinished", "TutorialComplete", "PanelJoined"])
            preferences.SetInt(seen, 1);
        preferences.SetInt("LastAchievedRank", RankTable.RankNames.Count - 1);
    }

    /// <summary>Gives up the car that the record starts with, which leaves none.</summary>
    public static void SellCar(Player player) =>
        (player.cars[0].isBought, player.selectedCarIndex, player.parkingSlots[0].carIndex) = (false, -1, -1);

    /// <summary>Buys a car, parks it in the first bay and selects it.</summary>
    public static Car Drive(this Player player, int carIndex)
    {
        player.cars[carIndex].isBought = true;
        player.selectedCarIndex = player.parkingSlots[0].carIndex = carIndex;
        return player.cars[carIndex];
    }
}
