using System.Text.Json;
using Scripts.SaveLoad;

namespace Zandrovo.Game;

/// <summary>The file of the store's purchases. One that cannot be read is kept beside its replacement.</summary>
public sealed class StoreFile
{
    public const string Name = "store_items.json";

    private readonly PlayerFile file = new(
        StorePath, "The store's file", "The store's purchases could not be saved",
        Stage.Current.PendingSaves, Stage.Current.Host.Disk, Stage.Current.FileMends);

    /// <summary>What was last read or handed in to be written: what to go on with when the file cannot be opened.</summary>
    private SaveData? latest;

    private static string StorePath => Path.Combine(Stage.Current.Host.DataFolder, Name);

    /// <summary>A file that is missing or cannot be read at all gives an empty list, as on a first start.</summary>
    public SaveData Load()
    {
        if (!file.TryLoad(BadValues.Parse<SaveData>, out var read, out var reason))
        {
            // Held by another program, or not the player's to read: that says nothing of what is in it.
            Log.Warning($"The store's file cannot be opened: {reason}");
            if (latest is null)
                Stage.Current.Refuse($"{Name} cannot be opened: {reason}");
            return Copy(latest ?? new SaveData());
        }
        if (read is null)
        {
            if (!file.MustKeepOriginal)
                Log.Info($"No save file found at: {StorePath}. Starting with default state.");
            return new SaveData();
        }

        latest = read;
        Log.Info($"Loaded store data from: {StorePath}");
        if (file.MustKeepOriginal)
            Save(read);
        return Copy(latest);
    }

    /// <summary>Writes the purchases. A failure is logged, and they are written again when the game next gets the chance.</summary>
    public void Save(SaveData data)
    {
        latest = Copy(data);
        if (file.TryWrite(JsonSerializer.SerializeToUtf8Bytes(data, SaveFormat.Compact), out _))
            Log.Info($"Saved store data to: {file.Location}");
    }

    private static SaveData Copy(SaveData data) => new() { purchasedItems = [.. data.purchasedItems?.OfType<PurchasedItemData>() ?? []] };
}
