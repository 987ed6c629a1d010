namespace Zandrovo.Game;

/// <summary>Which of a car's two mounts carries an exhaust.</summary>
public enum ExhaustDirection
{
    Horizontal,
    Vertical,
}
