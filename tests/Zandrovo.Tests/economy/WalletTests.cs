/*
 * Checks the coin balance, the daily reward, the two luck games and the pop-up that offers them.
 * CoinManager.Live is called directly where a rule must hold without a button; elsewhere the tests
 * click and read the screen. The tests move two kinds of time: game.Time.Advance shifts the date
 * that decides when a reward is due, while Seconds and WaitFor let the game run, which drives the
 * pop-up's check of each minute. AllGamesDue makes everything claimable from the start.
 */
namespace Zandrovo.Tests.Economy;

public sealed class WalletTests
{
    /// <summary>
    /// The whole balance may be spent, one coin more is refused without taking any, and a negative
    /// amount cannot be used to gain coins.
    /// </summary>
    [Theory]
    [InlineData(100, true, 0, null)]
    [InlineData(101, false, 100, "Not enough coins to subtract.")]
    [InlineData(-5, false, 100, "Use AddCoins instead.")]
    public void Spending_is_saved_or_refused_whole(int amount, bool isPaid, int left, string? warning)
    {
        using var game = TestGame.InMenu(coins: 100);

        Assert.Equal(isPaid, CoinManager.Live.SubtractCoins(amount));

        Assert.Equal((left, left), (game.Saved.coins, CoinManager.Live.GetCoinCount()));
        Assert.True(warning is null || game.Log.Has(LogLevel.Warning, warning));
    }

    /// <summary>
    /// A negative amount is ignored, and a sum beyond int.MaxValue stops there instead of wrapping
    /// round to a negative balance.
    /// </summary>
    [Theory]
    [InlineData(100, 5, 105)]
    [InlineData(100, -5, 100)]
    [InlineData(int.MaxValue - 1, 100, int.MaxValue)]
    public void Adding_never_lowers_the_balance(int before, int amount, int after)
    {
        using var game = TestGame.InMenu(coins: before);

        CoinManager.Live.AddCoins(amount);

        Assert.Equal(after, game.Saved.coins);
    }

    [Fact]
    public void The_daily_reward_is_offered_after_a_full_day_and_pays_once()
    {
        using var game = TestGame.InMenu(coins: 0);
        game.Time.Advance(TimeSpan.FromHours(23.99));
        // Claims past the button, a little before the day is full. If this paid, the balance below
        // would be 20 instead of 10.
        CoinManager.Live.ClaimDailyFreeCoin();
        Assert.False(game.Click("Rewards").CanClick("Daily Reward"));

        game.Time.Advance(TimeSpan.FromHours(0.01));
        // 23.99 + 0.01 makes the full 24 hours. The panel is closed and reopened so that it shows
        // the new state.
        game.Press(Key.Escape).Click("Rewards").Click("Daily Reward").WaitFor("You received 10 coins!");

        Assert.Equal(10, game.Saved.coins);
        Assert.False(game.CanClick("Daily Reward"));
        Assert.True(CoinManager.Live.coinEffectObjects[0].IsActive);
        Assert.False(game.Seconds(4.1).Sees("You received"));
        Assert.DoesNotContain(CoinManager.Live.coinEffectObjects, coin => coin.IsActive);
        Assert.False(game.Restart().Load(SceneList.Menu).Frames(2).Sees("Daily Reward Available!"));
    }

    /// <summary>
    /// The odds include their limit: 0.5 still wins Lucky Coin and 0.01 still wins Lucky Bumper.
    /// Five wins of 20 make 100, three wins of 100 make 300.
    /// </summary>
    [Theory]
    [InlineData("Lucky Coin", 0.5f, 5, 100, "You won 20 coins! 0 tries left today.")]
    [InlineData("Lucky Coin", 0.51f, 5, 0, "No luck, try again! 0 tries left today.")]
    [InlineData("Lucky Bumper", 0.01f, 3, 300, "Congratulations! You won 100 coins! 0 tries left this week.")]
    [InlineData("Lucky Bumper", 0.02f, 3, 0, "Better luck next time! 0 tries left this week.")]
    public void A_luck_game_pays_by_its_odds_until_its_tries_are_spent(string name, float roll, int tries, int winnings, string lastWord)
    {
        var setup = new GameSetup { Save = player => player.coins = 0, Host = host => host with { Random = new Loaded(roll) } };
        using var game = TestGame.InMenu(setup);
        // Seven days cover the longer of the two waits, so either game has all its tries.
        game.Click("Rewards").Time.Advance(TimeSpan.FromDays(7));
        game.Press(Key.Escape).Click("Rewards");

        for (var draw = 0; draw < tries; draw++)
            game.Click(name);

        Assert.True(game.Sees(lastWord));
        Assert.False(game.CanClick(name));
        (name == "Lucky Coin" ? (Action)CoinManager.Live.TryLuckyCoin : CoinManager.Live.TryLuckyBumper)();
        // The button is dead by now, so the method was called directly. It has to refuse by
        // itself, and the winnings below must not have grown.
        Assert.True(game.Sees("Unlucky! Try again after"));
        Assert.Equal(winnings, game.Saved.coins);
    }

