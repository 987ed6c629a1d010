using System.Diagnostics;

namespace Zandrovo.Tools;

internal static class Shell
{
    /// <summary>Runs a program to its end and returns what it printed.</summary>
    /// <exception cref="PlayException">It failed.</exception>
    public static string Run(string program, params IEnumerable<string> arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output.Trim() : throw new PlayException($"{program} failed with code {process.ExitCode}.\n{output}");
    }
}
