/*
 * Paints night and evening skies with their stars, sun, moon and clouds. Sky makes the backdrop;
 * SettingSun and FullMoon paint into a sky they are given, each laying an Aura first and its face
 * on top. Cloud returns a picture of its own for the caller to place. Everything random comes from
 * seeded dice, so equal arguments give equal pictures.
 */
using static Zandrovo.Studio.Tiling;

namespace Zandrovo.Studio;

/// <summary>Skies and what hangs in them.</summary>
public static class Heavens
{
    /// <summary>Bands from the top down to the horizon, with stars that thin out and end at <paramref name="starDepth"/>.</summary>
    public static Picture Sky(int width, int height, Pixel[] bands, int starDepth, int seed = 1)
    {
        var sky = new Picture(width, height).Bands(0, 0, width, height, bands);
        var dice = new Random(seed);
        for (var star = 0; star < width * starDepth / 330; star++)
        {
            // The product of two draws averages a quarter, so stars crowd near the top; the light
            // below dims with the same depth.
            var depth = dice.NextDouble() * dice.NextDouble();
            var (x, y) = (dice.Next(width), (int)(depth * starDepth));
            var light = Palette.White.Faded((1 - depth) * (0.25 + dice.NextDouble() * 0.6));
            sky.Dot(x, y, light);
            if (star % 17 == 0)
                sky.Box(x - 1, y, 3, 1, light.Faded(0.4)).Box(x, y - 1, 1, 3, light.Faded(0.4));
        }
        return sky;
    }

    /// <summary>Flat rings of light, each adding <paramref name="strength"/> towards the centre.</summary>
    public static Picture Aura(this Picture picture, int centreX, int centreY, int radius, Pixel colour, double strength, int rings = 3)
    {
        // A radius of 30 in three rings gives discs of 30, 20 and 10, so the centre gets three
        // coats and the rim one.
        for (var ring = rings; ring > 0; ring--)
            picture.Disc(centreX, centreY, radius * ring / rings, colour.Faded(strength));
        return picture;
    }

    /// <summary>A low sun in its glow, its lower half sliced by haze.</summary>
    public static Picture SettingSun(this Picture sky, int centreX, int centreY, int radius)
    {
        var size = radius * 2 + 1;
        var face = new Picture(size, size).Bands(0, 0, size, size, Palette.Colours(0xfffbe0, 0xfff3bd, 0xffe596, 0xffd070, 0xffb85c));
        var mask = new Picture(size, size).Disc(radius, radius, radius, Pixel.White);
        // Below the middle, rows are dropped in cycles of seven, and the gaps widen on the way
        // down. With a radius of 30 they are one row from 30 to 39, two from 40 to 49 and three
        // from 50 to 59. The glow shows through them.
        face.Shade((x, y, own) => mask.Covers(x, y) && (y < radius - 4 || y % 7 > (y - radius) * 3 / radius) ? own : Pixel.Clear);
        return sky.Aura(centreX, centreY, radius * 5 / 2, Palette.Sky[7], 0.09, 5).Stamp(face, centreX - radius, centreY - radius);
    }

    /// <summary>A full moon with seas and craters.</summary>
    public static Picture FullMoon(this Picture sky, int centreX, int centreY, int radius)
    {
        var tones = Palette.Colours(0x8fa3dc, 0xb0c4ee, 0xcfe0fa, 0xeef6ff);
        var face = new Picture(radius * 2 + 1, radius * 2 + 1).Disc(radius, radius, radius, tones[3]);
        // Seas and craters go onto a copy because they may spill over the edge. The face keeps the
        // clean outline and takes colours from the copy only where it is drawn.
        var marks = face.Copy();
        var dice = new Random(11);
        for (var sea = 0; sea < 22; sea++)
            marks.Disc(radius / 3 + dice.Next(radius), radius / 3 + dice.Next(radius * 5 / 4), dice.Next(2, radius / 5 + 2), tones[2]);
        for (var crater = 0; crater < 16; crater++)
        {
            var (x, y, size) = (dice.Next(face.Width), dice.Next(face.Height), dice.Next(1, radius / 9 + 2));
            marks.Disc(x, y, size, tones[1]).Disc(x - 1, y + 1, size - 1, tones[2]);
        }
        // Shadow falls on what lies outside a circle of the same size shifted right and up. At a
        // radius of 50 the shift is 8 and 7 pixels, which leaves a dark crescent at the lower
        // left.
        face.Shade((x, y, own) => own.A == 0 ? own
            : marks[x, y].Mix(tones[0], double.Hypot(x - radius * 1.16, y - radius * 0.86) > radius ? 0.55 : 0));
        return sky.Aura(centreX, centreY, radius * 2, tones[0], 0.07, 6).Stamp(face, centreX - radius, centreY - radius);
    }

    /// <summary>A long cloud with a billowing top and a flat belly; <paramref name="tones"/> run from its top to its belly.</summary>
    public static Picture Cloud(int width, int height, Pixel[] tones, int seed)
    {
        var dice = new Random(seed);
        var cloud = new Picture(width, height + 4);
        for (var layer = 0; layer < tones.Length; layer++)
        {
            // Each layer is lower than the one before, so the earlier tones stay visible as a rim.
            // Three tones at a height of 20 reach about 20, 12 and 4; the 0.45 keeps the last
            // above zero.
            var reach = height * (1 - layer / (tones.Length - 0.45));
            for (var x = 0; x < width; x += dice.Next(3, 10))
            {
                var swell = Math.Pow(Math.Sin(Math.PI * x / width), 1.6) * (0.45 + 0.55 * Wander(x, width, 7, seed + layer));
                var rise = Math.Max(1, (int)(reach * swell));
                cloud.Ellipse(x - rise - 5, height - rise, rise * 2 + 10, rise * 2, tones[layer]);
            }
        }
        // The ellipses are centred on the belly line, so their lower halves are cut off here. The
        // loose strips below the belly must come later, or they would go too.
        cloud.Shade((_, y, own) => y < height ? own : Pixel.Clear);
        return cloud.Box(width / 5, height, width / 2, 1, tones[^1])
            .Box(dice.Next(width / 2), height + 3, width / 3, 1, tones[^2])
            .Box(dice.Next(width / 2, width * 3 / 4), height + 2, width / 5, 1, tones[^1]);
    }
}
