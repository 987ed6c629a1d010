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
/// it; a member named more than once, or a value nested too deep, is left out. Text that is not JSON, or holds no object,
/// still cannot be read.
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

        // The document is read without a limit of depth, which needs no stack; what is written has one.
        using var document = JsonDocument.Parse(utf8, new JsonDocumentOptions { MaxDepth = int.MaxValue });
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("The text holds no object.");

        var output = new ArrayBufferWriter<byte>(utf8.Length);
        using (var writer = new Utf8JsonWriter(output, new JsonWriterOptions { SkipValidation = true }))
            new Cleaner(writer, faults).Write(document.RootElement, ValuePlace.Record, 1);
        return output.WrittenSpan.ToArray();
    }

    private sealed class Cleaner(Utf8JsonWriter writer, List<string> faults)
    {
        /// <param name="depth">The level that the value would open, if it is a list or an object.</param>
        public void Write(JsonElement value, ValuePlace place, int depth)
        {
            switch (value.ValueKind)
            {
                case JsonValueKind.Object:
                    WriteObject(value, place, depth);
                    break;
                case JsonValueKind.Array:
                    writer.WriteStartArray();
                    var index = 0;
                    foreach (var element in value.EnumerateArray())
                    {
                        var here = place.At(index++);
                        if (IsTooDeep(element, depth + 1))
                            Fault(here, writesNull: true);
                        else
                            Write(element, here, depth + 1);
                    }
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

        private void WriteObject(JsonElement value, ValuePlace place, int depth)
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
                        Fault(here, writesNull: false);
                    continue;
                }
                if (IsTooDeep(content, depth + 1))
                {
                    Fault(here, writesNull: false);
                    continue;
                }
                writer.WritePropertyName(name);
                Write(content, here, depth + 1);
            }
            writer.WriteEndObject();
        }

        private string Name(JsonProperty member)
        {
            var raw = JsonMarshal.GetRawUtf8PropertyName(member);
            if (raw.IndexOf((byte)'\\') < 0)
                return Encoding.UTF8.GetString(raw);

            byte[] quoted = [(byte)'"', .. raw, (byte)'"'];
            if (Mended(quoted) is { } mended)
            {
                faults.Add(NotText);
                quoted = mended;
            }
            var reader = new Utf8JsonReader(quoted);
            reader.Read();
            return reader.GetString()!;
        }

        private void Fault(ValuePlace place, bool writesNull)
        {
            faults.Add(place.ToString());
            if (writesNull)
                writer.WriteNullValue();
        }

        private static bool IsTooDeep(JsonElement value, int depth) =>
            depth > MostDepth && value.ValueKind is JsonValueKind.Object or JsonValueKind.Array;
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
