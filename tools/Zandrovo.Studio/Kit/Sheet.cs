using System.Text.Json;

namespace Zandrovo.Studio;

/// <summary>Named pictures on their way into one PNG and its JSON index. The game asks for them as "sheet/name".</summary>
public sealed class Sheet
{
    private readonly List<Entry> entries = [];

    /// <summary>Adds a sprite that is placed by its centre.</summary>
    public Sheet Add(string name, Picture picture) => Add(name, picture, picture.Width / 2.0, picture.Height / 2.0);

    /// <summary>Adds a sprite that is placed by a pivot, in pixels from its top left corner.</summary>
    public Sheet Add(string name, Picture picture, double pivotX, double pivotY) => Add(new Entry(name, picture, pivotX, pivotY, 0));

    /// <summary>Adds a sprite without its empty margins; the pivot stays on the same spot of the drawing.</summary>
    public Sheet AddTrimmed(string name, Picture picture, double pivotX, double pivotY)
    {
        var extent = picture.Extent();
        return Add(name, picture.Cropped(extent), pivotX - extent.X, pivotY - extent.Y);
    }

    /// <summary>Adds a nine-slice sprite: its corners of <paramref name="border"/> pixels stay and the rest stretches.</summary>
    public Sheet AddSliced(string name, Picture picture, int border) =>
        Add(new Entry(name, picture, picture.Width / 2.0, picture.Height / 2.0, border));

    internal (Picture Atlas, string Index) Pack()
    {
        var area = entries.Sum(entry => (entry.Picture.Width + 1) * (entry.Picture.Height + 1));
        var width = Math.Max(entries.Max(entry => entry.Picture.Width), (int)Math.Sqrt(area));
        var places = new Dictionary<string, (int X, int Y)>();
        var (x, shelfTop, shelfBottom) = (0, 0, 0);
        foreach (var entry in entries.OrderByDescending(entry => entry.Picture.Height))
        {
            if (x + entry.Picture.Width > width)
                (x, shelfTop) = (0, shelfBottom + 1);
            places[entry.Name] = (x, shelfTop);
            x += entry.Picture.Width + 1;
            shelfBottom = Math.Max(shelfBottom, shelfTop + entry.Picture.Height);
        }

        var atlas = new Picture(entries.Max(entry => places[entry.Name].X + entry.Picture.Width), shelfBottom);
        foreach (var entry in entries)
            atlas.Stamp(entry.Picture, places[entry.Name].X, places[entry.Name].Y);
        return (atlas, $"{{\n{string.Join(",\n", entries.Select(entry => IndexLine(entry, places[entry.Name])))}\n}}\n");
    }

    private static string IndexLine(Entry entry, (int X, int Y) place) =>
        $"  \"{JsonEncodedText.Encode(entry.Name)}\": {{ \"rect\": [{place.X}, {place.Y}, {entry.Picture.Width}, {entry.Picture.Height}], "
        + $"\"pivot\": [{entry.PivotX}, {entry.PivotY}]{(entry.Border > 0 ? $", \"border\": {entry.Border}" : "")} }}";

    private Sheet Add(Entry entry)
    {
        if (entry.Name.Contains('/') || entries.Exists(other => other.Name == entry.Name))
            throw new ArgumentException($"The sprite name \"{entry.Name}\" is taken or holds a slash.");
        entries.Add(entry);
        return this;
    }

    private sealed record Entry(string Name, Picture Picture, double PivotX, double PivotY, int Border);
}
