namespace Zandrovo.Studio.Cars;

/// <summary>Shaping sheet metal. The light comes from the sky, and the flanks mirror the horizon.</summary>
internal static class Panelwork
{
    /// <summary>
    /// A whole body side. Above the <paramref name="shoulder"/> it faces the sky, below the <paramref name="horizon"/>
    /// it mirrors the land, and below the <paramref name="sill"/> it turns under.
    /// </summary>
    public static Coachwork Shell(this Coachwork car, Shape outline, string shoulder, string horizon, string sill)
    {
        var land = Shape.Under(horizon);
        return car.Sheet(outline, 5)
            .Tone(Shape.Under(shoulder), 4)
            .Tone(Shape.Line(shoulder), 7)
            .Tone(land, 3)
            .Tone(land.Edge(0, 1), 2)
            .Tone(Shape.Under(sill), 2)
            .Light(outline.Edge(-2, 0) - outline.Edge(0, 2), -1)
            .Light(outline.Edge(2, 0) - outline.Edge(0, 2), -1)
            .Tone(outline.Edge(0, 2) - land, 6)
            .Tone(outline.Edge(0, 1) - land, 7)
            .Tone(outline.Edge(0, -1), 1);
    }

    /// <summary>A piece of painted metal that stands proud and shades what is beneath it.</summary>
    public static Coachwork Panel(this Coachwork car, Shape shape, int tone = Finish.Own) => car
        .Light(shape.Moved(0, -1) - shape, -2)
        .Sheet(shape, tone)
        .Tone(shape.Edge(0, -1), tone - 2)
        .Tone(shape.Edge(0, 1), tone + 3);

    /// <summary>A hollow pressed into the metal: shaded under its top, lit along its bottom.</summary>
    public static Coachwork Hollow(this Coachwork car, Shape shape) =>
        car.Light(shape, -1).Light(shape.Edge(0, 1), -1).Light(shape.Moved(0, -1) - shape, 2);

    public static Coachwork Crease(this Coachwork car, string line) =>
        car.Light(Shape.Line(line), 2).Light(Shape.Line(line).Moved(0, -1), -1);

    /// <summary>The gap around a door or a lid.</summary>
    public static Coachwork Seam(this Coachwork car, string line)
    {
        var gap = Shape.Line(line);
        return car.Light(gap.Moved(1, 0) - gap, 1).Light(gap, -3);
    }

    /// <summary>Two slanting streaks of reflected light across the flank.</summary>
    public static Coachwork Gleam(this Coachwork car, int left, int bottom, int height) =>
        car.Light((Shape.Box(left, bottom, 5, 1) | Shape.Box(left + 7, bottom, 2, 1)).Repeated(height, 1, 1), 1);

    public static Shape RoundArch(int axle, double radius = 14.3) =>
        Shape.Disc(axle, CarModel.AxleHeight, radius) | Shape.Box(axle - (int)radius, 0, (int)radius * 2 + 1, CarModel.AxleHeight);

    /// <summary>Cuts a wheel well and rolls a lip of the given width around it, in paint or in <paramref name="trim"/>.</summary>
    public static Coachwork Arch(this Coachwork car, Shape opening, int lip = 2, Finish? trim = null)
    {
        var (body, middle) = (car.Silhouette, (opening.Left + opening.Right) / 2);
        var flare = Enumerable.Range(0, lip).Aggregate(opening, (shape, _) => shape.Grown());
        var floor = (opening & body).Bottom;
        int Tone(int x, int y) => Math.Clamp(3 + (y - 9) / 5 + (x < middle - 4 && y < 22 ? -1 : 0), 2, 6);

        car.Light(flare.Border().Keep((x, y) => y < 22 && x > middle), -1);
        foreach (var band in ((flare - opening) & body).GroupBy(pixel => Tone(pixel.X, pixel.Y)))
        {
            if (trim is null)
                car.Tone(new(band), band.Key);
            else
                car.Fill(new(band), trim[band.Key]);
        }
        return car.Light(opening.Border(), lip > 1 ? -1 : 0).Fill(opening.Keep((_, y) => y >= floor), Palette.Ink);
    }

    /// <summary>Plain round arches over both axles.</summary>
    public static Coachwork Arches(this Coachwork car, CarModel model, int lip = 2, Finish? trim = null, double radius = 14.3) =>
        car.Arch(RoundArch(model.RearAxle, radius), lip, trim).Arch(RoundArch(model.FrontAxle, radius), lip, trim);
}
