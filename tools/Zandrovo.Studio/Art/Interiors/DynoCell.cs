/*
 * Paints the test cell's backdrop and saves it with a picture of the tie-down straps and three
 * frames of the turning fan. The steps share one room picture and run from back to front. The
 * vignette and the ceiling lights come after the furniture, and the screens after those, so they
 * are neither dimmed nor washed out. Rollers, straps and lights are placed from CarX, so the car's
 * place is set in one spot, apart from the pit's plain numbers.
 */
using static Zandrovo.Studio.Interiors.Materials;
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Interiors;

/// <summary>The rolling road: a padded cell with the rollers and the fan on the left and the chart's screen on the right.</summary>
internal sealed class DynoCell : IRecipe
{
    private const int CarX = 170;
    private const int Ground = 268;
    private const int FloorTop = 250;
    private const int FanRadius = 27;
    private static readonly (int X, int Y) FanHub = (306, 228);

    private readonly Picture room = new(640, 360);

    public void Bake(Oven oven)
    {
        Shell();
        Booth();
        Rollers();
        Extractor();
        FanStand();
        room.Vignette(CarX + 60, 220, 0.45).Pool(CarX, 238, 120, 58, Lamplight, 0.5);
        foreach (var x in new[] { CarX - 46, CarX + 46 })
            room.Beam((x, 186, 50), (x, 300, 130), Daylight, 0.25).StripLight(x, 182, 50, Daylight);
        Screens();

        var sheet = new Sheet().Add("Backdrop", room).AddTrimmed("Straps", Straps(), CarX, Ground);
        // Shares of 0, 1/3 and 2/3 of a blade step loop without a jump, since a full step would
        // look like frame 0 again.
        for (var frame = 0; frame < 3; frame++)
            sheet.Add($"Fan {frame}", Fan(frame / 3.0));
        oven.Save("places/dyno", sheet);
    }

    /// <summary>Five blades behind a guard, turned by a <paramref name="share"/> of the step from one blade to the next.</summary>
    private static Picture Fan(double share) => new Picture(FanRadius * 2, FanRadius * 2).Shade((x, y, _) =>
    {
        // The half moves the sample to the middle of the pixel, as the centre of a 54-wide picture
        // lies between two pixels.
        var (across, down) = (x + 0.5 - FanRadius, y + 0.5 - FanRadius);
        var radius = double.Hypot(across, down);
        // Gives the place within one of five blade steps, from 0 up to 1. Dividing the radius by
        // 70 bends the blades. The angle part and the share can fall to about -3.2, and % would
        // keep the minus sign, so 5 is added first.
        var blade = (Math.Atan2(down, across) / Math.Tau * 5 + radius / 70 - share + 5) % 1;
        // The tests run in order: outside, hub, guard, blades, gaps. The guard's rings lie at
        // whole radii 16 and 26, with a seam at 6 around the hub. A blade fills 0.56 of its step
        // in three shades, from ramp 3 down to 1.
        return radius > FanRadius ? Pixel.Clear
            : radius < 6 ? Crimson.Ramp()[radius > 5 ? 0 : across + down < -2 ? 3 : 2]
            : (int)radius % 10 == 6 || x == FanRadius || y == FanRadius ? Iron
            : radius < FanRadius - 2 && blade < 0.56 ? Chrome.Ramp()[3 - (int)(blade / 0.19)] : Ink;
    });

    // They end behind the bumpers of the shortest car, and clear of the spokes of the longest.
    private static Picture Straps()
    {
        var straps = new Picture(640, 360);
        foreach (var side in new[] { -1, 1 })
        {
            // The side of -1 or 1 mirrors the strap about CarX. It runs from the floor anchor 98
            // out to a point 57 out and 14 above the ground.
            straps.Stroke(2, Sky[6], (CarX + side * 98, Ground + 2), (CarX + side * 57, Ground - 14))
                .Block(CarX + side * 86 - 3, Ground - 5, 6, 4, Silver).Disc(CarX + side * 98, Ground + 2, 2, Chrome);
        }
        return straps.Outlined(Ink);
    }

    /// <summary>
    /// The padding is made of 20-pixel squares whose ribs run upright and level in turn. Ribs
    /// repeat every 5 pixels, which divides 20, so they meet the edges evenly.
    /// </summary>
    private void Shell() => room
        .Box(0, 0, 640, 180, (x, y) => Hex(0x2a2c58).Ramp()[((x / 20 + y / 20) % 2 == 0 ? x : y) % 5 < 2 ? 1 : 2])
        .Bricks(new(0, 180, 640, FloorTop - 180), Hex(0x434a76), 64, 36).Box(0, 232, 640, 5, Teal).Box(0, 239, 640, 2, Teal)
        .Block(0, 177, 640, 4, Steel).Bands(0, 0, 640, 32, Ink, Night).Pipe(0, 28, 640, 7, Steel)
        .TiledFloor(FloorTop, Hex(0x353460), Hex(0x2e2b56)).Worn(new(0, FloorTop, 640, 110), 9).Polished(FloorTop, 40, 0.15)
        .Neon(Signwriter.Large("ROLLING ROAD", White), CarX, 160, Cyan).Hang(Decor.Notice(Cobalt, White, "EARS", "ON!"), 62, 150)
        .Hang(Decor.Notice(Ochre, Ink, "STAND", "CLEAR"), 226, 150).Hang(Gear.Extinguisher(), 346, 196);

