/*
 * Runs three stress checks from one command: random play, starting from damaged files, and killing
 * the program during a save. Each check hands an attempt to CountFailures, which runs it once per
 * consecutive seed, so a failing seed can be run again by passing it as the first. The checks run
 * in turn even if an earlier one fails, and the exit code is 1 if their failures sum above zero.
 */
using System.CommandLine;

namespace Zandrovo.Tools;

internal static class SoakCommand
{
    private const int FramesPerGame = 25_000;

    public static Command Create()
    {
        var frames = new Option<int>("--frames") { Description = "Frames of random play.", DefaultValueFactory = _ => 1_200_000 };
        var files = new Option<int>("--files") { Description = "Damaged files to start from.", DefaultValueFactory = _ => 1000 };
        var kills = new Option<int>("--kills")
        {
            Description = "Times to kill the program while it saves.",
            DefaultValueFactory = _ => 200,
        };
        var seed = new Option<int>("--seed") { Description = "The first seed of each." };
        var command = new Command("soak", "Try to break the game, at length. The tests run short versions.") { frames, files, kills, seed };
        command.SetAction(options =>
        {
            var first = options.GetValue(seed);
            var failures = PlayAtRandom(first, options.GetValue(frames)) + DamageFiles(first, options.GetValue(files))
                + CutPower(first, options.GetValue(kills));
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    private static int PlayAtRandom(int firstSeed, int frames)
    {
        var (played, scenes) = (0L, new HashSet<int>());
        // Whole games only: 1,200,000 frames make 48 games, a remainder is dropped, and fewer than
        // 25,000 frames play none.
        var failures = CountFailures(firstSeed, frames / FramesPerGame, seed =>
        {
            var monkey = new Monkey(seed);
            monkey.Play(FramesPerGame);
            // Skipped when Play throws, so a failed game adds neither frames nor scenes to the
            // report.
            played += monkey.Frames;
            scenes.UnionWith(monkey.ScenesSeen);
        });
        // Scenes are matched by their position in SceneList.All, so ScenesSeen must hold those
        // same indexes.
        var missed = SceneList.All.Where((_, index) => !scenes.Contains(index)).Select(scene => scene.Name).DefaultIfEmpty("none");
        Console.WriteLine($"Random play: {played} frames, {failures} failures. Scenes missed: {string.Join(", ", missed)}.");
        return failures;
    }

    private static int DamageFiles(int firstSeed, int files)
    {
        var failures = CountFailures(firstSeed, files, seed => new Vandal(seed).Strike());
        Console.WriteLine($"Damaged files: {files}, {failures} failures.");
        return failures;
    }

    private static int CutPower(int firstSeed, int kills)
    {
        var old = 0;
        // A throw leaves old unchanged, so the three outcomes stay separate: 200 kills with 90 old
        // and 2 failures leave 108 new.
        var failures = CountFailures(firstSeed, kills, seed => old += PowerCut.Strike(seed) ? 1 : 0);
        Console.WriteLine(
            $"Killed while saving: {kills} times, {old} left the old record, {kills - old - failures} the new, {failures} failures.");
        return failures;
    }

    /// <summary>
    /// Only PlayException counts as a failure and lets the next seed run; any other exception ends
    /// the whole soak.
    /// </summary>
    private static int CountFailures(int firstSeed, int count, Action<int> attempt) => Enumerable.Range(firstSeed, count).Count(seed =>
    {
        try
        {
            attempt(seed);
            return false;
        }
        catch (PlayException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return true;
        }
    });
}
