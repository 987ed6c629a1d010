using System.Runtime.Versioning;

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

    /// <summary>Whether a text names no folder: an empty one, or on Windows one of spaces alone, which it takes for empty.</summary>
    public static bool IsNoPath(string folder) => (OperatingSystem.IsWindows() ? folder.Trim(' ') : folder).Length == 0;

    /// <summary>
    /// Opens the folder's lock file for this process alone, or refuses when another copy of the game has it open: two copies
    /// would each write back their own progress over the other's. The file is never deleted, which would let a third copy
    /// lock a new file of that name while a second still holds the old one. Nothing is ever written to it, so one that this
    /// account may only read, as one left by a run under another account is, locks the folder as well.
    /// </summary>
    internal static FileStream Claim(string folder)
    {
        var path = Path.Combine(folder, LockName);
        FileStream? held = null;
        try
        {
            // .NET's handles are not inherited, so a program that the game starts, such as a browser, cannot keep the lock.
            try
            {
                held = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0);
            }
            catch (UnauthorizedAccessException) when (File.Exists(path))
            {
                held = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None, bufferSize: 0);
            }

            // The lock above is Windows' share mode, or an flock elsewhere, and neither sees the other: the Windows program
            // under Wine and the Linux one, started on the same folder, would both play. Wine turns a byte-range lock into
            // the POSIX lock that Linux takes for one, so that they meet. Taken through a handle that may only read, it is
            // a shared one, which still meets one that is held alone.
            if (!OperatingSystem.IsMacOS())
                LockFirstByte(held);
            return held;
        }
        catch (IOException failure) when (IsOpenElsewhere(failure))
        {
            held?.Dispose();
            throw new StartException($"The game is already open with the data folder \"{folder}\".");
        }
    }

    [UnsupportedOSPlatform("macos")]
    private static void LockFirstByte(FileStream held)
    {
        try
        {
            held.Lock(0, 1);
        }
        catch (IOException failure) when (!IsOpenElsewhere(failure))
        {
            // A file system without byte-range locks still has the lock of the open file.
        }
    }

    // Windows and Wine answer with a sharing or a lock violation; elsewhere either lock would block.
    private static bool IsOpenElsewhere(IOException failure) => OperatingSystem.IsWindows()
        ? failure.HResult is unchecked((int)0x80070020) or unchecked((int)0x80070021)
        : failure.HResult == (OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD() ? 35 : 11);
}
