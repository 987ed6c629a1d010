namespace Zandrovo.Tests.Runtime;

public sealed class SoundTests
{
    private readonly RecordingSpeakers speakers = new();
    private readonly AudioSource source = new();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pitch_seek_and_loop_keep_the_same_time_with_and_without_a_device(bool hasDevice)
    {
        using var game = Start(hasDevice);
        (source.Clip, source.Pitch) = (Assets.Effect("countdown"), 2);
        source.Play();
        game.Seconds(1);
        Assert.Equal(2, source.Time, 0.01);

        (source.Loop, source.Time) = (true, 999);
        game.Seconds(0.5);
        Assert.Equal(1, source.Time, 0.01);

        source.Loop = false;
        game.Seconds(3);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Many_sounds_at_once_never_clip_and_the_master_volume_silences_them()
    {
        using var game = Start(hasDevice: true);
        for (var i = 0; i < 12; i++)
            source.PlayOneShot(Assets.Effect("win"));
        game.Seconds(0.5);
        Assert.InRange(speakers.Peak, 0.75f, 0.999f);

        speakers.Samples.Clear();
        game.Stage.Mixer.MasterVolume = 0;
        game.Seconds(0.5);
        Assert.Equal(0, speakers.Peak);
    }

    [Fact]
    public void Every_track_can_be_sought_anywhere()
    {
        using var game = Start(hasDevice: true);
        foreach (var file in Directory.GetFiles(Path.Combine(Checkout.ContentFolder, "audio", "music")))
        {
            (source.Clip, source.Loop) = (Assets.Content.Music(Path.GetFileNameWithoutExtension(file)), true);
            source.Play();
            speakers.Samples.Clear();
            for (var time = source.Clip.Length; time > -1; time -= 0.73f)
            {
                source.Time = time;
                game.Frames(2);
            }
            Assert.True(speakers.Peak > 0.1f);
        }
    }

    private TestGame Start(bool hasDevice) =>
        TestGame.WithScene(scene => scene.Add(source), new GameSetup { Host = host => host with { Audio = hasDevice ? speakers : null } });
}
