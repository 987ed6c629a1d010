using System.Text;
using System.Text.Json;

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
    /// <summary>How a file that was not all UTF-8 is named among its faults: each broken sequence became a replacement character.</summary>
    public const string NotText = "a text that was not UTF-8";

    /// <summary>Reads the file's text, without its byte-order mark, naming in the list each value that took its default.</summary>
    /// <exception cref="JsonException">The text cannot be read member by member.</exception>
    public delegate T Reader<out T>(byte[] json, List<string> faults);

    /// <summary>The file is there but could not be opened at the start: it is never written over.</summary>
    private bool isUnread;

    private bool isOpened;
    private bool mustKeepOriginal;
    private FileMend? mend;
    private byte[]? unwritten;

    public string Path => path;

    public string Name => System.IO.Path.GetFileName(path);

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

        (isOpened, isUnread) = (true, false);
        if (bytes is null)
            return true;

        var faults = new List<string>();
        try
        {
            content = read(bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? bytes[Encoding.UTF8.Preamble.Length..] : bytes, faults);
            if (faults is [_, ..])
            {
                Log.Warning($"{title} was mended: {string.Join(", ", faults.Distinct())}.");
                SetAside(faults);
            }
        }
        catch (JsonException failure)
        {
            Log.Error($"{title} cannot be read and is kept aside: {failure.Message}");
            SetAside(null);
        }
        return true;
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
            if (mustKeepOriginal && File.Exists(path))
            {
                var kept = SafeFile.KeepAside(path);
                Log.Warning($"{title} as it was is kept as {System.IO.Path.GetFileName(kept)}");
                mend?.KeptAs = System.IO.Path.GetFileName(kept);
                if (mend is not null)
                    mends?.NoteKept(mend);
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
