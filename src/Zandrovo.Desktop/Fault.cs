namespace Zandrovo.Desktop;

/// <summary>A failure that the game did not foresee: the player is told in one line, and the log gets the whole of it.</summary>
internal static class Fault
{
    /// <summary>Writes the failure to the log file in the data folder, if there is one, and returns the line for the player.</summary>
    public static string Report(Exception failure, string? dataFolder)
    {
        var what = $"The game stopped on a fault that it did not expect: {OneLine(failure.Message).TrimEnd('.')}.";
        if (dataFolder is null)
            return what;

        // Not through the game's log, which also writes to the console: the trace is for the file only.
        var path = Path.Combine(dataFolder, "zandrovo.log");
        var report = string.Concat($"{what}\n{failure}".Where(letter => !char.IsControl(letter) || letter is '\n' or '\r' or '\t'));
        var log = new FileLog(path, TextWriter.Null, TimeProvider.System, verbose: false);
        log.Write(LogLevel.Error, report);
        return log.FileFailure is { } unwritten
            ? $"{what} Its whole report could not be written: {OneLine(unwritten).TrimEnd('.')}."
            : $"{what} The whole report is in {path}.";
    }

    /// <summary>
    /// Writes why the game cannot go on, or why it ends, to the log file in the data folder, if there is one, as a fault's
    /// report is: to the file alone.
    /// </summary>
    public static void Note(string reason, string? dataFolder, LogLevel level = LogLevel.Error)
    {
        if (dataFolder is not null)
            new FileLog(Path.Combine(dataFolder, "zandrovo.log"), TextWriter.Null, TimeProvider.System, verbose: false)
                .Write(level, OneLine(reason));
    }

    /// <summary>A text on one line, without the control characters that some libraries leave in their messages.</summary>
    public static string OneLine(string text) => LogText.OneLine(text) is { Length: > 0 } line ? line : "no reason was given.";
}
