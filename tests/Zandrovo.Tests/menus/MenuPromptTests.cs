/*
 * Drives the main menu from a prepared save and stored preferences, and checks what stands between
 * the player and the next scene. Some checks happen as the menu loads and can switch Play off,
 * while others happen when Play or Showcase is pressed. That is why several tests reload the menu
 * or close a prompt before they press again. State comes from three places, the save, the
 * preferences and the static wash flag, and a test has to set the right one before the load or the
 * press that reads it.
 */
using Scripts.Helpers;

namespace Zandrovo.Tests.Menus;

public sealed class MenuPromptTests
{
    [Fact]
    public void The_first_visit_asks_for_a_car_with_Play_off_and_closing_the_prompt_gives_Play_back()
    {
        using var game = TestGame.InMenu(new GameSetup
        {
            Save = ReturningPlayer.SellCar,
            Preferences = stored => stored.Remove("firttimeplay"),
        });

        // The prompt has to show within its quiet time, with 0.1 s to spare.
        game.WaitFor("Every racer needs wheels", Prompt.QuietSeconds + 0.1);
        Assert.False(game.Find<Scripts.Menu.CheckForSceneTransition>().play_Button.Interactable);
        Assert.Equal((1, -1), (game.Stage.Preferences.GetInt("firttimeplay"), game.Stage.Preferences.GetInt("selectedcar")));

        // Escape comes first because Play is off until the prompt closes.
        game.Press(Key.Escape).Click("Play");
        Assert.True(game.Sees("Max, let's go buy a car from the dealership"));
        game.Click("Buy a Car").WaitForScene(SceneList.Dealership);
    }

    [Fact]
    public void A_first_visit_with_a_car_selected_leaves_Play_on()
    {
        using var game = TestGame.InMenu(new GameSetup { Preferences = stored => stored.Remove("firttimeplay") });

        game.Click("Play").Click("Race Now").WaitForScene(SceneList.Race);
    }

    /// <summary>
    /// With no car but fuel 100, Play stays on and the gate refuses; with car 0 and fuel 0, Play is
    /// off until the prompt closes.
    /// </summary>
    [Theory]
    [InlineData(-1, 100, "Select a Car", SceneList.Parking, "Max, please park and select a car")]
    [InlineData(0, 0, "Refuel", SceneList.Fuel, "Max, please refill your car to race")]
    public void The_prompt_and_then_the_gate_both_lead_to_the_cure(int selected, int fuel, string offer, int place, string gateText)
    {
        using var game = TestGame.InMenu(new GameSetup
        {
            Save = player => (player.selectedCarIndex, player.cars[0].petrol) = (selected, fuel),
        });

        Assert.Equal(fuel > 0, game.Find<Scripts.Menu.CheckForSceneTransition>().play_Button.Interactable);
        // Reloading the menu brings the prompt back, so that closing it leaves the gate as the
        // next thing to answer Play.
        game.Click(offer).WaitForScene(place).Load(SceneList.Menu).Click("Close").Click("Play");

        Assert.True(game.Sees(gateText));
        game.Click(offer).WaitForScene(place);
    }

    [Fact]
    public void The_gate_goes_by_the_save_file_at_the_moment_of_the_press()
    {
        using var game = TestGame.InMenu(fuel: 1);

        // Emptied without Change, so the file still holds 1 unit of fuel and the race must be
        // offered.
        DataManager.Live.Player.SelectedCar!.petrol = 0;

        Assert.True(game.Click("Play").CanClick("Race Now"));
    }

    [Fact]
    public void The_showcase_needs_a_selected_car()
    {
        using var game = TestGame.InMenu(new GameSetup { Save = ReturningPlayer.SellCar });

        game.Click("Close").Click("Showcase");
        Assert.True(game.Sees("Please select a car before entering the showcase."));

        DataManager.Live.Change(player => player.Drive(0));
        game.Click("Close").Click("Showcase").WaitForScene(SceneList.Showcase);
    }

    [Fact]
    public void A_due_wash_switches_Play_off_for_one_visit_and_stays_within_reach()
    {
        using var game = TestGame.InMenu();
        // Set while a menu is already open, so it takes the load below for the flag to be
        // consumed.
        SceneChanger.isWash = true;

        game.Load(SceneList.Menu);
        // The default of -1 tells a stored 0 from a key that was not written.
        Assert.Equal((true, false, 0), (game.CanClick("Wash"), SceneChanger.isWash, game.Stage.Preferences.GetInt("Wash", -1)));
        Assert.False(game.Click("Close").CanClick("Play"));

        game.Click("Wash to Race").WaitForScene(SceneList.Wash).Load(SceneList.Menu);
        Assert.True(game.CanClick("Play"));
    }

    /// <summary>
    /// The two numbers are the first and last car of a band, so a shifted boundary fails; 10 to 10
    /// runs one car twice.
    /// </summary>
    [Theory]
    [InlineData("Wash every 5-9 races", 0, 1)]
    [InlineData("Wash every 5-7 races", 2, 4)]
    [InlineData("Wash every 5 races", 5, 6)]
    [InlineData("Wash every 3 races", 7, 9)]
    [InlineData("Wash after each race", 10, 10)]
    public void Only_the_selected_cars_wash_note_shows(string note, int firstCar, int lastCar)
    {
        foreach (var car in (int[])[firstCar, lastCar])
        {
            using var game = TestGame.InMenu(new GameSetup { Save = player => player.Drive(car) });
            // Comparing with a one-element list also fails if another car's note is visible.
            Assert.Equal([note], game.VisibleTexts.Where(text => text.StartsWith("Wash")));
        }
    }
}
