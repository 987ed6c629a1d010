namespace Zandrovo.Runtime;

/// <summary>The three grids of the game: art pixels, UI units and world units.</summary>
public static class Screen
{
    public const int PixelsWide = 640;
    public const int PixelsHigh = 360;

    /// <summary>UI units to an art pixel. A screen position is in UI units from the bottom left corner, y upwards.</summary>
    public const int UnitsPerPixel = 2;
    public const int UnitsWide = PixelsWide * UnitsPerPixel;
    public const int UnitsHigh = PixelsHigh * UnitsPerPixel;

    public const float PixelsPerWorldUnit = 32;

    /// <summary>All screen positions.</summary>
    public static readonly Bounds Area = new(Vector2.Zero, new Vector2(UnitsWide, UnitsHigh));

    public static Picture NewPicture() => new(PixelsWide, PixelsHigh);
}
