namespace Zandrovo.Game;

public sealed class FlagData
{
    public Flag[] flags = [];
}

public sealed class Flag
{
    /// <summary>Named after its country.</summary>
    public required Sprite flagImage;
}
