/*
 * Bakes the starting place as one backdrop of 640 x 360, painted from far to near. The valley
 * creates the picture, then the yard, walls, interior and clutter draw onto that same picture
 * before it is saved. Each step covers part of the one before, so the calls can't change places:
 * the interior, for instance, is cut into bricks that must already be there.
 */
using Zandrovo.Studio.Interiors;
using Zandrovo.Studio.Tracks;
using static Zandrovo.Studio.Interiors.Materials;
using static Zandrovo.Studio.Palette;
using static Zandrovo.Studio.Streets.Curves;
using static Zandrovo.Studio.Tiling;

namespace Zandrovo.Studio.Streets;

/// <summary>Where every player starts: a lock-up on a hill above the city, with a car waiting under a dust sheet.</summary>
internal sealed class LockUp : IRecipe
{
    /// <summary>
    /// The row where the walls and door end. The yard's surface starts two rows higher, so no
    /// valley shows between them.
    /// </summary>
    private const int Floor = 262;
    /// <summary>
    /// Covers columns 52 to 229, with its centre at 141. The gable, car and light beam use that 141
    /// as a plain number, so they don't follow if the door moves.
    /// </summary>
    private static readonly PixelRect Door = new(52, 164, 178, Floor - 164);
    private static readonly Pixel[] Leaves = Colours(0x14122f, 0x222452, 0x7a4478);

    public void Bake(Oven oven)
    {
        var place = Yard(Valley());
        Walls(place);
        Inside(place);
        oven.Save("places/name", new Sheet().Add("Backdrop", Clutter(place)));
    }

    private static Picture Valley()
    {
        var (high, low) = (Colours(0x582a84, 0x7c3290, 0xb04490, 0xf07078), Colours(0xc04a88, 0xe86480, 0xff9470, 0xffcf80));
        // The ridge is 42 high and stamped at 154, so its foot meets the horizon at 196. The bands
        // below reach row 265, past the start of the yard at 260, which leaves no gap.
        return new Picture(640, 360).Stamp(Heavens.Sky(640, 196, Sky, 100, 3), 0, 0).SettingSun(470, 150, 32)
            .Stamp(Cumulus.Draw(220, 28, high, 4), 190, 40).Stamp(Cumulus.Draw(190, 24, high, 9), 470, 30)
            .Stamp(Cumulus.Draw(170, 18, low, 2), 290, 104).Stamp(Heavens.Cloud(140, 12, low, 7), 490, 118)
            .Stamp(Landscape.Ridge(640, 42, 11, Hex(0xb04c82), Hex(0xe06e7c), Hex(0xe07080), 4), 0, 154)
            .Bands(0, 196, 640, 70, Colours(0xc05c80, 0x8a3c82, 0x5e2c78, 0x40226a))
            .Box(0, 197, 640, 60, (x, y) => Speckle(x, y) < 0.07 && y % 2 == 0 ? Sky[8].Faded(0.8) : Pixel.Clear)
            .Stamp(new Skyline(Hex(0x763484), Hex(0xb8548a), Colours(0xffc890), 0.25).Strip(640, 56, _ => 0.9, 3), 0, 168)
            .Stamp(new Skyline(Hex(0x3e2268), Hex(0x94428a), Colours(0xffd98a, 0x8fe0ff), 0.45).Strip(640, 66, _ => 0.9, 12), 0, 190);
    }

    private static Picture Yard(Picture place)
    {
        foreach (var (x, height) in new[] { (8, 160), (36, 176), (604, 110), (632, 160) })
            place.Put(Landscape.Pine(height, Leaves, x), x, Floor);
        for (var x = 250; x < 660; x += 30)
            place.Put(Landscape.Bush(44, 12 + x % 11, Leaves, x), x, Floor - 2).Panel(x, 234, 3, 26, Wood.Dark());
        // The beam comes after tarmac and paving so that the light from the door falls on both.
        return place.Block(250, 238, 390, 3, Wood.Shaded()).Block(250, 248, 390, 2, Wood.Dark())
            .Tarmac(Floor - 2, 102, Hex(0x322850)).Worn(new(0, Floor, 640, 98), 5).Paving(Floor - 2, 22, 60, 11, Hex(0x43365e))
            .Beam((141, Floor, Door.Width), (190, 350, 380), Hex(0xffa848), 1.25);
    }

