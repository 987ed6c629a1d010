namespace Zandrovo.Runtime;

/// <summary>Hands things to the system's own programs. Each answers whether something was opened.</summary>
public interface ISystemShell
{
    bool OpenInBrowser(WebAddress address);

    bool OpenInFileManager(string folder);
}
