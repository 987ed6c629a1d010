namespace Zandrovo.Game;

/// <summary>One line at the foot of every screen for as long as some of the player's progress has not reached the disk.</summary>
public sealed class UnsavedNotice : Component
{
    public const string Text = "Progress could not be saved. The game keeps trying.";

    public required Canvas canvas;

    /// <summary>Over everything, the curtain too, and it takes no clicks. It stays for the whole run.</summary>
    public static void AddTo(Scene scene)
    {
        var holder = scene.AddObject("Unsaved notice");
        var canvas = holder.Canvas("Unsaved", CanvasOrder.Curtain + 1).Hidden();
        var plate = canvas.Panel("Glass").Dock(Anchor.Bottom, 600, 32, 0, 2);
        plate.BlocksPointer = false;
        plate.Text(Text, TextStyle.Small).Inset(10, 2, 10, 2).Tinted(Theme.Amber);
        holder.Add(new UnsavedNotice { canvas = canvas });
    }

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    protected override void OnStart() => OnLateFrame();

    protected override void OnLateFrame() => canvas.Owner.SetActive(Stage.PendingSaves.Any);
}
