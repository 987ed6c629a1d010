/*
 * Holds ownership and activation as flags on the stock's items and carries changes to the file,
 * the scene and the labels. On start the flags come from the file or, if it lists nothing, from
 * the pre-purchased items; then the buttons are wired. A tap reaches PurchaseItem, which activates
 * an owned item at once and sells another after a yes. Both ways end in Activate, which switches
 * the category, shows and hides the related objects, saves and redraws.
 */
namespace Zandrovo.Game;

/// <summary>The coin store: what has been bought, and which item of each category is active.</summary>
public sealed partial class StoreManager : Component
{
    private static readonly Color ActiveColour = new(0, 1, 0, 1);
    private static readonly Color OwnedColour = new(1, 0.92156863f, 0.015686275f, 1);

    public required List<StoreCategory> storeCategories;
    public required SceneObject storePanel;
    public AudioSource? purchaseSound, refusalSound;

    private readonly StoreFile file = new();
    private SaveData saveData = new();

    /// <summary>
    /// A manager that is no longer alive reads as null, so callers need only a null check.
    /// </summary>
    public static StoreManager? Instance { get => field is { IsAlive: true } ? field : null; private set; }

    private IEnumerable<(StoreCategory Category, StoreItem Item)> Stock =>
        storeCategories.SelectMany(category => category.items, (category, item) => (category, item));

    public void Open()
    {
        // Withdraws a question left from the last visit, together with its listeners.
        HideMessagePanel();
        storePanel.SetActive(true);
    }

    /// <summary>A tap on an item: activates it if it is owned, and otherwise offers it.</summary>
    public void PurchaseItem(string categoryName, string itemName)
    {
        // Nothing is charged here: the price of an item not yet owned is taken in Buy, after the
        // yes.
        if (FindStoreItem(categoryName, itemName) is not { } item)
            Log.Error($"Item not found: {categoryName} - {itemName}");
        else if (item.isPurchased)
            ToggleItemActivation(item);
        else
            ShowConfirmationPanel($"Do you want to purchase {item.name} for {item.price} coins?", () => Buy(item));
    }

    /// <summary>Reads the file again and redraws the items, whose flags stay as they are.</summary>
    public void RefreshStore()
    {
        LoadPurchasedItems();
        UpdateStoreUI();
        ApplyPurchasedItemsState();
    }

    /// <summary>Takes the purchases from the file. With none there, as after a data deletion, the store starts over.</summary>
    public void InitializeStore()
    {
        LoadPurchasedItems();
        if (saveData.purchasedItems.Count > 0)
            ApplyLoadedPurchasedItems();
        else
            GrantPrePurchasedItems();
        UpdateStoreUI();
        ApplyPurchasedItemsState();
    }

    protected override void OnCreate()
    {
        if (Singleton.Claim(this, Instance))
            Instance = this;
    }

    protected override void OnEnable() => UpdateStoreUI();

    protected override void OnStart()
    {
        InitializeStore();
        // Wired here and not in InitializeStore, which can be called again and would then add a
        // second listener to each button.
        SetupStoreUI();
        HideMessagePanel();
    }

    private static void UpdateItemVisibility(StoreItem item) => item.relatedObject?.SetActive(item.isActive);

    private void LoadPurchasedItems() => saveData = file.Load();

    private void ApplyLoadedPurchasedItems()
    {
        // Entries that match no item are skipped, and of two for the same item the later decides
        // isActive. Items without an entry keep their flags.
        foreach (var entry in saveData.purchasedItems)
        {
            if (FindStoreItem(entry.categoryName, entry.itemName) is { } item)
                (item.isPurchased, item.isActive) = (true, entry.isActive);
        }
    }

    private void GrantPrePurchasedItems()
    {
        Log.Info("First start or no saved store data found. Initializing with default values and pre-purchased items.");
        // Sets both flags on all items, so that a restart after a data deletion also takes back
        // what was bought. Pre-purchased items start active, so a category should have at most one
        // of them to keep to a single active item.
        foreach (var (_, item) in Stock)
            item.isPurchased = item.isActive = item.isPrePurchased;
        SavePurchasedItems();
    }

    private void SavePurchasedItems()
    {
        // The list is rebuilt from the flags, which decide what is written; entries that match no
        // item in stock are gone after a save.
        saveData.purchasedItems.Clear();
        foreach (var (category, item) in Stock.Where(stocked => stocked.Item.isPurchased))
            saveData.purchasedItems.Add(new() { categoryName = category.categoryName, itemName = item.name, isActive = item.isActive });
        file.Save(saveData);
    }

    private void SetupStoreUI()
    {
        foreach (var (category, item) in Stock)
            item.purchaseButton?.OnClick.AddListener(() => PurchaseItem(category.categoryName, item.name));
    }

    private void UpdateStoreUI()
    {
        foreach (var (_, item) in Stock)
        {
            item.nameText?.Text = item.name;
            item.priceText?.Text = item.isPurchased ? "" : $"{item.price}";
            item.priceIcon?.SetActive(!item.isPurchased);
            if (item.purchaseStatusText is { } status)
            {
                (status.Text, status.Color) =
                    !item.isPurchased ? ("PURCHASE", Color.White) : item.isActive ? ("ACTIVE", ActiveColour) : ("ACTIVATE", OwnedColour);
            }
        }
    }

    private void ApplyPurchasedItemsState()
    {
        foreach (var (_, item) in Stock)
            UpdateItemVisibility(item);
    }

    /// <summary>
    /// Gives null when either name is unknown; with duplicate names the first match wins.
    /// </summary>
    private StoreItem? FindStoreItem(string? categoryName, string? itemName) =>
        storeCategories.Find(category => category.categoryName == categoryName)?.items.Find(item => item.name == itemName);

    /// <summary>
    /// Only activates: a tap on an item that is already active leaves it so and shows the message
    /// again.
    /// </summary>
    private void ToggleItemActivation(StoreItem item)
    {
        Activate(item);
        ShowMessagePanel($"You have activated {item.name}!");
    }

    private void Buy(StoreItem item)
    {
        // Payment comes first; when it is refused, the item's flags stay as they were and nothing
        // is saved.
        if (CoinManager.Live.SubtractCoins(item.price))
        {
            CompletePurchase(item);
            return;
        }

        refusalSound?.Play();
        ShowMessagePanel("You don't have enough coins!");
    }

    private void CompletePurchase(StoreItem item)
    {
        // Must be set before Activate, whose save writes only purchased items.
        item.isPurchased = true;
        Activate(item);
        purchaseSound?.Play();
        ShowMessagePanel($"You have successfully purchased {item.name}!");
    }

    private void Activate(StoreItem item)
    {
        // Clears the whole category, this item included, so its own flag must be set afterwards.
        // With A active and B tapped, both become inactive and then B active.
        DeactivateAllItemsInCategory(item);
        item.isActive = true;
        ApplyPurchasedItemsState();
        // Saved once the flags are settled, so that the file does not list two active items from
        // the switch.
        SavePurchasedItems();
        UpdateStoreUI();
    }

    /// <summary>
    /// Finds the category by the item object itself, not by name. First throws if no category holds
    /// it; the items passed in come from FindStoreItem, so one does.
    /// </summary>
    private void DeactivateAllItemsInCategory(StoreItem activeItem) =>
        storeCategories.First(category => category.items.Contains(activeItem)).items.ForEach(item => item.isActive = false);
}
