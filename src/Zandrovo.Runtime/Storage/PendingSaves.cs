namespace Zandrovo.Runtime;

/// <summary>
/// The files that are behind the game because their last write failed. Each is written again at the next change of
/// scene and when the game closes, and its own next save tries too; until then the player is told.
/// </summary>
public sealed class PendingSaves
{
    private readonly Dictionary<string, Func<bool>> retries = new(StringComparer.Ordinal);

    public bool Any => retries.Count > 0;

    public bool Holds(string path) => retries.ContainsKey(path);

    /// <summary>Notes a file whose write failed, or forgets it once the write has worked.</summary>
    /// <param name="retry">Writes the file's latest content again and answers whether that worked.</param>
    public void Note(string path, bool isWritten, Func<bool> retry)
    {
        if (isWritten)
            retries.Remove(path);
        else
            retries[path] = retry;
    }

    public void RetryAll()
    {
        foreach (var retry in retries.Values.ToArray())
            retry();
    }
}
