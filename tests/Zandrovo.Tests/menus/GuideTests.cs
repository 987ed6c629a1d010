/*
 * Leads a player through the welcome, the guided walk over the menu's buttons and the topics of
 * Help: the slideshow, the story, the tour and the credits. GuideShots supplies the starting
 * points, a newcomer in the menu or an open Help, and GuideBook.Current supplies the pages, so the
 * expected texts follow the book. Most checks ask what a player can reach or read at that moment.
 * Where the look itself matters, they compare screen areas or pixels.
 */
namespace Zandrovo.Tests.Menus;

public sealed class GuideTests
{
    [Fact]
    public void A_newcomer_meets_one_prompt_at_a_time_and_is_led_to_the_dealership_once()
    {
        using var game = GuideShots.Newcomer();
        Assert.Equal(["Skip", "Next"], Reachable(game));
        Assert.False(game.Sees("free money"));

        game.Click("Next").Click("Next").Click("Next").WaitFor("Congratulations! You've completed the tutorial.", 0).Click("Continue");
        // During the walk only the button of the current step and "Skip" can be reached. Closing
        // the panel that a step opened brings on the next one: Rewards, Help, Dealership.
        Assert.Equal(["Rewards", "Skip"], Reachable(game));
        Assert.False(game.Click("Rewards").Sees("are all in Help"));
        Assert.Equal(["Help", "Skip"], Reachable(game.Press(Key.Escape).Frames(1)));
        Assert.Equal(["Dealership", "Skip"], Reachable(game.Click("Help").Click("Close")));
        Assert.Equal(SceneList.Dealership, game.Click("Dealership").SceneIndex);

        game.Restart().Load(SceneList.Menu);
        Assert.False(game.CanClick("Skip"));
    }

    /// <summary>
    /// The two keys are read differently. A 2 in TutorialFinished leaves the walk to be done, while
    /// a 2 in TutorialComplete counts as done, and only 0 brings the welcome back.
    /// </summary>
    [Theory]
    [InlineData("TutorialFinished", 2, true)]
    [InlineData("TutorialComplete", 2, false)]
    [InlineData("TutorialComplete", 0, true)]
    public void Only_1_finishes_the_walk_but_anything_other_than_0_completes_the_welcome(string key, int value, bool isShown)
    {
        using var game = TestGame.InMenu(new GameSetup { Preferences = stored => stored.SetInt(key, value) });

        Assert.Equal(isShown, game.CanClick("Skip"));
    }

    /// <summary>
    /// An empty tank disables "Play" by itself. The walk disables it too, so ending the walk must
    /// restore the former state and not simply enable every button.
    /// </summary>
    [Theory]
    [InlineData(100, true)]
    [InlineData(0, false)]
    public void The_walk_ends_with_the_menu_as_it_found_it(int fuel, bool canPlay)
    {
        using var game = TestGame.InMenu(new GameSetup
        {
            Save = player => player.SelectedCar!.petrol = fuel,
            Preferences = stored => stored.SetInt("TutorialFinished", 0),
        });
        var (play, help, walk) = (ButtonCalled(game, "Play"), ButtonCalled(game, "Help"), game.Find<TutorialManager>());
        game.Click("Rewards").Press(Key.Escape).Seconds(0.1);
        // Closing Rewards has moved the walk on to Help, while "Play" is dimmed and dead.
        Assert.Equal((false, 0.2f, help), (play.Interactable, play.Image.Color.A, walk.Highlighted));

        game.Click("Skip").Seconds(0.2);
        Assert.Equal((canPlay, 1f, null), (play.Interactable, play.Image.Color.A, walk.Highlighted));
        // A fresh menu without the walk has to come to the same answer about "Play".
        Assert.Equal(canPlay, ButtonCalled(game.Load(SceneList.Menu), "Play").Interactable);
    }

    [Fact]
    public void A_skipped_walk_is_not_woken_by_the_button_it_was_waiting_for()
    {
        using var game = TestGame.InMenu(new GameSetup { Preferences = stored => stored.SetInt("TutorialFinished", 0) });

        // Escape skips the walk while it waits for Rewards. Opening and closing that panel would
        // have been its next step, and must no longer dim "Play".
        game.Press(Key.Escape).Click("Rewards").Press(Key.Escape);

        Assert.True(game.CanClick("Play"));
    }

    [Fact]
    public void The_slideshow_holds_while_paused_retypes_an_unfinished_page_and_ends_in_success()
    {
        using var game = GuideShots.Help().Click("Driving").WaitFor("Press Enter").Click("Pause");
        // The text is copied at the pause, so ten seconds of typing or turning pages would show as
        // a difference.
        var (caption, held) = (game.Find<HelpGuide>().panelText, game.Find<HelpGuide>().panelText.Text);
        Assert.Equal(held, game.Seconds(10).Find<HelpGuide>().panelText.Text);

        game.Click("Resume");
        // Starts with the first page, the one that was interrupted, which therefore has to be
        // typed to its end after all. Only then do its picture and its fit count.
        foreach (var page in GuideBook.Current.driving)
        {
            game.WaitUntil(() => caption.Text == page.text, 30);
            Assert.Equal((page.image, false), (game.Find<HelpGuide>().panelImage.Sprite, caption.IsCut));
        }
        game.WaitFor("Success! You have completed the guide.", 10);
    }

