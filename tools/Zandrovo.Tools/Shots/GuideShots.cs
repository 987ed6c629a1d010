/*
 * Lists the pictures of the welcome pages, the walk and the help panel. Each entry holds a way to
 * play and not a game, so nothing starts until a shot is played, and each shot then plays its own
 * game from the beginning. Newcomer and Help do the shared part of the way, and the entries add
 * their clicks.
 */
namespace Zandrovo.Tools;

public sealed class GuideShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("welcome-1", Newcomer),
        new("welcome-2", () => Newcomer().Click("Next")),
        new("welcome-3", () => Newcomer().Click("Next").Click("Next")),
        new("welcome-done", () => Newcomer().Click("Next").Click("Next").Click("Next")),
        new("walk-1", () => Newcomer().Click("Skip")),
        new("walk-2", () => Newcomer().Click("Skip").Click("Rewards").Press(Key.Escape).Seconds(0.3)),
        new("walk-3", () => Newcomer().Click("Skip").Click("Rewards").Press(Key.Escape).Click("Help").Press(Key.Escape).Seconds(0.3)),
        new("help", Help),
        new("help-driving", () => Help().Click("Driving").WaitFor("costs speed.")),
        new("help-tour", () => Help().Click("Tour").WaitFor("The dealership")),
        new("help-story", () => Help().Click("Story").WaitFor("for long.")),
        new("help-credits", () => Help().Click("Credits").Seconds(1)),
    ];

    /// <summary>The first visit to the menu, straight from name entry.</summary>
    public static TestGame Newcomer() =>
        OpeningShots.Greeted().Click("Next").Type("Ada").Press(Key.Enter).Click("Let's go").WaitForScene(SceneList.Menu);

    /// <summary>
    /// Starts in the menu at once, without the name entry that Newcomer plays through.
    /// </summary>
    public static TestGame Help() => TestGame.InMenu().Click("Help");
}
