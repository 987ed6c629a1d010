using System.Buffers;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;

namespace Zandrovo.Runtime;

/// <summary>
/// Makes the bytes of one of the player's files into JSON that any reader of it takes: without a byte-order mark, all UTF-8,
/// every text a whole text, every member named once, and no deeper than the records go. What had to change is named among
/// the faults and costs only itself: a broken letter becomes a replacement character, so a text keeps what can be read of
/// it; a member named more than once is left out, and a list or object nested too deep becomes null. Text that is not
/// JSON, or holds no object, still cannot be read.
/// </summary>
public static class ReadableJson
{
    /// <summary>How a text with a broken letter is named among the faults: each became a replacement character.</summary>
    public const string NotText = "a text that was not UTF-8";

    /// <summary>Levels of lists and objects, the file's own object counted: far more than any record has, far fewer than readers allow.</summary>
    public const int MostDepth = 16;

    public static ReadOnlySpan<byte> WithoutMark(ReadOnlySpan<byte> bytes) =>
        bytes.StartsWith(Encoding.UTF8.Preamble) ? bytes[Encoding.UTF8.Preamble.Length..] : bytes;

    /// <exception cref="JsonException">The bytes are not JSON, or hold no object.</exception>
    public static byte[] Of(ReadOnlySpan<byte> bytes, List<string> faults)
    {
        var text = WithoutMark(bytes);
        var isText = Utf8.IsValid(text);
        var utf8 = isText ? text.ToArray() : Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(text));
        if (!isText)
            faults.Add(NotText);

        using var document = JsonDocument.Parse(Shallow(utf8, faults));
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("The text holds no object.");

