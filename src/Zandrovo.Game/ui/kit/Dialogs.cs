/*
 * Builds a Modal on a new holder object and hands its title, text, button row and close button to
 * a DialougeBox on the same holder.
 */
namespace Zandrovo.Game;

public static class Dialogs
{
    /// <summary>The shared question dialog: an object named "Canvas_Dialouge", whose first child is the visible dialog.</summary>
    public static DialougeBox Dialog(this Scene scene, float width = 560, float height = 288)
    {
        var holder = scene.AddObject("Canvas_Dialouge");
        var modal = new Modal(holder, "Dialog", width, height, order: CanvasOrder.Dialog).ClosesItself();
        // The description's bottom inset keeps it clear of the button row. The template styles an
        // answer by what its row already holds: with no active child it is Primary, and after that
        // Plain.
        return holder.Add(new DialougeBox
        {
            title_Text = modal.Title,
            description_Text = modal.Text("").Inset(0, 0, 0, Theme.ButtonHeight + 12),
            dialouge_Button = new Template(row =>
                row.Button("Answer", style: row.Children.Any(answer => answer.IsActive) ? ButtonStyle.Plain : ButtonStyle.Primary)
                    .Sized(160, Theme.ButtonHeight)),
            buttonParent_Transform = modal.ButtonRow().Owner,
            dialougeBox_Canvas = modal.Root,
            closeButton = modal.CloseButton,
        });
    }
}
