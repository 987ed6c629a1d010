using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zandrovo.Tools;

/// <summary>The game's own process, started verbosely from another directory, with a temporary data folder.</summary>
public sealed class RealProgram : IDisposable
{
    private readonly string dataFolder = Directory.CreateTempSubdirectory("zandrovo-").FullName;
    private readonly BlockingCollection<string> unread = [];
    private readonly ConcurrentQueue<string> complaints = [];

    /// <param name="path">The program.</param>
    /// <param name="isHeadless">Runs it without a window, so that it needs no display.</param>
    /// <param name="prepare">Puts files into the data folder first.</param>
    /// <param name="environment">Variables to set for it, after those of the headless run.</param>
    /// <param name="launcher">A command, with its options, that starts the program in its place, such as one that runs it as another account.</param>
    public RealProgram(
        string path,
        bool isHeadless = false,
        Action<string>? prepare = null,
        IReadOnlyDictionary<string, string>? environment = null,
        IReadOnlyList<string>? launcher = null)
    {
        prepare?.Invoke(dataFolder);
        string[] command = [.. launcher ?? [], Path.GetFullPath(path), "--data-dir", dataFolder, "--verbose"];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardError = true,
            WorkingDirectory = dataFolder,
        };
        if (isHeadless)
            start.Environment["SDL_VIDEO_DRIVER"] = start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;

        Process = Process.Start(start)!;
        Process.ErrorDataReceived += (_, line) => Hear(line.Data ?? "");
        Process.BeginErrorReadLine();
    }

    /// <summary>The program as it was built along with the tools.</summary>
    public static string Built => Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "zandrovo.exe" : "zandrovo");

    public Process Process { get; }

    public string SavePath => Path.Combine(dataFolder, "player.json");

    public string LogPath => Path.Combine(dataFolder, "zandrovo.log");

    /// <summary>What it has printed, but for the information lines.</summary>
    public string Output => string.Join('\n', complaints);

    /// <summary>Reads its output up to the next line that contains a text.</summary>
    public void WaitForLine(string text, double mostSeconds = 60)
    {
        var waited = Stopwatch.StartNew();
        while (!unread.TryTake(out var line, millisecondsTimeout: 100) || !line.Contains(text))
        {
            if (waited.Elapsed.TotalSeconds > mostSeconds)
                throw new PlayException($"The program never printed \"{text}\".\n{Output}");
        }
    }

    public void Kill()
    {
        Process.Kill();
        Process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        Process.Dispose();
        Directory.Delete(dataFolder, recursive: true);
    }

    private void Hear(string line)
    {
        unread.Add(line);
        if (!line.StartsWith("information:"))
            complaints.Enqueue(line);
    }
}
