/*
 * Checks the way from keys, fingers and window pixels to what the game sees. The first tests post
 * input to a scene with one action and compare the amounts that a probe notes, one a frame. The
 * others check how Letterbox places the picture in a window and turns window pixels into screen
 * positions, first by numbers and then against a real button in the menu.
 */
namespace Zandrovo.Tests.Runtime;

public sealed class InputTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the list starts empty.
    /// </summary>
    private readonly InputAction gas = new("Gas", "<Keyboard>/rightArrow");
    private readonly List<float> amounts = [];

    [Fact]
    public void Taps_shorter_than_a_frame_each_get_a_frame_of_their_own()
    {
        using var game = Start();

        game.Hold(Key.RightArrow).Release(Key.RightArrow).Hold(Key.RightArrow).Release(Key.RightArrow).Frames(3);

        // Taps merged into one frame would give 1, 0, 0. The list also fixes the number of frames
        // run.
        Assert.Equal([1, 1, 0], amounts);
    }

    [Fact]
    public void A_finger_on_an_on_screen_key_holds_it_until_the_focus_is_lost()
    {
        using var game = Start();

        game.Post(new InputEvent.PointerDown(new Vector2(640, 360), Pointer: 7)).Frames(1);
        game.Press(Key.RightArrow).Frames(1);
        // Neither the finger nor this key is let go, so the final 0 can come only from the lost
        // focus.
        game.Hold(Key.RightArrow).Post(new InputEvent.FocusLost()).Frames(1);

        Assert.Equal([1, 1, 1, 0], amounts);
    }

    // As large as the window holds at the picture's shape, centred; the side that limits it is filled exactly.
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720, "whole", 2)]
    [InlineData(1290, 720, 5, 0, 1280, 720, "whole", 2)]
    [InlineData(1920, 1200, 0, 60, 1920, 1080, "whole", 3)]
    [InlineData(2560, 1440, 0, 0, 2560, 1440, "whole", 4)]
    [InlineData(640, 360, 0, 0, 640, 360, "whole", 1)]
    [InlineData(1278, 695, 21, 0, 1235, 695, "between", 2)]
    [InlineData(1366, 705, 56, 0, 1253, 705, "between", 2)]
    [InlineData(1000, 700, 0, 69, 1000, 562, "between", 2)]
    [InlineData(1000, 900, 0, 169, 1000, 562, "between", 2)]
    [InlineData(1200, 600, 67, 0, 1066, 600, "between", 2)]
    [InlineData(1281, 721, 0, 0, 1281, 720, "between", 3)]
    [InlineData(700, 3000, 0, 1303, 700, 393, "between", 2)]
    [InlineData(5000, 400, 2144, 0, 711, 400, "between", 2)]
    [InlineData(600, 300, 33, 0, 533, 300, "shrunk", 1)]
    [InlineData(320, 600, 0, 210, 320, 180, "shrunk", 1)]
    [InlineData(0, 0, 0, 0, 1, 1, "shrunk", 1)]
    public void The_picture_fills_what_the_window_holds_and_the_pointer_agrees_with_it(
        int width, int height, int left, int top, int shownWidth, int shownHeight, string sampling, int enlargedTo)
    {
        var letterbox = Letterbox.Fit(width, height);

        // At 1278 x 695 the height limits: 695 * 16 / 9 is 1235 after rounding down, and half of
        // the 43 pixels left over gives 21. A window of no size still gets an area of 1 x 1.
        Assert.Equal(new PixelRect(left, top, shownWidth, shownHeight), letterbox.Area);
        Assert.Equal(sampling, letterbox switch
        {
            { IsShrunk: true } => "shrunk",
            { IsWholeScale: true } => "whole",
            _ => "between",
        });
        // The scale over 640 x 360, rounded up: 1281 / 640 is just above 2 and gives 3, while 1280
        // gives exactly 2.
        Assert.Equal(enlargedTo, letterbox.WholeScaleAbove);
        // Screen positions run to 1280 x 720 with y upwards, so the top edge is 720 and a quarter
        // of the width is 320.
        Assert.Equal(new Vector2(320, 720), letterbox.ToScreenPosition(new Vector2(left + shownWidth / 4f, top)));
        Assert.Equal(new Vector2(1280, 0), letterbox.ToScreenPosition(new Vector2(left + shownWidth, top + shownHeight)));
        var inside = new Vector2(1000, 123);
        Assert.True(Vector2.Distance(inside, letterbox.ToScreenPosition(letterbox.ToWindowPixel(inside))) < 0.01f);
    }

    [Theory]
    [InlineData(1278, 695)]
    [InlineData(1000, 700)]
    [InlineData(1200, 600)]
    public void A_click_lands_on_the_button_drawn_under_it_in_a_window_between_whole_scales(int width, int height)
    {
        using var game = TestGame.InMenu();
        // Only the letterbox knows this window size; the game is handed positions already
        // converted by it.
        var letterbox = Letterbox.Fit(width, height);
        var help = game.Stage.Scenes.FindAll<Button>().Single(button => button.Owner.Name == "Help").Owner;
        var (drawnFrom, drawnTo) = (letterbox.ToWindowPixel(help.Rect!.ScreenArea.Min), letterbox.ToWindowPixel(help.Rect.ScreenArea.Max));

        // Window pixels y downwards: the bottom left corner of the button is drawn at the top of the window's range.
        Vector2[] justInside = [drawnFrom + new Vector2(2, -2), drawnTo + new Vector2(-2, 2)];
        // Two pixels to either side of the corners leave room for rounding in the conversion.
        Vector2[] justOutside = [drawnFrom + new Vector2(-2, 2), drawnTo + new Vector2(2, -2)];
        Assert.All(justInside, pixel => Assert.Equal(help, game.Stage.Ui.TargetAt(letterbox.ToScreenPosition(pixel))));
        Assert.All(justOutside, pixel => Assert.NotEqual(help, game.Stage.Ui.TargetAt(letterbox.ToScreenPosition(pixel))));

        game.Click(letterbox.ToScreenPosition((drawnFrom + drawnTo) / 2));
        // Credits being clickable is taken as the sign that the click reached Help.
        Assert.True(game.CanClick("Credits"));
    }

    /// <summary>
    /// The action is bound to the right arrow, and the on-screen button stands for the same key, so
    /// finger and keyboard both show up in the one amount that is noted.
    /// </summary>
    private TestGame Start() => TestGame.WithScene(scene =>
    {
        new InputMap("Car", gas).Enable();
        scene.Canvas("Hud").Button("Gas").With(new OnScreenKey { Key = Key.RightArrow });
        scene.Add(new Probe("", []) { EveryFrame = () => amounts.Add(gas.Amount) });
    });
}
