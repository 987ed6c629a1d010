using System.Globalization;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Scripts.SaveLoad;

/// <summary>The JSON form of the save file: a record's saved fields in their order, indented by two.</summary>
internal static class SaveFormat
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = SaveJson.Default.WithAddedModifier(KeepSavedFields),
        Converters = { new FloatConverter(), new PartListConverter() },
    };

    public static JsonSerializerOptions Compact => field ??= new(Options) { WriteIndented = false };

    private static void KeepSavedFields(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.ToArray())
        {
            if (member.AttributeProvider is not FieldInfo field || field.IsDefined(typeof(NotSavedAttribute)))
                type.Properties.Remove(member);
        }
    }

    /// <summary>A float always carries a decimal point or an exponent: 100 is written 100.0, in every culture.</summary>
    private sealed class FloatConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetSingle() is var value && float.IsFinite(value) ? value : throw new JsonException("A number is too large.");

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            var text = (float.IsFinite(value) ? value : 0).ToString(CultureInfo.InvariantCulture);
            writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
        }
    }

    /// <summary>Parts are written as what they are, so the first file carries each kind's own values, but read as plain parts.</summary>
    private sealed class PartListConverter : JsonConverter<Part[]>
    {
        public override Part[] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            [.. JsonSerializer.Deserialize<List<Part>>(ref reader, options)!];

        public override void Write(Utf8JsonWriter writer, Part[] value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize<IEnumerable<object>>(writer, value, options);
    }
}
