/*
 * Holds the shop colours and pairs them with display names for a given car, the car's own paint
 * first. Some car models also use these finishes for their stripes, so changing a shade repaints
 * those too.
 */
namespace Zandrovo.Studio.Cars;

/// <summary>The paint shop's range, in catalogue order.</summary>
internal static class Paints
{
    public const string Factory = "Factory";

    /// <summary>
    /// Five shades, from dark to light.
    /// </summary>
    public static readonly Finish ChiliRed = new(0x36092b, 0x8f1238, 0xe62a3a, 0xff7a5e, 0xffe0c2);
    public static readonly Finish Sunburst = new(0x4d1b2c, 0xc25a22, 0xffab24, 0xffdb5e, 0xfffbdc);
    public static readonly Finish LimeRush = new(0x112e3a, 0x2c8545, 0x7ed636, 0xc8f562, 0xfaffdc);
    public static readonly Finish Lagoon = new(0x0f2347, 0x11718a, 0x1cc2b6, 0x7cf0d0, 0xeafff2);
    public static readonly Finish Cobalt = new(0x12114a, 0x2133a0, 0x2f68ee, 0x6cb4ff, 0xe0f6ff);
    public static readonly Finish Ultraviolet = new(0x1e0d45, 0x4f1f9e, 0x8f3fe8, 0xcf83ff, 0xffe2fb);
    public static readonly Finish Midnight = new(0x0a0918, 0x191a36, 0x2b3057, 0x525c94, 0xb4bdf0);

    /// <summary>
    /// Builds a new array on each call; only its first entry differs between cars.
    /// </summary>
    public static (string Name, Finish Finish)[] For(CarModel model) =>
    [
        (Factory, model.FactoryPaint), ("Chili Red", ChiliRed), ("Sunburst", Sunburst), ("Lime Rush", LimeRush),
        ("Lagoon", Lagoon), ("Cobalt", Cobalt), ("Ultraviolet", Ultraviolet), ("Midnight", Midnight),
    ];
}
