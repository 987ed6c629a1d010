using Scripts.SaveLoad;

namespace Zandrovo.Game;

/// <summary>
/// When the player closes the game while something cannot be saved, the game stays and says what and why. It closes as
/// soon as everything is written, at a try of the player's or at one of its own, or when the player lets it go unsaved.
/// </summary>
public sealed class UnsavedClose : Component
{
    public const string Title = "Not saved yet", TryAgain = "Try again", QuitAnyway = "Quit without saving";

    public required SceneObject panel;
    public required Label reasons;

    public static void AddTo(Scene scene)
    {
        var holder = scene.AddObject("Unsaved close");
        var modal = new Modal(holder, Title, 900, 380, order: CanvasOrder.Curtain + 2);
        var close = holder.Add(new UnsavedClose
        {
            panel = modal.Root,
            reasons = modal.Text("", alignment: Anchor.TopLeft).Inset(0, 0, 0, Theme.ButtonHeight + 12),
        });
        var buttons = modal.ButtonRow();
        buttons.Button(TryAgain, "Save", ButtonStyle.Primary).Sized(220, Theme.ButtonHeight).AsWayOn().Does(close.Retry);
        buttons.Button(QuitAnyway, "Power", ButtonStyle.Danger).Sized(300, Theme.ButtonHeight).Does(Stage.End);
        modal.CloseButton.Does(() => close.panel.SetActive(false));
    }

    /// <summary>What is written in each file, in the player's words.</summary>
    public static string WhatIsIn(string file) => file switch
    {
        SaveFile.Name => "your progress",
        StoreFile.Name => "what you bought in the store",
        Preferences.FileName => "your settings",
        _ => "the game's data",
    };

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        Stage.CloseHeldBack += Show;
    }

    protected override void OnDestroy() => Stage.CloseHeldBack -= Show;

    /// <summary>The game's own tries go on behind the panel; once they have written everything, the close goes ahead.</summary>
    protected override void OnLateFrame()
    {
        if (panel.IsActive && !Stage.PendingSaves.Any)
            Stage.End();
    }

    private void Retry() => Stage.RequestClose();

    private void Show()
    {
        var failures = Stage.PendingSaves.Failures.Select(failure => $"{failure.File}, {WhatIsIn(failure.File)}: {failure.Reason}");
        reasons.Text = $"The game stays open, so as not to lose what could not be saved:\n\n{string.Join("\n", failures)}\n\n" +
            "It closes by itself once everything is saved.";
        panel.SetActive(true);
    }
}
