/*
 * Checks how DifficultyManager alters the figures of the opponent by rank, by distance and by
 * random mistakes. The manager is put into an otherwise empty scene, and a test switches the
 * changes on with StartRace and off with EndRace. Passing in 100 makes the results read as
 * percentages: 102 means two percent more.
 */
using Scripts.Race;

namespace Zandrovo.Tests.Race;

public sealed class DifficultyTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no race state carries over from one to
    /// the next.
    /// </summary>
    private readonly DifficultyManager manager = new() { isRaceSceneOnly = false, difficultySettings = DifficultySettings.BuiltIn };

    /// <summary>
    /// 15 is the last xp of its rank and 16 the first of the next. The nitro effect is expected to
    /// change by the same factor as the acceleration.
    /// </summary>
    [Theory]
    [InlineData(15, "ASPIRANT", 102, 100)]
    [InlineData(16, "FRONT RUNNER", 104, 102)]
    [InlineData(9000, "SUPER ULTIMATE", 120, 118)]
    public void The_ranks_row_counts_only_between_the_start_and_the_end_of_a_race(int xp, string rank, double speed, double acceleration)
    {
        using var game = Start(xp);
        double[] Modified() => [.. new[]
        {
            manager.ModifyEnemySpeed(100),
            manager.ModifyEnemyAcceleration(100),
            manager.ModifyNitroEffect(100),
        }
            .Select(figure => Math.Round(figure, 2))];
        Assert.Equal(rank, manager.GetCurrentDifficulty()!.rankName);
        Assert.Equal([100, 100, 100], Modified());

        manager.StartRace();
        Assert.Equal([speed, acceleration, acceleration], Modified());

        manager.EndRace();
        Assert.Equal([100, 100, 100], Modified());
    }

    [Theory]
    [InlineData(-46, 0.95)]
    [InlineData(45, 1)]
    [InlineData(67.5f, 1.15)]
    [InlineData(500, 1.2)]
    public void The_opponent_catches_up_from_behind_and_eases_off_in_front(float playersLead, double factor)
    {
        using var game = Start(xp: 0);
        manager.StartRace();

        manager.UpdateRacePosition(1000 + playersLead, 1000);

        // With xp 0 the rank gives 102, which the distance then multiplies: 102 * 0.95 = 96.9 when
        // the player is 46 behind, and 122.4 at the upper end.
        Assert.Equal(102 * factor, manager.ModifyEnemySpeed(100), 0.01);
    }

    [Fact]
    public void A_mistake_costs_speed_for_a_moment_and_the_next_comes_seconds_later()
    {
        using var game = Start(xp: 0);
        // Before StartRace no call may report a mistake, however often it is asked.
        Assert.DoesNotContain(true, Enumerable.Range(0, 100).Select(_ => manager.ShouldMakeMistake()));
        manager.StartRace();

        var slipped = game.WaitUntil(manager.ShouldMakeMistake).Stage.Clock.Time;
        // A mistake takes four percent off the rank's speed: 102 * 0.96 = 97.92. The speed must be
        // back within 0.4 seconds.
        Assert.Equal(102 * 0.96, manager.ModifyEnemySpeed(100), 0.01);
        game.WaitUntil(() => manager.ModifyEnemySpeed(100) > 101.99f, mostSeconds: 0.4);

        Assert.InRange(game.WaitUntil(manager.ShouldMakeMistake).Stage.Clock.Time - slipped, 4, 11);
    }

    /// <summary>
    /// Only loads the scene and lets it settle; the race begins when the test calls StartRace.
    /// </summary>
    private TestGame Start(int xp) =>
        TestGame.WithScene(scene => scene.Add(manager), new GameSetup { Save = player => player.xpIndex = xp }).Seconds(0.2);
}
