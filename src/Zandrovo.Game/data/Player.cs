namespace Zandrovo.Game;

/// <summary>
/// The whole save game. The file relies on the names and the order of the fields. Every list runs parallel to its
/// catalogue, and a date is in the form of <see cref="SavedDate"/>.
/// </summary>
public sealed partial class Player
{
    public string name = "";
    public int flagIndex;
    public int avatarIndex;
    public int coins;
    public int totalNumberOfRacesPlayed;
    public int numberOfRacesWon;

    /// <summary>Only kept for the file; fuel is held by each <see cref="Car"/>.</summary>
    public int petrol;
    public int selectedCarIndex = -1;

    /// <summary>The experience total.</summary>
    public int xpIndex;
    public long lastDailyClaimTime;
    public int luckyCoinTries;
    public long lastLuckyCoinResetTime;
    public int luckyBumperTries;
    public long lastLuckyBumperTryTime;
    public long adFreeEndTime;
    public string? activeAdFreePeriod;
    public Car[] cars = null!;
    public Part[] discs = null!;
    public Part[] engienes = null!;
    public Part[] exhausts = null!;
    public Part[] filters = null!;
    public Part[] intakes = null!;
    public Part[] nos = null!;
    public Part[] oils = null!;
    public Part[] others = null!;
    public Part[] paints = null!;
    public Part[] shocks = null!;
    public Part[] turbo = null!;
    public Part[] wheels = null!;
    public Part[] spoiler = null!;
    public Part[] frontBumper = null!;
    public Part[] backBumper = null!;
    public Part[] skirt = null!;
    public Part[] stickerDatas = null!;
    public Part[] wrapDatas = null!;
    public ParkingSlot[] parkingSlots = null!;

    /// <summary>The car that races, or null while none is selected.</summary>
    public Car? SelectedCar => selectedCarIndex < 0 ? null : cars[selectedCarIndex];
}
