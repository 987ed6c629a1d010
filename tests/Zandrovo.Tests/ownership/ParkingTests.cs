/*
 * Leads a player through the parking screen: buying bays and cars, parking, selecting, naming, and
 * leaving for the race or the garage. Open loads the scene from a prepared save and waits a
 * second, and OpenCard clicks a bay and gives its card time to arrive. Three indices carry the
 * state that the tests compare: the car in a bay, the selected car and the garage car, where -1 in
 * the first two means none. The drawn cars, names and camera are checked beside the save, because
 * they must follow it.
 */
using Scripts.Parking_Scripts;

namespace Zandrovo.Tests.Ownership;

public sealed class ParkingTests
{
    [Fact]
    public void The_screen_leads_a_player_with_no_car_all_the_way_to_a_selected_one()
    {
        using var game = Open(player =>
        {
            // Makes a player who owns nothing: the first car is unbought, its bay is empty and
            // nothing is selected.
            player.selectedCarIndex = player.parkingSlots[0].carIndex = -1;
            player.cars[0].isBought = false;
        });
        Assert.True(game.Sees("Max's Garage") && game.CanClick("Buy a car"));

        game.Click("Bay 1").WaitFor("no car left to park").Click("Dealership").WaitFor("Pico").Click("Buy").Seconds(0.5).Click("Park it");
        game.WaitFor("Click an empty bay").Click("Bay 1").Click("Pico").WaitFor("Now click a parked car");
        // Parking a car does not select it. Until Select is clicked on its card there is no way on
        // to the race.
        Assert.False(game.CanClick("Go racing") || game.Sees("SELECTED"));
        OpenCard(game, 1).Click("Select").Seconds(0.5).WaitFor("SELECTED");
        Assert.Equal(["pico"], OnPodium(game));
        game.Click("Go racing").WaitForScene(SceneList.Menu);

        Assert.Equal((0, 0, 600), (game.Saved.selectedCarIndex, game.Saved.parkingSlots[0].carIndex, game.Saved.coins));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(12, false)]
    public void The_last_piece_of_advice_goes_once_the_player_has_raced(int races, bool isShown)
    {
        using var game = Open(player => player.totalNumberOfRacesPlayed = races);

        Assert.Equal((isShown, true), (game.Sees("All set!"), game.CanClick("Go racing")));
    }

    [Fact]
    public void A_bay_costs_fifty_coins_and_offers_only_the_cars_that_have_none()
    {
        // The coins cover just one bay, and car 4 is owned but not parked, so the screen has a car
        // to give advice about.
        using var game = Open(player => (player.coins, player.cars[4].isBought) = (50, true)).WaitFor("has no bay");

        // No must leave the bay locked, and the same click on the bay then asks again.
        Assert.False(game.Click("Bay 2").Click("No").Saved.parkingSlots[1].isUnlocked);
        game.Click("Bay 2").WaitFor("Hi, Max\nDo you want to buy this parking slot for 50 coins?").Click("Yes");
        Assert.Equal((0, true), (game.Saved.coins, game.Saved.parkingSlots[1].isUnlocked));

        var entries = game.Click("Bay 2").Find<ParkingStations>().scrollableViewport_Parent;
        // The owned car in bay 1 may not be listed: only a car without a bay is on offer.
        Assert.Equal(["Gravel RX"], entries.Children.Select(entry => entry.Find<Label>()!.Text));
        Assert.Equal(4, game.Click("Gravel RX").Saved.parkingSlots[1].carIndex);
    }

    [Fact]
    public void With_too_few_coins_a_locked_bay_says_so_for_three_seconds()
    {
        using var game = Open(player => player.coins = 49).Click("Bay 2");

        Assert.False(game.CanClick("Yes"));
        // Seen at 2.8 seconds and gone at 3.1, which puts the end of the message at three seconds.
        Assert.True(game.Seconds(2.8).Sees("Not enough coins"));
        Assert.False(game.Seconds(0.3).Sees("Not enough coins"));
    }

