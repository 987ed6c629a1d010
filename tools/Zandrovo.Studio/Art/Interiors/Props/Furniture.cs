/*
 * Builds small pixel pictures of furnishings, which room recipes such as QuizStudio and WashBay
 * place in their backdrops. Each method starts a fresh Picture and chains drawing calls that
 * change it in place and return it, which is why the loops can ignore the result. Later calls
 * cover earlier ones, and coordinates count from the picture's own top left corner.
 */
using static Zandrovo.Studio.Interiors.Materials;
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Interiors;

/// <summary>What furnishes the rooms where customers wait.</summary>
internal static class Furniture
{
    public static Picture Sofa(Pixel leather)
    {
        var sofa = new Picture(76, 30).Box(6, 26, 2, 4, Silver).Box(68, 26, 2, 4, Silver).Block(2, 20, 72, 6, leather.Shaded());
        // Runs for x = 6, 28 and 50, so three 21-pixel cushions stand with a one-pixel gap between
        // them and end at column 71.
        for (var x = 6; x < 66; x += 22)
            sofa.Block(x, 0, 21, 15, leather.Shaded()).Dot(x + 10, 7, leather.Dark()).Rod(x, 15, 21, 6, leather);
        return sofa.Post(0, 9, 7, 16, leather).Post(69, 9, 7, 16, leather).Panel(10, 6, 10, 9, Ochre).Inked();
    }

    public static Picture Monitor(Pixel glow) => new Picture(22, 20).Block(9, 14, 4, 5, Steel).Block(5, 18, 12, 2, Steel)
        .Block(0, 0, 22, 15, Iron).Box(2, 2, 18, 11, glow.Dark()).Path(glow, (3, 11), (7, 7), (10, 9), (14, 4), (18, 5)).Inked();

    public static Picture DrinksMachine()
    {
        var machine = new Picture(32, 60).Block(0, 0, 32, 60, Crimson).Centred(Signwriter.Large("FIZZ", White), 16, 7)
            .Panel(3, 14, 19, 31, Daylight.Shaded()).Box(4, 50, 17, 5, Ink).Box(25, 16, 4, 2, Green).Box(26, 21, 2, 6, Ink);
        // Four columns by four rows: can 6 lands at x 13, y 23. Halving the index gives
        // side-by-side pairs one label, so cans 6 and 7 share Labels[3].
        for (var can = 0; can < 16; can++)
            machine.Post(5 + can % 4 * 4, 16 + can / 4 * 7, 3, 5, Labels[can / 2 % 5]);
        return machine.Inked();
    }

    public static Picture Balloons()
    {
        var bunch = new Picture(32, 72);
        foreach (var (x, y, colour) in new[] { (10, 0, Cyan), (0, 10, Pink), (18, 11, Amber), (9, 19, Violet) })
        {
            // The string goes down before its balloon, which hides the upper end; the four strings
            // meet at (16, 68), under the tag drawn last.
            bunch.Line(x + 6, y + 14, 16, 68, Silver.Faded(0.6))
                .Stamp(new Picture(11, 14).Ellipse(0, 0, 11, 14, colour).Modelled().Box(3, 3, 1, 3, White).Inked(), x, y);
        }
        return bunch.Panel(14, 68, 5, 3, Ochre);
    }

    /// <summary>A stage lamp on its yoke, shining downwards.</summary>
    public static Picture Spotlight(Pixel lens) => new Picture(13, 17).Box(6, 0, 1, 3, Steel).Frame(0, 3, 13, 7, Steel)
        .Post(3, 5, 7, 3, Iron).Post(2, 8, 9, 7, Iron).Box(1, 15, 11, 2, lens).Box(3, 15, 7, 2, White).Inked();
}
