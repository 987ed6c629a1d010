namespace Zandrovo.Tools;

/// <summary>The source tree that the running tool or test was built in.</summary>
public static class Checkout
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string ContentFolder => Path.Combine(Root, "content");

    private static string FindRoot(DirectoryInfo? folder) =>
        folder is null ? throw new DirectoryNotFoundException("Zandrovo.slnx was not found above the program's folder.")
        : File.Exists(Path.Combine(folder.FullName, "Zandrovo.slnx")) ? folder.FullName
        : FindRoot(folder.Parent);
}
