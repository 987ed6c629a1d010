namespace Zandrovo.Studio.Parts;

/// <summary>The finishing touches of a wheel.</summary>
internal static class WheelTrim
{
    public static Picture Ring(this Picture wheel, int radius, Pixel colour) =>
        wheel.Shade((x, y, own) => Wheels.Radius(x, y) == radius ? colour : own);

    /// <summary>A turned ring of metal, which glints on two opposite sides.</summary>
    public static Picture Lip(this Picture wheel, int radius, Pixel[] finish) =>
        wheel.Shade((x, y, own) => Wheels.Radius(x, y) == radius ? finish.Tone(1.7 + Math.Pow(Wheels.Light(x, y), 4) * 1.9) : own);

    public static Picture Hub(this Picture wheel, int radius, Pixel[] finish) => wheel.Shade((x, y, own) => Wheels.Radius(x, y) switch
    {
        0 => finish[4],
        var ring when ring < radius => finish.Tone(2.4 + Wheels.Light(x, y)),
        var ring when ring == radius => finish[1],
        _ => own,
    });

    /// <summary>Two words on the sidewall, too small to read.</summary>
    public static Picture Lettering(this Picture wheel, Pixel colour) =>
        wheel.Shade((x, y, own) => Wheels.Radius(x, y) == 11 && Math.Abs(x - 12) is 0 or 1 or 3 or 4 ? colour : own);
}
