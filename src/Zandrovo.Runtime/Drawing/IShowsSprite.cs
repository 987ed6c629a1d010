namespace Zandrovo.Runtime;

/// <summary>A sprite renderer of the world or an image of the UI.</summary>
public interface IShowsSprite
{
    Sprite? Sprite { get; set; }
}
