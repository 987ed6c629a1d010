/*
 * Checks how the game mends a save that refers to a car the player does not own. StartWith
 * prepares a returning player, damages one value in player.json and starts the game; the tests
 * then follow the notice, the saved record and the screens. Throughout, -1 stands for no selected
 * car or an empty bay.
 */
using System.Text.Json.Nodes;
using Scripts.Parking_Scripts;

namespace Zandrovo.Tests.Data;

/// <summary>A save whose selection or bays point at a car that the player does not own, as after its ownership was reset.</summary>
public sealed class OwnershipMendTests
{
    /// <summary>
    /// Shared by the two cases in which car 1 loses its ownership alone, and with it both its bay
    /// and the selection.
    /// </summary>
    private const string Letting = "A car that is no longer yours was taken out of its bay, and no car is selected.";

    /// <summary>
    /// The cases differ in what is lost. An unreadable value resets its member, while a readable
    /// one that contradicts the rest is reported as not fitting together. Resetting all cars
    /// empties both bays; a bad selection leaves bay 1 alone, and a bad bay leaves the selection.
    /// </summary>
    [Theory]
    [InlineData("cars/1/isBought", "\"yes\"", -1, -1, 4, "These were reset: the ownership of one car. " + Letting)]
    [InlineData("cars", "5", -1, -1, -1,
        "These were reset: your cars. 2 cars that are no longer yours were taken out of their bays, and no car is selected.")]
    [InlineData("cars/1/isBought", "false", -1, -1, 4, "did not fit together. " + Letting)]
    [InlineData("selectedCarIndex", "0", -1, 1, 4, "did not fit together. No car is selected, as the one that was is no longer yours.")]
    [InlineData("parkingSlots/0/carIndex", "0", 1, -1, 4, "did not fit together. A car that is no longer yours was taken out of its bay.")]
    public void A_car_not_owned_leaves_the_selection_and_its_bay_and_the_notice_says_so(
        string member, string value, int selected, int bayOne, int bayTwo, string words)
    {
        // Car 1 is bought, selected and in bay 1; car 4 is bought and in bay 2.
        using var game = StartWith(member, value);

        game.WaitFor(MendNotice.Title);
        Assert.True(game.Sees(words + " Everything else is kept. The file as it was is kept as player.json.kept-1."));
        var saved = game.Saved;
        Assert.Equal((selected, bayOne, bayTwo), (saved.selectedCarIndex, saved.parkingSlots[0].carIndex, saved.parkingSlots[1].carIndex));

        // The mended record must have been saved, or the notice would come up again after the
        // restart. The extra seconds give it time to appear.
        game.Click(MendNotice.Understood).Restart().WaitUntil(() => game.SceneIndex != SceneList.Intro).Seconds(3);
        Assert.False(game.Sees(MendNotice.Title));
    }

    [Fact]
    public void After_the_mend_no_screen_uses_the_car_and_the_next_car_bought_is_the_one_that_races()
    {
        // With bay 2 left out, losing car 1 leaves the player without any car, which the screens
        // below depend on.
        using var game = StartWith("cars/1/isBought", "\"yes\"", bayTwo: false);
        game.WaitFor(MendNotice.Title).Click(MendNotice.Understood).Load(SceneList.Menu);

        Assert.True(game.WaitFor("Every racer needs wheels.").Sees("No Car"));
        Assert.True(game.Click("Close").Click("Play").Sees("Max, let's go buy a car from the dealership"));
        game.Load(SceneList.Parking).Seconds(1);
        Assert.False(game.Sees("SELECTED") || game.Sees("Hauler") || game.CanClick("Garage"));
        Assert.Empty(game.Find<SpawnCar>().Owner.Children);

        // With nothing to park, the empty bay leads to the dealership; the car bought there must
        // be parked and selected before the race.
        game.Click("Bay 1").WaitFor("no car left to park").Click("Dealership").WaitFor("Pico");
        game.Click("Buy").Seconds(0.5).Click("Park it").WaitFor("Click an empty bay").Click("Bay 1").Click("Pico");
        game.Click("Bay 1").Seconds(0.5).Click("Select").Seconds(0.5).Click("Go racing").WaitForScene(SceneList.Menu);
        game.Click("Play").Click("Race Now").WaitForScene(SceneList.Race);

        Assert.Equal((0, 0), (DataManager.Live.Player.selectedCarIndex, game.Stage.Preferences.GetInt("selectedcar")));
    }

    /// <summary>A returning player whose record is then damaged at one place, given as a path of members and list positions.</summary>
    private static TestGame StartWith(string member, string value, bool bayTwo = true)
    {
        // For "cars/1/isBought" the walk goes through cars and its entry 1, then sets isBought. A
        // single step such as "cars" is set on the root itself. The last step has to be a member
        // name, as it is not parsed as a position.
        var path = member.Split('/');
        return TestGame.Start(new GameSetup
        {
            Save = player =>
            {
                ReturningPlayer.SellCar(player);
                player.Drive(1);
                // Bay 2 is the slot at position 1, and it is unlocked along with receiving car 4.
                if (bayTwo)
                    (player.cars[4].isBought, player.parkingSlots[1].isUnlocked, player.parkingSlots[1].carIndex) = (true, true, 4);
            },
            Files = folder =>
            {
                var file = Path.Combine(folder, "player.json");
                var save = JsonNode.Parse(File.ReadAllText(file))!;
                var holder = path[..^1].Aggregate(save, (node, step) => int.TryParse(step, out var i) ? node[i]! : node[step]!);
                // The value is parsed as JSON, so a string needs its own quotes, as in "\"yes\"".
                holder[path[^1]] = JsonNode.Parse(value);
                File.WriteAllText(file, save.ToJsonString());
            },
        });
    }
}
