/*
 * Paints the night office onto one shared 640 by 360 picture and saves it with two frames of a
 * breathing cat. Bake runs the steps from back to front, since later ones cover earlier ones:
 * walls, windows and shelf, then the desk, then what stands on the floor. The vignette follows,
 * and the computer and the lamp come after it so that their glow is not dimmed. The cat is drawn
 * on pictures of its own and stays out of the backdrop.
 */
using static Zandrovo.Studio.Interiors.Materials;
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Interiors;

/// <summary>The office behind the workshop, at night. There is no car here, so the eye stands closer than in the other rooms.</summary>
internal sealed class BackOffice : IRecipe
{
    /// <summary>
    /// Desk and floor heights derive partly from these two, but many neighbours use plain numbers,
    /// such as the mug's steam and the monitor, and have to be moved by hand.
    /// </summary>
    private const int FloorTop = 286;
    private const int DeskTop = 240;

    private readonly Picture room = new(640, 360);

    public void Bake(Oven oven)
    {
        Shell();
        Blinds(new(16, 104, 108, 84));
        Blinds(new(400, 104, 170, 84));
        Keepsakes();
        Desk();
        Floor();
        room.Vignette(110, 210, 0.6);
        Computer();
        Lamp();
        oven.Save("places/settings", new Sheet().Add("Backdrop", room).Add("Cat 0", Cat(0), 21, 22).Add("Cat 1", Cat(1), 21, 22));
    }

    /// <summary>
    /// A breath of 1 lifts the back, the lower limit of the stripes and the tip of the tail by one
    /// pixel, while the head and the paws stay put.
    /// </summary>
    private static Picture Cat(int breath)
    {
        var fur = Hex(0xf09a4a);
        // The ellipse is 22 high but starts at row 4 of a 20-high picture, so the edge cuts it
        // into a flat underside. Stripes are two pixels in five and shift by one every three rows;
        // x % 2 makes their lower ends ragged.
        var body = new Picture(40, 20).Ellipse(9, 4 - breath, 30, 22, fur).Modelled()
            .Shade((x, y, own) => own.A > 0 && (x + y / 3) % 5 < 2 && y < 10 - breath + x % 2 ? Wood : own);
        var head = new Picture(16, 14).Ellipse(0, 3, 16, 11, fur).Polygon(fur, (1, 6), (2, 0), (6, 4))
            .Polygon(fur, (9, 4), (13, 0), (14, 6))
            .Modelled().Box(3, 3, 1, 2, Pink).Box(12, 3, 1, 2, Pink).Ellipse(4, 10, 8, 4, Paper)
            .Box(7, 10, 2, 1, Pink).Box(7, 4, 2, 2, Wood)
            .Path(Ink, (2, 7), (3, 8), (5, 8)).Path(Ink, (10, 8), (12, 8), (13, 7));
        var tail = new Picture(40, 20).Stroke(4, fur, (37, 15), (33, 18), (22, 18), (19, 17 - breath)).Disc(19, 17 - breath, 2, Paper);
        // The head is stamped after the tail, and the paws after both, so they stay in front.
        return body.Stamp(tail.Modelled().Outlined(Wood.Shaded()), 0, 0).Stamp(head.Padded(1).Outlined(Wood.Shaded()), 0, 4)
            .Block(1, 18, 6, 2, Paper).Inked();
    }

    private void Shell() => room
        .Box(0, 0, 640, 208, (x, _) => x % 14 < 2 ? Hex(0x323a64) : Hex(0x2a305a))
        .Worn(new(0, 0, 640, 208)).Bands(0, 0, 640, 32, Ink, Night)
        .Block(0, 30, 640, 4, Wood.Dark()).Bricks(new(0, 208, 640, FloorTop - 208), Hex(0x54323f), 18, 80)
        .Block(0, 205, 640, 4, Wood.Shaded())
        .Bricks(new(0, FloorTop, 640, 360 - FloorTop), Hex(0x4a2c40), 90, 9).Panel(0, FloorTop - 7, 640, 7, Wood.Dark());

