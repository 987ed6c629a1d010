/*
 * Pictures the reward offers, the adverts and the store. Each shot starts a new game in the menu
 * when its function is called, and clicks its way to the view by caption. Most build on AsTycoon,
 * which waits for the curtain to lift before the first click. The helpers stop at a shared
 * starting point, and the shot adds the last clicks and the time to let pass.
 */
namespace Zandrovo.Tools;

public sealed class EconomyShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("menu-reward-offer", () => WithGamesDue().WaitFor("Daily Reward", 61)),
        new("menu-reward-offer-luck", () => WithGamesDue().WaitFor("Daily Reward", 61).Click("TRY").WaitFor("Lucky Coin Available", 70)),
        new("menu-rewards", () => WithGamesDue().WaitFor("Daily Reward", 61).Click("Skip").Click("Rewards").Click("Daily Reward").Seconds(0.5)),
        new("menu-adverts", () => Adverts()),
        new("menu-adverts-question", () => Adverts().Click("Race weekend")),
        new("menu-adverts-removed", () => Adverts().Click("Race weekend").Click("Yes").Seconds(2)),
        new("menu-adverts-reward", () => Adverts().Click("Short advert").Seconds(6).Click("Close advert").Seconds(1)),
        new("menu-adverts-signs", () => TestGame.InMenu(coins: 620).Click("Rewards").Click("Adverts").Click("Race weekend").Click("Yes")
            .Press(Key.Escape).Seconds(4)),
        new("menu-store", () => AsTycoon().Click("Store")),
        new("menu-store-question", () => Decorated("Midnight", "Rain").Click("Signs").Click("Lightning")),
        new("menu-store-bought", () => Decorated("Sunrise", "Blossom")),
        new("menu-store-decor", () => Decorated("Midnight", "Rain").Click("Signs").Click("Flamingo").Click("Yes").Press(Key.Escape)),
        new("advert-drink", () => Poster(0).Seconds(1)),
        new("advert-tyres", () => Poster(1).Seconds(3)),
        new("advert-diner", () => Poster(2).Seconds(6)),
    ];

    /// <summary>
    /// The record is stamped with the current time, which would keep these two offers away. This
    /// change runs after the name and coins are set, and clears both stamps.
    /// </summary>
    private static TestGame WithGamesDue() => AsTycoon(player => player.lastDailyClaimTime = player.lastLuckyCoinResetTime = 0);

    private static TestGame Adverts() => AsTycoon().Click("Rewards").Click("Adverts");

    /// <summary>
    /// Skies are clicked without choosing a tab, so they must be showing when the store opens;
    /// weather needs its tab first. Each choice is confirmed with Yes before the next.
    /// </summary>
    private static TestGame Decorated(string sky, string weather) =>
        AsTycoon().Click("Store").Click(sky).Click("Yes").Click("Weather").Click(weather).Click("Yes");

    /// <summary>
    /// Adverts take turns, so the earlier ones are opened and closed first: number 2 skips two and
    /// leaves the third open.
    /// </summary>
    private static TestGame Poster(int number)
    {
        var game = Adverts();
        for (var skipped = 0; skipped < number; skipped++)
            game.Click("Short advert").Click("Close advert").Frames(2);
        return game.Click("Short advert");
    }

    /// <summary>The longest name and the longest balance.</summary>
    private static TestGame AsTycoon(Action<Player>? more = null) =>
        TestGame.InMenu(new GameSetup { Save = (player => (player.name, player.coins) = ("WWWWWWWWWWWW", 8_888_888)) + more })
            .WaitForCurtain();
}
