/*
 * Pictures the whole car catalogue in one scene, with the cars stock, kitted or wrapped. Each shot
 * passes a function that dresses a car by its index. LineUp applies it to the saved record before
 * the game starts, then builds a scene with one spawner per catalogue entry.
 */
namespace Zandrovo.Tools;

public sealed class CarShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("cars-stock", () => LineUp((_, _) => { })),
        new("cars-kitted", () => LineUp((car, index) =>
        {
            Tune(car, index);
            car.spoiler = car.frontBumber = car.backBumper = car.skirt = 0;
        })),
        new("cars-wrapped", () => LineUp((car, index) =>
        {
            Tune(car, index + 2);
            (car.wrap, car.universalSpoiler, car.nos) = (index % 4, index % 6, index % 3);
        })),
    ];

    /// <summary>
    /// The remainders keep each part number in range and vary neighbouring cars. Variant 8 gets
    /// wheels 1 + 8 % 11 = 9, paint 1 + 8 % 7 = 2 and sticker 8.
    /// </summary>
    private static void Tune(Car car, int variant)
    {
        car.leftWheel = car.rightWheel = 1 + variant % 11;
        (car.paint, car.disc, car.intake) = (1 + variant % 7, variant % 4, variant % 4);
        (car.sticker, car.exhaust) = (variant % 10, variant % 4);
    }

    private static TestGame LineUp(Action<Car, int> dress)
    {
        var game = TestGame.WithScene(Build, new GameSetup
        {
            Save = player => player.cars.Index().ToList().ForEach(car => dress(car.Item, car.Index)),
        });
        foreach (var spawner in game.Stage.Scenes.FindAll<SpawnCar>())
            spawner.car!.Get<ChangeCar>()!.ChangeCarName(spawner.currentCarIndex);
        foreach (var flame in game.Stage.Scenes.Active.Root.FindAll<ParticleEmitter>())
            flame.Owner.SetActive(true);
        return game.Frames(2);

        static void Build(Scene scene)
        {
            scene.MainCamera();
            Canvas.InWorld(scene.Root, "Floor", new Vector2(Screen.UnitsWide, Screen.UnitsHigh)).Box(Theme.Steel);
            // Three cars to a row: index 4 falls in column 1, row 1, at pixel (328, 170).
            for (var index = 0; index < Catalogues.Current.CarData.cars.Length; index++)
                scene.Add(new SpawnCar { carSpawnTest = true, spawnCarIndex = index }).AtPixel(120 + index % 3 * 208, 82 + index / 3 * 88);
        }
    }
}
