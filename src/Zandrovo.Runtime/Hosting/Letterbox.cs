namespace Zandrovo.Runtime;

/// <summary>
/// Where the game's picture lies in a window: centred, as large as the window holds at the picture's shape, and how the
/// screen should sample it there. Drawing and the pointer both go through <see cref="Area"/>, so a click lands where
/// the control is drawn at every size.
/// </summary>
public readonly record struct Letterbox(PixelRect Area)
{
    /// <param name="width">The window's width in the screen's own pixels.</param>
    /// <param name="height">Its height likewise.</param>
    public static Letterbox Fit(int width, int height)
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));

        // Whole numbers throughout, so that the side that limits the picture is filled exactly and the other rounds down.
        var (fittedWidth, fittedHeight) = (long)width * Screen.PixelsHigh >= (long)height * Screen.PixelsWide
            ? ((int)((long)height * Screen.PixelsWide / Screen.PixelsHigh), height)
            : (width, (int)((long)width * Screen.PixelsHigh / Screen.PixelsWide));
        (fittedWidth, fittedHeight) = (Math.Max(1, fittedWidth), Math.Max(1, fittedHeight));
        return new(new PixelRect((width - fittedWidth) / 2, (height - fittedHeight) / 2, fittedWidth, fittedHeight));
    }

    /// <summary>Whether every art pixel covers the same whole number of screen pixels each way, one or more.</summary>
    public bool IsWholeScale =>
        Area.Width % Screen.PixelsWide == 0 && Area.Height == Area.Width / Screen.PixelsWide * Screen.PixelsHigh;

    /// <summary>
    /// Whether the picture is shown smaller than its own pixels, where only blending keeps every stroke of the letters.
    /// </summary>
    public bool IsShrunk => Area.Width < Screen.PixelsWide;

    /// <summary>
    /// The whole scale just above the one shown. Between two whole scales, nearest neighbour would make some rows and
    /// columns of art pixels a screen pixel wider than others; drawn at this scale first and then blended down, every
    /// art pixel is the same size and crisp, only the screen pixel at its edge shared with its neighbour.
    /// </summary>
    public int WholeScaleAbove => (Area.Width + Screen.PixelsWide - 1) / Screen.PixelsWide;

    public Vector2 ToScreenPosition(Vector2 windowPixel) => new(
        (windowPixel.X - Area.X) / Area.Width * Screen.UnitsWide,
        (1 - (windowPixel.Y - Area.Y) / Area.Height) * Screen.UnitsHigh);

    /// <summary>The window pixel at a screen position: the inverse of <see cref="ToScreenPosition"/>.</summary>
    public Vector2 ToWindowPixel(Vector2 screenPosition) => new(
        Area.X + screenPosition.X / Screen.UnitsWide * Area.Width,
        Area.Y + (1 - screenPosition.Y / Screen.UnitsHigh) * Area.Height);
}