    private static void Walls(Picture place)
    {
        (int X, int Y)[] eaves = [(16, 134), (141, 98), (266, 134)];
        // A mask as large as the backdrop, so its coordinates match. The boards are painted as a
        // plain box, and this cuts them to the triangle under the eaves.
        var gable = new Picture(640, 360).Polygon(White, eaves);
        place.Bricks(new(28, 132, 226, Floor - 132), Hex(0x6a3854), 12, 5).Frame(27, 131, 228, Floor - 130, Ink)
            .Box(252, 134, 2, Floor - 134, Sky[5].Faded(0.6))
            .Box(16, 98, 250, 37, (x, y) => !gable.Covers(x, y) ? Pixel.Clear : x % 7 == 0 ? Teal.Dark() : Teal.Shaded())
            .Stroke(7, Ink, eaves).Stroke(5, Iron, eaves).Line(141, 96, 266, 132, Sky[6]).Box(28, 135, 226, 4, Ink.Faded(0.4))
            .Disc(141, 119, 9, Ink).Disc(141, 119, 7, Sky[7]).Box(134, 119, 15, 1, Ink).Box(141, 112, 1, 15, Ink)
            .Panel(92, 143, 98, 13, Paper.Shaded()).Centred(Signwriter.Large("LOCK-UP NO.7", Night), 141, 149);
        foreach (var x in new[] { 40, 241 })
        {
            place.Pool(x, 176, 30, 40, Lamplight, 0.55).Panel(x - 3, 164, 7, 9, Sky[8]).Box(x - 1, 166, 3, 5, White)
                .Panel(x - 5, 162, 11, 2, Iron);
        }
    }

    /// <summary>
    /// The car stands before the pool and shaft of light are added, so that they fall on its sheet.
    /// The rolled-up shutter comes last and covers the top 13 rows of the opening. Its slats repeat
    /// every four rows from 164, which divides by four, so it begins on a lit row.
    /// </summary>
    private static void Inside(Picture place) => place
        .Panel(Door.X - 3, Door.Y - 3, Door.Width + 6, Door.Height + 2, Iron).Bricks(Door, Hex(0xa8684c), 16, 8)
        .Box(Door.X, 244, Door.Width, 18, Hex(0x8a5c50)).Box(Door.X, 244, Door.Width, 1, Brick)
        .StockedShelf(58, 199, 52).Hang(Decor.Poster("DRAG", Sky[4], Cyan), 186, 180).Hang(Gear.Spanner(18), 160, 184)
        .Hang(Gear.Spanner(14), 168, 184).Hang(Gear.Spanner(11), 176, 184).Stand(CoveredCar(), 141, 258)
        .Pool(141, 204, 104, 62, Lamplight, 0.5).Shaft((134, 186, 8), (138, 258, 150), Hex(0xfff6d8), 0.2)
        .Box(134, 176, 1, 6, Ink).Aura(134, 185, 12, Hex(0xfff6d8), 0.2).Disc(134, 185, 3, White)
        .Box(Door.X, Door.Y, Door.Width, 13, (_, y) => (y % 4) switch { 0 => Steel.Lit(), 3 => Iron, _ => Steel })
        .Box(Door.X, Door.Y + 13, Door.Width, 1, Ink);

    /// <summary>The sheet hangs from a real car's roof line, and one corner has slipped to show some paint.</summary>
    private static Picture CoveredCar()
    {
        var car = Cars.Showroom.Car("vantor", "Chili Red").Padded(2);
        var cloth = Hex(0x8a96c0).Ramp();
        // The first row where the car covers any of the five columns around x, which bridges
        // narrow notches in the roof line. Where there is no car it gives 99, which makes the drop
        // below negative for rows above that.
        int Top(int x) => Enumerable.Range(0, car.Height).FirstOrDefault(y => Enumerable.Range(x - 2, 5).Any(at => car.Covers(at, y)), 99);
        // Shades a copy, because Top must go on measuring the bare car while the cloth is painted.
        return car.Copy().Shade((x, y, own) =>
        {
            // Over the last 46 columns the hem climbs 0.36 of a row per column, about 16 rows at
            // the far edge. That is the slipped corner.
            var (down, hem) = (y - Top(x), car.Height - 9 + Math.Sin(x * 0.3) * 1.4 - Math.Max(0, x - car.Width + 46) * 0.36);
            // Folds widen towards the ground and reach full strength 20 rows below the roof line,
            // so the top stays smooth.
            var fold = Math.Sin((x - car.Width / 2.0) / (0.6 + y / 60.0) * 0.3 + Math.Sin(x * 0.09) * 2) * Math.Min(1, down / 20.0);
            return down < 0 || y > hem ? own : cloth[down < 2 ? 4 : y > hem - 1.5 || fold > 0.6 ? 1 : down < 6 || fold < -0.7 ? 3 : 2];
        }).Outlined(Ink).Cropped(new(0, 0, car.Width, car.Height - 1));
    }

    private static Picture Clutter(Picture place)
    {
        // The cat's foot is set from the height of the tyre stack, so it stays on top if the
        // number of tyres changes.
        place.Stand(Gear.TyreStack(4), 18, 272).Put(StreetFurniture.Cat(Hex(0xe89448)), 18, 273 - Gear.TyreStack(4).Height)
            .Stand(Gear.Drum(Teal), 42, 278).Stand(Gear.Carton(22, 15), 22, 296).Stand(Gear.Cone(), 330, 304)
            .Festoon(Sag(266, 136, 640, 120, 36));
        // Bushes in the foreground, rooted just below the picture. They are lowest near column 280
        // to keep the view open: 11 high at x = 288, but 33 at x = 0.
        for (var x = 0; x < 660; x += 24)
            place.Put(Landscape.Bush(56, 10 + Math.Abs(x - 280) / 12 + x % 7, Leaves, x).Dimmed(0.3), x, 362);
        return place;
    }
}
