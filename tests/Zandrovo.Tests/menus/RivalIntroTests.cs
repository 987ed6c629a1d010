/*
 * Walks through the menu to each introduction, stops there to inspect every car and picture in
 * view, then goes on into the race and compares the car and the name found there. The save selects
 * one fixed model, so a car with another index must be wrong. MultiplayerLoading holds the name
 * that was drawn, which the race test reads after the scene has changed.
 */
using Scripts.Multiplayer;
using Scripts.Race;

namespace Zandrovo.Tests.Menus;

/// <summary>
/// Whatever introduces a rival shows no car but the one that then races: the player's own model, which the rival drives. And the
/// race names the rival as the menu did.
/// </summary>
public sealed class RivalIntroTests
{
    /// <summary>
    /// Not the first car, so a view that falls back to index 0 is caught.
    /// </summary>
    private const int Model = 7;

    /// <summary>The cards to the introduction, how long it is watched, and the card that then leads on to the race.</summary>
    public static TheoryData<string[], double, string?> Introductions => new()
    {
        { ["Single Player", "Story", "The King of the Docks"], 0.5, "Challenge Boggey" },
        { ["Single Player", "Story", "The King of the Docks", "Challenge Boggey"], 4.8, null },
        { ["Multiplayer"], 0.5, "Find a Rival" },
        { ["Multiplayer", "Find a Rival"], 7, null },
        { ["Multiplayer", "Find a Rival"], 9, null },
    };

    [Theory]
    [MemberData(nameof(Introductions))]
    public void An_introduction_shows_only_the_model_that_races(string[] cards, double seconds, string? onwards)
    {
        // The cards are clicked in order, starting from the page that Play opens.
        using var game = cards.Aggregate(
            TestGame.InMenu(new GameSetup { Save = player => player.Drive(Model) }).Click("Play"), (game, card) => game.Click(card));
        game.Seconds(seconds);
        // Holds the previews of all models, the player's own included, so no preview picture may
        // show at all.
        var previews = DataManager.Live.CarData.cars.Select(model => model.carPreview).ToHashSet();

        // Assert.All passes on an empty list, so a view without cars has to be ruled out first.
        Assert.NotEmpty(CarsInView(game));
        Assert.All(CarsInView(game), model => Assert.Equal(Model, model));
        Assert.DoesNotContain(
            game.Stage.Scenes.FindAll<Image>(), image => image is { IsOn: true, Sprite: { } shown } && previews.Contains(shown));
        Assert.DoesNotContain(
            game.Stage.Scenes.FindAll<SpriteRenderer>(), sprite => sprite is { IsOn: true, Sprite: { } shown } && previews.Contains(shown));

        // Rows without a card are already counting down to the race and need no further click.
        if (onwards is not null)
            game.Click(onwards);
        // The boss has a fixed name, while a multiplayer rival is drawn, so null means that the
        // name is looked up in MultiplayerLoading.
        var announced = cards[0] == "Multiplayer" ? null : RaceMode.Boss;
        game.WaitForScene(SceneList.RivalRace);
        Assert.Equal(Model, EnemyCarController.instance!.spawnCar.currentCarIndex);
        var name = game.Find<Minimap>().enemyName_Text;
        Assert.Equal(announced ?? MultiplayerLoading.instance!.OpponentName.Text, name.Text);
        Assert.True(game.Sees(name.Text));

        // Whoever is drawn must fit.
        foreach (var rival in MultiplayerLoading.instance?.imageNames ?? [])
        {
            // The label is written directly, and one frame lets it be laid out before IsCut is
            // read. Without a MultiplayerLoading the loop has nothing to check.
            name.Text = rival;
            Assert.False(game.Frames(1).VisibleLabels.Single(label => label == name).IsCut, $"{rival} is cut short.");
        }
    }

    [Fact]
    public void The_next_quick_race_has_a_plain_rival_again()
    {
        using var game = TestGame.InMenu().Click("Play").Click("Single Player").Click("Story").Click("The King of the Docks")
            .Click("Challenge Boggey").WaitForScene(SceneList.RivalRace).Seconds(0.5);
        // Makes sure that the boss's name was in place, so that "Rival" below proves a reset.
        Assert.Equal(RaceMode.Boss, game.Find<Minimap>().enemyName_Text.Text);

        game.Click("Back").WaitForScene(SceneList.Menu).Launch("Drag Race");

        Assert.Equal("Rival", game.Find<Minimap>().enemyName_Text.Text);
    }

    /// <summary>
    /// Counts a spawner if it is on and has built its car, and searches the scenes anew at each
    /// call.
    /// </summary>
    private static IEnumerable<int> CarsInView(TestGame game) =>
        game.Stage.Scenes.FindAll<SpawnCar>()
            .Where(spawner => spawner.IsOn && spawner.car is not null)
            .Select(spawner => spawner.currentCarIndex);
}
