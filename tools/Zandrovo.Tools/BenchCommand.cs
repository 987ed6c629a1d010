/*
 * Builds the "bench" command, which runs the benches one after another and prints each result
 * beside its goal. The goals are text for the reader: nothing here checks a figure against them,
 * and a missed one does not change the exit code.
 */
using System.CommandLine;

namespace Zandrovo.Tools;

internal static class BenchCommand
{
    public static Command Create()
    {
        var command = new Command(
            "bench", "Measure the game against bare SDL. Needs a display, and xdotool to play the published program.");
        command.SetAction(_ =>
        {
            Compare("Race frame", FrameBench.Time(FrameBench.Race), "ms", mostTimes: 1.2);
            Compare("Menu frame", FrameBench.Time(FrameBench.Menu), "ms", mostTimes: 1.2);

            var (bytes, collections) = FrameBench.Allocation(FrameBench.Race);
            Report("Steady race", $"{bytes:F1} bytes a frame, {collections} full collections", "under 100, and none");

            var (scene, milliseconds) = SceneBench.Slowest();
            // At 60 frames a second, 50 ms comes to 50 * 60 / 1000 = 3 frames, exactly the goal.
            Report(
                "Slowest scene change", $"{milliseconds:F1} ms = {milliseconds * 60 / 1000:F1} frames, to \"{scene}\"", "at most 3 frames");

            // Both counts come from the same game, so the reader has to compare the two printed
            // lines to see growth.
            var (early, late) = SceneBench.Growth();
            Report("After 10 changes", $"{early}", "for comparison");
            Report("After 200 changes", $"{late}", "no growth");

            // The constructor publishes both programs before anything is timed, and their
            // temporary folder is deleted when the action ends.
            using var programs = new ProcessBench();
            Compare("Start to first frame", programs.StartUp(), "ms", mostTimes: 2);
            var (game, bare) = programs.Memory();
            Report("Resident in a race", $"{game:F0} MB against {bare:F0} MB = {game - bare:F0} MB more", "at most 60 MB more");
        });
        return command;
    }

    /// <summary>
    /// A race frame of 6 ms against 5 ms prints as 1.20 times, just within a goal of 1.2.
    /// </summary>
    private static void Compare(string name, (double Game, double Bare) figures, string unit, double mostTimes) => Report(
        name, $"{figures.Game:F2} {unit} against {figures.Bare:F2} {unit} = {figures.Game / figures.Bare:F2} times",
        $"at most {mostTimes} times");

    private static void Report(string name, string figure, string goal) => Console.WriteLine($"{name,-22}{figure}  ({goal})");
}
