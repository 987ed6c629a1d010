/*
 * Measures what stepping a test game costs, either in managed memory or in time beside a bare SDL
 * loop that replays the same strokes. Callers pass a function that starts the game rather than a
 * game, because Time needs two of them: one to record the strokes, and a fresh one to run against
 * the clock. Each measured run is 300 steps of a sixtieth of a second, which is five seconds of
 * play.
 */
using System.Diagnostics;
using Zandrovo.Desktop;

namespace Zandrovo.Tools;

/// <summary>What a frame costs, with its rules, its drawing and its sound.</summary>
public static class FrameBench
{
    private const int Frames = 300;
    private const double FrameSeconds = 1 / 60.0;

    private static readonly GameSetup WithSound = new() { Host = host => host with { Audio = new DeafSpeakers() } };

    public static TestGame Menu() => TestGame.InMenu(WithSound).Seconds(2);

    /// <summary>A race in top gear, well after the start and long before the finish.</summary>
    public static TestGame Race()
    {
        var game = TestGame.In(SceneList.Race, WithSound).StartRace();
        return game.DriveUntil(() => !game.PlayerCar.HasHigherGear).Seconds(2);
    }

    public static (double BytesPerFrame, int FullCollections) Allocation(Func<TestGame> start)
    {
        using var game = start();
        var screen = Screen.NewPicture();
        // This frame runs before the counters are read, so what only a first frame allocates stays
        // out of the average.
        game.Stage.RunFrame(FrameSeconds, screen);
        // The byte counter covers the current thread only; allocations on other threads do not
        // show in the result. Generation 2 counts the full collections.
        var (bytes, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(2));
        for (var frame = 0; frame < Frames; frame++)
            game.Stage.RunFrame(FrameSeconds, screen);
        // The cast keeps the fraction: 750 bytes over 300 frames is 2.5, where whole numbers would
        // give 2.
        return ((GC.GetAllocatedBytesForCurrentThread() - bytes) / (double)Frames, GC.CollectionCount(2) - collections);
    }

    /// <summary>Milliseconds a frame in a real window: the game's, and a bare SDL loop's over the same draw calls.</summary>
    public static (double Game, double Bare) Time(Func<TestGame> start)
    {
        var screen = Screen.NewPicture();
        var recorded = Record(start, screen);
        double bare;
        // Disposing the replay calls SDL_Quit, which shuts SDL down for the whole process, so this
        // block has to end before the display connection and the window below are opened.
        using (var replay = new SdlReplay())
            bare = replay.MillisecondsPerFrame(recorded, screen);

        using var game = start();
        using var connection = DisplayConnection.Open();
        using var window = new GameWindow("Bench", connection.Display);
        window.Present(screen, wantsText: false);
        var timer = Stopwatch.StartNew();
        for (var frame = 0; frame < Frames; frame++)
        {
            SDL.SDL3.SDL_PumpEvents();
            game.Stage.RunFrame(FrameSeconds, screen);
            window.Present(screen, wantsText: false);
        }
        return (timer.Elapsed.TotalMilliseconds / Frames, bare);
    }

    /// <summary>
    /// The observer is static and sees the strokes of whichever game is painting, so it is set only
    /// for these frames and taken away afterwards. Each frame gets its own array because the list
    /// is cleared and used again.
    /// </summary>
    private static List<Stroke[]> Record(Func<TestGame> start, Picture screen)
    {
        using var game = start();
        var (frames, strokes) = (new List<Stroke[]>(), new List<Stroke>());
        Painter.Observer = strokes.Add;
        while (frames.Count < Frames)
        {
            game.Stage.RunFrame(FrameSeconds, screen);
            frames.Add([.. strokes]);
            strokes.Clear();
        }
        Painter.Observer = null;
        return frames;
    }

    private sealed class DeafSpeakers : IAudioOutput
    {
        /// <summary>
        /// Asks for as many samples as real time would use up, rounded down, so there is sound to
        /// produce on each step although Write drops it.
        /// </summary>
        public int FramesWanted(double elapsedSeconds) => (int)(elapsedSeconds * Mixer.SampleRate);

        public void Write(ReadOnlySpan<float> samples)
        {
        }
    }
}
