/*
 * Plays rewarded adverts, breaks after races and bought ad-free periods in a running game, and
 * checks the coins, input, clock and sound around them. Most tests begin in the menu or, through
 * AtAdverts, on the adverts screen, and go on by clicks and game seconds. HasBreakAfterRace plays
 * one race and one menu visit, so its calls advance the count that decides when a break is due,
 * and their order matters. OfflineService replaces the ad service where a test has to see the
 * requests or answer them itself.
 */
using Scripts.AdManager;

namespace Zandrovo.Tests.Economy;

public sealed class AdvertTests
{
    /// <summary>
    /// The short advert pays after 5 seconds and the long one after 8; the other rows stop 0.2
    /// seconds early and earn nothing. The long row expects no congratulations because the text
    /// looked for names 100 coins and not its 150.
    /// </summary>
    [Theory]
    [InlineData("Short advert", 5, 100, true)]
    [InlineData("Short advert", 4.8, 0, false)]
    [InlineData("Long advert", 8, 150, false)]
    [InlineData("Long advert", 7.8, 0, false)]
    public void An_advert_pays_once_and_only_when_watched_to_its_end(string advert, double seconds, int pay, bool congratulates)
    {
        using var game = AtAdverts(coins: 0);

        // Escape is pressed twice, so a close that paid each time would show up as double the
        // coins.
        game.Click(advert).Seconds(seconds).Press(Key.Escape).Press(Key.Escape).Seconds(1);

        Assert.Equal((pay, congratulates), (game.Saved.coins, game.Sees("Congratulations Max! You earned 100 coins!")));
        Assert.False(game.Seconds(2.2).Sees("Congratulations"));
        // Opening the same advert again shows that another one was loaded after the first was used
        // or left.
        Assert.True(game.Click("Rewards").Click("Adverts").Click(advert).Sees("Your coins in"));
    }

    [Fact]
    public void An_advert_takes_all_input_and_holds_the_game()
    {
        using var game = AtAdverts(coins: 0).Click("Short advert");
        // The clock of the game is noted here and must read the same a second later, although
        // frames go on and the advert counts down.
        var time = game.Stage.Clock.Time;

        game.Hold(Key.Space).Seconds(1);

        Assert.Equal(["Poster", "Close advert"], game.ReachableControls.Select(control => control.Owner.Name));
        // The key is physically held, but the game beneath must not see it, or a car could react
        // behind the advert.
        Assert.False(game.Stage.Input.IsHeld(Key.Space));
        Assert.Equal((time, 0), (game.Stage.Clock.Time, MusicPlayer.Instance!.audioSource.Volume));
        // Closing has to undo the whole hold: the clock moves again and the music returns from 0
        // to 1.
        Assert.True(game.Click("Close advert").Stage.Clock.Time > time);
        Assert.Equal(1, MusicPlayer.Instance.audioSource.Volume);
    }

    [Fact]
    public void A_break_follows_every_fourth_race_unless_a_period_was_bought()
    {
        using var game = TestGame.InMenu();

        Assert.Equal([false, false, false, true], Enumerable.Range(0, 4).Select(_ => HasBreakAfterRace(game)));
        // Escape does not end a break early; the countdown has to run out first.
        Assert.True(game.Press(Key.Escape).Sees("Back to the game in"));
        game.WaitFor("Thanks for watching!", 5).Click("Close advert");
        // The coins are still the 1000 of the start, as a break pays nothing.
        Assert.Equal(1000, game.Saved.coins);

        game.Click("Rewards").Click("Adverts").Click("Pit stop").Click("Yes");
        // Four more races would bring the next break, so none in four shows that the bought period
        // holds it back.
        Assert.DoesNotContain(true, Enumerable.Range(0, 4).Select(_ => HasBreakAfterRace(game)));
    }

