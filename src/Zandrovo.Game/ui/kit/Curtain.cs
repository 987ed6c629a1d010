namespace Zandrovo.Game;

/// <summary>The brief fade from dark with which a screen opens. It takes no clicks.</summary>
public sealed class Curtain : Component
{
    private const float Seconds = 0.25f;

    public required SimpleTransition fade;

    public static void AddTo(Scene scene)
    {
        // The transition whitens its image's tint, so the colour has to be in the picture.
        var ink = new Picture(1, 1);
        ink.Fill(Theme.Ink.ToPixel());
        var cloth = scene.Canvas("Curtain", CanvasOrder.Curtain).Owner;
        cloth.Add(new Image { Sprite = new Sprite("Ink", ink), Fit = ImageFit.Stretched });
        cloth.Add(new Curtain { fade = cloth.Add(new SimpleTransition { transitionDuration = Seconds }) });
    }

    protected override void OnFrame()
    {
        // The fade runs on game time, and would otherwise hang over a paused screen.
        if (Clock.Scale == 0)
            fade.ApplyFinalState(transitionOut: true);
    }
}
