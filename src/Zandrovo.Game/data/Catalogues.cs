/*
 * Reads the catalogues through CatalogueReader in order of dependence and stops with a
 * ContentException at the first fault. Parts come first, because a car's part indices are checked
 * against them; cars come next, because parking bays refer to them by index. Check turns a bad
 * entry into an error that names the file and the entry, with the FaultOf methods supplying the
 * rules for parts and cars. Callers get the result from Of or Current, and NewPlayer builds a
 * first record from the same arrays.
 */
using System.Text.Json;

namespace Zandrovo.Game;

/// <summary>The catalogues that the save game is made from, read and checked once, before the first scene.</summary>
public sealed class Catalogues
{
    private const string AvatarsFile = "catalogues/avatars.json";
    private const string BadgesFile = "catalogues/badges.json";
    private const string FlagsFile = "catalogues/flags.json";
    private const string CarsFile = "catalogues/cars.json";
    private const string ParkingFile = "catalogues/parking.json";

    /// <summary>The radio's tracks, in content/catalogues: the one catalogue that the game can do without.</summary>
    internal const string PlaylistFile = "playlist.json";

    /// <summary>
    /// Keyed by the exact catalogue class that PartKind names, which is what makes the casts in Get
    /// hold.
    /// </summary>
    private readonly Dictionary<Type, Parts> partCatalogues = [];

    private Catalogues(ContentLibrary content)
    {
        var reader = CatalogueReader.Of(content);
        // Must finish before the cars are checked: their FaultOf looks into these catalogues. A
        // new PartKind needs a JSON file of its name here.
        foreach (var kind in PartKind.All)
        {
            var file = $"catalogues/parts/{kind.File}.json";
            partCatalogues[kind.Catalogue] = (Parts)reader.Read(file, kind.Catalogue);
            Check(file, PartsOf(kind.Catalogue), FaultOf);
        }

        var cars = reader.Read<Car[]>(CarsFile);
        // Comes before the engine sounds are loaded, since they read car.car.Id and a missing
        // template must be reported first.
        Check(CarsFile, cars, FaultOf);
        // The sounds keep the order of the cars, because CarData finds a sound by car index.
        CarData = new CarData
        {
            wheel = Get<Wheel>(),
            cars = cars,
            engineSounds = [.. cars.Select(car => content.Sound($"engines/{car.car.Id}"))],
        };
        ParkingData = reader.Read<ParkingData>(ParkingFile);
        // A bay may hold -1 or a valid index: with 12 cars, -1 to 11 pass, while -2 and 12 are
        // faults.
        Check(ParkingFile, ParkingData.parkingSlots,
            bay => bay.carIndex < -1 || bay.carIndex >= cars.Length ? "carIndex names no car." : null);
        AvatarData = reader.Read<AvatarData>(AvatarsFile);
        Check(AvatarsFile, AvatarData.avatars);
        FlagData = reader.Read<FlagData>(FlagsFile);
        Check(FlagsFile, FlagData.flags);
        XPData = reader.Read<XPData>(BadgesFile);
        Check(BadgesFile, [.. XPData.XPs]);
        BodyKit = reader.Read<BodyPartsPreviewImages>("catalogues/body-kit.json");
        CheckReadLater(content);
    }

    public static Catalogues Current => Of(Assets.Content);

    public CarData CarData { get; }

    public ParkingData ParkingData { get; }

    public AvatarData AvatarData { get; }

    public FlagData FlagData { get; }

    public XPData XPData { get; }

    public BodyPartsPreviewImages BodyKit { get; }

    /// <exception cref="ContentException">A catalogue is missing or wrong.</exception>
    public static Catalogues Of(ContentLibrary content) => content.Asset("", () => new Catalogues(content));

    /// <summary>
    /// Asking for a type that no PartKind lists, such as Parts itself, throws KeyNotFoundException.
    /// </summary>
    public T Get<T>() where T : Parts => (T)partCatalogues[typeof(T)];

    public Parts Get(PartKind kind) => partCatalogues[kind.Catalogue];

    /// <summary>The record of a first start. It is made of the catalogues' own entries, so it is for writing, not for changing.</summary>
    public Player NewPlayer()
    {
        // The arrays are shared, not copied: setting petrol on this player's first car would
        // change the catalogue's entry too.
        var player = new Player { cars = CarData.cars, parkingSlots = ParkingData.parkingSlots };
        foreach (var kind in PartKind.All)
            kind.ListOf(player) = PartsOf(kind.Catalogue);
        return player;
    }

    internal Part[] PartsOf(Type catalogue) => partCatalogues[catalogue].Entries;

    /// <summary>
    /// The other catalogues are read where they are used. A damaged one stops the start, rather than a game in its middle.
    /// </summary>
    private static void CheckReadLater(ContentLibrary content)
    {
        // Comments and trailing commas are allowed because CatalogueReader allows them; a stricter
        // check would refuse files that load well.
        var options = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        foreach (var file in content.Files("catalogues", "*.json").Where(file => file != $"catalogues/{PlaylistFile}"))
        {
            try
            {
                // Proves the syntax only. A well-formed file with an unknown member passes here
                // and fails when CatalogueReader reads it into its type.
                JsonDocument.Parse(File.ReadAllText(content.PathOf(file)), options).Dispose();
            }
            catch (JsonException failure)
            {
                throw new ContentException($"{file} is damaged: {failure.Message}", failure);
            }
        }
    }

    private static void Check<T>(string file, T[] entries, Func<T, string?>? faultOf = null)
    {
        if (entries.Length == 0)
            throw new ContentException($"{file} has no entries.");

        foreach (var (index, entry) in entries.Index())
        {
            // Null is tested first, so faultOf can rely on an entry. Without a faultOf, only null
            // counts as a fault. The reported index starts at 0.
            if ((entry is null ? "It is null." : faultOf?.Invoke(entry)) is { } fault)
                throw new ContentException($"{file}, entry {index}: {fault}");
        }
    }

    private static string? FaultOf(Part part) => part switch
    {
        { previewImage: null } => "previewImage is missing.",
        ExhaustPart { exhaustPrefab: null } => "exhaustPrefab is missing.",
        NosPart { flame: null } => "flame is missing.",
        _ => null,
    };

    /// <summary>
    /// The order of the arms matters: LoadPictures is called on car.car, which the first arm has
    /// shown to be present. Part slots are tested before it, and the first invalid one names the
    /// fault. A milage of 0 is refused like a missing one, since an omitted number reads as 0.
    /// </summary>
    private string? FaultOf(Car car) => car switch
    {
        { name: null } or { car: null } or { carPreview: null } => "name, car and carPreview are all needed.",
        { gearRatios: null or [] } or { milage: <= 0 } => "gearRatios and milage are both needed.",
        _ when PartSlot.All.FirstOrDefault(slot => !slot.IsValid(car, this)) is { } slot => $"{slot.Name} names no part.",
        _ => car.car.LoadPictures(Get<Paint>(), Get<Wraps>()),
    };
}
