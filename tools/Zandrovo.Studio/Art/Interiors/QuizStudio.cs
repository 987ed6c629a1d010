/*
 * Paints the backdrop of a quiz show and two matching layers of lit bulbs, and saves them as one
 * sheet. Bake calls the private painters in turn, and they all draw on the shared room picture, so
 * the order of calls is the order of depth: walls and floor first, the audience in front last.
 * Sockets supplies the bulb positions to both the backdrop and the bulb layers, which keeps the
 * lights on their fittings.
 */
using static Zandrovo.Studio.Interiors.Materials;
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Interiors;

/// <summary>The set of a television quiz: a big board ringed with bulbs, the host's monitor, a contestant and the audience.</summary>
internal sealed class QuizStudio : IRecipe
{
    private const int FloorTop = 262;
    private const int Aisle = 56;
    /// <summary>
    /// Spans columns 120 to 631 and rows 40 to 319, with its centre at (376, 180). QuestionBoard
    /// writes that centre out as numbers, so moving the board means changing them as well.
    /// </summary>
    private static readonly PixelRect Board = new(120, 40, 512, 280);

    private readonly Picture room = new(640, 360);

    public void Bake(Oven oven)
    {
        Stage();
        // Seven lamps, from x = 166 to 586. The step is half of 140, so the colours alternate: 166
        // leaves 26 and is cyan, 236 leaves 96 and is pink. They precede QuestionBoard, which
        // paints over any glow reaching into its area.
        for (var x = 166; x < 620; x += 70)
            room.Pool(x, 36, 30, 12, x % 140 < 70 ? Cyan : Pink, 0.7).Put(Furniture.Spotlight(x % 140 < 70 ? Cyan : Pink), x, 38);
        QuestionBoard();
        Monitor();
        Podium();
        Audience();
        // The bulb layers are drawn at full room size and both pass the room's centre, (320, 180),
        // so one reference point serves the two of them after trimming.
        oven.Save("places/quiz", new Sheet().Add("Backdrop", room)
            .AddTrimmed("Bulbs 0", LitBulbs(0), 320, 180).AddTrimmed("Bulbs 1", LitBulbs(1), 320, 180));
    }

    /// <summary>The sockets around the board; neighbours differ in phase, so that the light seems to run.</summary>
    private static IEnumerable<(int X, int Y, int Phase)> Sockets() =>
        from column in Enumerable.Range(0, 37)
        from row in Enumerable.Range(0, 21)
        where column is 0 or 36 || row is 0 or 20
        select (Board.X + 4 + column * (Board.Width - 9) / 36, Board.Y + 4 + row * (Board.Height - 9) / 20, (column + row) % 2);

    private static Picture LitBulbs(int phase)
    {
        var bulbs = new Picture(640, 360);
        foreach (var (x, y, _) in Sockets().Where(socket => socket.Phase == phase))
            bulbs.Aura(x, y, 6, Amber, 0.2).Disc(x, y, 2, Sky[8]).Disc(x, y, 1, White);
        return bulbs;
    }

    private static Picture Spectator(Random dice, Pixel shadow, Pixel rim)
    {
        var shape = new Picture(36, 50).Ellipse(11, 10, 14, 16, shadow).Ellipse(4, 25, 28, 30, shadow).Box(4, 40, 28, 10, shadow);
        // The drawing calls alter shape itself, so the value of the switch is discarded. Rolls 4
        // and 5 leave a plain figure, about one spectator in three.
        _ = dice.Next(6) switch
        {
            0 => shape.Stroke(4, shadow, (7, 31), (2, 19), (4, 6)).Stroke(4, shadow, (29, 31), (34, 19), (32, 6)),
            1 => shape.Box(6, 14, 12, 2, shadow),
            2 => shape.Disc(18, 9, 4, shadow),
            3 => shape.Disc(18, 15, 9, shadow),
            _ => shape,
        };
        // A pixel becomes rim when it is drawn and the one above it is not, which gives light from
        // overhead. Coverage is read from shape while the colours go into a copy.
        return shape.Copy().Shade((x, y, own) => own.A > 0 && !shape.Covers(x, y - 1) ? rim : own);
    }

