/*
 * Paints the stretchable backgrounds of the interface and lists each with its name and the border
 * width for slicing. A picture starts as one plate and takes further ones inside it, so what a
 * later plate leaves uncovered remains as a rim. Panel and Header add a second pass that chooses
 * pixels by the colour the plates left there, so it has to come last.
 */
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Interface;

/// <summary>The nine-slice panels, wells, fields and bars.</summary>
internal static class Surfaces
{
    /// <summary>
    /// A border must be wide enough for all that may not stretch. Highlight ends with a clear
    /// plate, which replaces what lies under it and so leaves a hollow ring.
    /// </summary>
    public static IEnumerable<(string Name, Picture Picture, int Border)> All =>
    [
        ("Panel", Panel(Colours(0x9a8fdc, 0x554c96, 0x37306c, 0x120f26, 0x1f1b3f), Cyan), 8),
        ("Panel Light", Panel(Colours(0xffffff, 0xd8d8d8, 0xa0a0a0, 0x808080, 0xececec), Pixel.White), 8),
        ("Glass", Glass(), 4),
        ("Card", Card(), 4),
        ("Inset", Well(Hex(0x0a0816), Hex(0x38336a)), 4),
        ("Header", Header(), 6),
        ("Field", Well(Steel, Hex(0x7a7eaa)), 4),
        ("Field Focused", Well(Cyan, Hex(0xb8f6ff)), 4),
        ("Bubble", Plate.Blank(6, 3, Ink).Lay(1, 2, Hex(0xbdb8e0)).Lay(1, 1, 3, 2, White), 6),
        ("Highlight", Plate.Blank(4, 2, Pixel.White).Lay(1, 1, Pixel.White.Faded(0.4)).Lay(2, 1, Pixel.Clear), 4),
        ("Bar Back", Plate.Blank(3, 1, Ink).Lay(1, 0, Hex(0x2a2650)).Box(1, 1, 8, 1, Night), 3),
        ("Bar Fill", Plate.Blank(2, 0, Hex(0xa8a8a8)).Lay(0, 0, 1, 0, Hex(0xe2e2e2)).Box(0, 0, 8, 1, Pixel.White), 2),
        ("Scroll Track", new Picture(4, 8).Lay(0, 1, Ink.Faded(0.75)), 1),
        ("Scroll Thumb", new Picture(4, 8).Lay(0, 1, Hex(0x7670b8)).Box(1, 0, 2, 7, Silver).Box(0, 1, 1, 6, Silver), 1),
    ];

    /// <summary>A bevelled frame with a neon bracket let into each corner. Tones: shine, frame, shade, groove, ground.</summary>
    private static Picture Panel(Pixel[] tones, Pixel neon)
    {
        var panel = Plate.Blank(8, 4, Ink)
            .Lay(1, 3, tones[2])
            .Lay(1, 1, 3, 3, tones[0])
            .Lay(1, 2, 2, 3, tones[1])
            .Lay(3, 2, tones[3])
            .Lay(4, 1, tones[4]);
        return panel.Shade((x, y, own) =>
        {
            var (across, down) = (Math.Min(x, panel.Width - 1 - x), Math.Min(y, panel.Height - 1 - y));
            // The brackets fill 7 x 7 pixels at each corner, inside the border of 8, so they never
            // stretch. Parts are told apart by colour alone: a frame tone equal to the groove or
            // ground would get no neon.
            var onBracket = own != Ink && own.A > 0 && own != tones[3] && own != tones[4] && Math.Max(across, down) < 7;
            return !onBracket ? own : own == tones[0] ? neon.Mix(Pixel.White, 0.6) : neon.Mix(own, own == tones[1] ? 0.15 : 0.55);
        });
    }

    private static Picture Glass() => Plate.Blank(4, 2, Ink.Faded(0.92))
        .Lay(1, 1, Hex(0x3a3470).Faded(0.85))
        .Lay(2, 2, 1, 0, Hex(0x120f26).Faded(0.8))
        .Box(2, 1, 8, 1, Hex(0x7670b8).Faded(0.85));

    private static Picture Card() =>
        Plate.Blank(4, 2, Ink).Lay(1, 1, Hex(0x242046)).Lay(1, 1, 2, 1, Hex(0x504b88)).Lay(1, 2, 2, 1, Hex(0x322e5c));

    /// <summary>
    /// The lit rim survives only along the bottom, and two rows of ink stay above the ground as a
    /// shadow, which makes the field look sunken.
    /// </summary>
    private static Picture Well(Pixel rim, Pixel litRim) =>
        Plate.Blank(4, 1, litRim).Lay(0, 0, 1, 1, rim).Lay(1, 0, Ink).Lay(1, 3, 1, 0, Hex(0x141129));

    /// <summary>A strip of evening sky over a neon tube.</summary>
    private static Picture Header()
    {
        var header = new Picture(16, 22).Lay(0, 2, Ink).Lay(1, 1, Hex(0x8662c8)).Lay(1, 2, 1, 1, Hex(0x43257c));
        Pixel[] glow = [Hex(0x542783), Hex(0x642a86), Hex(0x8a3186), Pink, Hex(0x8c1a5e)];
        // Rows 16 to 20 of 22 lie within the bottom border of 6, so the tube keeps its height when
        // the header is stretched.
        return header.Shade((_, y, own) => y is >= 16 and < 21 && own != Ink && own.A > 0 ? glow[y - 16] : own);
    }
}
