/*
 * Lists the pictures of the fuel pump and the car wash. AtPump and InWash open the scenes with a
 * save made for the shot, and NoCar serves both where no car is selected. Coins and petrol decide
 * what the pump shows: 5 coins are too few at 50 petrol, and 100 petrol is full.
 */
namespace Zandrovo.Tools;

public sealed class StationShots : IShotList
{
    private static readonly GameSetup NoCar = new() { Save = player => player.selectedCarIndex = -1 };

    public IEnumerable<Shot> Shots =>
    [
        new("fuel-low", () => AtPump(coins: 9_999_999, fuel: 8).Seconds(0.3)),
        new("fuel-question", () => AtPump(coins: 1000, fuel: 0, name: "WWWWWWWWWWWW").Click("Refill")),
        new("fuel-filling", () => AtPump(coins: 1000, fuel: 20, car: 9).Click("Refill").Click("Yes").Seconds(4)),
        new("fuel-full", () => AtPump(coins: 1000, fuel: 100, car: 1)),
        new("fuel-no-coins", () => AtPump(coins: 5, fuel: 50).Click("Refill")),
        new("fuel-no-car", () => TestGame.In(SceneList.Fuel, NoCar)),
        new("wash-dirty", InWash),
        new("wash-washing", () => InWash().Click("Wash").Seconds(6.5)),
        new("wash-done", () => InWash().Click("Wash").WaitFor("Sparkling").Seconds(1.5)),
        new("wash-no-car", () => TestGame.In(SceneList.Wash, NoCar)),
    ];

    /// <summary>
    /// Petrol belongs to the car that Drive returns, not to the player.
    /// </summary>
    public static TestGame AtPump(int coins, int fuel, int car = 0, string name = "Max") => TestGame.In(
        SceneList.Fuel, new GameSetup { Save = player => (player.name, player.coins, player.Drive(car).petrol) = (name, coins, fuel) });

    private static TestGame InWash() => TestGame.In(SceneList.Wash, new GameSetup { Save = player => player.Drive(7).paint = 5 });
}
