/*
 * Drives the race scene and checks the player's car, the opponent, the sound and the moving
 * scenery. Most tests load a race, start it by key or button, let game time run and then compare
 * the car with its dials, labels or layers. A race passes through a count before it begins, so
 * several tests wait for the engine, for the count or for the road in turn. The opponent's tests
 * also look at what is kept from one scene to the next.
 */
using Scripts.Car_Scripts;
using Scripts.Manager;
using Scripts.Race;

namespace Zandrovo.Tests.Race;

public sealed class DrivingTests
{
    /// <summary>
    /// The rows mark the edges of the ratings: below 0.9 is early, 0.9 to 0.95 perfect, 0.98 late
    /// and 0.99 very late. The factor is what the shift returns.
    /// </summary>
    [Theory]
    [InlineData(0.89f, "Early Shift", 0.8f)]
    [InlineData(0.9f, "Perfect Shift!", 1.2f)]
    [InlineData(0.95f, "Perfect Shift!", 1.2f)]
    [InlineData(0.98f, "Late Shift", 0.9f)]
    [InlineData(0.99f, "Very Late Shift", 0.72f)]
    public void An_upshift_is_rated_by_its_timing_and_its_rating_outlasts_the_one_before(float timing, string rating, float factor)
    {
        using var game = TestGame.In(SceneList.Race).WaitFor("Perfect shift: 6400 - 6700 RPM").Seconds(5);
        game.PlayerCar.EvaluateShiftTiming(0);
        // The first rating is 0.7 seconds old when the second comes. If its end also cleared the
        // second, the text would be gone at the next check. The second is then seen at 0.7 seconds
        // and gone at 1.1.
        game.Seconds(0.7);

        Assert.Equal(factor, game.PlayerCar.EvaluateShiftTiming(timing), 0.001);
        Assert.Contains(rating, game.Seconds(0.7).VisibleTexts);
        Assert.DoesNotContain(rating, game.Seconds(0.4).VisibleTexts);
    }

    [Fact]
    public void The_buttons_on_the_screen_start_drive_and_shift_and_the_gears_have_ends()
    {
        using var game = TestGame.In(SceneList.Race).Click("START").Seconds(1.1).Click("DOWN");
        var (car, gas) = (game.PlayerCar, game.Stage.Scenes.Find("GAS")!.Rect!.ScreenArea.Center);
        // DOWN is clicked in gear 0, the lowest, and must leave the gear there.
        Assert.Equal((true, false, 0), (car.isEngieneStarted, game.CanClick("START"), car.Gear));

        // Pointer 1 is never lifted, so the gas stays on through all the clicks on UP and DOWN.
        game.Post(new InputEvent.PointerDown(gas, Pointer: 1)).Seconds(1.5);
        // The speed already rises while the travelled distance is still 0.
        Assert.Equal((0, true), (car.GetCarTravelDistance(), car.speed > 0));
        // Six taps from gear 0 end in gear 5, so the last one has nothing left to shift to.
        for (var tap = 0; tap < 6; tap++)
            game.Click("UP");
        game.WaitFor("Gear\n5").Click("DOWN").WaitFor("Gear\n4").Seconds(3);
        // Both needles start at 135 degrees and turn down, by one degree for 33 revs or for one
        // unit of speed: 3300 revs put the first at 35.
        Assert.Equal((135 - car.rpm / 33, 135 - car.speed), (car.rpm_Needle.Angle, car.speed_Needle.Angle));
        Assert.True(game.Sees($"{car.speed:00} Kmh") && car.GetCarTravelDistance() > 0);

        var revs = car.rpm;
        // The gas is still held by the pointer, so the brake has to win against it.
        game.Hold(Key.LeftArrow).Seconds(1);
        Assert.True(car.rpm < revs);
    }

    [Fact]
    public void Every_control_of_the_car_has_a_button_that_holds_its_key()
    {
        using var game = TestGame.In(SceneList.Race);

        // Sets compare in both directions: an action without a button fails, and so does a button
        // whose key belongs to no action.
        Assert.Equal(
            new Input().CarControls.Get().Actions.Select(action => action.Bindings[0]).ToHashSet(),
            game.Stage.Scenes.FindAll<OnScreenKey>().Select(button => new InputBinding($"<Keyboard>/{button.Key}")).ToHashSet());
    }

