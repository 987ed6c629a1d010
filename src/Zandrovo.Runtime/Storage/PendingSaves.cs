namespace Zandrovo.Runtime;

/// <summary>
/// The files that are behind the game because their last write failed. Each is written again in a later frame, sooner
/// at first and then less often, at the next change of scene and when the game closes, and its own next save tries too;
/// until then the player is told. A try is a single one, so a held file never holds up a frame.
/// </summary>
public sealed class PendingSaves(Clock clock)
{
    /// <summary>Real seconds before the first new try, doubled after each failure up to the longest.</summary>
    private const double FirstWait = 0.25, LongestWait = 4;

    private readonly Dictionary<string, Pending> entries = new(StringComparer.Ordinal);

    public bool Any => entries.Count > 0;

    /// <summary>The files that wait, by name, each with what stopped its last write.</summary>
    public IEnumerable<(string File, string Reason)> Failures =>
        entries.Select(entry => (Path.GetFileName(entry.Key), entry.Value.Reason));

    public bool Holds(string path) => entries.ContainsKey(path);

    /// <summary>Notes a file whose write failed, or forgets it once the write has worked.</summary>
    /// <param name="failure">Why the write failed, or null when it worked.</param>
    /// <param name="retry">Writes the file's latest content again, noting the outcome here, and answers whether that worked.</param>
    public void Note(string path, string? failure, Func<bool> retry)
    {
        if (failure is null)
        {
            entries.Remove(path);
            return;
        }

        var wait = entries.TryGetValue(path, out var earlier) ? Math.Min(earlier.Wait * 2, LongestWait) : FirstWait;
        entries[path] = new Pending(retry, failure, wait, clock.RealTime + wait);
    }

    /// <summary>Tries every file again now, and answers whether all are written.</summary>
    public bool RetryAll()
    {
        foreach (var pending in entries.Values.ToArray())
            pending.Retry();
        return !Any;
    }

    /// <summary>Tries again the files whose wait is over. Once a frame.</summary>
    internal void RetryDue()
    {
        if (entries.Count == 0)
            return;

        foreach (var pending in entries.Values.Where(pending => clock.RealTime >= pending.DueAt).ToArray())
            pending.Retry();
    }

    private sealed record Pending(Func<bool> Retry, string Reason, double Wait, double DueAt);
}
