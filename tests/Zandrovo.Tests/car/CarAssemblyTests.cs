/*
 * Checks how a spawned car is put together from the player's record and the catalogues. Show
 * writes the wanted parts into the first car, then adds the spawner to a scene; the tests read the
 * resulting sprites, flames and sorting orders through Look or the spawner's owner.
 */
namespace Zandrovo.Tests.Cars;

public sealed class CarAssemblyTests
{
    private readonly SpawnCar spawner = new();

    /// <summary>
    /// Looks the car up on each use, so after a respawn it gives the new car's parts.
    /// </summary>
    private ChangeCar Look => spawner.car!.Get<ChangeCar>()!;

    [Theory]
    [InlineData(-1, "Sunburst Body")]
    [InlineData(1, "Hot Flames")]
    public void A_car_wears_its_paint_on_body_and_kit_and_a_wrap_over_the_body(int wrap, string body)
    {
        // The wrap changes only the body's sprite; the bumper keeps paint 2. The left wheel is not
        // set and is expected to show part 0, beside part 5 on the right.
        using var game = Show(car => (car.paint, car.wrap, car.frontBumber, car.universalSpoiler, car.rightWheel) = (2, wrap, 0, 1, 5));
        var data = DataManager.Live;

        Assert.Equal((body, "Sunburst Front Bumper"), (Look.carBody.Sprite!.Name, Look.frontBumper.Sprite!.Name));
        Assert.Equal((false, false, true), (Look.skirt.IsOn, Look.sticker.IsOn, Look.universalSpoiler.IsOn));
        Assert.Equal([data.Wheels.parts[0].previewImage, data.Wheels.parts[5].previewImage], Look.wheels.Select(wheel => wheel.Sprite));
    }

    [Theory]
    [InlineData(0, -1, "Stock 0")]
    [InlineData(0, 2, "Violet 0")]
    [InlineData(3, 1, "Green 0")]
    public void An_exhaust_carries_one_unlit_flame_a_nozzle_of_the_nitro_kit_if_there_is_one(int exhaust, int nos, string flame)
    {
        using var game = Show(car => (car.exhaust, car.nos) = (exhaust, nos));
        var part = DataManager.Live.Exhausts.parts[exhaust];
        // Without a nitro kit (-1) the flame keeps scale 1; with one, it grows only along the
        // direction in which the exhaust points.
        var extra = nos == -1 ? 0 : DataManager.Live.Nos.parts[nos].increaseNosFireLength;
        var scale = part.exhaustDirection == ExhaustDirection.Vertical ? new Vector2(1, 1 + extra) : new Vector2(1 + extra, 1);

        var flames = Look.GetExhaust(exhaust).Children;

        Assert.Equal(part.exhaustPrefab.markers, flames.Select(child => child.Position * Screen.PixelsPerWorldUnit));
        Assert.All(flames,
            child => Assert.Equal((false, flame, scale), (child.IsActive, child.Get<ParticleEmitter>()!.Sprites[0].Name, child.Scale)));
    }

    [Theory]
    [InlineData(-1, "Invalid car index: -1")]
    [InlineData(99, "Car index 99 out of range!")]
    [InlineData(10, "Level mismatch! Player: 1, Enemy: 5")]
    public void The_opponent_is_the_players_own_model_tinted_and_a_refused_spawn_leaves_it_standing(int carIndex, string error)
    {
        // Must be set before Show, which adds the spawner to the scene and so brings out the first
        // car.
        spawner.isEnemyCar = true;
        using var game = Show(_ => { });

        spawner.Spawn(carIndex);
        game.Frames(1).ExpectError(error);

        Assert.True(game.Log.Has(LogLevel.Warning, "Using player car as fallback."));
        Assert.Equal((0, spawner.car), (spawner.GetCarIndex(), spawner.Owner.Children.Single()));
        Assert.Contains(Look.carBody.Color, StreetColors.All);
    }

    [Fact]
    public void A_respawn_replaces_the_car_and_raises_each_renderer_once()
    {
        using var game = Show(car => car.nickname = "Bean");
        // ToArray fixes the expected numbers before the respawn; a lazy query would read the
        // renderers afterwards. Raising twice would give 10 more instead of 5, and a leftover old
        // car would lengthen the list.
        var orders = spawner.car!.FindAll<Renderer>().Select(renderer => renderer.SortingOrder + 5).ToArray();
        spawner.shouldModifySortingLayer = true;

        spawner.Spawn(0);
        Look.ChangeCarName(0);

        Assert.Equal(["Bean"], game.Frames(1).VisibleTexts);
        Assert.Equal(orders, spawner.Owner.FindAll<Renderer>().Select(renderer => renderer.SortingOrder));
    }

    private TestGame Show(Action<Car> dress) =>
        TestGame.WithScene(scene => scene.Add(spawner), new GameSetup { Save = player => dress(player.cars[0]) });
}
