namespace Zandrovo.Game;

/// <summary>Pieces that several screens dress themselves with.</summary>
public static class Ornaments
{
    /// <summary>A card with an icon and a caption. Returns the label between them, for the figure.</summary>
    public static Label Figure(this GridLayout figures, string icon, string caption)
    {
        var card = figures.Panel("Card");
        card.Picture(Assets.Icon(icon)).Dock(Anchor.Top, new Vector2(0, 14));
        card.Text(caption).Dock(Anchor.Bottom, 188, 24, 0, 12).Tinted(Theme.Silver);
        return card.Text("", TextStyle.Bold).Dock(Anchor.Center, 180, 28, 0, 4);
    }

    /// <summary>One line of text that has to be read against scenery, on a dark plate as high as the area.</summary>
    public static Label PlatedText(this SceneObject area, string text, TextStyle style = TextStyle.Body)
    {
        var (plate, label) = (area.Panel("Glass"), area.Text(text, style));
        plate.BlocksPointer = false;
        plate.With(new TextPlate(plate, label));
        return label;
    }

    /// <summary>A burst and then a fountain of confetti from a point of the UI.</summary>
    public static ParticleEmitter Confetti(this SceneObject point) => point.AddChild("Confetti").Add(new ParticleEmitter
    {
        Sprites = Assets.Frames("theme/Confetti"),
        Colors = [Theme.Pink, Theme.Amber, Theme.Cyan, Theme.Green],
        Burst = 120,
        Rate = 30,
        Duration = 3,
        Lifetime = (1.5f, 2.5f),
        Speed = (60, 240),
        Gravity = new Vector2(0, -110),
        PixelsPerUnit = 1f / Screen.UnitsPerPixel,
    });
}
