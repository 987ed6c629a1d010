using System.Text.Json;
using Scripts.SaveLoad;

namespace Zandrovo.Game;

/// <summary>The file of the store's purchases. One that cannot be read is kept beside its replacement.</summary>
public sealed class StoreFile
{
    public const string Name = "store_items.json";

    private bool mustKeepOriginal;

    private static string StorePath => Path.Combine(Stage.Current.Host.DataFolder, Name);

    /// <summary>A file that is missing or unreadable gives an empty list, as on a first start.</summary>
    public SaveData Load()
    {
        if (!File.Exists(StorePath))
        {
            Log.Info($"No save file found at: {StorePath}. Starting with default state.");
            return new SaveData();
        }

        try
        {
            var data = SaverLoader.LoadData<SaveData>(StorePath);
            Log.Info($"Loaded store data from: {StorePath}");
            return new SaveData { purchasedItems = [.. data.purchasedItems?.OfType<PurchasedItemData>() ?? []] };
        }
        catch (Exception failure) when (SaverLoader.IsReadFailure(failure))
        {
            Log.Error($"The store's file cannot be read: {failure.Message}");
            mustKeepOriginal = true;
            return new SaveData();
        }
    }

    public void Save(SaveData data)
    {
        try
        {
            if (mustKeepOriginal && File.Exists(StorePath))
                Log.Warning($"The store's file as it was is kept as {SafeFile.KeepAside(StorePath)}");
            mustKeepOriginal = false;
            SafeFile.Replace(StorePath, JsonSerializer.SerializeToUtf8Bytes(data, SaveFormat.Compact));
            Log.Info($"Saved store data to: {StorePath}");
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            Log.Error($"The store's purchases could not be saved: {failure.Message}");
        }
    }
}
