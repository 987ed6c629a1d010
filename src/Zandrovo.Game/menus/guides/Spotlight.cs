namespace Zandrovo.Game;

/// <summary>
/// Lays its object, in the middle of a screen canvas, over the button that a guided walk asks for, and lets it breathe
/// with the walk's pulse.
/// </summary>
public sealed class Spotlight : Component
{
    /// <summary>In pixels, how far the frame stands off the button at the smallest of the pulse.</summary>
    private const float Standoff = 2;

    /// <summary>In pixels, how much further it stands off at the largest.</summary>
    private const float Growth = 6;

    public required TutorialManager walk;

    /// <summary>Bobs under the button, or upside down over one that is in the lower half of the screen.</summary>
    public required SceneObject hand;

    protected override void OnLateFrame()
    {
        if (walk.Highlighted?.Owner is not { Rect: { } target })
            return;

        // Whole pixels keep the frame's edges crisp, and the window keeps in sight the frame of a button along its edge.
        var margin = new Vector2((Standoff + MathF.Round(walk.Pulse * Growth)) * Screen.UnitsPerPixel);
        var button = target.ScreenArea;
        var area = new Bounds(
            Vector2.Max(OnPixels(button.Min - margin, MathF.Floor), Screen.Area.Min),
            Vector2.Min(OnPixels(button.Max + margin, MathF.Ceiling), Screen.Area.Max));
        var size = Owner.Rect!.SizeDelta = area.Size;
        var centre = area.Center - Screen.Area.Size / 2;
        Owner.Position = centre;

        var side = centre.Y < 0 ? 1 : -1;
        hand.Scale = new Vector2(1, -side);
        hand.Position = new Vector2(0, side * (size.Y / 2 + 24 + 6 * float.SinPi(2 * Clock.Time)));
    }

    private static Vector2 OnPixels(Vector2 units, Func<float, float> round) =>
        new(round(units.X / Screen.UnitsPerPixel) * Screen.UnitsPerPixel, round(units.Y / Screen.UnitsPerPixel) * Screen.UnitsPerPixel);
}
