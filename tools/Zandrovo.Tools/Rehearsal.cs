using System.Diagnostics;

namespace Zandrovo.Tools;

/// <summary>
/// A way through the game that was first played without a window, where controls can be found by name,
/// and can then be performed on the real program with a real mouse and real keys (X11 and xdotool).
/// </summary>
public sealed class Rehearsal
{
    /// <summary>The real game may be a little behind, so every press of the mouse comes this much later than rehearsed.</summary>
    private const double Hesitation = 0.3;

    private readonly List<(string Scene, List<(double Time, InputEvent Event)> Events)> scenes = [];

    private Rehearsal(Action<TestGame> play)
    {
        using var game = TestGame.Start(new GameSetup { IsFirstRun = true });
        var sceneStart = 0.0;
        game.Stage.Scenes.SceneLoaded += scene =>
        {
            scenes.Add((scene.Name, []));
            sceneStart = game.Stage.Clock.RealTime;
        };
        game.Posted += inputEvent => scenes[^1].Events.Add((game.Stage.Clock.RealTime - sceneStart, inputEvent));
        play(game);
    }

    public static Rehearsal OfFirstRace() => new(game => game.PlayFirstRace());

    /// <param name="program">Just started, with an empty data folder.</param>
    /// <param name="windowSize">Resizes the window first.</param>
    public void Perform(RealProgram program, (int Width, int Height)? windowSize = null)
    {
        program.WaitForLine("First frame shown.");
        var window = Shell.Run("xdotool", "search", "--sync", "--onlyvisible", "--name", "^Zandrovo$");
        var (width, height) = windowSize ?? (Screen.UnitsWide, Screen.UnitsHigh);
        Shell.Run("xdotool", "windowsize", window, $"{width}", $"{height}", "windowmove", window, "0", "0", "windowfocus", window);
        var picture = Letterbox.Fit(width, height);

        foreach (var (scene, events) in scenes)
        {
            program.WaitForLine($"Scene loaded: {scene}");
            var (clock, delay) = (Stopwatch.StartNew(), 0.0);
            foreach (var (time, inputEvent) in events)
            {
                delay += inputEvent is InputEvent.PointerDown or InputEvent.Text ? Hesitation : 0;
                Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, time + delay - clock.Elapsed.TotalSeconds)));
                Shell.Run("xdotool", Command(inputEvent, window, picture));
            }
        }
    }

    private static string[] Command(InputEvent inputEvent, string window, Letterbox picture)
    {
        return inputEvent switch
        {
            InputEvent.PointerDown(var position, _) => MoveTo(position),

            // Down and up at once, like a touchpad's tap: the kind of click that is most easily lost or doubled.
            InputEvent.PointerUp => ["click", "--delay", "0", "1"],
            InputEvent.KeyDown(var key, _) => ["keydown", "--delay", "0", NameOf(key)],
            InputEvent.KeyUp(var key) => ["keyup", "--delay", "0", NameOf(key)],
            InputEvent.Text(var text) => ["type", text],
            _ => throw new NotSupportedException($"{inputEvent} cannot be performed."),
        };

        string[] MoveTo(Vector2 position)
        {
            var pixel = picture.ToWindowPixel(position);
            return ["mousemove", "--window", window, $"{(int)pixel.X}", $"{(int)pixel.Y}"];
        }
    }

    private static string NameOf(Key key) => key == Key.Enter ? "Return" : key.ToString().Replace("Arrow", "");
}
