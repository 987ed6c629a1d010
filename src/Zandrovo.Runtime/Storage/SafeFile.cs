using System.Text;

namespace Zandrovo.Runtime;

/// <summary>File operations that never lose what a player had.</summary>
public static class SafeFile
{
    /// <summary>The end of the name of a file being written, which takes the place of its namesake when it is whole.</summary>
    public const string DraftEnding = ".tmp";

    public static void Replace(string path, string text) => Replace(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Replaces a file so that, whenever the program or the power stops, it is either all old or all new. It is one try,
    /// which never waits: a file that another program holds is tried again by the caller, in a later frame. When it fails,
    /// the old file is as it was and no draft is left.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes, IDisk? disk = null)
    {
        disk ??= IDisk.Real;
        var draft = path + DraftEnding;
        try
        {
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            disk.Move(draft, path);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Discard(draft);
            throw;
        }
    }

    /// <summary>Deletes the drafts that a program stopped in the middle of a save left in a folder. Their originals are whole.</summary>
    public static void SweepDrafts(string folder)
    {
        try
        {
            foreach (var draft in Directory.EnumerateFiles(folder, "*" + DraftEnding))
                Discard(draft);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Warning($"The unfinished files in {folder} cannot be listed: {failure.Message}");
        }
    }

    /// <summary>
    /// Saves a file that is about to be replaced under a name of its own beside it, and returns that path.
    /// A copy of the same bytes that is already kept, as when the file could not be written after an earlier keep, is named
    /// again rather than made twice.
    /// </summary>
    /// <param name="original">What to keep, when the file has been written since it held that; by default the file as it is.</param>
    public static string KeepAside(string path, byte[]? original = null)
    {
        var bytes = original ?? File.ReadAllBytes(path);
        var names = Enumerable.Range(1, int.MaxValue - 1).Select(number => $"{path}.kept-{number}");
        var kept = names.First(name => !Path.Exists(name) || IsCopy(name, bytes));
        if (Path.Exists(kept))
            return kept;
        try
        {
            // A copy, so that there is no moment without the file.
            Replace(kept, bytes);
        }
        catch (UnauthorizedAccessException) when (original is null)
        {
            File.Move(path, kept);
        }
        return kept;
    }

    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Reads a whole file, or gives null when there is none. It answers false, with the reason, when the file is there but
    /// cannot be opened or read: another program holds it, as a virus scanner or a sync tool can, or it is not the
    /// player's to read. Such a file says nothing of its content, so it must be neither replaced nor kept aside.
    /// </summary>
    public static bool TryRead(string path, out byte[]? bytes, out string reason)
    {
        (bytes, reason) = (null, "");
        try
        {
            bytes = File.ReadAllBytes(path);
            return true;
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            reason = failure.Message;
            return false;
        }
    }

    private static bool IsCopy(string kept, byte[] bytes)
    {
        try
        {
            return new FileInfo(kept).Length == bytes.Length && File.ReadAllBytes(kept).AsSpan().SequenceEqual(bytes);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            return false;
        }
    }

    private static void Discard(string draft)
    {
        try
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Warning($"An unfinished file cannot be deleted: {failure.Message}");
        }
    }
}
