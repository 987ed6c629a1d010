namespace Zandrovo.Tools;

public sealed class RecordingShell : ISystemShell
{
    public List<string> Opened { get; } = [];

    /// <summary>False plays a system that has no browser and no file manager.</summary>
    public bool Works { get; set; } = true;

    public bool OpenInBrowser(WebAddress address) => Open(address.ToString());

    public bool OpenInFileManager(string folder) => Open(folder);

    private bool Open(string target)
    {
        if (Works)
            Opened.Add(target);
        return Works;
    }
}
