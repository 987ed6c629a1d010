using static Zandrovo.Studio.Interiors.Materials;
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Interiors;

/// <summary>Light and shadow laid over a finished room, in flat steps that are dithered only at their seams.</summary>
internal static class Lighting
{
    private const int Steps = 4;

    /// <summary>An elliptical pool of light.</summary>
    public static Picture Pool(this Picture room, int centreX, int centreY, int reachX, int reachY, Pixel colour, double strength) =>
        room.Light(colour, strength, (x, y) => 1.15 * (1 - double.Hypot((x - centreX) / (double)reachX, (y - centreY) / (double)reachY)));

    /// <summary>How much of a beam reaches a pixel, from 0 to 1. It widens from a lamp down to a spot, and fades on the way.</summary>
    public static double BeamShare(int x, int y, (int X, int Y, int Width) lamp, (int X, int Y, int Width) spot)
    {
        var along = (y - lamp.Y) / (double)(spot.Y - lamp.Y);
        var across = Math.Abs(x - double.Lerp(lamp.X, spot.X, along)) * 2 / double.Lerp(lamp.Width, spot.Width, along);
        return along is < 0 or > 1 || across > 1 ? 0 : (1 - along * 0.9) * (across > 0.72 ? 0.6 : 1);
    }

    public static Picture Beam(this Picture room, (int X, int Y, int Width) lamp, (int X, int Y, int Width) spot, Pixel colour,
        double strength) => room.Light(colour, strength, (x, y) => BeamShare(x, y, lamp, spot));

    /// <summary>Sinks the room into violet the further it is from the hero's spot.</summary>
    public static Picture Vignette(this Picture room, int centreX, int centreY, double strength) => room.Shade((x, y, own) =>
        own.Mix(Hex(0x120c2c), strength * Stepped(x, y, double.Hypot((x - centreX) / 260.0, (y - centreY) / 170.0) - 0.45)));

    /// <summary>Mirrors the wall in a polished floor that begins at <paramref name="floorTop"/>.</summary>
    public static Picture Polished(this Picture room, int floorTop, int depth, double gloss) =>
        room.Box(0, floorTop, room.Width, depth, (x, y) =>
            room[x, floorTop * 2 - 1 - y].Faded(gloss * (1 - (y - floorTop) / (double)depth) * (y % 3 == 0 ? 0.6 : 1)));

    /// <summary>Hangs a shape as a glowing tube, centred on the spot.</summary>
    public static Picture Neon(this Picture room, Picture shape, int centreX, int centreY, Pixel colour)
    {
        var tube = shape.Padded(3).Shade((_, _, own) => own.A > 0 ? colour.Mix(White, 0.6) : own);
        return room.Pool(centreX, centreY, shape.Width / 2 + 30, shape.Height / 2 + 20, colour, 0.3)
            .Centred(tube.Outlined(colour.Faded(shape.Height > 8 ? 0.5 : 0.3)).Outlined(colour.Faded(0.16)), centreX, centreY);
    }

    /// <summary>A fluorescent tube in its housing; <paramref name="top"/> is the housing's.</summary>
    public static Picture StripLight(this Picture room, int centreX, int top, int width, Pixel colour) => room
        .Pool(centreX, top + 4, width / 2 + 12, 9, colour, 0.3)
        .Block(centreX - width / 2 - 2, top, width + 4, 3, Steel)
        .Box(centreX - width / 2, top + 3, width, 1, White)
        .Box(centreX - width / 2 + 1, top + 4, width - 2, 1, colour);

    /// <summary>An enamel lamp whose cord runs up out of the picture; <paramref name="rim"/> is where its light starts.</summary>
    public static Picture Pendant(this Picture room, int centreX, int rim, Pixel enamel) => room
        .Box(centreX, 0, 1, rim - 10, Ink)
        .Pool(centreX, rim + 2, 24, 16, Lamplight, 0.4)
        .Ellipse(centreX - 5, rim - 4, 11, 8, Hex(0xfff6d8))
        .Stamp(new Picture(25, 12).Ellipse(0, 3, 25, 20, enamel).Box(9, 0, 7, 4, enamel).Modelled().Inked(), centreX - 13, rim - 13)
        .Box(centreX - 11, rim, 23, 1, Lamplight);

    public static double Stepped(int x, int y, double share)
    {
        var level = Math.Clamp(share, 0, 1) * Steps;
        return ((int)level + (Brush.Dither(x, y, (level % 1 - 0.7) / 0.3) ? 1 : 0)) / (double)Steps;
    }

    // Pale surfaces catch more than dark ones, so that outlines and mortar survive under a lamp.
    private static Picture Light(this Picture room, Pixel colour, double strength, Func<int, int, double> share) =>
        room.Shade((x, y, own) =>
        {
            var amount = strength * Stepped(x, y, share(x, y));
            byte Raise(byte surface, byte light) => (byte)Math.Min(255, surface + light * amount * (0.2 + surface / 300.0));
            return new(Raise(own.R, colour.R), Raise(own.G, colour.G), Raise(own.B, colour.B), own.A);
        });
}
