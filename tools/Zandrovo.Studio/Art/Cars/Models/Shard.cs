using static Zandrovo.Studio.Cars.Fittings;
using static Zandrovo.Studio.Cars.Shape;

namespace Zandrovo.Studio.Cars;

/// <summary>A mid-engined wedge drawn with a ruler: one line from nose to roof, louvres behind.</summary>
internal sealed class Shard() : CarModel("shard", "Shard", 154, 30, 114)
{
    public override Finish FactoryPaint { get; } = new(0x1f3a66, 0x4ba3c4, 0x93eef5, 0xd6fffb, 0xffffff);

    public override Mounts Mounts { get; } = new(Wing: (11, 32), Scoop: (120, 26), Pipe: (4, 15), Stack: (30, 32), Sticker: (62, 10, 98, 25));

    public override BodyKit Kit => new TrackKit(this, front: 10, rear: 14);

    public override void Spoiler(Coachwork piece) => piece
        .Panel("12,33 5,41 9,41 19,34", 3)
        .Panel("-4,46 -2,41 17,41 12,43", 5)
        .Strip("-4,46 0,45", Finish.Plastic);

    protected override void Metalwork(Coachwork car)
    {
        Shape arch = "-14,3 -14,17 -7,25 7,25 14,17 14,3";
        car.Shell("10,8 2,15 3,22 0,32 2,33 24,34 58,39 80,39 112,29 121,28 153,16 153,14 149,11 151,6 16,6",
                shoulder: "0,30 44,31 72,26 104,26 116,27 153,15", horizon: "0,22 50,20 100,16 153,13", sill: "0,10 153,9")
            .Hollow("47,12 50,26 90,21")
            .Gleam(82, 18, 8)
            .Seam("64,28 61,20 66,10 94,10 98,26; 130,24 132,21 142,18")
            .Livery(Under("0,10 153,9"), Finish.Plastic)
            .Arch(arch.Moved(RearAxle, 0))
            .Arch(arch.Moved(FrontAxle, 0));
    }

    protected override void Glazing(Coachwork car) => car
        .Screen("79,39 84,39 113,29 104,28")
        .Window("54,33 60,36 77,36 97,28 72,28", streakAt: 72, Cockpit(66, 84, 28))
        .Strip("63,31 65,36", Finish.Plastic)
        .Trim(((Shape)"20,34 20,36 25,35").Repeated(5, 7, 1), Finish.Plastic);

    protected override void Details(Coachwork car) => car
        .Fill("48,14 50,25 59,24 57,16", Palette.Ink)
        .Sheet(Line("50,22 72,22; 49,19 70,19; 49,16 60,16"), 6)
        .Vent("40,31 42,33 49,33 53,30")
        .Lamp("1,27 1,29 10,29 8,27", Finish.Ruby)
        .Vent("3,17 3,23 9,23 12,17")
        .Lamp("139,19 141,19 151,15 146,16", Finish.Xenon)
        .Lamp(Box(132, 16, 3, 1), Finish.Amber)
        .Vent("138,9 141,12 150,12 149,9")
        .Mirror(92, 28, Finish.Plastic);
}