    /// <summary>
    /// Draws a window with its blind half lowered. The opening is in room coordinates, and the view
    /// is made at full room size, so both use the same x and y.
    /// </summary>
    private void Blinds(PixelRect opening)
    {
        var (left, top, width, height) = opening;
        // The sun's centre at x = 300 falls between the two openings, which end at 124 and begin
        // at 400, so neither window shows it. Bright pixels lower than 30 rows below the top keep
        // their colour as lit city windows, and the rest is mixed half with Sky[0] to turn dusk
        // into night.
        var night = CityView.Behind(top, top + height, sunX: 300)
            .Shade((_, y, own) => own.G > 150 && y > top + 30 ? own : own.Mix(Sky[0], 0.5));
        room.Window(night, opening, 2, 1);
        // Nine slats, from top + 3 to top + 35, are 3 high with a gap of one row. The last ends at
        // row top + 37, which is where the 38-high cords below end too, so change them together.
        for (var y = top + 3; y < top + 36; y += 4)
            room.Block(left - 1, y, width + 2, 3, Steel);
        room.Panel(left - 3, top - 3, width + 6, 5, Chrome).Box(left + 14, top, 1, 38, Night).Box(left + width - 14, top, 1, 38, Night)
            .Box(left + width - 4, top, 1, 58, Silver).Box(left + width - 5, top + 58, 3, 4, Paper);
    }

    private void Keepsakes()
    {
        room.Pool(100, 64, 110, 36, Lamplight, 0.3).Shelf(14, 80, 174)
            .Put(Decor.Trophy(Silver, 4), 28, 80).Put(Decor.Trophy(Amber, 12), 48, 80)
            .Put(Decor.Trophy(Wood.Lit(), 2), 68, 80).Put(Decor.ModelCar(Pink), 98, 80).Put(Helmet(), 132, 80)
            .Hang(Decor.Poster("CHAMP", Violet, Red), 142, 102).Hang(Decor.Clock(), 250, 60)
            .Hang(Decor.Poster("NITRO", Teal, Amber), 300, 110)
            .Hang(Decor.Notice(Amber, Brick, "BUY", "TYRES"), 136, 160).Hang(Decor.Notice(Pink.Lit(), Brick, "FEED", "CAT"), 168, 157);
        // The offsets run 0, 3, 1, 4, 2, 0. Adding one to the top and taking it from the height
        // varies the books while their feet stay at 80, on the shelf. Labels needs at least six
        // colours.
        for (var book = 0; book < 6; book++)
            room.Panel(152 + book * 6, 60 + book * 3 % 5, 5, 20 - book * 3 % 5, Labels[book]).Box(153 + book * 6, 68, 3, 2, Paper);
    }

    /// <summary>
    /// The 26-high ellipse is cut off by the 21-high picture, which gives the helmet its flat rim.
    /// The visor comes after Modelled, so it keeps its own shading.
    /// </summary>
    private static Picture Helmet() => new Picture(24, 21).Ellipse(0, 0, 24, 26, Paper).Modelled()
        .Shade((_, y, own) => own.A > 0 && y is 4 or 5 or 17 ? Crimson : own).Block(10, 8, 14, 7, Night).Box(16, 10, 5, 1, Cyan).Inked();

    private void Desk()
    {
        room.Ellipse(0, 296, 200, 14, Ink.Faded(0.4)).Box(14, DeskTop, 172, 50, Ink.Faded(0.5)).Panel(12, DeskTop + 6, 7, 57, Wood.Shaded())
            .Panel(136, DeskTop + 6, 52, 57, Wood.Shaded());
        // Three drawers, at 250, 267 and 284, are 15 high with two rows between, and the last ends
        // inside the pedestal, which reaches down to 303.
        for (var y = DeskTop + 10; y < DeskTop + 56; y += 17)
            room.Block(140, y, 44, 15, Wood).Panel(156, y + 6, 12, 2, Ochre);
        room.Panel(6, DeskTop, 188, 6, Wood).Put(Decor.Mug(Crimson), 108, DeskTop - 1)
            .Path(Silver.Faded(0.4), (107, 229), (109, 226), (106, 222), (108, 218));
    }

