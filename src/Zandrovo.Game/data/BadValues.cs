using System.Collections;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using System.Text.Unicode;

namespace Scripts.SaveLoad;

/// <summary>
/// Reads a record in which a few values cannot be used as they stand: a value of the wrong kind (a text for a number, null
/// for a switch, a number for a list), a number too large for its field, a float that is not finite, text that is not
/// UTF-8. Such a member is left out, so that its field keeps its default as a missing one would, and it is named; a list
/// element that is no record at all becomes a gap for the repair to fill. The rest is read as it is. Text that is not JSON,
/// or holds no record, still fails the whole read.
/// </summary>
internal static class BadValues
{
    /// <param name="faults">
    /// Gets the name of each member that was left out, after the name of its list and a colon when it is in a list's element.
    /// </param>
    public static T Parse<T>(byte[] json, List<string> faults)
    {
        if (!Utf8.IsValid(json))
        {
            // Each broken sequence becomes a replacement character, so a name keeps what can be read of it.
            json = Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(json));
            faults.Add(PlayerFile.NotText);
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
            return tree is JsonObject && LeaveOut(tree, SaveFormat.Options.GetTypeInfo(type), null, faults) ? tree : null;
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException or InvalidOperationException)
        {
            // Not JSON, or a member named twice, which a tree cannot hold.
            return null;
        }
    }

    /// <summary>Takes the unusable values out of a tree read as a type, and answers whether there were any.</summary>
    /// <param name="list">The name of the list whose element this is, or null at the top.</param>
    private static bool LeaveOut(JsonNode? node, JsonTypeInfo type, string? list, List<string> faults)
    {
        if (node is JsonArray elements)
            return ElementType(type.Type) is { } element && LeaveOutOfList(elements, element, list, faults);
        if (node is not JsonObject record || type.Kind != JsonTypeInfoKind.Object)
            return false;

        var any = false;
        foreach (var member in type.Properties)
        {
            if (!record.TryGetPropertyValue(member.Name, out var value))
                continue;
            if (!Fits(value, member.PropertyType))
            {
                record.Remove(member.Name);
                faults.Add(list is null ? member.Name : $"{list}: {member.Name}");
                any = true;
            }
            else if (value is not null)
            {
                any |= LeaveOut(value, SaveFormat.Options.GetTypeInfo(member.PropertyType), list ?? member.Name, faults);
            }
        }
        return any;
    }

    /// <summary>An element of the wrong kind is taken out: one of records leaves a gap, which the repair fills.</summary>
    private static bool LeaveOutOfList(JsonArray elements, Type element, string? list, List<string> faults)
    {
        var any = false;
        for (var i = elements.Count - 1; i >= 0; i--)
        {
            if (Fits(elements[i], element))
            {
                any |= elements[i] is not null && LeaveOut(elements[i], SaveFormat.Options.GetTypeInfo(element), list, faults);
                continue;
            }
            if (element.IsValueType)
                elements.RemoveAt(i);
            else
                elements[i] = null;
            faults.Add(list ?? "a list");
            any = true;
        }
        return any;
    }

    /// <summary>Whether a value, or null, is of the kind that a field holds, and within its range.</summary>
    private static bool Fits(JsonNode? value, Type field) => value switch
    {
        null => !field.IsValueType || Nullable.GetUnderlyingType(field) is not null,
        JsonArray => ElementType(field) is not null,
        JsonObject => ElementType(field) is null && field != typeof(string) && !field.IsPrimitive && !field.IsEnum,
        JsonValue single => FitsValue(single, Nullable.GetUnderlyingType(field) ?? field),
        _ => false,
    };

    private static bool FitsValue(JsonValue value, Type field) => value.GetValueKind() switch
    {
        JsonValueKind.String => field == typeof(string),
        JsonValueKind.True or JsonValueKind.False => field == typeof(bool),
        JsonValueKind.Number when field == typeof(int) || field.IsEnum => value.TryGetValue<int>(out _),
        JsonValueKind.Number when field == typeof(long) => value.TryGetValue<long>(out _),
        JsonValueKind.Number when field == typeof(float) => value.TryGetValue<double>(out var number) && float.IsFinite((float)number),
        JsonValueKind.Number => field == typeof(double),
        _ => false,
    };

    private static Type? ElementType(Type field) =>
        field == typeof(string) || !typeof(IEnumerable).IsAssignableFrom(field)
            ? null
            : field.GetElementType() ?? field.GetGenericArguments().FirstOrDefault();
}
