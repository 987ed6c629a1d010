using Scripts.SaveLoad;

namespace Zandrovo.Game;

/// <summary>
/// At the start, waits for the player's files that are there but cannot be opened, as while a virus scanner or a sync
/// tool holds them, and only then brings what reads them. Nothing is ever loaded in their place, so nothing can be
/// written over them. After a moment it says which file it waits for; if that stays shut, the game ends with the reason.
/// </summary>
public sealed class HeldFileWait : Component
{
    public const double SayAfter = 1.5, GiveUpAfter = 30;

    /// <summary>Real seconds between tries. A try is a single open, so a frame never waits for it.</summary>
    private const double TryEvery = 0.2;

    public required Canvas canvas;
    public required Label line;

    /// <summary>Brings the managers, once every file can be read.</summary>
    public required Action whenOpen;

    private double startedAt, nextTryAt;

    /// <summary>The first of the player's files that is there but cannot be opened, with the reason, or null.</summary>
    public static (string File, string Reason)? FirstHeld()
    {
        var folder = Stage.Current.Host.DataFolder;
        if (!Stage.Current.Preferences.TryRead(out var reason))
            return (Preferences.FileName, reason);
        foreach (var name in (string[])[SaveFile.Name, StoreFile.Name])
        {
            if (!SafeFile.TryRead(Path.Combine(folder, name), out _, out reason))
                return (name, reason);
        }
        return null;
    }

    public static string Waiting(string file) => $"Waiting for {file}, which cannot be opened yet.";

    protected override void OnStart() => startedAt = nextTryAt = Clock.RealTime;

    protected override void OnFrame()
    {
        if (Clock.RealTime < nextTryAt)
            return;

        nextTryAt = Clock.RealTime + TryEvery;
        if (FirstHeld() is not var (file, reason))
        {
            Log.Info("The player's files can be opened now.");
            canvas.Owner.SetActive(false);
            Enabled = false;
            whenOpen();
            return;
        }

        var waited = Clock.RealTime - startedAt;
        if (waited >= GiveUpAfter)
        {
            Stage.Refuse($"{file} cannot be opened: {reason}");
            return;
        }
        if (waited >= SayAfter && !canvas.Owner.IsActive)
            Log.Warning($"Waiting for {file}: {reason}");
        line.Text = Waiting(file);
        canvas.Owner.SetActive(waited >= SayAfter);
    }
}
