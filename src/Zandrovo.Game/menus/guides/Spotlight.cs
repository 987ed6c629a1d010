namespace Zandrovo.Game;

/// <summary>Lays its object, in the middle of a screen canvas, over the button that a guided walk asks for.</summary>
public sealed class Spotlight : Component
{
    // Room for the button at the height of its pulse.
    private const float Roominess = 1.2f;

    public required TutorialManager walk;

    /// <summary>Bobs under the button, or upside down over one that is in the lower half of the screen.</summary>
    public required SceneObject hand;

    protected override void OnLateFrame()
    {
        if (walk.Highlighted?.Owner is not { Rect: { } target })
            return;

        var size = Owner.Rect!.SizeDelta = Vector2.Round(target.Size * Roominess / 4) * 4;
        var centre = target.ScreenArea.Center - new Vector2(Screen.UnitsWide, Screen.UnitsHigh) / 2;
        Owner.Position = Vector2.Round(centre / Screen.UnitsPerPixel) * Screen.UnitsPerPixel;

        var side = centre.Y < 0 ? 1 : -1;
        hand.Scale = new Vector2(1, -side);
        hand.Position = new Vector2(0, side * (size.Y / 2 + 24 + 6 * float.SinPi(2 * Clock.Time)));
    }
}
