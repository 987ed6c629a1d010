/*
 * Sorts log lines: FileLog keeps Information out of its file.
 */
namespace Zandrovo.Runtime;

public enum LogLevel
{
    Information,
    Warning,
    Error,
}
