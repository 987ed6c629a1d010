namespace Scripts.SaveLoad;

/// <summary>The save file. Whatever is wrong with it, a load gives a usable record and the original bytes are never lost.</summary>
internal sealed class SaveFile(Catalogues catalogues)
{
    /// <summary>The record that was last loaded or handed in to be saved: what to go on with when the file cannot say.</summary>
    private byte[]? latest;
    private bool isFileBehind;
    private bool mustKeepOriginal;

    /// <summary>Writes a record. A failure is logged, and the record is written again when the game next gets the chance.</summary>
    public void Save(Player player)
    {
        latest = SaverLoader.Format(player);
        Write();
    }

    public Player Load()
    {
        // After a failed write the file is older than the game, and reading it would undo the player's progress.
        if (isFileBehind || !File.Exists(FilePath.PlayerPath))
            return Restore();

        try
        {
            var bytes = File.ReadAllBytes(FilePath.PlayerPath);
            var player = SaverLoader.Parse<Player>(bytes);
            latest = bytes;
            if (new SaveRepair(catalogues).Mend(player) is [_, ..] faults)
            {
                Log.Warning($"The save file was mended: {string.Join(", ", faults)}.");
                mustKeepOriginal = true;
                Save(player);
            }
            return player;
        }
        catch (Exception failure) when (SaverLoader.IsReadFailure(failure))
        {
            Log.Error($"The save file cannot be read: {failure.Message}");
            mustKeepOriginal = true;
            return Restore();
        }
    }

    private bool Write()
    {
        var (path, host) = (FilePath.PlayerPath, Stage.Current.Host);
        try
        {
            if (mustKeepOriginal && File.Exists(path))
                Log.Warning($"The save file as it was is kept as {SafeFile.KeepAside(path)}");
            mustKeepOriginal = false;
            SafeFile.Replace(path, latest, host.Disk);
            isFileBehind = false;
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            isFileBehind = true;
            Log.Error($"The game could not be saved: {failure.Message}");
        }
        Stage.Current.PendingSaves.Note(path, !isFileBehind, Write);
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
