namespace Zandrovo.Runtime;

/// <summary>One run of the game: its scenes, its services and the frame that drives them. Only one exists at a time.</summary>
public sealed class Stage : IDisposable
{
    private static Stage? current;

    public Stage(Host host, IReadOnlyList<SceneDefinition> buildList)
    {
        current?.Dispose();
        current = this;
        Log.WriteTo(host.Log);
        Host = host;
        Clock = new Clock(host.Time);
        Chance = new Chance(host.Random);
        PendingSaves = new PendingSaves(Clock);
        SafeFile.SweepDrafts(host.DataFolder);
        FileMends = new FileMends(host.DataFolder, host.Disk);
        Preferences = new Preferences(host.DataFolder, PendingSaves, host.Disk, FileMends);
        Mixer = new Mixer(host.Audio);
        Scheduler = new Scheduler(Clock);
        Ui = new UiRouter();
        Input = new InputHub(Ui, Clock);
        Scenes = new SceneDirector(this, buildList);
    }

    /// <summary>For code that is not a component; components have the stage's services as properties.</summary>
    public static Stage Current => current ?? throw new InvalidOperationException("The game is not running.");

    public Host Host { get; }

    public Clock Clock { get; }

    public Chance Chance { get; }

    public Preferences Preferences { get; }

    public PendingSaves PendingSaves { get; }

    /// <summary>The player's files that were mended or set aside, for the game to tell the player.</summary>
    public FileMends FileMends { get; }

    /// <summary>Whether the run should end now: the host stops calling <see cref="RunFrame"/> and disposes the stage.</summary>
    public bool HasEnded { get; private set; }

    /// <summary>Why the game cannot go on, in one line for the player, when that is why it ends.</summary>
    public string? Refusal { get; private set; }

    public Mixer Mixer { get; }

    public UiRouter Ui { get; }

    public InputHub Input { get; }

    public SceneDirector Scenes { get; }

    public Compositor Compositor { get; } = new();

    internal Lifecycle Lifecycle { get; } = new();

    internal Scheduler Scheduler { get; }

    /// <summary>Raised when a close was asked for and something could not be written, so the game goes on to say so.</summary>
    public event Action? CloseHeldBack;

    /// <summary>
    /// The player asks to close the game, in a way that can still be answered. What waits to be written is tried at once,
    /// and the game ends only once all of it is written; otherwise <see cref="CloseHeldBack"/> is raised, or, with nobody
    /// to ask, the game ends with what could be written.
    /// </summary>
    public void RequestClose()
    {
        Preferences.Flush();
        if (PendingSaves.RetryAll() || CloseHeldBack is null)
            End();
        else
            CloseHeldBack();
    }

    /// <summary>Ends the run after this frame, whatever waits to be written.</summary>
    public void End() => HasEnded = true;

    /// <summary>Ends the run after this frame, with one line for the player on why the game cannot go on.</summary>
    public void Refuse(string reason)
    {
        Refusal ??= reason;
        End();
    }

    /// <param name="realSeconds">The time since the last frame.</param>
    /// <param name="screen">The picture to draw on, or null to draw nothing.</param>
    /// <exception cref="ContentException">The scene that was asked for cannot be built from the content.</exception>
    public void RunFrame(double realSeconds, Picture? screen)
    {
        Clock.Advance(realSeconds);
        Input.Dispatch();
        Lifecycle.StartWaiting();
        while (Clock.TakeFixedStep())
            Lifecycle.Run(Callback.FixedStep);
        Lifecycle.Run(Callback.Frame);
        Scheduler.Run();
        PendingSaves.RetryDue();
        Lifecycle.StartWaiting();
        Lifecycle.Run(Callback.LateFrame);

        // Before drawing, so that a replaced car or list is never seen together with its successor.
        Settle();
        if (screen is not null)
            Compositor.Draw(screen);
        Mixer.Advance(realSeconds);
        Scenes.LoadRequested();
    }

    /// <summary>Ends the run: destroys every object, then writes the preferences and whatever could not be saved before.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        Scenes.DestroyAll();
        PendingSaves.RetryAll();
        Preferences.Flush();
        current = null;
    }

    internal void Settle()
    {
        Lifecycle.DestroyMarked();
        Ui.Arrange();
    }
}
