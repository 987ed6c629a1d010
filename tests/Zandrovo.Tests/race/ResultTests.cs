/*
 * Plays whole races and checks what follows them: the result panel, the coins, XP, fuel and wash
 * count written to the record, the advice after a defeat, and where Next, Home, Continue and Exit
 * lead. Most tests reach the race through the menu or load its scene, drive to the line with a
 * chosen shift point, then press Continue before reading the result. The shift point decides the
 * outcome: perfect shifts win a prompt start, while 0.75 of the rev range loses it.
 */
using Scripts.Manager;
using Scripts.Menu;
using Scripts.Race;

namespace Zandrovo.Tests.Race;

public sealed class ResultTests
{
    [Theory]
    [InlineData(RaceDriver.Perfectly, "Victory!|1st|+25|+5|FRONT RUNNER", 25, 5)]
    [InlineData(0.75f, "Defeat|2nd|0|0|ASPIRANT", 0, 0)]
    public void A_result_pays_and_burns_fuel_on_the_live_record_and_next_is_the_same_race_again(
        float shiftAt, string shown, int coins, int xp)
    {
        using var game = TestGame.InMenu(new GameSetup { Save = player => player.xpIndex = 15 })
            .Launch("Drag Race").Seconds(1).DriveRace(shiftAt);
        // Coins added between the finish and the result must survive the payout: 1000 + 100 + 25
        // makes 1125 after a win. A payout worked out from a balance read before the race would
        // lose the 100.
        CoinManager.Instance!.AddCoins(100);

        game.Click("Continue").Seconds(0.5);

        // The expected texts must be a subset of those on screen, so other texts do not matter.
        // The added 91 is the fuel left from a full tank of 100 after one race.
        Assert.Subset(game.VisibleTexts.ToHashSet(), shown.Split('|').Append("91").ToHashSet());
        // The xp column doubles as the win flag: 5 / 5 is one race won and 0 / 5 is none, in the
        // assertion below too.
        Assert.Equal(
            (1100 + coins, 15 + xp, xp / 5, 91), (game.Saved.coins, game.Saved.xpIndex, game.Saved.numberOfRacesWon, game.SavedCar.petrol));
        Assert.Equal((1, xp / 5), (game.Stage.Preferences.GetInt("GamesPlayed"), game.Stage.Preferences.GetInt("NewRank")));
        game.Click("Next").Seconds(1).DriveRace().WaitFor("YOU WIN!");
        // The count goes up for a race lost as well as won, so it is 2 in both rows.
        Assert.Equal(2, game.Saved.totalNumberOfRacesPlayed);
    }

    /// <summary>
    /// Too high a gear to be reached, so a drive told to stop there goes on shifting until the race
    /// ends.
    /// </summary>
    private const int EveryGear = 99;
    private const float Perfectly = RaceDriver.Perfectly;
    private const string LongWait = "Your rival got away while you waited. Press START sooner.";
    private const string PoorShifting = "Tap Up just as the revs reach the green band.";
    private const string GasLetGo = "Hold the gas down all the way: Right, or the GAS button.";

    /// <summary>
    /// Each row drives the same car but spoils different things, and expects just the reasons that
    /// apply. Perfect shifts after 15 s blame the wait alone; perfect shifts up to second gear with
    /// the gas then let go blame only the gas; staying in second with the gas held counts as poor
    /// shifting.
    /// </summary>
    [Theory]
    [InlineData(15, Perfectly, Perfectly, EveryGear, false, LongWait)]
    [InlineData(15, 0.75f, Perfectly, EveryGear, false, LongWait + "|" + PoorShifting)]
    [InlineData(15, Perfectly, Perfectly, 2, false, LongWait + "|" + PoorShifting)]
    [InlineData(0, Perfectly, Perfectly, 2, true, GasLetGo)]
    [InlineData(0, 0.98f, 0.98f, EveryGear, false, PoorShifting)]
    [InlineData(0, 0.75f, 0.75f, EveryGear, false, PoorShifting)]
    [InlineData(0, 0.75f, 0.75f, 2, true, PoorShifting + "|" + GasLetGo)]
    public void A_lost_race_names_a_wait_that_alone_lost_it_the_poor_shifts_and_the_gas_let_go(
        double waitSeconds, float firstShiftAt, float shiftAt, int lastGear, bool letsGo, string advice)
    {
        // The wait comes before START, while the rival is already winding up.
        using var game = TestGame.In(SceneList.Race).Seconds(waitSeconds);
        var car = game.PlayerCar;

        // Up to the last gear; then the gas let go, or held against the limiter.
        game.StartRace().DriveUntil(() => car.Gear == 1, firstShiftAt).DriveUntil(() => car.Gear == lastGear, shiftAt);
        // Must come after the drive to the last gear and before the one to the line, so that the
        // car has been shifted as the row says before it loses its gas.
        if (letsGo)
            game.Release(Key.RightArrow);
        // A shift point of 2 is twice the rev range, which the revs cannot reach, so no further
        // upshift is made.
        game.DriveUntil(() => false, shiftAt: 2).Release(Key.RightArrow);

        // The reasons share one text, a line each, and the whole text has to match: a reason too
        // many, or in another order, fails like a missing one.
        Assert.Contains(advice.Replace('|', '\n'), game.WaitFor("YOU LOSE", 1).VisibleTexts);
    }

