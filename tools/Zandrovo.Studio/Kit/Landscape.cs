/*
 * Draws mountain ranges, trees and shrubs from noise and seeded dice, so the same seed gives the
 * same shape. Ridge plants several Mountain pictures side by side and sinks their feet with Hazed,
 * which works on any other picture too. Palm draws its trunk and leaves the leaves to Frond, which
 * paints straight into the palm. Tone arrays run from shadow to light, and the lighter tones go to
 * the right-hand sides.
 */
using static Zandrovo.Studio.Tiling;

namespace Zandrovo.Studio;

/// <summary>Mountains and trees, lit from the right.</summary>
public static class Landscape
{
    /// <summary>A range that tiles sideways, in <paramref name="shade"/> and <paramref name="light"/>, its foot in haze.</summary>
    public static Picture Ridge(int width, int height, int peaks, Pixel shade, Pixel light, Pixel haze, int seed)
    {
        var ridge = new Picture(width, height);
        var dice = new Random(seed);
        // Peaks are planted in shuffled order so that overlaps don't all fall the same way. Each
        // keeps to its own share of the width: with 8 peaks on 640 pixels, a slot of 80 and a
        // shift of less than 56.
        foreach (var peak in Enumerable.Range(0, peaks).OrderBy(_ => dice.Next()).ToArray())
        {
            var mountain = Mountain(dice.Next(height / 2, height + 1), shade, light, dice.Next(1000));
            ridge.Plant(mountain, (int)((peak + dice.NextDouble() * 0.7) * width / peaks), height);
        }
        return ridge.Hazed(haze, height / 2);
    }

    /// <summary>Sinks the lowest <paramref name="depth"/> rows into haze, in flat steps.</summary>
    public static Picture Hazed(this Picture picture, Pixel haze, int depth, double density = 0.8) => picture.Shade((x, y, own) =>
    {
        // This climbs from 0 to nearly 4 over the hazy rows, and the second half of each step is
        // dithered into the next. At a depth of 40 a step takes 10 rows. Clear pixels stay clear,
        // so the haze keeps to the outline.
        var sunk = Math.Max(0, y - picture.Height + depth) * 4.0 / depth;
        var step = (int)sunk + (Brush.Dither(x, y, (sunk % 1 - 0.5) * 2) ? 1 : 0);
        return own.A == 0 ? own : own.Mix(haze, step / 4.0 * density) with { A = own.A };
    });

    /// <summary>A pine of drooping tiers; <paramref name="tones"/> are its shadow, its needles and its lit tips.</summary>
    public static Picture Pine(int height, Pixel[] tones, int seed)
    {
        var middle = height / 4 + 2;
        var pine = new Picture(middle * 2 + 1, height).Box(middle - height / 50, height / 2, 1 + height / 25, height, tones[0]);
        var tier = Math.Max(3, height / 11);
        // Tiers go from the bottom up, so each overlaps the one below. A height of 110 gives tiers
        // 10 apart, each about 24 rows tall in the middle.
        for (var foot = height - tier; foot > 1; foot -= tier)
        {
            var (bottom, reach) = (foot, foot * 0.24 + Speckle(foot, 0, seed) * 2);
            pine.Box(0, 0, pine.Width, height, (x, y) =>
            {
                var across = (x - middle) / reach;
                // The first value measures height above the ragged hem, which droops towards the
                // ends; the second measures depth below the tier's upper edge. A pixel outside
                // either is left clear.
                var above = bottom - y - (int)(Speckle(x, bottom, seed) * tier * 0.6) + Math.Abs(across) * tier * 0.3;
                var depth = Math.Pow(Math.Max(0, 1 - Math.Abs(across)), 1.3) * tier * 2.4 - (bottom - y);
                return Math.Abs(across) > 1 || above < 0 || depth < -1 ? Pixel.Clear
                    : across > 0.3 && depth < 0.8 ? tones[2]
                    : across > -0.45 && above < tier * 0.55 ? tones[1] : tones[0];
            });
        }
        return pine;
    }

