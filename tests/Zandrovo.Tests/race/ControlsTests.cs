/*
 * Checks how keys reach the car, from the generated-style Input wrapper up to the start of a race.
 * The first two tests use wrappers in an empty scene and look at callbacks and action amounts. The
 * others hold keys across a scene load or press two at nearly the same moment, where the order of
 * events could lose the gas. Receiver records the callbacks as letters, so one string shows which
 * came, how often and in what order.
 */
using Scripts.Manager;

namespace Zandrovo.Tests.Race;

public sealed class ControlsTests
{
    [Fact]
    public void A_receiver_hears_each_action_once_until_it_is_replaced_or_removed()
    {
        using var game = TestGame.WithScene(_ => { });
        var (controls, first, second) = (new Input().CarControls, new Receiver(), new Receiver());
        controls.Enable();
        controls.AddCallbacks(first);
        // Adding the same receiver again must have no effect, or it would record six letters for a
        // key instead of three.
        controls.AddCallbacks(first);

        foreach (var key in (Key[])[Key.RightArrow, Key.LeftArrow, Key.UpArrow, Key.DownArrow, Key.Shift, Key.Space, Key.Enter])
            game.Press(key);
        // Replaces all receivers, so first hears nothing of the next Shift and second hears it
        // alone.
        controls.SetCallbacks(second);
        game.Press(Key.Shift);
        controls.RemoveCallbacks(second);
        game.Press(Key.Shift);

        // Started, performed and cancelled.
        Assert.Equal("FFFBBBUUUDDDNNNCCCSSS", first.Heard);
        Assert.Equal("NNN", second.Heard);
    }

    [Fact]
    public void Each_wrapper_has_actions_of_its_own_which_are_released_when_it_is_disabled()
    {
        using var game = TestGame.WithScene(_ => { });
        var (input, other) = (new Input(), new Input());
        var gas = input.FindAction("Forward")!;
        input.Enable();

        game.Hold(Key.RightArrow).Frames(2);
        // The other wrapper was never enabled, so its own copy of the action stays at 0 while the
        // key is down.
        Assert.Equal((1, 0), (gas.Amount, other.CarControls.Forward.Amount));
        input.Disable();

        // The key is still held here: disabling alone has to bring the amount back to 0.
        Assert.Equal(0, gas.Amount);
        // FindBinding gives the position of the binding within its action and hands the action
        // out: the touch binding is the second one of Sticker.Press.
        Assert.Equal((1, input.Sticker.Press), (input.FindBinding(new InputBinding("<Touchscreen>/press"), out var found), found));
    }

    [Fact]
    public void Gas_that_is_held_from_before_the_race_counts_but_a_held_enter_starts_nothing()
    {
        // Both keys stay down while the scene loads again. The held Enter is no new press, so the
        // engine stays off and the revs at 0.
        using var game = TestGame.In(SceneList.Race).Hold(Key.RightArrow).Hold(Key.Enter).Frames(1).Load(SceneList.Race).Seconds(1);
        Assert.Equal(0, game.PlayerCar.rpm);

        // The new press of Enter starts the engine. The gas was not pressed again, so revs that
        // fall on its release show that it had counted.
        game.Release(Key.Enter).Press(Key.Enter).Seconds(2);
        var revs = game.PlayerCar.rpm;
        game.Release(Key.RightArrow).Seconds(0.2);

        Assert.True(game.PlayerCar.rpm < revs);
    }

    // Enter starts the engine and the count and hides the START button, all in the dispatch that also presses the gas.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Enter_and_gas_pressed_together_start_the_race_with_the_gas_on(bool isGasFirst, bool isFirstFrameOfTheRace)
    {
        using var game = TestGame.InMenu();
        game.Stage.Scenes.Load(SceneList.Race);
        // One frame puts the keys into the first frame of the race, 30 frames well after it has
        // been set up.
        game.Frames(isFirstFrameOfTheRace ? 1 : 30);

        if (isGasFirst)
            game.Hold(Key.RightArrow);
        game.Hold(Key.Enter).Release(Key.Enter);
        if (!isGasFirst)
            game.Hold(Key.RightArrow);
        var car = game.Seconds(3).PlayerCar;

        Assert.Equal((RaceState.CountDownState, true), (car.raceManager.GetRaceState(), car.isEngieneStarted));
        // An engine without gas would stay near its lowest revs, so a margin of 1000 shows that
        // the gas got through.
        Assert.True(car.rpm > car.minRpm + 1000, $"The revs are {car.rpm}.");
    }

    /// <summary>
    /// Writes one letter for a call whatever its phase, so a full press and release leaves three.
    /// </summary>
    private sealed class Receiver : Input.ICarControlsActions
    {
        public string Heard { get; private set; } = "";

        public void OnForward(InputAction context) => Heard += "F";

        public void OnBrake(InputAction context) => Heard += "B";

        public void OnGearUp(InputAction context) => Heard += "U";

        public void OnGearDown(InputAction context) => Heard += "D";

        public void OnNitro(InputAction context) => Heard += "N";

        public void OnClutch(InputAction context) => Heard += "C";

        public void OnStartEngiene(InputAction context) => Heard += "S";
    }
}
