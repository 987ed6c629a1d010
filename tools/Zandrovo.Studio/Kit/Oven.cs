using System.Text;

namespace Zandrovo.Studio;

/// <summary>Where recipes put what they make: the content folder and, when asked for, a folder of previews.</summary>
public sealed class Oven(string contentFolder, string? previewFolder)
{
    /// <summary>The content folder, as the game would read it.</summary>
    public ContentLibrary Baked => new(contentFolder);

    /// <summary>Writes art/NAME.png and art/NAME.json.</summary>
    public void Save(string name, Sheet sheet)
    {
        var (atlas, index) = sheet.Pack();
        Save($"art/{name}.png", atlas.EncodePng());
        Save($"art/{name}.json", index);
        Preview($"sheet-{name.Replace('/', '-')}", atlas);
    }

    public void Save(string path, string text) => Save(path, Encoding.UTF8.GetBytes(text));

    public void Save(string path, byte[] bytes) => File.WriteAllBytes(Prepare(contentFolder, path), bytes);

    /// <summary>Shows the artist a picture, enlarged and over a plain ground. The game never sees it.</summary>
    public void Preview(string name, Picture picture, int zoom = 2)
    {
        if (previewFolder is null)
            return;

        var shown = new Picture(picture.Width, picture.Height);
        shown.Fill(Palette.Slate);
        shown = shown.Stamp(picture, 0, 0).Resized(picture.Width * zoom, picture.Height * zoom);
        File.WriteAllBytes(Prepare(previewFolder, $"{name}.png"), shown.EncodePng());
    }

    private static string Prepare(string folder, string path)
    {
        var file = Path.Combine(folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        return file;
    }
}
