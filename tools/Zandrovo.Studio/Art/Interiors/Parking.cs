/*
 * Paints a car park in section and saves it as three pictures: the backdrop, the shutter and the
 * gate. Bake lays the city view first, covers it with concrete below row 30, then has Hall,
 * WorkshopFront, the bays and Structure paint over one another on the shared room. The order
 * counts, since later steps hide the raw edges of earlier ones. Shutter, Gate, Bay and
 * WorkshopGlimpse work on pictures of their own and leave the room alone.
 */
using static Zandrovo.Studio.Interiors.Materials;
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Interiors;

/// <summary>A car park cut open: four decks on either side of a hall with the podium above and the workshop's door below.</summary>
internal sealed class Parking : IRecipe
{
    private const int Middle = 320;
    private const int DeckHeight = 79;
    private const int BayWidth = 190;
    /// <summary>
    /// Reaches 75 pixels either side of Middle. WorkshopGlimpse takes its size from here but also
    /// has 150 and 75 written out, so they must change together.
    /// </summary>
    private static readonly PixelRect Doorway = new(245, 248, 150, 100);
    private static readonly Pixel[] DeckColours = [Pink, Ochre, Teal, Cobalt];

    private readonly Picture room = new(640, 360);
    /// <summary>
    /// Used twice, above the roof and in the Hall window, so that the skyline runs on from one to
    /// the other.
    /// </summary>
    private readonly Picture view = CityView.Behind(top: 8, horizon: 122, sunX: 372);

    public void Bake(Oven oven)
    {
        room.Stamp(view, 0, 0).Box(0, 30, 640, 330, Concrete.Shaded());
        Hall();
        WorkshopFront();
        // Bays 0 to 3 go down the left and 4 to 7 down the right: bay 5 lands at x 442, y 36 + 79
        // = 115.
        for (var bay = 0; bay < 8; bay++)
            room.Stamp(Bay(bay), bay < 4 ? 8 : 442, 36 + bay % 4 * DeckHeight);
        Structure();
        oven.Save("places/parking", new Sheet().Add("Backdrop", room).Add("Shutter", Shutter(), Doorway.Width / 2, 0).Add("Gate", Gate()));
    }

    /// <summary>
    /// Builds one bay from the wall forward: 64 rows of wall, then the floor, then the slab. Bays
    /// on the right swap the sides of notice and number, which keeps notices by the hall and
    /// numbers by the outer wall. The beam aims at y 100, below the picture, so that at the foot of
    /// the wall it is about 180 of the 190 pixels wide.
    /// </summary>
    private static Picture Bay(int index)
    {
        var (paint, wall) = (DeckColours[index % 4], new PixelRect(0, 0, BayWidth, 64));
        var bay = new Picture(BayWidth, DeckHeight).Bricks(wall, Hex(0x39345e), 48, 22).Worn(wall)
            .Box(0, 42, BayWidth, 22, paint.Faded(0.22)).Box(0, 39, BayWidth, 2, paint.Faded(0.75))
            .Bands(0, 64, BayWidth, 10, Night, Slate, Iron).Ellipse(60 + index * 23 % 60, 68, 24, 3, Ink.Faded(0.4))
            .Stroke(2, Ochre, (14, 65), (6, 73)).Stroke(2, Ochre, (176, 65), (184, 73))
            .Box(0, 0, BayWidth, 7, Ink.Faded(0.35)).Pipe(0, 3, BayWidth, 3, index % 2 == 0 ? Crimson.Shaded() : Steel)
            .Hang(BayNotice(index), index < 4 ? 160 : 5, 13)
            .Beam((95, 4, 64), (95, 100, 250), Daylight, 0.45).Pool(95, 70, 90, 8, Daylight, 0.35).StripLight(95, 0, 60, Daylight)
            .Panel(index < 4 ? 5 : 169, 12, 16, 20, paint.Shaded())
            .Centred(Signwriter.Large($"{index + 1}", White).Doubled(), index < 4 ? 13 : 177, 22);
        return bay.Block(0, 73, BayWidth, 6, Concrete.Lit()).Hazard(0, 74, 22, 4)
            .Hazard(BayWidth - 22, 74, 22, 4).Box(0, 78, BayWidth, 1, Ink);
    }

    /// <summary>
    /// Five notices over four decks, so bays facing each other differ: bay 3 gets the slats, and
    /// bay 7, with remainder 2, gets SLOW.
    /// </summary>
    private static Picture BayNotice(int index) => (index % 5) switch
    {
        0 => Decor.Notice(Leaf.Shaded(), Paper, "EXIT"),
        1 => Gear.Extinguisher(),
        2 => Decor.Notice(Ochre, Ink, "SLOW"),
        3 => new Picture(20, 14).Block(0, 0, 20, 14, Steel).Box(2, 2, 16, 10, (_, y) => y % 2 == 0 ? Night : Steel).Inked(),
        _ => Decor.Notice(Chrome, Night, "2.1M"),
    };

    private static Picture Shutter()
    {
        var (width, height) = (Doorway.Width, Doorway.Height);
        var shutter = new Picture(width, height);
        for (var y = 0; y < height; y += 6)
            shutter.Rod(0, y, width, 5, Steel).Box(0, y + 5, width, 1, Slate);
        // Two pixels of padding make room for the two outlines, a pixel each.
        var tag = Signwriter.Large("CLOSED", Pink).Doubled().Padded(2).Outlined(Paper).Outlined(Ink);
        return shutter.Worn(shutter.Bounds, 6).Pool(width / 2, 0, 100, 80, Lamplight, 0.35).Centred(tag, width / 2, 42)
            .Centred(Decor.Notice(Ochre, Ink, "KEEP CLEAR"), width / 2, 68)
            .Hazard(0, height - 8, width, 7).Box(0, height - 1, width, 1, Ink)
            .Panel(width / 2 - 8, height - 14, 16, 3, Silver);
    }