    [Fact]
    public void Unpark_empties_only_the_bay_whose_card_is_open_and_clears_the_selection_and_the_podium()
    {
        using var game = Open(ParkMuleInBayFive);
        var card = game.Find<CarDetailsPanel>().Owner;

        OpenCard(game, 1);
        // The card for bay 1 stands right of the middle and the one for bay 5 left of it, so its
        // side depends on the bay.
        Assert.True(card.Position.X > 0);
        // The first card is closed with Escape and given half a second to leave before the next
        // bay is clicked.
        OpenCard(game.Press(Key.Escape).Seconds(0.5), 5);
        Assert.True(card.Position.X < 0);
        game.Click("Unpark");

        Assert.False(game.CanClick("Select"));
        // Bay 1 keeps car 0, bay 5 is emptied, and the selection ends at -1 together with the car
        // on the podium.
        Assert.Equal((0, -1, -1), (game.Saved.parkingSlots[0].carIndex, game.Saved.parkingSlots[4].carIndex, game.Saved.selectedCarIndex));
        Assert.Empty(OnPodium(game));
    }

    /// <summary>
    /// The first two ways start at the card of bay 5 and must take its car, 2. The third goes
    /// through the workshop and takes car 0.
    /// </summary>
    [Theory]
    [InlineData(2, "Bay 5", "Tune")]
    [InlineData(2, "Bay 5", "Gear", "Fit parts")]
    [InlineData(0, "Garage", "Yes")]
    public void Every_way_to_the_garage_takes_the_right_car(int carIndex, params string[] clicks)
    {
        using var game = Open(ParkMuleInBayFive);
        // No row expects 7, so the test passes only if the way to the garage really sets the
        // index.
        DataManager.Live.garageCarIndex = 7;

        foreach (var click in clicks)
            game.Click(click).Seconds(0.5);

        game.WaitForScene(SceneList.Garage);
        Assert.Equal(carIndex, DataManager.Live.garageCarIndex);
    }

    [Fact]
    public void The_camera_comes_back_from_the_workshop_and_the_shutter_ignores_taps_while_it_rolls()
    {
        using var game = Open(_ => { });
        // The size of the whole view is kept before the zoom, to compare with it after Escape.
        var (camera, wholeView) = (Camera.Main!, Camera.Main!.OrthographicSize);

        game.Click("Garage").Seconds(1);
        // Half the orthographic size shows half the height, so the workshop appears twice as
        // large.
        Assert.Equal(wholeView / 2, camera.OrthographicSize);
        game.Press(Key.Escape).Seconds(1);
        Assert.Equal((wholeView, Vector2.Zero), (camera.OrthographicSize, camera.Owner.Position));

        // The second click comes 0.3 seconds into the roll. If it counted, the shutter would turn
        // back and not stand at full scale, shut in front of the workshop, 0.6 seconds later.
        game.Click("Shutter").Seconds(0.3).Click("Shutter").Seconds(0.6);
        Assert.Equal((1f, false), (game.Find<Shutter>().shutter.Scale.Y, game.CanClick("Garage")));
        Assert.True(game.Click("Shutter").Seconds(1).CanClick("Garage"));
    }

    /// <summary>
    /// An empty nickname leaves the model name, Mule, over the bay. A null here means that the
    /// nickname itself is expected, with tags, braces, emoji and outer spaces untouched.
    /// </summary>
    [Theory]
    [InlineData("", "Mule")]
    [InlineData(" <b>{0}</b> 疾風 🏁 and a tail that is far too long for any bay or card ", null)]
    public void A_nickname_is_stored_as_typed_and_shown_on_the_card_and_over_the_bay(string nickname, string? overTheBay)
    {
        using var game = Open(player =>
        {
            ParkMuleInBayFive(player);
            // One character, so that a single Backspace in the test empties the field before the
            // new name is typed.
            player.cars[2].nickname = "X";
        });

        OpenCard(game, 5).Click("Nickname").Press(Key.Backspace).Type(nickname).Press(Key.Enter).Click("OK");

        // Single also fails the test if a second label is left over the bay after the renaming.
        var plate = game.Find<ParkingStations>().stations[4].carDisplay_Parent.FindAll<Label>().Single();
        Assert.Equal((nickname, nickname), (game.Saved.cars[2].nickname, game.Find<CarDetailsPanel>().nickname_Text!.Text));
        Assert.Equal(overTheBay ?? nickname, plate.Text);
        // M11 is the horizontal scale of the label in the world. A negative value would flip the
        // text, as a car turned round by a negative scale does to its children.
        Assert.True(plate.Owner.LocalToWorld.M11 > 0, "The name is mirrored.");
    }