    private void Floor()
    {
        var chair = new Picture(48, 78).Block(22, 28, 4, 44, Steel).Stroke(3, Steel, (5, 73), (24, 68), (43, 73)).Disc(5, 75, 2, Iron)
            .Disc(43, 75, 2, Iron).Rod(1, 42, 46, 9, Crimson.Shaded()).Stamp(new Picture(36, 32).Ellipse(0, 0, 36, 32, Crimson.Shaded())
                .Box(2, 12, 32, 18, Crimson.Shaded()).Modelled().Box(14, 1, 3, 29, Silver).Box(19, 1, 3, 29, Silver), 6, 2).Inked();
        var bowl = new Picture(20, 9).Ellipse(4, 0, 12, 5, Wood).Block(1, 2, 18, 7, Cobalt)
            .Centred(Signwriter.Small("REV", Paper), 10, 5).Inked();
        // The rug goes down before the things that stand on it. As this step follows Desk, the
        // chair also covers the desk.
        room.Ellipse(8, 310, 170, 34, Teal.Dark()).Ellipse(13, 312, 160, 30, Ochre.Shaded()).Ellipse(16, 313, 154, 28, Teal.Shaded())
            .Stand(chair, 84, 328).Stand(bowl, 176, 346).Stand(Gear.Carton(30, 22), 38, 298)
            .Stand(Decor.Palm(72, 6), 610, 300).Stand(Gear.ToolChest(Steel, 11), 250, 298).Stand(Gear.Carton(44, 30), 300, 300);
    }

    private void Computer()
    {
        var plastic = Hex(0xb0a49c);
        // The screen is built up from casing to glass to text, and its alternating rows make the
        // scan lines. Keys are drawn where (x + y) % 3 is 0, and the clear pixels between them
        // leave the keyboard's panel in view.
        room.Pool(56, 208, 62, 44, Green, 0.25).Panel(26, DeskTop - 12, 64, 11, plastic).Box(64, DeskTop - 8, 20, 2, Night)
            .Box(30, DeskTop - 7, 3, 2, Red).Panel(46, 224, 24, 3, plastic.Shaded()).Panel(31, 180, 54, 44, plastic)
            .Box(35, 184, 46, 34, plastic.Dark()).Box(36, 185, 44, 32, (_, y) => y % 2 == 0 ? Hex(0x0f3a30) : Hex(0x0c2e2a))
            .Stamp(Signwriter.Small("BEST RUN", Green), 39, 188).Stamp(Signwriter.Large("8.42", Green), 39, 197)
            .Stamp(Signwriter.Small("READY", Green.Shaded()), 39, 208).Box(60, 208, 3, 5, Green).Box(77, 220, 3, 1, Green)
            .Panel(34, DeskTop - 3, 48, 4, plastic.Lit()).Box(36, DeskTop - 2, 44, 2, (x, y) => (x + y) % 3 == 0 ? Steel : Pixel.Clear);
    }

    private void Lamp()
    {
        var lamp = new Picture(56, 56).Stroke(2, Chrome, (46, 52), (52, 24), (26, 5)).Disc(52, 24, 2, Ochre).Block(38, 52, 17, 4, Leaf)
            .Stamp(new Picture(28, 13).Ellipse(0, 2, 28, 24, Leaf).Box(11, 0, 7, 3, Leaf).Modelled(), 2, 2).Inked();
        // The light is laid before the lamp, so the lamp is not washed out by it. The bright strip
        // at 138, 26 wide, is centred on 151 and so matches the top of the beam; move both along
        // with the lamp.
        room.Beam((151, 199, 26), (146, DeskTop + 6, 84), Hex(0xc0d890), 0.6).Pool(148, 226, 86, 70, Hex(0xffe0a0), 0.45)
            .Ellipse(146, 195, 11, 8, White).Put(lamp, 163, DeskTop - 1).Box(138, 199, 26, 1, Lamplight);
    }
}
