/*
 * Feeds raw player records to the menu's tip panel and reads which tips it shows, how it reacts to
 * being dismissed, and when it stays hidden. The record is written as text into the preferences
 * before the menu opens, so members can be left out or the text broken in ways that a saved player
 * object would not allow.
 */
namespace Zandrovo.Tests.Menus;

public sealed class TipTests
{
    /// <summary>
    /// A fragment without outer braces; the test adds them after joining further members.
    /// </summary>
    private const string Cars = """
        "cars": [{"name": "Pico", "nos": 2, "isBought": true}, {"name": "Shard", "carLevel": 2, "price": 1000}]
        """;

    /// <summary>
    /// In the second row 1000 - 940 leaves 60 coins to find, and 2 wins in 21 races make 9.5%.
    /// </summary>
    [Theory]
    [InlineData("\"cars\": [{}]", "Welcome to Strelkor!", "💰 Free coins", "Try Lucky", "Need coins?")]
    [InlineData(
        Cars + """, "coins": 940, "lastDailyClaimTime": 1, "luckyCoinTries": 1, "totalNumberOfRacesPlayed": 21, "numberOfRacesWon": 2""",
        "21 races | 9.5% wins", "Need 60 more coins.", "🎨 Visit", "rate: 9.5%", "higher-level car", "from turbo, engine!", "about 3 races")]
    public void The_greeting_comes_first_and_then_exactly_the_tips_that_apply(string members, params string[] wanted)
    {
        using var game = Start($"{{{members}}}").Seconds(2);
        var label = game.Find<PlayerInsightSystem>().insightText;
        Assert.Equal("☀️ Good afternoon Player!", label.Text);

        var tips = new List<string>();
        // Each step moves on by one tip, and the greeting's return ends the round. An equal count
        // together with a match for each wanted text rules out extra tips.
        while (!game.Seconds(13.55).Sees("Good afternoon"))
            tips.Add(label.Text);

        Assert.Equal(wanted.Length, tips.Count);
        Assert.All(wanted, tip => Assert.Contains(tips, shown => shown.Contains(tip)));
    }

    [Fact]
    public void A_tip_dismissed_on_its_way_in_leaves()
    {
        using var game = Start("{\"cars\": [{}]}").Seconds(0.85).Click("Dismiss tip").Seconds(1);

        Assert.False(game.Sees("Good afternoon"));
    }

    [Fact]
    public void A_tip_dismissed_so_early_that_its_slide_outlasts_the_quick_fade_stays_away()
    {
        using var game = Start("{\"cars\": [{}]}").Seconds(0.2);
        var tips = game.Find<PlayerInsightSystem>();

        // Called directly at 0.2 s, while the panel is still sliding in; the slide must not bring
        // it back after the fade.
        tips.OnDismissClicked();
        game.Seconds(2);

        Assert.Equal(0, tips.panelCanvasGroup.Opacity);
    }

    /// <summary>
    /// The broken text and the missing selection must each log an error; the row with null expects
    /// none.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("{", "Error loading player data: ")]
    [InlineData("{\"cars\": [{}], \"selectedCarIndex\": -1}", "selected car")]
    public void Without_a_usable_record_the_panel_stays_hidden(string record, string? error)
    {
        using var game = Start(record).Seconds(3);

        Assert.Equal(0, game.Find<PlayerInsightSystem>().panelCanvasGroup.Opacity);
        if (error is not null)
            game.ExpectError(error);
    }

    private static TestGame Start(string record) =>
        TestGame.InMenu(new GameSetup { Preferences = known => known.SetString("PlayerData", record) });
}
