namespace Zandrovo.Studio.Cars;

/// <summary>What is bolted to a body: glass, lamps, trim and handles.</summary>
internal static class Fittings
{
    private static readonly Pixel[] Tint = Palette.Colours(0x171a3c, 0x232a5a, 0x343c78, 0x4f4a8e, 0x7a5598);
    private static readonly Pixel Sky = Palette.Hex(0x8fd4ff);
    private static readonly Pixel Cabin = Palette.Hex(0x12112b);

    /// <summary>A side window with the dusk showing through it, behind whatever stands <paramref name="inside"/>.</summary>
    public static Coachwork Window(this Coachwork car, Shape pane, int streakAt, Shape? inside = null, Finish? frame = null)
    {
        var (bottom, top) = (pane.Bottom, pane.Top);
        Pixel Glass(int x, int y)
        {
            var behind = inside?.Contains((x, y)) == true ? Cabin : Tint[(top - y) * Tint.Length / (top - bottom + 1)];
            return behind.Mix(Sky, (x - (y - bottom) - streakAt) switch { >= 0 and < 5 => 0.5, 7 or 8 => 0.32, _ => 0 });
        }

        return car.Light(pane.Grown().Moved(0, -1) - pane.Grown(), 1)
            .Fill(pane.Border(), (_, y) => frame is null ? Palette.Ink : frame[y > (top + bottom) / 2 ? 4 : 6])
            .Fill(pane, Glass)
            .Fill(frame is null ? new([]) : pane.Edge(0, 1), Palette.Ink);
    }

    /// <summary>The sliver of a windscreen or rear window that curves into view.</summary>
    public static Coachwork Screen(this Coachwork car, Shape area)
    {
        var pane = area & car.Silhouette;
        return car.Tone(pane.Border(), 1).Fill(pane, Palette.Hex(0x35509e)).Fill(pane.Edge(0, 1), Sky);
    }

    /// <summary>A seat back with its headrest and a steering wheel, as seen above the door.</summary>
    public static Shape Cockpit(int seat, int wheel, int belt) =>
        Seat(seat, belt) | Shape.Line("0,5 2,0; 1,5 3,0; 2,1 12,1; 2,0 14,0").Moved(wheel, belt - 1);

    public static Shape Seat(int x, int belt) => ((Shape)"1,0 0,4 1,5 0,6 0,8 2,8 3,7 3,6 2,5 4,4 6,0").Moved(x, belt - 1);

    /// <summary>A piece of chrome, plastic or leather, lit from above.</summary>
    public static Coachwork Trim(this Coachwork car, Shape shape, Finish finish) => car
        .Light(shape.Moved(0, -1) - shape, -2)
        .Fill(shape, finish[4])
        .Fill(shape.Edge(0, -1), finish[2])
        .Fill(shape.Edge(0, 1), finish[6]);

    public static Coachwork Strip(this Coachwork car, string line, Finish finish) => car.Trim(Shape.Line(line), finish);

    /// <summary>A rounded chrome bumper with the horizon in it.</summary>
    public static Coachwork Bumper(this Coachwork car, Shape shape) => car
        .Tone(shape.Border(), 0)
        .Fill(shape, Finish.Chrome[2])
        .Fill(shape.Edge(0, -1), Finish.Chrome[3])
        .Fill(shape.Edge(0, 2), Finish.Chrome[5])
        .Fill(shape.Edge(0, 1), Finish.Chrome[8]);

    public static Coachwork Lamp(this Coachwork car, Shape lens, Finish finish)
    {
        if (finish == Finish.Ruby)
            car.BrakeLamps.UnionWith(lens);
        return car.Fill(lens.Border() & car.Metal, Palette.Night).Trim(lens, finish).Fill(lens.Edge(0, 1).Edge(1, 0), finish[7]);
    }

    /// <summary>A black opening with slats across it.</summary>
    public static Coachwork Vent(this Coachwork car, Shape opening) => car
        .Light(opening.Moved(0, -1) - opening, 2)
        .Fill(opening & car.Silhouette, (x, y) => y % 2 == 0 && opening.Contains((x, y + 1)) ? Finish.Plastic[4] : Palette.Ink);

    /// <summary>A row of pressed slots, each with a bright edge.</summary>
    public static Coachwork Gills(this Coachwork car, string slot, int count, int right, int up)
    {
        var slots = Shape.Line(slot).Repeated(count, right, up);
        return car.Light(right == 0 ? slots.Moved(0, -1) : slots.Moved(1, 0), 2).Tone(slots, 0);
    }

    public static Coachwork Handle(this Coachwork car, int x, int y, Finish finish) =>
        car.Light(Shape.Box(x + 1, y + 1, 3, 1), -1).Light(Shape.Box(x, y - 1, 5, 1), -1).Trim(Shape.Box(x, y, 5, 1), finish);

    /// <summary>A door mirror, in paint unless it has a <paramref name="finish"/> of its own.</summary>
    public static Coachwork Mirror(this Coachwork car, int x, int y, Finish? finish = null)
    {
        var shell = ((Shape)"0,0 0,2 3,2 4,1 4,0").Moved(x, y);
        car.Light(Shape.Box(x + 1, y - 3, 4, 2), -2).Fill(shell.Border() & car.Silhouette, Palette.Ink);
        return finish is null ? car.Panel(shell, 5) : car.Trim(shell, finish);
    }

    public static Coachwork FuelCap(this Coachwork car, int x, int y) =>
        car.Light(Shape.Box(x, y, 2, 2).Border(), -3).Trim(Shape.Box(x, y, 2, 2), Finish.Chrome);

    public static Coachwork FuelFlap(this Coachwork car, int x, int y) => car.Light(Shape.Box(x, y, 3, 3).Border(), -2);

    /// <summary>The pixels of a line of small capitals, for race numbers and badges.</summary>
    public static Shape Lettering(string text, int left, int bottom)
    {
        var letters = Signwriter.Small(text, Pixel.White);
        return Shape.Box(0, 0, letters.Width, letters.Height).Keep((x, y) => letters.Covers(x, letters.Height - 1 - y)).Moved(left, bottom);
    }
}
