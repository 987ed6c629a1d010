using Scripts.Race;

namespace Zandrovo.Tests.Race;

/// <summary>
/// The races at the docks, reached as a player reaches them, are decided by shifting as Race Now is: for every model, stock and
/// with an exhaust, whose nitro the rival then fires too. A driver with an exhaust fires nitro once: as the rival does, when its
/// speed passes 40 (even just before a shift, which then costs it revs), or coming out of the first shift after that.
/// </summary>
public sealed class RivalRaceTuningTests
{
    private const float Never = float.PositiveInfinity;

    public enum Nitro { None, AtForty, OutOfAShift }

    public static MatrixTheoryData<int, string, Nitro> ModelsWaysAndNitro =>
        new(Enumerable.Range(0, TestGame.Models.Count), ["Find a Rival", "Challenge Boggey"], Enum.GetValues<Nitro>());

    [Theory]
    [MemberData(nameof(ModelsWaysAndNitro))]
    public void Perfect_shifts_win_at_the_docks_at_once_or_after_a_wait_and_nothing_else_does(int model, string way, Nitro nitro)
    {
        var prompt = Race(Reach(way, model, nitro, xp: 0), nitro, waitSeconds: 0, RaceDriver.Perfectly);

        Assert.True(prompt.Won, "Perfect shifts lost a prompt start.");
        Assert.InRange(prompt.Seconds, 10, 20);

        // The verdict's perfect race goes as far, or further where nitro at 40 came just before a shift and cost it revs.
        Assert.InRange(prompt.ForecastAhead, 0, nitro == Nitro.AtForty ? float.PositiveInfinity : RaceVerdict.Slack);
        if (nitro == Nitro.None)
            Assert.InRange(prompt.RivalBehind, 0, 5);
        Assert.True(Race(Reach(way, model, nitro, xp: 0), nitro, waitSeconds: 6, RaceDriver.Perfectly).Won, "Perfect shifts lost after 6 s.");
        foreach (var shiftAt in (float[])[0.96f, 0.98f, 0.75f, 1, Never])
            Assert.False(Race(Reach(way, model, nitro, xp: 0), nitro, waitSeconds: 0, shiftAt).Won, $"Shifting at {shiftAt} won.");
    }

    /// <summary>Next loads the docks again straight from a race, and the rival then has its rank's extra shots of nitro.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(31, 2)]
    [InlineData(326, 4)]
    public void Perfect_shifts_win_the_rematch_against_the_rank_s_nitro(int xp, int shots)
    {
        // The last model wants a wash after every race, so it never has a rematch.
        foreach (var model in Enumerable.Range(0, TestGame.Models.Count - 1))
        {
            var game = Reach("Find a Rival", model, Nitro.AtForty, xp);
            game.DriveRace().Click("Continue").Seconds(0.5).WaitFor("Victory!").Click("Next").WaitForScene(SceneList.RivalRace);
            Assert.Equal(shots, EnemyCarController.instance!.nitroCount);

            Assert.True(Race(game, Nitro.AtForty, waitSeconds: 0, RaceDriver.Perfectly).Won, $"Model {model} lost the rematch.");
        }
    }

    private static TestGame Reach(string way, int model, Nitro nitro, int xp)
    {
        var game = TestGame.InMenu(new GameSetup
        {
            Save = player => (player.Drive(model).exhaust, player.xpIndex) = (nitro == Nitro.None ? -1 : 0, xp),
        }).Click("Play");
        var cards = way == "Find a Rival" ? (string[])["Multiplayer", way] : ["Single Player", "Story", "The King of the Docks", way];
        return cards.Aggregate(game, (game, card) => game.Click(card)).WaitForScene(SceneList.RivalRace);
    }

    /// <summary>Presses START after a wait and drives to the line, shifting at a share of the rev range.</summary>
    private static Outcome Race(TestGame game, Nitro nitro, double waitSeconds, float shiftAt)
    {
        using var _ = game.Seconds(waitSeconds);
        var (car, clock) = (game.PlayerCar, game.Stage.Clock);
        var green = clock.Time + RaceTuning.Current.counter;
        var (isTime, hasFired) = (nitro == Nitro.AtForty, false);
        if (nitro == Nitro.OutOfAShift)
            car.ShiftRated += _ => isTime = car.speed > 40;

        game.StartRace().DriveUntil(FireNitroOnce, shiftAt);

        var rival = EnemyCarController.instance!;
        var rivalBehind = (RaceTuning.Current.totalDistanceToTravel - rival.GetCarTravelDistance()) / rival.speed;
        var forecastAhead = PerfectRun.DistanceAt(car, RaceTuning.Current.counter, car.RaceTime) - car.GetCarTravelDistance();
        return new Outcome(game.Sees("YOU WIN!"), clock.Time - green, rivalBehind, forecastAhead);

        bool FireNitroOnce()
        {
            if (nitro != Nitro.None && isTime && car.speed > 40 && !hasFired && car.raceManager.AreCarsMoving)
            {
                hasFired = true;
                game.Hold(Key.Shift).Release(Key.Shift);
            }
            return false;
        }
    }

    /// <param name="Seconds">From green to the end of the race.</param>
    /// <param name="RivalBehind">How much longer the rival would have needed, at the speed it had when the player crossed.</param>
    /// <param name="ForecastAhead">How much further the verdict's perfect race would have gone by the end of this one.</param>
    private sealed record Outcome(bool Won, float Seconds, float RivalBehind, float ForecastAhead);
}
