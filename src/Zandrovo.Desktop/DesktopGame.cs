using System.Runtime.InteropServices;
using Zandrovo.Game;

namespace Zandrovo.Desktop;

/// <summary>Runs the game in a window until it is closed or the process is asked to end.</summary>
internal static class DesktopGame
{
    public static void Run(string dataFolder, bool verbose)
    {
        var content = new ContentLibrary(Path.Combine(AppContext.BaseDirectory, "content"));
        var icon = content.Sprite("theme/App Icon");

        // Opening the window is mostly waiting, so the catalogues are read meanwhile. Nothing else touches the content until then.
        var reading = Task.Run(() => Catalogues.Of(content));
        using var window = new GameWindow("Zandrovo", icon);
        using var speakers = Speakers.TryOpen(out var soundless);
        reading.GetAwaiter().GetResult();

        using var stage = ZandrovoGame.Start(new Host
        {
            Content = content,
            DataFolder = dataFolder,
            Time = TimeProvider.System,
            Random = new Random(),
            Log = new FileLog(Path.Combine(dataFolder, "zandrovo.log"), Console.Error, TimeProvider.System, verbose),
            Shell = new SystemShell(),
            Device = new DesktopDevice(),
            Audio = speakers,
            Display = window.Display,
        });

        if (speakers is null)
            Log.Info($"There is no sound device, so the game plays silently: {soundless}");

        // The loop ends by itself, so that the stage is disposed and the preferences are written.
        var events = new EventPump(window, stage.Input);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);

        // Closing the terminal that started the game hangs it up; ending the session on Windows leaves no time for the loop.
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Quit);
        window.WhenSessionEnds(() =>
        {
            Log.Info("The session ends, and the game with it.");
            events.RequestQuit();
            stage.Dispose();
        });

        var screen = Screen.NewPicture();
        var sweptScene = stage.Scenes.Active;
        var limiter = new FrameLimiter(window.Display);
        for (var elapsed = 0.0; events.Pump(); elapsed = limiter.WaitForNextFrame())
        {
            // A scene's first frame decodes the sheets that it shows, and is behind the curtain, where a pause goes unseen.
            // So the others are let go after it, and the memory is given back.
            var scene = stage.Scenes.Active;
            var isFirstOfScene = scene != sweptScene;
            if (isFirstOfScene)
                content.ForgetDrawnSheets();

            stage.RunFrame(elapsed, screen);
            window.Present(screen, wantsText: stage.Ui.Focused is not null);
            if (elapsed == 0)
                Log.Info("First frame shown.");

            if (isFirstOfScene)
            {
                sweptScene = scene;
                content.ReleaseUndrawnSheets();
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            }
        }

        void Quit(PosixSignalContext signal)
        {
            signal.Cancel = true;
            events.RequestQuit();
        }
    }
}
