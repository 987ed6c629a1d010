namespace Zandrovo.Game;

/// <summary>One offer of a time without adverts.</summary>
public sealed class AdFreePeriod
{
    public required string name;

    /// <summary>In minutes.</summary>
    public required float duration;
    public required int cost;
    public required Button button;
    public required Label buttonText;
    public required Label countdownText;
}
