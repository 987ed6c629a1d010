namespace Zandrovo.Runtime;

/// <summary>
/// One of the player's own files, read and written the same way whatever it holds. A value that cannot be used costs that
/// value only; a file that cannot be read at all gives way to a fresh one. Either way the original is kept beside it and
/// the player is told. A write is one try; a failed one is noted, so that it is tried again later.
/// </summary>
/// <param name="title">How the log names the file, such as "The save file".</param>
/// <param name="failedWrite">What the log says when a write fails, such as "The game could not be saved"; null leaves it to the caller.</param>
/// <param name="retry">Writes the file's newest content again and answers whether that worked; by default the last bytes handed in.</param>
public sealed class PlayerFile(
    string path, string title, string? failedWrite, PendingSaves? pending, IDisk? disk, FileMends? mends, Func<bool>? retry = null)
{
    /// <summary>
    /// Reads the file's content, made <see cref="ReadableJson"/> first, naming in the list each value that took its default
    /// (by its <see cref="ValuePlace"/>). Whatever it throws sets the file aside.
    /// </summary>
    public delegate T Reader<out T>(byte[] json, List<string> faults);

    /// <summary>The file is there but could not be opened at the start: it is never written over.</summary>
    private bool isUnread;

    private bool isOpened;
    private bool mustKeepOriginal;
    private FileMend? mend;
    private byte[]? unwritten;

    /// <summary>The file as it was last read, which is what is kept when a value in it is found unusable later on.</summary>
    private byte[]? original;

    public string Location => path;

    public string Name => Path.GetFileName(path);

    /// <summary>Whether what was last read is to replace the file, with the original kept: it was mended or could not be read.</summary>
    public bool MustKeepOriginal => mustKeepOriginal;

    /// <summary>Whether the last write failed, so that the file is older than the game's content.</summary>
    public bool IsBehind => pending?.Holds(path) == true;

    /// <summary>
    /// Reads the file. Answers false, with the reason, when it is there but cannot be opened, which says nothing of what is in
    /// it. Otherwise the content is null when there is no file, or when it cannot be read at all and is to be set aside.
    /// </summary>
    public bool TryLoad<T>(Reader<T> read, out T? content, out string reason) where T : class
    {
        content = null;
        if (!SafeFile.TryRead(path, out var bytes, out reason))
        {
            isUnread = !isOpened;
            return false;
        }

        (isOpened, isUnread, original) = (true, false, bytes);
        if (bytes is null)
            return true;

        var faults = new List<string>();
        try
        {
            content = read(ReadableJson.Of(bytes, faults), faults);
            if (faults is [_, ..])
                Mended(faults);
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            // Whatever the bytes are, they cost at most the file, never the start.
            content = null;
            Log.Error($"{title} cannot be read and is kept aside: {failure.Message}");
            SetAside(null);
        }
        return true;
    }

    /// <summary>
    /// Notes values that could not be used, as the read finds them or as the game does later on: the player is told, and the
    /// next write keeps the file as it was read aside before replacing it.
    /// </summary>
    public void Mended(IReadOnlyList<string> faults)
    {
        Log.Warning($"{title} was mended: {string.Join(", ", faults.Distinct())}.");
        SetAside([.. faults.Distinct()]);
    }

    /// <summary>Replaces the file, keeping aside first what it replaces when that was mended or unreadable.</summary>
    /// <param name="failure">Why the write failed; empty when the file was never opened, which is never written over.</param>
    public bool TryWrite(byte[] bytes, out string failure)
    {
        unwritten = bytes;
        failure = "";
        if (isUnread)
            return false;

        try
        {
            if (mustKeepOriginal && (original is not null || File.Exists(path)))
            {
                var kept = SafeFile.KeepAside(path, original);
                Log.Warning($"{title} as it was is kept as {Path.GetFileName(kept)}");
                if (mend is not null && mends is not null)
                    mends.NoteKept(mend = mends.Kept(mend, Path.GetFileName(kept)));
            }
            mustKeepOriginal = false;
            SafeFile.Replace(path, bytes, disk);
            (unwritten, isOpened) = (null, true);
            pending?.Note(path, null, Retry);
            return true;
        }
        catch (Exception error) when (SafeFile.IsFileFailure(error))
        {
            failure = error.Message;
            if (failedWrite is not null)
                Log.Error($"{failedWrite}: {failure}");
            pending?.Note(path, failure, Retry);
            return false;
        }
    }

    private void SetAside(IReadOnlyList<string>? faults)
    {
        mustKeepOriginal = true;
        mend = new FileMend(Name, faults);
        mends?.Note(mend);
    }

    private bool Retry() => retry?.Invoke() ?? (unwritten is null || TryWrite(unwritten, out _));
}
