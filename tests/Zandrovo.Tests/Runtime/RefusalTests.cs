namespace Zandrovo.Tests.Runtime;

/// <summary>An end that the player did not ask for is told to the player and kept in the log, where it is looked up later.</summary>
public sealed class RefusalTests
{
    [Fact]
    public void A_start_that_is_refused_once_the_data_folder_is_known_leaves_its_reason_in_the_log()
    {
        // No display at all, so that no box waits for a player.
        var nowhere = new Dictionary<string, string> { ["SDL_VIDEO_DRIVER"] = "none", ["DISPLAY"] = "", ["WAYLAND_DISPLAY"] = "" };
        using var program = new RealProgram(RealProgram.Built, isHeadless: true, environment: nowhere);

        Assert.True(program.Process.WaitForExit(TimeSpan.FromSeconds(30)));
        program.Process.WaitForExit();
        var said = program.Output.Split('\n').Single(line => line.StartsWith("zandrovo: "))["zandrovo: ".Length..];
        Assert.Equal(1, program.Process.ExitCode);
        Assert.StartsWith("No window can be opened", said);
        Assert.EndsWith($" error: {said}\n", File.ReadAllText(program.LogPath));
    }
}
