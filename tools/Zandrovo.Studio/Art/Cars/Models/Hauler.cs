/*
 * Paints a van around one waistline, Stripe, from which both colour bands are cut. Metalwork
 * presses the blank side panel and lays the bands before the door seams, then cuts the arches
 * through the lot. Glazing gives the cab window a cockpit and the porthole none. The kit's floor
 * of 9 matches the lowest row of the shell, so the two need to change together.
 */
using static Zandrovo.Studio.Cars.Fittings;
using static Zandrovo.Studio.Cars.Shape;

namespace Zandrovo.Studio.Cars;

/// <summary>A snub-nosed panel van with a sliding door, a porthole and a roof rack.</summary>
internal sealed class Hauler() : CarModel("hauler", "Hauler", 144, 31, 114)
{
    /// <summary>
    /// The line starts at -2 so that a copy moved 2 to the right still reaches column 0.
    /// </summary>
    private const string Stripe = "-2,43 22,43 27,43~ 30,40 40,28 43,24~ 52,24 143,24";

    public override Finish FactoryPaint { get; } = new(0x4d3352, 0xb58f80, 0xf3dcb0, 0xfff3d6, 0xffffff);

    public override Mounts Mounts { get; } =
        new(Wing: (13, 53), Scoop: (129, 33), Pipe: (1, 11), Stack: (88, 50), Sticker: (48, 14, 96, 34));

    public override BodyKit Kit => new TrailKit(this, floor: 9, bonnet: 31);

    public override void Spoiler(Coachwork piece) => piece
        .Panel("20,54 8,56 -4,59 -3,56 2,50 4,50 6,53")
        .Strip("-4,59 7,57", Finish.Plastic);

    /// <summary>
    /// Each band is a raised copy of the area under Stripe, minus that area. The Sunburst band goes
    /// first, 6 high, and the ChiliRed one, 3 high, covers its lower half: where the line is level
    /// at 43, red fills 44 to 46 and Sunburst keeps 47 to 49.
    /// </summary>
    protected override void Metalwork(Coachwork car) => car
        .Shell("3,9 1,12 1,34 3,50 4,54~ 10,54 98,54 106,54~ 110,50 122,36 136,34~ 142,32~ 142,25 142,11 140,9",
            shoulder: "0,34 120,34 136,32~ 143,28", horizon: "0,21 143,21", sill: "0,12 143,12")
        .Crease("5,51 104,51")
        .Hollow("53,38 53,47 54,48 79,48 80,47 80,38")
        .Livery(Under(Stripe).Moved(2, 6) - Under(Stripe), Paints.Sunburst)
        .Livery(Under(Stripe).Moved(1, 3) - Under(Stripe), Paints.ChiliRed)
        .Gleam(62, 22, 12)
        .Seam("49,13 49,50; 83,50 83,13 49,13; 86,50 86,13 97,13; 118,35 118,29; 7,50 7,17")
        .Arches(this, lip: 3);

    protected override void Glazing(Coachwork car) => car
        .Screen("106,52 112,52 124,37 119,36")
        .Window("89,37 89,48 102,48 104,47 113,37", streakAt: 95, Cockpit(91, 105, 38))
        .Strip("105,37 105,45", Finish.Plastic)
        .Window(Disc(18, 36, 4.4), streakAt: 15, frame: Finish.Chrome);

    protected override void Details(Coachwork car) => car
        .Strip("26,57 78,57 81,55; 26,56 26,55; 43,56 43,55; 61,56 61,55", Finish.Chrome)
        .Bumper("0,12 -1,13 -1,16 12,16 13,12")
        .Bumper("131,12 131,16 144,16 144,13 143,12")
        .Lamp(Box(1, 22, 3, 8), Finish.Ruby)
        .Lamp(Box(1, 19, 3, 3), Finish.Amber)
        .Lamp("137,24 137,28 142,28 142,24", Finish.Lamp)
        .Lamp(Box(134, 24, 2, 5), Finish.Amber)
        .Vent(Box(136, 18, 7, 4))
        .Lamp("99,55 99,56 102,56 103,55", Finish.Amber)
        .Handle(76, 31, Finish.Plastic)
        .Handle(89, 31, Finish.Plastic)
        .FuelFlap(10, 23)
        .Trim("112,35 112,42 114,42 115,41 115,35", Finish.Plastic);
}
