/*
 * Records one owned item by its names, matched to the stock on loading.
 */
namespace Zandrovo.Game;

public sealed class PurchasedItemData
{
    public string? categoryName;
    public string? itemName;
    public bool isActive;
}
