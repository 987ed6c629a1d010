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
        new("name-greeting", Greeted),
        new("name-entry", () => Greeted().Click("Next").Type("Al")),
        new("name-gift", () => Greeted().Click("Next").Type("WWWWWWWWWWWW").Press(Key.Enter).WaitFor("Let's Drag")),
        new("title", () => TestGame.Start().Load(SceneList.Title).Seconds(2.9)),
    ];

    /// <summary>A first run, at the end of the greeting.</summary>
    public static TestGame Greeted() => TestGame.Start(new GameSetup { IsFirstRun = true }).Load(SceneList.Name).WaitFor("Next");
}
