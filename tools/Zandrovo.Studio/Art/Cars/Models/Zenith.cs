/*
 * Paints a car from the back layer to the front: the fin and the bubble come first, and the deck
 * is then laid over their feet. The diagonal stripes go on the shell before the arches, so the
 * wells cut through them. Glazing afterwards sets a window into the part of the bubble that still
 * shows above the deck.
 */
using static Zandrovo.Studio.Cars.Fittings;
using static Zandrovo.Studio.Cars.Shape;

namespace Zandrovo.Studio.Cars;

/// <summary>An endurance prototype: a glass bubble and a shark fin between four humped wings.</summary>
internal sealed class Zenith() : CarModel("zenith", "Zenith LM", 160, 33, 122)
{
    /// <summary>
    /// Kept in one place because Metalwork needs the same outline twice, for the shell and for its
    /// shadow, and the two must match.
    /// </summary>
    private static Shape Deck =>
        "0,28 14,27 34,31~ 46,27 54,23~ 68,23 96,23 104,23~ 110,27 122,31~ 134,27 144,24~ 150,15 154,11~ 159,9 159,5 14,5 3,12 2,22";

    public override Finish FactoryPaint { get; } = new(0x453556, 0xa899ae, 0xf3ebe6, 0xfffaf0, 0xffffff);

    public override Mounts Mounts { get; } =
        new(Wing: (7, 27), Scoop: (122, 28), Pipe: (3, 16), Stack: (50, 35), Sticker: (50, 8, 96, 23));

    public override BodyKit Kit => new TrackKit(this, front: 10, rear: 13);

    public override void Spoiler(Coachwork piece) => piece
        .Trim("4,28 3,36 6,36 8,28", Finish.Plastic)
        .Panel("-3,34 -6,43 8,43 16,39 14,36 4,34")
        .Gills("-2,40 7,40", 2, 0, -3)
        .Strip("-6,43 8,43", Finish.Ruby);

    /// <summary>
    /// The deck is first toned dark one row higher, so that once the shell covers it a single dark
    /// row remains where it meets the fin and bubble. The middle stripes rise 18 rows over 18
    /// columns, 9 and 2 wide with 3 between.
    /// </summary>
    protected override void Metalwork(Coachwork car) => car
        .Sheet("16,26 12,37 66,38 66,24", 4)
        .Tone(Line("12,37 66,38"), 7)
        .Livery("12,37 46,38 36,26 16,26", Paints.ChiliRed)
        .Livery(Lettering("01", 21, 31), Finish.Ivory)
        .Panel("36,26 52,33~ 66,37 80,39~ 90,36 100,33~ 110,25 108,20 40,20", 4)
        .Panel("58,36 66,41 74,41 74,38", 5)
        .Fill(Box(73, 39, 2, 2), Palette.Ink)
        .Tone(Deck.Moved(0, 1), 1)
        .Shell(Deck, shoulder: "0,25 14,25~ 34,30~ 50,21~ 70,21 96,21 106,21~ 122,30~ 140,22~ 152,10",
            horizon: "0,14 159,14", sill: "0,9 159,9")
        .Gleam(78, 15, 6)
        .Livery("48,5 66,23 75,23 57,5", Paints.ChiliRed)
        .Livery("60,5 78,23 80,23 62,5", Paints.Sunburst)
        .Livery("124,5 142,27 150,20 160,9 160,5", Paints.ChiliRed)
        .Arches(this, lip: 1, radius: 13.7);

    protected override void Glazing(Coachwork car) => car
        .Window("66,30 72,35~ 80,35 90,36~ 97,32 105,26 80,26 70,26~ 66,30", streakAt: 77, Cockpit(72, 88, 26))
        .Trim("86,35 87,35 94,26 93,26", Finish.Plastic);

    /// <summary>
    /// The middle trim box fills columns 48 to 107, between arch lips at 47 and 108.
    /// </summary>
    protected override void Details(Coachwork car) => car
        .Fill("95,7 99,20 105,21 105,7", Palette.Ink)
        .Strip("99,17 105,18; 98,13 105,14; 97,9 105,10", Finish.Plastic)
        .Vent("53,28 61,32 61,27")
        .Gills("116,27 116,28", 5, 3, 0)
        .Trim(Box(48, 4, 60, 3) | "137,4 137,6 156,6 160,4" | "2,13 18,9 18,4 9,5", Finish.Plastic)
        .Lamp("2,20 1,25 9,25 7,23 4,23 4,20", Finish.Ruby)
        .Lamp("139,23 142,22 146,16 147,14 143,16", Finish.Xenon)
        .Mirror(104, 28);
}
