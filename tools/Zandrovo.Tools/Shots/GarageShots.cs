/*
 * Pictures the garage and the parts shop, from a new player's car to a car with many parts fitted.
 * Each shot is a new game, driven by clicks on tabs, parts and the car itself. Tuned prepares a
 * save that owns all parts and enters the garage with the tuned car, while the other shots start
 * from the plain record.
 */
namespace Zandrovo.Tools;

public sealed class GarageShots : IShotList
{
    private const int TunedCar = 8;

    public IEnumerable<Shot> Shots =>
    [
        new("garage-new", () => TestGame.In(SceneList.Garage).Seconds(3)),
        new("garage-nothing-owned", () => TestGame.In(SceneList.Garage).Click("Nitro Tab")),
        new("garage-no-car", () => InGarage(TestGame.InMenu(), -1)),
        new("garage-paints", () => Tuned().Click("Paint Tab").Click("Installed")),
        new("garage-wheels-no-side", () => Tuned().Click("Wheels Tab")),
        new("garage-wheels-right", () => Tuned().Click("Wheels Tab").Click("Right").Click("High Five").Click("Yes").Seconds(1)),
        new("garage-equip", () => Tuned().Click("Engine Tab").Click("Leviathan V12")),
        new("garage-unequip", () => Tuned().Click("Wrap Tab").Click("Racing Stripes").Click("Yes").Click("Racing Stripes")),
        new("garage-shelf", () => Tuned().Click("Skirt Tab")),
        new("garage-tapped-wheel", () => Tuned().TapWheel(isLeft: true)),
        new("garage-body-kit", () => Tuned().TapBody().Click("Side Skirt").Click("Yes").Click("Installed").Seconds(1)),
        new("garage-spoilers", () => Tuned().Click("Spoilers Tab")),
        new("garage-sticker", () => Tuned().Click("Sticker Tab").Click("Larger")),
        new("parts-paints", () => TestGame.In(SceneList.Parts).Click("Cabinet").Seconds(1)),
        new("parts-wheels", () => TestGame.In(SceneList.Parts).Click("Wheels Tab").Click("Gold Lace").Click("Yes").Seconds(1)),
        new("parts-question", () => TestGame.In(SceneList.Parts).Click("Turbo Tab").Click("Typhoon").Seconds(1)),
        new("parts-nitro", () => TestGame.In(SceneList.Parts).Click("Nitro Tab").Seconds(1)),
    ];

    /// <summary>
    /// Needs a game that is already in the menu. The index is set before the garage loads, so that
    /// the scene starts with that car, or with none for -1.
    /// </summary>
    private static TestGame InGarage(TestGame game, int carIndex)
    {
        DataManager.Live.SetGarageCarIndex(carIndex);
        return game.Load(SceneList.Garage);
    }

    private static TestGame Tuned() => InGarage(TestGame.InMenu(new GameSetup { Save = Tune }), TunedCar);

    /// <summary>
    /// Runs on the record before it is saved, so the game loads a car that is already fitted.
    /// </summary>
    private static void Tune(Player player)
    {
        player.name = "WWWWWWWWWWWW";
        player.OwnEveryPart();
        // Buys, parks and selects the car, so that the save agrees with the index that InGarage
        // sets.
        var car = player.Drive(TunedCar);
        (car.paint, car.sticker, car.exhaust, car.leftWheel, car.rightWheel, car.frontBumber) = (6, 3, 1, 9, 9, 0);
        // What is fitted is stored twice, as a number on the car and as a flag on the part. Part 0
        // is released here because the car now wears paint 6 and wheels 9.
        player.paints[0].isEquipped = player.wheels[0].isEquipped = false;
        player.paints[6].isEquipped = player.stickerDatas[3].isEquipped = true;
        // These indices must match the numbers given to the car above; one wheel flag serves both
        // sides.
        player.exhausts[1].isEquipped = player.wheels[9].isEquipped = true;
    }
}
