namespace Zandrovo.Game;

/// <summary>The values of <see cref="SceneObject.Layer"/>.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int CarBody = 1;
    public const int Sticker = 2;
    public const int Background = 3;
    public const int Water = 4;

    /// <summary>Things that only decorate: the one layer whose motion may be smoothed.</summary>
    public const int Decoration = 5;
}
