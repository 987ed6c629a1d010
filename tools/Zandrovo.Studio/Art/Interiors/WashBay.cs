/*
 * Paints a car wash backdrop and the moving pieces that go with it: brushes and bubbles in three
 * frames, a water drop, and coats of mud and foam. Shell, Supplies and Gantry draw on the shared
 * room in that order, from the walls forward. The coats are built separately by Mud and Foam,
 * which scatter patches through Cling with fixed seeds, so repeated bakes match. Bake gathers
 * everything into a single sheet.
 */
using static Zandrovo.Studio.Interiors.Materials;
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Interiors;

/// <summary>The car wash: a tiled hall with a gantry, its two brushes, and the mud and foam that go on the car.</summary>
internal sealed class WashBay : IRecipe
{
    private const int CarX = 320;
    private const int Ground = 256;
    private const int FloorTop = 236;
    private const int RailY = 158;
    private const int CoatWidth = 180;
    private const int CoatHeight = 64;
    private static readonly Pixel Suds = Hex(0xd5f1ff);

    private readonly Picture room = new(640, 360);

    public void Bake(Oven oven)
    {
        Shell();
        Supplies();
        Gantry();

        // Both coats share one size and take their bottom centre as reference point, so they can
        // be laid over the same spot.
        var sheet = new Sheet().Add("Backdrop", room).Add("Drop", new Picture(1, 3).Box(0, 0, 1, 3, Cyan.Faded(0.7)).Dot(0, 2, White))
            .Add("Mud", Mud(), CoatWidth / 2, CoatHeight).Add("Foam", Foam(), CoatWidth / 2, CoatHeight);
        for (var frame = 0; frame < 3; frame++)
        {
            sheet.Add($"Pink Brush {frame}", Bristles(Pink, frame), 17, 0).Add($"Blue Brush {frame}", Bristles(Cobalt, frame), 17, 0)
                .Add($"Bubble {frame}", Bubble(2 + frame));
        }
        oven.Save("places/wash-bay", sheet);
    }

    private static Picture Bristles(Pixel paint, int frame) => new Picture(34, 98).Post(15, 6, 4, 90, Chrome).Block(8, 1, 18, 9, Ochre)
        .Box(1, 22, 32, 72, (x, y) =>
        {
            // Position across the brush, from -1 at the left edge to 1 at the right. The speckle
            // changes the half-width for each pair of rows, separately for the two sides (x / 17
            // is 0 or 1), which frays the outline.
            var across = (x - 16.5) / (12.5 + 3 * Tiling.Speckle(frame, y / 2, x / 17));
            // The arcsine bends the stripes as if round a cylinder; the clamp keeps it from
            // returning NaN outside the brush. Adding 18 keeps the sum positive. A frame moves the
            // pattern by 6 of its 18 steps, so a fourth frame would equal the first and the loop
            // closes. At x 16, y 22 the frames give 10, 16 and 4, so only the last shows suds
            // there.
            var twist = (int)(Math.Asin(Math.Clamp(across, -1, 1)) * 7 + y * 0.5 + frame * 6 + 18) % 18;
            var tone = across > 0.5 || Tiling.Speckle(x / 4, y, frame) < 0.18 ? 1 : across is > -0.6 and < -0.2 ? 3 : 2;
            return Math.Abs(across) > 1 ? Pixel.Clear : (twist < 6 ? Suds : paint).Ramp()[tone];
        }).Outlined(Ink);

    /// <summary>
    /// Compares the distance from the centre with the radius to get a rim about a pixel wide. At
    /// radius 2, (0, 2) is on the rim, (0, 0) is clear and (1, 2) is faint filling.
    /// </summary>
    private static Picture Bubble(int radius) => new Picture(radius * 2 + 1, radius * 2 + 1).Shade((x, y, _) =>
        (double.Hypot(x - radius, y - radius) - radius) switch { > 0.4 => Pixel.Clear, > -0.6 => Suds.Faded(0.85), _ => Cyan.Faded(0.2) })
        .Dot(radius - 1, radius - 1, White);

    // In both coats a pixel's opacity is how long it clings, not how it is drawn.
    private static Picture Mud()
    {
        var (dice, tones) = (new Random(4), Colours(0x4e3428, 0x6b4830, 0x86603c));
        var mud = new Picture(CoatWidth, CoatHeight);
        for (var splat = 0; splat < 420; splat++)
        {
            // The power pushes values towards 0, so most mud sits low. A roll of 0.5 gives about
            // 0.22: sizes 1 to 7, top at row 47. Near 1 the sizes shrink to 1 or 2, around row 19.
            var height = Math.Pow(dice.NextDouble(), 2.2);
            var size = 1 + dice.Next((int)(9 - height * 7));
            var blot = new Picture(size * 3 / 2 + 1, size).Ellipse(0, 0, size * 3 / 2 + 1, size, dice.Pick(tones));
            Cling(mud, blot, dice.Next(CoatWidth), CoatHeight - 10 - (int)(height * 36), 0.05 + dice.NextDouble() * 0.95);
        }
        return mud;
    }

