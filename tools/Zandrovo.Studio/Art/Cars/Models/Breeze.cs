/*
 * Paints an open car, so the cabin is drawn as solid shapes and not as a cockpit behind side
 * glass. Metalwork runs Interior first, then the fairing, then the shell, which hides the feet of
 * both. Glazing adds only a raked screen and its post, and Details lays a leather strip along the
 * cockpit edge, on top of the shell.
 */
using static Zandrovo.Studio.Cars.Fittings;
using static Zandrovo.Studio.Cars.Shape;

namespace Zandrovo.Studio.Cars;

/// <summary>An open two-seater with rolling wings, leather seats and a fairing behind the driver's head.</summary>
internal sealed class Breeze() : CarModel("breeze", "Breeze", 134, 29, 104)
{
    public override Finish FactoryPaint { get; } = new(0x552a58, 0xc2739a, 0xffb9c8, 0xffe2e0, 0xffffff);

    public override Mounts Mounts { get; } =
        new(Wing: (13, 27), Scoop: (104, 30), Pipe: (2, 12), Stack: (90, 28), Sticker: (46, 11, 87, 27));

    public override BodyKit Kit => new DragKit(this, front: 12, rear: 13);

    public override void Spoiler(Coachwork piece) => piece.Panel("4,25 -2,33 1,33 8,29~ 19,30 12,27", 5);

    protected override void Metalwork(Coachwork car)
    {
        // The seat and its surroundings reach down to about row 25 and the shell rises past that,
        // so drawn after it they would lie on top of the door.
        Interior(car);
        // The ivory two-tone needs two pieces: the area under the line ends at column 104, where
        // the front axle stands, and the box carries on from there for 30 columns, to the last one
        // at 133.
        car.Panel("20,30 34,37~ 43,37 45,36 46,29", 5)
            .Shell("8,9 1,12~ 1,18 1,26~ 12,29 28,33~ 44,29 56,26~ 72,28 80,31 104,32~ 120,29 132,27~ 132,19 133,10~ 122,8 112,7 20,7",
                shoulder: "0,21 12,28~ 30,31~ 46,25~ 60,25 72,25~ 86,29~ 106,30~ 133,24", horizon: "0,18 133,18", sill: "0,10 133,10")
            .Livery(Under("0,14 50,14 70,14~ 76,19 80,24~ 90,24 104,24"), Finish.Ivory)
            .Livery(Box(FrontAxle, 0, 30, 14), Finish.Ivory)
            .Gleam(59, 19, 6)
            .Seam("50,27 49,12~ 56,11 76,11 80,12~ 80,29")
            .Gills("82,21 86,21", 3, 0, -2)
            .Arches(this);
    }

    protected override void Glazing(Coachwork car) => car
        .Fill("70,39 73,39 85,31 76,30 73,29", Finish.Xenon[2])
        .Fill(Line("73,33 75,35; 74,33 76,35"), Finish.Xenon[5])
        .Trim("69,40 71,40 85,32 83,32", Finish.Chrome);

    protected override void Details(Coachwork car) => car
        .Strip("46,29 56,26~ 72,28", Finish.Leather)
        .Bumper("0,13 -1,15 0,16 9,16 10,14 9,13")
        .Bumper("124,12 123,14 124,15 134,15 134,13 133,12")
        .Lamp("0,21 1,23 4,24 5,22 4,20 1,20", Finish.Ruby)
        .Lamp("125,23 125,27 128,27 131,26~ 132,23 129,22", Finish.Lamp)
        .Strip("124,22 124,27", Finish.Chrome)
        .Lamp(Box(129, 18, 3, 1), Finish.Amber)
        .Handle(52, 22, Finish.Chrome)
        .FuelCap(12, 24)
        .Mirror(75, 28, Finish.Chrome);

    private static void Interior(Coachwork car) => car
        .Fill(Box(46, 25, 30, 4), Finish.Leather[0])
        .Trim("49,26 47,35 47,38 50,38 51,35 53,32 55,26", Finish.Leather)
        .Fill(Line("48,34 51,34; 51,32 52,28"), Finish.Leather[2])
        .Strip("67,30 73,30", Finish.Chrome)
        .Trim("63,35 64,35 67,27 66,27", Finish.Leather);
}
