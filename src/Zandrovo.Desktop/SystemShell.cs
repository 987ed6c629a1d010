namespace Zandrovo.Desktop;

/// <summary>Opens links and folders through SDL, which passes the address as one argument and never to a command shell.</summary>
internal sealed class SystemShell : ISystemShell
{
    public bool OpenInBrowser(WebAddress address) => SDL_OpenURL(address.ToString());

    public bool OpenInFileManager(string folder) => Directory.Exists(folder) && SDL_OpenURL(new Uri(folder).AbsoluteUri);
}
