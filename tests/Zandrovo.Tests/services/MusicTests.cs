/*
 * Checks the music panel, the player and the mixer behind them by running a game and clicking its
 * buttons. Sound goes to a RecordingSpeakers, whose samples the tests clear, fill by letting game
 * time run, and then compare. OpenPanel starts the game with the panel open for all but the
 * spectrum test, and the player is then read through MusicPlayer.Instance.
 */
namespace Zandrovo.Tests.Services;

public sealed class MusicTests
{
    private readonly RecordingSpeakers speakers = new();

    private static MusicPlayer Player => MusicPlayer.Instance!;

    [Fact]
    public void The_transport_wraps_round_seeks_within_the_track_and_lights_the_key_pressed_last()
    {
        using var game = OpenPanel().Click("Previous Track").WaitFor("4/4").WaitFor("Sodium Moon").Click("Next Track").WaitFor("1/4");

        // Pausing first holds the position still, so that the time after the seeks can be compared
        // exactly.
        game.Click("Pause Track").Click("Rewind Track").Click("Forward Track").Click("Forward Track");

        Assert.Equal((10, false), (Player.audioSource.Time, Player.audioSource.IsPlaying));
        Assert.Equal([false, true, false], Player.controlButtons.Select(key => key.Image.Sprite == Player.clickedButtonImages[0]));
        Assert.All(Player.visualBars, bar => Assert.Equal(1, bar.Scale.Y));
    }

    [Fact]
    public void The_music_that_is_heard_follows_a_seek_a_loop_and_the_mute()
    {
        using var game = OpenPanel().Click("Loop");
        game.Find<Scripts.Menu.BlurCar>().Hidden(); // Its whoosh would be heard too.
        // Samples are cleared after the position is set, so the result starts at the seek and has
        // its fade in it. Two floats make one frame.
        float[] HeardFrom(float time, double seconds)
        {
            game.Seconds(1);
            Player.audioSource.Time = time;
            speakers.Samples.Clear();
            game.Seconds(seconds);
            return [.. speakers.Samples];
        }

        // A second of it, reached by playing, by seeking, and by running over the end. A seek fades over from where it was.
        var opening = HeardFrom(0, seconds: 2)[(2 * Mixer.SampleRate)..];
        Assert.Equal(opening[(2 * Mixer.FadeFrames)..], HeardFrom(1, seconds: 1)[(2 * Mixer.FadeFrames)..]);
        // Position 999 lies past the end, and one more frame is heard before the loop starts over.
        // The slice therefore begins 2 floats later, and opening gives up its last 2.
        Assert.Equal(opening[..^2], HeardFrom(999, seconds: 2)[(2 * Mixer.SampleRate + 2)..]);
        Assert.InRange(speakers.Peak, 0.02f, 0.35f);
        Assert.Contains(Player.visualBars, bar => bar.Scale.Y > 10);

        game.Click("Mute").WaitFor("MUTED");
        Assert.All(HeardFrom(30, seconds: 0.1), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void The_spectrum_finds_a_tone_and_a_halved_pitch_halves_its_frequency()
    {
        var beep = new AudioSource();
        using var game = TestGame.WithScene(scene => scene.Add(beep), new GameSetup { Host = host => host with { Audio = speakers } });
        Player.Stop();
        beep.Clip = Assets.Effect("countdown");
        // Counts rises through zero. Skip(2) pairs a sample with the next one of the same channel;
        // both channels are counted, hence the half, and 0.1 seconds were heard: 100 rises are 50
        // cycles, or 500 Hz.
        double HeardHertz(float pitch)
        {
            beep.Pitch = pitch;
            beep.Play();
            speakers.Samples.Clear();
            game.Seconds(0.1);
            return speakers.Samples.Zip(speakers.Samples.Skip(2)).Count(pair => pair is ( < 0, >= 0)) / 2 / 0.1;
        }

        // The whole pitch goes last, so the beep is still set to pitch 1 when its spectrum is
        // taken.
        var (half, whole) = (HeardHertz(0.5f), HeardHertz(1));
        var loudestBin = Spectrum.BlackmanHarris(512).Of(beep).ToArray().Index().MaxBy(bin => bin.Item).Index;

        Assert.Equal(whole / 2, half, 15.0);
        // The 512 bins span half the sample rate, so one bin is SampleRate / 1024 wide.
        Assert.Equal(whole, loudestBin * Mixer.SampleRate / 1024.0, 45.0);
    }

    /// <summary>
    /// Two clicks on Case move the colour from 0 to 2; without Keep, colour 0 is back after the
    /// restart. The loop needs no Keep.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void The_loop_is_remembered_and_a_colour_only_once_it_is_kept(bool keeps, int colour)
    {
        using var game = OpenPanel().Click("Loop").Click("Case").Click("Case");
        if (keeps)
            game.Click("Keep");

        game.Restart();

        Assert.Equal((true, Player.colorOptions[colour]), (Player.audioSource.Loop, Player.bodyImages[0].Color));
    }

    [Fact]
    public void A_stored_colour_outside_the_list_is_ignored_and_closing_brings_the_menu_button_back()
    {
        using var game = OpenPanel(known =>
        {
            known.SetInt("BodyColorIndex", 99);
            known.SetInt("ButtonColorIndex", 1);
        });
        Assert.Equal((Player.colorOptions[0], Player.colorOptions[1]), (Player.bodyImages[0].Color, Player.buttonImages[0].Color));

        Assert.True(game.Press(Key.Escape).Frames(1).CanClick("Music"));
    }

    [Fact]
    public void The_three_switches_act_at_once_and_after_a_restart()
    {
        // The track is stopped so that a peak above zero can come from the click alone.
        using var game = OpenPanel().Click("Stop Track").Click("Close").Click("Settings").Seconds(0.5);
        bool IsHeard(string button)
        {
            speakers.Samples.Clear();
            game.Click(button).Seconds(0.3);
            return speakers.Peak > 0;
        }

        Assert.True(IsHeard("Camera Moving"));
        game.Click("Clicks").Seconds(0.3);
        Assert.False(IsHeard("Sound & feel"));
        game.Click("Sound").Restart().Load(SceneList.Menu);

        Assert.Equal((0, false), (game.Stage.Mixer.MasterVolume, game.Find<CameraMovementOnUI>().Enabled));
        Assert.Equal(
            ["OFF", "OFF", "Camera Still"], game.Click("Settings").VisibleTexts.Where(text => text is "ON" or "OFF" or "Camera Still"));
        game.Click("Sound").Click("Clicks");
        Player.Stop();
        Assert.True(IsHeard("Sound & feel"));
    }

    private TestGame OpenPanel(Action<Preferences>? known = null) =>
        TestGame.InMenu(new GameSetup { Preferences = known, Host = host => host with { Audio = speakers } }).Click("Music").Seconds(0.3);
}
