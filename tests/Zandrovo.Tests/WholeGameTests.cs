/*
 * Runs the whole game through a first race, random input, damaged files, interrupted saves and
 * scene changes, with fixed seeds so that a failure can be repeated.
 */
namespace Zandrovo.Tests;

/// <summary>Short, seeded versions of what `soak` and `bench` do at length.</summary>
public sealed class WholeGameTests
{
    [Fact]
    public void A_stranger_wins_a_first_race_within_two_minutes_and_keeps_the_reward()
    {
        using var game = TestGame.Start(new GameSetup { IsFirstRun = true }).PlayFirstRace();
        Assert.InRange(game.Stage.Clock.RealTime, 0, 120);

        game.Restart().WaitForScene(SceneList.Title);

        // Read after the restart, so the values have survived on disk: 1000 − 400 + 25 = 625
        // coins.
        Assert.Equal(("Ada", 1000 - 400 + 25, 5), (game.Saved.name, game.Saved.coins, game.Saved.xpIndex));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void Random_play_breaks_nothing(int seed)
    {
        var monkey = new Monkey(seed);

        monkey.Play(frames: 12_000);

        // Keeps the test from passing with a monkey stuck on one screen.
        Assert.True(monkey.ScenesSeen.Count >= 5);
    }

    [Fact]
    public void No_damaged_file_stops_the_game_or_is_lost() => Assert.All(Enumerable.Range(0, 25), seed => new Vandal(seed).Strike());

    [Fact]
    public void A_kill_during_a_save_leaves_the_old_record_or_the_new() =>
        Assert.All(Enumerable.Range(0, 4), seed => PowerCut.Strike(seed));

    [Fact]
    public void Changing_scene_leaves_nothing_behind()
    {
        var (early, late) = SceneBench.Growth();

        // Heap size is left out of the comparison; all other figures must match exactly.
        Assert.Equal(early with { HeapKilobytes = 0 }, late with { HeapKilobytes = 0 });
    }
}
