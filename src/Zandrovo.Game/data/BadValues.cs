using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using System.Text.Unicode;

namespace Scripts.SaveLoad;

/// <summary>
/// Reads a record in which a few values cannot be used as they stand: a number too large for its field, a float that is
/// not finite, text that is not UTF-8. Such a member is left out, so that its field keeps its default as a missing one
/// would, and it is named; the rest is read as it is. Anything else that is wrong still fails the whole read.
/// </summary>
internal static class BadValues
{
    private static readonly string[] NamedFloats = ["NaN", "Infinity", "-Infinity"];

    /// <param name="faults">Gets the name of each member that was left out.</param>
    public static T Parse<T>(byte[] json, List<string> faults)
    {
        if (!Utf8.IsValid(json))
        {
            // Each broken sequence becomes a replacement character, so a name keeps what can be read of it.
            json = Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(json));
            faults.Add("a text that was not UTF-8");
        }

        try
        {
            return SaverLoader.Parse<T>(json);
        }
        catch (JsonException)
        {
            if (WithoutBadValues(json, typeof(T), faults) is not { } tree)
                throw;
            return tree.Deserialize<T>(SaveFormat.Options) ?? throw new JsonException("The text holds no record.");
        }
    }

    /// <summary>The text as a tree without its unusable values, or null when it has none, or is no tree of members at all.</summary>
    private static JsonNode? WithoutBadValues(byte[] json, Type type, List<string> faults)
    {
        try
        {
            var tree = JsonNode.Parse(json.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? json[Encoding.UTF8.Preamble.Length..] : json);
            return LeaveOut(tree, SaveFormat.Options.GetTypeInfo(type), faults) ? tree : null;
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException)
        {
            // Not JSON, or a member named twice, which a tree cannot hold.
            return null;
        }
    }

    /// <summary>Takes the unusable values out of a tree read as a type, and answers whether there were any.</summary>
    private static bool LeaveOut(JsonNode? node, JsonTypeInfo type, List<string> faults)
    {
        if (node is JsonArray list)
        {
            var element = type.ElementType ?? type.Type.GetElementType();
            return element is not null
                && list.Aggregate(false, (any, item) => LeaveOut(item, SaveFormat.Options.GetTypeInfo(element), faults) | any);
        }
        if (node is not JsonObject record || type.Kind != JsonTypeInfoKind.Object)
            return false;

        var any = false;
        foreach (var member in type.Properties)
        {
            var value = record[member.Name];
            if (value is JsonValue single && !Fits(single, member.PropertyType))
            {
                record.Remove(member.Name);
                faults.Add(member.Name);
                any = true;
            }
            else if (value is not null)
            {
                any |= LeaveOut(value, SaveFormat.Options.GetTypeInfo(member.PropertyType), faults);
            }
        }
        return any;
    }

    /// <summary>A value that is of the wrong kind altogether, such as a text for a number, is left for the read to refuse.</summary>
    private static bool Fits(JsonValue value, Type field) => value.GetValueKind() switch
    {
        JsonValueKind.Number when field == typeof(int) => value.TryGetValue<int>(out _),
        JsonValueKind.Number when field == typeof(long) => value.TryGetValue<long>(out _),
        JsonValueKind.Number when field == typeof(float) => value.TryGetValue<double>(out var number) && float.IsFinite((float)number),
        JsonValueKind.String when field == typeof(float) => !NamedFloats.Contains(value.GetValue<string>()),
        _ => true,
    };
}
