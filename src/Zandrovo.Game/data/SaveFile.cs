using Zandrovo.Runtime;

namespace Scripts.SaveLoad;

/// <summary>The save file. Whatever is wrong with it, a load gives a usable record and the original bytes are never lost.</summary>
internal sealed class SaveFile(Catalogues catalogues)
{
    public const string Name = "player.json";

    private readonly PlayerFile file = new(
        FilePath.PlayerPath, "The save file", "The game could not be saved",
        Stage.Current.PendingSaves, Stage.Current.Host.Disk, Stage.Current.FileMends);

    /// <summary>The record that was last loaded or handed in to be saved: what to go on with when the file cannot say.</summary>
    private byte[]? latest;

    /// <summary>Writes a record. A failure is logged, and the record is written again when the game next gets the chance.</summary>
    public void Save(Player player)
    {
        latest = SaverLoader.Format(player);
        file.TryWrite(latest, out _);
    }

    public Player Load()
    {
        // After a failed write the file is older than the game, and reading it would undo the player's progress.
        if (file.IsBehind)
            return Restore();

        if (!file.TryLoad(Read, out var player, out var reason))
        {
            // Held by another program, or not the player's to read: that says nothing of what is in it. Later in a run it
            // holds what was last read or written; at the start the game waits for it, and only a file taken in that very
            // moment gets here.
            Log.Warning($"The save file cannot be opened: {reason}");
            if (latest is not null)
                return SaverLoader.Parse<Player>(latest);

            Stage.Current.Refuse($"{Name} cannot be opened: {reason}");
            return SaverLoader.Parse<Player>(SaverLoader.Format(catalogues.NewPlayer()));
        }
        if (player is null)
            return Restore();

        if (file.MustKeepOriginal)
            Save(player);
        return player;
    }

    private Player Read(byte[] bytes, List<string> faults)
    {
        var player = BadValues.Parse<Player>(bytes, faults);

        // Left blank, a name that could not be read would bring a returning player back to the name entry, whose gift
        // replaces the coins that they have.
        if (faults.Contains(nameof(Player.name)))
            player.name = SaveRepair.Nameless;
        faults.AddRange(new SaveRepair(catalogues).Mend(player));
        latest = bytes;
        return player;
    }

    private Player Restore()
    {
        var player = SaverLoader.Parse<Player>(latest ?? SaverLoader.Format(catalogues.NewPlayer()));
        if (!file.IsBehind)
            Save(player);
        return player;
    }
}
