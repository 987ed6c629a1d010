using System.Text.Json;
using Scripts.SaveLoad;

namespace Zandrovo.Game;

/// <summary>The file of the store's purchases. One that cannot be read is kept beside its replacement.</summary>
public sealed class StoreFile
{
    public const string Name = "store_items.json";

    private bool mustKeepOriginal;

    /// <summary>The file is there, but could not be opened at the start: it is never written over.</summary>
    private bool isUnread;

    /// <summary>What was last read or handed in to be written: what to go on with when the file cannot be opened.</summary>
    private SaveData? latest;

    /// <summary>What was last handed in to be written, while the file is behind it.</summary>
    private byte[]? unwritten;

    private static string StorePath => Path.Combine(Stage.Current.Host.DataFolder, Name);

    /// <summary>A file that is missing or damaged gives an empty list, as on a first start.</summary>
    public SaveData Load()
    {
        if (!SafeFile.TryRead(StorePath, out var bytes, out var reason))
        {
            // Held by another program, or not the player's to read: that says nothing of what is in it.
            Log.Warning($"The store's file cannot be opened: {reason}");
            if (latest is null)
            {
                isUnread = true;
                Stage.Current.Refuse($"{Name} cannot be opened: {reason}");
            }
            return Copy(latest ?? new SaveData());
        }
        if (bytes is null)
        {
            Log.Info($"No save file found at: {StorePath}. Starting with default state.");
            return new SaveData();
        }

        try
        {
            latest = SaverLoader.Parse<SaveData>(bytes);
            Log.Info($"Loaded store data from: {StorePath}");
            return Copy(latest);
        }
        catch (JsonException failure)
        {
            Log.Error($"The store's file cannot be read: {failure.Message}");
            mustKeepOriginal = true;
            return new SaveData();
        }
    }

    /// <summary>Writes the purchases. A failure is logged, and they are written again when the game next gets the chance.</summary>
    public void Save(SaveData data)
    {
        latest = Copy(data);
        unwritten = JsonSerializer.SerializeToUtf8Bytes(data, SaveFormat.Compact);
        Write();
    }

    private static SaveData Copy(SaveData data) => new() { purchasedItems = [.. data.purchasedItems?.OfType<PurchasedItemData>() ?? []] };

    private bool Write()
    {
        if (isUnread)
            return false;

        var path = StorePath;
        string? failure = null;
        try
        {
            if (mustKeepOriginal && File.Exists(path))
                Log.Warning($"The store's file as it was is kept as {SafeFile.KeepAside(path)}");
            mustKeepOriginal = false;
            SafeFile.Replace(path, unwritten, Stage.Current.Host.Disk);
            unwritten = null;
            Log.Info($"Saved store data to: {path}");
        }
        catch (Exception error) when (SafeFile.IsFileFailure(error))
        {
            failure = error.Message;
            Log.Error($"The store's purchases could not be saved: {failure}");
        }
        Stage.Current.PendingSaves.Note(path, failure, Write);
        return failure is null;
    }
}
