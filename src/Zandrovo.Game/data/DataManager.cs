using Scripts.SaveLoad;

namespace Zandrovo.Game;

/// <summary>The data service: the catalogues and the live save game, from the first scene to the end of the run.</summary>
public sealed class DataManager(Catalogues catalogues) : Component
{
    public readonly SavedData savedData = new(catalogues);

    /// <summary>The car being tuned, or -1; it lasts only for the run.</summary>
    public int garageCarIndex;

    public static DataManager? Instance { get => field is { IsAlive: true } ? field : null; private set; }

    /// <summary><see cref="Instance"/>, for the many that only ever run after the first scene.</summary>
    public static DataManager Live => Instance ?? throw new InvalidOperationException("The data service has not been created.");

    /// <summary>The live record. A reload replaces it, so never keep it, or anything in it, beyond the current call.</summary>
    public Player Player => savedData.GetPlayer();

    public Disc Discs => catalogues.Get<Disc>();

    public Engiene Engienes => catalogues.Get<Engiene>();

    public Exhaust Exhausts => catalogues.Get<Exhaust>();

    public Filter Filters => catalogues.Get<Filter>();

    public Intake Intakes => catalogues.Get<Intake>();

    public Nos Nos => catalogues.Get<Nos>();

    public Oil Oil => catalogues.Get<Oil>();

    public Others Others => catalogues.Get<Others>();

    public Paint Paints => catalogues.Get<Paint>();

    public Shock Shocks => catalogues.Get<Shock>();

    public Turbo Turbo => catalogues.Get<Turbo>();

    public Wheel Wheels => catalogues.Get<Wheel>();

    public Spoiler Spoilers => catalogues.Get<Spoiler>();

    public FrontBumper FrontBumpers => catalogues.Get<FrontBumper>();

    public BackBumper BackBumpers => catalogues.Get<BackBumper>();

    public Skirt Skirts => catalogues.Get<Skirt>();

    public CarData CarData => catalogues.CarData;

    public AvatarData AvatarData => catalogues.AvatarData;

    public FlagData FlagData => catalogues.FlagData;

    public XPData XPData => catalogues.XPData;

    public Stickers Stickers => catalogues.Get<Stickers>();

    public Wraps Wraps => catalogues.Get<Wraps>();

    public ParkingData ParkingData => catalogues.ParkingData;

    public SavedData GetSavedData() => savedData;

    /// <summary>Writes a record, whole and at once. A failure is logged, leaves the old file as it was and is tried again later.</summary>
    public void SavePlayerData(Player player) => savedData.SaveFile.Save(player);

    /// <summary>Fetches the live record, changes it and saves it.</summary>
    public void Change(Action<Player> change)
    {
        change(Player);
        SavePlayerData(Player);
    }

    /// <summary>The player's list of the kind that a catalogue names, or null if it names none.</summary>
    public Part[]? GetSavedPart(Parts parts, Player player) => PartKind.Of(parts)?.ListOf(player);

    /// <summary>The game's own list of the kind that a catalogue names, or null if it names none.</summary>
    public Part[]? GetPart(Parts parts) => PartKind.Of(parts) is { } kind ? catalogues.PartsOf(kind.Catalogue) : null;

    public void SetGarageCarIndex(int carIndex) => garageCarIndex = carIndex;

    public int GetGarageCarIndex() => garageCarIndex;

    /// <summary>Writes the record of a first start, unless there is a save file.</summary>
    public void InitializeData()
    {
        if (!File.Exists(FilePath.PlayerPath))
            SavePlayerData(catalogues.NewPlayer());
    }

    public void LoadData() => savedData.SetPlayer();

    protected override void OnCreate()
    {
        if (!Singleton.Claim(this, Instance))
            return;

        Instance = this;
        InitializeData();
        LoadData();
    }
}
