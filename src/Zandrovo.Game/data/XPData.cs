namespace Zandrovo.Game;

/// <summary>The experience badges, from the lowest to the highest.</summary>
public sealed class XPData
{
    public int xpMultiplier = 2;
    public List<XPClass> XPs = [];
}

public sealed class XPClass
{
    public BadgeType badge;
    public string? badgeName;

    /// <summary>The highest experience that still belongs to this badge.</summary>
    public int upperCutValue;
}
