namespace Zandrovo.Studio.Tracks;

/// <summary>
/// What every track's sheet holds. Scenery is drawn where it appears on the screen, and each pivot is put on the screen's middle row,
/// so the game places all of it at one height whichever track it shows.
/// </summary>
internal abstract class Track(string place) : IRecipe
{
    public const int Width = 640;
    public const int TileWidth = 320;
    public const int BarrierTop = 190;
    public const int RoadTop = 206;
    public const int RoadBottom = 288;

    private const int MiddleRow = 180;

    protected abstract Pixel Accent { get; }

    /// <summary>The colour of the air, which everything beside the road takes on a little.</summary>
    protected abstract Pixel Air { get; }

    public void Bake(Oven oven)
    {
        var (pines, road) = (Pines(), Road());
        var layers = new Dictionary<string, Picture>
        {
            ["Sky"] = Sky(),
            ["Far"] = Far(),
            ["Middle"] = Middle(),
            ["Near"] = Near(),
            ["Pines"] = pines,
            ["Pines Fast"] = pines.Trailing(),
            ["Road"] = road,
            ["Road Fast"] = road.Streaming(),
            ["Start Line"] = Tarmac.StartLine(),
            ["Finish Line"] = Tarmac.FinishLine(),
            ["Finish Gantry"] = Gantry.Draw(Accent),
            ["Crowd 0"] = Crowd.Draw(0, Air),
            ["Crowd 1"] = Crowd.Draw(1, Air),
        };
        AddExtras(layers);

        var sheet = new Sheet();
        foreach (var (name, layer) in layers)
        {
            var rows = layer.Extent() with { X = 0, Width = layer.Width };
            sheet.Add(name, layer.Cropped(rows), layer.Width / 2, MiddleRow - rows.Y);
        }
        oven.Save($"places/{place}", sheet);
    }

    protected static Picture Layer() => new(Width, RoadTop);

    protected abstract Picture Sky();

    protected abstract Picture Far();

    protected abstract Picture Middle();

    protected abstract Picture Near();

    protected abstract Picture Pines();

    protected abstract Picture Road();

    protected virtual void AddExtras(Dictionary<string, Picture> layers)
    {
    }
}
