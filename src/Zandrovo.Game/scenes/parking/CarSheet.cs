using Scripts.Parking_Scripts;

namespace Zandrovo.Game;

/// <summary>What every car card has: the car's picture under its nickname, and eight figures.</summary>
internal static class CarSheet
{
    public const float Width = 372;
    public const float PictureHeight = 168;

    // The game's picture is scaled to the window as a whole, so pixel for pixel is the one size that suits every screen.
    private static readonly Vector2 PixelForPixel = new(Screen.PixelsPerWorldUnit * Screen.UnitsPerPixel);

    public static CarDetailsPanel Build(SceneObject card, float left, float top, float figuresTop)
    {
        var picture = Studio(card).At(left, top, Width, PictureHeight);
        var figures = card.Grid(184, 48, 4).At(left, figuresTop, Width, 204);
        return card.Add(new CarDetailsPanel
        {
            car_ParentTransform = picture.Group("Car").Dock(Anchor.Bottom, 0, 0, 0, 16),
            nickname_Text = picture.Text("").Dock(Anchor.Top, Width - 24, 24, 0, 6).Outlined().Tinted(Theme.Amber),
            maxSpeed_Text = Figure(figures, "TOP SPEED", "Gauge"),
            hp_Text = Figure(figures, "POWER", "Bolt"),
            torque_Text = Figure(figures, "TORQUE", "Turbo"),
            weight_Text = Figure(figures, "WEIGHT, KG", "Car"),
            engiene_Text = Figure(figures, "ENGINE", "Engine"),
            transmission_Text = Figure(figures, "NITRO", "Nitro"),
            petrol_Text = Figure(figures, "TANK", "Fuel"),
            milage_Text = Figure(figures, "ECONOMY", "Road"),
            sizeHighResolution = PixelForPixel,
            sizeMediumResolution = PixelForPixel,
            sizeLowResolution = PixelForPixel,
        });
    }

    /// <summary>A strip of dusk sky and road for the car to stand in.</summary>
    private static Image Studio(SceneObject card)
    {
        var frame = card.Panel("Inset").Clipping();
        foreach (var (band, colour) in ((uint[])[0x1b1446, 0x2d1b5e, 0x4a2377, 0x752d85, 0xa83a84, 0xd9527a]).Index())
            frame.Box(Color.Hex(colour)).At(4, 4 + band * 22, Width - 8, 22);
        frame.Box(Theme.Slate).Dock(Anchor.Bottom, Width - 8, 28, 0, 4).Box(Theme.Steel).Dock(Anchor.Top, Width - 8, 2);
        return frame;
    }

    private static Label Figure(GridLayout figures, string caption, string icon)
    {
        var cell = figures.Panel("Inset").Named(caption);
        cell.Picture(Assets.Icon(icon)).Dock(Anchor.Left, new Vector2(6, 0));
        cell.Text(caption, TextStyle.Small, Anchor.Left).At(38, 6, 140, 14).Tinted(Theme.Silver);
        return cell.Text("", alignment: Anchor.Left).At(38, 20, 144, 24);
    }
}
