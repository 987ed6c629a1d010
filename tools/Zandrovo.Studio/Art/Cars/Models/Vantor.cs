using static Zandrovo.Studio.Cars.Fittings;
using static Zandrovo.Studio.Cars.Shape;

namespace Zandrovo.Studio.Cars;

/// <summary>A grand tourer that is nearly all bonnet, with the cabin tucked back between its haunches.</summary>
internal sealed class Vantor() : CarModel("vantor", "Vantor GT", 156, 31, 124)
{
    public override Finish FactoryPaint { get; } = new(0x272c52, 0x6e7ca6, 0xb9c6de, 0xe6eefa, 0xffffff);

    public override Mounts Mounts { get; } = new(Wing: (11, 31), Scoop: (116, 30), Pipe: (4, 11), Stack: (102, 29), Sticker: (48, 11, 96, 28));

    public override BodyKit Kit => new TrackKit(this, front: 12, rear: 14);

    public override void Spoiler(Coachwork piece) => piece
        .Trim("8,33 5,39 7,39 12,33", Finish.Plastic)
        .Panel("-3,42 -2,39 8,38~ 16,39 8,41", 5);

    protected override void Metalwork(Coachwork car) => car
        .Shell("8,9 2,12~ 1,18 3,24 1,32 10,32 28,37~ 42,43~ 56,43 68,43~ 74,40 91,32 124,31~ 142,27 155,23~ 155,17 153,11 154,6 20,6",
            shoulder: "0,28 14,29~ 30,33~ 52,27~ 84,28~ 124,30~ 155,20", horizon: "0,19 30,25~ 56,16~ 96,20~ 124,22~ 155,15", sill: "0,13 46,9 106,11 155,9")
        .Hollow("62,22 84,25~ 104,25 101,15 90,20~ 62,22")
        .Crease("48,11 76,11~ 100,14")
        .Gleam(68, 19, 9)
        .Seam("52,30 50,20~ 56,10 86,10 90,20~ 87,30; 96,30 112,29")
        .Arches(this, radius: 13.7);

    protected override void Glazing(Coachwork car) => car
        .Screen("69,43 75,43 94,32 88,32")
        .Screen("15,34 19,33 39,40 38,43")
        .Window("35,34 45,39~ 55,39 65,40~ 70,37 81,32 52,31 42,32~ 35,34", streakAt: 60, Cockpit(53, 71, 31), Finish.Chrome)
        .Strip("49,32 48,38", Finish.Plastic);

    protected override void Details(Coachwork car) => car
        .Vent("97,23 104,24 102,17 100,17")
        .Strip("91,22 105,22", Finish.Chrome)
        .Lamp("2,26 2,28 13,28 8,26", Finish.Ruby)
        .Lamp("140,25 146,24 151,22 152,20 146,21", Finish.Xenon)
        .Vent("149,10 148,16 155,17 155,10")
        .Strip("148,17 155,17", Finish.Chrome)
        .Trim("2,12 12,11 16,6 8,8", Finish.Plastic)
        .Trim(Box(139, 5, 17, 2) | Box(46, 5, 64, 2), Finish.Plastic)
        .Handle(55, 25, Finish.Chrome)
        .FuelCap(17, 28)
        .Mirror(78, 31);
}
