namespace Zandrovo.Tools;

public sealed class OpeningShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("intro", () => TestGame.Start().Seconds(2.2)),

        // A folder in the file's place cannot be opened, as a file that another program holds cannot.
        new("intro-waiting", () => TestGame.Start(new GameSetup
        {
            Files = folder => Directory.CreateDirectory(Path.Combine(folder, StoreFile.Name)),
        }).Seconds(HeldFileWait.SayAfter + 0.5)),
        new("mend-notice", MendedFiles),
        new("name-greeting", Greeted),
        new("name-entry", () => Greeted().Click("Next").Type("Al")),
        new("name-gift", () => Greeted().Click("Next").Type("WWWWWWWWWWWW").Press(Key.Enter).WaitFor("Let's Drag")),
        new("title", () => TestGame.Start().Load(SceneList.Title).Seconds(2.9)),
    ];

    /// <summary>All three of the player's files damaged at once, with a backup to go back to: the longest notice there is.</summary>
    public static TestGame MendedFiles() => TestGame.Start(new GameSetup
    {
        Files = folder =>
        {
            File.WriteAllText(Path.Combine(folder, "player.json"), "{\"name\": \"Max\", \"coi");
            File.WriteAllText(Path.Combine(folder, Preferences.FileName), "{\"TutorialFinished\": 1, \"Volume\": 1.5, \"Music\": null}");
            File.WriteAllText(Path.Combine(folder, StoreFile.Name), "{\"purchasedItems\": [{\"itemName\": 5, \"isActive\": 1}]}");
            var backups = Directory.CreateDirectory(Path.Combine(folder, "Backups")).FullName;
            File.WriteAllText(Path.Combine(backups, "backup_20270305_110000_player.json"), "{}");
        },
    }).ExpectError("The save file cannot be read").WaitFor(MendNotice.Title).Seconds(1);

    /// <summary>A first run, at the end of the greeting.</summary>
    public static TestGame Greeted() => TestGame.Start(new GameSetup { IsFirstRun = true }).Load(SceneList.Name).WaitFor("Next");
}
