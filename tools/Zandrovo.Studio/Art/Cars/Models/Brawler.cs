using static Zandrovo.Studio.Cars.Fittings;
using static Zandrovo.Studio.Cars.Shape;

namespace Zandrovo.Studio.Cars;

/// <summary>A fastback muscle car with swelling hips, a shark nose and its tail in the air.</summary>
internal sealed class Brawler() : CarModel("brawler", "Brawler", 158, 37, 126)
{
    public override Finish FactoryPaint { get; } = new(0x59304a, 0xc9805e, 0xffc48a, 0xffe6bd, 0xffffff);

    public override Mounts Mounts { get; } = new(Wing: (11, 33), Scoop: (125, 33), Pipe: (7, 13), Stack: (110, 30), Sticker: (55, 12, 108, 29));

    public override BodyKit Kit => new DragKit(this, front: 14, rear: 16);

    public override void Spoiler(Coachwork piece) => piece
        .Panel("1,33 -4,42 -1,42 6,36~ 19,35 19,34")
        .Strip("-4,42 -1,42", Finish.Chrome);

    protected override void Metalwork(Coachwork car) => car
        .Shell("7,13 2,18 2,26 0,35 8,34 22,35 42,41~ 56,45~ 70,45 84,45~ 89,43 103,32 140,31~ 157,28 154,22 154,15 148,9 140,7 54,8 22,10",
            shoulder: "0,31 22,31~ 38,34~ 56,28~ 80,28 126,30~ 157,26", horizon: "0,24 36,25~ 62,19~ 100,20~ 157,21", sill: "0,14 50,11 157,10")
        .Panel("110,32 116,34 134,34 137,31", 5)
        .Livery("9,12 9,36 14,36 14,12", Finish.Plastic)
        .Livery(Line("16,12 16,36; 7,12 7,36"), Finish.Plastic)
        .Livery("108,32 116,35 137,35 150,30 140,30", Finish.Plastic)
        .Hollow("60,16 57,25 84,24 86,22~ 74,18")
        .Gleam(88, 21, 7)
        .Seam("66,31 64,22~ 66,11 104,11 106,22~ 103,30")
        .Gills("57,18 55,24", 2, 3, 0)
        .Arches(this);

    protected override void Glazing(Coachwork car) => car
        .Screen("86,44 90,44 105,33 100,32")
        .Screen("26,36 30,35 52,42 50,45")
        .Window("50,35 56,41~ 66,41 81,42~ 85,40 95,32 60,32 53,32~ 50,35", streakAt: 74, Cockpit(68, 86, 32), Finish.Chrome)
        .Strip("65,32 66,40", Finish.Chrome);

    protected override void Details(Coachwork car) => car
        .Fill(Box(134, 32, 2, 2), Palette.Ink)
        .Strip("54,9 109,8", Finish.Chrome)
        .Bumper("1,17 0,19 0,21 7,21 10,18 10,17")
        .Bumper("146,15 145,18 157,18 157,16 155,15")
        .Lamp("1,25 1,29 4,29 4,25", Finish.Ruby)
        .Vent("150,20 150,26 156,26 154,20")
        .Lamp("152,22 152,25 155,25 154,22", Finish.Lamp)
        .Lamp(Box(144, 22, 3, 1), Finish.Amber)
        .Handle(68, 26, Finish.Chrome)
        .FuelCap(21, 28)
        .Mirror(92, 32, Finish.Chrome);
}