    private void Booth()
    {
        var operatorOnDuty = new Person(Hex(0xf0b890), Violet, Paper, Night) { Tie = Teal, Ponytail = true, Hand = (6, 20) }.Draw()
            .Path(Steel, (15, 8), (16, 4), (19, 2), (24, 2), (27, 4), (28, 8)).Panel(13, 8, 2, 5, Crimson).Panel(28, 8, 2, 5, Crimson);
        // The booth is painted at full room size in room coordinates, and the window then shows
        // the part behind its opening. The console comes after the operator and hides the lower
        // body. The x / 6 % 6 picks a lamp colour and stays within six Labels.
        var inside = new Picture(640, 360).Box(266, 84, 86, 76, Teal.Dark()).Pool(308, 116, 60, 50, Cyan, 0.5)
            .Hang(Decor.Clock(), 272, 90).StockedShelf(304, 103, 46).Put(operatorOnDuty, 328, 174).Put(Furniture.Monitor(Green), 286, 151)
            .Panel(266, 152, 86, 8, Iron).Box(270, 155, 78, 2, (x, _) => x % 6 < 2 ? Labels[x / 6 % 6].Lit() : Pixel.Clear);
        room.Panel(262, 80, 94, 86, Steel).Window(inside, new(266, 84, 86, 76), 1, 1);
    }

    private void Rollers()
    {
        // The dark polygon is about one pixel larger than the steel one and forms its outline.
        room.Hazard(62, Ground + 11, 216, 5).Frame(61, Ground + 10, 218, 7, Ink).Polygon(Ink, (71, 258), (268, 258), (278, 278), (61, 278))
            .Polygon(Steel, (72, 259), (267, 259), (277, 278), (62, 278))
            .Box(72, 261, 196, 16, (x, y) => y % 3 == 0 && (x + y) % 6 < 2 ? Chrome : Pixel.Clear);
        foreach (var centre in new[] { CarX - 42, CarX + 42 })
        {
            room.Box(centre - 20, Ground - 4, 41, 20, Ink);
            // Three rollers, 13 wide, at centre - 13, centre and centre + 13 fill 39 of the pit's
            // 41 pixels, with one to spare at both ends.
            for (var x = centre - 13; x <= centre + 13; x += 13)
                room.Post(x - 6, Ground - 3, 13, 11, Chrome).Disc(x, Ground + 8, 6, Iron)
                    .Disc(x, Ground + 8, 4, Steel).Disc(x, Ground + 8, 1, White);
        }
    }

    private void Extractor()
    {
        var hose = new Picture(90, 280);
        for (var rib = 0; rib < 44; rib++)
        {
            // Ribs 0 to 14 hang straight down at x = 26, from y = 178 to 220. The rest follow a
            // quarter circle, and rib 43 ends at (62, 255), level with the middle of the nozzle
            // drawn below.
            var (sin, cos) = Math.SinCos(Math.Max(0, rib - 14) / 29.0 * Math.PI / 2);
            var (x, y) = (62 - (int)(cos * 36), 178 + Math.Min(rib, 14) * 3 + (int)(sin * 35));
            hose.Disc(x, y, 5, Ochre.Ramp()[rib % 2 + 1]);
        }
        hose.Polygon(Chrome, (66, 250), (82, 246), (82, 264), (66, 260)).Box(72, 262, 2, 6, Steel).Box(66, 267, 14, 2, Steel);
        // The wall unit is painted after the hose, so it covers the hose's top end.
        room.Stamp(hose.Modelled().Outlined(Ink), 0, 0).Panel(14, 154, 25, 24, Steel)
            .Box(17, 158, 19, 15, (_, y) => y % 3 == 0 ? Night : Pixel.Clear).Stand(Gear.Drum(Teal), 22, 300).Stand(Gear.Cone(), 48, 304);
    }

    private void FanStand()
    {
        var (x, y) = FanHub;
        var stand = new Picture(68, 84).Stroke(4, Steel, (22, 58), (12, 77), (56, 77), (46, 58)).Disc(34, 34, 33, Cobalt).Modelled()
            .Ellipse(6, 6, 56, 56, Ink).Disc(12, 80, 3, Rubber.Lit()).Disc(56, 80, 3, Rubber.Lit()).Inked();
        // The cable lies behind the stand. The drum's centre is at row 34 of an 84-high picture,
        // so a foot at y + 50 brings it onto FanHub, where the backdrop shows the same picture as
        // frame 0.
        room.Path(Ink, Joinery.Sagging((x + 20, y + 40), (380, 270), 12)).Stand(stand, x, y + 50).Centred(Fan(0), x, y);
    }

    /// <summary>
    /// The chart's square is 256 wide with a line every 32 pixels, so it has 8 by 8 cells.
    /// Subtracting 368 and 44 starts the lines at its corner, because the rule receives room
    /// coordinates.
    /// </summary>
    private void Screens() => room
        .Pool(309, 60, 46, 24, Red, 0.5).Panel(285, 52, 49, 15, Crimson.Dark()).Neon(Signwriter.Large("TESTING", White), 309, 59, Red)
        .Panel(13, 37, 240, 106, Iron).Box(16, 40, 234, 100, Ink).Bands(17, 41, 232, 98, Night, Hex(0x15122b))
        .Pool(496, 306, 170, 22, Cyan, 0.3).Panel(380, 309, 36, 4, Steel).Panel(576, 309, 36, 4, Steel)
        .Panel(362, 38, 268, 270, Iron).Frame(367, 43, 258, 258, Slate)
        .Box(368, 44, 256, 256, (x, y) => (x - 368) % 32 == 0 || (y - 44) % 32 == 0 ? Night : Ink)
        .Box(614, 303, 4, 2, Green).Box(374, 303, 30, 2, (x, _) => x % 6 < 4 ? Chrome : Pixel.Clear);
}
