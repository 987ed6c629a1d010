using Microsoft.Extensions.Time.Testing;
using Scripts.SaveLoad;

namespace Zandrovo.Tools;

/// <summary>
/// The real game with no window, a fake clock and a temporary data folder. It counts frames and never sleeps.
/// An error in the log that was not expected makes <see cref="Dispose"/> throw.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    /// <summary>The index of the scene that <see cref="WithScene"/> adds to the build list.</summary>
    private static readonly int OwnScene = SceneList.All.Count;

    private readonly Host host;
    private readonly IReadOnlyList<SceneDefinition> buildList;
    private readonly double frameSeconds;

    private TestGame(GameSetup setup, Action<Scene>? ownScene = null)
    {
        frameSeconds = 1.0 / setup.FramesPerSecond;
        buildList = ownScene is null ? SceneList.All : [.. SceneList.All, new SceneDefinition("Test", ownScene)];
        host = new Host
        {
            Content = Content,
            DataFolder = DataFolder,
            Time = Time,
            Random = new Random(setup.Seed),
            Log = Log,
            Shell = Shell,
            Device = new FakeDevice(),
        };
        host = setup.Host?.Invoke(host) ?? host;
        Prepare(setup);
        Stage = ZandrovoGame.Start(host, buildList);
    }

    /// <summary>Shared by all games of the process, so that the catalogues and the art are read once.</summary>
    public static ContentLibrary Content { get; } = new(Checkout.ContentFolder);

    /// <summary>The car catalogue.</summary>
    public static IReadOnlyList<Car> Models => Catalogues.Of(Content).CarData.cars;

    public Stage Stage { get; private set; }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("zandrovo-").FullName;

    /// <summary>Begins at noon, local time, and moves on with the frames.</summary>
    public FakeTimeProvider Time { get; } = new(new DateTime(2027, 3, 7, 12, 0, 0, DateTimeKind.Local).ToUniversalTime());

    public RecordingLog Log { get; } = new();

    public RecordingShell Shell { get; } = new();

    public int SceneIndex => Stage.Scenes.Active.BuildIndex;

    public string SavePath => Path.Combine(DataFolder, "player.json");

    /// <summary>The record as it is in the save file, not as the game holds it.</summary>
    public Player Saved => SaverLoader.LoadData<Player>(SavePath);

    public Car SavedCar => Saved.SelectedCar ?? throw new PlayException("No car is selected.");

    /// <summary>Starts at the intro, as a player does.</summary>
    public static TestGame Start(GameSetup? setup = null) => new(setup ?? new GameSetup());

    public static TestGame InMenu(GameSetup setup) => Start(setup).Load(SceneList.Menu);

    public static TestGame InMenu(int coins = 1000, int fuel = 100) =>
        InMenu(new GameSetup { Save = player => (player.coins, player.SelectedCar!.petrol) = (coins, fuel) });

    /// <summary>Goes straight from the menu to another scene.</summary>
    public static TestGame In(int sceneIndex, GameSetup? setup = null) => InMenu(setup ?? new GameSetup()).Load(sceneIndex);

    /// <summary>Goes from the intro to a scene that the test builds. Its components have started, and no frame has run in it.</summary>
    public static TestGame WithScene(Action<Scene> build, GameSetup? setup = null)
    {
        var game = new TestGame(setup ?? new GameSetup(), build);
        game.Stage.Scenes.Load(OwnScene);
        return game.Frames(1);
    }

    public TestGame Load(int sceneIndex)
    {
        Stage.Scenes.Load(sceneIndex);
        return Frames(2);
    }

    /// <summary>Quits and starts again at the intro, with the same data folder.</summary>
    public TestGame Restart()
    {
        Stage.Dispose();
        Stage = ZandrovoGame.Start(host, buildList);
        return this;
    }

    public TestGame Frames(int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            Time.Advance(TimeSpan.FromSeconds(frameSeconds));
            Stage.RunFrame(frameSeconds, screen: null);
        }
        return this;
    }

    public TestGame Seconds(double seconds) => Frames((int)Math.Round(seconds / frameSeconds));

    public TestGame WaitUntil(Func<bool> condition, double mostSeconds = 60, string what = "the condition")
    {
        for (var waited = 0.0; !condition(); waited += frameSeconds)
        {
            if (waited > mostSeconds)
                throw Failure($"Waited {mostSeconds} s in vain for {what}.");
            Frames(1);
        }
        return this;
    }

    /// <summary>Waits until a visible label contains the text.</summary>
    public TestGame WaitFor(string text, double mostSeconds = 30) => WaitUntil(() => Sees(text), mostSeconds, $"\"{text}\"");

    public TestGame WaitForScene(int sceneIndex, double mostSeconds = 30) =>
        WaitUntil(() => SceneIndex == sceneIndex, mostSeconds, $"scene {sceneIndex}").Frames(1);

    /// <summary>Waits until the screen has faded in, so that a screenshot shows its true colours.</summary>
    public TestGame WaitForCurtain() => WaitUntil(() => Stage.Scenes.Find<Curtain>() is null, what: "the curtain to lift");

    /// <summary>The first component of a type, even on an inactive object.</summary>
    public T Find<T>() where T : Component =>
        Stage.Scenes.FindAll<T>(evenInactive: true).FirstOrDefault() ?? throw Failure($"There is no {typeof(T).Name}.");

    /// <summary>Requires that an error with this text has been logged, and forgives it.</summary>
    public TestGame ExpectError(string text) => Log.AcceptErrors(text) ? this : throw Failure($"No error says \"{text}\".");

    public Picture Screenshot()
    {
        var screen = Screen.NewPicture();
        Stage.Compositor.Draw(screen);
        return screen;
    }

    public void Dispose()
    {
        Stage.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        if (Log.UnexpectedErrors.Count > 0)
            throw new PlayException($"Unexpected errors:\n{string.Join('\n', Log.UnexpectedErrors.Distinct().Take(5))}");
    }

    private void Prepare(GameSetup setup)
    {
        var preferences = new Preferences(DataFolder);
        if (!setup.IsFirstRun)
        {
            var player = ReturningPlayer.Record(Content, Time.GetUtcNow().LocalDateTime);
            setup.Save?.Invoke(player);
            File.WriteAllBytes(SavePath, SaverLoader.Format(player));
            ReturningPlayer.Remember(preferences);
        }
        setup.Preferences?.Invoke(preferences);
        preferences.Flush();
        File.WriteAllBytes(Path.Combine(DataFolder, GameSettings.FileName), SaverLoader.Format(setup.Settings ?? new GameSettings()));
        setup.Files?.Invoke(DataFolder);
    }

    internal PlayException Failure(string message)
    {
        // Reported here, so that they do not replace this failure when the game is disposed.
        var errors = string.Join('\n', Log.UnexpectedErrors.Distinct().Take(5));
        Log.AcceptErrors("");
        return new PlayException($"{message}\nIn \"{Stage.Scenes.Active.Name}\", showing: {string.Join(" | ", VisibleTexts)}\n{errors}");
    }
}
