/*
 * Tests UI pieces that change by themselves or on a tap: the dialog box, the coin toast, the
 * sliding door and the glow. The toast is tested in the game's menu, the others in small scenes
 * built with TestGame.WithScene. Game time moves on when a test runs frames or seconds, and the
 * checks then read visible texts, rectangles, scales or screen pixels.
 */
namespace Zandrovo.Tests.Ui;

public sealed class DialogTests
{
    private readonly List<string> done = [];

    [Fact]
    public void Each_showing_has_only_its_own_buttons_and_close_callback_and_every_answer_hides_it()
    {
        DialougeBox dialog = null!;
        using var game = TestGame.WithScene(scene => dialog = scene.Dialog());
        void Ask(string name, Action? onClose = null) =>
            dialog.ShowDialougeBox(name, "Sure?", DialougeBox.YesOrNo(() => done.Add(name)), onClose);

        // The second showing replaces the first before it is closed, so neither the first's
        // buttons nor its callback may come back. In the end done holds just the Yes of fourth and
        // the close of fifth; the Close and the No before them add nothing.
        Ask("first", () => done.Add("closed first"));
        Ask("second");
        Assert.Equal(["second", "Sure?", "Yes", "No"], game.Frames(1).VisibleTexts);
        game.Click("Close");
        Ask("third");
        game.Frames(1).Click("No");
        Ask("fourth");
        game.Frames(1).Click("Yes");
        Assert.Empty(game.VisibleTexts);
        Ask("fifth", () => done.Add("closed fifth"));
        game.Frames(1).Press(Key.Escape);

        Assert.Equal(["fourth", "closed fifth"], done);
    }

    [Theory]
    [InlineData("Help", true)]
    [InlineData("Rewards", false)]
    public void A_toast_sits_under_the_title_of_a_panel_that_it_would_cover_and_goes_back_when_that_closes(string panel, bool moves)
    {
        using var game = TestGame.InMenu();
        var plate = CoinManager.Live.successPanel.Children.First(child => child.Get<Image>() is not null).Rect!;
        var home = plate.ScreenArea;

        // A day later the daily coins can be claimed, which raises the toast.
        game.Click(panel).Time.Advance(TimeSpan.FromDays(1));
        CoinManager.Live.ClaimDailyFreeCoin();
        var titles = game.Frames(1).Stage.Scenes.FindAll<TitleBar>().Where(title => title.IsInView).ToArray();

        Assert.True(game.Sees("You received 10 coins!"));
        Assert.NotEmpty(titles);
        Assert.DoesNotContain(titles, title => Overlap(title.Owner.Rect!.ScreenArea, plate.ScreenArea));
        Assert.Equal(moves, plate.ScreenArea != home);
        Assert.True(game.Press(Key.Escape).Frames(1).Sees("You received 10 coins!"));
        Assert.Equal(home, plate.ScreenArea);

        // The comparisons are strict: areas that just share an edge do not overlap.
        static bool Overlap(Bounds one, Bounds other) =>
            one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y;
    }

    [Fact]
    public void A_door_opens_waits_and_closes_once_however_often_it_is_tapped()
    {
        Door door = null!;
        using var game = TestGame.WithScene(scene => door = scene.Add(new Door
        {
            doorButton = scene.Canvas("Hud").TapArea("Door"),
            speed = 1.4f,
            leftDoor = scene.AddObject("Left"),
            rightDoor = scene.AddObject("Right"),
        }));

        // The second tap falls while the door stands open at 0.3. It must not start another round,
        // so 1.1 seconds later the door is back at full width and closed.
        game.Click("Door").Seconds(1).Click("Door");
        Assert.Equal((0.3f, 0.3f), (door.leftDoor.Scale.X, door.rightDoor.Scale.X));
        game.Seconds(1.1);
        Assert.Equal((1f, false), (door.rightDoor.Scale.X, door.isDoorOpened));
    }

    [Fact]
    public void A_glow_brightens_its_sprite_and_lets_it_fall_back()
    {
        var glow = new Glow();
        using var game = TestGame.WithScene(scene => scene.MainCamera().Prop("theme/App Icon").With(glow));
        // Sums the green of the whole screen, so the glow shows up as a bigger number wherever it
        // is drawn.
        int Brightness() => game.Screenshot().Pixels.Sum(pixel => pixel.G);
        var resting = Brightness();

        game.WaitUntil(() => glow.glow == 5, mostSeconds: 6.5);
        Assert.True(Brightness() > resting);
        game.Seconds(1);
        Assert.Equal(resting, Brightness());
    }
}
