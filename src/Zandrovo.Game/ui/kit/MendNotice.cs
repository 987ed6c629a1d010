using Scripts.SaveLoad;

namespace Zandrovo.Game;

/// <summary>
/// Tells the player, once, that one of their files was mended or set aside at the start: what was reset, where the file as
/// it was is kept, and which backup would bring the save back. It comes with the first screen of play, over every other prompt.
/// </summary>
public sealed class MendNotice : Component
{
    public const string Title = "Saved data mended", Understood = "OK";

    private const float Width = 940, MostHeight = 640;

    /// <summary>
    /// The frame's height beside the message: the title bar and the body's margin above it, then a gap, the button row and the
    /// body's margin below it.
    /// </summary>
    private const float AroundMessage = 48 + 24 + 12 + Theme.ButtonHeight + 12 + 24;

    public required Modal modal;
    public required Label message;

    /// <summary>The files that the notice in view tells of.</summary>
    private readonly List<FileMend> shown = [];

    public static void AddTo(Scene scene)
    {
        var holder = scene.AddObject("Mend notice");
        var modal = new Modal(holder, Title, Width, MostHeight, PromptRank.FileMended);
        var notice = holder.Add(new MendNotice
        {
            modal = modal,
            message = modal.Text("", alignment: Anchor.TopLeft).Inset(0, 0, 0, Theme.ButtonHeight + 12),
        });
        modal.CloseButton.Does(notice.Seen);
        modal.ButtonRow().Button(Understood, "Check", ButtonStyle.Primary).Sized(160, Theme.ButtonHeight).AsWayOn().Does(notice.Seen);
    }

    /// <summary>What the player is told of one file.</summary>
    public static string Says(FileMend mend, string dataFolder)
    {
        var what = UnsavedClose.WhatIsIn(mend.File);
        var said = mend.Faults is { } faults
            ? Mended(what, mend.File, faults)
            : $"{Capital(what)} in {mend.File} could not be read, so {(mend.File == SaveFile.Name ? "play starts" : "it starts")} afresh.";
        said += mend.KeptAs is { } kept ? $" The file as it was is kept as {kept}." : " The file is left as it was.";
        if (mend.File == SaveFile.Name && Newest(dataFolder) is { } backup)
            said += $" To go back to your newest backup, copy {BackupManager.DefaultFolderName}/{backup} over {SaveFile.Name} while the game is closed.";
        return said;
    }

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    // The intro is no screen of play: the first one is the name entry or the title.
    protected override void OnFrame()
    {
        if (!Stage.FileMends.Any || Scenes.Active.BuildIndex == SceneList.Intro)
            return;

        if (!modal.Root.IsActive)
            shown.Clear();
        var mends = Stage.FileMends.TakeUntold();
        shown.AddRange(mends);
        var told = mends.Select(mend => Says(mend, Stage.Host.DataFolder));
        message.Text = string.Join("\n\n", message.Text.Length > 0 && modal.Root.IsActive ? told.Prepend(message.Text) : told);
        Log.Info($"The player is told: {message.Text}");

        // As tall as what it says, which may be a line or three files' worth.
        var height = Math.Min(MostHeight, AroundMessage + message.HeightAtWidth(Width - 48));
        modal.Frame.Sized(Width, height);
        modal.Open();
    }

    /// <summary>The player closed the notice, so that no later start says it again.</summary>
    private void Seen()
    {
        modal.Close();
        Stage.FileMends.Seen(shown);
        shown.Clear();
    }

    private static string Mended(string what, string file, IReadOnlyList<string> faults)
    {
        var reset = FaultWords.Of(faults, file == Preferences.FileName);
        var said = reset.Length > 0
            ? $"Some of {what} in {file} could not be read. These were reset: {reset}."
            : $"Some of {what} in {file} did not fit together.";
        return said + (file == SaveFile.Name ? FaultWords.LetGo([.. faults]) : "") + " Everything else is kept.";
    }

    private static string? Newest(string dataFolder) =>
        BackupManager.BackupsIn(Path.Combine(dataFolder, BackupManager.DefaultFolderName), SaveFile.Name) is [var newest, ..]
            ? Path.GetFileName(newest)
            : null;

    private static string Capital(string text) => char.ToUpperInvariant(text[0]) + text[1..];
}
