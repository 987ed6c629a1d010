/*
 * Paints a coupe whose raised lamp is built up in Details from a plastic stalk, a painted lid and
 * the lamp itself, each laid over the last. Metalwork sets a plastic roof and an Ultraviolet band
 * on the shell and leaves the arches until the end, so they trim the band. The spoiler is one
 * closed panel, uprights included.
 */
using static Zandrovo.Studio.Cars.Fittings;
using static Zandrovo.Studio.Cars.Shape;

namespace Zandrovo.Studio.Cars;

/// <summary>A smooth tuner coupe with a bubble of glass and its pop-up lamps raised.</summary>
internal sealed class Kitsa() : CarModel("kitsa", "Kitsa S", 146, 31, 113)
{
    public override Finish FactoryPaint { get; } = new(0x4a3a48, 0xbba356, 0xf9ea84, 0xfffac6, 0xffffff);

    /// <summary>
    /// Sticker columns 48 to 96 lie just inside the 3-pixel arch lips, whose facing edges are at 47
    /// and 97.
    /// </summary>
    public override Mounts Mounts { get; } =
        new(Wing: (11, 31), Scoop: (116, 29), Pipe: (2, 12), Stack: (103, 28), Sticker: (48, 12, 96, 28));

    public override BodyKit Kit => new StreetKit(this, front: 16, rear: 18);

    public override void Spoiler(Coachwork piece) => piece
        .Panel("4,33 3,39 -1,40 -1,42 10,42 15,41~ 21,33 17,33 13,39~ 8,39 8,33", 5);

    /// <summary>
    /// The band covers columns 44 to 99, about from one wheel opening to the other, and the lips
    /// overlap its ends. Three slanting pairs of lines, 5 apart from column 50, are cut out of it
    /// so the body paint shows through.
    /// </summary>
    protected override void Metalwork(Coachwork car) => car
        .Shell("6,8 1,10~ 1,17 2,22 1,31 3,33 20,33 36,39~ 48,44~ 62,44 74,44~ 80,41 98,31 120,30~ 134,26 145,22~ 145,16 144,9 145,6 16,6",
            shoulder: "0,30 34,30 46,28~ 60,28 108,28 126,27~ 145,19", horizon: "0,20 112,20 130,20~ 145,16", sill: "0,10 145,10")
        .Livery("36,41 48,46 78,46 81,41 60,41", Finish.Plastic)
        .Livery(Box(44, 13, 56, 3) - Line("50,13 52,15; 51,13 53,15").Repeated(3, 5, 0), Paints.Ultraviolet)
        .Gleam(72, 21, 7)
        .Seam("56,30 56,16 56,10~ 62,10 91,10 94,10~ 94,14 94,29")
        .Arches(this, lip: 3, radius: 13.7);

    protected override void Glazing(Coachwork car) => car
        .Screen("76,43 82,43 100,32 95,31")
        .Screen("20,34 26,33 45,40 44,44")
        .Window("38,33 50,40~ 60,40 72,41~ 77,38 89,31 56,31 44,31~ 38,33", streakAt: 68, Cockpit(59, 78, 31))
        .Trim("54,31 54,40 56,40 56,31", Finish.Plastic);

    protected override void Details(Coachwork car) => car
        .Trim("127,28 135,30 135,25", Finish.Plastic)
        .Panel("125,28 134,31 137,31 137,30 126,27", 5)
        .Lamp(Box(135, 25, 3, 4), Finish.Lamp)
        .Fill("1,24 1,28 10,28 8,24", Palette.Night)
        .Lamp(Disc(2, 26, 1.5) | Disc(6, 26, 1.5), Finish.Ruby)
        .Lamp("138,19 138,20 142,20 144,19", Finish.Amber)
        .Vent("137,9 139,14 145,14 145,9")
        .Fill(Box(141, 10, 1, 4).Repeated(2, 2, 0), Finish.Chrome[3])
        .Handle(59, 26, Finish.Plastic)
        .FuelFlap(14, 25)
        .Mirror(85, 31);
}
