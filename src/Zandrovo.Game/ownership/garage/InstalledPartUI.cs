namespace Scripts.Garage;

/// <summary>One row of the installed-parts panel.</summary>
public sealed class InstalledPartUI : Component
{
    public required Image installedPartImage;
    public required Label installedPartText;
    public required Button removeButton;

    /// <summary>Says where on the car the part sits.</summary>
    public required Label placeText;

    public void UpdateUI(Sprite partImage, string partTitle, Action removeButtonFunction)
    {
        (installedPartImage.Sprite, installedPartText.Text) = (partImage, partTitle);
        removeButton.OnClick.AddListener(removeButtonFunction);
    }
}
