/*
 * Draws lettered signs and two posters for use as scenery. Signwriter supplies the letters; Tubes
 * sets them glowing for Neon, Heavy thickens them for the posters, and Billboard mounts whatever
 * picture it is given. Box, Stamp and the other strokes paint in place and hand back the same
 * picture, so the order of a chain is the order of its layers, the last on top.
 */
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Tracks;

/// <summary>Neon and posters for brands that exist only here.</summary>
internal static class Signs
{
    /// <summary>Bright tubes in a glow of their own colour, with two pixels of margin.</summary>
    public static Picture Tubes(Picture shape, Pixel colour) => shape
        .Cropped(new(-2, -2, shape.Width + 4, shape.Height + 4))
        .Shade((_, _, own) => own.A > 0 ? colour.Mix(White, 0.55) : own)
        .Outlined(colour.Faded(0.42)).Outlined(colour.Faded(0.15));

    /// <summary>A name on a rooftop board.</summary>
    public static Picture Neon(string text, Pixel colour, Pixel frame)
    {
        var tubes = Tubes(Signwriter.Large(text, colour), colour);
        // The board fills rows 0 to 10 and the posts rows 11 to 13, so lettering 7 rows high just
        // fits once Tubes has added its margin.
        return new Picture(tubes.Width, 14).Box(0, 0, tubes.Width, 11, frame.Mix(Ink, 0.4))
            .Box(5, 11, 1, 3, frame).Box(tubes.Width - 6, 11, 1, 3, frame).Stamp(tubes, 0, 0);
    }

    /// <summary>An upright sign that reads downwards.</summary>
    public static Picture Blade(string text, Pixel colour)
    {
        // Three letters give a panel 23 rows high in a picture of 27, as the faint glow reaches 2
        // pixels beyond the panel on every side.
        var height = text.Length * 6 + 5;
        var blade = new Picture(13, height + 4).Box(0, 0, 13, height + 4, colour.Faded(0.14))
            .Box(2, 2, 9, height, Night.Mix(colour, 0.15)).Frame(2, 2, 9, height, colour);
        for (var i = 0; i < text.Length; i++)
            blade.Stamp(Signwriter.Small($"{text[i]}", colour.Mix(White, 0.6)), 5, 5 + i * 6);
        return blade;
    }

    public static Picture Billboard(Picture poster, Pixel frame)
    {
        var (width, foot) = (poster.Width + 4, poster.Height + 4);
        // An 80 x 30 poster gives a width of 84 and a foot of 34. The legs and braces come first
        // because the panel, which reaches two rows below the foot line, has to cover their upper
        // ends.
        var board = new Picture(width, foot + 18)
            .Box(12, foot, 3, 18, frame).Box(width - 15, foot, 3, 18, frame)
            .Line(14, foot, width - 14, foot + 17, frame).Line(width - 14, foot, 14, foot + 17, frame)
            .Box(0, 0, width, foot + 2, Night).Box(0, 0, width, 1, Steel).Stamp(poster, 2, 2).Box(0, foot, width, 1, Steel);
        // At a width of 84 the lamps stand at 14, 42 and 70.
        for (var x = width / 6; x < width; x += width / 3)
        {
            board.Polygon(Sky[8].Faded(0.13), (x - 1, foot - 2), (x - 10, foot - 16), (x + 10, foot - 16), (x + 1, foot - 2))
                .Box(x - 2, foot - 1, 5, 1, Sky[8]);
        }
        return board;
    }

    public static Picture SodaPoster()
    {
        // Adding 12 keeps the scaled angle positive, from about 2.6 to 21.4. Truncation rounds
        // towards zero, so a range across zero would have one ray of double width.
        var poster = new Picture(80, 30)
            .Shade((x, y, _) => Hex((int)(Math.Atan2(y - 15, x - 13) * 3 + 12) % 2 == 0 ? 0x1f7f9cu : 0x1c6a90u));
        var can = Pink.Ramp();
        return poster.Box(7, 5, 13, 21, (x, _) => can[x switch { < 9 => 1, 16 or 17 => 3, _ => 2 }])
            .Box(8, 3, 11, 2, Silver).Box(8, 26, 11, 1, Silver).Path(White, (15, 9), (11, 15), (15, 15), (11, 21))
            .Dot(22, 5, White).Dot(24, 2, White).Dot(4, 8, White)
            .Stamp(Heavy("FIZZOLA", Ink.Faded(0.6)), 27, 8).Stamp(Heavy("FIZZOLA", White), 26, 7)
            .Stamp(Signwriter.Small("POP A GEAR!", Amber), 29, 19);
    }

    public static Picture TyrePoster() => new Picture(80, 30).Bands(0, 0, 80, 30, Hex(0xf0b04c), Hex(0xe89448))
        .Disc(15, 15, 12, Night).Disc(15, 15, 10, Slate).Disc(15, 15, 7, Silver).Disc(15, 15, 5, Night)
        .Line(10, 15, 20, 15, Silver).Line(12, 11, 18, 19, Silver).Line(18, 11, 12, 19, Silver).Disc(15, 15, 1, White)
        .Stamp(Heavy("TREDLO", Night), 33, 6).Box(31, 16, 46, 9, Hex(0xc23a62)).Stamp(Signwriter.Small("HOLD TIGHT", White), 35, 18);

    /// <summary>The sign writer's large letters with doubled stems.</summary>
    public static Picture Heavy(string text, Pixel colour)
    {
        var line = new Picture(text.Length * 7 - 1, 7);
        for (var i = 0; i < text.Length; i++)
        {
            var letter = Signwriter.Large($"{text[i]}", colour);
            // A pixel is lit if the letter covers it or its left neighbour, so a stem in column 2
            // fills columns 2 and 3. Each pixel is painted once, which keeps a translucent colour
            // even where stamping the letter twice would darken the overlap.
            line.Box(i * 7, 0, 6, 7, (x, y) => letter.Covers(x - i * 7, y) || letter.Covers(x - i * 7 - 1, y) ? colour : Pixel.Clear);
        }
        return line;
    }
}
