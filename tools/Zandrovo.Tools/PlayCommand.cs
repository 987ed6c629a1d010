/*
 * Adds a command that checks the real program by playing it through to a won race. The race is
 * first rehearsed once in the windowless game, and the recorded input is then performed on the
 * program, at most three times. Each attempt has its own process and temporary data folder, so
 * nothing carries over from a failed one. The first attempt that passes ends the run with exit
 * code 0; if none does, the code is 1.
 */
using System.CommandLine;
using Scripts.SaveLoad;

namespace Zandrovo.Tools;

internal static class PlayCommand
{
    private const int Attempts = 3;

    public static Command Create()
    {
        var path = new Argument<string>("program") { Description = "The game's executable." };
        var size = new Option<int[]>("--size")
        {
            Description = "The window's width and height.",
            Arity = new(2, 2),
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("play", "Play the real program from a first start to a won race. Needs X11, xdotool and wmctrl.")
        {
            path,
            size,
        };
        command.SetAction(options =>
        {
            // Plays the whole race before any window opens. A failure here is outside the catch in
            // Wins, so it is not retried.
            var rehearsal = Rehearsal.OfFirstRace();
            // Without two values the pattern does not match, and null lets Perform use the
            // screen's own size.
            var windowSize = options.GetValue(size) is [var width, var height] ? (width, height) : ((int, int)?)null;

            // Shifts are timed by the wall clock, and on a busy machine a driver can miss one.
            return Enumerable.Range(0, Attempts).Any(_ => Wins(rehearsal, options.GetRequiredValue(path), windowSize)) ? 0 : 1;
        });
        return command;
    }

    private static bool Wins(Rehearsal rehearsal, string path, (int, int)? windowSize)
    {
        using var program = new RealProgram(path);
        try
        {
            rehearsal.Perform(program, windowSize);
            // The save must be written before the window is closed, because the checks below read
            // it.
            program.WaitForLine("Player data saved after race", mostSeconds: 10);
            Shell.Run("wmctrl", "-F", "-c", "Zandrovo");
            if (!program.Process.WaitForExit(TimeSpan.FromSeconds(20)) || program.Process.ExitCode != 0)
                throw new PlayException($"Closing the window did not end the program with code 0.\n{program.Output}");
            if (File.Exists(program.LogPath) && File.ReadAllText(program.LogPath).Contains(" error: "))
                throw new PlayException($"An error was logged.\n{program.Output}");

            // Read after the program has ended and before the using deletes the data folder.
            var saved = SaverLoader.LoadData<Player>(program.SavePath);
            // A first start has 1000 coins and buys the first car. At a price of 400, a balance of
            // 625 gives 625 - (1000 - 400) = 25.
            var winnings = saved.coins - (1000 - saved.cars[0].price);
            Console.WriteLine($"{saved.name} won {saved.numberOfRacesWon} of {saved.totalNumberOfRacesPlayed} races, "
                + $"{winnings} coins and {saved.xpIndex} XP.");
            return (saved.numberOfRacesWon, winnings, saved.xpIndex) == (1, 25, 5);
        }
        catch (PlayException failure)
        {
            // Only a PlayException counts as a failed attempt; any other exception leaves this
            // method.
            Console.Error.WriteLine(failure.Message);
            return false;
        }
    }
}
