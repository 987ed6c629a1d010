using System.Text.Json;

namespace Zandrovo.Runtime;

/// <summary>Small whole numbers and texts by key. They reach the disk at <see cref="Flush"/> and when the game closes.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    private readonly PlayerFile file;
    private bool hasChanges;

    /// <param name="pending">Where a failed write is noted, so that it is tried again; without it, only the next flush tries.</param>
    /// <param name="mends">Where a file that had to be mended or set aside is noted, for the player to be told.</param>
    public Preferences(string dataFolder, PendingSaves? pending = null, IDisk? disk = null, FileMends? mends = null)
    {
        file = new PlayerFile(Path.Combine(dataFolder, FileName), FileName, null, pending, disk, mends, Retry);
        TryRead(out _);
    }

    /// <summary>False while the file is there but cannot be opened. Until it is read, nothing is written over it.</summary>
    public bool IsRead { get; private set; }

    /// <summary>Reads the file, if it has not been read. Answers false, with the reason, while it cannot be opened.</summary>
    public bool TryRead(out string reason)
    {
        reason = "";
        if (IsRead)
            return true;
        if (!file.TryLoad(Read, out var read, out reason))
            return false;

        IsRead = true;
        values.Clear();
        foreach (var (key, value) in read ?? [])
            values[key] = value;
        if (file.MustKeepOriginal)
        {
            hasChanges = true;
            Flush();
        }
        return true;
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>The whole number by the key. A text there is of the wrong kind, and is mended away: <see cref="WrongKind"/>.</summary>
    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) switch
    {
        int value => value,
        null => fallback,
        _ => WrongKind(key, fallback),
    };

    /// <summary>The text by the key. A number there is of the wrong kind, and is mended away: <see cref="WrongKind"/>.</summary>
    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) switch
    {
        string value => value,
        null => fallback,
        _ => WrongKind(key, fallback),
    };

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Remove(string key) => hasChanges |= values.Remove(key);

    /// <summary>Writes the changes. A failure is logged, and noted to be tried again.</summary>
    public void Flush()
    {
        if (!TryFlush(out var reason))
            Log.Error($"{FileName} cannot be written: {reason}");
    }

    /// <summary><see cref="Flush"/>, for a caller that reports a failure itself.</summary>
    public bool TryFlush(out string reason)
    {
        reason = "";
        if (!hasChanges || !IsRead)
            return true;

        hasChanges = !file.TryWrite(ToJson(), out reason);
        return !hasChanges;
    }

    private bool Retry()
    {
        Flush();
        return !hasChanges;
    }

    /// <summary>
    /// A setting read as a kind other than the one it holds, as a file edited by hand can give: what the game asks for tells
    /// the kind. It costs that setting only, the player is told, and the file is written without it, so the next start is quiet.
    /// </summary>
    private T WrongKind<T>(string key, T fallback)
    {
        values.Remove(key);
        hasChanges = true;
        file.Mended([key]);
        Flush();
        return fallback;
    }

    private void Set(string key, object value)
    {
        hasChanges |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    /// <summary>Every member that is a text or a whole number that fits; any other is left out and named, so it takes its fallback.</summary>
    private static Dictionary<string, object> Read(byte[] json, List<string> faults)
    {
        using var document = JsonDocument.Parse(json);
        var read = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (var member in document.RootElement.EnumerateObject())
        {
            if (member.Value.ValueKind == JsonValueKind.String)
                read[member.Name] = member.Value.GetString()!;
            else if (member.Value.ValueKind == JsonValueKind.Number && member.Value.TryGetInt32(out var number))
                read[member.Name] = number;
            else
                faults.Add(member.Name);
        }
        return read;
    }

    private byte[] ToJson()
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true, NewLine = "\n" }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is int number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }
            json.WriteEndObject();
        }
        return bytes.ToArray();
    }
}
