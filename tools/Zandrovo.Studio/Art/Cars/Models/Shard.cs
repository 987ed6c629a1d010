/*
 * Paints a car from straight-edged shapes, down to wheel openings given to Arch as polygons.
 * Metalwork tones a narrowing wedge into the flank, and Details closes its wide end with a vent.
 * Glazing covers the engine bay with a plastic deck and then lays the louvres on it.
 */
using static Zandrovo.Studio.Cars.Fittings;
using static Zandrovo.Studio.Cars.Shape;

namespace Zandrovo.Studio.Cars;

/// <summary>A mid-engined wedge drawn with a ruler: one line from nose to roof, louvres behind.</summary>
internal sealed class Shard() : CarModel("shard", "Shard", 154, 30, 114)
{
    public override Finish FactoryPaint { get; } = new(0x1f3a66, 0x4896bf, 0x8fe6f2, 0xd6fffb, 0xffffff);

    /// <summary>
    /// The sticker starts at column 62, right after the side vent, which ends at 61.
    /// </summary>
    public override Mounts Mounts { get; } =
        new(Wing: (11, 32), Scoop: (120, 26), Pipe: (3, 17), Stack: (30, 32), Sticker: (62, 10, 98, 25));

    public override BodyKit Kit => new TrackKit(this, front: 10, rear: 14);

    public override void Spoiler(Coachwork piece) => piece
        .Panel("12,33 5,41 9,41 19,34", 3)
        .Panel("-4,46 -2,41 17,41 12,43", 5)
        .Strip("-4,46 0,45", Finish.Plastic);

    protected override void Metalwork(Coachwork car)
    {
        // Offsets from an axle. The opening goes down to row 3, but Arch inks it only from the
        // body's lowest row there, 6.
        Shape arch = "-14,3 -14,17 -7,25 7,25 14,17 14,3";
        car.Shell("10,8 2,15 3,22 0,32 2,33 24,34 58,39 80,39 112,29 121,28 153,16 153,14 149,11 151,6 16,6",
                shoulder: "0,31 44,31 69,26 104,26 120,26 153,15", horizon: "0,15 153,15", sill: "0,9 153,9")
            .Tone("48,13 48,24 82,24 82,23", 2)
            .Tone(Line("60,16 82,22"), 6)
            .Gleam(79, 16, 9)
            .Seam("64,28 64,14 67,11 94,11 97,14 97,26")
            .Livery(Under("0,9 153,9"), Finish.Plastic)
            .Arch(arch.Moved(RearAxle, 0))
            .Arch(arch.Moved(FrontAxle, 0));
    }

    /// <summary>
    /// The louvres climb with the deck: its top rises 5 rows over 35 columns, from 19,34 to 54,39,
    /// and each of the 5 copies moves 7 across and 1 up.
    /// </summary>
    protected override void Glazing(Coachwork car) => car
        .Screen("79,39 84,39 113,29 104,28")
        .Window("54,33 60,36 77,36 97,28 72,28", streakAt: 72, Cockpit(66, 84, 28))
        .Strip("63,31 65,36", Finish.Plastic)
        .Trim("19,32 19,34 54,39 56,39 50,36", Finish.Plastic)
        .Fill(Line("20,34 22,34; 21,33 25,33").Repeated(5, 7, 1), Finish.Chrome[3]);

    protected override void Details(Coachwork car) => car
        .Vent("48,13 48,24 61,24 58,16")
        .Lamp("1,27 1,29 10,29 8,27", Finish.Ruby)
        .Vent("3,17 3,23 9,23 12,17")
        .Lamp("137,21 140,20 149,17 149,16 140,17", Finish.Xenon)
        .Lamp(Box(133, 13, 3, 1), Finish.Amber)
        .Vent("138,9 141,12 150,12 149,9")
        .Mirror(92, 28, Finish.Plastic);
}
