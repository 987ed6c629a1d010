namespace Zandrovo.Game;

/// <summary>The root of the store's file.</summary>
public sealed class SaveData
{
    public List<PurchasedItemData> purchasedItems = [];
}
