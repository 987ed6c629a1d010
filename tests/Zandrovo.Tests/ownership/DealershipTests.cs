/*
 * Takes the dealership through browsing, buying and selling, and checks the saved record along
 * with what the showroom displays. Each test opens the scene with its own edit of the save and
 * waits for the first car to be named before it acts. Browsing moves cars on and off the stage
 * over time, so the tests wait for a name or a fixed time before they rely on the car in view.
 * Purchases lead to a typed message with a portrait, which has to be closed with OK or Escape
 * before trading goes on.
 */
namespace Zandrovo.Tests.Ownership;

public sealed class DealershipTests
{
    [Fact]
    public void Browsing_goes_one_car_at_a_time_and_stops_at_both_ends()
    {
        using var game = Open(_ => { });
        // Counted before browsing; the same count at the end proves that cars that have left are
        // removed.
        var objects = game.Stage.Scenes.Active.Root.Branch().Count;
        Assert.False(game.CanClick("Previous"));

        // The second click falls while the cars are moving and must not count: the car that
        // arrives is Hauler, model 1, not model 2.
        game.Click("Next").Click("Next");
        Assert.Equal(2, CarsOnStage(game).Count());
        // The car that leaves and the one that arrives are both on stage with turning wheels.
        Assert.All(CarsOnStage(game), car => Assert.NotEqual(0, car.wheels[0].Owner.Angle));
        game.Seconds(2);
        Assert.True(game.Sees("Hauler"));
        Assert.Equal(("hauler", 0f), CarsOnStage(game).Select(car => (car.Owner.Name, car.Owner.Position.X)).Single());
        // The bar is measured against the last model's speed; the cast keeps the division from
        // being cut to a whole number.
        Assert.Equal(TestGame.Models[1].speed / (float)TestGame.Models[^1].speed,
            game.Find<CarDealershipChangeDetails>().speedFill_Image.FillAmount);

        game.Click("Previous").WaitFor("Pico");
        // From the first car it takes one click fewer than there are models, with 0.6 s for each
        // change.
        for (var car = 1; car < TestGame.Models.Count; car++)
            game.Click("Next").Seconds(0.6);
        Assert.True(game.Sees(TestGame.Models[^1].name!));
        Assert.False(game.CanClick("Next"));
        Assert.Equal(objects, game.Stage.Scenes.Active.Root.Branch().Count);
    }

    /// <summary>
    /// Hauler costs 550, so 549 is one coin short and 550 empties the purse.
    /// </summary>
    [Theory]
    [InlineData(549, false, 549)]
    [InlineData(550, true, 0)]
    public void A_car_is_bought_only_with_its_whole_price(int coins, bool isBought, int coinsLeft)
    {
        using var game = Open(player => player.coins = coins).Click("Next").WaitFor("Hauler");
        Assert.True(game.Sees($"{coins} Coins Left"));
        Assert.Equal(!isBought, game.Sees("Not enough coins"));

        game.Click("Buy");

        // The selected car stays 0, so buying a car does not select it.
        Assert.Equal((isBought, coinsLeft, 0), (game.Saved.cars[1].isBought, game.Saved.coins, game.Saved.selectedCarIndex));
        // After a purchase the screen shows 275, half of the 550 paid, in place of the coins left.
        Assert.Equal((isBought, isBought, !isBought), (game.Sees("Your new car"), game.Sees("275"), game.Sees("Coins Left")));
    }

    [Fact]
    public void A_congratulation_that_is_cut_short_does_not_type_into_the_next()
    {
        // With an empty name the message says "Player", and 2000 coins pay for Hauler twice.
        using var game = Open(player => (player.name, player.coins) = ("", 2000)).Click("Next").WaitFor("Hauler");

        // Escape stops the first message after 0.3 s. If it went on typing, its letters would mix
        // with those of the second.
        game.Click("Buy").Seconds(0.3).Press(Key.Escape).Click("Sell").Click("Buy");
        Assert.False(game.CanClick("OK"));
        game.WaitFor("OK");

        Assert.Equal(
            "Congratulations Player for purchasing Hauler.\nThe car will only have basic addons.\nGo to the garage to add basic parts.",
            game.Find<CarDealer>().messageText.Text);
        Assert.True(game.Click("OK").CanClick("Sell"));
    }

