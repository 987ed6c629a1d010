/*
 * Paints the shop's backdrop and saves it with a pair of cabinet doors. Bake calls the steps from
 * back to front on one shared room: shell, shelves, wheel wall, counter, then the goods on the
 * floor. The constants at the top tie the steps together, though several positions are written out
 * as plain numbers and have to be moved by hand with them. The doors are separate pictures, and
 * the mascot behind them belongs to the backdrop.
 */
using static Zandrovo.Studio.Interiors.Materials;
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Interiors;

/// <summary>The speed shop. Lists cover most of it, so the counter, the shopkeeper and the cabinet all keep to the right.</summary>
internal sealed class PartsShop : IRecipe
{
    private const int FloorTop = 226;
    private const int CounterTop = 204;
    private static readonly (int X, int Y) DisplayStand = (535, 190);
    /// <summary>
    /// Its middle is x 600, which MascotCabinet writes out for the mascot, the lamp and the signs.
    /// </summary>
    private static readonly PixelRect Cabinet = new(574, 62, 52, 56);

    private readonly Picture room = new(640, 360);

    public void Bake(Oven oven)
    {
        Shell();
        Aisles();
        WheelWall();
        Counter();
        Bargains();
        // Darkens only what is there so far. The sign, the showcase and the cabinet come
        // afterwards and so keep their full brightness.
        room.Vignette(DisplayStand.X, 170, 0.4);
        room.Neon(Signwriter.Large("SPEED SHOP", White).Doubled(), DisplayStand.X, 48, Pink);
        Showcase();
        MascotCabinet();
        // Both doors are given the middle of their outer edge: x 0 for the left one, x 26 for the
        // mirrored one.
        oven.Save("places/parts", new Sheet().Add("Backdrop", room)
            .Add("Door Left", Door(), 0, Cabinet.Height / 2).Add("Door Right", Door().Mirrored(), Cabinet.Width / 2, Cabinet.Height / 2));
    }

    // Frosted, so that there is a reason to open it.
    private static Picture Door() => new Picture(Cabinet.Width / 2, Cabinet.Height)
        .Box(0, 0, 26, 56, (x, y) => Hex(0x3f6aa8).Mix(Daylight, (x * 2 + y) % 46 is < 8 or 12 or 13 ? 0.35 : 0).Faded(0.9))
        .Frame(0, 0, 26, 56, Wood.Shaded()).Frame(1, 1, 24, 54, Wood).Panel(21, 24, 2, 8, Amber);

    /// <summary>
    /// Upper and lower case are separate entries in the key, and the dot has none. With its ink
    /// line the picture is 24 by 21.
    /// </summary>
    private static Picture Mascot() => Brush.Typed("""
        .......rrwwrr.........
        .....rrRRwwrrrr.......
        ....rRRrrwwrrrrr......
        ....rRrrrwwrrrrd......
        ...kkkkkkkkkrrrd......
        ...kckkkckkkkkrd......
        ....kkykkkyyyrrd......
        .ooooyyyyyyyyrdd......
        oooooOyyyyyyydd.....y.
        ..OOOyyyyyyyss.....yy.
        .....ppppppppp....yYy.
        ....yYpppppyyppyyyyyy.
        ...yYYyyyyyyyyppyyyys.
        ..yYYyyyyyYYYYyyyyyys.
        ..yYyyyysyyyyyyyysyys.
        ..yyyyyyysyyyyyysyys..
        ..yyyyyyyyssssssyyys..
        ...syyyyyyyyyyyyyss...
        .....ssssssssssss.....
        """, ('r', Crimson), ('R', Crimson.Lit()), ('d', Crimson.Shaded()), ('w', White), ('k', Ink), ('c', Cyan), ('y', Amber),
        ('Y', Amber.Ramp()[4]), ('s', Ochre.Shaded()), ('o', Sky[6]), ('O', Crimson), ('p', Pink)).Inked();

    /// <summary>
    /// Polished comes last because it mirrors the wall as it stands: row 226 shows row 225, and row
    /// 295 shows row 156. What later steps add to the wall is not reflected.
    /// </summary>
    private void Shell() => room
        .Box(0, 0, 640, FloorTop, (_, y) => Hex(0x2c4468).Ramp()[y % 9 == 0 ? 1 : 2])
        .Bands(0, 0, 640, 34, Ink, Night).Chequers(0, 30, 640, 6, 3)
        .Window(CityView.Behind(top: 50, horizon: 190, sunX: 100), new(20, 60, 160, 130), 2, 1)
        .Neon(Signwriter.Large("OPEN", White), 60, 84, Red).Block(0, FloorTop - 6, 640, 6, Iron)
        .TiledFloor(FloorTop, Hex(0x5d5580), Hex(0x2b2650), 28).Polished(FloorTop, 70, 0.2);

    private void Aisles()
    {
        // Gives six shelves, at 76 to 211. The step of 27 clears the tallest goods, which are 16
        // rows with their outline.
        for (var y = 76; y < FloorTop - 10; y += 27)
            room.StockedShelf(204, y, 108).StockedShelf(318, y, 108);
        room.Stand(Decor.Palm(66, 4), 20, 236).Stand(Gear.TyreStack(4), 170, 238).Stand(Gear.ToolChest(Cobalt, 5), 110, 238);
    }

