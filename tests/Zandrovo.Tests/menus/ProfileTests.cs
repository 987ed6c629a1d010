/*
 * Checks the menu's rank and profile panels and the rank-up celebration against the player record.
 * Tests change the record through DataManager, then look at the panels straight away, after a
 * refresh interval or after a reload of the menu, depending on when the panel under test reads it.
 * Edits made in the profile go the other way and are compared with the saved record.
 */
using Scripts.Menu;

namespace Zandrovo.Tests.Menus;

public sealed class ProfileTests
{
    /// <summary>
    /// The next rank starts at 16, so -5 needs 21 more and 15 needs 1, with 17 segments lit. At 16
    /// the bar is empty again, and the top rank lights 18 and shows MAX.
    /// </summary>
    [Theory]
    [InlineData(-5, "ASPIRANT", "21", 0)]
    [InlineData(0, "ASPIRANT", "16", 0)]
    [InlineData(15, "ASPIRANT", "1", 17)]
    [InlineData(16, "FRONT RUNNER", "15", 0)]
    [InlineData(195, "EXPERT MASTER", "56", 9)]
    [InlineData(325, "DRAG MASTER", "1", 17)]
    [InlineData(1000, "SUPER ULTIMATE", "MAX", 18)]
    public void The_sidebar_the_figures_and_the_row_all_name_the_same_rank(int xp, string rank, string toNext, int litSegments)
    {
        // Ranks is opened twice, so the Single below also proves that reopening leaves just one
        // row outlined.
        using var game = TestGame.InMenu(new GameSetup { Save = player => player.xpIndex = xp })
            .Click("Ranks").Click("Close").Click("Ranks");
        var (sidebar, figures) = (game.Find<ExtendedSidebar>(), game.Find<DataDisplayr>());

        Assert.Equal(
            (rank, litSegments), (sidebar.badge_Text.Text, sidebar.progressBackground.Children.Count(segment => segment.IsActive)));
        Assert.Equal((rank, toNext), (figures.currentRankText.Text, figures.xpForNextRankText.Text));
        Assert.Equal(rank, game.Stage.Scenes.Active.Root.Branch().Single(member => member.Name == "OutlineImage").Parent!.Name);
    }

    [Fact]
    public void The_figures_refresh_every_five_seconds_but_the_parts_only_every_minute()
    {
        using var game = TestGame.InMenu().Click("Ranks");
        var figures = game.Find<DataDisplayr>();

        // Changed behind the open panel, so the new figures can only come from its own refresh.
        DataManager.Live.Change(player =>
        {
            player.oils[0].isBought = player.others[0].isBought = player.parkingSlots[1].isUnlocked = true;
            player.parkingSlots[2].carIndex = 1;
        });
        game.Seconds(5);
        Assert.Equal(
            ("2", "1", "3"), (figures.totalParkingSlotsText.Text, figures.totalCarsParkedText.Text, figures.totalPartsBoughtText.Text));

        // After 5 s the parts still read 3; another 61 s carry the test past the minute, and they
        // read 4.
        game.Seconds(61);
        Assert.Equal("4", figures.totalPartsBoughtText.Text);
    }

    [Fact]
    public void Name_flag_and_avatar_are_saved_on_the_live_record_and_shown_at_once()
    {
        using var game = TestGame.InMenu().Click("Profile").Seconds(0.5).Click("Flag");
        // The record is reloaded and the coins changed while the profile is open. A panel that
        // wrote back what it held on opening would lose the 7 coins.
        DataManager.Live.LoadData();
        DataManager.Live.Change(player => player.coins = 7);

        game.Click("Japan").Click("Avatar").Press(Key.Escape).Click("Avatar").Click("Nova");
        // "Max" with two spaces added is not saved, but it stays in the field, so the next typing
        // continues it to "Max  {0} ".
        game.Click("Name").Type("  ").Press(Key.Enter);
        Assert.Equal("Max", game.Saved.name);
        game.Type("{0} ").Press(Key.Enter).Press(Key.Escape).Press(Key.Escape).Seconds(0.5);

        var card = game.Find<Sidebar>();
        Assert.Equal(("Max  {0} ", 7, 7), (game.Saved.name, game.Saved.coins, game.Saved.avatarIndex));
        Assert.Equal(
            ("Max  {0} ", "Japan", "Nova"), (card.playerName_Text.Text, card.countryName_Text.Text, card.avatar_Image.Sprite!.Name));
        Assert.True(game.CanClick("Ranks"));
    }

    [Fact]
    public void A_risen_rank_is_celebrated_once_and_a_fallen_one_can_be_celebrated_again()
    {
        using var game = TestGame.InMenu(new GameSetup { Save = player => player.xpIndex = 16 });
        // A player who already holds the second rank when the game starts is not congratulated.
        Assert.False(game.Seconds(1).Sees("CONGRATULATIONS!"));

        DataManager.Live.Change(player => player.xpIndex = 101);
        game.Load(SceneList.Menu).WaitFor("New Rank Achieved:\nLEAD MASTER").Seconds(1).Press(Key.Enter).Seconds(0.6);
        Assert.True(game.CanClick("Ranks"));

        Assert.False(game.Load(SceneList.Menu).Seconds(1).Sees("CONGRATULATIONS!"));
    }

    [Fact]
    public void A_celebration_due_as_the_menu_opens_lets_clicks_reach_the_menu_and_fades_in_a_second_after_the_last()
    {
        using var game = TestGame.In(SceneList.Fuel);
        DataManager.Live.Change(player => player.xpIndex = 16);

        // The click lands 0.35 s after the menu appears, before the celebration, and has to open
        // the store.
        game.Click("Back").WaitForScene(SceneList.Menu).Seconds(0.35).ClickAtOnce("Store");
        Assert.Equal((true, false), (game.CanClick("Skies"), game.Sees("CONGRATULATIONS!")));

        game.Press(Key.Escape);
        // The quiet time counts from Escape, the last input: nothing 0.1 s before it ends, the
        // panel 0.2 s later at most.
        Assert.False(game.Seconds(Prompt.QuietSeconds - 0.1).Sees("CONGRATULATIONS!"));
        game.WaitFor("CONGRATULATIONS!", 0.2);
        // A low opacity shows that the panel is fading in and did not pop up at full strength.
        Assert.InRange(game.Find<RankUpNotification>().panelCanvasGroup.Opacity, 0.01f, 0.2f);
    }
}
