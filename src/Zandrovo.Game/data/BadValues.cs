using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Scripts.SaveLoad;

/// <summary>
/// Reads a record in which a few values cannot be used as they stand: a value of the wrong kind (a text for a number, null
/// for a switch, a number for a list), a number too large for its field, a float that is not finite. Such a member is left
/// out, so that its field keeps its default as a missing one would, and it is named; a list element that is no record at
/// all becomes a gap for the repair to fill. The rest is read as it is. Text that holds no record still fails the whole read.
/// </summary>
internal static class BadValues
{
    /// <param name="json">The file's content, made readable by the file's own reader.</param>
    /// <param name="faults">Gets the place of each value that was left out.</param>
    public static T Parse<T>(byte[] json, List<string> faults) => Parse<T>(json, faults, SaveFormat.Options);

    /// <summary><see cref="Parse{T}(byte[], List{string})"/> in a form of records other than the save file's.</summary>
    public static T Parse<T>(byte[] json, List<string> faults, JsonSerializerOptions form)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, form) ?? throw new JsonException("The text holds no record.");
        }
        catch (JsonException)
        {
            if (JsonNode.Parse(json) is not JsonObject tree || !new Rule(form, faults).LeaveOut(tree, typeof(T), ValuePlace.Record))
                throw;
            return tree.Deserialize<T>(form) ?? throw new JsonException("The text holds no record.");
        }
    }

    private sealed class Rule(JsonSerializerOptions form, List<string> faults)
    {
        /// <summary>Takes the unusable values out of a tree read as a type, and answers whether there were any.</summary>
        public bool LeaveOut(JsonNode node, Type type, ValuePlace place)
        {
            if (node is JsonArray elements)
                return ElementType(type) is { } element && LeaveOutOfList(elements, element, place);
            if (node is not JsonObject record || Info(type).Kind != JsonTypeInfoKind.Object)
                return false;

            var any = false;
            foreach (var member in Info(type).Properties)
            {
                if (!record.TryGetPropertyValue(member.Name, out var value))
                    continue;
                var here = place.Into(member.Name);
                if (!Fits(value, member.PropertyType))
                {
                    record.Remove(member.Name);
                    faults.Add(here.ToString());
                    any = true;
                }
                else if (value is not null)
                {
                    any |= LeaveOut(value, member.PropertyType, here);
                }
            }
            return any;
        }

        /// <summary>An element of the wrong kind is taken out: one of records leaves a gap, which the repair fills.</summary>
        private bool LeaveOutOfList(JsonArray elements, Type element, ValuePlace place)
        {
            var any = false;
            for (var i = elements.Count - 1; i >= 0; i--)
            {
                if (Fits(elements[i], element))
                {
                    any |= elements[i] is { } fits && LeaveOut(fits, element, place.At(i));
                    continue;
                }
                if (element.IsValueType)
                    elements.RemoveAt(i);
                else
                    elements[i] = null;
                faults.Add(place.At(i).ToString());
                any = true;
            }
            return any;
        }

        /// <summary>
        /// Whether a value, or null, is of the kind that a field holds, and within its range. Records and lists are judged by their
        /// shape here and by their members below; a value of a kind not named here is whatever the serialiser takes.
        /// </summary>
        private bool Fits(JsonNode? value, Type field)
        {
            if (value is null)
                return !field.IsValueType || Nullable.GetUnderlyingType(field) is not null;

            var type = Nullable.GetUnderlyingType(field) ?? field;
            if (ElementType(type) is not null)
                return value is JsonArray;
            if (Info(type).Kind == JsonTypeInfoKind.Object)
                return value is JsonObject;
            return (value as JsonValue)?.GetValueKind() switch
            {
                _ when type == typeof(string) => value.GetValueKind() == JsonValueKind.String,
                _ when type == typeof(bool) => value.GetValueKind() is JsonValueKind.True or JsonValueKind.False,
                JsonValueKind.Number when type == typeof(int) => value.AsValue().TryGetValue<int>(out _),
                JsonValueKind.Number when type == typeof(long) => value.AsValue().TryGetValue<long>(out _),
                JsonValueKind.Number when type == typeof(float) => value.AsValue().TryGetValue<double>(out var number) && float.IsFinite((float)number),
                JsonValueKind.Number when type == typeof(double) => value.AsValue().TryGetValue<double>(out var number) && double.IsFinite(number),
                _ when type == typeof(int) || type == typeof(long) || type == typeof(float) || type == typeof(double) => false,
                _ => IsTaken(value, type),
            };
        }

        /// <summary>Whether the serialiser reads the value as the type, for the kinds of value that the rule above does not name.</summary>
        private bool IsTaken(JsonNode value, Type type)
        {
            try
            {
                value.Deserialize(Info(type));
                return true;
            }
            catch (Exception failure) when (failure is JsonException or NotSupportedException or InvalidOperationException or FormatException)
            {
                return false;
            }
        }

        /// <summary>The type of a list's elements; null for a type that is no list, a text, a record or a dictionary among them.</summary>
        private Type? ElementType(Type field) =>
            field.IsArray ? field.GetElementType() : Info(field) is { Kind: JsonTypeInfoKind.Enumerable } list ? list.ElementType : null;

        private JsonTypeInfo Info(Type type) => form.GetTypeInfo(type);
    }
}
