/*
 * Paints the fuel station over a city view and saves it with three frames of fuel running through
 * a hose. The steps share one picture: ground and planting first, then the mast and the shop, then
 * the canopy and the pumps. The vignette sits at the start of Canopy, so it dims the surroundings
 * but not the canopy, its lights or the pumps. The hose frames are separate pictures drawn in the
 * same coordinates.
 */
using static Zandrovo.Studio.Interiors.Materials;
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Interiors;

/// <summary>The fuel station at dusk: two pumps under a lit canopy, the price mast on the left and the shop on the right.</summary>
internal sealed class Forecourt : IRecipe
{
    private const int CarX = 320;
    private const int Ground = 266;
    private const int YardTop = 222;
    private const int Island = 246;

    /// <summary>
    /// Starts out as the sky and the city, which no step paints afresh, so Bake expects a new
    /// Forecourt: a second run would paint over the finished scene.
    /// </summary>
    private readonly Picture yard = CityView.Behind(0, YardTop, 400);

    public void Bake(Oven oven)
    {
        Yard();
        PriceMast();
        Shop();
        Canopy();
        Pumps();

        var sheet = new Sheet().Add("Backdrop", yard);
        for (var frame = 0; frame < 3; frame++)
            sheet.AddTrimmed($"Hose {frame}", Hose(frame), CarX, Ground);
        oven.Save("places/forecourt", sheet);
    }

    /// <summary>From the left pump to a spot that lies on the rear wing of every model, with gulps of fuel running along it.</summary>
    private static Picture Hose(int frame)
    {
        // The hose starts at the right side of the left pump, which Pumps centres on x = 220 at a
        // width of 36. Moving that pump means moving this start too.
        var run = Joinery.Sagging((239, 204), (272, 241), 26, 21);
        var hose = new Picture(640, 360).Stroke(2, Iron, run);
        // Gulps sit on every third point and begin at the frame's number: 0, 3, 6, then 1, 4, 7,
        // then 2, 5, 8. They move on by one point a frame, and after three frames the pattern
        // repeats.
        for (var gulp = frame; gulp < run.Length; gulp += 3)
            hose.Box(run[gulp].X - 1, run[gulp].Y - 1, 2, 2, Amber);
        return hose.Block(270, 236, 8, 5, Green).Box(278, 237, 4, 2, Silver).Outlined(Ink);
    }

    private static Picture Pump(Pixel paint, string grade) => new Picture(36, 64)
        .Block(2, 12, 32, 48, Paper).Block(0, 0, 36, 13, paint).Centred(Signwriter.Large(grade, White), 18, 6)
        .Panel(6, 17, 24, 15, Night).Centred(Signwriter.Small("01.00", Amber), 18, 21).Centred(Signwriter.Small("READY", Green), 18, 28)
        .Box(7, 35, 11, 6, (x, y) => x % 3 != 0 && y % 3 != 1 ? Steel : Pixel.Clear).Box(22, 36, 8, 2, Night)
        .Block(2, 44, 32, 16, paint).Polygon(White, (20, 46), (14, 53), (18, 53), (16, 58), (22, 51), (18, 51))
        .Block(0, 60, 36, 4, Iron).Inked();

    private void Yard()
    {
        Pixel[] leaves = [Night, Hex(0x22305a), Hex(0x6a4078)];
        yard.Put(Landscape.Palm(112, 9, leaves, 3), 124, YardTop).Put(Landscape.Palm(128, -8, leaves, 5), 590, YardTop);
        // As 37 % 9 is 1, the heights climb by one from bush to bush, from 16 to 24, and then
        // start over.
        for (var x = 0; x < 640; x += 37)
            yard.Put(Landscape.Bush(46, 16 + x % 9, leaves, x), x, YardTop - 10);
        // The wall covers 208 to 222 and so hides the feet of the bushes at 212 and of the palms
        // at 222, which is why it follows them.
        yard.Bricks(new(0, YardTop - 14, 640, 14), Brick).Block(0, YardTop - 16, 640, 3, Concrete)
            .TiledFloor(YardTop, Hex(0x38335e), Hex(0x332e57), 72).Worn(new(0, YardTop, 640, 138), 9)
            .Box(0, 288, 640, 2, (x, _) => x % 48 < 28 ? Ochre.Faded(0.55) : Pixel.Clear).Ellipse(452, 272, 30, 5, Ink.Faded(0.35));
    }

