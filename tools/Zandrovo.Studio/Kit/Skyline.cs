using static Zandrovo.Studio.Tiling;

namespace Zandrovo.Studio;

/// <summary>A distant city's towers. <paramref name="Lit"/> is the share of windows with a light on.</summary>
public sealed record Skyline(Pixel Wall, Pixel Rim, Pixel[] Windows, double Lit)
{
    private const int MastHeight = 14;

    /// <summary>A row of towers that tiles sideways; <paramref name="profile"/> is the height at each x, from 0 to 1.</summary>
    public Picture Strip(int width, int height, Func<int, double> profile, int seed)
    {
        var dice = new Random(seed);
        var strip = new Picture(width, height);
        for (var x = 0; x < width;)
        {
            var across = 4 * dice.Next(3, 8) + 2;
            var tall = (int)((height - MastHeight) * profile(x) * (0.5 + dice.NextDouble() * 0.5));
            if (tall > 6)
                strip.Plant(Tower(across, tall, dice.Next(10000)), x, height);
            x += across + dice.Next(-5, 3);
        }
        return strip;
    }

    /// <summary>One tower; the picture is taller than <paramref name="height"/> by the room for its roof.</summary>
    public Picture Tower(int width, int height, int seed)
    {
        var tower = Roofed(new Picture(width, height + MastHeight).Box(0, MastHeight, width, height, Wall), height > 34 ? seed % 5 : 0);
        var shape = tower.Copy();
        tower.Shade((x, y, own) => own != Wall ? own
            : !shape.Covers(x + 1, y) ? Rim
            : !shape.Covers(x, y - 1) ? Wall.Mix(Rim, 0.6)
            : x > width * 0.72 ? Wall.Mix(Rim, 0.2) : own);
        return Glazed(tower, seed);
    }

    private Picture Roofed(Picture tower, int style)
    {
        var (width, middle, eaves) = (tower.Width, tower.Width / 2, MastHeight);
        return style switch
        {
            1 => tower.Box(3, eaves - 4, width - 6, 4, Wall).Box(middle - 2, eaves - 7, 4, 3, Wall)
                .Box(middle, 1, 1, 7, Wall).Dot(middle, 0, Palette.Red),
            2 => tower.Polygon(Wall, (0, eaves), (width - 1, eaves - 8), (width - 1, eaves)),
            3 => tower.Box(3, 3, 1, eaves, Wall).Box(6, 8, 1, eaves, Wall).Dot(3, 2, Palette.Red),
            4 => tower.Polygon(Wall, (2, eaves), (middle, 5), (width - 3, eaves)).Box(middle, 0, 1, 6, Wall),
            _ => tower.Box(2, eaves - 2, width / 3, 2, Wall).Box(width - 5, eaves - 3, 2, 3, Wall),
        };
    }

    private Picture Glazed(Picture tower, int seed)
    {
        var (pitch, pane, tall) = (seed / 5 % 3) switch { 0 => (4, 2, 2), 1 => (4, 4, 1), _ => (2, 1, 2) };
        for (var y = MastHeight + 3; y < tower.Height; y += 4)
        {
            // People work late by the floor, so lights come in rows.
            var busy = Lit * 2.6 * Math.Pow(Speckle(0, y, seed), 1.6);
            for (var x = 2; x + pane < tower.Width - 1; x += pitch)
            {
                var light = Wall.Mix(Windows[seed % Windows.Length], Speckle(y, x, seed) > 0.5 ? 1 : 0.55);
                tower.Box(x, y, pane, tall, Speckle(x, y, seed) < busy ? light : Rim.Faded(0.16));
            }
        }
        return tower;
    }
}
