using System.Text;
using System.Text.Json;

namespace Zandrovo.Runtime;

/// <summary>Small whole numbers and texts by key. They reach the disk at <see cref="Flush"/> and when the game closes.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    private readonly string path;
    private readonly PendingSaves? pending;
    private readonly IDisk? disk;
    private bool hasChanges;
    private bool holdsUnreadableFile;

    /// <param name="pending">Where a failed write is noted, so that it is tried again; without it, only the next flush tries.</param>
    public Preferences(string dataFolder, PendingSaves? pending = null, IDisk? disk = null)
    {
        (path, this.pending, this.disk) = (Path.Combine(dataFolder, FileName), pending, disk);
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
        if (!SafeFile.TryRead(path, out var bytes, out reason))
            return false;

        IsRead = true;
        values.Clear();
        if (bytes is null)
            return true;

        try
        {
            Read(bytes);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException)
        {
            Log.Error($"{FileName} cannot be read and is kept aside: {failure.Message}");
            values.Clear();
            (holdsUnreadableFile, hasChanges) = (true, true);
            Flush();
        }
        return true;
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int value ? value : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Remove(string key) => hasChanges |= values.Remove(key);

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

        try
        {
            if (holdsUnreadableFile)
                SafeFile.KeepAside(path);
            holdsUnreadableFile = false;
            SafeFile.Replace(path, ToJson(), disk);
            hasChanges = false;
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            reason = failure.Message;
        }
        pending?.Note(path, hasChanges ? reason : null, Retry);
        return !hasChanges;
    }

    private bool Retry()
    {
        Flush();
        return !hasChanges;
    }

    private void Set(string key, object value)
    {
        hasChanges |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    private void Read(byte[] bytes)
    {
        var text = bytes.AsMemory();
        using var document = JsonDocument.Parse(text.Span.StartsWith(Encoding.UTF8.Preamble) ? text[Encoding.UTF8.Preamble.Length..] : text);
        foreach (var member in document.RootElement.EnumerateObject())
            values[member.Name] = member.Value.ValueKind == JsonValueKind.String ? member.Value.GetString()! : member.Value.GetInt32();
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
