namespace Zandrovo.Runtime;

/// <summary>The content folder. Each thing is read when it is first asked for, and then kept; only a sheet's pixels may be let go.</summary>
public sealed class ContentLibrary(string folder)
{
    private readonly Dictionary<(Type, string), object> assets = [];

    /// <param name="id">The sheet and the sprite's name, as in "parts/wheels/Steelie".</param>
    public Sprite Sprite(string id)
    {
        var (sheet, name) = Split(id);
        return sheet.Sprites.GetValueOrDefault(name) ?? throw new ContentException($"There is no picture \"{id}\".");
    }

    /// <summary>The sprites "id 0", "id 1" and so on.</summary>
    public IReadOnlyList<Sprite> Frames(string id) => Asset<Sprite[]>(id, () =>
    {
        var (sheet, name) = Split(id);
        var rest = Enumerable.Range(1, sheet.Sprites.Count).Select(frame => sheet.Sprites.GetValueOrDefault($"{name} {frame}"));
        return [Sprite($"{id} 0"), .. rest.TakeWhile(sprite => sprite is not null)!];
    });

    public SpriteSheet Sheet(string name) => Asset(name, () => new SpriteSheet(PathOf($"art/{name}.json"), PathOf($"art/{name}.png")));

    public Font Font(string name) => Asset(name, () => new Font(Sheet($"fonts/{name}")));

    /// <summary>A short sound. A missing file, like a damaged one, is found when it is first played, and costs only that sound.</summary>
    /// <param name="name">A WAV file under audio/, without its ending, as in "effects/click".</param>
    public AudioClip Sound(string name) => Asset(name, () => new WaveClip(Path.GetFullPath(Path.Combine(folder, $"audio/{name}.wav"))));

    /// <param name="title">A WAV file under audio/music/, without its ending.</param>
    public AudioClip Music(string title) => Asset(title, () => new MusicClip(PathOf($"audio/music/{title}.wav")));

    /// <param name="name">An animated GIF under video/, without its ending.</param>
    public VideoClip Video(string name) => Asset(name, () => new VideoClip(PathOf($"video/{name}.gif")));

    /// <summary>Anything made from the content that is worth making only once, such as a parsed catalogue.</summary>
    public T Asset<T>(string name, Func<T> load) where T : class
    {
        if (!assets.TryGetValue((typeof(T), name), out var asset))
            assets[(typeof(T), name)] = asset = load();
        return (T)asset;
    }

    /// <summary>Starts noting afresh which sheets are drawn.</summary>
    public void ForgetDrawnSheets()
    {
        foreach (var sheet in Sheets)
            sheet.ForgetDrawn();
    }

    /// <summary>Lets go of the pixels of every sheet not drawn since <see cref="ForgetDrawnSheets"/>. They are decoded again when next drawn.</summary>
    public void ReleaseUndrawnSheets()
    {
        foreach (var sheet in Sheets)
            sheet.ReleaseIfUndrawn();
    }

    /// <summary>The bytes that the sheets' decoded pixels take.</summary>
    public long DecodedSheetBytes => Sheets.Sum(sheet => sheet.DecodedBytes);

    public bool Has(string file) => File.Exists(Path.Combine(folder, file));

    /// <summary>The files in a folder and those below it, named as <see cref="PathOf"/> takes them.</summary>
    public IEnumerable<string> Files(string subfolder, string pattern) =>
        Directory.EnumerateFiles(Path.Combine(folder, subfolder), pattern, SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folder, path).Replace('\\', '/'));

    /// <summary>The full path of a file that must be there.</summary>
    public string PathOf(string file) =>
        Has(file) ? Path.GetFullPath(Path.Combine(folder, file)) : throw new ContentException($"The file {file} is missing from {folder}.");

    private IEnumerable<SpriteSheet> Sheets => assets.Values.OfType<SpriteSheet>();

    private (SpriteSheet Sheet, string Name) Split(string id)
    {
        var slash = id.LastIndexOf('/');
        return slash > 0 ? (Sheet(id[..slash]), id[(slash + 1)..]) : throw new ContentException($"The picture \"{id}\" names no sheet.");
    }
}
