/*
 * Plays the fuel station and the fuel read-out as a player would and then compares the save. The
 * first two tests and the shortage test start at the pump, click through the question and read
 * coins and petrol back from the saved state. The others load the scene with no car selected, or
 * call FuelManager and FuelDisplay directly for rounding, limits and colours. Game time moves only
 * as the test asks, so the waits are exact parts of the expectations.
 */
namespace Zandrovo.Tests.Ownership;

public sealed class FuelTests
{
    /// <summary>
    /// The price is 100 minus the fuel: a tank at 73 costs 27, and the coins given are just enough,
    /// so the balance must end at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(73, 27)]
    public void Refuelling_costs_a_coin_for_each_missing_point_and_shows_ten_points_a_second(int fuel, int cost)
    {
        using var game = StationShots.AtPump(coins: cost, fuel, car: 2);

        game.Click("Refill");
        Assert.True(game.Sees($"Hi, Max \nDo you want to Refuel for {cost} VOLTIKS?"));
        game.Click("Yes").Seconds(1);
        Assert.Contains($"{fuel + 10}", game.VisibleTexts);
        // Filling takes a tenth of a second per point and one second has passed, so cost / 10 - 1
        // remains, plus 0.1 of slack: 1.8 seconds for 27 points.
        game.WaitFor("Fuel is Full", mostSeconds: cost / 10.0 - 0.9);

        Assert.Equal((0, 100), (game.Saved.coins, game.SavedCar.petrol));
        Assert.Equal(["Back"], game.ReachableControls.Select(control => control.Owner.Name));
        Assert.False(game.Find<MicroElements>().panel!.IsOn);
    }

    [Fact]
    public void What_is_paid_for_is_in_the_tank_at_once_and_cannot_be_paid_twice()
    {
        using var game = StationShots.AtPump(coins: 500, fuel: 20);

        game.Click("Pump").Click("Yes");
        Assert.False(game.CanClick("Refill") || game.CanClick("Pump"));
        game.Click("Back").WaitForScene(SceneList.Menu);

        Assert.Equal((420, 100), (game.Saved.coins, game.SavedCar.petrol));
    }

    [Fact]
    public void Nothing_changes_on_no_or_when_the_coins_fall_short_at_the_click_or_at_the_payment()
    {
        using var game = StationShots.AtPump(coins: 60, fuel: 40);

        game.Click("Refill").Click("No").Click("Refill");
        // The 60 missing points cost 60 coins, so the question opens. Taking one coin away while
        // it is open makes the check at the payment fail.
        DataManager.Live.Change(player => player.coins = 59);
        Assert.True(game.Click("Yes").Sees("Not enough coins"));
        Assert.False(game.Seconds(2).Click("Refill").CanClick("Yes"));
        // The click two seconds in starts the three seconds of the message again: it still shows
        // 2.8 seconds later and is gone at 3.1.
        Assert.True(game.Seconds(2.8).Sees("Not enough coins"));
        Assert.False(game.Seconds(0.3).Sees("Not enough coins"));

        Assert.Equal((59, 40), (game.Saved.coins, game.SavedCar.petrol));
    }

    [Theory]
    [InlineData(SceneList.Fuel)]
    [InlineData(SceneList.Wash)]
    public void With_no_car_selected_the_place_says_so_changes_nothing_and_leads_back(int place)
    {
        using var game = TestGame.In(place, new GameSetup { Save = player => player.selectedCarIndex = -1 });
        var before = File.ReadAllText(game.SavePath);

        Assert.True(game.Seconds(1).Sees("No car to"));
        Assert.Equal(["Back", "To the menu"], game.ReachableControls.Select(control => control.Owner.Name));
        Assert.Equal(before, File.ReadAllText(game.SavePath));
        game.Click("To the menu").WaitForScene(SceneList.Menu);
    }

    /// <summary>
    /// Amounts outside 0 to 100 are clamped, and halves go to the even neighbour: 12.5 becomes 12
    /// but 13.5 becomes 14.
    /// </summary>
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(150, 100)]
    [InlineData(12.5f, 12)]
    [InlineData(13.5f, 14)]
    public void The_store_saves_a_whole_number_within_the_tank(float amount, int stored)
    {
        using var game = TestGame.InMenu(fuel: 50);

        FuelManager.Instance!.SetPetrol(0, amount);

        Assert.Equal(stored, game.SavedCar.petrol);
    }

    /// <summary>
    /// The rows sit on the edges of the bands: red and pulsing at 10, orange from 11 to 50, green
    /// at 51. With no car selected the text stays "--" in black.
    /// </summary>
    [Theory]
    [InlineData(0, 10, "10", 1, 0, true)]
    [InlineData(0, 11, "11", 1, 0.5f, false)]
    [InlineData(0, 50, "50", 1, 0.5f, false)]
    [InlineData(0, 51, "51", 0, 1, false)]
    [InlineData(-1, 5, "--", 0, 0, false)]
    public void The_read_out_follows_the_tank_in_colour_bands(int selected, int fuel, string text, float red, float green, bool pulses)
    {
        var display = new FuelDisplay();
        using var game = TestGame.WithScene(scene =>
        {
            display.fuelPanel = scene.Canvas("Hud").Panel().With(display);
            display.fuelText = display.fuelPanel.Text("--").Tinted(Color.Black);
        }, new GameSetup { Save = player => player.selectedCarIndex = selected });

        FuelManager.Instance!.SetPetrol(0, fuel);
        display.ForceFuelUpdate();
        Assert.Equal((text, new Color(red, green, 0)), (display.fuelText!.Text, display.fuelText.Color));
        // Three quarters of a sine period of 2π seconds, where the sine is -1. A pulsing panel is
        // then at half opacity, a steady one at 1.
        game.Seconds(1.5 * Math.PI);
        Assert.Equal(pulses ? 0.5 : 1, display.fuelPanel!.Color.A, 0.01);
    }
}
