namespace Zandrovo.Game;

/// <summary>
/// A car model: both the catalogue's entry and the player's copy of it. A part is an index into the catalogue of its
/// kind, with -1 for none. The save file relies on the names and the order of the fields.
/// </summary>
public sealed class Car
{
    public float fuelPercentage = 100;
    public string? name;
    public string? nickname;
    [NotSaved] public Sprite carPreview = null!;
    [NotSaved] public CarTemplate car = null!;
    public int carLevel;
    public int price;

    /// <summary>0 to 100: the only fuel figure that the rules use.</summary>
    public int petrol;
    [NotSaved] public int milage;
    [NotSaved] public float torque;
    [NotSaved] public float hp;
    [NotSaved] public float speed;
    [NotSaved] public float rpm;
    [NotSaved] public float minRpm;
    [NotSaved] public float rpmIncreaserate = 1000;
    [NotSaved] public float weight;
    [NotSaved] public float grip;
    [NotSaved] public float[] gearRatios = null!;
    public bool isBought;
    public int engineSoundIndex;
    public int disc = -1;
    public int engiene;
    public int exhaust = -1;
    public int filter = -1;
    public int nos = -1;
    public int paint;
    public int wrap = -1;
    public int sticker = -1;
    public int shock = -1;
    public int turbo = -1;
    public int intake = -1;
    public int leftWheel;
    public int rightWheel;
    public int oil = -1;

    /// <summary>The model's own spoiler. Like its bumpers and its skirt it is a switch: -1 hides it.</summary>
    public int spoiler = -1;
    public int universalSpoiler = -1;
    public int frontBumber = -1;
    public int backBumper = -1;
    public int skirt = -1;
    public float stickerXPosition;
    public float stickerYPosition;
    public float stickerXScale = 0.3f;
    public float stickerYScale = 0.3f;
    [NotSaved] public float baseSpeed;
    [NotSaved] public float maxSpeed;
}
