/*
 * Paints the workshop onto one shared picture and saves it as a single backdrop. The order of the
 * steps gives the depth: the shell and the wall behind the lift, the tools and the stores at the
 * sides, then the lift and the loose things in front. Lamps has to come last, because its vignette
 * darkens what is there already and its light is then laid over the result. Positions are room
 * coordinates throughout, and many objects that touch are joined by matching numbers alone.
 */
using static Zandrovo.Studio.Interiors.Materials;
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Interiors;

/// <summary>The workshop: a scissor lift before a whitewashed wall, with the tools on the left and the stores on the right.</summary>
internal sealed class Garage : IRecipe
{
    private const int Middle = 320;
    private const int Deck = 200;
    private const int FloorTop = 246;

    private readonly Picture room = new(640, 360);

    public void Bake(Oven oven)
    {
        Shell();
        LiftWall();
        ToolCorner();
        Stores();
        Lift();
        Clutter();
        Lamps();
        oven.Save("places/garage", new Sheet().Add("Backdrop", room));
    }

    private void Shell()
    {
        // Both windows use this view. The sun at x = 540 shows in the right one, which spans 466
        // to 616, and not in the left.
        var view = CityView.Behind(top: 20, horizon: 128, sunX: 540);
        // The brick covers the wall from top to floor, and the teal band is then laid over its
        // lower part. The ceiling's shadow fades from solid to half clear, so the brick shows
        // through. The floor marking repeats its first point to close the outline.
        room.Bricks(new(0, 0, 640, FloorTop), Brick).Bricks(new(0, 204, 640, FloorTop - 204), Teal.Dark().Mix(Teal, 0.3))
            .Box(0, 202, 640, 3, Ochre.Shaded()).Bands(0, 0, 640, 46, Ink, Ink.Faded(0.8), Ink.Faded(0.5)).Truss(28, 16, Steel)
            .Window(view, new(24, 58, 150, 60), 5, 3).Window(view, new(466, 58, 150, 60), 5, 3).Pipe(0, 48, 640, 4, Wood)
            .TiledFloor(FloorTop, Hex(0x433e68), Hex(0x39345e)).Worn(new(0, FloorTop, 640, 114), 8).Polished(FloorTop, 50, 0.14)
            .Stroke(2, Ochre.Shaded(), (226, 253), (414, 253), (444, 290), (196, 290), (226, 253));
        // The two posts are 12 wide and leave 206 to 434 free. LiftWall fills 207 to 433 between
        // them, so its numbers depend on these.
        foreach (var x in new[] { 194, 434 })
        {
            room.Panel(x, 44, 12, FloorTop - 43, Iron).Box(x + 3, 45, 6, FloorTop - 45, Iron.Shaded()).Hazard(x, FloorTop - 30, 12, 30)
                .Box(x + 5, 48, 1, 164, (_, y) => y % 10 == 0 ? Chrome : Pixel.Clear);
        }
    }

    private void LiftWall() => room
        .Bricks(new(207, 54, 226, 58), Brick.Shaded()).Box(207, 112, 226, 96, Hex(0x5b5680)).Worn(new(207, 112, 226, 96))
        .Chequers(207, 106, 226, 6, 3).Box(207, 112, 226, 2, Ink.Faded(0.3))
        .Neon(Signwriter.Large("TUNE UP", White).Doubled(), Middle, 74, Cyan)
        .Neon(Signwriter.Small("PAINT - PARTS - POWER", White), Middle, 93, Pink)
        .Hang(Decor.Clock(), 214, 62).Hang(Decor.Notice(Ochre, Ink, "LIFT", "3 T"), 403, 62);

    private void ToolCorner()
    {
        var vice = new Picture(20, 11).Block(5, 6, 9, 5, Cobalt).Block(2, 0, 6, 7, Cobalt).Block(10, 0, 6, 7, Cobalt)
            .Box(0, 4, 20, 1, Silver).Box(19, 1, 1, 8, Silver).Inked();
        var radio = new Picture(26, 20).Line(20, 8, 25, 0, Silver).Block(0, 8, 26, 12, Crimson).Disc(5, 14, 3, Night).Disc(20, 14, 3, Night)
            .Box(10, 11, 6, 2, Amber).Box(10, 15, 6, 3, Night).Inked();
        // The things on the bench share the height 221, close to the top of a bench standing at
        // 256, and come after it. Raising the bench means changing them too.
        room.Hang(Gear.ToolBoard(), 14, 142).Hang(Decor.Poster("DRAG", Pink, Cyan), 147, 138)
            .Stand(Gear.Bench(126), 76, 256).Put(vice, 28, 221).Put(radio, 118, 221).Put(Decor.Mug(Paper), 94, 221)
            .Put(Gear.Carton(22, 12), 62, 221).Stand(Gear.ToolChest(Crimson, 7), 166, 257);
    }

