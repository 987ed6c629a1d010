namespace Zandrovo.Game;

/// <summary>One model's body in every wrap, parallel to the wrap catalogue.</summary>
public sealed class Wrap : Parts
{
    public WrapData[] wrapData = [];
}

public sealed class WrapData : Part
{
    public required Sprite wrap;
}
