/*
 * Lists the pictures of the settings, and of menu panels that appear on an event, such as an
 * update or an unsaved file. For those panels, InMenu acts on the game's objects directly instead
 * of clicking.
 */
namespace Zandrovo.Tools;

public sealed class SettingsShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("settings-switches", () => TestGame.In(SceneList.Settings)),
        new("settings-data", () => TestGame.In(SceneList.Settings).Click("Your data").Click("Back up")),
        new("settings-delete", () => TestGame.In(SceneList.Settings).Click("Your data").Click("Delete data")),
        new("settings-device", () => TestGame.In(SceneList.Settings).Click("Device").WaitFor("Your Device:")),
        new("menu-update", () => InMenu(game => game.Find<SimpleUpdateChecker>().PromptUpdate("https://example.org/"))),
        new("menu-news", () => InMenu(game => game.Find<WelcomeDataUI>().welcomePanel.SetActive(true))),
        new("menu-unsaved-close", () => InMenu(game =>
        {
            // The failed save is noted before the close is requested, so that the request finds it
            // waiting.
            game.Stage.PendingSaves.Note(game.SavePath, "The process cannot access the file because it is being used by another process.", () => false);
            game.Stage.RequestClose();
        })),
    ];

    private static TestGame InMenu(Action<TestGame> arrive)
    {
        var game = TestGame.InMenu();
        arrive(game);
        // One frame lets the game take up what arrive has changed.
        return game.Frames(1);
    }
}