    private static Picture Foam()
    {
        var (dice, foam) = (new Random(7), new Picture(CoatWidth, CoatHeight));
        for (var clump = 0; clump < 300; clump++)
        {
            var size = dice.Next(4, 12);
            var ball = new Picture(size, size).Ellipse(0, 0, size, size, Hex(0xa3cdf0)).Ellipse(0, 0, size - 1, size - 1, Suds)
                .Ellipse(1, 1, size / 2, size / 2, White);
            // Strength rises with drawing order, from 0.05 to just under 1, so the clumps lying on
            // top are also those that cling longest.
            Cling(foam, ball, dice.Next(CoatWidth), dice.Next(CoatHeight), 0.05 + clump / 316.0);
        }
        return foam;
    }

    /// <summary>
    /// Replaces the coat's pixel instead of blending with it, so the opacity left is that of the
    /// last patch alone. Only pixels of the coat are visited, so overhanging parts of a patch are
    /// dropped.
    /// </summary>
    private static void Cling(Picture coat, Picture patch, int left, int top, double strength) =>
        coat.Shade((x, y, own) => patch.Covers(x - left, y - top) ? patch[x - left, y - top].Faded(strength) : own);

    private void Shell()
    {
        var city = CityView.Behind(70, 180, 570);
        // The last Box paints a wave along the wall. At x = 0, rows 180 to 183 stay brick, 184 and
        // 185 are suds and the rest teal; the sine moves that edge by up to three rows.
        room.Bricks(new(0, 0, 640, FloorTop), Hex(0x2f5480), 12, 12).Bricks(new(0, 192, 640, FloorTop - 192), Hex(0x28407a), 12, 12)
            .Box(0, 180, 640, 16, (x, y) => (y - 186 - Math.Sin(x / 7.0) * 3) switch { < -2 => Pixel.Clear, < 0 => Suds, _ => Teal })
            .Bands(0, 0, 640, 32, Ink, Night).Pipe(0, 30, 640, 7, Teal).Pipe(0, 40, 640, 4, Steel);
        foreach (var left in new[] { 28, 508 })
            room.Panel(left - 3, 73, 110, 84, Steel).Window(city, new(left, 76, 104, 78), 2, 2);
        room.Panel(206, 66, 228, 52, Night).Frame(209, 69, 222, 46, Slate)
            .Neon(Signwriter.Large("ZAN SUDS", White).Doubled(), CarX, 86, Cyan)
            .Neon(Signwriter.Large("SOAP - SCRUB - SHINE", White), CarX, 105, Pink);
        foreach (var (x, y, radius) in new[] { (232, 94, 9), (246, 80, 5), (222, 78, 3), (406, 84, 9), (394, 98, 4), (420, 102, 5) })
            room.Centred(Bubble(radius), x, y);
        room.TiledFloor(FloorTop, Hex(0x343c6c), Hex(0x2d3360)).Worn(new(0, FloorTop, 640, 124), 9);
    }

    private void Supplies()
    {
        // The amber block is added after Draw has outlined the figure, directly above the raised
        // hand at (6, 14).
        var washer = new Person(Hex(0x8d5a3c), Night, Paper, Ochre) { Dungarees = true, Hand = (6, 14) }.Draw().Panel(2, 9, 8, 5, Amber);
        room.Hang(Decor.Notice(Ochre, Ink, "WINDOWS", "UP!"), 142, 124).Hang(Decor.Clock(), 474, 120).StockedShelf(36, 182, 84)
            .Polished(FloorTop, 60, 0.25)
            .Stand(Decor.Palm(56, 2), 44, 252).Stand(Gear.Carton(26, 18), 84, 254).Stand(Gear.Cone(), 132, 278)
            .Stand(Furniture.DrinksMachine(), 606, 244).Stand(washer, 526, 268);
    }

    private void Gantry()
    {
        // The vignette darkens what is already there, so it must come before the gantry, which
        // keeps its full colours.
        room.Vignette(CarX, 200, 0.45).Pool(CarX, Ground - 26, 150, 62, Daylight, 0.45)
            .Panel(170, Ground + 12, 300, 7, Iron).Box(172, Ground + 13, 296, 5, (x, _) => x % 4 < 2 ? Ink : Pixel.Clear);
        foreach (var (x, y, width) in new[] { (92, 284, 60), (214, 280, 44), (400, 282, 70), (556, 278, 40) })
            room.Ellipse(x, y, width, 6, Cyan.Faded(0.16)).Box(x + width / 4, y + 2, width / 3, 1, Suds.Faded(0.4));
        foreach (var x in new[] { 166, 460 })
            room.Panel(x, RailY, 14, Ground - RailY - 6, Cobalt).Hazard(x, Ground - 26, 14, 16).Panel(x - 4, Ground - 10, 22, 5, Iron);
        room.Pipe(181, RailY + 7, 278, 4, Chrome);
        // Four nozzles at x = 248, 296, 344 and 392, symmetric about CarX and drawn over the pipe
        // that feeds them.
        for (var x = CarX - 72; x <= CarX + 72; x += 48)
            room.Panel(x - 2, RailY + 10, 4, 4, Ochre);
        // The beam comes after the posts because it covers their top rows, from RailY on.
        room.Panel(160, RailY - 14, 320, 16, Cobalt).Rod(160, RailY + 1, 320, 3, Steel)
            .Box(166, RailY - 8, 308, 3, (x, _) => x % 12 < 3 ? Amber.Lit() : Pixel.Clear);
    }
}
