/*
 * Plays small scenes made on the spot and checks how the interface answers pointer, keys and
 * passing time. Each test builds its controls in the callback of TestGame.WithScene, drives the
 * game through chained input calls, then reads what was recorded or is in view. Several tests
 * collect clicks in one shared list whose order is asserted too; xUnit makes a new instance per
 * test, so it starts empty.
 */
namespace Zandrovo.Tests.Runtime;

public sealed class UiTests
{
    private readonly List<string> clicks = [];

    [Fact]
    public void What_is_on_top_takes_the_click_and_the_escape_key()
    {
        Modal modal = null!;
        using var game = TestGame.WithScene(scene =>
        {
            scene.Canvas("Hud").BackButton(() => clicks.Add("back"));
            modal = new Modal(scene, "Panel", 400, 300).ClosesItself();
        });

        modal.Open();
        // A click by position goes to whatever lies there, while a click by name throws when its
        // button is covered; neither may reach Back while the panel is open.
        game.Frames(1).Click(new Vector2(60, 690));
        Assert.Throws<PlayException>(() => game.Click("Back"));
        game.Press(Key.Escape);
        Assert.Equal((false, 0), (modal.Root.IsActive, clicks.Count));

        game.Press(Key.Escape).Click("Back");
        Assert.Equal(["back", "back"], clicks);
    }

    [Fact]
    public void Only_listeners_added_at_run_time_can_be_removed_and_a_disabled_button_is_deaf()
    {
        Button button = null!;
        using var game = TestGame.WithScene(scene => button = scene.Canvas("Hud").Button("Go").Does(() => clicks.Add("bound")));
        button.OnClick.AddListener(() => clicks.Add("added"));

        game.Click("Go");
        // A listener bound with Does survives this call and only the one from AddListener goes, so
        // the second click records just "bound".
        button.OnClick.RemoveAllListeners();
        game.Click("Go");
        button.Interactable = false;
        game.Click(new Vector2(640, 360));

        Assert.Equal(["bound", "added", "bound"], clicks);
    }

    [Fact]
    public void A_click_in_the_letterbox_does_not_reach_what_lies_beyond_the_picture()
    {
        // The button starts at 1260 and is 100 wide, so it runs past the picture's right edge: the
        // click at 1300 is dropped and the one at 1270 counts.
        using var game = TestGame.WithScene(scene => scene.Canvas("Hud").Button("Go").At(1260, 0, 100, 48).Does(() => clicks.Add("go")));

        game.Click(new Vector2(1300, 700)).Click(new Vector2(1270, 700));

        Assert.Single(clicks);
    }

    [Fact]
    public void A_list_scrolls_by_wheel_and_by_drag_and_a_drag_is_no_click()
    {
        using var game = TestGame.WithScene(scene =>
        {
            var list = scene.Canvas("Hud").Group().Sized(300, 200).ScrollList(new StackLayout { IsColumn = true, Spacing = 2 });
            foreach (var entry in Enumerable.Range(0, 20).Select(number => $"Entry {number}"))
                list.Button(entry).Does(() => clicks.Add(entry));
        });
        Assert.False(game.CanClick("Entry 5"));

        game.Drag(new Vector2(640, 280), new Vector2(640, 430));
        Assert.Equal((true, false), (game.CanClick("Entry 5"), game.CanClick("Entry 0")));

        game.Click("Entry 19");
        // Entry 19 stands alone, so the drag across the buttons pressed none of them.
        Assert.Equal(["Entry 19"], clicks);
    }

    [Fact]
    public void A_text_field_edits_at_its_caret_by_whole_characters_and_submits_on_enter()
    {
        using var game = TestGame.WithScene(scene => scene.Canvas("Hud").TextField("Name").OnSubmit.Bind(clicks.Add));

        // Text typed before the field has focus is dropped, and the newline neither stays nor
        // submits. The caret steps back over x, Backspace takes the whole car symbol though it is
        // two UTF-16 units, and é goes in, giving "Maéx".
        game.Type("unheard").Click("Name").Type("Ma\U0001F697x\n").Press(Key.LeftArrow).Press(Key.Backspace).Type("é");
        // Home and Delete remove the M, so Enter submits "aéx". After Escape the field no longer
        // listens, so the last Enter submits nothing.
        game.Press(Key.Home).Press(Key.Delete).Press(Key.Enter).Press(Key.Escape).Type("unheard").Press(Key.Enter);

        Assert.Equal(["aéx"], clicks);
    }

