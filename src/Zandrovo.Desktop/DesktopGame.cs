using System.Runtime.InteropServices;
using Zandrovo.Game;

namespace Zandrovo.Desktop;

/// <summary>Runs the game in a window until it is closed or the process is asked to end.</summary>
internal static class DesktopGame
{
    public static void Run(string dataFolder, bool verbose)
    {
        var content = new ContentLibrary(Path.Combine(AppContext.BaseDirectory, "content"));

        // The game starts on threads beside this one, which meanwhile opens the window: mostly a wait on the display server
        // and the graphics driver. The catalogues need nothing of the system, so their reading begins at once, and the stage
        // is made alongside. Until the first frame is drawn this thread touches neither the content nor the stage, and the
        // stage reads nothing of the display but its rate, which is known before it starts.
        var reading = Task.Run(() => Catalogues.Of(content));
        using var connection = DisplayConnection.Open();
        var display = connection.Display;
        using var speakers = Speakers.TryOpen(out var soundless);
        using var log = new FileLog(Path.Combine(dataFolder, "zandrovo.log"), Console.Error, TimeProvider.System, verbose);
        var host = new Host
        {
            Content = content,
            DataFolder = dataFolder,
            Time = TimeProvider.System,
            Random = new Random(),
            Log = log,
            Shell = new SystemShell(),
            Device = new DesktopDevice(),
            Audio = speakers,
            Display = display,
        };
        var screen = Screen.NewPicture();
        var starting = Task.Run(() =>
        {
            var started = ZandrovoGame.Start(host, reading);
            started.RunFrame(0, screen);
            return started;
        });
        using var window = OpenBeside(starting, display);

        // A display that goes away ends the process inside the display library, which leaves no time for the loop: the
        // log is told why first, and the lines that it was still counting are written.
        connection.WhenLost(() =>
        {
            log.Dispose();
            Fault.Note($"The display {Environment.GetEnvironmentVariable("DISPLAY")} went away, and the game ended with it.", dataFolder);
        });
        using var stage = starting.GetAwaiter().GetResult();
        window.Present(screen, wantsText: stage.Ui.Focused is not null);
        Log.Info("First frame shown.");

        window.SetIcon(content.Sprite("theme/App Icon"));
        if (speakers is null)
            Log.Info($"There is no sound device, so the game plays silently: {soundless}");

        // The loop ends by itself, so that the stage is disposed and the preferences are written. While the window is there,
        // a close can be answered: with progress that cannot be saved, the game stays open and says so. That is true of a
        // signal too, such as Ctrl+C or the end of the terminal that started the game (a hang-up).
        var events = new EventPump(window, stage.Input);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Close);

        // Ending the session on Windows leaves no time for the loop, and nobody to answer: what can be written is written.
        // The process is ended straight after, with no box, so the log is the only place that can say why the game went.
        window.WhenSessionEnds(() =>
        {
            Log.Warning("The system ends the session, and the game with it, once it has written what it can.");
            events.RequestQuit();
            stage.Dispose();
        });

        var sweptScene = stage.Scenes.Active;
        var limiter = new FrameLimiter(display);
        for (var elapsed = limiter.WaitForNextFrame(); events.Pump() && !stage.HasEnded; elapsed = limiter.WaitForNextFrame())
        {
            if (events.TakeCloseRequest())
            {
                stage.RequestClose();
                if (stage.HasEnded)
                    break;
            }

            // A scene's first frame decodes the sheets that it shows, and is behind the curtain, where a pause goes unseen.
            // So the others are let go after it, and the memory is given back.
            var scene = stage.Scenes.Active;
            var isFirstOfScene = scene != sweptScene;
            if (isFirstOfScene)
                content.ForgetDrawnSheets();

            stage.RunFrame(elapsed, screen);
            window.Present(screen, wantsText: stage.Ui.Focused is not null);
            if (isFirstOfScene)
            {
                sweptScene = scene;
                content.ReleaseUndrawnSheets();
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            }
        }

        if (stage.Refusal is { } reason)
            throw new StartException(reason);

        void Close(PosixSignalContext signal)
        {
            signal.Cancel = true;

            // Only in the file: whoever pressed Ctrl+C knows why, and a plain start and end print nothing.
            Fault.Note(WhyItEnds(signal.Signal), dataFolder, LogLevel.Warning);
            events.RequestClose();
        }
    }

    /// <summary>The line in the log for a signal that asks the game to end, which it answers as it does a close.</summary>
    internal static string WhyItEnds(PosixSignal signal) => signal switch
    {
        PosixSignal.SIGTERM => "The system asked the game to end (SIGTERM), and it closes as it does when its window is closed.",
        PosixSignal.SIGINT => "An interrupt, such as Ctrl+C in the terminal that started it, asked the game to end (SIGINT), and it closes as it does when its window is closed.",
        PosixSignal.SIGHUP => "The terminal that started the game went away (SIGHUP), and it closes as it does when its window is closed.",
        _ => $"The signal {signal} asked the game to end, and it closes as it does when its window is closed.",
    };

    /// <summary>The window, or a refusal once the game starting beside it has been ended, so that its files are left closed.</summary>
    private static GameWindow OpenBeside(Task<Stage> starting, Display display)
    {
        try
        {
            return new GameWindow("Zandrovo", display);
        }
        catch (StartException)
        {
            try
            {
                starting.GetAwaiter().GetResult().Dispose();
            }
            catch (Exception failure) when (failure is StartException or ContentException)
            {
                // The window's refusal is the one to report.
            }

            throw;
        }
    }
}
