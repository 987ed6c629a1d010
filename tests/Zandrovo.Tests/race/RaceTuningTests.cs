using Scripts.Race;

namespace Zandrovo.Tests.Race;

/// <summary>
/// Shifting must decide the race, for every model, stock, at every frame rate. The rival winds up from the moment the scene
/// opens, so a prompt start is where a poor driver has the best chance, and a long wait is where a perfect one has the least.
/// </summary>
public sealed class RaceTuningTests
{
    private const float Never = float.PositiveInfinity;

    public static MatrixTheoryData<int, int> ModelsAndRates => new(Enumerable.Range(0, TestGame.Models.Count), [30, 60, 144]);

    [Theory]
    [MemberData(nameof(ModelsAndRates))]
    public void Perfect_shifts_win_a_prompt_start_narrowly_and_a_late_one_too(int model, int framesPerSecond)
    {
        var race = Race(model, framesPerSecond, waitSeconds: 0, RaceDriver.Perfectly);
        var figures = race.Figures;

        Assert.True(race.Won);
        Assert.InRange(race.RivalBehind, 0, 5);
        Assert.InRange(race.Seconds, 10, 20);
        Assert.True(race.Shifts[0].Time > 0, "A shift came before green.");
        Assert.All(race.Shifts, shift => Assert.Equal(1.2f, shift.Factor));
        Assert.All(race.Shifts.Zip(race.Shifts.Skip(1)), pair => Assert.True(pair.Second.Time - pair.First.Time >= 0.5f));
        Assert.All(
            figures.gearRatios, ratio => Assert.True(0.05f * (figures.rpm - figures.minRpm) * ratio / figures.rpmIncreaserate >= 0.15f));
        Assert.Equal((figures.speed, figures.speed), (MathF.Round(race.TopSpeed), figures.maxSpeed));
        Assert.True(Math.Ceiling(100.0 / figures.milage) < WinLose.CoinsForAWin);

        var late = Race(model, framesPerSecond, waitSeconds: 6, RaceDriver.Perfectly);
        Assert.True(late.Won, "Perfect shifts lost after a 6 s wait.");

        // The verdict's forecast of a perfect race must not fall short of one, nor run far ahead of it.
        Assert.All([race, late], outcome => Assert.InRange(outcome.ForecastAhead, 0, RaceVerdict.Slack));
    }

    [Theory]
    [MemberData(nameof(ModelsAndRates))]
    public void Late_early_limiter_or_no_shifts_lose_even_a_prompt_start(int model, int framesPerSecond)
    {
        foreach (var shiftAt in (float[])[0.96f, 0.98f, 0.75f, 1, Never])
            Assert.False(Race(model, framesPerSecond, waitSeconds: 0, shiftAt).Won, $"Shifting at {shiftAt} won.");
    }

    /// <summary>Presses START after a wait and drives to the line, shifting at a share of the rev range.</summary>
    private static Outcome Race(int model, int framesPerSecond, double waitSeconds, float shiftAt)
    {
        using var game = TestGame.In(
            SceneList.Race, new GameSetup { FramesPerSecond = framesPerSecond, Save = player => player.Drive(model) }).Seconds(waitSeconds);
        var (car, clock) = (game.PlayerCar, game.Stage.Clock);
        var green = clock.Time + RaceTuning.Current.counter;
        var shifts = new List<(float Time, float Factor)>();
        car.ShiftRated += factor => shifts.Add((clock.Time - green, factor));
        var topSpeed = 0f;

        game.StartRace().DriveUntil(() => (topSpeed = Math.Max(topSpeed, car.speed)) < 0, shiftAt);

        var rival = EnemyCarController.instance!;
        var rivalBehind = (RaceTuning.Current.totalDistanceToTravel - rival.GetCarTravelDistance()) / rival.speed;
        var forecastAhead = PerfectRun.DistanceAt(car, RaceTuning.Current.counter, car.RaceTime) - car.GetCarTravelDistance();
        return new Outcome(
            game.Sees("YOU WIN!"), clock.Time - green, rivalBehind, shifts, topSpeed, DataManager.Live.CarData.cars[model], forecastAhead);
    }

    /// <param name="Seconds">From green to the end of the race.</param>
    /// <param name="RivalBehind">How much longer the rival would have needed, at the speed it had when the player crossed.</param>
    /// <param name="ForecastAhead">How much further the verdict's perfect race would have gone by the end of this one.</param>
    private sealed record Outcome(
        bool Won, float Seconds, float RivalBehind, List<(float Time, float Factor)> Shifts, float TopSpeed, Car Figures,
        float ForecastAhead);
}
