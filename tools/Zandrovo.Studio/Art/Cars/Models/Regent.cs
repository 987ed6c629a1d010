/*
 * Paints a four-door car, where the door seams and the window pillar have to agree. Metalwork lays
 * a plastic roof and a chrome side strip on the shell, then cuts the arches through the strip.
 * Glazing shows a cockpit and a rear seat behind one long window and then splits it with the
 * pillar. Details builds the nose from a chrome grille with a line drawn over it.
 */
using static Zandrovo.Studio.Cars.Fittings;
using static Zandrovo.Studio.Cars.Shape;

namespace Zandrovo.Studio.Cars;

/// <summary>A long formal saloon: four doors, an upright grille and chrome wherever it would stick.</summary>
internal sealed class Regent() : CarModel("regent", "Regent", 158, 38, 128)
{
    public override Finish FactoryPaint { get; } = new(0x392f66, 0x8a79b8, 0xcdbcee, 0xf0e4ff, 0xffffff);

    public override Mounts Mounts { get; } =
        new(Wing: (12, 31), Scoop: (132, 32), Pipe: (2, 11), Stack: (117, 30), Sticker: (56, 13, 110, 30));

    public override BodyKit Kit => new StreetKit(this, front: 17, rear: 17);

    public override void Spoiler(Coachwork piece) => piece
        .Panel("3,31 -1,37 3,37 8,34~ 19,33 19,32")
        .Panel("49,48 40,49 41,47 45,45", 5);

    /// <summary>
    /// The seam at column 77 parts the two doors and meets the middle of the pillar in Glazing,
    /// columns 76 to 78; move one and the other must follow. A lip of 1 leaves the edge of the
    /// opening undarkened, where a wider lip dims it by one step.
    /// </summary>
    protected override void Metalwork(Coachwork car) => car
        .Shell(
            "8,10 2,13 1,22 1,32~ 7,32 29,33 34,34~ 43,45 45,48~ 52,48 90,48 94,48~ 97,45 110,34 140,33~ 153,31 155,29 155,13 150,9 142,8 24,8",
            shoulder: "0,28 20,30~ 40,30 126,30 140,30~ 157,28", horizon: "0,22 157,22", sill: "0,11 157,11")
        .Livery("29,34 42,49 93,50 94,47 50,46 47,34", Finish.Plastic)
        .Gleam(88, 23, 7)
        .Seam("48,33 49,28; 55,20 57,11 108,11 110,20 109,32; 77,33 77,11; 6,29 6,26")
        .Strip("3,18 154,18", Finish.Chrome)
        .Arches(this, lip: 1, Finish.Chrome);

    protected override void Glazing(Coachwork car) => car
        .Screen("93,47 98,47 112,35 107,34")
        .Screen("30,35 35,35 43,45 40,46")
        .Window("48,34 52,44 54,45 89,45 91,44 102,34", streakAt: 83, Cockpit(79, 94, 34) | Seat(54, 34), Finish.Chrome)
        .Trim(Box(76, 34, 3, 12), Finish.Plastic)
        .Lamp(Box(44, 37, 1, 4), Finish.Lamp);

    protected override void Details(Coachwork car) => car
        .Strip("29,34 46,34", Finish.Chrome)
        .Trim("154,17 154,31 156,31 157,29 157,17", Finish.Chrome)
        .Fill(Line("156,18 156,28"), Finish.Chrome[1])
        .Strip("153,32 153,34 152,35", Finish.Amber)
        .Bumper("1,12 -1,14 -1,16 20,16 20,12")
        .Bumper("145,12 145,16 158,16 158,14 156,12")
        .Lamp("1,21 1,26 6,26 7,21", Finish.Ruby)
        .Lamp(Box(149, 23, 4, 5), Finish.Lamp)
        .Lamp(Box(146, 23, 2, 5), Finish.Amber)
        .Handle(53, 27, Finish.Chrome)
        .Handle(80, 27, Finish.Chrome)
        .FuelFlap(17, 23)
        .Mirror(99, 34, Finish.Chrome);
}
