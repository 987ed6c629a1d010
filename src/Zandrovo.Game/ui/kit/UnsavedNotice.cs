namespace Zandrovo.Game;

/// <summary>One line at the foot of every screen for as long as some of the player's progress has not reached the disk.</summary>
public sealed class UnsavedNotice : Component
{
    public const string Text = "Progress could not be saved. The game keeps trying.";

    public required Canvas canvas;

    /// <summary>A line at the foot of the screen, which stays for the whole run.</summary>
    public static void AddTo(Scene scene)
    {
        var holder = scene.AddObject("Unsaved notice");
        holder.Add(new UnsavedNotice { canvas = holder.AddFootLine("Unsaved", Text).Canvas });
    }

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    protected override void OnStart() => OnLateFrame();

    protected override void OnLateFrame() => canvas.Owner.SetActive(Stage.PendingSaves.Any);
}
