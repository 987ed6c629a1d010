namespace Zandrovo.Game;

/// <summary>The content of "adverts.json".</summary>
public sealed class AdvertCatalogue
{
    public required Dictionary<AdKind, int> seconds;
    public required int racesBetweenBreaks;
    public required Poster[] posters;
    public required Offer[] adFreeOffers;

    public static AdvertCatalogue Current => CatalogueReader.Load<AdvertCatalogue>("adverts.json");

    /// <param name="OverlayAt">The overlay's centre, in pixels from the poster's top left corner.</param>
    /// <param name="Bob">The pixels by which the overlay bobs; with 0 it blinks.</param>
    public sealed record Poster(string Brand, Sprite Picture, Sprite Overlay, Vector2 OverlayAt, int Bob);

    public sealed record Offer(string Name, float Minutes, int Cost);
}
