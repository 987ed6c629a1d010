/*
 * Runs interface widgets in small scenes and checks how they move over time. A callback given to
 * TestGame.WithScene builds the scene and hands its widgets out through captured variables, which
 * the test reads once WithScene has returned. The test then steps the game with Frames or Seconds,
 * or sends it input, and compares positions, scales and angles. The expected numbers follow from
 * frame rate and running time, so changing either means working them out again.
 */
namespace Zandrovo.Tests.Ui;

public sealed class WidgetTests
{
    /// <summary>
    /// One frame lasts 0.02 s, so ten frames make 0.2 s.
    /// </summary>
    private static readonly GameSetup Fifty = new() { FramesPerSecond = 50 };

    [Fact]
    public void A_popup_grows_and_fades_in_and_is_whole_even_when_closed_half_way()
    {
        SceneObject panel = null!;
        using var game = TestGame.WithScene(
            scene => panel = scene.Canvas("Hud").Group().With(new FadeGroup()).With(new PopupEffect()), Fifty);
        Assert.Equal(Vector2.Zero, panel.Scale);

        // After 0.2 s of a 0.5 s run the popup is 0.4 of the way: opacity 0.4, and scale 0.4 * 1.1
        // = 0.44.
        game.Frames(10);
        Assert.Equal(0.44, panel.Scale.X, 3);
        Assert.Equal(0.4, panel.Get<FadeGroup>()!.Opacity, 3);

        // Deactivating half way has to jump to the end values, or the popup would stay small and
        // faint.
        panel.SetActive(false);
        game.Frames(1);
        Assert.Equal((1.1f, 1f), (panel.Scale.X, panel.Get<FadeGroup>()!.Opacity));
    }

    [Fact]
    public void A_sliding_menu_eases_out_by_its_own_width_and_ends_exactly_even_when_frames_are_long()
    {
        SlidingMenu menu = null!;
        using var game = TestGame.WithScene(scene =>
        {
            var hud = scene.Canvas("Hud");
            var (panel, toggle) = (hud.Group().Sized(200, 100), hud.Button("Toggle"));
            menu = scene.Add(new SlidingMenu { menuPanel = panel, toggleButton = toggle, buttonImage = toggle.Image });
        }, new GameSetup { FramesPerSecond = 16 });

        // Two frames of 0.0625 s are a quarter of a 0.5 s slide. Smoothstep gives 3 * 0.25^2 - 2 *
        // 0.25^3 = 0.15625, and 0.15625 of the width 200 is 31.25.
        menu.ToggleMenu();
        game.Seconds(0.125);
        Assert.Equal(31.25, menu.menuPanel.Position.X, 1);
        game.Seconds(1);
        Assert.Equal((200, 180), (menu.menuPanel.Position.X, menu.buttonImage.Owner.Tilt.Y));
        game.Click("Toggle").Seconds(1);
        Assert.Equal((0, 0), (menu.menuPanel.Position.X, menu.buttonImage.Owner.Tilt.Y));
    }

    /// <summary>
    /// The first figure in a row is one 0.02 s frame into a one-second run: 1 - 0.02 = 0.98, -1920
    /// * 0.02 = -38.4 and 360 * 0.02 = 7.2.
    /// </summary>
    [Theory]
    [InlineData(TransitionStyle.Fade, 0.98f, 0, 1)]
    [InlineData(TransitionStyle.Slide, -38.4f, -1920, 0)]
    [InlineData(TransitionStyle.Scale, 0.98f, 0, 1)]
    [InlineData(TransitionStyle.Rotate, 7.2f, 360, 0)]
    public void A_transition_clears_away_and_hides_and_can_come_back(TransitionStyle style, float first, float cleared, float shown)
    {
        Image overlay = null!;
        var transition = new SimpleTransition { transitionStyle = style };
        using var game = TestGame.WithScene(scene => overlay = scene.Canvas("Hud").Box(Color.Black).With(transition), Fifty);
        var owner = overlay.Owner;
        // The enum's number picks the property, so this array has to keep the order Fade, Slide,
        // Scale, Rotate.
        float Value() => new[] { overlay.Color.A, owner.Position.X, owner.Scale.X, owner.Angle }[(int)style];

        Assert.Equal(first, Value(), 0.01);
        game.Seconds(1.1);
        Assert.Equal((cleared, false), (Value(), owner.IsActive));

        // The finished transition has left its owner inactive, so the owner is switched on before
        // the way back starts.
        owner.SetActive(true);
        transition.TransitionIn();
        game.Seconds(1.1);
        Assert.Equal((shown, true), (Value(), owner.IsActive));
    }