    [Fact]
    public void A_break_that_opens_under_the_pointer_is_not_clicked_by_it()
    {
        using var game = TestGame.InMenu();
        Assert.Equal([false, false, false, true], Enumerable.Range(0, 4).Select(_ => HasBreakAfterRace(game)));
        var (poster, clicks) = (game.Find<AdvertScreen>().poster, 0);
        poster.OnClick.AddListener(() => clicks++);

        // The break has only just opened, within the last moments of the helper's wait, so this
        // click falls inside the settling time and must not count.
        game.Click(poster.Owner.Rect!.ScreenArea.Center);
        Assert.Equal(0, clicks);
        game.Seconds(Prompt.SettlingSeconds).Click(poster.Owner.Rect!.ScreenArea.Center);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_break_lets_a_busy_player_leave_the_menu_and_comes_at_their_next_visit_once_their_hands_are_still()
    {
        using var game = TestGame.InMenu();
        // Three races bring no break, which leaves the fourth, played by hand below, as the one
        // that is due.
        Assert.Equal([false, false, false], Enumerable.Range(0, 3).Select(_ => HasBreakAfterRace(game)));

        // Clicks without the usual wait, so the player is gone before the menu has been quiet long
        // enough for the break to open.
        game.Load(SceneList.Race).Seconds(0.2).Click("Back").WaitForScene(SceneList.Menu).ClickAtOnce("Fuel").WaitForScene(SceneList.Fuel);
        Assert.False(game.Sees("Advert:"));

        game.Click("Back").WaitForScene(SceneList.Menu);
        // The break was put off and not dropped. It appears only after QuietSeconds without input,
        // which the two checks narrow down to between 0.2 seconds before and 0.1 after.
        Assert.False(game.Seconds(Prompt.QuietSeconds - 0.2).Sees("Advert:"));
        game.WaitFor("Advert:", 0.3);
    }

    [Fact]
    public void A_period_is_paid_for_outlasts_a_restart_and_ends_by_itself()
    {
        // With 200 coins the weekend is too dear, the pit stop is declined at no cost, and the
        // night shift takes 150, which leaves 50.
        using var game = AtAdverts(coins: 200);
        game.Click("Race weekend").WaitFor("Not enough coins!", 0);
        game.Click("Pit stop").WaitFor("purchase 30 minutes ad-free for 50 coins?", 0).Click("No");

        game.Click("Night shift").Click("Yes").WaitFor("You've successfully purchased 2.0 hours ad-free!", 0);
        Assert.Equal(50, game.Saved.coins);
        Assert.False(game.CanClick("Pit stop") || game.CanClick("Long advert"));

        // Moves the calendar time without playing any frames. One of the two hours is used up, so
        // a little under an hour is left and the display starts with 59 minutes and fifty-odd
        // seconds.
        game.Time.Advance(TimeSpan.FromHours(1));
        Assert.False(game.Restart().Frames(2).Sees("Ad-Free"));
        game.Load(SceneList.Menu).WaitFor("Ad-Free: 0d 0h 59m 5", 1);

        game.Time.Advance(TimeSpan.FromHours(1));
        Assert.False(game.Seconds(2).Sees("Ad-Free"));
        // The end time goes back to 0 in the file too, so the next start finds no period to
        // resume.
        Assert.Equal(0, game.Saved.adFreeEndTime);
        Assert.True(game.Click("Rewards").Click("Adverts").Sees("150 VOLTIKS"));
        Assert.True(game.Click("Long advert").Sees("Your coins in 8"));
    }

    [Fact]
    public void A_period_that_ran_out_between_runs_is_cleared_at_the_start()
    {
        // Borrows the date of the last daily claim, which lies in the past and is already in the
        // stored form.
        using var game = TestGame.Start(new GameSetup { Save = player => player.adFreeEndTime = player.lastDailyClaimTime });

        Assert.Equal((0, false), (game.Saved.adFreeEndTime, AdManager.Instance!.isRemoveAds));
    }

    [Fact]
    public void A_player_who_spent_everything_on_a_period_can_earn_coins_at_the_first_tap()
    {
        // Spends all 50 coins, so the 100 at the end can only come from the advert, which is
        // offered although the period is running.
        using var game = AtAdverts(coins: 50).Click("Pit stop").Click("Yes").Press(Key.Escape);

        game.Click("Free coins").Seconds(5).Click("Close advert");

        Assert.Equal(100, game.Saved.coins);
    }

    [Fact]
    public void Deleting_the_data_ends_the_period()
    {
        using var game = AtAdverts(coins: 1000).Click("Race weekend").Click("Yes").Load(SceneList.Settings);
        Assert.False(game.Sees("VOLTIKS") || game.Sees("Activated") || game.Sees("successfully"));

        game.Find<DeleteData>().DeleteDataAndProceed(SceneList.Name);

        // Play goes on for 1.1 seconds before either value is read, since the tuple is evaluated
        // from left to right.
        Assert.Equal((0, false), (game.Seconds(1.1).Saved.adFreeEndTime, AdManager.Instance!.isRemoveAds));
    }

    [Fact]
    public void The_menu_points_a_poor_player_to_the_advert()
    {
        using var game = TestGame.InMenu();
        // The steps depend on their order. The button shows at 100 coins or fewer. The icon
        // appears at 50 and then stays on up to 99, so 51 on the way down has no icon while 99 on
        // the way up has one.
        var icon = game.Find<RewardAdIconController>().rewardAdIcon.Owner;
        (int, bool, bool)[] steps =
            [(101, false, false), (100, true, false), (51, true, false), (50, true, true), (99, true, true), (100, true, false)];

        foreach (var (coins, hasButton, hasIcon) in steps)
        {
            DataManager.Live.Player.coins = coins;
            // The coins stand in both tuples only so that a failure tells which step it was.
            Assert.Equal((coins, hasButton, hasIcon), (coins, game.Frames(1).CanClick("Free coins"), icon.IsActive));
        }
        Assert.False(game.Load(SceneList.Fuel).Sees("Watch: +100"));
    }

    [Fact]
    public void An_advert_that_is_not_ready_says_so_and_is_loaded()
    {
        using var game = AtAdverts(coins: 0);
        // After this call the short advert is no longer ready, so the first click can only report
        // that and start a load; the second click finds it.
        AdManager.Instance!.SetRemoveAdsStatus(true);

        game.Click("Short advert").WaitFor("Rewarded ad is not ready. Please try again later.", 0);

        Assert.False(game.Seconds(3).Sees("not ready"));
        Assert.True(game.Click("Short advert").Sees("Your coins in 5"));
    }

    [Fact]
    public void Requests_carry_the_settings_and_a_failed_load_is_repeated()
    {
        var service = new OfflineService();
        var settings = new GameSettings { rewardedAdUnitId = "r", interstitialAdUnitId = "i", videoAdUnitId = "v" };
        (settings.adKeyword, settings.adTestDevice) = ("cars", "mine");
        using var game = TestGame.InMenu(new GameSetup { Settings = settings });
        // The game's own manager has to be gone, which takes a frame, before another is added with
        // the service of this test.
        AdManager.Instance!.Owner.Destroy();
        var ads = game.Frames(1).Stage.Scenes.Active.Add(new AdManager(service));

        game.Seconds(1);
        // Answers the first request, the rewarded one, with no advert and a reason.
        service.Loads[0].Answer(null, "no fill");
        ads.TryLoadAd(ads.LoadRewardedAd);

        game.ExpectError("Rewarded ad failed to load an ad with error : no fill");
        var requests = service.Loads.Select(load => string.Join(' ', [load.Request.UnitId, .. load.Request.Keywords]));
        // Each entry is the unit followed by its keywords: only the video request carries one, and
        // the fourth entry is the rewarded load made again.
        Assert.Equal(["r", "i", "v cars", "r"], requests);
        Assert.Equal(["mine"], service.TestDevices);
        Assert.True(game.Log.Has(LogLevel.Warning, "No internet connection."));
    }

    [Fact]
    public void A_patient_retry_waits_five_seconds_and_gives_up_after_three_attempts()
    {
        using var game = TestGame.InMenu().Seconds(1);
        var loads = 0;

        // The fourth call goes beyond the limit, so it schedules nothing and only leaves the
        // warning. The other three each run their load five seconds later, none at 4.9 seconds and
        // all by 5.1.
        for (var attempt = 0; attempt < 4; attempt++)
            AdManager.Instance!.RetryLoadAd(() => loads++);

        Assert.True(game.Seconds(4.9).Log.Has(LogLevel.Warning, "Max retries reached."));
        Assert.Equal(0, loads);
        game.Seconds(0.2);
        Assert.Equal(3, loads);
    }

    private static TestGame AtAdverts(int coins) => TestGame.InMenu(coins).Seconds(0.5).Click("Rewards").Click("Adverts");

    /// <summary>
    /// Waits slightly longer than the quiet time, so a break that is due has opened by the time the
    /// label is looked for.
    /// </summary>
    private static bool HasBreakAfterRace(TestGame game) =>
        game.Load(SceneList.Race).Seconds(0.2).Load(SceneList.Menu).Seconds(Prompt.QuietSeconds + 0.2).Sees("Advert:");

    /// <summary>
    /// Keeps each request with its callback and answers nothing by itself, so the test decides when
    /// and how a load ends.
    /// </summary>
    private sealed class OfflineService : IAdService
    {
        public List<(AdRequest Request, Action<IAd?, string?> Answer)> Loads { get; } = [];

        public IReadOnlyList<string> TestDevices { get; private set; } = [];

        public bool IsReachable => false;

        /// <summary>
        /// Never reports completion, so the loads must not depend on that callback.
        /// </summary>
        public void Initialize(Action onComplete) { }

        public void SetTestDevices(IReadOnlyList<string> deviceIds) => TestDevices = deviceIds;

        public void Load(AdRequest request, Action<IAd?, string?> onLoaded) => Loads.Add((request, onLoaded));
    }
}
