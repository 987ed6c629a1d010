/*
 * Covers the tree of race modes behind Play: which marks a launch leaves for the race, when a wash
 * is asked for instead, how the pages are climbed, and how long matchmaking and the boss's speech
 * last. A mode card sets its mark before the wash check, so a mark can outlive a refused launch
 * until a menu load clears it. The wash check depends on two stored preferences, GamesPlayed and
 * newcarselected.
 */
using Scripts.Helpers;
using Scripts.Menu;
using Scripts.Multiplayer;

namespace Zandrovo.Tests.Menus;

public sealed class RaceModeTests
{
    /// <summary>
    /// Read from the live singletons at each use, so both must exist in the scene that is showing,
    /// the race as well as the menu.
    /// </summary>
    private static (bool Free, int Timed, int Betting) Marks =>
        (SceneChanger.instance!.isFreeRun, SceneChanger.instance.istimeRun, CheckForSceneTransition.Instance!.BettingRace);

    [Theory]
    [InlineData("Drag Race", false, 0, 0)]
    [InlineData("Free Run", true, 0, 0)]
    [InlineData("Timed Run", false, 1, 0)]
    [InlineData("Betting Race", false, 0, 1)]
    public void A_modes_mark_lasts_into_the_race_and_the_next_menu_clears_it(string mode, bool free, int timed, int betting)
    {
        using var game = TestGame.InMenu();

        QuickRaces(game).Click(mode).WaitForScene(SceneList.Race).Seconds(1);
        Assert.Equal((free, timed, betting), Marks);

        game.Load(SceneList.Menu);
        // The clock's scale is checked too, since the menu has to run at normal speed after a
        // race.
        Assert.Equal(((false, 0, 0), 1f), (Marks, game.Stage.Clock.Scale));
    }

    /// <summary>
    /// 10 is a multiple of five and asks for a wash, 4 and 11 are not, and 0 is exempt. A newly
    /// selected car lets even the tenth game race.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(4, 0, true)]
    [InlineData(11, 0, true)]
    [InlineData(10, 1, true)]
    [InlineData(10, 0, false)]
    public void Every_fifth_game_asks_for_a_wash_instead_of_racing(int gamesPlayed, int newCar, bool races)
    {
        using var game = TestGame.InMenu();
        // Written after the menu has opened, so the launch must read the counts when the card is
        // clicked.
        game.Stage.Preferences.SetInt("GamesPlayed", gamesPlayed);
        game.Stage.Preferences.SetInt("newcarselected", newCar);

        game.Click("Play").Click("Race Now");

        Assert.Equal((races ? SceneList.Race : SceneList.Menu, !races), (game.SceneIndex, game.CanClick("Wash")));
    }

    [Fact]
    public void The_mark_of_a_refused_launch_joins_that_of_the_next()
    {
        using var game = TestGame.InMenu(new GameSetup { Preferences = stored => stored.SetInt("GamesPlayed", 5) });

        QuickRaces(game).Click("Free Run").Click("Close");
        // Zero games lifts the wash check; the free-run mark from the refused launch is still set,
        // which gives (true, 0, 1).
        game.Stage.Preferences.SetInt("GamesPlayed", 0);
        game.Click("Play").Click("Betting Race").WaitForScene(SceneList.Race);

        Assert.Equal((true, 0, 1), Marks);
    }

    [Fact]
    public void Escape_climbs_the_tree_a_page_at_a_time_and_Close_starts_it_over()
    {
        using var game = TestGame.InMenu();
        game.Click("Play").Click("Single Player").Click("Story").Click("The King of the Docks");

        // One Escape per card, from the deepest page outwards; the last one closes the tree and
        // frees Play.
        foreach (var card in (string[])["The King of the Docks", "Quick Race", "Race Now", "Play"])
            Assert.True(game.Press(Key.Escape).CanClick(card), card);

        // After Close, Play must open the first page and not the one that was left.
        Assert.True(QuickRaces(game).Click("Close").Click("Play").CanClick("Race Now"));
        Assert.True(game.Click("Multiplayer").Click("Back").CanClick("Race Now"));
    }

    [Fact]
    public void Matchmaking_can_be_cancelled_and_otherwise_waits_eight_seconds_and_shows_the_rival_for_two()
    {
        using var game = TestGame.InMenu(new GameSetup { Save = player => player.avatarIndex = 3 });

        // Cancelled after 7 s, then watched for 11 more: a search still running would have led
        // into a race by then.
        game.Click("Play").Click("Multiplayer").Click("Find a Rival").Seconds(7).Click("Cancel").Seconds(11);
        Assert.False(game.Click("Find a Rival").Seconds(7.8).Sees("Rival Found!"));
        Assert.True(game.Seconds(0.3).Sees("Rival Found!"));

        var versus = MultiplayerLoading.instance!;
        Assert.Equal((1, "Max"), (versus.multiplayer, versus.PlayerName.Text));
        Assert.Same(DataManager.Live.AvatarData.avatars[3].avatarImage, versus.PlayerImage.Sprite);
        Assert.Equal(versus.OpponentName.Text, versus.OpponentImage!.Sprite!.Name);
        // The rival appears between 7.8 and 8.1 s; the race must come between 9.8 and 10.1 s, two
        // seconds later.
        Assert.Equal(SceneList.Menu, game.Seconds(1.7).SceneIndex);
        Assert.Equal(SceneList.RivalRace, game.Seconds(0.3).SceneIndex);
    }

    [Fact]
    public void The_boss_has_his_say_for_five_seconds_even_when_a_wash_is_due()
    {
        using var game = TestGame.InMenu(new GameSetup { Preferences = stored => stored.SetInt("GamesPlayed", 5) });

        game.Click("Play").Click("Single Player").Click("Story").Click("The King of the Docks").Click("Challenge Boggey");

        // Escape must not cut the speech short, which is still showing at 4.8 s and over by 5.1 s.
        Assert.True(game.Press(Key.Escape).Seconds(4.8).Sees("tail lights in sight."));
        Assert.Equal(SceneList.RivalRace, game.Seconds(0.3).SceneIndex);
    }

    /// <summary>
    /// Expects the tree to be closed and stops on the page with the mode cards.
    /// </summary>
    private static TestGame QuickRaces(TestGame game) => game.Click("Play").Click("Single Player").Click("Quick Race");
}
