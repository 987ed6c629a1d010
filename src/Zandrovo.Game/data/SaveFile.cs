using System.Text.Json;

namespace Scripts.SaveLoad;

/// <summary>The save file. Whatever is wrong with it, a load gives a usable record and the original bytes are never lost.</summary>
internal sealed class SaveFile(Catalogues catalogues)
{
    public const string Name = "player.json";

    /// <summary>The record that was last loaded or handed in to be saved: what to go on with when the file cannot say.</summary>
    private byte[]? latest;
    private bool isFileBehind;
    private bool mustKeepOriginal;

    /// <summary>The file is there, but could not be opened at the start: it is never written over.</summary>
    private bool isUnread;

    /// <summary>Writes a record. A failure is logged, and the record is written again when the game next gets the chance.</summary>
    public void Save(Player player)
    {
        latest = SaverLoader.Format(player);
        Write();
    }

    public Player Load()
    {
        // After a failed write the file is older than the game, and reading it would undo the player's progress.
        if (isFileBehind)
            return Restore();

        if (!SafeFile.TryRead(FilePath.PlayerPath, out var bytes, out var reason))
        {
            // Held by another program, or not the player's to read: that says nothing of what is in it. Later in a run it
            // holds what was last read or written; at the start the game waits for it, and only a file taken in that very
            // moment gets here.
            Log.Warning($"The save file cannot be opened: {reason}");
            if (latest is not null)
                return SaverLoader.Parse<Player>(latest);

            isUnread = true;
            Stage.Current.Refuse($"{Name} cannot be opened: {reason}");
            return SaverLoader.Parse<Player>(SaverLoader.Format(catalogues.NewPlayer()));
        }
        if (bytes is null)
            return Restore();

        try
        {
            var faults = new List<string>();
            var player = BadValues.Parse<Player>(bytes, faults);
            latest = bytes;
            faults.AddRange(new SaveRepair(catalogues).Mend(player));
            if (faults is [_, ..])
            {
                Log.Warning($"The save file was mended: {string.Join(", ", faults.Distinct())}.");
                mustKeepOriginal = true;
                Save(player);
            }
            return player;
        }
        catch (JsonException failure)
        {
            Log.Error($"The save file cannot be read: {failure.Message}");
            mustKeepOriginal = true;
            return Restore();
        }
    }

    private bool Write()
    {
        if (isUnread)
            return false;

        var (path, host) = (FilePath.PlayerPath, Stage.Current.Host);
        string? failure = null;
        try
        {
            if (mustKeepOriginal && File.Exists(path))
                Log.Warning($"The save file as it was is kept as {SafeFile.KeepAside(path)}");
            mustKeepOriginal = false;
            SafeFile.Replace(path, latest, host.Disk);
        }
        catch (Exception error) when (SafeFile.IsFileFailure(error))
        {
            failure = error.Message;
            Log.Error($"The game could not be saved: {failure}");
        }
        isFileBehind = failure is not null;
        Stage.Current.PendingSaves.Note(path, failure, Write);
        return !isFileBehind;
    }

    private Player Restore()
    {
        var player = SaverLoader.Parse<Player>(latest ?? SaverLoader.Format(catalogues.NewPlayer()));
        if (!isFileBehind)
            Save(player);
        return player;
    }
}
