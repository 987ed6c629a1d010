namespace Zandrovo.Runtime;

/// <summary>Where the game's picture lies in a window: centred, at the largest whole scale that fits.</summary>
public readonly record struct Letterbox(PixelRect Area)
{
    /// <param name="width">The window's width in the screen's own pixels.</param>
    /// <param name="height">Its height likewise.</param>
    public static Letterbox Fit(int width, int height)
    {
        var scale = Math.Min(width / (double)Screen.PixelsWide, height / (double)Screen.PixelsHigh);

        // A window smaller than the picture has no whole scale; shrinking beats cutting the controls off.
        if (scale >= 1)
            scale = Math.Floor(scale);

        var (fittedWidth, fittedHeight) = (Math.Max(1, (int)(Screen.PixelsWide * scale)), Math.Max(1, (int)(Screen.PixelsHigh * scale)));
        return new(new PixelRect((width - fittedWidth) / 2, (height - fittedHeight) / 2, fittedWidth, fittedHeight));
    }

    public Vector2 ToScreenPosition(Vector2 windowPixel) => new(
        (windowPixel.X - Area.X) / Area.Width * Screen.UnitsWide,
        (1 - (windowPixel.Y - Area.Y) / Area.Height) * Screen.UnitsHigh);
}