    [Fact]
    public void Gas_first_pressed_at_green_is_not_gas_let_go()
    {
        using var game = TestGame.In(SceneList.Race);
        var race = game.Find<RaceManager>();

        // Enter starts the race without touching the gas, which is first held once the cars may
        // move.
        game.Press(Key.Enter).WaitUntil(() => race.AreCarsMoving, what: "green").Hold(Key.RightArrow);
        // Shifting at 0.75 makes sure the race is lost, as the advice is only read from a defeat.
        game.DriveUntil(() => false, shiftAt: 0.75f).Release(Key.RightArrow);

        var advice = game.WaitFor("YOU LOSE", 1).VisibleTexts;
        Assert.Contains(PoorShifting, advice);
        // Looks inside each text, because the gas reason could also stand as one line of a longer
        // advice.
        Assert.DoesNotContain(advice, text => text.Contains(GasLetGo));
    }

    [Fact]
    public void The_result_times_the_race_from_green_to_the_line_and_not_the_wait_around_it()
    {
        using var game = TestGame.In(SceneList.Race);
        var green = 0f;
        // Keeps the clock time of the change to RaceState; other state changes leave it as it was.
        game.Find<RaceManager>().OnRaceStateChanged += state => green = state == RaceState.RaceState ? game.Stage.Clock.Time : green;

        game.StartRace().DriveUntil(() => false).Release(Key.RightArrow);
        var race = TimeSpan.FromSeconds(game.Stage.Clock.Time - green);
        // The 30 s spent before Continue would show in the result if its timer ran on past the
        // line.
        game.Seconds(30).Click("Continue").Seconds(0.5);

        // Under a minute the minutes read 0, which the text below relies on: a race of 14.6 s
        // shows as "0.14 Min".
        Assert.InRange(race.TotalSeconds, 5, 59);
        Assert.Contains($"0.{race.Seconds} Min", game.VisibleTexts);
    }

    /// <summary>
    /// The wash depends on the model and the races since the last one: model 10 is due after its
    /// first race, model 3 after its seventh but not its fourth. The last row is due after one race
    /// because it starts with only 3 fuel.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 100, true)]
    [InlineData(3, 6, 100, true)]
    [InlineData(3, 3, 100, false)]
    [InlineData(0, 0, 3, true)]
    public void A_due_wash_switches_next_off_and_home_leads_to_it(int model, int gamesPlayed, int fuel, bool isDue)
    {
        using var game = TestGame.In(SceneList.Race, new GameSetup
        {
            Save = player => player.Drive(model).petrol = fuel,
            Preferences = known => known.SetInt("GamesPlayed", gamesPlayed),
        });

        game.DriveRace().Click("Continue").Seconds(0.5);
        // A due wash sets the count back to 0; otherwise the race just driven adds one, so 3
        // becomes 4.
        Assert.Equal((!isDue, isDue ? 0 : gamesPlayed + 1), (game.CanClick("Next"), game.Stage.Preferences.GetInt("GamesPlayed")));

        game.Click("Home").WaitForScene(SceneList.Menu);
        Assert.Equal(isDue, CheckForSceneTransition.Instance!.Carwash.IsActive);
    }

    [Fact]
    public void A_nearly_empty_tank_pulses_its_card_on_the_result()
    {
        // A race burns 9, so 12 leaves the 3 expected below.
        using var game = TestGame.In(SceneList.Race, new GameSetup { Save = player => player.Drive(0).petrol = 12 });

        game.DriveRace().Click("Continue").Seconds(0.5);
        var card = game.Find<FuelDisplay>().fuelPanel!;
        var alphas = new List<float>();
        // One look could not tell a pulse from a steady card, so four are taken 0.8 s apart and
        // their alphas must differ by more than 0.2.
        for (var look = 0; look < 4; look++)
        {
            game.Seconds(0.8);
            alphas.Add(card.Color.A);
        }

        Assert.Equal((3, Color.Red), (game.SavedCar.petrol, game.Find<FuelDisplay>().fuelText!.Color));
        Assert.True(alphas.Max() - alphas.Min() > 0.2f, string.Join(", ", alphas));
    }

