using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Parts;

/// <summary>Looping exhaust flames. They point left and hang on the nozzle by their right end.</summary>
public sealed class Flames : IRecipe
{
    private const int Frames = 4;
    private const int Height = 11;

    /// <summary>
    /// How hot a flame is, from 0 at its edge to 1 in its core: <paramref name="along"/> runs from 0 at the nozzle to 1
    /// at the tip, <paramref name="y"/> is in pixels from its axis and <paramref name="phase"/> goes once round a loop.
    /// </summary>
    private delegate double Heat(double along, int y, double phase);

    public void Bake(Oven oven)
    {
        var sheet = new Sheet().Add("Spark", new Picture(2, 2).Box(0, 0, 2, 2, Pixel.White));
        AddLoop(sheet, "Stock", 22, Colours(0xe8303d, 0xff832b, 0xffc53d, 0xfff6c9), Lick);
        AddLoop(sheet, "Blue", 36, Colours(0x3a4fe8, 0x2f9bff, 0x6cecff, 0xffffff), Jet);
        AddLoop(sheet, "Green", 40, Colours(0x14955a, 0x4be37a, 0xbdff66, 0xf8ffe0), Serpent);
        AddLoop(sheet, "Violet", 44, Colours(0x6a2bd9, 0xb04dff, 0xff7ad1, 0xfff0ff), Pulse);
        oven.Save("parts/flames", sheet);
    }

    private static void AddLoop(Sheet sheet, string name, int length, Pixel[] colours, Heat heat)
    {
        for (var frame = 0; frame < Frames; frame++)
        {
            var phase = frame * Math.Tau / Frames;
            var flame = new Picture(length, Height).Shade((x, y, _) =>
                heat(1 - (x + 0.5) / length, y - Height / 2, phase) is > 0 and var hot
                    ? colours[Math.Min((int)(hot * 4.6), colours.Length - 1)]
                    : Pixel.Clear);
            sheet.Add($"{name} {frame}", flame, length, Height / 2.0);
        }
    }

    /// <summary>A teardrop that leaves the nozzle narrow, swells to <paramref name="girth"/> and cools towards its tip.</summary>
    private static double Plume(double along, double y, double girth) =>
        1 - along - Math.Pow(Math.Abs(y) / Math.Min(girth, 1.7 + along * 22), 1.4);

    private static double Lick(double along, int y, double phase) =>
        Plume(along * (1.2 + 0.2 * Math.Sin(y * 1.9 + phase)), y + along * 2 * Math.Sin(along * 8 - phase), 4.8);

    private static double Jet(double along, int y, double phase) =>
        Plume(along * (1.08 + 0.08 * Math.Cos(phase + y * Math.PI)), y, 4.6 + 0.7 * Math.Sin(along * 24 - phase));

    private static double Serpent(double along, int y, double phase)
    {
        var sway = Math.Min(along * 6, 3.4) * Math.Sin(along * 10 - phase);
        return Math.Max(Plume(along * 1.5, y, 4.6), Math.Max(Plume(along, y - sway, 3.2), Plume(along * 1.15, y + sway, 2.4)));
    }

    private static double Pulse(double along, int y, double phase)
    {
        var diamond = Math.Abs(Math.IEEERemainder(along * 4 - phase / Math.Tau, 1)) * 2;
        return Math.Max(Plume(along, y, 3), Plume(along * 0.85, y, 7 - diamond * 6));
    }
}
