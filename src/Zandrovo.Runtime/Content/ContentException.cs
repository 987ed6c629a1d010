namespace Zandrovo.Runtime;

/// <summary>Something that the game ships with is missing or wrong. The message is one line that names it.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