    /// <summary>
    /// A bet won pays 25 and burns 9 fuel, while a bet lost costs neither coins nor fuel. A timed
    /// run leaves both alone, won or lost.
    /// </summary>
    [Theory]
    [InlineData("Betting Race", "Let's race", RaceDriver.Perfectly, 1025, 91)]
    [InlineData("Betting Race", "Let's race", 0.75f, 1000, 100)]
    [InlineData("Timed Run", "30 s", RaceDriver.Perfectly, 1000, 100)]
    [InlineData("Timed Run", "30 s", 2f, 1000, 100)]
    public void Betting_and_timed_races_end_in_the_menu_and_a_quick_answer_does_not_freeze_them(
        string mode, string answer, float shiftAt, int coins, int fuel)
    {
        // The answer is clicked as soon as the race scene is there, without letting the panel
        // settle first.
        using var game = TestGame.InMenu().Launch(mode).Click(answer).Seconds(1).DriveRace(shiftAt);
        Assert.Equal(shiftAt == RaceDriver.Perfectly, game.Sees("YOU WIN!"));

        game.Click("Continue").WaitForScene(SceneList.Menu);

        Assert.Equal((coins, fuel), (game.Saved.coins, game.SavedCar.petrol));
    }

    [Theory]
    [InlineData("Timed Run")]
    [InlineData("Betting Race")]
    public void Under_a_panel_time_stands_still_nothing_starts_and_leaving_lets_time_run_again(string mode)
    {
        using var game = TestGame.InMenu().Launch(mode);
        // Enter is the key for START, so pressing it under the panel must not start the engine
        // either.
        if (mode == "Timed Run")
            game.Press(Key.Enter);
        game.Seconds(2);
        Assert.Equal((0, 0, false), (game.Stage.Clock.Scale, game.PlayerCar.rpm, game.CanClick("START")));

        // Not the menu, which sets the time scale itself.
        Assert.Equal(1, game.Load(SceneList.Quiz).Stage.Clock.Scale);
    }

    [Fact]
    public void After_a_panel_the_start_button_still_blinks_its_key()
    {
        using var game = TestGame.InMenu().Launch("Timed Run").Seconds(1).Click("30 s");

        // Seeing the text appear and then vanish, each within a second, shows that the blink runs
        // again once the panel has gone.
        game.WaitFor("Press Enter", mostSeconds: 1).WaitUntil(() => !game.Sees("Press Enter"), mostSeconds: 1);
    }

    [Fact]
    public void A_free_run_counts_in_by_itself_has_no_opponent_and_no_end()
    {
        // START is not pressed here: after 4.1 s the cars may move, though the player's engine is
        // still off.
        using var game = TestGame.InMenu().Launch("Free Run").Seconds(4.1);
        Assert.Equal((true, false), (game.PlayerCar.raceManager.AreCarsMoving, game.PlayerCar.isEngieneStarted));
        Assert.False(game.Sees("rival"));

        game.StartRace().DriveUntil(() => game.PlayerCar.GetCarTravelDistance() > 2500);

        Assert.Equal((true, false), (game.PlayerCar.IsOn, game.Find<EnemyCarController>().IsOn));
        // Leaving a free run pays nothing, so the 1000 coins are unchanged.
        Assert.Equal(1000, game.Click("Exit").WaitForScene(SceneList.Menu).Saved.coins);
    }

    [Theory]
    [InlineData("Multiplayer", "Find a Rival")]
    [InlineData("Single Player", "Story", "The King of the Docks", "Challenge Boggey")]
    public void The_rival_races_run_on_their_own_track_and_end_with_a_result(params string[] way)
    {
        using var game = TestGame.InMenu().Click("Play");
        Array.ForEach(way, step => game.Click(step));

        game.WaitForScene(SceneList.RivalRace).DriveRace().Click("Continue").Seconds(0.5).WaitFor("Victory!").Click("Next");

        // Next loads the same track again, and the 25 coins of the one win are already saved by
        // then.
        Assert.Equal((SceneList.RivalRace, 1025), (game.SceneIndex, game.Saved.coins));
    }
}
