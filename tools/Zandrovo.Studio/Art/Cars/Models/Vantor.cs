/*
 * Paints a long coupe whose haunches come from shading as well as outline: the horizon given to
 * Shell climbs near both axles and drops to row 17 between them. Metalwork adds a crease that
 * Details carries on in chrome over the side vent. The arches use a smaller radius than the
 * default, and the low trim is sized to fit around them.
 */
using static Zandrovo.Studio.Cars.Fittings;
using static Zandrovo.Studio.Cars.Shape;

namespace Zandrovo.Studio.Cars;

/// <summary>A grand tourer that is nearly all bonnet, with the cabin tucked back between its haunches.</summary>
internal sealed class Vantor() : CarModel("vantor", "Vantor GT", 156, 31, 124)
{
    public override Finish FactoryPaint { get; } = new(0x272c52, 0x6e7ca6, 0xb9c6de, 0xe6eefa, 0xffffff);

    public override Mounts Mounts { get; } =
        new(Wing: (11, 31), Scoop: (116, 30), Pipe: (2, 16), Stack: (102, 29), Sticker: (48, 11, 96, 28));

    public override BodyKit Kit => new TrackKit(this, front: 12, rear: 14);

    public override void Spoiler(Coachwork piece) => piece
        .Trim("8,33 5,39 7,39 12,33", Finish.Plastic)
        .Panel("-3,42 -2,39 8,38~ 16,39 8,41", 5);

    /// <summary>
    /// The crease lights row 23 and darkens row 22, and the chrome strip over the vent runs along
    /// 23 too, so they read as one line.
    /// </summary>
    protected override void Metalwork(Coachwork car) => car
        .Shell("8,9 2,12~ 1,18 3,24 1,32 10,32 28,37~ 42,43~ 56,43 68,43~ 74,40 91,32 124,31~ 142,27 155,23~ 155,17 153,11 154,6 20,6",
            shoulder: "0,30 14,30~ 30,33~ 46,28~ 60,28 120,28 140,27~ 155,20",
            horizon: "0,20 30,24~ 48,17~ 64,17 96,17 124,22~ 155,16", sill: "0,13 30,10 155,10")
        .Crease("72,23 96,23")
        .Gleam(60, 18, 10)
        .Seam("52,30 52,20 52,10~ 60,10 85,10 88,10~ 88,14 88,30")
        .Arches(this, radius: 13.7);

    protected override void Glazing(Coachwork car) => car
        .Screen("69,43 75,43 94,32 88,32")
        .Screen("15,34 19,33 39,40 38,43")
        .Window("35,34 45,39~ 55,39 65,40~ 70,37 81,32 52,31 42,32~ 35,34", streakAt: 60, Cockpit(53, 71, 31), Finish.Chrome)
        .Strip("49,32 48,38", Finish.Plastic);

    /// <summary>
    /// The low trim covers columns 46 to 109 and 139 to 155: a 13-pixel half opening and a 2-pixel
    /// lip around axles at 31 and 124 set the inner ends, and 155 is the last column.
    /// </summary>
    protected override void Details(Coachwork car) => car
        .Vent("95,25 105,25 102,19 99,19")
        .Strip("92,23 105,23", Finish.Chrome)
        .Lamp("2,26 2,28 13,28 8,26", Finish.Ruby)
        .Lamp("140,25 146,24 151,22 152,20 146,21", Finish.Xenon)
        .Vent("149,10 148,16 155,17 155,10")
        .Strip("148,17 155,17", Finish.Chrome)
        .Trim("2,13 12,11 16,7 9,8", Finish.Plastic)
        .Trim(Box(139, 5, 17, 2) | Box(46, 5, 64, 2), Finish.Plastic)
        .Handle(55, 25, Finish.Chrome)
        .FuelCap(20, 29)
        .Mirror(78, 31);
}
