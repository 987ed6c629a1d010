namespace Zandrovo.Runtime;

/// <summary>Writes every line to a console stream, and warnings and errors to a file of bounded size.</summary>
public sealed class FileLog(string path, TextWriter console, TimeProvider calendar, bool verbose) : ILogSink
{
    /// <summary>A file this large is set aside as the one older file, and a new one begins.</summary>
    public const int MostBytes = 256 * 1024;

    public bool Verbose => verbose;

    public void Write(LogLevel level, string message)
    {
        var line = $"{level.ToString().ToLowerInvariant()}: {message}";
        console.WriteLine(line);
        if (level == LogLevel.Information)
            return;

        try
        {
            if (new FileInfo(path) is { Exists: true, Length: >= MostBytes })
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, $"{calendar.GetLocalNow():yyyy-MM-dd HH:mm:ss} {line}\n");
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            // The line is on the console, and there is nowhere else to complain to.
        }
    }
}
