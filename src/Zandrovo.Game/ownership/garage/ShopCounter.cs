using Scripts.Garage;

namespace Scripts.Parts_Scripts;

/// <summary>Offers the next step for the part in the preview: taking it, or, once it is owned, going to fit it.</summary>
public sealed class ShopCounter : Component
{
    public required SceneObject offer;
    public required SceneObject owned;
    public required Label ownedText;

    public void Show(Parts parts, int index)
    {
        var isBought = ListedPart.At(parts, index).Copy.isBought;
        offer.SetActive(!isBought);
        owned.SetActive(isBought);
        ownedText.Text = PartGuide.Of(parts).fitting == Fitting.Never ? "Yours! It is on your shelf." : "Yours! Fit it in the garage.";
    }
}