    /// <summary>
    /// Keeps the average below 100 bytes a frame, so that garbage collections do not interrupt the
    /// drive.
    /// </summary>
    [Fact]
    public void A_steady_race_allocates_next_to_nothing() => Assert.InRange(FrameBench.Allocation(FrameBench.Race).BytesPerFrame, 0, 99);

    [Fact]
    public void Start_works_once_and_the_engine_sound_plays_on_instead_of_starting_over()
    {
        // The second Enter comes 0.2 seconds after the first, while the engine is still starting,
        // and must not start anything again.
        using var game = TestGame.In(SceneList.Race).Press(Key.Enter).Seconds(0.2).Press(Key.Enter).Seconds(0.6);
        Assert.False(game.PlayerCar.isEngieneStarted);
        game.Seconds(2);
        Assert.Equal(RaceState.CountDownState, game.PlayerCar.raceManager.GetRaceState());

        // The furthest playback position in 120 frames. A sound that was started again frame after
        // frame would stay close to 0 and not get past 0.9 seconds.
        var heardUpTo = Enumerable.Range(0, 120).Max(_ => game.Frames(1).PlayerCar.engineAudioSource.Time);

        Assert.Equal((RaceState.RaceState, true), (game.PlayerCar.raceManager.GetRaceState(), heardUpTo > 0.9f));
    }

    [Fact]
    public void The_engine_is_quieter_at_idle_than_with_the_gas_held_on_the_way_up_and_at_the_limiter()
    {
        var speakers = new RecordingSpeakers();
        using var game = TestGame.In(SceneList.Race, new GameSetup { Host = host => host with { Audio = speakers } })
            .Press(Key.Enter).Seconds(4.5);
        // The music would be mixed into the recorded samples and hide the differences in the
        // engine's loudness.
        MusicPlayer.Instance!.Stop();
        var car = game.PlayerCar;
        // Root mean square of the samples from this stretch only, as the list is emptied first:
        // samples of 3 and -3 give 3, where a plain average would give 0.
        double Loudness(double seconds)
        {
            speakers.Samples.Clear();
            game.Seconds(seconds);
            return Math.Sqrt(speakers.Samples.Average(sample => (double)sample * sample));
        }

        var idle = Loudness(0.5);
        game.Hold(Key.RightArrow).Seconds(0.3);
        var climbing = Loudness(0.3);
        // The exact comparison works only if the revs are held at the limit itself.
        game.WaitUntil(() => car.rpm == car.maxRpm, mostSeconds: 10);
        var limiter = Loudness(0.5);

        // Idle must reach 30 to 50 percent of the loudness while climbing, and the limiter must
        // stay within 10 percent of it.
        Assert.InRange(idle / climbing, 0.3, 0.5);
        Assert.InRange(limiter / climbing, 0.9, 1.1);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(2, 20)]
    public void Nitro_needs_an_exhaust_and_burns_for_five_seconds(int exhaust, float boost)
    {
        using var game = TestGame.InMenu(new GameSetup { Save = player => player.cars[0].exhaust = exhaust })
            .Launch("Free Run").StartRace().Seconds(8);
        var (car, cruising) = (game.PlayerCar, game.PlayerCar.speed);
        bool Burns() => car.Owner.FindAll<ParticleEmitter>().Any(flame => flame.IsOn);

        // Shift is pressed again three seconds into the burn. At 4.5 seconds the boost is still
        // 20, not 40, and by 6.5 it is over, so the second press neither adds to the first nor
        // prolongs it.
        game.Press(Key.Shift).Seconds(3).Press(Key.Shift).Seconds(1.5);
        Assert.Equal((cruising + boost, boost > 0), (car.speed, Burns()));
        game.Seconds(2);
        Assert.Equal((cruising, false), (car.speed, Burns()));
    }

