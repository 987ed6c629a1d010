/*
 * Keeps log messages in memory, with errors going into a second list as well. AcceptErrors strikes
 * the expected ones from that list only, so what remains is unexpected, while Lines still holds
 * everything. Clearing Lines leaves the errors standing.
 */
namespace Zandrovo.Tools;

public sealed class RecordingLog : ILogSink
{
    private readonly List<string> unexpectedErrors = [];

    public bool Verbose { get; set; }

    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    public IReadOnlyList<string> UnexpectedErrors => unexpectedErrors;

    public void Write(LogLevel level, string message)
    {
        Lines.Add((level, message));
        if (level == LogLevel.Error)
            unexpectedErrors.Add(message);
    }

    public bool Has(LogLevel level, string text) => Lines.Exists(line => line.Level == level && line.Message.Contains(text));

    /// <summary>Accepts the errors so far that contain a text, and answers whether there were any.</summary>
    public bool AcceptErrors(string text) => AcceptErrors(error => error.Contains(text));

    /// <summary>
    /// Covers only errors already written; asking again gives false unless a matching one has
    /// arrived since.
    /// </summary>
    public bool AcceptErrors(Predicate<string> isExpected) => unexpectedErrors.RemoveAll(isExpected) > 0;
}