    private void WheelWall()
    {
        foreach (var (i, metal) in new[] { Silver, Amber, Pink, Chrome, Cyan, Silver, Wood.Lit(), Green }.Index())
            room.Hang(Gear.Wheel(metal, 5 + i * 3 % 6), 442 + i % 4 * 31, 62 + i / 4 * 30);
        room.StockedShelf(438, 148, 44).StockedShelf(438, 174, 44).Hang(Decor.Notice(Paper, Crimson, "NO", "REFUNDS"), 594, 134)
            .Panel(486, 127, 100, CounterTop - 127, Wood).Panel(489, 130, 94, CounterTop - 130, Hex(0x3a2a66));
    }

    private void Counter()
    {
        var keeper = new Person(Hex(0xc07c54), Silver, Ochre, Teal.Shaded()) { Dungarees = true, Hand = (5, 24) };
        var till = new Picture(26, 21).Block(0, 15, 26, 6, Chrome).Block(2, 7, 22, 8, Silver).Block(6, 0, 17, 7, Iron)
            .Stamp(Signwriter.Small("0.00", Green), 7, 1).Box(4, 9, 18, 4, (x, y) => x % 3 > 0 && y % 2 > 0 ? Night : Pixel.Clear).Inked();
        // The keeper goes in before the counter, which hides the legs from row 204 down. Things on
        // top rest on CounterTop - 1, so that their outline and the counter's share a row.
        room.Put(keeper.Draw(), 613, 227).Box(434, 241, 206, 5, Ink.Faded(0.4))
            .Panel(440, CounterTop + 5, 200, 32, Crimson.Shaded()).Chequers(440, CounterTop + 26, 200, 6, 3)
            .Box(440, 209, 200, 3, Ink.Faded(0.4))
            .Centred(Signwriter.Large("GO FASTER FOR LESS", Paper), DisplayStand.X, CounterTop + 17)
            .Panel(436, CounterTop, 204, 5, Wood.Lit())
            .Put(till, 462, CounterTop - 1).Put(Decor.Mug(Cyan), 590, CounterTop - 1);
    }

    private void Bargains()
    {
        var bin = new Picture(58, 38);
        // The offsets run 0, 5, 3, 1, 6, 4, 2, so no two tops are level, and the bin's front,
        // painted next, hides the lower ends.
        for (var can = 0; can < 7; can++)
            bin.Panel(3 + can * 8, 2 + can * 5 % 7, 6, 14, Labels[can % Labels.Length]);
        bin.Panel(1, 14, 56, 23, Wood).Box(1, 21, 56, 1, Wood.Dark()).Box(1, 29, 56, 1, Wood.Dark())
            .Centred(Decor.Notice(Amber, Crimson, "SALE!"), 29, 25);
        // Goes on from back to front. The plinth ends at row 296 and is 14 high, so its top row is
        // 283, where the engine is put.
        room.Pool(535, 292, 125, 48, Lamplight, 0.4).Ellipse(470, 274, 130, 36, Crimson.Dark()).Ellipse(474, 276, 122, 32, Crimson.Shaded())
            .Stand(new Picture(52, 14).Panel(1, 1, 50, 12, Iron).Centred(Signwriter.Small("900 HP", Amber), 26, 7), 535, 296)
            .Put(Gear.Engine(), 535, 283).Stand(Gear.TyreStack(4), 456, 274).Stand(Gear.GasBottle(Cobalt, 34), 606, 270)
            .Stand(Gear.GasBottle(Cobalt, 34), 619, 273).Stand(bin, 600, 340).Stand(Gear.Carton(34, 24), 464, 340)
            .Put(Gear.Carton(24, 16), 462, 315).Stand(Gear.Wheel(Silver, 10), 494, 345);
    }

    /// <summary>
    /// The plinth is sized to reach the counter: 204 - 190 - 5 gives 9 rows, 194 to 202, with the
    /// outline on 203. DisplayStand must therefore stay more than 5 rows above CounterTop.
    /// </summary>
    private void Showcase()
    {
        var (x, y) = DisplayStand;
        room.Beam((x, 134, 30), (x, y + 30, 110), Daylight, 0.55).Pool(x, y - 14, 48, 40, Violet, 0.7).StripLight(x, 130, 30, Daylight)
            .Panel(x - 26, y + 4, 52, CounterTop - y - 5, Iron).Box(x - 26, y + 7, 52, 1, Cyan).Panel(x - 38, y + 1, 76, 3, Silver)
            .Pool(x, y + 7, 44, 8, Cyan, 0.4);
    }

    private void MascotCabinet() => room
        .Panel(Cabinet.X - 2, Cabinet.Y - 2, Cabinet.Width + 4, Cabinet.Height + 4, Wood)
        .Box(Cabinet.X, Cabinet.Y, Cabinet.Width, Cabinet.Height, (column, _) => Crimson.Ramp()[column % 6 < 2 ? 0 : 1])
        .Pool(600, 86, 26, 26, Lamplight, 0.6).Put(Mascot(), 600, 99).Panel(591, 100, 19, 6, Silver)
        .Centred(Signwriter.Small("QUACK!", White), 600, 70)
        .Block(582, 107, 37, 9, Ochre).Centred(Signwriter.Small("THE BOSS", Ink), 600, 111);
}