    /// <summary>
    /// The game begins at noon, so midnight is 12 hours away, whereas Lucky Bumper needs the full 7
    /// x 24 = 168 hours.
    /// </summary>
    [Theory]
    [InlineData(11.9, false, false)]
    [InlineData(12, true, false)]
    [InlineData(167.9, true, false)]
    [InlineData(168, true, true)]
    public void Lucky_Coin_returns_at_midnight_and_Lucky_Bumper_after_seven_days(double hoursAfterNoon, bool hasCoin, bool hasBumper)
    {
        using var game = TestGame.InMenu().Frames(2);
        game.Time.Advance(TimeSpan.FromHours(hoursAfterNoon));

        game.Click("Rewards");

        Assert.Equal((hasCoin, hasBumper), (game.CanClick("Lucky Coin"), game.CanClick("Lucky Bumper")));
    }

    [Fact]
    public void The_pop_up_offers_each_game_in_turn_and_returns_when_skipped()
    {
        using var game = TestGame.InMenu(AllGamesDue);

        game.WaitFor("Daily Reward Available!", 61).Click("Skip");
        // Together with the next wait this places the return between 58 and 61 seconds after the
        // skip.
        Assert.False(game.Seconds(58).Sees("Available!"));
        game.WaitFor("Daily Reward Available!", 3).Click("TRY");

        game.WaitFor("You have 5 tries left today!", 61).Click("TRY").WaitFor("Lucky Coin\nYou have 4 tries left today!", 0);
        // The first "TRY" left 4 of 5 tries, and these four clicks use them up.
        Assert.False(game.Click("TRY").Click("TRY").Click("TRY").Click("TRY").CanClick("TRY"));

        game.WaitFor("Lucky Bumper Available!", 61).Click("TRY").WaitFor("Lucky Bumper\nYou have 2 tries left this week!", 0);
        // One try was used above and two go here. After another minute no game is left to offer.
        Assert.False(game.Click("TRY").Click("TRY").Seconds(61).CanClick("TRY"));
    }

    [Fact]
    public void The_offer_comes_with_the_check_of_each_minute_but_never_as_the_menu_opens()
    {
        using var game = TestGame.In(SceneList.Fuel, AllGamesDue);

        // The check at a minute comes just after the menu has opened, and waits for the menu's first moment to pass.
        game.Seconds(59.5).Load(SceneList.Menu);
        Assert.False(game.Seconds(Prompt.QuietSeconds - 0.1).Sees("Available!"));

        // The wait began 0.1 seconds short of the quiet time, so the offer has to come within 0.2
        // seconds of its end.
        game.WaitFor("Daily Reward Available!", 0.3);
    }

    [Fact]
    public void An_offer_skipped_before_an_errand_that_ends_as_the_check_falls_due_is_back_as_the_menu_settles()
    {
        using var game = TestGame.InMenu(AllGamesDue);
        var clock = game.Stage.Clock;
        var skipped = game.WaitFor("Daily Reward Available!", 61).Click("Skip").Stage.Clock.RealTime;

        // The argument of Seconds is worked out after the scene has changed, so the time spent
        // getting there is already deducted. If the skip was at 60 and Fuel opens at 62, the stay
        // is 56 seconds, and the way back starts 58 seconds after the skip.
        game.Click("Fuel").WaitForScene(SceneList.Fuel).Seconds(skipped + 58 - clock.RealTime).Click("Back").WaitForScene(SceneList.Menu);
        game.WaitFor("Daily Reward Available!", 10);

        Assert.InRange(clock.RealTime - skipped, 58.5, 60);
    }

