/*
 * Paints a pickup from the far side forward: BedLoad first, then the shell, whose bed side hides
 * the lower part of the tyre. The arches are angular, so Metalwork passes its own opening to Arch
 * instead of using Arches. Details sets the grille before the lamps because they overlap.
 */
using static Zandrovo.Studio.Cars.Fittings;
using static Zandrovo.Studio.Cars.Shape;

namespace Zandrovo.Studio.Cars;

/// <summary>A square-jawed pickup on tall springs, with a roll bar and a spare tyre in the bed.</summary>
internal sealed class Mule() : CarModel("mule", "Mule", 154, 34, 124)
{
    public override Finish FactoryPaint { get; } = new(0x2c3566, 0x6689bd, 0xa6d2f2, 0xd9f1ff, 0xffffff);

    public override Mounts Mounts { get; } =
        new(Wing: (11, 36), Scoop: (128, 36), Pipe: (1, 13), Stack: (68, 50), Sticker: (54, 17, 104, 34));

    public override BodyKit Kit => new TrailKit(this, floor: 12, bonnet: 36);

    public override void Spoiler(Coachwork piece) => piece
        .Panel("1,37 -2,44 2,44 8,40~ 22,39 22,37")
        .Strip("-2,44 2,44", Finish.Plastic);

    protected override void Metalwork(Coachwork car)
    {
        // Offsets from an axle. The opening reaches down to row 10, but the ink starts at the
        // lowest body row inside it, 13.
        Shape arch = "-17,10 -15,23 -13,28~ -8,28 8,28 13,28~ 15,23 17,10";
        BedLoad(car);
        // The running board follows the arches: its ends, at columns 50 and 107, touch their
        // corners, and this way the arches take their floor from the body alone.
        car.Shell("3,15 1,17 1,36 2,37 62,37 64,51 65,54~ 69,54 93,54 97,54~ 99,51 109,38 140,37 151,36~ 152,33 152,16 150,13 18,13",
                shoulder: "0,34 140,34 153,33", horizon: "0,24 153,24", sill: "0,16 153,16")
            .Livery(Box(0, 20, 154, 9), Finish.Ivory)
            .Crease("2,29 151,29; 2,19 151,19")
            .Gleam(82, 25, 9)
            .Fill(Line("61,13 61,37"), Palette.Ink)
            .Seam("70,37 70,17 72,15 103,15 105,18 106,37; 6,36 6,18")
            .Arch(arch.Moved(RearAxle, 0), lip: 2)
            .Arch(arch.Moved(FrontAxle, 0), lip: 2)
            .Trim(Box(50, 10, 58, 2) | "56,8 54,10 76,10 74,8", Finish.Plastic);
    }

    protected override void Glazing(Coachwork car) => car
        .Screen("96,52 101,52 111,39 106,38")
        .Window("72,39 72,49 73,50 91,50 93,49 101,39", streakAt: 80, Cockpit(74, 92, 40), Finish.Chrome)
        .Strip("93,39 93,48", Finish.Chrome);

    protected override void Details(Coachwork car) => car
        .Strip("2,37 60,37", Finish.Plastic)
        .Bumper("0,14 -1,15 -1,18 9,18 10,14")
        .Bumper("143,14 143,19 154,19 154,16 152,14")
        .Lamp(Box(1, 26, 3, 7), Finish.Ruby)
        .Trim(Box(150, 21, 4, 13), Finish.Chrome)
        .Lamp(Box(148, 27, 5, 5), Finish.Lamp)
        .Lamp(Box(147, 23, 5, 2), Finish.Amber)
        .Handle(73, 32, Finish.Chrome)
        .FuelCap(55, 31)
        .Mirror(99, 39, Finish.Chrome);

    /// <summary>
    /// Three discs share one centre, largest first: radii 6.3 and 5.3 leave a thin dark ring round
    /// the chrome. The tyre tops out at row 45 and the bed side at 37, so 8 rows of it show.
    /// </summary>
    private static void BedLoad(Coachwork car) => car
        .Trim(Disc(29, 35, 10.4), Finish.Plastic)
        .Fill(Disc(29, 35, 6.3), Palette.Ink)
        .Trim(Disc(29, 35, 5.3), Finish.Chrome)
        .Trim("42,38 55,53 59,53 59,38 58,38 58,51 55,51 44,38", Finish.Chrome)
        .Trim(Disc(57, 56, 2.3), Finish.Plastic)
        .Lamp(Box(59, 54, 2, 5), Finish.Lamp);
}
