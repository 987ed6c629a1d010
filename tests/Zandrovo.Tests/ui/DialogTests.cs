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
        int Brightness() => game.Screenshot().Pixels.Sum(pixel => pixel.G);
        var resting = Brightness();

        game.WaitUntil(() => glow.glow == 5, mostSeconds: 6.5);
        Assert.True(Brightness() > resting);
        game.Seconds(1);
        Assert.Equal(resting, Brightness());
    }
}