    /// <summary>
    /// The post goes first, and the sign covers its top. Boards and lettering share the centre x =
    /// 65 by plain numbers, so shift them as one.
    /// </summary>
    private void PriceMast() => yard
        .Post(60, 170, 10, 72, Steel).Panel(52, 238, 26, 6, Concrete).Panel(30, 84, 70, 90, Crimson).Panel(34, 88, 62, 28, Night)
        .Neon(Signwriter.Large("FUEL", White).Doubled(), 65, 102, Amber)
        .Panel(34, 120, 62, 23, Paper).Centred(Signwriter.Large("1 VOLTIK", Night), 65, 127)
        .Centred(Signwriter.Small("A PERCENT", Crimson), 65, 137)
        .Panel(34, 147, 62, 23, Night).Neon(Signwriter.Large("OPEN 24H", White), 65, 158, Green)
        .Stand(Gear.TyreStack(3), 104, 246).Stand(Gear.Cone(), 24, 258);

    private void Shop()
    {
        var clerk = new Person(Hex(0xb9794f), Night, Crimson, Night) { Cap = Crimson, Hand = (6, 12) }.Draw();
        // The interior uses the yard's coordinates, so it lines up with the opening. The clerk's
        // feet at 236 lie below the window's end at 221, and the counter hides more of the body.
        var inside = new Picture(640, 360).Box(520, 168, 120, 56, Hex(0xc98f62)).Pool(570, 180, 70, 50, Lamplight, 0.5)
            .StockedShelf(524, 184, 52).StockedShelf(524, 203, 52).Put(clerk, 604, 236).Panel(580, 210, 60, 14, Wood);
        yard.Bricks(new(512, 138, 128, 98), Brick).Panel(508, 132, 134, 7, Concrete).Panel(518, 166, 124, 58, Steel)
            .Window(inside, new(521, 169, 119, 52), 2, 1).Neon(Signwriter.Large("SNACKS + OIL", White), 576, 152, Cyan)
            .Panel(504, 234, 138, 4, Concrete).Pool(576, 248, 80, 16, Lamplight, 0.3).Stand(Gear.Drum(Cobalt), 622, 256);
    }

    private void Canopy()
    {
        yard.Vignette(CarX, 200, 0.35).Pool(CarX, Ground - 4, 190, 34, Lamplight, 0.55);
        // The columns start at 126, three rows above the canopy's lower edge, so the underside
        // painted next closes the joint. They end at Island, where Pumps lays the kerb.
        foreach (var x in new[] { 170, 460 })
            yard.Panel(x, 126, 10, Island - 126, Chrome).Hazard(x, Island - 22, 10, 22);
        yard.Polygon(Night, (146, 118), (493, 118), (478, 129), (161, 129));
        // The beams follow the columns and fall across them. The pumps are painted later and keep
        // their full colours.
        foreach (var x in new[] { 222, CarX, 418 })
            yard.Beam((x, 128, 44), (x, Ground + 8, 130), Lamplight, 0.22).StripLight(x, 123, 44, Lamplight);
        yard.Panel(140, 90, 360, 28, Slate).Block(140, 90, 360, 4, Paper).Block(140, 113, 360, 5, Crimson)
            .Chequers(142, 97, 60, 12, 4).Chequers(438, 97, 60, 12, 4)
            .Neon(Signwriter.Large("LAST DROP", White).Doubled(), CarX, 103, Pink);
    }

    private void Pumps()
    {
        var attendant = new Person(Hex(0xf0b890), Wood, Paper, Teal) { Dungarees = true, Ponytail = true, Cap = Teal }.Draw();
        yard.Panel(156, Island, 328, 5, Concrete).Hazard(156, Island + 2, 328, 3);
        foreach (var (x, paint, grade) in new[] { (220, Crimson, "98"), (420, Teal, "95") })
        {
            // The parked hose and its nozzle hang on the left side and are placed from x, so they
            // follow the pump. The pump itself comes last and covers whatever reaches behind it.
            yard.Stroke(2, Ink, Joinery.Sagging((x - 19, 196), (x - 25, 210), 30)).Panel(x - 26, 204, 5, 8, paint)
                .Put(Pump(paint, grade), x, Island);
        }
        yard.Hang(Decor.Notice(Paper, Crimson, "ENGINE", "OFF!"), 450, 160).Stand(attendant, 496, 268);
    }
}