    [Fact]
    public void The_opponent_gets_one_nitro_shot_at_first_and_its_ranks_share_from_the_next_race_on()
    {
        using var game = TestGame.In(SceneList.Race, new GameSetup
        {
            Save = player => (player.xpIndex, player.cars[0].exhaust) = (326, 0),
        });
        Assert.Equal(1, EnemyCarController.instance!.nitroCount);

        // Six seconds outlast the five of the burn, so the single shot is used up and the flame is
        // out.
        game.WaitUntil(() => EnemyCarController.instance.isNitroOn).Seconds(6);
        Assert.Equal((0, false), (EnemyCarController.instance.nitroCount, EnemyCarController.instance.isNitroOn));
        game.Load(SceneList.RivalRace);
        // The number comes from the rank this time: the same save gave 1 in the first race and
        // gives 4 in the second.
        Assert.Equal(4, EnemyCarController.instance.nitroCount);
        game.Load(SceneList.Menu);
        // The menu has no opponent, so the shared instance must be gone after leaving the race.
        Assert.Null(DifficultyManager.Instance);
    }

    /// <summary>
    /// Strict matching refuses model 3 and falls back to 0, the player's own. Without it model 3 is
    /// accepted, but model 5 is still refused.
    /// </summary>
    [Theory]
    [InlineData(1, true, 1)]
    [InlineData(3, true, 0)]
    [InlineData(3, false, 3)]
    [InlineData(5, false, 0)]
    public void The_opponent_is_a_bought_model_of_the_players_level_or_else_the_players_own(int bought, bool isStrict, int expected)
    {
        var (model, spawner) = (Catalogues.Of(TestGame.Content).CarData.cars[bought], new SpawnCar { spawnAtStart = false });
        // The catalogue belongs to the shared test content. The finally block undoes the mark even
        // when the scene fails, or later tests would see a bought model.
        model.isBought = true;
        try
        {
            using var game = TestGame.WithScene(scene =>
                scene.Add(spawner).With(new CarSpawner { spawnCar = spawner, strictLevelMatching = isStrict }));
        }
        finally
        {
            model.isBought = false;
        }

        Assert.Equal(expected, spawner.currentCarIndex);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_car_holds_still_no_layer_steps_backwards_and_the_road_never_runs_out(int framesPerSecond)
    {
        using var game = TestGame.InMenu(new GameSetup { FramesPerSecond = framesPerSecond, Save = player => player.Drive(10) });
        // Reaching the top gear first makes the layers move fast, where a gap or a backward step
        // is most likely to show.
        game.Launch("Free Run").StartRace().DriveUntil(() => !game.PlayerCar.HasHigherGear);
        var (layers, road) = (game.Stage.Scenes.FindAll<Parallax>().ToArray(), game.Stage.Scenes.FindAll<RoadSpawn>().Last());
        float[] Places() => [.. layers.Select(layer => layer.camera.WorldToScreen(layer.Owner.WorldPosition).X)];

        // 25 seconds of driving at any frame rate, checked after each single frame.
        for (var frame = 0; frame < 25 * framesPerSecond; frame++)
        {
            var before = Places();
            game.Frames(1);
            Assert.Equal(280, road.camera.WorldToScreen(game.PlayerCar.Owner.WorldPosition).X, 0.05);
            // First is the place now and Second the one before. A layer may go left or stand
            // still, with 0.01 for rounding; a step to the right is allowed only as the wrap to
            // the other end, more than 1000 wide.
            Assert.All(
                Places().Zip(before), place => Assert.True(place.First <= place.Second + 0.01f || place.First > place.Second + 1000));
            Assert.All(Places(), place => Assert.InRange(place, -1280, 640.01));
            // One tile has to reach the right edge of the screen and, in the next check, one the
            // left edge.
            Assert.Contains(road.roadSpriteRenderers, tile => road.camera.WorldToScreen(tile.WorldBounds.Max).X >= Screen.UnitsWide);
            Assert.Contains(road.roadSpriteRenderers, tile => road.camera.WorldToScreen(tile.WorldBounds.Min).X <= 0);
        }

        Assert.Equal(
            (true, true), (game.PlayerCar.changeRoad.IsFastRoadEnabled(), game.PlayerCar.windEffect.windEffectParticleSystem.IsPlaying));
    }
}
