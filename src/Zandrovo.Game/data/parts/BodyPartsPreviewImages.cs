namespace Zandrovo.Game;

/// <summary>The list from which the garage offers a model's own body kit. The spoiler comes first.</summary>
public sealed class BodyPartsPreviewImages
{
    public required string name;
    public required BodyPartsPreviewImage[] bodyParsPreviewImages;
}

public sealed class BodyPartsPreviewImage
{
    public required string name;
    public required Sprite previewImage;
    public CarPartsState carPartsState;
}
