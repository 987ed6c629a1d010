/*
 * Draws workshop equipment as separate pictures, several of them sized by their arguments. The
 * methods hold no state: each begins with a new Picture, paints from back to front and returns it
 * for the caller to place. ToolBoard and Bench also compose, calling Spanner and Carton and
 * setting the results into a larger picture. Functions passed to Box or Shade receive coordinates
 * of the whole picture, not of the box being filled, so moving a patterned box also shifts its
 * pattern.
 */
using static Zandrovo.Studio.Interiors.Materials;
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Interiors;

/// <summary>A mechanic's equipment.</summary>
internal static class Gear
{
    public static Picture Wheel(Pixel metal, int spokes)
    {
        var wheel = new Picture(25, 25).Disc(12, 12, 12, Rubber).Modelled().Disc(12, 12, 9, metal.Shaded()).Disc(12, 12, 8, Ink);
        for (var spoke = 0; spoke < spokes; spoke++)
        {
            // Spoke 0 points straight up, because the cosine is subtracted from y, and the rest
            // follow clockwise: with four spokes the tips are (12, 4), (20, 12), (12, 20) and (4,
            // 12). With zero spokes the loop never runs, leaving a bare rim and hub.
            var (sin, cos) = Math.SinCos(Math.Tau * spoke / spokes);
            var tip = (12 + (int)Math.Round(sin * 8), 12 - (int)Math.Round(cos * 8));
            // The sine is below the cosine in the upper left half of the circle, so those spokes
            // take the lit tone. From seven spokes up the stroke thins to one pixel to keep gaps
            // between them.
            wheel.Stroke(spokes < 7 ? 2 : 1, sin < cos ? metal.Lit() : metal, (12, 12), tip);
        }
        return wheel.Disc(12, 12, 2, metal).Dot(12, 12, Ink).Inked();
    }

    public static Picture TyreStack(int count)
    {
        // The tread is a chevron: the distance from row 3, the middle, shifts the dark pixels,
        // which repeat every four columns.
        var tyre = new Picture(25, 7).Post(1, 0, 23, 7, Rubber).Post(0, 1, 25, 5, Rubber)
            .Box(2, 1, 21, 5, (x, y) => (x + Math.Abs(y - 3)) % 4 == 0 ? Ink.Faded(0.7) : Pixel.Clear).Inked();
        var stack = new Picture(30, count * 8 + 1);
        // One tyre picture is stamped again and again. The sideways shift cycles through 0, 2 and
        // 1, so the stack looks uneven yet is the same on each run, and 25 + 2 columns stay within
        // the width of 30.
        for (var i = 0; i < count; i++)
            stack.Stamp(tyre, i * 5 % 3, i * 8);
        return stack;
    }

    public static Picture Drum(Pixel paint) => new Picture(22, 31)
        .Post(1, 0, 20, 31, paint).Post(1, 11, 20, 9, Paper).Post(0, 0, 22, 2, paint.Lit()).Post(0, 9, 22, 2, paint.Shaded())
        .Post(0, 20, 22, 2, paint.Shaded()).Post(0, 29, 22, 2, paint.Shaded()).Centred(Signwriter.Small("OIL", Ink), 10, 15).Inked();

    /// <summary>
    /// The pale band fills rows 6 to 9, and the alpha test confines it to the cone. It is painted
    /// before Modelled, so it is shaded along with the cone, while the base added afterwards is
    /// not.
    /// </summary>
    public static Picture Cone() => new Picture(14, 18).Polygon(Hex(0xf2703a), (6, 0), (7, 0), (11, 15), (2, 15))
        .Shade((_, y, own) => own.A > 0 && y is > 5 and < 10 ? Paper : own).Modelled().Block(0, 16, 14, 2, Crimson).Inked();

    public static Picture Extinguisher() => new Picture(10, 20).Post(0, 5, 7, 15, Crimson)
        .Post(1, 4, 5, 1, Crimson).Post(0, 10, 7, 4, Paper)
        .Box(2, 1, 3, 3, Chrome).Box(0, 0, 6, 1, Silver).Path(Steel, (5, 2), (8, 4), (9, 13)).Inked();

    /// <summary>
    /// The label is drawn after the tape because they can meet: at 15 by 10 the tape takes columns
    /// 5 to 8 down to row 5, and the label columns 3 to 9 from row 3.
    /// </summary>
    public static Picture Carton(int width, int height) => new Picture(width, height).Block(0, 0, width, height, Cardboard)
        .Box(width / 2 - 2, 0, 4, 6, Cardboard.Lit()).Box(3, height - 7, 7, 4, Paper).Box(4, height - 6, 5, 1, Steel).Inked();

    /// <summary>A chest of drawers on castors.</summary>
    public static Picture ToolChest(Pixel paint, int drawers)
    {
        // Six rows for a drawer plus five for the top and bottom edges. Three drawers give a
        // height of 23 and loop values of 4, 10 and 16; the loop's bound depends on this formula,
        // so change them together. The five extra picture rows hold the castors.
        var height = drawers * 6 + 5;
        var chest = new Picture(38, height + 5).Block(0, 2, 38, height - 2, paint.Shaded()).Block(0, 0, 38, 3, Iron);
        for (var y = 4; y < height - 3; y += 6)
            chest.Block(2, y, 34, 5, paint).Box(8, y + 2, 22, 1, Silver);
        return chest.Disc(6, height + 2, 2, Steel).Disc(31, height + 2, 2, Steel).Inked();
    }

