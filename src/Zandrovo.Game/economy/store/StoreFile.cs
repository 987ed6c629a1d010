using System.Text.Json;
using Scripts.SaveLoad;

namespace Zandrovo.Game;

/// <summary>The file of the store's purchases. One that cannot be read is kept beside its replacement.</summary>
public sealed class StoreFile
{
    public const string Name = "store_items.json";

    private bool mustKeepOriginal;

    /// <summary>What was last handed in to be written, while the file is behind it.</summary>
    private byte[]? unwritten;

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

    /// <summary>Writes the purchases. A failure is logged, and they are written again when the game next gets the chance.</summary>
    public void Save(SaveData data)
    {
        unwritten = JsonSerializer.SerializeToUtf8Bytes(data, SaveFormat.Compact);
        Write();
    }

    private bool Write()
    {
        var path = StorePath;
        try
        {
            if (mustKeepOriginal && File.Exists(path))
                Log.Warning($"The store's file as it was is kept as {SafeFile.KeepAside(path)}");
            mustKeepOriginal = false;
            SafeFile.Replace(path, unwritten, Stage.Current.Host.Disk);
            unwritten = null;
            Log.Info($"Saved store data to: {path}");
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            Log.Error($"The store's purchases could not be saved: {failure.Message}");
        }
        Stage.Current.PendingSaves.Note(path, unwritten is null, Write);
        return unwritten is null;
    }
}
