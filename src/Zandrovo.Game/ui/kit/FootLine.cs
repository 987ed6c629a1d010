namespace Zandrovo.Game;

public static class FootLine
{
    /// <summary>
    /// One line of amber words on glass at the foot of the screen, on a canvas of its own over everything, the curtain
    /// too, hidden until it is switched on. It takes no clicks.
    /// </summary>
    public static (Canvas Canvas, Label Label) AddFootLine(this SceneObject holder, string name, string text)
    {
        var canvas = holder.Canvas(name, CanvasOrder.Curtain + 1).Hidden();
        var plate = canvas.Panel("Glass").Dock(Anchor.Bottom, 600, 32, 0, 2);
        plate.BlocksPointer = false;
        return (canvas, plate.Text(text, TextStyle.Small).Inset(10, 2, 10, 2).Tinted(Theme.Amber));
    }
}
