namespace Zandrovo.Runtime;

/// <summary>One of the player's files that could not be read as it stood at the start: what it cost, and where the original is.</summary>
/// <param name="File">The file's name, such as player.json.</param>
/// <param name="Faults">What took its default, or null when nothing could be read and the file starts afresh.</param>
/// <param name="KeptAs">The name of the copy of the file as it was, once it is kept; null while the file could not be written.</param>
public sealed record FileMend(string File, IReadOnlyList<string>? Faults, string? KeptAs = null);