    [Theory]
    [InlineData("a short text that wraps", false)]
    [InlineData("one\ntwo\nthree\nfour", true)]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW", true)]
    [InlineData("日本語 {0} <b>", false)]
    public void A_label_never_draws_outside_its_box(string text, bool isCut)
    {
        // The clear edge leaves only the white fill to look for. The screenshot is half the
        // layout's scale, so the box 100, 100, 160, 72 becomes 50, 50, 80, 36 in pixels.
        using var game = TestGame.WithScene(scene => scene.Canvas("Hud").Text(text).At(100, 100, 160, 72).EdgeColor = Color.Clear);

        var screen = game.Screenshot();
        var inked = screen.Pixels.Index().Where(pixel => pixel.Item == Theme.White.ToPixel()).Select(pixel => pixel.Index).ToArray();

        Assert.Equal(isCut, game.VisibleLabels.Single().IsCut);
        // Needed because Assert.All passes on an empty list, as it would if no text were drawn.
        Assert.NotEmpty(inked);
        Assert.All(inked, index => Assert.True(new PixelRect(50, 50, 80, 36).Contains(index % screen.Width, index / screen.Width)));
    }

    [Fact]
    public void A_prompt_that_the_player_did_not_ask_for_waits_until_they_have_had_the_screen_a_second_without_a_click()
    {
        Modal reward = null!, wash = null!;
        var clicks = 0;
        using var game = TestGame.WithScene(scene =>
        {
            scene.Canvas("Screen").Button("Under", "Check").Dock(Anchor.Center, 200, 200).Does(() => clicks++);
            reward = new Modal(scene, "Reward", 400, 300, PromptRank.Reward);
            wash = new Modal(scene, "Wash", 400, 300, PromptRank.Wash);
        });

        reward.Open();
        // The click restarts the wait. Without that, 2 × QuietSeconds − 0.3 would have passed
        // since Open and the prompt could already be in view.
        game.Seconds(Prompt.QuietSeconds - 0.2).ClickAtOnce("Under").Seconds(Prompt.QuietSeconds - 0.1);
        Assert.Equal((1, false), (clicks, game.Sees("Reward")));

        game.Seconds(0.2).Seconds(Prompt.SettlingSeconds).ClickAtOnce("Under");
        Assert.Equal((1, true), (clicks, game.Sees("Reward")));

        // A more pressing one that comes meanwhile waits too, and what is in view stays until it comes.
        wash.Open();
        Assert.Equal((true, false), (game.Frames(1).Sees("Reward"), game.Sees("Wash")));
        Assert.Equal((false, true), (game.Seconds(Prompt.QuietSeconds).Sees("Reward"), game.Sees("Wash")));
    }

    [Fact]
    public void Prompts_take_turns_by_rank_and_wait_for_a_panel_that_the_player_opened()
    {
        Modal reward = null!, wash = null!, store = null!;
        // The quiet time is spent before any prompt opens, so one frame is enough after each step.
        // Wash outranks Reward, and Store, opened without a rank, goes before both.
        using var game = TestGame.WithScene(scene =>
        {
            reward = new Modal(scene, "Reward", 400, 300, PromptRank.Reward);
            wash = new Modal(scene, "Wash", 400, 300, PromptRank.Wash);
            store = new Modal(scene, "Store", 400, 300);
        }).Seconds(Prompt.QuietSeconds);
        (Action Step, string InView)[] script =
            [(reward.Open, "Reward"), (wash.Open, "Wash"), (store.Open, "Store"), (store.Close, "Wash"), (wash.Close, "Reward")];

        foreach (var (step, inView) in script)
        {
            step();
            Assert.Equal([inView], game.Frames(1).VisibleTexts);
        }
    }
}
