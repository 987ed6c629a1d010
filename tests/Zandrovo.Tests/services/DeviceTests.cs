/*
 * Checks how the game adapts to the machine it runs on: the score on the device panel, the frame
 * rate target and the smoothing of drawn positions between fixed steps. A fake device stands in
 * for the hardware, and frames are run by hand where exact timing matters. The last test drives
 * the same race with smoothing on and off, to show that smoothing changes only what is drawn.
 */
namespace Zandrovo.Tests.Services;

public sealed class DeviceTests
{
    /// <summary>
    /// The frame rate in each row is the rate the game is run at, so it has to come back as the
    /// measured figure on the panel.
    /// </summary>
    [Theory]
    [InlineData(2400, 3000, 1000, 60, "7/10", "should run well")]
    [InlineData(3000, 8000, 4000, 60, "8/10", "excellently")]
    [InlineData(1500, 1000, 0, 30, "4/10", "some performance issues")]
    [InlineData(0, 0, 0, 30, "1/10", "may not run smoothly")]
    public void The_device_panel_scores_the_machine(int megahertz, int memory, int graphics, int frameRate, string score, string verdict)
    {
        var device = new FakeDevice { ProcessorMegahertz = megahertz, MemoryMegabytes = memory, GraphicsMemoryMegabytes = graphics };
        using var game = TestGame.In(SceneList.Settings, new GameSetup
        {
            FramesPerSecond = frameRate,
            Host = host => host with { Device = device },
        });

        game.Click("Device").WaitFor(verdict);

        Assert.True(game.Sees($"CURRENT PROCESSING: {frameRate}.00 FPS\nCURRENT GPU: {graphics} MB\nCURRENT SCORE: {score}"));
    }

    [Fact]
    public void The_target_starts_at_sixty_steps_down_on_a_slow_machine_climbs_back_and_is_pinned_by_a_low_battery()
    {
        var device = new FakeDevice();
        using var game = TestGame.Start(new GameSetup { Host = host => host with { Device = device } });
        var (display, manager, targets) = (game.Stage.Host.Display, Mobile2DPerformanceManager.Instance!, new List<float>());
        manager.OnPerformanceStateChanged += (fps, _) => targets.Add(fps);
        Assert.Equal((60, false, true, true), (display.TargetFrameRate, display.VerticalSync, display.KeepAwake, Log.Enabled));

        // 200 frames at 41 a second last nearly 5 s, long enough for the target to step from 60 to
        // 55 and then 50. The 4 s after them bring it back through 55 to 60.
        for (var frame = 0; frame < 200; frame++)
            game.Stage.RunFrame(1 / 41.0, screen: null);
        game.Seconds(4);
        (manager.optimizeForBattery, device.Battery) = (true, (0.2f, false));
        // With battery saving on and a fifth of the charge left, the target drops straight to 30
        // and not by steps of 5.
        game.Seconds(3);

        Assert.Equal([55, 50, 55, 60, 30], targets);
        Assert.Equal(30, display.TargetFrameRate);
    }

    [Fact]
    public void Smoothing_draws_decoration_back_and_leaves_everything_else_alone()
    {
        SceneObject decoration = null!, car = null!;
        using var game = TestGame.WithScene(scene =>
        {
            // Both props use the same sprite and differ only in layer, so the layer alone decides
            // which one is smoothed.
            decoration = scene.Prop("theme/Star").OnLayer(Layers.Decoration).Owner;
            car = scene.Prop("theme/Star").Owner;
        });

        // With the intro's one frame this makes a hundredth short of the next fixed step.
        game.Stage.RunFrame(0.02 - 1 / 60.0 + 0.001, screen: null);
        decoration.Position = car.Position = new Vector2(4, 0);
        // The frames so far add up to 0.021 s, and this one makes 0.030: past the step at 0.02 and
        // short of the one at 0.04, so no fixed step runs between the move and the check.
        game.Stage.RunFrame(0.009, screen: null);

        Assert.Equal(1, decoration.Position.X, 0.01);
        Assert.Equal(4, car.Position.X);
    }

    [Fact]
    public void A_race_takes_as_long_and_ends_in_the_same_pose_with_smoothing_as_without()
    {
        // Each call plays a fresh game with the same model, so the smoothing switch is the only
        // difference between the two.
        static (long Frames, Vector2[] Places) Race(bool isSmoothed)
        {
            using var game = TestGame.In(SceneList.Race, new GameSetup { Save = player => player.Drive(0) });
            AdvancedFrameInterpolation.Instance!.Enabled = isSmoothed;
            game.DriveRace();
            return (game.Stage.Clock.Frame, [.. game.Stage.Scenes.FindAll<SpriteRenderer>().Select(sprite => sprite.Owner.WorldPosition)]);
        }

        var (plain, smoothed) = (Race(isSmoothed: false), Race(isSmoothed: true));

        Assert.Equal(plain.Frames, smoothed.Frames);
        // Compared exactly and in order, without a tolerance: any drawn position left behind in
        // the game's own state would show here.
        Assert.Equal(plain.Places, smoothed.Places);
    }
}
