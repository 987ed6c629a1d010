using Scripts.Race;

namespace Zandrovo.Tests.Race;

/// <summary>
/// The verdict blames the wait only by its forecast of a perfect race, so that forecast must be the car's own: the real car,
/// driven as the forecast drives, goes where it said, to within one frame's travel.
/// </summary>
public sealed class PerfectRunTests
{
    public static MatrixTheoryData<int, bool> ModelsAndNitro => new(Enumerable.Range(0, TestGame.Models.Count), [false, true]);

    [Theory]
    [MemberData(nameof(ModelsAndNitro))]
    public void A_car_driven_perfectly_goes_as_far_as_the_verdict_s_perfect_race(int model, bool hasExhaust)
    {
        // The forecast steps at 60 Hz, so the race does too.
        using var game = TestGame.In(SceneList.Race, new GameSetup
        {
            FramesPerSecond = 60,
            Save = player => player.Drive(model).exhaust = hasExhaust ? 0 : -1,
        }).Seconds(2.5);
        var (car, clock) = (game.PlayerCar, game.Stage.Clock);
        var firstShiftPastForty = false;
        car.ShiftRated += _ => firstShiftPastForty |= car.raceManager.AreCarsMoving && car.speed > CarController.NitroFromSpeed;

        // As the forecast does: the gas from START to the line, each upshift at the first revs of the green band, and the nitro
        // fired once, coming out of the first shift in the race past 40.
        game.StartRace();
        var pressedAt = clock.Time;
        var (hasFired, hasBurnt, lastStep) = (false, false, 0f);
        game.DriveUntil(
            () =>
            {
                if (hasExhaust && firstShiftPastForty && !hasFired)
                {
                    hasFired = true;
                    game.Hold(Key.Shift).Release(Key.Shift);
                }
                hasBurnt |= car.isNitroOn;
                lastStep = car.speed / 60;
                return false;
            },
            car.perfectShiftLowerThreshold);

        Assert.Equal((hasExhaust, hasExhaust), (hasFired, hasBurnt));
        Assert.True(car.HasShiftedPerfectly);
        var forecast = PerfectRun.DistanceAt(car, car.startTime - pressedAt, car.RaceTime);
        Assert.InRange(forecast - car.GetCarTravelDistance(), -lastStep, lastStep);
    }
}
