/*
 * Pictures the dyno idle, running and without a car, each in a new game that goes there from the
 * menu.
 */
namespace Zandrovo.Tools;

public sealed class DynoShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("dyno-ready", () => Tuning(0)),
        new("dyno-running", () => Tuning(8).Click("Start").Seconds(2.2)),
        new("dyno-no-car", () => Tuning(-1)),
    ];

    public static TestGame Tuning(int carIndex, GameSetup? setup = null)
    {
        var game = TestGame.InMenu(setup ?? new GameSetup());
        // Set between the two loads, so that the dyno scene starts with this car; -1 means none.
        DataManager.Live.SetGarageCarIndex(carIndex);
        return game.Load(SceneList.Dyno);
    }
}
