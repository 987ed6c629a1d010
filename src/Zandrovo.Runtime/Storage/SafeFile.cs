using System.Text;

namespace Zandrovo.Runtime;

/// <summary>File operations that never lose what a player had.</summary>
public static class SafeFile
{
    /// <summary>The end of the name of a file being written, which takes the place of its namesake when it is whole.</summary>
    public const string DraftEnding = ".tmp";

    /// <summary>How many milliseconds to wait before each new try to replace a file that another program holds, 0.6 s in all.</summary>
    private static readonly int[] Patience = [20, 40, 80, 160, 320];

    public static void Replace(string path, string text) => Replace(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Replaces a file so that, whenever the program or the power stops, it is either all old or all new. A file that
    /// another program holds is tried again for a short while. When it fails, the old file is as it was and no draft is left.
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
            MoveWithPatience(draft, path, disk);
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

    /// <summary>Saves a file that is about to be replaced under a name of its own beside it, and returns that path.</summary>
    public static string KeepAside(string path)
    {
        var kept = Enumerable.Range(1, int.MaxValue - 1).Select(number => $"{path}.kept-{number}").First(name => !Path.Exists(name));
        try
        {
            // A copy, so that there is no moment without the file.
            Replace(kept, File.ReadAllBytes(path));
        }
        catch (UnauthorizedAccessException)
        {
            File.Move(path, kept);
        }
        return kept;
    }

    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private static void MoveWithPatience(string draft, string path, IDisk disk)
    {
        for (var attempt = 0; ; attempt++)
        {
            try
            {
                disk.Move(draft, path);
                return;
            }
            catch (Exception failure) when (attempt < Patience.Length && MayBeHeld(failure))
            {
                disk.Pause(TimeSpan.FromMilliseconds(Patience[attempt]));
            }
        }
    }

    /// <summary>Windows answers a file held open by another program with a sharing violation or a denied access.</summary>
    private static bool MayBeHeld(Exception failure) =>
        failure is UnauthorizedAccessException || (failure is IOException and not (FileNotFoundException or DirectoryNotFoundException));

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
