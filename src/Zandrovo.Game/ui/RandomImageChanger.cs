/*
 * Hands the component one sprite from the list at start, and another pick at each call of
 * ChangeImage.
 */
namespace Zandrovo.Game;

/// <summary>Shows one of some pictures, chosen at random.</summary>
public sealed class RandomImageChanger : Component
{
    public required IShowsSprite imageComponent;
    public required IReadOnlyList<Sprite> imageArray;

    public void ChangeImage()
    {
        // An empty list leaves the picture as it was.
        if (imageArray.Count == 0)
            Log.Error("No images found in the array.");
        else
            imageComponent.Sprite = Chance.Pick(imageArray);
    }

    protected override void OnStart() => ChangeImage();
}
