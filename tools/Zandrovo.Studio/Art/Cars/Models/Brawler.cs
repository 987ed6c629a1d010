/*
 * Paints one car side-on in pixels, x running from the tail and y up from the road. Metalwork lays
 * the shell, then the paint and seams, then the arches; Glazing and Details hold marks that sit on
 * that metal and need it beneath them. Spoiler draws on a piece its caller supplies, and Kit hands
 * the same car to a drag kit.
 */
using static Zandrovo.Studio.Cars.Fittings;
using static Zandrovo.Studio.Cars.Shape;

namespace Zandrovo.Studio.Cars;

/// <summary>A fastback muscle car with swelling hips, a shark nose and its tail in the air.</summary>
internal sealed class Brawler() : CarModel("brawler", "Brawler", 158, 37, 126)
{
    public override Finish FactoryPaint { get; } = new(0x59304a, 0xc9805e, 0xffc48a, 0xffe6bd, 0xffffff);

    /// <summary>
    /// Sticker columns 55 to 108 fit between the arches: axles at 37 and 126, with a 14-pixel half
    /// opening and a 2-pixel lip, put the lips at 53 and 110.
    /// </summary>
    public override Mounts Mounts { get; } =
        new(Wing: (11, 33), Scoop: (124, 33), Pipe: (1, 17), Stack: (110, 30), Sticker: (55, 12, 108, 29));

    public override BodyKit Kit => new DragKit(this, front: 14, rear: 16);

    public override void Spoiler(Coachwork piece) => piece
        .Panel("1,33 -4,42 -1,42 6,36~ 19,35 19,34")
        .Strip("-4,42 -1,42", Finish.Chrome);

    /// <summary>
    /// The arches must close the chain, as they fill the wells with ink over any paint laid there.
    /// The tail band's thin lines stand 2 pixels off it, at 7 and 16.
    /// </summary>
    protected override void Metalwork(Coachwork car) => car
        .Shell("7,13 2,18 2,26 0,35 8,34 22,35 42,41~ 56,45~ 70,45 84,45~ 89,43 103,32 140,31~ 157,28 154,22 154,15 148,9 140,8 54,8 22,10",
            shoulder: "0,31 22,31~ 38,34~ 54,28~ 70,28 136,28 150,28~ 157,26",
            horizon: "0,23 36,24~ 54,20~ 70,20 157,20", sill: "0,14 30,11 157,11")
        .Panel("110,32 116,34 134,34 137,31", 5)
        .Livery("9,12 9,36 14,36 14,12", Finish.Plastic)
        .Livery(Line("16,12 16,36; 7,12 7,36"), Finish.Plastic)
        .Livery("108,32 116,35 137,35 150,30 140,30", Finish.Plastic)
        .Gleam(80, 21, 7)
        .Seam("66,31 66,13 68,11 103,11 105,13 105,30")
        .Gills("55,22 57,26", 3, 3, 0)
        .Arches(this);

    protected override void Glazing(Coachwork car) => car
        .Screen("86,44 90,44 105,33 100,32")
        .Screen("26,36 30,35 52,42 50,45")
        .Window("50,35 56,41~ 66,41 81,42~ 85,40 95,32 60,32 53,32~ 50,35", streakAt: 74, Cockpit(68, 86, 32), Finish.Chrome)
        .Strip("65,32 66,40", Finish.Chrome);

    protected override void Details(Coachwork car) => car
        .Fill(Box(134, 32, 2, 2), Palette.Ink)
        .Strip("54,8 109,8", Finish.Chrome)
        .Bumper("1,17 0,19 0,21 7,21 10,18 10,17")
        .Bumper("146,15 145,18 157,18 157,16 155,15")
        .Lamp("1,25 1,29 4,29 4,25", Finish.Ruby)
        .Vent("150,20 150,26 156,26 154,20")
        .Lamp("152,22 152,25 155,25 154,22", Finish.Lamp)
        .Lamp(Box(144, 22, 3, 1), Finish.Amber)
        .Handle(69, 26, Finish.Chrome)
        .FuelCap(21, 28)
        .Mirror(92, 32, Finish.Chrome);
}
