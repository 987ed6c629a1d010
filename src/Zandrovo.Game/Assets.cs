namespace Zandrovo.Game;

/// <summary>Short ways to the running game's content.</summary>
public static class Assets
{
    public static ContentLibrary Content => Stage.Current.Host.Content;

    /// <param name="id">The sheet and the sprite's name, as in "places/race/Sky".</param>
    public static Sprite Sprite(string id) => Content.Sprite(id);

    /// <summary>The sprites "id 0", "id 1" and so on.</summary>
    public static IReadOnlyList<Sprite> Frames(string id) => Content.Frames(id);

    public static Sprite Icon(string name) => Content.Sprite($"icons/{name}");

    public static AudioClip Effect(string name) => Content.Sound($"effects/{name}");
}
