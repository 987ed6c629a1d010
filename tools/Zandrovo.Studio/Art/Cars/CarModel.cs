namespace Zandrovo.Studio.Cars;

/// <summary>One model's drawing. Its figures are pixels from the tail and up from the road.</summary>
internal abstract class CarModel(string id, string name, int length, int rearAxle, int frontAxle)
{
    public const int AxleHeight = 12;

    /// <summary>Every model, in catalogue order.</summary>
    public static readonly CarModel[] All =
    [
        new Pico(), new Hauler(), new Mule(), new Regent(), new Gravel(), new Brawler(),
        new Breeze(), new Kitsa(), new Vantor(), new Shard(), new Zenith(),
    ];

    public string Id => id;

    public string Name => name;

    public int Length => length;

    public int RearAxle => rearAxle;

    public int FrontAxle => frontAxle;

    /// <summary>Always light, because an opponent's body is multiplied by a strong tint.</summary>
    public abstract Finish FactoryPaint { get; }

    public abstract Mounts Mounts { get; }

    public abstract BodyKit Kit { get; }

    public Coachwork Body() => Piece(car =>
    {
        Metalwork(car);
        Glazing(car);
        Details(car);
    });

    /// <summary>Draws something that lines up with this body.</summary>
    public Coachwork Piece(Action<Coachwork> draw)
    {
        var piece = new Coachwork(length);
        draw(piece);
        return piece;
    }

    /// <summary>The kit's spoiler, which is never shared between models.</summary>
    public abstract void Spoiler(Coachwork piece);

    protected abstract void Metalwork(Coachwork car);

    protected abstract void Glazing(Coachwork car);

    protected abstract void Details(Coachwork car);
}