    private void Stage()
    {
        room.Box(0, 0, 640, FloorTop, (x, _) => Hex(0x4a2070).Ramp()[x % 12 < 3 ? 0 : x % 12 < 7 ? 1 : 2])
            .Bands(0, 0, 640, 40, Ink, Ink.Faded(0.7)).Truss(20, 14, Steel)
            .Chequers(0, FloorTop - 8, 640, 8, 4).Box(0, FloorTop - 8, 640, 8, Violet.Dark().Faded(0.6))
            .TiledFloor(FloorTop, Hex(0x45307a), Hex(0x2b2058), 24).Polished(FloorTop, 40, 0.25)
            .Beam((12, 46, 10), (76, 330, 120), Cyan, 0.5).Beam((102, 46, 10), (36, 330, 120), Pink, 0.6)
            .Put(Furniture.Spotlight(Cyan), 12, 48).Put(Furniture.Spotlight(Pink), 102, 48)
            .Neon(Signwriter.Large("PIT STOP", White), Aisle, 53, Cyan).Neon(Signwriter.Large("QUIZ", White).Doubled(), Aisle, 70, Amber);
    }

    private void QuestionBoard()
    {
        var (left, top, width, height) = Board;
        // The angle is scaled to 28 wedges of alternating colour. Adding 28 keeps the number
        // positive: the cast drops the fraction towards zero, so without it the values either side
        // of zero would both become 0 and form a double-width wedge.
        room.Panel(left, top, width, height, Crimson.Shaded()).Frame(left + 8, top + 8, width - 16, height - 16, Ochre)
            .Box(left + 9, top + 9, width - 18, height - 18, (x, y) =>
                (int)(Math.Atan2(y - 180, x - 376) / Math.Tau * 28 + 28) % 2 == 0 ? Hex(0x211a52) : Hex(0x1a1544))
            .Pool(376, 180, 240, 128, Violet, 0.5);
        foreach (var (x, y, _) in Sockets())
            room.Disc(x, y, 2, Ochre.Shaded()).Dot(x - 1, y - 1, Ochre.Lit());
    }

    private void Monitor()
    {
        room.Box(30, 158, 2, 12, Steel).Box(80, 158, 2, 12, Steel).Panel(20, 86, 72, 74, Chrome).Frame(23, 89, 66, 66, Ink)
            .Bands(24, 90, 64, 64, Cobalt.Dark(), Cobalt.Shaded(), Cobalt).Box(84, 156, 3, 2, Red).Panel(20, 168, 72, 16, Night);
        // The lamps stand at x = 28, 42, 56, 70 and 84, centred on Aisle like the screen above.
        foreach (var (i, lamp) in new[] { Red, Amber, Amber, Amber, Green }.Index())
            room.Pool(28 + i * 14, 176, 11, 11, lamp, 0.5).Disc(28 + i * 14, 176, 4, lamp).Box(26 + i * 14, 174, 2, 1, White);
    }

    private void Podium()
    {
        var contestant = new Person(Hex(0xe0a070), Wood.Shaded(), Teal, Night) { Hand = (8, 13), Cap = Ochre };
        var desk = new Picture(56, 36).Polygon(Cobalt, (2, 4), (53, 4), (47, 35), (8, 35)).Modelled().Block(0, 0, 56, 5, Silver)
            .Chequers(9, 28, 38, 6, 3).Panel(15, 10, 26, 13, Night).Centred(Signwriter.Large("YOU", Amber), 28, 16).Inked();
        // The three ellipses climb from row 279 to 272 to give the platform thickness. The
        // contestant comes before the desk, which then hides the legs.
        room.Pool(Aisle, 250, 52, 56, Lamplight, 0.5).Ellipse(6, 279, 100, 22, Pink)
            .Ellipse(6, 276, 100, 22, Iron).Ellipse(6, 272, 100, 22, Chrome)
            .Put(contestant.Draw(), Aisle, 274).Ellipse(66, 246, 10, 9, Red).Stand(desk, Aisle, 287).Put(Decor.Trophy(Amber, 2), 34, 250);
    }

    private void Audience()
    {
        // The fixed seed gives the same crowd on each bake. Poses, spacing and height share this
        // generator, so one extra roll changes everyone after it.
        var dice = new Random(5);
        room.Pool(320, 340, 420, 22, Pink, 0.5);
        for (var x = 0; x < 660; x += dice.Next(22, 30))
            room.Centred(Spectator(dice, Night, x % 3 == 0 ? Cyan.Shaded() : Pink.Shaded()), x, 342 + dice.Next(4));
        // The front row is drawn second, lower and darker, to overlap the back row. Both loops run
        // past column 640 so that the crowd reaches beyond the right edge.
        for (var x = 10; x < 660; x += dice.Next(30, 40))
            room.Centred(Spectator(dice, Ink, Violet), x, 356 + dice.Next(4));
    }
}
