/*
 * Checks the dyno: the figures on its board, the chart that a test run draws, and the way out when
 * there is no car. DynoShots.Tuning opens it for a given car index, which can differ from the
 * selected car.
 */
namespace Zandrovo.Tests.Ownership;

public sealed class DynoTests
{
    [Fact]
    public void The_board_shows_the_tuned_car_with_its_parts_and_not_the_selected_one()
    {
        using var game = DynoShots.Tuning(3, new GameSetup { Save = player => player.cars[3].turbo = 1 });
        var cars = DataManager.Live.CarData;
        var model = cars.cars[3];

        Assert.Equal(3, game.Find<SpawnCar>().currentCarIndex);
        // The turbo has to change the horsepower, or the board's text could not tell the tuned car
        // from the stock one.
        Assert.NotEqual(model.hp, cars.GetHp(3));
        Assert.Superset(
            new HashSet<string>
            {
                "Car: Regent", $"Max Speed: {model.maxSpeed:0.0} km/h", $"Horsepower: {cars.GetHp(3):0} HP",
                $"Max RPM: {model.rpm:0} RPM", $"Max Torque: {model.torque:0.0} Nm",
            },
            game.VisibleTexts.ToHashSet());
    }

    [Fact]
    public void A_test_spins_the_wheels_and_draws_both_curves_in_three_seconds_and_the_next_starts_afresh()
    {
        using var game = DynoShots.Tuning(0);
        // Turns the row round, so y = 255 reads row 0 of the picture.
        Pixel At(int x, int y) => game.Find<dyno>().dynoChart!.Sprite!.Picture[x, 255 - y];
        Pixel red = new(255, 0, 0), blue = new(0, 0, 255), grey = new(128, 128, 128), black = new(0, 0, 0);

        // At 1.6 of 3 s the curves have passed column 128 but not reached 255, which is still
        // black.
        game.Click("Start").Seconds(1.6);
        Assert.Equal([red, blue, blue, grey, grey, black], [At(128, 96), At(128, 255), At(0, 100), At(250, 7), At(7, 250), At(255, 255)]);
        Assert.NotEqual(0, game.Find<ChangeCar>().wheels[0].Owner.Angle);
        // Brings the run to 3 s, when the last column must be drawn.
        game.Seconds(1.4);
        Assert.Equal([red, blue], [At(255, 255), At(255, 192)]);

        game.Click("Start");
        // The point was red in the first run, so black proves that the chart was wiped.
        Assert.Equal(black, At(128, 96));
    }

    [Fact]
    public void With_no_car_it_says_so_and_leads_back_to_the_garage()
    {
        // Index -1 means no car to tune.
        using var game = DynoShots.Tuning(-1);

        Assert.True(game.Sees("No car to test"));
        Assert.False(game.CanClick("Start"));
        game.Click("To the garage").WaitForScene(SceneList.Garage);
    }
}
