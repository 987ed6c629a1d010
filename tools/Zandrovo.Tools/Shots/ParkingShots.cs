/*
 * Lists the pictures of the dealership and the parking. Each shot passes a change of the save to
 * Dealership or Parking, which opens the scene with it and waits 1.5 seconds before the shot's own
 * clicks. OwnsNothing, HasJustBought and OwnsEverything are such changes, and can be run one after
 * another on the same player.
 */
namespace Zandrovo.Tools;

public sealed class ParkingShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("dealership-offer", () => Dealership(OwnsNothing)),
        new("dealership-changing", () => Dealership(OwnsNothing).Click("Next").Seconds(0.15)),
        new("dealership-too-dear", () => Dealership(player => player.coins = 120).Click("Next").Seconds(1)),
        new("dealership-owned", () => Dealership(OwnsEverything)),
        new("dealership-congratulation", () => Dealership(player =>
        {
            // The order matters: the second call takes back the first car, its bay and the
            // selection, which leaves one model to buy. The other way round, every car would be
            // owned.
            OwnsEverything(player);
            OwnsNothing(player);
        }).Click("Buy").WaitFor("OK")),
        new("dealership-congratulation-widest", () => LastModel(Dealership(player =>
        {
            OwnsEverything(player);
            player.cars[^1].isBought = false;
            player.parkingSlots[5].carIndex = -1;
        })).Click("Buy").WaitFor("OK")),
        new("parking-no-car", () => Parking(OwnsNothing)),
        new("parking-no-car-to-choose", () => Parking(OwnsNothing).Click("Bay 1")),
        new("parking-new-car", () => Parking(HasJustBought)),
        new("parking-unselected", () => Parking(HasJustBought).Click("Bay 1").Click("Pico")),
        new("parking-selected", () => Parking(_ => { }).Seconds(2)),
        new("parking-full", () => Parking(OwnsEverything)),
        new("parking-buy-bay", () => Parking(player => player.cars[1].isBought = true).Click("Bay 2")),
        new("parking-no-balance", () => Parking(player => player.coins = 49).Click("Bay 2")),
        new("parking-chooser", () => Parking(OwnsEverything).Click("Bay 8")),
        new("parking-card", () => Parking(_ => { }).Click("Bay 1").Seconds(1)),
        new("parking-card-tuned", () => Parking(OwnsEverything).Click("Bay 6").Seconds(1).Click("Gear")),
        new("parking-my-cars", () => Parking(OwnsEverything).Click("My cars")),
        new("parking-to-garage", () => Parking(_ => { }).Click("Garage").Seconds(1)),
    ];

    private static TestGame Dealership(Action<Player> save) =>
        TestGame.In(SceneList.Dealership, new GameSetup { Save = save }).Seconds(1.5);

    private static TestGame LastModel(TestGame game)
    {
        // Starts at 1 because the first model is on show already: with four models, Next is
        // clicked three times.
        for (var model = 1; model < TestGame.Models.Count; model++)
            game.Click("Next").Seconds(0.6);
        return game.WaitFor(TestGame.Models[^1].name!);
    }

    private static TestGame Parking(Action<Player> save) => TestGame.In(SceneList.Parking, new GameSetup { Save = save }).Seconds(1.5);

    private static void OwnsNothing(Player player)
    {
        HasJustBought(player);
        player.cars[0].isBought = false;
    }

    /// <summary>
    /// Clears the selection and the first bay but leaves isBought alone, so a car that stood there
    /// is still owned and now parked nowhere.
    /// </summary>
    private static void HasJustBought(Player player) => player.selectedCarIndex = player.parkingSlots[0].carIndex = -1;

    private static void OwnsEverything(Player player)
    {
        (player.name, player.coins, player.selectedCarIndex) = ("WWWWWWWWWWWW", 9_999_999, 2);
        // Paints go round from 0 to 7, so car 10 gets paint 2.
        foreach (var (index, car) in player.cars.Index())
            (car.isBought, car.paint) = (true, index % 8);
        // The eighth bay gets -1 and stays free for the chooser shot. Bay 6 gets car 10, the one
        // tuned below, which the tuned card shows.
        foreach (var (bay, carIndex) in player.parkingSlots.Zip([0, 1, 2, 6, 4, 10, 3, -1]))
            (bay.isUnlocked, bay.carIndex) = (true, carIndex);

        player.cars[2].intake = player.cars[2].universalSpoiler = 1;
        var tuned = player.cars[10];
        tuned.spoiler = tuned.frontBumber = tuned.backBumper = tuned.skirt = tuned.exhaust = 0;
        (tuned.nickname, tuned.engiene, tuned.nos) = ("Señor Midnight Express", 3, 1);
    }
}
