namespace Zandrovo.Game;

/// <summary>One model's pictures in every paint, parallel to the paint catalogue.</summary>
public sealed class Skin : Parts
{
    public SkinData[] skinData = [];
}

public sealed class SkinData : Part
{
    public required Sprite carColorSprite;
    public required Sprite spoilerColorSprite;
    public required Sprite bakBumperColorSprite;
    public required Sprite frontBumperColorSprite;
    public required Sprite skirtColorSprite;
}
