namespace Zandrovo.Game;

/// <summary>Items of which at most one is active.</summary>
public sealed class StoreCategory
{
    public required string categoryName;
    public required List<StoreItem> items;
}
