using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zandrovo.Game;

/// <summary>
/// Reads the hand-edited files of content/catalogues into plain records, member by field name. A picture is given by its id,
/// a vector as [x, y], and a car template by its body's id. Any fault is reported with the file and the entry.
/// </summary>
public sealed class CatalogueReader
{
    private readonly ContentLibrary content;
    private readonly JsonSerializerOptions options;

    private CatalogueReader(ContentLibrary content)
    {
        this.content = content;
        options = new JsonSerializerOptions
        {
            IncludeFields = true,
            TypeInfoResolver = CatalogueJson.Default,
            RespectNullableAnnotations = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            Converters =
            {
                new Converter<Sprite>(json => content.Sprite(json.GetString()!)),
                new Converter<IReadOnlyList<Sprite>>(json => content.Frames(json.GetString()!)),
                new Converter<CarTemplate>(json => new CarTemplate(json.GetString()!, content)),
                new Converter<Vector2>(json => VectorAt(json, 0)),
                new Converter<Bounds>(json => new Bounds(VectorAt(json, 0), VectorAt(json, 2))),
            },
        };
    }

    /// <summary>A catalogue of the running game, read once.</summary>
    /// <param name="file">Its name in content/catalogues, as in "race.json".</param>
    public static T Load<T>(string file) where T : class => Of(Assets.Content).Read<T>($"catalogues/{file}");

    internal static CatalogueReader Of(ContentLibrary content) => content.Asset("", () => new CatalogueReader(content));

    internal T Read<T>(string file) where T : class => content.Asset(file, () => (T)Read(file, typeof(T)));

    internal object Read(string file, Type type)
    {
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(content.PathOf(file)), type, options)
                ?? throw new JsonException("It is empty.");
        }
        catch (JsonException failure)
        {
            throw new ContentException(
                $"{file}, entry {failure.Path}: {(failure.InnerException as ContentException ?? (Exception)failure).Message}", failure);
        }
    }

    private static Vector2 VectorAt(JsonElement numbers, int first) => new(numbers[first].GetSingle(), numbers[first + 1].GetSingle());

    private sealed class Converter<T>(Func<JsonElement, T> convert) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            try
            {
                return convert(JsonElement.ParseValue(ref reader));
            }
            catch (Exception failure) when (failure is ContentException or InvalidOperationException or IndexOutOfRangeException)
            {
                // The serializer adds the entry's path only to its own kind of exception.
                throw new JsonException(null, failure);
            }
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Catalogues are written by hand.");
    }
}