    [Fact]
    public void The_story_waits_for_its_typing_and_leads_back_to_the_topics()
    {
        using var game = GuideShots.Help().Click("Story");

        // The first page is already on show, so each click on "Continue" has to bring the page
        // after it.
        foreach (var page in GuideBook.Current.story[1..])
        {
            // "Continue" comes only when the page is fully typed, and goes again as soon as the
            // next one begins.
            game.WaitUntil(() => game.CanClick("Continue"), 30, "Continue");
            Assert.False(game.Click("Continue").CanClick("Continue"));
            Assert.DoesNotContain(game.WaitFor(page.text).Frames(2).VisibleLabels, label => label.IsCut);
        }

        game.Click("The end").Click("Story").WaitFor(GuideBook.Current.story[0].text);
    }

    [Fact]
    public void The_tour_opens_its_panels_in_turn_once_the_car_has_arrived()
    {
        using var game = GuideShots.Help().Click("Tour");
        var (tour, stops) = (game.Find<IntroductionExtent>(), GuideBook.Current.tour);
        Assert.False(game.Seconds(0.5).CanClick("Next"));
        game.Seconds(0.6);
        // 1.1 seconds in, the car stands at its place, and the turned wheel shows that it rolled
        // there.
        Assert.Equal((0, true), (tour.carContainer.Position.X, tour.frontTireImage.Owner.Angle < 0));

        foreach (var stop in stops)
        {
            // Exactly one stop may be readable at a time, and it must be the one whose turn it is.
            Assert.Equal([stop], stops.Where(other => game.Sees(other.text)));
            Assert.DoesNotContain(game.VisibleLabels, label => label.IsCut);
            game.Press(Key.Enter).Frames(1);
        }

        Assert.True(game.CanClick("Tour") && !tour.panels.Exists(panel => panel.IsActive));
    }

    [Fact]
    public void The_hub_asks_for_a_topic_whenever_it_shows_and_names_the_one_pointed_at()
    {
        using var game = GuideShots.Help();

        // The pointer only moves here, as a click would open the topic instead of naming it.
        game.Post(new InputEvent.PointerMoved(ButtonCalled(game, "Credits").Owner.Rect!.ScreenArea.Center)).Frames(2);
        Assert.True(game.Sees("Pick a topic") && game.Sees("How it was made"));

        game.Click("Credits").Seconds(1).Click("Back");
        Assert.True(game.Sees("Pick a topic") && !game.Sees("How it was made"));
    }

    [Fact]
    public void Esc_leaves_a_topic_and_then_help_which_always_reopens_at_the_topics()
    {
        using var game = GuideShots.Help();

        Assert.True(game.Click("Credits").Press(Key.Escape).CanClick("Credits"));
        Assert.True(game.Press(Key.Escape).CanClick("Play"));
        // Closing Help from within a topic must not make it reopen there.
        Assert.True(game.Click("Help").Click("Driving").Click("Close").Click("Help").CanClick("Credits"));
    }

    [Fact]
    public void A_pulse_keeps_the_buttons_letters_whole_and_its_frame_in_the_window_and_on_the_current_step()
    {
        // Skips the welcome and completes the Rewards step, so that the pulse is now on Help.
        using var game = GuideShots.Newcomer().Click("Skip").Click("Rewards").Press(Key.Escape);
        var (help, frame) = (ButtonCalled(game, "Help"), game.Find<Spotlight>().Owner.Rect!);
        var (looks, frames) = (new HashSet<string>(), new HashSet<Bounds>());
        for (var look = 0; look < 12; look++)
        {
            // Twelve looks, five frames apart, are gathered in sets: the letters must leave a
            // single picture, the frame at least four sizes. Time moves on only in this call, so
            // both are read at the same moment.
            looks.Add(PixelsOf(game.Frames(5), help.Caption));
            frames.Add(frame.ScreenArea);
        }

        Assert.Single(looks);
        Assert.True(frames.Count >= 4, $"{frames.Count} sizes of frame");
        // Vector2.Max and Min work on each axis separately, so the equalities hold only if the
        // frame lies inside the screen on all four sides.
        Assert.All(frames, area => Assert.True(
            area.Min == Vector2.Max(area.Min, Screen.Area.Min) && area.Max == Vector2.Min(area.Max, Screen.Area.Max) && area.Min.X % 2 == 0,
            $"{area}"));

        game.Click("Help").Click("Close").Frames(1);
        Assert.True(frame.ScreenArea.Contains(ButtonCalled(game, "Dealership").Owner.Rect!.ScreenArea.Center));
        Assert.False(frame.ScreenArea.Contains(help.Owner.Rect!.ScreenArea.Center));
    }

    /// <summary>What the screen shows of a control, as a text to compare.</summary>
    private static string PixelsOf(TestGame game, Component shown)
    {
        var (screen, area) = (game.Screenshot(), shown.Owner.Rect!.ScreenArea);
        // Heights in the scene count up from the bottom and rows of the picture down from the top,
        // so the upper edge is subtracted from the screen's height before units become pixels.
        var (left, top) = ((int)area.Min.X / Screen.UnitsPerPixel, (Screen.UnitsHigh - (int)area.Max.Y) / Screen.UnitsPerPixel);
        var rows = Enumerable.Range(top, (int)area.Size.Y / Screen.UnitsPerPixel)
            .Select(y => string.Concat(Enumerable.Range(left, (int)area.Size.X / Screen.UnitsPerPixel).Select(x => screen[x, y].ToString())));
        return string.Join('\n', rows);
    }

    private static string[] Reachable(TestGame game) => [.. game.ReachableControls.Select(control => control.Owner.Name)];

    /// <summary>
    /// Goes by the name of the button's owner, not by its caption, and throws if there is none.
    /// </summary>
    private static Button ButtonCalled(TestGame game, string name) =>
        game.Stage.Scenes.FindAll<Button>().First(button => button.Owner.Name == name);
}
