/*
 * Starts the built game as a process of its own and judges it by what a caller sees: exit code,
 * output and log. One test signals a running game and expects an orderly end; the other passes an
 * empty data folder and expects a refusal.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Zandrovo.Desktop;

namespace Zandrovo.Tests.Desktop;

/// <summary>The program's options, and the ends that it is asked for from outside.</summary>
public sealed class ProgramTests
{
    [Theory]
    [InlineData("TERM", PosixSignal.SIGTERM)]
    [InlineData("INT", PosixSignal.SIGINT)]
    [InlineData("HUP", PosixSignal.SIGHUP)]
    public void A_signal_closes_the_game_as_its_window_would_and_leaves_the_reason_in_the_log_alone(string name, PosixSignal signal)
    {
        // Without the kill command and these signals there is nothing to test, so the cases pass
        // on Windows unchecked.
        if (OperatingSystem.IsWindows())
            return;
        using var program = new RealProgram(RealProgram.Built, isHeadless: true);
        program.WaitForLine("First frame shown.");

        // This waits for the kill command only; the game's own end is awaited below, before its
        // log is read.
        using (var kill = Process.Start("kill", ["-s", name, $"{program.Process.Id}"]))
            kill.WaitForExit();

        Assert.True(program.Process.WaitForExit(TimeSpan.FromSeconds(30)), $"SIG{name} did not end the game.");
        // A process that the signal itself had ended would report 128 plus its number, such as 143
        // for SIGTERM.
        Assert.Equal(0, program.Process.ExitCode);
        Assert.Contains($" warning: {DesktopGame.WhyItEnds(signal)}\n", File.ReadAllText(program.LogPath));
        Assert.Empty(program.Output);
    }

    [Theory]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir=")]
    public void A_data_folder_left_empty_is_a_mistyped_option(params string[] options)
    {
        // Options are passed as a list, so the empty one arrives as an argument of its own.
        var start = new ProcessStartInfo(RealProgram.Built, options) { RedirectStandardError = true, RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = start.Environment["WAYLAND_DISPLAY"] = "";
        start.Environment["SDL_VIDEO_DRIVER"] = "dummy";
        using var program = Process.Start(start)!;

        var said = program.StandardError.ReadToEnd();
        Assert.True(program.WaitForExit(TimeSpan.FromSeconds(30)));

        Assert.Equal(2, program.ExitCode);
        Assert.Matches("^zandrovo: [^\n]*--data-dir[^\n]* See --help.\n$", said.ReplaceLineEndings("\n"));
    }
}
