/*
 * Lists the pictures of races, from the start to the verdicts and results. Some shots launch a
 * race from the menu, while others go straight into a race scene with the tuned car. Race drives
 * until a condition holds, ShiftInto adds a key press to that, and Lose and LoseEverything drive
 * badly enough to be beaten.
 */
namespace Zandrovo.Tools;

public sealed class RaceShots : IShotList
{
    private static readonly GameSetup Tuned = new()
    {
        Save = player =>
        {
            // Drive returns the car itself, so the parts set below land in the player's save.
            var car = player.Drive(9);
            (player.name, car.paint, car.exhaust, car.nos, car.universalSpoiler, car.leftWheel, car.rightWheel) =
                ("WWWWWWWWWWWW", 2, 0, 0, 2, 3, 3);
        },
    };

    public IEnumerable<Shot> Shots =>
    [
        new("race-start", () => TestGame.InMenu().Launch("Drag Race").Seconds(2)),
        new("race-countdown", () => TestGame.InMenu().Launch("Drag Race").Seconds(2).StartRace().Seconds(2.9)),
        new("race-perfect-shift", () => ShiftInto(gear: 3, SceneList.Race)),
        new("race-rival", () => ShiftInto(gear: 4, SceneList.RivalRace)),
        new("race-finish", () => Race(SceneList.Race, game => game.PlayerCar.GetCarTravelDistance() > 1745)),
        new("race-won", () => TestGame.In(SceneList.Race, Tuned).DriveRace()),
        new("race-result-won", () => TestGame.In(SceneList.Race, Tuned).DriveRace().Click("Continue").Seconds(0.5)),
        new("race-lost", Lose),
        new("race-lost-waiting", () => TestGame.InMenu().Launch("Drag Race").Seconds(15).DriveRace()),
        new("race-lost-everything", LoseEverything),
        new("race-result-lost", () => Lose().Click("Continue").Seconds(0.5)),
        new("race-free-run", () => TestGame.InMenu().Launch("Free Run").StartRace().Seconds(6)),
        new("race-time-picker", () => TestGame.InMenu().Launch("Timed Run").Seconds(1)),
        new("race-timed", () => TestGame.InMenu().Launch("Timed Run").Click("30 s").StartRace().Seconds(4.4)),
        new("race-betting", () => TestGame.InMenu().Launch("Betting Race").Seconds(1)),
    ];

    private static TestGame Lose() => TestGame.InMenu(fuel: 3).Launch("Drag Race").Seconds(1).DriveRace(shiftAt: 0.5f);

    /// <summary>A long wait, an early shift and then the gas let go: every cause that the verdict can name.</summary>
    private static TestGame LoseEverything()
    {
        var game = TestGame.InMenu().Launch("Drag Race").Seconds(15).StartRace();
        // The last condition never holds, so the drive goes on until DriveUntil ends it by itself.
        return game.DriveUntil(() => game.PlayerCar.Gear == 2, shiftAt: 0.75f).Release(Key.RightArrow).DriveUntil(() => false);
    }

    /// <summary>
    /// Shift is pressed once the gear already reads the given number, and the picture comes 0.1
    /// seconds later.
    /// </summary>
    private static TestGame ShiftInto(int gear, int scene) =>
        Race(scene, game => game.PlayerCar.Gear == gear).Press(Key.Shift).Seconds(0.1);

    /// <summary>
    /// The condition takes the game as a parameter because the game is only created in here.
    /// </summary>
    private static TestGame Race(int scene, Func<TestGame, bool> until)
    {
        var game = TestGame.In(scene, Tuned).Seconds(1.2).StartRace();
        return game.DriveUntil(() => until(game));
    }
}
