namespace Zandrovo.Runtime;

public interface ILogSink
{
    /// <summary>Whether information lines are wanted. When they are not, their text is never even built.</summary>
    bool Verbose { get; }

    void Write(LogLevel level, string message);
}
