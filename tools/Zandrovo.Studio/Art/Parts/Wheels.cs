using static Zandrovo.Studio.Palette;
using static Zandrovo.Studio.Parts.Finish;

namespace Zandrovo.Studio.Parts;

/// <summary>The wheels, tyre included. They are lit almost head-on, so that they look right at any turn.</summary>
public sealed class Wheels : IRecipe
{
    private const int Centre = 12;
    private const int Samples = 6;

    /// <summary>Whether there is metal at a point, measured from the hub along the nearest spoke and across it.</summary>
    private delegate bool Spoke(double along, double across);

    /// <summary>The pressed steel wheel that every car comes with.</summary>
    public static Picture Stock() => Wheel(Alloy, Alloy, 4, 45, Vented).Ring(4, Alloy[1]).Hub(2, Chrome);

    public void Bake(Oven oven) => oven.Save("parts/wheels", new Sheet()
        .Add("Steelie", Stock())
        .Add("High Five", Wheel(Chrome, Chrome, 5, 0, Straight(1.15)).Hub(2, Alloy))
        .Add("Gravel King", Wheel(Enamel, Enamel, 6, 0, Straight(1.05)).Lettering(Amber).Hub(2, Crimson))
        .Add("Clover Dial", Wheel(Copper, Chrome, 5, 0, (along, across) => double.Hypot(along - 5.8, across) > 2.2).Hub(1, Chrome))
        .Add("Boulevard", Wheel(Chrome, Chrome, 8, 0, Straight(0.5)).Ring(10, White).Hub(3, Chrome).Hub(1, Crimson))
        .Add("Red Trident", Wheel(Crimson, Crimson, 3, 0, (along, across) => Math.Abs(across) < 1.3 + along * 0.13).Hub(2, Chrome))
        .Add("Deep Dish", Wheel(Blue, Chrome, 4, 0, Straight(1.5)).Lip(8, Chrome).Lettering(White).Hub(2, Gold))
        .Add("Whirlpool", Wheel(Aqua, Chrome, 6, 0, (along, across) => Math.Abs(across) < 0.95, twist: 0.11).Hub(2, Chrome))
        .Add("Wishbone", Wheel(Lime, Iron, 4, 0, Forked(3.4, 0.8)).Hub(2, Carbon))
        .Add("Gold Lace", Wheel(Gold, Chrome, 8, 0, Forked(4.6, 0.55)).Hub(2, Carbon))
        .Add("Neon Star", Wheel(Rose, Aqua, 5, 0, (along, across) => Math.Abs(across) < 3 - along * 0.31).Hub(1, Enamel))
        .Add("Crown Jewel", Wheel(Gold, Gold, 4, 0, Petal).Ring(10, Violet[2]).Hub(2, Violet)));

    private static Spoke Straight(double halfWidth) => (_, across) => Math.Abs(across) < halfWidth;

    private static bool Vented(double along, double across) =>
        Math.Abs(double.Hypot(along, across) - 6.3) >= 1.2 || Math.Abs(across) >= 2.7;

    private static Spoke Forked(double fork, double halfWidth) =>
        (along, across) => Math.Abs(Math.Abs(across) - Math.Max(0, along - fork) * 0.62) < halfWidth;

    private static bool Petal(double along, double across) => Math.Abs(Math.Abs(across) - (2.4 - Math.Abs(along - 5.5) * 0.7)) < 0.75;

    private static Picture Wheel(Pixel[] face, Pixel[] lip, int spokes, double degrees, Spoke spoke, double twist = 0)
    {
        bool IsMetal(double x, double y)
        {
            var (radius, pitch) = (double.Hypot(x, y), Math.Tau / spokes);
            var angle = Math.IEEERemainder(Math.Atan2(x, -y) - double.DegreesToRadians(degrees) - twist * radius, pitch);
            return radius < 2.9 || spoke(radius * Math.Cos(angle), radius * Math.Sin(angle));
        }

        return Tyre().Lip(9, lip).Shade((x, y, own) => Radius(x, y) < 9 ? Face(x, y, face, IsMetal) : own);
    }

    // A pixel that the metal only partly fills is darker, which rounds the spokes without any translucency.
    private static Pixel Face(int x, int y, Pixel[] finish, Func<double, double, bool> isMetal)
    {
        var cover = Enumerable.Range(0, Samples * Samples).Average(sample =>
            isMetal(x - Centre + (sample % Samples + 0.5) / Samples - 0.5, y - Centre + (sample / Samples + 0.5) / Samples - 0.5) ? 1 : 0);
        var underLip = Radius(x, y) == 8;
        if (cover < 0.3)
            return underLip ? Ink : Pixel.Clear;
        return finish.Tone(cover * 3.1 - (underLip ? 1 : 0) + Light(x, y) * 0.45);
    }

    private static Picture Tyre() => new Picture(25, 25).Shade((x, y, _) => Radius(x, y) switch
    {
        12 => Ink,
        11 => Carbon.Tone(2 + Light(x, y) * 0.8),
        10 => Carbon[1],
        _ => Pixel.Clear,
    });

    /// <summary>The whole-numbered ring that a pixel of a wheel lies on.</summary>
    internal static int Radius(int x, int y) => (int)Math.Round(double.Hypot(x - Centre, y - Centre));

    /// <summary>From -1 on the side away from the light to 1 on the side towards it.</summary>
    internal static double Light(int x, int y) => Math.Cos(Math.Atan2(y - Centre, x - Centre) + Math.PI * 0.65);
}
