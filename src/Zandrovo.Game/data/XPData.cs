namespace Zandrovo.Game;

/// <summary>The experience badges, from the lowest to the highest.</summary>
public sealed class XPData
{
    public int xpMultiplier = 2;
    public List<XPClass> XPs = [];

    /// <summary>The index of the first badge whose band reaches this experience, or of the last badge.</summary>
    public int BadgeOf(int xp) => XPs.FindIndex(badge => badge.upperCutValue >= xp) is >= 0 and var index ? index : XPs.Count - 1;
}

public sealed class XPClass
{
    public BadgeType badge;
    public string? badgeName;

    /// <summary>The highest experience that still belongs to this badge.</summary>
    public int upperCutValue;
}
