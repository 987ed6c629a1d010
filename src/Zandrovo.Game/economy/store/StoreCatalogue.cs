namespace Zandrovo.Game;

/// <summary>The content of "store.json".</summary>
public sealed class StoreCatalogue
{
    public required Category[] categories;

    public static StoreCatalogue Current => CatalogueReader.Load<StoreCatalogue>("store.json");

    public sealed record Category(string Name, string Icon, Item[] Items);

    /// <summary>While it is active, the menu shows its sky, its sign or its weather.</summary>
    public sealed record Item(string Name, int Price, bool IsPrePurchased, Sprite Preview, Sprite? Sky, Sprite? Sign, Weather? Weather);

    /// <param name="Band">The rows of the picture between which the motes are born.</param>
    public sealed record Weather(Sprite Mote, float Rate, Vector2 Band, Vector2 Lifetime, Vector2 Speed, Vector2 Direction, float FadeOut);
}