    [Fact]
    public void The_congratulation_pictures_the_model_just_bought_in_the_players_own_paint()
    {
        // The paint is set on a car not yet owned, so the portrait must take it from the player's
        // record and not show the model's stock colour.
        using var game = Open(player => (player.coins, player.cars[1].paint) = (2000, 2)).Click("Next").WaitFor("Hauler");

        var portrait = game.Click("Buy").WaitFor("OK").Find<NewCarPortrait>();
        // A frame is drawn before the picture's pixels are read.
        game.Screenshot();
        var (look, picture) = (portrait.studio.car!.Get<ChangeCar>()!, portrait.portrait.Sprite!.Picture);
        // The corner pixel stands for the background; at least a quarter of the picture has to
        // differ from it.
        var drawn = picture.Pixels.Count(pixel => pixel != picture[0, 0]);

        Assert.Equal((1, look.skin.skinData[2].carColorSprite), (portrait.studio.currentCarIndex, look.carBody.Sprite));
        Assert.InRange(drawn, picture.Pixels.Length / 4, picture.Pixels.Length);
        // The portrait's camera must be off again one frame after OK.
        Assert.False(game.Click("OK").Frames(1).Find<NewCarPortrait>().camera.Enabled);
    }

    [Fact]
    public void The_congratulation_pictures_every_model_whole_even_with_its_body_kit()
    {
        using var game = Open(player =>
        {
            player.coins = 9_000_000;
            // Selling the first car lets the loop buy that model too.
            ReturningPlayer.SellCar(player);
            // Part 0 in each slot gives the car its kit, which reaches further than the bare body.
            foreach (var car in player.cars)
                car.spoiler = car.frontBumber = car.backBumper = car.skirt = car.exhaust = 0;
        });

        foreach (var model in TestGame.Models)
        {
            var picture = game.WaitFor(model.name!).Click("Buy").WaitFor("OK").Find<NewCarPortrait>().portrait.Sprite!.Picture;
            game.Screenshot();
            var background = picture[0, 0];
            // Takes the leftmost and rightmost pixel of each row; a car that is cut off would
            // touch one of them.
            var edges = Enumerable.Range(0, picture.Height).SelectMany(y => (Pixel[])[picture[0, y], picture[picture.Width - 1, y]]);

            Assert.True(edges.All(pixel => pixel == background), $"{model.name} is cut off at the picture's edge.");
            game.Click("OK");
            // The last model has no Next to click.
            if (model != TestGame.Models[^1])
                game.Click("Next").Seconds(0.6);
        }
    }

    /// <summary>
    /// Selling the selected car leaves -1, no selection; with car 1 selected, selling car 0 leaves
    /// the selection at 1.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(1, 1)]
    public void A_sale_pays_half_and_empties_the_bay_but_keeps_parts_fuel_and_nickname(int selected, int selectedAfter)
    {
        using var game = Open(player =>
        {
            (player.cars[1].isBought, player.parkingSlots[1].isUnlocked, player.parkingSlots[1].carIndex) = (true, true, 1);
            (player.cars[0].paint, player.cars[0].petrol, player.cars[0].nickname) = (3, 40, "Pip");
            player.selectedCarIndex = selected;
        });

        var saved = game.Click("Sell").Saved;

        Assert.Equal((false, 1200, selectedAfter), (saved.cars[0].isBought, saved.coins, saved.selectedCarIndex));
        Assert.Equal([-1, 1], saved.parkingSlots[..2].Select(bay => bay.carIndex));
        Assert.Equal((3, 40, "Pip"), (saved.cars[0].paint, saved.cars[0].petrol, saved.cars[0].nickname));
    }

    [Fact]
    public void Coins_that_arrive_in_the_showroom_bring_a_car_within_reach()
    {
        using var game = Open(player => player.coins = 500).Click("Next").WaitFor("Not enough coins");

        // No click follows, so the showroom has to notice the new coins by itself within a frame.
        DataManager.Live.Change(player => player.coins += 50);

        Assert.True(game.Frames(1).Sees("550 Coins Left"));
        Assert.False(game.Sees("Not enough coins"));
    }

    [Fact]
    public void A_double_click_on_Sell_does_not_buy_the_car_back()
    {
        using var game = Open(_ => { });
        // Taken before the sale, because the following clicks aim at the place and not at the
        // button.
        var sell = game.Find<CarDealer>().sellButton.Owner.Rect!.ScreenArea;

        // The centre and two opposite corners are clicked, so whatever now lies under the old
        // button must not buy.
        game.Click("Sell").Click(sell.Center).Click(sell.Min + Vector2.One).Click(sell.Max - Vector2.One);

        Assert.Equal((false, 1200), (game.Saved.cars[0].isBought, game.Saved.coins));
    }

    /// <summary>
    /// Waiting for the name means that the first car is in view before a test clicks.
    /// </summary>
    private static TestGame Open(Action<Player> save) => TestGame.In(SceneList.Dealership, new GameSetup { Save = save }).WaitFor("Pico");

    /// <summary>
    /// Searches anew at each call and includes cars still on their way out.
    /// </summary>
    private static IEnumerable<ChangeCar> CarsOnStage(TestGame game) => game.Stage.Scenes.FindAll<ChangeCar>();
}
