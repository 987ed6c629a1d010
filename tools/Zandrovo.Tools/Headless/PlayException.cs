namespace Zandrovo.Tools;

/// <summary>The game did not do what a test or a shot expected of it.</summary>
public sealed class PlayException(string message) : Exception(message);
