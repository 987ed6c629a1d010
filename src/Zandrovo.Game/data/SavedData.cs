namespace Scripts.SaveLoad;

/// <summary>Holds the live record. A reload replaces it, so fetch it at the moment you change it.</summary>
public sealed class SavedData(Catalogues catalogues)
{
    private Player? player;

    internal SaveFile SaveFile { get; } = new(catalogues);

    public Player GetPlayer() => player ?? throw new InvalidOperationException("The save file has not been loaded yet.");

    /// <summary>Reloads the record from the save file.</summary>
    /// <param name="player">Not stored: what is held afterwards is what the file says.</param>
    public void SetPlayer(Player? player = null) => this.player = SaveFile.Load();
}
