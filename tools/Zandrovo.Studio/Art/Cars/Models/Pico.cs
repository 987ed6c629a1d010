/*
 * Paints a small hatch with plastic wheel arches and a folded canvas roof. Metalwork passes a
 * finish to Arches, which then fills the lips with it in place of body paint. Glazing joins a
 * cockpit and a rear seat into one shape behind a single window, puts a pillar across it, then
 * lays the canvas and its folds on the roof.
 */
using static Zandrovo.Studio.Cars.Fittings;
using static Zandrovo.Studio.Cars.Shape;

namespace Zandrovo.Studio.Cars;

/// <summary>A round-shouldered city hatch with a canvas roof and a wheel at each corner.</summary>
internal sealed class Pico() : CarModel("pico", "Pico", 120, 22, 94)
{
    public override Finish FactoryPaint { get; } = new(0x24405c, 0x58a39f, 0x9fe8c8, 0xd6fbdc, 0xffffff);

    public override Mounts Mounts { get; } =
        new(Wing: (22, 49), Scoop: (103, 32), Pipe: (2, 12), Stack: (92, 32), Sticker: (40, 15, 77, 32));

    public override BodyKit Kit => new StreetKit(this, front: 17, rear: 18);

    public override void Spoiler(Coachwork piece) => piece
        .Panel("26,51 14,52 4,54 5,51 10,47 13,45 16,49~ 22,50", 5)
        .Strip("4,54 14,53", Finish.Plastic);

    protected override void Metalwork(Coachwork car) => car
        .Shell("4,8 1,9~ 1,18 1,29~ 6,36 12,49~ 22,50 46,53~ 64,50 71,49~ 76,45 88,35 106,34~ 118,29~ 118,19 118,9~ 114,8",
            shoulder: "0,32 86,32 108,31~ 119,24", horizon: "0,22 119,22", sill: "0,11 119,11")
        .Gleam(58, 23, 8)
        .Seam("43,33 42,18~ 44,12~ 50,12 72,12 79,14~ 80,26 81,33")
        .Arches(this, lip: 2, Finish.Plastic);

    /// <summary>
    /// The folds are one slanted line drawn 3 times, 3 columns apart, at 32, 35 and 38, over the
    /// canvas heaped between 28 and 41.
    /// </summary>
    protected override void Glazing(Coachwork car) => car
        .Screen("69,50 74,50 90,36 85,35")
        .Screen("3,36 8,36 14,47 10,48")
        .Window("17,36 19,46~ 27,46 48,48~ 62,46 67,45~ 79,35 40,35", streakAt: 56, Cockpit(47, 68, 35) | Seat(23, 34))
        .Trim("41,35 42,47 44,47 43,35", Finish.Plastic)
        .Trim("28,51 29,53 31,54 39,54 41,52 56,52 61,51 61,50 30,50", Finish.Leather)
        .Fill(Line("32,51 31,53").Repeated(3, 3, 0), Finish.Leather[1]);

    /// <summary>
    /// The lamp disc sits a column further right than the larger chrome one, so the rim shows 2
    /// columns on the left and none on the right.
    /// </summary>
    protected override void Details(Coachwork car) => car
        .Strip("48,18 73,18; 48,17 73,17", Finish.Plastic)
        .Trim("0,14 0,18 5,18 6,14", Finish.Plastic)
        .Trim("110,14 110,18 119,18 119,14", Finish.Plastic)
        .Lamp("1,24 2,29 4,30 5,28 5,24", Finish.Ruby)
        .Lamp(Box(1, 22, 4, 2), Finish.Amber)
        .Fill(Disc(113, 27, 4.3), Finish.Chrome[2])
        .Lamp(Disc(114, 27, 3.3), Finish.Lamp)
        .Lamp(Box(114, 20, 3, 1), Finish.Amber)
        .Handle(46, 29, Finish.Chrome)
        .FuelCap(35, 29)
        .Mirror(75, 35, Finish.Ivory);
}
