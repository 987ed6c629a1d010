using System.Text.Json;

namespace Zandrovo.Runtime;

/// <summary>
/// The player's files that were mended or set aside, until the game has told the player about them. One whose original
/// has been set aside is also written down in the data folder, before the file is replaced, and stays there until the
/// player has closed the notice that tells it: a game that ends first, by a close, a crash or a kill, tells it at the next
/// start, since by then the file reads as it was mended and nothing else would say what happened.
/// </summary>
public sealed class FileMends
{
    /// <summary>The file of the notices that the player has yet to see; gone when there are none.</summary>
    public const string FileName = "mend_notice.json";

    private readonly List<FileMend> untold = [];
    private readonly List<FileMend> unseen = [];
    private readonly string path;
    private readonly IDisk? disk;

    /// <summary>Begins with the notices that an earlier run wrote down and the player has not yet seen.</summary>
    public FileMends(string dataFolder, IDisk? disk = null)
    {
        (path, this.disk) = (Path.Combine(dataFolder, FileName), disk);
        unseen.AddRange(Read(path, out var isWhole));
        untold.AddRange(unseen);

        // So that what could not be read is not warned of again at every start.
        if (!isWhole)
            Write();
    }

    public bool Any => untold.Count > 0;

    public void Note(FileMend mend) => untold.Add(mend);

    /// <summary>Says where the original of a mend not yet told is kept, and returns the mend that says so.</summary>
    public FileMend Kept(FileMend mend, string keptAs)
    {
        var kept = mend with { KeptAs = keptAs };
        var at = untold.FindIndex(noted => ReferenceEquals(noted, mend));
        if (at >= 0)
            untold[at] = kept;
        return kept;
    }

    /// <summary>The original of a noted file has been set aside under <see cref="FileMend.KeptAs"/>, and the file is about to be replaced.</summary>
    public void NoteKept(FileMend mend)
    {
        if (unseen.Exists(other => IsSame(other, mend)))
            return;

        unseen.Add(mend);
        Write();
    }

    /// <summary>Those not yet told, which are then forgotten: each is said once, even one that an earlier run noted too.</summary>
    public FileMend[] TakeUntold()
    {
        var all = new List<FileMend>();
        foreach (var mend in untold.Where(mend => !all.Exists(other => IsSame(other, mend))))
            all.Add(mend);
        untold.Clear();
        return [.. all];
    }

    /// <summary>The player has closed the notice that told these, so that no later start tells them again.</summary>
    public void Seen(IEnumerable<FileMend> told)
    {
        var count = unseen.Count;
        foreach (var mend in told)
            unseen.RemoveAll(other => IsSame(other, mend));
        if (unseen.Count != count)
            Write();
    }

    private static bool IsSame(FileMend one, FileMend other) =>
        one.File == other.File && one.KeptAs == other.KeptAs
        && (one.Faults is null ? other.Faults is null : other.Faults is not null && one.Faults.SequenceEqual(other.Faults));

    /// <summary>Whatever the file holds, the start goes on: what cannot be read of it is left out.</summary>
    private static List<FileMend> Read(string path, out bool isWhole)
    {
        var read = new List<FileMend>();
        isWhole = true;
        if (!SafeFile.TryRead(path, out var bytes, out var reason))
        {
            // Held by another program: it is left alone, and its notices wait for a later start.
            Log.Warning($"The notices of mended files cannot be opened: {reason}");
            return read;
        }
        if (bytes is null)
            return read;

        isWhole = false;
        try
        {
            using var document = JsonDocument.Parse(bytes);
            if (document.RootElement.ValueKind != JsonValueKind.Array)
                throw new JsonException("The text holds no list of notices.");

            foreach (var entry in document.RootElement.EnumerateArray())
            {
                try
                {
                    if (Parse(entry) is { } mend)
                        read.Add(mend);
                }
                catch (InvalidOperationException)
                {
                    // A text that is not one, such as half of a UTF-16 pair, costs only its own notice.
                }
            }
            isWhole = read.Count == document.RootElement.GetArrayLength();
            if (!isWhole)
                Log.Warning("Some of the notices of mended files cannot be read, and are left out.");
        }
        catch (JsonException failure)
        {
            Log.Warning($"The notices of mended files cannot be read, and are left out: {failure.Message}");
        }
        return read;
    }

    /// <exception cref="InvalidOperationException">A text is not one, such as half of a UTF-16 pair.</exception>
    private static FileMend? Parse(JsonElement entry)
    {
        if (entry.ValueKind != JsonValueKind.Object
            || !entry.TryGetProperty("file", out var file) || file.ValueKind != JsonValueKind.String
            || !entry.TryGetProperty("keptAs", out var kept) || kept.ValueKind != JsonValueKind.String)
            return null;

        // No list of faults is a file that could not be read at all, and started afresh.
        if (!entry.TryGetProperty("faults", out var list) || list.ValueKind == JsonValueKind.Null)
            return new FileMend(file.GetString()!, null) { KeptAs = kept.GetString() };
        if (list.ValueKind != JsonValueKind.Array)
            return null;

        string[] faults = [.. list.EnumerateArray().Where(fault => fault.ValueKind == JsonValueKind.String).Select(fault => fault.GetString()!)];
        return new FileMend(file.GetString()!, faults) { KeptAs = kept.GetString() };
    }

    private void Write()
    {
        try
        {
            if (unseen.Count == 0)
            {
                File.Delete(path);
                return;
            }
            SafeFile.Replace(path, ToJson(), disk);
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            Log.Warning($"The notices of mended files cannot be written: {failure.Message}");
        }
    }

    private byte[] ToJson()
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true, NewLine = "\n" }))
        {
            json.WriteStartArray();
            foreach (var mend in unseen)
            {
                json.WriteStartObject();
                json.WriteString("file", mend.File);
                json.WriteString("keptAs", mend.KeptAs);
                json.WritePropertyName("faults");
                if (mend.Faults is { } faults)
                {
                    json.WriteStartArray();
                    foreach (var fault in faults)
                        json.WriteStringValue(fault);
                    json.WriteEndArray();
                }
                else
                {
                    json.WriteNullValue();
                }
                json.WriteEndObject();
            }
            json.WriteEndArray();
        }
        return bytes.ToArray();
    }
}
