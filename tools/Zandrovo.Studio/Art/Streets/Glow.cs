using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Streets;

/// <summary>Light that hangs in the air, and so also shows on a transparent layer.</summary>
internal static class Glow
{
    /// <summary>Turns thin strokes into lit glass tubes, with four pixels of margin for their glow.</summary>
    public static Picture Glowing(this Picture strokes)
    {
        var tubes = strokes.Cropped(new(-4, -4, strokes.Width + 8, strokes.Height + 8));
        var glow = new Picture(tubes.Width, tubes.Height);
        foreach (var (radius, opacity) in new[] { (4, 0.12), (2, 0.26), (1, 0.62) })
        {
            for (var i = 0; i < tubes.Pixels.Length; i++)
            {
                if (tubes.Pixels[i].A > 0)
                    Spread(glow, i % tubes.Width, i / tubes.Width, radius, tubes.Pixels[i].Faded(opacity));
            }
        }
        return glow.Shade((x, y, own) => tubes.Covers(x, y) ? tubes[x, y].Mix(White, 0.68) : own);
    }

    private static void Spread(Picture glow, int centreX, int centreY, int radius, Pixel colour)
    {
        for (var y = -radius; y <= radius; y++)
        {
            for (var x = -radius; x <= radius; x++)
            {
                if (double.Hypot(x, y) < radius + 0.3)
                    glow[centreX + x, centreY + y] = colour;
            }
        }
    }

    /// <summary>A cone of lamplight that thins out on its way to the ground.</summary>
    public static Picture Shaft(this Picture picture, (int X, int Y, int Width) lamp, (int X, int Y, int Width) spot, Pixel colour,
        double strength) => picture.Box(0, lamp.Y, picture.Width, spot.Y - lamp.Y, (x, y) =>
            colour.Faded(strength * Interiors.Lighting.Stepped(x, y, Interiors.Lighting.BeamShare(x, y, lamp, spot))));

    /// <summary>A copy as it looks in the dark, away from the lamps.</summary>
    public static Picture Dimmed(this Picture prop, double amount) =>
        prop.Copy().Shade((_, _, own) => own.A == 0 ? own : own.Mix(Hex(0x24164a), amount) with { A = own.A });
}
