namespace Zandrovo.Desktop;

internal static class DataFolder
{
    /// <summary>The file that a running game holds open, and so locked, in its data folder.</summary>
    public const string LockName = "zandrovo.lock";

    // Held for as long as the process lives: the system lets go of it however the process ends, a kill or a crash included.
    private static FileStream? claim;

    /// <summary>
    /// Makes sure that the folder exists, that no other copy of the game uses it and that it can be written, and returns its
    /// full path. Nothing else is read or written there before this.
    /// </summary>
    public static string Prepare(string? chosen)
    {
        var folder = chosen ?? Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Zandrovo");
        try
        {
            folder = Directory.CreateDirectory(folder).FullName;
            claim = Claim(folder);
            File.Create(Path.Combine(folder, "probe.tmp"), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            return folder;
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure) || failure is ArgumentException)
        {
            throw new StartException($"The data folder \"{folder}\" cannot be used: {failure.Message}");
        }
    }

    /// <summary>
    /// Opens the folder's lock file for this process alone, or refuses when another copy of the game has it open: two copies
    /// would each write back their own progress over the other's. The file is never deleted, which would let a third copy
    /// lock a new file of that name while a second still holds the old one.
    /// </summary>
    internal static FileStream Claim(string folder)
    {
        try
        {
            // .NET's handles are not inherited, so a program that the game starts, such as a browser, cannot keep the lock.
            return new FileStream(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0);
        }
        catch (IOException failure) when (IsOpenElsewhere(failure))
        {
            throw new StartException($"The game is already open with the data folder \"{folder}\".");
        }
    }

    // Windows and Wine answer with a sharing violation; elsewhere .NET's lock for FileShare.None, an flock, would block.
    private static bool IsOpenElsewhere(IOException failure) => OperatingSystem.IsWindows()
        ? failure.HResult is unchecked((int)0x80070020) or unchecked((int)0x80070021)
        : failure.HResult == (OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD() ? 35 : 11);
}
