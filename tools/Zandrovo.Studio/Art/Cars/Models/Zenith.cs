using static Zandrovo.Studio.Cars.Fittings;
using static Zandrovo.Studio.Cars.Shape;

namespace Zandrovo.Studio.Cars;

/// <summary>An endurance prototype: a glass bubble and a shark fin between four humped wings.</summary>
internal sealed class Zenith() : CarModel("zenith", "Zenith LM", 160, 33, 122)
{
    public override Finish FactoryPaint { get; } = new(0x453556, 0xa899ae, 0xf3ebe6, 0xfffaf0, 0xffffff);

    public override Mounts Mounts { get; } = new(Wing: (9, 28), Scoop: (122, 28), Pipe: (3, 13), Stack: (44, 34), Sticker: (50, 8, 96, 23));

    public override BodyKit Kit => new TrackKit(this, front: 10, rear: 13);

    public override void Spoiler(Coachwork piece) => piece
        .Trim("8,40 8,42 22,41 27,39", Finish.Plastic)
        .Panel("-3,29 -5,44 10,44 14,40 7,29")
        .Gills("-2,41 7,41", 3, 0, -3)
        .Strip("-5,44 10,44", Finish.Ruby);

    protected override void Metalwork(Coachwork car) => car
        .Sheet("14,28 11,38 66,39 66,24", 4)
        .Tone(Line("11,38 66,39"), 7)
        .Livery("11,38 38,39 30,28 14,28", Paints.ChiliRed)
        .Panel("36,26 54,35~ 68,39 80,40~ 88,38 98,36~ 110,25 108,20 40,20", 5)
        .Panel("62,39 68,42 76,42 76,39", 5)
        .Fill(Box(75, 40, 2, 2), Palette.Ink)
        .Seam("14,29 34,30~ 48,28 58,24~ 72,24 96,24 104,24~ 110,28")
        .Light(Box(14, 24, 96, 5), -1)
        .Panel("0,29 14,28 34,30~ 48,27 58,23~ 72,23 96,23 104,23~ 110,27 122,31~ 134,27 144,23~ 149,14 159,9 159,5 14,5 2,12 2,24")
        .Tone(Under("0,25 34,28~ 56,20~ 100,20~ 122,28~ 146,17").Edge(0, 1), 6)
        .Tone(Under("0,18 40,19~ 70,13~ 110,16~ 159,9"), 3)
        .Tone(Under("0,18 40,19~ 70,13~ 110,16~ 159,9").Edge(0, 2), 2)
        .Livery("48,5 60,23 68,23 56,5", Paints.ChiliRed)
        .Livery("59,5 71,23 72,23 60,5", Paints.Sunburst)
        .Livery("134,5 136,27 150,20 160,9 160,5", Paints.ChiliRed)
        .Arches(this, lip: 1, radius: 13.7);

    protected override void Glazing(Coachwork car) => car
        .Window("70,29 73,36 82,37~ 88,36 97,34~ 105,27 84,26~ 70,29", streakAt: 88, Cockpit(74, 90, 28))
        .Sheet("84,37 86,37 92,26 90,26", 5);

    protected override void Details(Coachwork car) => car
        .Fill("95,7 99,20 105,21 105,7", Palette.Ink)
        .Strip("99,17 105,18; 98,13 105,14; 97,9 105,10", Finish.Plastic)
        .Vent("52,29 60,33 62,27")
        .Trim(Disc(82, 15, 5.4), Finish.Plastic)
        .Fill(Lettering("1", 81, 13), Palette.White)
        .Gills("116,27 116,28", 5, 3, 0)
        .Trim(Box(48, 4, 60, 3) | "137,4 137,6 156,6 160,4" | "2,12 18,9 18,4 4,6", Finish.Plastic)
        .Lamp("1,18 1,27 3,27 3,18", Finish.Ruby)
        .Lamp("139,23 142,22 146,16 147,14 143,16", Finish.Xenon)
        .Mirror(104, 29);
}
