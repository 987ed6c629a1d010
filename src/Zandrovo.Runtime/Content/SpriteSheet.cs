using System.Text.Json;

namespace Zandrovo.Runtime;

/// <summary>A PNG with an index of named sprites. The PNG is decoded only when one of them is first drawn.</summary>
public sealed class SpriteSheet
{
    internal SpriteSheet(string indexPath, string picturePath)
    {
        var atlas = new Lazy<Picture>(() => Picture.Decode(File.ReadAllBytes(picturePath)), LazyThreadSafetyMode.None);
        var sprites = new Dictionary<string, Sprite>();
        try
        {
            using var index = JsonDocument.Parse(File.ReadAllBytes(indexPath));
            foreach (var entry in index.RootElement.EnumerateObject())
                sprites[entry.Name] = ReadSprite(entry, atlas);
        }
        catch (Exception failure) when (failure is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            throw new ContentException($"{indexPath} is not a sprite index: {failure.Message}", failure);
        }
        Sprites = sprites;
    }

    public IReadOnlyDictionary<string, Sprite> Sprites { get; }

    private static Sprite ReadSprite(JsonProperty entry, Lazy<Picture> atlas)
    {
        var (rect, pivot) = (entry.Value.GetProperty("rect"), entry.Value.GetProperty("pivot"));
        return new Sprite(entry.Name, atlas, new PixelRect(rect[0].GetInt32(), rect[1].GetInt32(), rect[2].GetInt32(), rect[3].GetInt32()))
        {
            Pivot = new Vector2(pivot[0].GetSingle(), pivot[1].GetSingle()),
            Border = entry.Value.TryGetProperty("border", out var border) ? border.GetInt32() : 0,
        };
    }
}
