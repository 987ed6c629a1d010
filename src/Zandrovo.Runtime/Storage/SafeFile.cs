using System.Text;

namespace Zandrovo.Runtime;

/// <summary>File operations that never lose what a player had.</summary>
public static class SafeFile
{
    public static void Replace(string path, string text) => Replace(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces a file so that, whenever the program or the power stops, it is either all old or all new.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        var draft = path + ".tmp";
        using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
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
}
