using System.Globalization;

namespace Zandrovo.Runtime;

/// <summary>
/// Writes every line to a console stream, and warnings and errors to a file of bounded size. A warning or an error that
/// comes again is not written again but counted, and the count is written once a minute while it goes on, and at the end.
/// </summary>
public sealed class FileLog(string path, TextWriter console, TimeProvider calendar, bool verbose) : ILogSink, IDisposable
{
    /// <summary>A file this large is set aside as the one older file, and a new one begins.</summary>
    public const int MostBytes = 256 * 1024;

    /// <summary>How often the count of a line that keeps coming is written.</summary>
    public static readonly TimeSpan RepeatsCountedEvery = TimeSpan.FromMinutes(1);

    // Enough for every fault of a bad moment; past that the counts so far are written and counting starts again.
    private const int MostRemembered = 64;

    private readonly Dictionary<(LogLevel, string), Repeats> seen = [];
    private readonly Lock gate = new();

    public bool Verbose => verbose;

    /// <summary>Why the file did not take the last line meant for it, as a full disk refuses one; null when it took it.</summary>
    public string? FileFailure { get; private set; }

    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            if (level == LogLevel.Information || IsFirst(level, message))
                WriteLine(level, message);
        }
    }

    /// <summary>Writes the counts that are not written yet.</summary>
    public void Dispose()
    {
        lock (gate)
            Forget();
    }

    private bool IsFirst(LogLevel level, string message)
    {
        var now = calendar.GetUtcNow();
        if (seen.TryGetValue((level, message), out var repeats))
        {
            repeats.Count++;
            if (now - repeats.Since >= RepeatsCountedEvery)
                WriteCount(level, message, repeats, now);
            return false;
        }

        if (seen.Count == MostRemembered)
            Forget();
        seen[(level, message)] = new Repeats { Since = now };
        return true;
    }

    private void Forget()
    {
        foreach (var ((level, message), repeats) in seen)
            WriteCount(level, message, repeats, calendar.GetUtcNow());
        seen.Clear();
    }

    private void WriteCount(LogLevel level, string message, Repeats repeats, DateTimeOffset now)
    {
        if (repeats.Count > 0)
        {
            var firstLine = message.IndexOf('\n') is >= 0 and var end ? message[..end] : message;
            WriteLine(level, $"{firstLine.TrimEnd()} ... repeated {(repeats.Count == 1 ? "once" : $"{repeats.Count} times")}");
        }
        (repeats.Count, repeats.Since) = (0, now);
    }

    private void WriteLine(LogLevel level, string message)
    {
        var line = $"{level.ToString().ToLowerInvariant()}: {message}";
        console.WriteLine(line);
        if (level == LogLevel.Information)
            return;

        try
        {
            if (new FileInfo(path) is { Exists: true, Length: >= MostBytes })
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, string.Create(CultureInfo.InvariantCulture, $"{calendar.GetLocalNow():yyyy-MM-dd HH:mm:ss} {line}\n"));
            FileFailure = null;
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            // The line is on the console, and there is nowhere else to complain to.
            FileFailure = failure.Message;
        }
    }

    private sealed class Repeats
    {
        public int Count;
        public DateTimeOffset Since;
    }
}