    /// <summary>A supercharged engine, seen from the side.</summary>
    public static Picture Engine()
    {
        var engine = new Picture(40, 36).Block(8, 29, 22, 7, Iron).Block(4, 17, 31, 13, Crimson).Rod(3, 12, 33, 6, Silver)
            .Block(9, 5, 21, 7, Chrome).Box(11, 7, 17, 3, (x, _) => x % 2 == 0 ? Iron : Pixel.Clear).Rod(13, 0, 20, 5, Silver)
            .Box(32, 1, 2, 3, Red).Post(36, 7, 3, 22, Rubber).Box(30, 8, 6, 2, Steel);
        // Four exhaust pipes. The wide dark stroke under the narrow silver one leaves a dark edge
        // on both sides, and finishing one pipe before the next keeps that edge where neighbours
        // come close.
        for (var x = 10; x < 34; x += 7)
            engine.Stroke(4, Ink, (x, 21), (x - 1, 25), (x - 5, 28)).Stroke(2, Silver, (x, 21), (x - 1, 25), (x - 5, 28));
        return engine.Inked();
    }

    /// <summary>
    /// The right leg, shelf, drawers and top follow the width, but the two cartons stay at fixed
    /// columns, so a narrow bench brings the drawers over them.
    /// </summary>
    public static Picture Bench(int width) => new Picture(width, 34)
        .Block(3, 4, 4, 30, Steel).Block(width - 7, 4, 4, 30, Steel).Block(3, 27, width - 6, 3, Steel)
        .Put(Carton(20, 13), 22, 27).Put(Carton(15, 10), 42, 27)
        .Panel(width - 42, 6, 34, 6, Teal).Panel(width - 42, 13, 34, 6, Teal)
        .Box(width - 30, 8, 10, 1, Silver).Box(width - 30, 15, 10, 1, Silver)
        .Block(0, 0, width, 5, Wood).Inked();

    public static Picture Spanner(int length) => new Picture(5, length).Post(1, 3, 3, length - 5, Silver).Box(0, 2, 5, 2, Silver)
        .Box(0, 0, 1, 2, White).Box(4, 0, 1, 2, Chrome).Disc(2, length - 3, 2, Chrome).Dot(2, length - 3, Ink);

    /// <summary>A pegboard hung with tools.</summary>
    public static Picture ToolBoard()
    {
        var peg = Wood.Shaded();
        var board = new Picture(124, 56).Block(0, 0, 124, 56, Wood)
            .Box(2, 2, 120, 52, (x, y) => x % 4 == 0 && y % 4 == 0 ? peg.Dark() : peg);
        // Spanners grow from 12 to 24 pixels along the upper row. In the lower row the picture
        // height of 17, 15 or 13 decides how much of the ten-pixel shaft shows below the handle.
        for (var i = 0; i < 7; i++)
        {
            board.Hang(Spanner(12 + i * 2), 6 + i * 7, 5)
                .Hang(new Picture(3, 17 - i % 3 * 2).Post(0, 0, 3, 7, Labels[i % 4]).Box(1, 7, 1, 10, Silver), 6 + i * 6, 34);
        }
        var hammer = new Picture(12, 24).Post(5, 3, 3, 21, Cardboard).Block(0, 0, 12, 5, Chrome);
        var saw = new Picture(38, 11).Polygon(Silver, (9, 0), (37, 3), (37, 6), (9, 10)).Block(0, 0, 10, 10, Crimson).Box(3, 3, 3, 4, Ink);
        var drill = new Picture(25, 17).Block(3, 6, 5, 8, Rubber).Rod(0, 0, 16, 7, Ochre)
            .Rod(16, 2, 9, 2, Silver).Block(1, 13, 10, 4, Ochre);
        var pliers = new Picture(10, 18).Stroke(2, Silver, (3, 1), (6, 8)).Stroke(2, Silver, (7, 1), (4, 8))
            .Stroke(2, Cobalt, (4, 8), (2, 12), (2, 17)).Stroke(2, Cobalt, (6, 8), (8, 12), (8, 17));
        // The innermost ellipse is filled with a shade of the board's own colour, so that the coil
        // appears to have a hole.
        var cable = new Picture(21, 27).Ellipse(0, 0, 21, 27, Leaf).Modelled()
            .Ellipse(2, 2, 17, 22, Leaf.Dark()).Ellipse(3, 2, 15, 21, Leaf)
            .Ellipse(5, 4, 11, 16, peg.Shaded());
        return board.Hang(hammer.Inked(), 58, 4).Hang(saw.Inked(), 78, 4).Hang(drill.Inked(), 52, 33).Hang(pliers, 82, 26)
            .Hang(cable.Inked(), 96, 22).Inked();
    }

    /// <summary>
    /// Only the body stretches with the height. The paper band ends at row 18, so a height of at
    /// least 19 is needed to hold it.
    /// </summary>
    public static Picture GasBottle(Pixel paint, int height) => new Picture(11, height)
        .Box(4, 0, 3, 5, Ochre).Box(2, 0, 7, 1, Silver).Post(2, 4, 7, 2, paint).Post(1, 6, 9, 2, paint).Post(0, 8, 11, height - 8, paint)
        .Post(0, 13, 11, 6, Paper).Box(3, 15, 4, 2, Crimson).Inked();
}