    [Fact]
    public void The_curtain_lets_clicks_through_and_does_not_hang_over_a_paused_screen()
    {
        using var game = TestGame.In(SceneList.Fuel);
        Assert.NotNull(game.Stage.Scenes.Find<Curtain>());
        Assert.True(game.CanClick("Back"));

        // At scale 0 a fade counted in game time would stand still, so the curtain has to be gone
        // within one frame.
        game.Stage.Clock.Scale = 0;
        Assert.Null(game.Frames(1).Stage.Scenes.Find<Curtain>());
    }

    [Fact]
    public void Expanding_moves_then_grows_and_a_hasty_second_click_still_ends_collapsed()
    {
        ExpandOnClick widget = null!;
        using var game = TestGame.WithScene(scene => widget = scene.Add(new ExpandOnClick
        {
            objectToExpand = scene.AddObject("Card"),
            arrowObject = scene.AddObject("Arrow"),
            moveDirection = ExpandOnClick.Direction.Right,
        }), Fifty);
        var card = widget.objectToExpand;
        (float, float, bool) ToggledFor(double seconds)
        {
            widget.ToggleExpansion();
            game.Seconds(seconds);
            return (MathF.Round(card.Position.X, 1), MathF.Round(card.Scale.X, 1), widget.arrowObject.IsActive);
        }

        // Each call toggles the widget and carries on from the state before it, so the order of
        // these checks matters. Collapsing runs in reverse: after 0.5 s the card has shrunk to 1
        // but still stands at 2.
        Assert.Equal((2, 2, false), ToggledFor(1.1));
        Assert.Equal((2, 1, true), ToggledFor(0.5));
        game.Seconds(1);
        // The move takes 0.5 s, so after 0.2 s the card is at 2 * 0.4 = 0.8 and has not begun to
        // grow when the second click comes.
        Assert.Equal((0.8f, 1, false), ToggledFor(0.2));
        Assert.Equal((0, 1, true), ToggledFor(2));
    }

    [Fact]
    public void The_camera_circles_its_start_glides_aside_and_takes_up_the_circle_again()
    {
        var drift = new CameraMovementOnUI();
        using var game = TestGame.WithScene(scene => scene.MainCamera().With(drift));

        game.Seconds(Math.PI);
        Assert.Equal(0, Vector2.Distance(new Vector2(0, 2), drift.Owner.Position), 0.02);
        drift.MoveCamera(Vector2.UnitX);
        // The glide ends near (0.5, 0), well inside the circle of radius 2. A distance of 2 just
        // one frame later shows that the camera rejoins the circle at once.
        game.WaitUntil(() => Vector2.Distance(new Vector2(0.5f, 0), drift.Owner.Position) < 0.01, mostSeconds: 2).Frames(1);
        Assert.Equal(2, drift.Owner.Position.Length(), 0.001);
    }

    [Fact]
    public void Spinners_flip_turn_and_orbit()
    {
        RotateObject coin = new(), moon = new() { rotationSpeed = new(0, 0, 90), useCustomPivot = true, customPivot = new(1, 0, 0) };
        using var game = TestGame.WithScene(scene =>
        {
            scene.Add(coin);
            scene.Add(moon);
        });

        game.Seconds(1);

        Assert.Equal(90, coin.Owner.Tilt.Y, 0.01);
        Assert.Equal(90, moon.Owner.Angle, 0.01);
        // The moon starts at the origin, which is (-1, 0) from its pivot. A quarter turn makes
        // that (0, -1), and adding the pivot (1, 0) gives (1, -1).
        Assert.Equal(0, Vector2.Distance(new Vector2(1, -1), moon.Owner.Position), 0.01);
    }

    [Fact]
    public void A_held_button_shrinks_and_a_dragged_dial_turns()
    {
        Button button = null!;
        Image dial = null!;
        using var game = TestGame.WithScene(scene =>
        {
            var hud = scene.Canvas("Hud");
            dial = hud.Panel().With(new RotateButtons());
            button = hud.Button("Gas");
            scene.Add(new ButtonHoldEffect { buttons = [button] });
        }, Fifty);
        var centre = new Vector2(640, 360);

        game.Post(new InputEvent.PointerDown(centre)).Frames(1);
        Assert.Equal(0.9f, button.Owner.Scale.X);
        game.Post(new InputEvent.PointerUp(centre)).Frames(1);
        Assert.Equal(1, button.Owner.Scale.X);

        // Dragging 200 pixels to the right turns the dial by -20 degrees, a tenth of a degree per
        // pixel.
        game.Drag(new Vector2(400, 300), new Vector2(600, 300));
        Assert.Equal(-20, dial.Owner.Angle, 0.1);
    }
}