    private void Stores()
    {
        room.StockedShelf(456, 148, 104).StockedShelf(456, 176, 104).Hang(Decor.Poster("NITRO", Teal, Red), 576, 130)
            .Hang(Gear.Extinguisher(), 622, 170).Stand(Gear.TyreStack(6), 612, 256).Stand(Gear.TyreStack(4), 584, 259)
            .Stand(Gear.GasBottle(Teal, 46), 462, 253).Stand(Gear.GasBottle(Crimson, 38), 474, 255).Stand(Gear.Drum(Cobalt), 622, 280);
        // Modelled shades the frame before the ram and the wheels are added, so those keep their
        // flat colours.
        var crane = new Picture(74, 84).Stroke(5, Ochre, (66, 77), (66, 20), (18, 4)).Stroke(4, Ochre, (3, 77), (70, 77)).Modelled()
            .Stroke(2, Silver, (63, 52), (46, 16)).Stroke(4, Crimson, (63, 52), (56, 37))
            .Disc(6, 81, 2, Steel).Disc(66, 81, 2, Steel).Inked();
        // The chain hangs from the boom's tip, which lies at (18, 4) in the crane's picture and
        // near (511, 192) in the room. Its links swap colours every two rows. The engine comes
        // last and covers the chain's end; move crane, chain and engine together.
        room.Stand(crane, 530, 272).Box(512, 195, 2, 20, (x, y) => (x + y / 2) % 2 == 0 ? Silver : Slate).Put(Gear.Engine(), 510, 250);
    }

    private void Lift()
    {
        // Shades and outlines an arm on a picture of its own, so the room is left alone and the
        // second arm crosses visibly over the first. The picture starts at the room's corner,
        // which lets the arm use room coordinates, and its 280 rows leave space below the feet at
        // 268.
        Picture Arm(int fromX, int toX) => new Picture(640, 280).Stroke(7, Crimson, (fromX, Deck + 9), (toX, 268)).Modelled().Outlined(Ink);
        // The ram goes behind the arms, and its dark stroke of 5 under a silver one of 3 makes an
        // outline. The arms run from Deck + 9 to 268 and cross near (320, 238), where the pivot
        // sits. That 238 is a plain number, so a new Deck needs a new pivot. The base and the deck
        // follow and hide the ends of the arms.
        room.Ellipse(222, 262, 196, 20, Ink.Faded(0.4)).Box(236, Deck + 8, 168, 8, Ink.Faded(0.3))
            .Stroke(5, Ink, (320, 268), (352, 224)).Stroke(3, Silver, (320, 268), (352, 224)).Stroke(7, Night, (320, 268), (333, 250))
            .Stamp(Arm(262, 378), 0, 0).Stamp(Arm(378, 262), 0, 0).Panel(246, 268, 148, 6, Steel)
            .Disc(Middle, 238, 4, Ink).Disc(Middle, 238, 3, Silver).Dot(Middle, 238, Ink)
            .Panel(230, Deck + 1, 180, 8, Chrome).Hazard(230, Deck + 3, 180, 5)
            .Path(Ink, Joinery.Sagging((246, 272), (201, 196), 16)).Panel(195, 180, 10, 17, Ochre)
            .Disc(200, 185, 1, Green).Disc(200, 191, 1, Red);
    }

    private void Clutter()
    {
        var mechanic = new Person(Hex(0xd99468), Hex(0x9c3c30), Slate.Lit(), Hex(0xe0702e))
        {
            Dungarees = true,
            Ponytail = true,
            Hand = (6, 23),
        };
        var toolbox = new Picture(26, 14).Frame(8, 0, 10, 5, Silver).Block(0, 4, 26, 10, Teal)
            .Box(0, 8, 26, 1, Ink).Box(12, 7, 2, 3, Silver);
        // The puddle lies under everything else here. The spanner at (413, 244) is matched by hand
        // to the mechanic at (428, 280), so they have to move together.
        room.Ellipse(340, 281, 34, 5, Night).Ellipse(366, 284, 14, 3, Night).Box(347, 282, 9, 1, Violet)
            .Stand(mechanic.Draw(), 428, 280).Put(Gear.Spanner(17).Inked(), 413, 244).Stand(toolbox.Inked(), 262, 288)
            .Stand(Gear.Wheel(Amber, 5), 219, 272).Stand(Gear.Cone(), 160, 290).Stand(Gear.Drum(Crimson), 20, 288)
            .Stand(Gear.Carton(26, 18), 50, 292).Stand(Gear.Carton(30, 16), 580, 292);
    }

    private void Lamps()
    {
        room.Vignette(Middle, 175, 0.55).Pool(Middle, 172, 135, 66, Lamplight, 0.5).Pool(Middle, 278, 150, 26, Lamplight, 0.25);
        // The lights hang 50 pixels either side of Middle. Each beam starts 4 rows below its lamp
        // and is painted first, which keeps the lamp crisp.
        foreach (var x in new[] { 270, 370 })
            room.Beam((x, 119, 60), (x, 215, 130), Daylight, 0.22).StripLight(x, 115, 60, Daylight);
        room.Beam((76, 136, 70), (76, 270, 190), Lamplight, 0.5).StripLight(76, 132, 70, Lamplight)
            .Beam((520, 104, 22), (520, 300, 170), Lamplight, 0.4).Pool(520, 274, 70, 14, Lamplight, 0.3).Pendant(520, 104, Leaf);
    }
}
