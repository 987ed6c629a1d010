namespace Zandrovo.Studio.Cars;

/// <summary>
/// A body or a kit piece in primer. Sheet metal holds only a tone, so one drawing serves every paint and wrap;
/// glass, lamps and trim hold their own colours.
/// </summary>
internal sealed class Coachwork(int length)
{
    public const int OriginX = 96;
    public const int GroundY = 68;

    private readonly Dictionary<(int X, int Y), Cell> cells = [];

    public Shape Silhouette => new(cells.Keys);

    public Shape Metal => new(cells.Where(cell => cell.Value.Colour is null).Select(cell => cell.Key));

    /// <summary>The red lenses, which glow under braking.</summary>
    public Shape BrakeLamps { get; } = new([]);

    /// <summary>An empty picture with room for any car around the origin.</summary>
    public static Picture Canvas() => new(OriginX * 2, GroundY + 6);

    /// <summary>Adds sheet metal in one flat tone.</summary>
    public Coachwork Sheet(Shape shape, int tone = Finish.Own) => Set(shape, (_, _) => new Cell(tone));

    /// <summary>Adds a piece in its own colours.</summary>
    public Coachwork Fill(Shape shape, Func<int, int, Pixel> colour) => Set(shape, (x, y) => new Cell(0, Colour: colour(x, y)));

    public Coachwork Fill(Shape shape, Pixel colour) => Fill(shape, (_, _) => colour);

    /// <summary>Gives the sheet metal within a shape a new tone.</summary>
    public Coachwork Tone(Shape shape, int tone) => Rework(shape, cell => cell with { Tone = tone });

    /// <summary>Lightens the sheet metal within a shape, or darkens it by negative steps.</summary>
    public Coachwork Light(Shape shape, int steps) =>
        Rework(shape, cell => cell with { Tone = Math.Clamp(cell.Tone + steps, 0, Finish.Glint) });

    /// <summary>A stripe or second colour that stays under every paint and is covered by a wrap.</summary>
    public Coachwork Livery(Shape shape, Finish finish) => Rework(shape, cell => cell with { Livery = finish });

    /// <summary>A livery in the very colour of the paint turns ivory, so that it never vanishes.</summary>
    public Picture Painted(Finish paint) =>
        Render((_, _, cell) => (cell.Livery == paint ? Finish.Ivory : cell.Livery ?? paint)[cell.Tone]);

    public Picture Wrapped(Func<int, int, Finish> wrap) => Render((x, y, cell) => wrap(x, y)[cell.Tone]);

    /// <summary>The drawing without its ink outline.</summary>
    public Picture Bare() => Plot((_, _, _) => Pixel.Clear);

    private Picture Render(Func<int, int, Cell, Pixel> metal) => Plot(metal).Outlined(Palette.Ink);

    private Picture Plot(Func<int, int, Cell, Pixel> metal)
    {
        var picture = Canvas();
        foreach (var ((x, y), cell) in cells)
            picture.Dot(OriginX - length / 2 + x, GroundY - 1 - y, cell.Colour ?? metal(x, y, cell));
        return picture;
    }

    private Coachwork Rework(Shape shape, Func<Cell, Cell> change) =>
        Set(shape.Keep((x, y) => cells.ContainsKey((x, y))), (x, y) => change(cells[(x, y)]));

    private Coachwork Set(Shape shape, Func<int, int, Cell> cell)
    {
        foreach (var (x, y) in shape)
            cells[(x, y)] = cell(x, y);
        return this;
    }

    private readonly record struct Cell(int Tone, Finish? Livery = null, Pixel? Colour = null);
}
