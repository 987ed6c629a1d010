namespace Zandrovo.Tools;

public static class FirstRace
{
    /// <summary>
    /// Plays a first start up to the result of a won race, as a stranger would by following the screen:
    /// name, welcome, guided walk, dealership, parking, race. It pauses wherever something is still moving.
    /// </summary>
    public static TestGame PlayFirstRace(this TestGame game)
    {
        game.WaitForScene(SceneList.Name).Follow("Next").Type("Ada").Press(Key.Enter).Follow("Let's go");
        game.WaitForScene(SceneList.Menu).Follow("Skip", "Rewards").Press(Key.Escape).Follow("Help").Press(Key.Escape).Follow("Dealership");
        game.WaitForScene(SceneList.Dealership).Follow("Buy", "Park it");
        game.WaitForScene(SceneList.Parking).Follow("Bay 1", "Pico", "Bay 1", "Select", "Go racing");
        game.WaitForScene(SceneList.Menu).Follow("Play", "Race Now");
        return game.WaitForScene(SceneList.Race).Seconds(0.5).DriveRace().Seconds(2).Follow("Continue");
    }

    private static TestGame Follow(this TestGame game, params string[] buttons)
    {
        foreach (var button in buttons)
            game.WaitUntil(() => game.CanClick(button), mostSeconds: 10, $"\"{button}\"").Seconds(0.4).Click(button);
        return game;
    }
}