    [Fact]
    public void An_offer_that_opens_under_the_pointer_takes_neither_its_click_nor_a_key_at_first()
    {
        using var game = TestGame.InMenu(AllGamesDue);
        var (wallet, coins) = (game.WaitFor("Daily Reward Available!", 61).Find<CoinManager>(), game.Saved.coins);
        var skip = wallet.notificationSkipButton.Owner.Rect!.ScreenArea.Center;

        // Both inputs arrive as the pop-up opens. Neither may close it or claim the reward.
        game.Click(skip).Post(new InputEvent.KeyDown(Key.Enter)).Post(new InputEvent.KeyUp(Key.Enter)).Frames(1);
        Assert.Equal((true, coins), (wallet.notificationPanel.IsActive, game.Saved.coins));

        // The same point works once the pop-up has settled, which proves that the first click was
        // refused for its timing and did not simply miss.
        game.Seconds(Prompt.SettlingSeconds).Click(skip);
        Assert.False(wallet.notificationPanel.IsActive);
    }

    [Theory]
    [InlineData("Play")]
    [InlineData("Ranks")]
    [InlineData("Store")]
    public void No_offer_opens_while_another_panel_is_open_and_the_check_put_off_comes_once_it_is_closed(string panel)
    {
        using var game = TestGame.InMenu(AllGamesDue);
        var popUp = game.WaitFor("Daily Reward Available!", 61).Click("Skip").Find<CoinManager>().notificationPanel;

        // 65 seconds are sure to include a check, which has to be put off while the panel is open.
        game.Click(panel).Seconds(65);
        Assert.False(popUp.IsActive);
        game.Press(Key.Escape);
        // The quiet time counts from the closing of the panel, just as it does from the opening of
        // the menu.
        Assert.False(game.Seconds(Prompt.QuietSeconds - 0.1).Sees("Available!"));

        game.WaitFor("Daily Reward Available!", 0.2);
    }

    [Fact]
    public void The_pop_up_keeps_to_the_menu()
    {
        using var game = TestGame.Start(AllGamesDue);
        var popUp = game.Frames(2).Find<CoinManager>().notificationPanel;
        Assert.False(popUp.IsActive);

        // Leaves the menu with the offer still open: the pop-up must close with it and stay closed
        // through the next check.
        game.Load(SceneList.Menu).WaitFor("Daily Reward Available!", 61).Load(SceneList.Fuel);

        Assert.False(popUp.IsActive);
        Assert.False(game.Seconds(61).Sees("Available!"));
    }

    [Fact]
    public void No_stale_offer_waits_behind_the_panel_of_games()
    {
        using var game = TestGame.InMenu(AllGamesDue);

        game.WaitFor("Available!", 61).Find<CoinManager>().OpenGames();
        // The next check falls while the panel of games is open, and the reward is then claimed
        // there. Closing the panel must not uncover the outdated offer.
        game.Seconds(61).Click("Daily Reward").Press(Key.Escape);

        Assert.False(game.Sees("Daily Reward Available!"));
    }

    [Fact]
    public void The_diagnostic_read_out_adds_a_hundred_spends_fifty_and_follows_the_balance()
    {
        using var game = TestGame.WithScene(
            scene => scene.Add(new CoinDisplay { coinText = scene.Canvas("Hud").Text("") }),
            new GameSetup { Save = player => player.coins = 49 });
        var display = game.Find<CoinDisplay>();

        // 49 coins cannot pay 50, so the first call changes nothing. Then 49 + 100 = 149, and 149
        // - 50 = 99.
        display.minus();
        display.add();
        display.minus();

        Assert.Equal(("Coins: 99", 99), (game.Frames(1).Find<CoinDisplay>().coinText.Text, game.Saved.coins));
    }

    /// <summary>
    /// Zero lies far in the past, so every wait is over. Each use builds a new setup, so tests
    /// share none.
    /// </summary>
    private static GameSetup AllGamesDue => new()
    {
        Save = player => player.lastDailyClaimTime = player.lastLuckyCoinResetTime = player.lastLuckyBumperTryTime = 0,
    };

    /// <summary>
    /// Fixes only NextSingle. Other kinds of draw come from the seed 1, so code that draws its luck
    /// in another way would not see the roll.
    /// </summary>
    private sealed class Loaded(float roll) : Random(1)
    {
        public override float NextSingle() => roll;
    }
}
