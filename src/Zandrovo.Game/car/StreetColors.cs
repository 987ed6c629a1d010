namespace Zandrovo.Game;

/// <summary>The tints of cars that are not the player's.</summary>
public static class StreetColors
{
    public static IReadOnlyList<Color> All { get; } =
    [
        new(0.8f, 0.2f, 0.2f), new(0.2f, 0.4f, 0.8f), new(0.2f, 0.7f, 0.3f), new(0.9f, 0.8f, 0.2f),
        new(0.6f, 0.2f, 0.8f), new(0.9f, 0.4f, 0.1f), new(0.8f, 0.8f, 0.8f),
    ];
}