    [Theory]
    [InlineData(1279)]
    [InlineData(1280)]
    [InlineData(1281)]
    public void The_card_shows_the_tuned_figures_and_the_longest_car_fits_it_on_any_screen(int screenWidth)
    {
        using var game = Open(player =>
        {
            var car = player.Drive(10);
            (car.engiene, car.nos, car.petrol, car.frontBumber, car.backBumper) = (1, 1, 64, 0, 0);
        });
        // Set before the card opens, so that the card is laid out for this width.
        game.Stage.Host.Display.Width = screenWidth;

        var stand = OpenCard(game, 1).Find<CarDetailsPanel>().car_ParentTransform;

        string[] figures = ["Howler Six", "Green Venom", "860 Hp", "860 Nm", "184 Kmh", "Fuel : 64 %", "25 Milage", "1650"];
        // Except leaves the figures that are not on the screen, so a failure names the missing
        // ones.
        Assert.Empty(figures.Except(game.VisibleTexts));
        var (frame, look) = (stand.Parent!.Rect!.ScreenArea, stand.Find<ChangeCar>()!);
        // Both corners of a piece lie inside the frame only if the whole piece does. The bumpers
        // count because they reach beyond the body.
        Assert.All([look.carBody, look.frontBumper, look.backBumper], piece =>
            Assert.True(frame.Contains(piece.WorldBounds.Min) && frame.Contains(piece.WorldBounds.Max)));
    }

    [Fact]
    public void The_list_has_a_card_for_every_owned_car_and_counts_the_parked_ones()
    {
        // The list is opened twice: cards left from the first time would show up as doubled names.
        using var game = Open(player => player.cars[3].isBought = true).Click("My cars").Click("Close").Click("My cars");

        var cards = game.Find<ParkingCarList>().carDetailsPanel_Parent.FindAll<CarDetailsPanel>();

        Assert.Equal(["Pico", "Regent"], cards.Select(card => card.carname_Text!.Text));
        // Car 3 is owned but stands in no bay, so two cards are listed while the count says 1.
        Assert.True(game.Sees("Cars: 1") && game.Sees("No Nos"));
    }

    [Fact]
    public void A_fitted_part_shows_in_the_bay_on_the_podium_on_the_card_and_in_the_race()
    {
        using var game = Open(player => player.cars[0].wrap = 2);
        int Wrapped() => game.Stage.Scenes.FindAll<ChangeCar>().Count(car => car.carBody.Sprite!.Name == "Synth Grid");

        OpenCard(game, 1);
        // The same car is drawn in the bay, on the podium and on the open card, which makes three.
        Assert.Equal(3, Wrapped());

        game.Load(SceneList.Race).Seconds(0.5);
        Assert.NotEqual(0, Wrapped());
    }

    private static TestGame Open(Action<Player> save) => TestGame.In(SceneList.Parking, new GameSetup { Save = save }).Seconds(1);

    private static TestGame OpenCard(TestGame game, int bay) => game.Click($"Bay {bay}").Seconds(0.5);

    private static IEnumerable<string> OnPodium(TestGame game) => game.Find<SpawnCar>().Owner.Children.Select(car => car.Name);

    /// <summary>
    /// Owns car 2, unlocks the fifth bay (index 4) and parks the car there, without touching the
    /// selection.
    /// </summary>
    private static void ParkMuleInBayFive(Player player) =>
        (player.cars[2].isBought, player.parkingSlots[4].isUnlocked, player.parkingSlots[4].carIndex) = (true, true, 2);
}
