using System.Diagnostics;

namespace Zandrovo.Tools;

/// <summary>The published program against a bare SDL window that is published the same way.</summary>
internal sealed class ProcessBench : IDisposable
{
    private const int Starts = 9;

    private readonly string folder = Directory.CreateTempSubdirectory("zandrovo-").FullName;
    private readonly string game;
    private readonly string bare;

    public ProcessBench() => (game, bare) = (Publish("src/Zandrovo.Desktop", "zandrovo"), Publish("tools/Zandrovo.BareWindow", "bare"));

    /// <summary>The median of the milliseconds from the start of the process to its first frame.</summary>
    public (double Game, double Bare) StartUp()
    {
        var times = Enumerable.Range(0, Starts).Select(_ => (Game: TimeStart(game), Bare: TimeStart(bare))).ToArray();
        return (times.Select(time => time.Game).Order().ElementAt(Starts / 2),
            times.Select(time => time.Bare).Order().ElementAt(Starts / 2));
    }

    /// <summary>Resident megabytes: the game's at the end of a new player's first race.</summary>
    public (double Game, double Bare) Memory()
    {
        using var window = new RealProgram(bare);
        Thread.Sleep(TimeSpan.FromSeconds(3));
        var bareMegabytes = Resident(window);
        window.Kill();

        using var program = new RealProgram(game);
        Rehearsal.OfFirstRace().Perform(program);
        return (Resident(program), bareMegabytes);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static double Resident(RealProgram program)
    {
        program.Process.Refresh();
        return program.Process.WorkingSet64 / 1024.0 / 1024;
    }

    private static double TimeStart(string path)
    {
        var timer = Stopwatch.StartNew();
        using var program = new RealProgram(path);
        program.WaitForLine("First frame shown.");
        return timer.Elapsed.TotalMilliseconds;
    }

    private string Publish(string project, string name)
    {
        var output = Path.Combine(folder, name);
        Shell.Run("dotnet", "publish", Path.Combine(Checkout.Root, project), "-c", "Release", "--use-current-runtime", "-o", output);
        return Path.Combine(output, name);
    }
}
