namespace Zandrovo.Game;

/// <summary>Two lines of diagnostics over everything, on a canvas that is off until a manager wants it.</summary>
public sealed record DebugOverlay(Canvas Canvas, Label First, Label Second);
