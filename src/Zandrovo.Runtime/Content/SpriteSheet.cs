/*
 * Reads the JSON index at once but leaves the PNG to a callback held by the atlas, so names, areas
 * and pivots are known before any pixel is decoded. Every sprite made here shares that one atlas,
 * which also carries the drawn mark and the pixels to release. A sprite's area can therefore be
 * checked against the picture only at decoding, where one that does not fit ends in a
 * ContentException.
 */
using System.Text.Json;

namespace Zandrovo.Runtime;

/// <summary>A PNG with an index of named sprites. The PNG is decoded when one of them is first drawn, and again after a release.</summary>
public sealed class SpriteSheet
{
    private readonly Atlas atlas;

    internal SpriteSheet(string indexPath, string picturePath)
    {
        // The callback reads Sprites when it runs, not now, so it must not run before the
        // constructor has set that property. The atlas must exist before the loop, as ReadSprite
        // hands it to each sprite.
        atlas = new Atlas(() => Decode(picturePath, Sprites!));
        var sprites = new Dictionary<string, Sprite>();
        try
        {
            using var index = JsonDocument.Parse(File.ReadAllBytes(indexPath));
            // A name that occurs twice keeps its last entry.
            foreach (var entry in index.RootElement.EnumerateObject())
                sprites[entry.Name] = ReadSprite(entry);
        }
        catch (Exception failure) when (failure is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            throw new ContentException($"{indexPath} is not a sprite index: {failure.Message}", failure);
        }
        Sprites = sprites;
    }

    public IReadOnlyDictionary<string, Sprite> Sprites { get; }

    /// <summary>The bytes that its decoded pixels take, or 0.</summary>
    public long DecodedBytes => atlas.DecodedBytes;

    internal void ForgetDrawn() => atlas.IsDrawn = false;

    internal void ReleaseIfUndrawn()
    {
        if (!atlas.IsDrawn)
            atlas.Release();
    }

    /// <summary>The sheet's picture, which must hold every sprite that its index cuts from it.</summary>
    private static Picture Decode(string path, IReadOnlyDictionary<string, Sprite> sprites)
    {
        try
        {
            var picture = SheetPng.Read(File.ReadAllBytes(path));
            foreach (var sprite in sprites.Values)
            {
                var area = sprite.Area;
                // Summed as long, since an X of 2147483647 with a width of 1 would wrap to a
                // negative int and pass.
                if (area.X < 0 || area.Y < 0 || area.Width < 0 || area.Height < 0
                    || (long)area.X + area.Width > picture.Width || (long)area.Y + area.Height > picture.Height)
                {
                    throw new InvalidDataException(
                        $"it is {picture.Width} x {picture.Height} pixels, which do not hold its picture \"{sprite.Name}\" of {area.Width} x {area.Height} at {area.X}, {area.Y}");
                }
            }
            return picture;
        }
        catch (Exception failure) when (failure is InvalidDataException || SafeFile.IsFileFailure(failure))
        {
            throw new ContentException($"{path} cannot be drawn: {failure.Message}", failure);
        }
    }

    private Sprite ReadSprite(JsonProperty entry)
    {
        var (rect, pivot) = (entry.Value.GetProperty("rect"), entry.Value.GetProperty("pivot"));
        return new Sprite(entry.Name, atlas, new PixelRect(rect[0].GetInt32(), rect[1].GetInt32(), rect[2].GetInt32(), rect[3].GetInt32()))
        {
            Pivot = new Vector2(pivot[0].GetSingle(), pivot[1].GetSingle()),
            Border = entry.Value.TryGetProperty("border", out var border) ? border.GetInt32() : 0,
        };
    }
}
