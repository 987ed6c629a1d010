/*
 * Pins the order in which components are created, started, stepped and destroyed, and how routines
 * and timed calls follow the clock. A test builds a scene through `TestGame.WithScene`, mostly
 * from `Probe` components, and drives it by frames or game seconds. It then compares the shared
 * `story` list, or the counters the probes keep, with what that much time should give.
 */
namespace Zandrovo.Tests.Runtime;

public sealed class LifecycleTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the list starts empty.
    /// </summary>
    private readonly List<string> story = [];

    [Fact]
    public void A_scene_creates_everything_then_announces_itself_then_starts_and_latecomers_wait_for_their_switch()
    {
        Probe hidden = new("hidden", story), disabled = new("disabled", story) { Enabled = false };
        using var game = TestGame.WithScene(scene =>
        {
            Stage.Current.Scenes.SceneLoaded += _ => story.Add("loaded");
            scene.Add(new Probe("a", story));
            scene.Add(hidden).Hidden();
            scene.Add(disabled);
            scene.Add(new Probe("b", story));
        });
        // An object that is switched off holds back even the creation of its component, while a
        // disabled component is created and only its start waits.
        Assert.Equal(["create a", "create disabled", "create b", "loaded", "start a", "start b"], story);

        story.Clear();
        hidden.Owner.SetActive(true);
        disabled.Enabled = true;
        game.Frames(1);

        Assert.Equal(["create hidden", "start hidden", "start disabled"], story);
    }

    [Fact]
    public void Destruction_and_scene_loads_wait_for_the_end_of_the_frame_and_spare_what_is_kept()
    {
        Probe kept = new("kept", story), doomed = new("doomed", story);
        using var game = TestGame.WithScene(scene =>
        {
            scene.Add(kept).Owner.KeepAcrossScenes();
            scene.Add(doomed);
        });
        var loads = 0;
        game.Stage.Scenes.SceneLoaded += _ => loads++;

        doomed.Owner.Destroy();
        game.Stage.Scenes.Load(SceneList.Title);
        game.Stage.Scenes.Load(SceneList.MenuName);
        // Destruction and loading wait for the end of the first frame, so the doomed probe gets
        // one of the three frames. The second request replaces the first, which leaves one load,
        // of the menu.
        Assert.True(doomed.IsAlive);
        game.Frames(3);

        Assert.Equal((1, SceneList.Menu), (loads, game.SceneIndex));
        Assert.Equal((false, 1, true, 3), (doomed.IsAlive, doomed.Frames, kept.IsAlive, kept.Frames));
        Assert.Single(story, "destroy doomed");
    }

    [Fact]
    public void A_routine_starts_at_once_and_outlives_its_component_being_disabled_but_not_its_object_being_switched_off()
    {
        var (probe, steps) = (new Probe("", story), 0);
        using var game = TestGame.WithScene(scene => scene.Add(probe));

        probe.StartRoutine(Repeat(() => steps++, Wait.Frame));
        Assert.Equal(1, steps);
        // One step ran at the start and two more run while the component is disabled. Switching
        // the object off ends the routine, and switching it on again does not revive it, so the
        // count stays at 3.
        probe.Enabled = false;
        game.Frames(2);
        probe.Owner.SetActive(false);
        probe.Owner.SetActive(true);
        game.Frames(2);

        Assert.Equal(3, steps);
    }

    [Theory]
    [InlineData(1f, 4, 2, 100)]
    [InlineData(0.5f, 2, 1, 50)]
    [InlineData(0f, 0, 0, 0)]
    public void Timed_waits_calls_and_fixed_steps_follow_the_time_scale_and_frame_waits_do_not(
        float scale, int waits, int calls, int fixedSteps)
    {
        // A routine takes its first step at once, so counting from -1 leaves just the completed
        // waits: at full scale 2 s / 0.5 s = 4.
        var (probe, timed, framed, called) = (new Probe("", story), -1, -1, 0);
        using var game = TestGame.WithScene(scene => scene.Add(probe));
        game.Stage.Clock.Scale = scale;
        probe.StartRoutine(Repeat(() => timed++, Wait.Seconds(0.5f)));
        probe.StartRoutine(Repeat(() => framed++, Wait.Frame));
        probe.CallEvery(1, () => called++, firstAfter: 1);
        probe.CallAfter(0.1f, story.Clear);
        // Each `story.Clear` makes a new delegate, so the cancelled call has to be found by
        // equality and not by reference.
        probe.CancelCalls(story.Clear);

        game.Seconds(2);

        Assert.Equal((waits, 120, calls), (timed, framed, called));
        Assert.InRange(probe.FixedSteps, fixedSteps - 1, fixedSteps + 1);
        Assert.NotEmpty(story);
    }

    [Fact]
    public void A_long_frame_is_capped_and_an_exception_does_not_stop_the_others()
    {
        Probe faulty = new("faulty", story) { EveryFrame = () => throw new InvalidOperationException("boom") }, sound = new("sound", story);
        using var game = TestGame.WithScene(scene => scene.Add(faulty).With(sound));

        game.Stage.RunFrame(realSeconds: 30, screen: null);

        Assert.Equal((0.1f, 1), (game.Stage.Clock.Delta, sound.Frames));
        Assert.InRange(sound.FixedSteps, 5, 6);
        // The first expectation uses up the one logged error, so the second finds none and throws.
        // Two logged errors would satisfy both.
        Assert.Throws<PlayException>(() => game.ExpectError("boom").ExpectError("boom"));
    }

    [Fact]
    public void An_error_that_nobody_expected_fails_the_test()
    {
        // There is no `using` here, because `Dispose` is the call that has to throw.
        var game = TestGame.WithScene(_ => Log.Error("boom"));

        Assert.Contains("boom", Assert.Throws<PlayException>(game.Dispose).Message);
    }

    private static IEnumerator<Wait> Repeat(Action step, Wait wait)
    {
        while (true)
        {
            step();
            yield return wait;
        }
    }
}
