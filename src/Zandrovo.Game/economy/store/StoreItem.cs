namespace Zandrovo.Game;

public sealed class StoreItem
{
    public required string name;
    public int price;
    public bool isPurchased;
    public bool isActive;

    /// <summary>Owned from the first start on.</summary>
    public bool isPrePurchased;

    /// <summary>Shown exactly while the item is active.</summary>
    public SceneObject? relatedObject;
    public Label? nameText, priceText, purchaseStatusText;
    public SceneObject? priceIcon;
    public Button? purchaseButton;
}
