/*
 * Paints the built parts of a room onto the picture it is given: brickwork, wear, floors, stripes,
 * pipes, girders and glazing. The methods return the room, so callers chain them, and what is
 * called later lies on top of what came before. Randomness is seeded from the area's own position
 * or size, so a room comes out the same on each run.
 */
using static Zandrovo.Studio.Interiors.Materials;
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Interiors;

/// <summary>Walls, floors, windows and what runs along them.</summary>
internal static class Masonry
{
    /// <summary>
    /// Lays the courses on a picture of their own, so that bricks overhanging the ends stop at the
    /// wall's edge. The mortar is the shaded ground painted first, which shows because a brick is
    /// one pixel short both ways.
    /// </summary>
    public static Picture Bricks(this Picture room, PixelRect wall, Pixel clay, int length = 16, int course = 7)
    {
        // Seeded by width alone, so two walls of equal size and brick measure get the same
        // pattern.
        var dice = new Random(wall.Width);
        Pixel[] tones = [clay, clay, clay, clay.Mix(clay.Shaded(), 0.35), clay.Mix(clay.Lit(), 0.12)];
        var bricks = new Picture(wall.Width, wall.Height).Box(0, 0, wall.Width, wall.Height, clay.Shaded());
        for (var y = 0; y < wall.Height; y += course)
        {
            // Odd courses start half a brick to the left: at length 16 they begin at -8.
            for (var x = -(y / course % 2) * length / 2; x < wall.Width; x += length)
                bricks.Box(x, y, length - 1, course - 1, dice.Pick(tones)).Box(x, y, length - 1, 1, Lamplight.Faded(0.05));
        }
        return room.Stamp(bricks, wall.X, wall.Y);
    }

    /// <summary>Scuffs an area with small chips and scratches.</summary>
    public static Picture Worn(this Picture room, PixelRect area, int longest = 3)
    {
        var dice = new Random(area.X + area.Y);
        for (var chip = 0; chip < area.Width * area.Height / 90; chip++)
        {
            var tone = chip % 3 == 0 ? White.Faded(0.05) : Ink.Faded(0.12);
            // The area must be at least as wide as longest, or Random.Next gets a negative bound
            // and throws.
            room.Box(area.X + dice.Next(area.Width - longest), area.Y + dice.Next(area.Height), 1 + dice.Next(longest), 1, tone);
        }
        return room;
    }

    /// <summary>Chequered tiles in perspective, from the foot of the wall to the bottom of the picture.</summary>
    public static Picture TiledFloor(this Picture room, int top, Pixel light, Pixel dark, int tileWidth = 40)
    {
        const double eyeHeight = 110;
        return room.Box(0, top, room.Width, room.Height - top, (x, y) =>
        {
            // This is 1 at the foot of the wall and shrinks further down, which widens the tiles:
            // 110 rows below top it is 0.5, so a 40 pixel tile measures 80.
            var distance = eyeHeight / (y - top + eyeHeight);
            var column = Math.Floor((x - room.Width / 2 + 0.5) * distance / tileWidth);
            var row = Math.Floor((1 - distance) * 520 / tileWidth);
            return (column + row) % 2 == 0 ? light : dark;
        }).Box(0, top, room.Width, 2, Ink.Faded(0.45)).Box(0, top + 2, room.Width, 3, Ink.Faded(0.2));
    }

    /// <summary>
    /// Counts from the room's corner and not the strip's, so that strips drawn apart keep in step.
    /// </summary>
    public static Picture Hazard(this Picture room, int left, int top, int width, int height) =>
        room.Box(left, top, width, height, (x, y) => (x + y) / 5 % 2 == 0 ? Ochre : Night);

    public static Picture Chequers(this Picture room, int left, int top, int width, int height, int square) =>
        room.Box(left, top, width, height, (x, y) => ((x - left) / square + (y - top) / square) % 2 == 0 ? Paper : Night);

    /// <summary>A level pipe with its collars.</summary>
    public static Picture Pipe(this Picture room, int left, int top, int length, int bore, Pixel paint)
    {
        room.Box(left, top + bore, length, 2, Ink.Faded(0.3)).Rod(left, top, length, bore, paint);
        // Stops three pixels short so that the last collar still fits on the pipe.
        for (var x = left + 14; x < left + length - 3; x += 54)
            room.Rod(x, top - 1, 3, bore + 2, paint.Lit());
        return room;
    }

    /// <summary>A lattice girder across the whole room.</summary>
    public static Picture Truss(this Picture room, int top, int height, Pixel paint)
    {
        for (var x = 0; x < room.Width; x += height * 2)
            room.Stroke(2, paint.Shaded(), (x, top + height - 2), (x + height, top + 2), (x + height * 2, top + height - 2));
        return room.Rod(0, top, room.Width, 3, paint).Rod(0, top + height - 3, room.Width, 3, paint);
    }

    /// <summary>Glazes an opening. The <paramref name="view"/> lies behind the whole room, so that neighbouring windows share it.</summary>
    public static Picture Window(this Picture room, Picture view, PixelRect opening, int columns, int rows)
    {
        var (left, top, width, height) = opening;
        // Reads the view at the room's own coordinates, so the view must reach as far as the
        // opening does. Two slanting streaks, nine and two pixels wide, come round every 74
        // pixels.
        room.Box(left, top, width, height, (x, y) => view[x, y].Mix(White, (x + y / 2) % 74 is < 9 or 12 or 13 ? 0.07 : 0));
        for (var column = 1; column < columns; column++)
            room.Box(left + width * column / columns - 1, top, 2, height, Night);
        for (var row = 1; row < rows; row++)
            room.Box(left, top + height * row / rows, width, 1, Night);
        return room.Frame(left, top, width, height, Night).Frame(left - 1, top - 1, width + 2, height + 2, Ink)
            .Block(left - 3, top + height, width + 6, 3, Steel);
    }
}
