/*
 * Paints a hatch whose boxed arches are made by shading the flank before the wells are cut.
 * Metalwork goes from shell to stripes to blisters to sill to arches, and that order matters
 * because the shading works on the paint below it. Glazing puts the cage over the glass and a
 * pillar between its two halves; Details adds lettering that lies on the window and so must come
 * after it.
 */
using static Zandrovo.Studio.Cars.Fittings;
using static Zandrovo.Studio.Cars.Shape;

namespace Zandrovo.Studio.Cars;

/// <summary>A stubby rally hatch: boxed arches, a roll cage, spot lamps and mud flaps.</summary>
internal sealed class Gravel() : CarModel("gravel", "Gravel RX", 134, 27, 103)
{
    public override Finish FactoryPaint { get; } = new(0x383763, 0x9194bd, 0xe4e7f5, 0xfaf9ff, 0xffffff);

    public override Mounts Mounts { get; } =
        new(Wing: (28, 47), Scoop: (109, 32), Pipe: (2, 14), Stack: (97, 32), Sticker: (46, 13, 85, 31));

    public override BodyKit Kit => new StreetKit(this, front: 17, rear: 19);

    public override void Spoiler(Coachwork piece) => piece
        .Trim("13,47 13,50 28,49 28,48", Finish.Plastic)
        .Panel("7,47 4,56 13,55 22,49 18,46")
        .Gills("9,49 8,53", 2, 3, 0)
        .Panel("4,34 -3,39 1,39 10,36 9,34");

    protected override void Metalwork(Coachwork car)
    {
        // Coordinates are relative to an axle, so one shape serves both: it spans 6 to 48 at the
        // rear and 82 to 124 in front.
        Shape blister = "-21,16 -18,28 -15,30 14,30 18,27 21,12 -21,12";
        car.Shell("5,11 1,14 1,30 3,34 7,35 21,47 24,48 68,49 73,48 90,35 118,32 130,29 132,26 132,12 128,9 14,9",
                shoulder: "0,32 88,32 116,30 133,26", horizon: "0,21 133,20", sill: "0,12 133,12")
            .Livery("0,22 0,34 7,35 19,46 26,46 20,34 44,34 34,22", Paints.Cobalt)
            .Livery("35,21 46,34 51,34 40,21", Paints.Lagoon)
            .Livery("43,21 54,34 57,34 46,21", Paints.Sunburst)
            .Gleam(62, 22, 9)
            .Livery("92,32 118,30 133,26 133,22 86,22", Paints.Cobalt)
            .Seam("49,33 48,13 82,13 84,33");
        foreach (var axle in new[] { RearAxle, FrontAxle })
        {
            // The outline is darkened above row 12 only, which leaves the bottom open towards the
            // sill, and the top 2 rows are lit so the box seems to stand out.
            var box = blister.Moved(axle, 0);
            car.Light(box.Border().Keep((_, y) => y > 12), -2).Light(box.Edge(0, 2), 2);
        }
        car.Livery(Box(0, 9, Length, 3), Finish.Plastic).Arches(this, lip: 1, radius: 15.2);
    }

    protected override void Glazing(Coachwork car) => car
        .Screen("71,48 76,48 92,36 87,35")
        .Screen("5,36 10,36 21,45 18,46")
        .Window("25,36 30,45 67,45 69,44 81,35 48,35", streakAt: 60, Cockpit(52, 71, 36))
        .Fill(Line("28,36 32,44 45,44; 50,44 66,44 75,35"), Finish.Ruby[4])
        .Sheet("46,35 47,45 49,45 48,35", 4)
        .Panel("52,49 60,52 66,52 66,49", 5)
        .Fill(Box(65, 50, 2, 2), Palette.Ink);

    /// <summary>
    /// The mud flaps end at columns 11 and 87, right behind wheel openings that start at 12 and 88.
    /// </summary>
    protected override void Details(Coachwork car) => car
        .Fill(Lettering("77", 35, 38), Palette.Amber)
        .Trim("8,3 9,13 11,13 10,3", Finish.Ruby)
        .Trim("84,3 85,12 87,12 86,3", Finish.Ruby)
        .Trim("120,8 120,9 132,11 128,7", Finish.Chrome)
        .Lamp(Box(1, 25, 5, 4), Finish.Ruby)
        .Lamp(Box(126, 23, 6, 3), Finish.Lamp)
        .Trim("124,31 124,34 126,36 128,36 128,30", Finish.Plastic)
        .Lamp("129,30 129,36 130,35 130,31", Finish.Lamp)
        .Lamp("133,16 133,21 134,20 134,17", Finish.Amber)
        .Vent(Box(126, 14, 7, 4))
        .Handle(56, 29, Finish.Plastic)
        .Mirror(77, 35, Finish.Plastic);
}