    private static Picture Gate()
    {
        // The shackle is modelled before the body goes on, and the body then covers its lower
        // ends.
        var padlock = new Picture(18, 24).Stroke(3, Silver, (4, 11), (4, 4), (7, 1), (10, 1), (13, 4), (13, 11)).Modelled()
            .Block(0, 10, 18, 14, Amber).Disc(9, 15, 2, Ink).Box(8, 16, 3, 5, Ink).Box(2, 12, 1, 7, White).Inked();

        // The fence is low enough to leave the bay's number in sight.
        return new Picture(180, 60).Box(2, 22, 176, 34, (x, y) => (x + y) % 8 == 0 || (x - y) % 8 == 0 ? Steel : Ink.Faded(0.5))
            .Rod(0, 54, 180, 3, Chrome).Post(88, 22, 4, 35, Chrome).Box(2, 21, 176, 9, Ink)
            .Box(2, 22, 176, 7, (x, y) => ((x + y) / 11 % 2 == 0 ? Crimson : Silver).Ramp()[y > 26 ? 1 : 2])
            .Post(0, 20, 5, 40, Chrome).Post(175, 20, 5, 40, Chrome).Centred(padlock, 90, 33);
    }

    private static Picture WorkshopGlimpse() => new Picture(Doorway.Width, Doorway.Height)
        .Bricks(new(0, 0, 150, 78), Brick).TiledFloor(78, Concrete, Iron, 24).Hang(Gear.ToolBoard(), 12, 12)
        .Stand(Gear.ToolChest(Crimson, 4), 30, 88).Stand(Gear.TyreStack(3), 132, 90).Stand(Gear.Engine(), 92, 90)
        .Pool(75, 30, 100, 85, Lamplight, 0.5).StripLight(75, 2, 60, Lamplight);

    /// <summary>
    /// Paints from back to front, because Pool and Beam only brighten what is already there. The
    /// beams run on to y 200, and WorkshopFront, called next, paints over what spills below 194.
    /// </summary>
    private void Hall()
    {
        room.Bricks(new(206, 36, 228, 158), Hex(0x2f2955), 38, 20).Window(view, new(222, 44, 196, 74), 4, 1)
            .Pool(Middle, 160, 116, 42, Violet, 0.9).Bands(206, 166, 228, 28, Night, Slate, Slate)
            .Pool(Middle, 180, 135, 22, Pink, 0.45)
            .Ellipse(219, 169, 202, 22, Ink).Ellipse(220, 168, 200, 21, Pink).Ellipse(220, 166, 200, 21, Iron).Box(220, 171, 200, 6, Iron)
            .Ellipse(220, 160, 200, 21, Silver).Ellipse(222, 160, 196, 19, Hex(0x77729f)).Pool(Middle, 170, 105, 12, Lamplight, 0.7);
        foreach (var x in new[] { 250, 390 })
            room.Beam((x, 53, 10), ((x + Middle) / 2, 200, 130), Lamplight, 0.4).Put(Furniture.Spotlight(Lamplight), x, 53);
    }

    /// <summary>
    /// The striped box is 12 pixels wider than the doorway and the glimpse is stamped over its
    /// middle, so six striped pixels show on either side.
    /// </summary>
    private void WorkshopFront()
    {
        room.Bricks(new(206, 200, 228, 148), Brick.Shaded()).Box(206, 200, 228, 5, Ink.Faded(0.4)).Block(206, 194, 228, 6, Concrete.Lit())
            .Pipe(206, 204, 228, 4, Steel).Post(214, 208, 3, 70, Steel).Panel(209, 272, 16, 20, Teal).Box(212, 276, 3, 2, Green)
            .Neon(Signwriter.Large("WORKSHOP", White).Doubled(), Middle, 223, Amber).Box(206, 348, 228, 4, Iron)
            .Hazard(Doorway.X - 6, Doorway.Y, Doorway.Width + 12, Doorway.Height).Stamp(WorkshopGlimpse(), Doorway.X, Doorway.Y)
            .Box(Doorway.X - 9, Doorway.Y - 11, Doorway.Width + 18, 11, Ink)
            .Rod(Doorway.X - 8, Doorway.Y - 10, Doorway.Width + 16, 9, Steel)
            .Hang(Decor.Notice(Paper, Crimson, "OPEN", "LATE"), 405, 258).Stand(Gear.TyreStack(3), 221, 349)
            .Pool(417, 310, 30, 46, Pink, 0.4).Stand(Furniture.DrinksMachine(), 418, 349);
    }

    /// <summary>
    /// Runs after the bays, because the outlines of the pillars cut one pixel into them.
    /// </summary>
    private void Structure()
    {
        foreach (var x in new[] { 0, 198, 434, 632 })
        {
            room.Panel(x, 36, 8, 316, Concrete).Worn(new(x, 36, 8, 316));
            // The stripes end on the row above the slab: for deck 1 they fill 93 to 108, and the
            // slab starts at 36 + 73 = 109.
            for (var deck = 1; deck <= 4; deck++)
                room.Hazard(x, 14 + deck * DeckHeight, 8, 16);
        }
        room.Panel(0, 30, 640, 5, Concrete.Lit()).Panel(0, 353, 640, 7, Concrete.Shaded());
    }
}