    /// <summary>A palm whose crown stands <paramref name="lean"/> pixels right of its foot, the middle of the bottom edge.</summary>
    public static Picture Palm(int height, int lean, Pixel[] tones, int seed)
    {
        var reach = height * 0.34;
        var middle = (int)reach + Math.Abs(lean) + 4;
        var crown = (int)(reach * 0.7);
        var palm = new Picture(middle * 2 + 1, height);
        for (var y = crown; y < height; y++)
        {
            var risen = (height - y) / (double)(height - crown);
            var girth = 2 + (int)((1.6 - risen) * height / 50);
            // Squaring the rise lets the trunk leave the ground upright and bend more towards the
            // top: with a lean of 20, it is only 5 pixels over at half height.
            var left = middle + (int)(lean * risen * risen) - girth / 2;
            palm.Box(left, y, girth, 1, tones[y % 4 == 0 ? 1 : 0]).Dot(left + girth - 1, y, tones[y % 4 == 0 ? 1 : 2]);
        }
        // The ten fronds fan from just below level on the right, over the top, to just below level
        // on the left.
        for (var frond = 0; frond < 10; frond++)
            Frond(palm, (middle + lean, crown), -0.45 + frond * 0.45 + Speckle(frond, 0, seed) * 0.2, reach, tones);
        return palm.Disc(middle + lean, crown + 2, 1 + height / 60, tones[0]);
    }

    /// <summary>A shrub of round clumps, in the same three tones as a tree.</summary>
    public static Picture Bush(int width, int height, Pixel[] tones, int seed)
    {
        var dice = new Random(seed);
        var bush = new Picture(width, height);
        for (var clump = 0; clump < width * height / 22; clump++)
        {
            var radius = dice.Next(2, 5);
            var x = dice.Next(radius + 1, width - radius - 1);
            // Clumps start along the domed top and sink towards the ground, so the lower ones lie
            // in front. The width must be at least 10, or the draw for x has no valid range at the
            // largest radius.
            var y = height - (int)((height - radius - 1) * Math.Sin(Math.PI * x / width) * (1 - clump * 22.0 / width / height));
            bush.Disc(x + 1, y - 1, radius, tones[y < height / 2 ? 2 : 1]).Disc(x, y, radius, tones[y < height / 2 ? 1 : 0]);
        }
        return bush;
    }

    private static void Frond(Picture palm, (int X, int Y) root, double angle, double reach, Pixel[] tones)
    {
        for (var step = 0; step < reach; step++)
        {
            var along = step / reach;
            var x = root.X + (int)(Math.Cos(angle) * step);
            var y = root.Y + (int)(along * along * reach * 0.5 - Math.Sin(angle) * step * 1.05);
            // Leaflets are longest a little past the middle, and every second one is short, which
            // leaves gaps between them.
            var leaf = (int)(Math.Sin(along * 2.8) * reach * (step % 2 == 0 ? 0.2 : 0.08));
            palm.Line(x, y, x + (int)(Math.Cos(angle) * leaf * 0.5), y + leaf, tones[0]).Dot(x, y, tones[Math.Cos(angle) > 0 ? 2 : 1]);
        }
    }

    private static Picture Mountain(int height, Pixel shade, Pixel light, int seed)
    {
        var half = height * 2;
        return new Picture(half * 2, height).Shade((x, y, _) =>
        {
            var slope = Math.Abs(x - half) / (double)half;
            // Crags fade out towards the summit, so the peak always touches the top row in the
            // middle column.
            var crags = (Wander(x, half * 2, 22, seed) * 0.2 + Wander(x, half * 2, 70, seed) * 0.06) * Math.Min(1, slope * 6);
            if (y < height * (Math.Pow(slope, 0.85) + crags))
                return Pixel.Clear;

            var spine = half + (Wander(y, height, 9, seed + 1) - 0.6) * Math.Min(y * 1.4, 24);
            var gully = Wander(Math.Abs(x - half) - y * 1.1, half * 2, 44, seed + 2) + Wander(y, height, 12, seed + 3) * 0.35;
            // The side right of the spine is lit and the left shaded, and a gully swaps the two;
            // light on the left is muted by 0.6 of shade.
            return x > spine != gully > 0.98 ? light.Mix(shade, x > spine ? 0 : 0.6) : shade;
        });
    }
}
