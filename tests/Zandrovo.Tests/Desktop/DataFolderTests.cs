using System.Runtime.Versioning;
using Zandrovo.Desktop;

namespace Zandrovo.Tests.Desktop;

public sealed class DataFolderTests
{
    [Fact]
    public void A_folder_that_a_running_game_uses_is_refused_untouched_and_is_free_as_soon_as_that_game_is_killed()
    {
        using var program = new RealProgram(RealProgram.Built, isHeadless: true);
        program.WaitForLine("First frame shown.");
        var folder = Path.GetDirectoryName(program.SavePath)!;
        var before = Snapshot(folder);

        var refusal = Assert.Throws<StartException>(() => DataFolder.Prepare(folder));

        Assert.Equal($"The game is already open with the data folder \"{folder}\".", refusal.Message);
        Assert.Equal(before, Snapshot(folder));

        // A kill leaves no chance to let go of anything: the system does it.
        program.Kill();
        using (DataFolder.Claim(folder))
            Assert.Throws<StartException>(() => DataFolder.Claim(folder));
        DataFolder.Claim(folder).Dispose();
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_lock_file_that_the_player_may_only_read_locks_the_folder_all_the_same()
    {
        if (OperatingSystem.IsWindows())
            return;

        // As a run under another account leaves it: the folder may be written by all, its lock file only by that account.
        static void LeftByAnother(string folder)
        {
            File.SetUnixFileMode(folder, (UnixFileMode)0b111_111_111);
            File.WriteAllBytes(Path.Combine(folder, DataFolder.LockName), []);
            File.SetUnixFileMode(Path.Combine(folder, DataFolder.LockName), UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        }

        // The superuser may write any file, so there the game is run as an account of no privilege, as a player's is.
        string[]? asPlayer = Environment.IsPrivilegedProcess ? ["setpriv", "--reuid=65534", "--regid=65534", "--clear-groups"] : null;
        using var program = new RealProgram(RealProgram.Built, isHeadless: true, LeftByAnother, launcher: asPlayer);
        program.WaitForLine("First frame shown.");
        var folder = Path.GetDirectoryName(program.SavePath)!;

        var refusal = Assert.Throws<StartException>(() => DataFolder.Prepare(folder));

        Assert.Equal($"The game is already open with the data folder \"{folder}\".", refusal.Message);
        program.Kill();
        DataFolder.Claim(folder).Dispose();
    }

    [Fact]
    public void A_fault_says_where_its_report_is_only_when_the_report_was_written()
    {
        var folder = Directory.CreateTempSubdirectory("zandrovo-").FullName;
        var log = Path.Combine(folder, "zandrovo.log");
        var failure = new InvalidOperationException("Something broke.");

        Assert.Equal($"The game stopped on a fault that it did not expect: Something broke. The whole report is in {log}.", Fault.Report(failure, folder));
        Assert.Contains("InvalidOperationException: Something broke.", File.ReadAllText(log));

        // A log that cannot be written, as on a full disk, and one that is not a file at all.
        File.Delete(log);
        if (File.Exists("/dev/full"))
        {
            File.CreateSymbolicLink(log, "/dev/full");
            Assert.EndsWith("Its whole report could not be written: No space left on device : '" + log + "'.", Fault.Report(failure, folder));
            File.Delete(log);
        }
        Directory.CreateDirectory(log);
        Assert.Contains("Its whole report could not be written: ", Fault.Report(failure, folder));
        Assert.DoesNotContain("The whole report", Fault.Report(failure, folder));
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData(10, 7, 1)]
    [InlineData(10, 8, 2)]
    [InlineData(120, 3, 3)]
    public void A_refusal_in_a_box_is_broken_at_spaces_into_lines_that_fit(int letters, int words, int lines)
    {
        var text = string.Join(' ', Enumerable.Range(0, words).Select(word => new string((char)('a' + word % 26), letters)));

        var wrapped = RefusalBox.Wrapped(text).Split('\n');

        Assert.Equal(lines, wrapped.Length);
        Assert.Equal(text, string.Join(' ', wrapped));
        Assert.All(wrapped, line => Assert.True(line.Length <= RefusalBox.MostLetters || !line.Contains(' '), line));
    }

    // The lock file cannot be read while it is held, and holds nothing.
    private static Dictionary<string, string> Snapshot(string folder) => Directory.GetFiles(folder).ToDictionary(
        file => Path.GetFileName(file),
        file => Path.GetFileName(file) == DataFolder.LockName ? $"{new FileInfo(file).Length}" : Convert.ToHexString(File.ReadAllBytes(file)));
}
