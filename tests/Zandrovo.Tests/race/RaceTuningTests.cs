using Scripts.Race;

namespace Zandrovo.Tests.Race;

/// <summary>Shifting must decide the race: for every model, stock, at every frame rate.</summary>
public sealed class RaceTuningTests
{
    public static MatrixTheoryData<int, int> ModelsAndRates => new(Enumerable.Range(0, TestGame.Models.Count), [30, 60, 144]);

    [Theory]
    [MemberData(nameof(ModelsAndRates))]
    public void Perfect_shifts_beat_even_a_fully_wound_up_opponent_at_a_playable_pace(int model, int framesPerSecond)
    {
        using var game = Start(model, framesPerSecond).Seconds(45).StartRace();
        var (car, clock, figures) = (game.PlayerCar, game.Stage.Clock, DataManager.Live.CarData.cars[model]);
        var (green, shifts) = (clock.Time + RaceTuning.Current.counter, new List<(float Time, float Factor)>());
        car.ShiftRated += factor => shifts.Add((clock.Time, factor));

        game.DriveUntil(() => false);

        Assert.True(game.Sees("YOU WIN!"));
        Assert.InRange(clock.Time - green, 10, 20);
        Assert.True(shifts[0].Time > green);
        Assert.All(shifts, shift => Assert.Equal(1.2f, shift.Factor));
        Assert.All(shifts.Zip(shifts.Skip(1)), pair => Assert.True(pair.Second.Time - pair.First.Time >= 0.5f));
        Assert.All(
            figures.gearRatios, ratio => Assert.True(0.05f * (figures.rpm - figures.minRpm) * ratio / figures.rpmIncreaserate >= 0.15f));
        Assert.Equal((figures.speed, figures.speed), (MathF.Round(car.speed), figures.maxSpeed));
        Assert.True(Math.Ceiling(100.0 / figures.milage) < WinLose.CoinsForAWin);
    }

    [Theory]
    [MemberData(nameof(ModelsAndRates))]
    public void Shifting_early_or_only_at_the_limiter_loses_after_a_seconds_wait(int model, int framesPerSecond)
    {
        foreach (var shiftAt in (float[])[0.75f, 1])
        {
            using var game = Start(model, framesPerSecond).Seconds(1).DriveRace(shiftAt);

            Assert.True(game.Sees("YOU LOSE"), $"Shifting at {shiftAt} won.");
        }
    }

    private static TestGame Start(int model, int framesPerSecond) =>
        TestGame.In(SceneList.Race, new GameSetup { FramesPerSecond = framesPerSecond, Save = player => player.Drive(model) });
}
