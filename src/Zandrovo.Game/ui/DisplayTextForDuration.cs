namespace Zandrovo.Game;

/// <summary>Shows a label for ten seconds, soon after its screen opens.</summary>
public sealed class DisplayTextForDuration() : TimedText(defaultDuration: 10);
