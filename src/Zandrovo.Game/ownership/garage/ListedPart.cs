namespace Scripts.Garage;

/// <summary>A catalogue's part together with the player's copy of it.</summary>
public readonly record struct ListedPart(int Index, Part Model, Part Copy)
{
    public Sprite Picture => Model.previewImage;

    /// <summary>The lists and the dialogs name a part after its picture.</summary>
    public string Name => Picture.Name;

    /// <summary>The dialogs' two lines of figures, with 0 where the kind has none.</summary>
    public string Figures => Model switch
    {
        EngienePart engine => Lines(engine.hp, engine.torque),
        TurboPart turbo => Lines(turbo.hp, turbo.torque),
        FilterPart filter => Lines(filter.hp, 0),
        _ => Lines(0, 0),
    };

    /// <summary>Every part of a kind that the live record has a copy of.</summary>
    public static IEnumerable<ListedPart> AllOf(Parts parts)
    {
        var data = DataManager.Live;
        return data.GetPart(parts)!.Zip(data.GetSavedPart(parts, data.Player)!)
            .Select((pair, index) => new ListedPart(index, pair.First, pair.Second));
    }

    public static IEnumerable<ListedPart> BoughtOf(Parts parts) => AllOf(parts).Where(part => part.Copy.isBought);

    public static ListedPart At(Parts parts, int index) => AllOf(parts).ElementAt(index);

    /// <summary>How a dialog introduces the part.</summary>
    public string DescribeTo(Player player) => $"Hi, {player.name} \nName: {Name} \n{Figures}";

    private static string Lines(int hp, float torque) => $"Hp: {hp} \nTorque: {torque} \n";
}