        var output = new ArrayBufferWriter<byte>(utf8.Length);
        using (var writer = new Utf8JsonWriter(output, new JsonWriterOptions { SkipValidation = true }))
            new Cleaner(writer, faults).Write(document.RootElement, ValuePlace.Record);
        return output.WrittenSpan.ToArray();
    }

    /// <summary>
    /// The text as it is, but with null for each list or object that would open a level past <see cref="MostDepth"/>. It is
    /// read as a stream, which takes no longer for a deep text than for a long one.
    /// </summary>
    private static byte[] Shallow(byte[] json, List<string> faults)
    {
        var reader = new Utf8JsonReader(json, new JsonReaderOptions { MaxDepth = int.MaxValue });
        var output = new ArrayBufferWriter<byte>(json.Length);
        var copied = 0;

        // By level, the open list or object: whether it is a list, its last element or the name of its last member.
        var isList = new bool[MostDepth + 1];
        var elements = new int[MostDepth + 1];
        var names = new Range[MostDepth + 1];
        while (reader.Read())
        {
            var depth = reader.CurrentDepth;
            if (reader.TokenType == JsonTokenType.PropertyName)
            {
                var start = (int)reader.TokenStartIndex;
                names[depth] = start..(start + reader.ValueSpan.Length + 2);
                continue;
            }
            if (reader.TokenType is JsonTokenType.EndObject or JsonTokenType.EndArray)
                continue;

            if (depth > 0 && isList[depth - 1])
                elements[depth]++;
            if (reader.TokenType is not (JsonTokenType.StartObject or JsonTokenType.StartArray))
                continue;
            if (depth < MostDepth)
            {
                isList[depth] = reader.TokenType == JsonTokenType.StartArray;
                elements[depth + 1] = -1;
                continue;
            }

            var place = ValuePlace.Record;
            for (var level = 1; level <= depth; level++)
                place = isList[level - 1] ? place.At(elements[level]) : place.Into(Text(json.AsSpan(names[level])));
            faults.Add(place.ToString());

            var cut = (int)reader.TokenStartIndex;
            reader.Skip();
            output.Write(json.AsSpan(copied, cut - copied));
            output.Write("null"u8);
            copied = (int)reader.BytesConsumed;
        }
        output.Write(json.AsSpan(copied));
        return output.WrittenSpan.ToArray();
    }

    private sealed class Cleaner(Utf8JsonWriter writer, List<string> faults)
    {
        public void Write(JsonElement value, ValuePlace place)
        {
            switch (value.ValueKind)
            {
                case JsonValueKind.Object:
                    WriteObject(value, place);
                    break;
                case JsonValueKind.Array:
                    writer.WriteStartArray();
                    var index = 0;
                    foreach (var element in value.EnumerateArray())
                        Write(element, place.At(index++));
                    writer.WriteEndArray();
                    break;
                case JsonValueKind.String:
                    var raw = JsonMarshal.GetRawUtf8Value(value);
                    if (Mended(raw) is { } mended)
                    {
                        faults.Add(NotText);
                        raw = mended;
                    }
                    writer.WriteRawValue(raw, skipInputValidation: true);
                    break;
                default:
                    writer.WriteRawValue(JsonMarshal.GetRawUtf8Value(value), skipInputValidation: true);
                    break;
            }
        }

        private void WriteObject(JsonElement value, ValuePlace place)
        {
            var members = value.EnumerateObject().Select(member => (Name: Name(member), member.Value)).ToArray();
            var repeated = members.CountBy(member => member.Name).Where(count => count.Value > 1).Select(count => count.Key).ToHashSet();
            writer.WriteStartObject();
            foreach (var (name, content) in members)
            {
                var here = place.Into(name);
                if (repeated.Contains(name))
                {
                    // Which of them was meant cannot be told, so the member takes its default, as a missing one would.
                    if (repeated.Remove(name))
                        faults.Add(here.ToString());
                    continue;
                }
                writer.WritePropertyName(name);
                Write(content, here);
            }
            writer.WriteEndObject();
        }

        private string Name(JsonProperty member)
        {
            var raw = JsonMarshal.GetRawUtf8PropertyName(member);
            if (raw.IndexOf((byte)'\\') < 0)
                return Encoding.UTF8.GetString(raw);

            byte[] quoted = [(byte)'"', .. raw, (byte)'"'];
            if (Mended(quoted) is not null)
                faults.Add(NotText);
            return Text(quoted);
        }
    }

    /// <summary>What a quoted text says, with a replacement character for each half of a UTF-16 pair left alone.</summary>
    private static string Text(ReadOnlySpan<byte> quoted)
    {
        var reader = new Utf8JsonReader(Mended(quoted) ?? quoted);
        reader.Read();
        return reader.GetString()!;
    }

    /// <summary>
    /// A quoted text whose escapes leave half of a UTF-16 pair alone, with each such half made a replacement character; null
    /// when every escape is whole.
    /// </summary>
    private static byte[]? Mended(ReadOnlySpan<byte> quoted)
    {
        if (quoted.IndexOf("\\u"u8) < 0)
            return null;

        var mended = new List<byte>(quoted.Length);
        var isMended = false;
        for (var i = 0; i < quoted.Length; i++)
        {
            if (quoted[i] != '\\')
            {
                mended.Add(quoted[i]);
                continue;
            }
            if (quoted[i + 1] != 'u')
            {
                mended.AddRange(quoted.Slice(i++, 2));
                continue;
            }

            var unit = Unit(quoted, i);
            var isPair = char.IsHighSurrogate(unit) && Unit(quoted, i + 6) is var low && char.IsLowSurrogate(low);
            var length = isPair ? 12 : 6;
            if (!isPair && char.IsSurrogate(unit))
            {
                mended.AddRange("\\uFFFD"u8);
                isMended = true;
            }
            else
            {
                mended.AddRange(quoted.Slice(i, length));
            }
            i += length - 1;
        }
        return isMended ? [.. mended] : null;
    }

    /// <summary>The UTF-16 unit of the escape at a place, or a letter that is none when there is no escape there.</summary>
    private static char Unit(ReadOnlySpan<byte> text, int at) =>
        at + 6 <= text.Length && text[at] == '\\' && text[at + 1] == 'u'
            && ushort.TryParse(Encoding.ASCII.GetString(text.Slice(at + 2, 4)), System.Globalization.NumberStyles.HexNumber, null, out var unit)
            ? (char)unit
            : 'x';
}
