namespace Zandrovo.Tests.Runtime;

public sealed class InputTests
{
    private readonly InputAction gas = new("Gas", "<Keyboard>/rightArrow");
    private readonly List<float> amounts = [];

    [Fact]
    public void Taps_shorter_than_a_frame_each_get_a_frame_of_their_own()
    {
        using var game = Start();

        game.Hold(Key.RightArrow).Release(Key.RightArrow).Hold(Key.RightArrow).Release(Key.RightArrow).Frames(3);

        Assert.Equal([1, 1, 0], amounts);
    }

    [Fact]
    public void A_finger_on_an_on_screen_key_holds_it_until_the_focus_is_lost()
    {
        using var game = Start();

        game.Post(new InputEvent.PointerDown(new Vector2(640, 360), Pointer: 7)).Frames(1);
        game.Press(Key.RightArrow).Frames(1);
        game.Hold(Key.RightArrow).Post(new InputEvent.FocusLost()).Frames(1);

        Assert.Equal([1, 1, 1, 0], amounts);
    }

    [Theory]
    [InlineData(1280, 720, 0, 0, 1280)]
    [InlineData(1920, 1200, 0, 60, 1920)]
    [InlineData(1000, 900, 180, 270, 640)]
    [InlineData(320, 600, 0, 210, 320)]
    public void The_picture_and_the_pointer_agree_at_every_window_size(int width, int height, int left, int top, int shownWidth)
    {
        var letterbox = Letterbox.Fit(width, height);

        Assert.Equal(new PixelRect(left, top, shownWidth, shownWidth * 9 / 16), letterbox.Area);
        Assert.Equal(new Vector2(320, 720), letterbox.ToScreenPosition(new Vector2(left + shownWidth / 4, top)));
    }

    private TestGame Start() => TestGame.WithScene(scene =>
    {
        new InputMap("Car", gas).Enable();
        scene.Canvas("Hud").Button("Gas").With(new OnScreenKey { Key = Key.RightArrow });
        scene.Add(new Probe("", []) { EveryFrame = () => amounts.Add(gas.Amount) });
    });
}
