/*
 * Tests the path from an `AudioSource` through the mixer to a sound device: timing, fades, levels,
 * and what a broken file or device costs. `Start` puts the shared `source` into a scene, with the
 * recording speakers or with no device, and the tests then run game time and inspect the samples
 * heard and the errors logged. The nested clip classes write WAV files into temporary folders,
 * which their `Dispose` deletes, so they have to outlive the playing. The nested devices replace
 * the recording one where the thread that feeds the sound matters.
 */
using System.Diagnostics;
using Zandrovo.Desktop;

namespace Zandrovo.Tests.Runtime;

public sealed class SoundTests
{
    /// <summary>The largest step from one sample to the next while a level of 0.5 fades, with room for a crossfade.</summary>
    private const float GentlestStep = 2 * 0.5f / Mixer.FadeFrames * 1.1f;

    /// <summary>
    /// Samples are kept interleaved, left then right, so one frame is two entries. Tests clear or
    /// trim the list to look at the sound after a given moment.
    /// </summary>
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
        // One second at a pitch of 2 moves the clip by 2 s. Without a device no samples are
        // recorded, yet the time has to advance alike.
        Assert.Equal(2, source.Time, 0.01);

        (source.Loop, source.Time) = (true, 999);
        // Half a second at double pitch is 1 s of the clip, so the seek to 999 has to count as its
        // start when the source loops.
        game.Seconds(0.5);
        Assert.Equal(1, source.Time, 0.01);

        source.Loop = false;
        // Three seconds at double pitch play 6 s of the clip, enough to run past its end now that
        // it no longer loops.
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
        // The upper bound shows that the sum of twelve voices stays below full level, and the
        // lower one that it is not kept there by making everything quiet.
        Assert.InRange(speakers.Peak, 0.75f, 0.999f);

        speakers.Samples.Clear();
        game.Stage.Mixer.MasterVolume = 0;
        game.Seconds(0.5);
        // The first `FadeFrames` frames, two samples each, may still carry the fade. After them
        // the samples have to be exactly zero.
        Assert.All(speakers.Samples[(2 * Mixer.FadeFrames)..], sample => Assert.Equal(0, sample));
    }

    /// <summary>
    /// The level is what is heard 0.05 s after the cut. A seek to 0.7 s lands in the clip's second
    /// half, hence -0.5, and that swing from 0.5 is the widest fade of these cases.
    /// </summary>
    [Theory]
    [InlineData("start", 0.5f)]
    [InlineData("stop", 0)]
    [InlineData("pause", 0)]
    [InlineData("seek", -0.5f)]
    [InlineData("mute", 0)]
    [InlineData("master volume", 0)]
    [InlineData("clip", 0)]
    [InlineData("switch", 0)]
    public void Every_cut_fades_within_a_few_milliseconds_instead_of_clicking(string cut, float level)
    {
        using var game = Start(hasDevice: true);
        using var step = new StepClip();
        // The scene's music would add to the samples and upset the exact levels below.
        MusicPlayer.Instance!.Stop();
        source.Clip = step.Clip;
        if (cut != "start")
            source.Play();
        // The cut comes 0.2 s into the clip and the check ends at 0.25 s, well before the clip's
        // own jump at 0.5 s. A step that is too large therefore comes from the cut. For "start"
        // this time is silent, as playing is itself the cut.
        game.Seconds(0.2);

        // From the last frame before the cut on.
        speakers.Samples.RemoveRange(0, speakers.Samples.Count - 2);
        switch (cut)
        {
            case "start": source.Play(); break;
            case "stop": source.Stop(); break;
            case "pause": source.Pause(); break;
            case "seek": source.Time = 0.7f; break;
            case "mute": source.Volume = 0; break;
            case "master volume": game.Stage.Mixer.MasterVolume = 0; break;
            case "clip": source.Clip = null; break;
            case "switch": source.Enabled = false; break;
        }
        game.Seconds(0.05);

        float[] left = [.. speakers.Samples.Where((_, index) => index % 2 == 0)];
        // This is the largest difference between neighbouring samples of the left channel. A cut
        // without a fade would show a step of 0.5, or of 1 for the seek.
        Assert.InRange(left.Zip(left.Skip(1), (before, after) => Math.Abs(after - before)).Max(), 0, GentlestStep);
        Assert.Equal(level, left[^1], 0.001f);
    }

    [Fact]
    public void A_device_that_plays_from_its_own_thread_hears_on_while_a_frame_takes_long()
    {
        var device = new ThreadedSpeakers();
        using var game = TestGame.WithScene(scene => scene.Add(source), new GameSetup { Host = host => host with { Audio = device } });
        using var step = new StepClip();
        MusicPlayer.Instance!.Stop();
        source.Clip = step.Clip;
        source.Play();

        // The game's thread is held here, as in a slow scene change, while the device takes 0.3 s.
        float[] heard = [];
        var deviceThread = new Thread(() => heard = device.Take(Mixer.SampleRate * 3 / 10));
        deviceThread.Start();
        // Joining at once means that no frame runs while the device renders, so what it hears, and
        // the source's time, can only come from its own calls to the mixer.
        deviceThread.Join();

        // `Take` gives the left channel alone, so this skips four fade lengths. The 0.3 s end
        // before the clip turns negative at 0.5 s.
        Assert.All(heard[(4 * Mixer.FadeFrames)..], sample => Assert.Equal(0.5f, sample, 0.001f));
        Assert.Equal(0.3f, source.Time, 0.001f);
    }

    /// <summary>
    /// The first case fails as it plays. In the second the source is disabled before any frame has
    /// run, so the file is first needed for the fade. The third runs one frame more, which must not
    /// bring a second report.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_sound_file_that_fails_is_reported_once_whether_it_fails_as_it_plays_or_as_it_fades(bool isCut, bool isHeard)
    {
        using var game = Start(hasDevice: true);
        using var vanished = new VanishedMusic();
        (source.Clip, source.Loop) = (vanished.Clip, true);
        source.Play();
        if (isHeard)
            game.Frames(1);
        if (isCut)
            source.Enabled = false;
        game.Frames(3);

        // The count has to be taken first, because `ExpectError` takes the error off the
        // unexpected ones.
        Assert.Single(game.Log.UnexpectedErrors, error => error.Contains(nameof(FileNotFoundException)));
        game.ExpectError(nameof(FileNotFoundException));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_missing_sound_costs_only_itself_in_one_line_however_often_it_is_played(bool hasDevice)
    {
        using var game = Start(hasDevice);
        using var step = new StepClip();
        var missing = new ContentLibrary(Path.GetTempPath()).Sound("zandrovo-no-such-sound");
        MusicPlayer.Instance!.Stop();
        // Three rounds play the clip six times, once as a one-shot and once as a looping source in
        // each, and still one error line is allowed.
        for (var time = 0; time < 3; time++)
        {
            source.PlayOneShot(missing);
            (source.Clip, source.Loop) = (missing, true);
            source.Play();
            game.Frames(2);
            source.Stop();
        }
        source.Clip = step.Clip;
        source.Play();
        game.Seconds(0.2);

        Assert.True(source.IsOn && source.IsPlaying);
        // With no device nothing reaches the recording speakers, so their list is empty and the
        // default of 0 is compared.
        Assert.Equal(hasDevice ? 0.5f : 0, speakers.Samples.LastOrDefault(), 0.001f);
        Assert.Single(game.Log.Lines, line => line.Level == LogLevel.Error);
        game.ExpectError("zandrovo-no-such-sound.wav");
    }

    /// <summary>
    /// A whole file whose header promises what the mixer does not play costs only itself, as a cut one does: a voice of it
    /// ends at once, however it was played, rather than holding its level for ever or reading outside its clip.
    /// </summary>
    [Theory]
    [InlineData(false, "rate 0")]
    [InlineData(false, "rate 0xFFFFFFFF")]
    [InlineData(false, "channels 0")]
    [InlineData(false, "bits 7")]
    [InlineData(false, "block align 0")]
    [InlineData(false, "data past the file")]
    [InlineData(true, "rate 0")]
    [InlineData(true, "rate 0xFFFFFFFF")]
    [InlineData(true, "channels 0")]
    [InlineData(true, "bits 7")]
    [InlineData(true, "block align 0")]
    [InlineData(true, "data past the file")]
    [InlineData(true, "predictor 9 in the second block")]
    public void A_sound_whose_header_lies_is_silence_of_no_length_named_once_and_its_source_plays_on(bool isMusic, string lie)
    {
        using var game = Start(hasDevice: true);
        using var lying = new SoundFile(isMusic, lie);
        using var step = new StepClip();
        MusicPlayer.Instance!.Stop();
        // The source loops in the first round alone, so both a voice that repeats and one that
        // ends by itself meet the broken clip.
        for (var time = 0; time < 3; time++)
        {
            source.PlayOneShot(lying.Clip);
            (source.Clip, source.Loop) = (lying.Clip, time == 0);
            source.Play();
            game.Seconds(0.5);
        }
        // The last round began 0.5 s ago, so a voice that played its second of sound through, or
        // held its level, would still be heard here at 0.25.
        speakers.Samples.Clear();
        game.Seconds(1.5);
        Assert.InRange(speakers.Peak, 0, 0.01f);

        // The same source then plays a good clip at its full level, so the broken one has neither
        // switched it off nor left a voice behind.
        source.Clip = step.Clip;
        source.Play();
        game.Seconds(0.2);
        Assert.True(source.IsOn && source.IsPlaying);
        Assert.Equal(0.5f, speakers.Samples.Last(), 0.001f);
        Assert.Single(game.Log.Lines, line => line.Level == LogLevel.Error);
        game.ExpectError($"{SoundFile.Name}.wav is not");
    }

    /// <summary>
    /// A device that refuses samples, or whose queue length is negative, counts as failed and is
    /// reported once. One that takes everything while its queue stays at 0 is not reported.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(-1, true)]
    [InlineData(0, true)]
    public void The_speakers_are_fed_by_one_mixer_and_stop_at_once_whatever_the_device_takes(int queued, bool takes)
    {
        var device = new StuckDevice(queued, takes);
        // This local hides the field of the same name, so the recording speakers play no part
        // here.
        using var speakers = new Speakers(device);
        using var game = TestGame.WithScene(scene => scene.Add(source), new GameSetup { Host = host => host with { Audio = speakers } });
        // No frame runs during this wait, so the questions come from the speakers' own thread.
        // More than 20 of them show that it goes on asking a device that has failed.
        Assert.True(SpinWait.SpinUntil(() => device.Asked > 20, TimeSpan.FromSeconds(10)));

        // The scene has already started the speakers, so a second start is refused, even with the
        // same mixer.
        Assert.Throws<InvalidOperationException>(() => speakers.Start(game.Stage.Mixer));
        var refusals = game.Frames(2).Log.Lines.Count(line => line.Message.StartsWith("The sound device takes no more sound"));
        Assert.Equal(takes && queued >= 0 ? 0 : 1, refusals);

        var closing = Stopwatch.StartNew();
        // Closing must not wait for the queue to drain, since this one stays as it is. The `using`
        // above calls `Dispose` a second time, which therefore has to be allowed.
        speakers.Dispose();
        Assert.InRange(closing.ElapsedMilliseconds, 0, 100);
        Assert.True(device.IsClosed);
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
            // The first seek is to the exact end and the last to a negative time, between -1 and
            // -0.27, so both edges are crossed whatever the length of the track.
            for (var time = source.Clip.Length; time > -1; time -= 0.73f)
            {
                source.Time = time;
                game.Frames(2);
            }
            Assert.True(speakers.Peak > 0.1f);
        }
    }

    /// <summary>
    /// A null `Audio` stands for a machine without a sound device.
    /// </summary>
    private TestGame Start(bool hasDevice) =>
        TestGame.WithScene(scene => scene.Add(source), new GameSetup { Host = host => host with { Audio = hasDevice ? speakers : null } });

    /// <summary>A second of sound at a level of 0.5, then of -0.5 from halfway, so that a jump between the two would show.</summary>
    private sealed class StepClip : IDisposable
    {
        private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zandrovo-sound-");

        public StepClip()
        {
            var file = new MemoryStream();
            using (var writer = new BinaryWriter(file))
            {
                writer.Write("RIFF"u8);
                // The size counts everything after itself: 4 bytes of "WAVE", 24 of format chunk
                // and 8 of data header make 36, and the samples follow.
                writer.Write(36 + Mixer.SampleRate * sizeof(short));
                writer.Write("WAVEfmt "u8);
                // The format's size, then PCM and one channel, the rates, and two bytes a frame of 16 bits.
                int[] format = [16, 1 | 1 << 16, Mixer.SampleRate, Mixer.SampleRate * sizeof(short), sizeof(short) | 16 << 16];
                // The writer is little-endian, so the low half of a packed number comes first: 1 |
                // 1 << 16 is written as the bytes 1, 0, 1, 0, which are PCM and then one channel.
                foreach (var field in format)
                    writer.Write(field);
                writer.Write("data"u8);
                writer.Write(Mixer.SampleRate * sizeof(short));
                // Of the 32768 steps on either side of zero, 16384 are half, which gives the
                // levels 0.5 and -0.5.
                for (var frame = 0; frame < Mixer.SampleRate; frame++)
                    writer.Write((short)(frame < Mixer.SampleRate / 2 ? 16384 : -16384));
            }
            Directory.CreateDirectory(Path.Combine(folder.FullName, "audio"));
            // The writer has closed the stream by now, but `ToArray` works on a closed
            // `MemoryStream`.
            File.WriteAllBytes(Path.Combine(folder.FullName, "audio", "step.wav"), file.ToArray());
            Clip = new ContentLibrary(folder.FullName).Sound("step");
        }

        public AudioClip Clip { get; }

        public void Dispose() => folder.Delete(recursive: true);
    }

    /// <summary>
    /// A second of a steady level of 0.25, as a sound or as music, whose header may lie in one way. A voice that never ended
    /// would be heard as that level, and one of each play would add up.
    /// </summary>
    private sealed class SoundFile : IDisposable
    {
        public const string Name = "lying";

        private const short Level = 8192;

        private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zandrovo-sound-");

        public SoundFile(bool isMusic, string lie)
        {
            // `Path.Combine` passes over an empty part, so a sound lands in "audio" itself and
            // music in "audio/music".
            var file = Path.Combine(folder.FullName, "audio", isMusic ? "music" : "", $"{Name}.wav");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, Wave(isMusic, lie));
            var content = new ContentLibrary(folder.FullName);
            Clip = isMusic ? content.Music(Name) : content.Sound(Name);
        }

        public AudioClip Clip { get; }

        /// <summary>
        /// Gives the bytes of the whole file. With null for the lie it is well formed, which
        /// `VanishedMusic` relies on.
        /// </summary>
        public static byte[] Wave(bool isMusic, string? lie)
        {
            // Format 2 is ADPCM, in stereo with 4 bits a sample and fixed blocks. Format 1 is PCM,
            // in mono with 16 bits.
            var (format, channels, bits, block) = isMusic ? (2, 2, 4, AdpcmChannel.BlockBytes) : (1, 1, 16, sizeof(short));
            var rate = Mixer.SampleRate;
            // The header lies are set here. The other two, the data's length and the second
            // block's predictor, are applied further down.
            switch (lie)
            {
                case "rate 0": rate = 0; break;
                // As a signed number -1 has the same four bytes as 0xFFFFFFFF.
                case "rate 0xFFFFFFFF": rate = -1; break;
                case "channels 0": channels = 0; break;
                case "bits 7": bits = 7; break;
                case "block align 0": block = 0; break;
            }

            var samples = new MemoryStream();
            // The stream has to stay open, because its `Length` is read afterwards and throws once
            // it is closed.
            using (var writer = new BinaryWriter(samples, System.Text.Encoding.UTF8, leaveOpen: true))
            {
                if (!isMusic)
                {
                    for (var frame = 0; frame < Mixer.SampleRate; frame++)
                        writer.Write(Level);
                }

                // Each block starts from the level and predicts it unchanged: predictor 0, the smallest step, and no codes.
                for (var blocks = 0; isMusic && blocks < Mixer.SampleRate / AdpcmChannel.FramesPerBlock + 1; blocks++)
                {
                    // A block header holds a predictor byte for each of the two channels, then in
                    // pairs the step, the newer sample and the older one: 2 + 6 x 2 = 14 bytes.
                    writer.Write([(byte)(lie is "predictor 9 in the second block" && blocks == 1 ? 9 : 0), 0]);
                    foreach (var value in (short[])[AdpcmChannel.SmallestStep, AdpcmChannel.SmallestStep, Level, Level, Level, Level])
                        writer.Write(value);
                    writer.Write(new byte[AdpcmChannel.BlockBytes - AdpcmChannel.BlockHeaderBytes]);
                }
            }
            // Just the data chunk's length is overstated. The outer size further down is still
            // taken from the real samples.
            var claimed = (int)samples.Length + (lie is "data past the file" ? 4096 : 0);

            var wave = new MemoryStream();
            using (var writer = new BinaryWriter(wave))
            {
                // ADPCM needs more than the common 16 bytes of format: the frames in a block, the
                // number of predictors and their weights. Two more bytes before them give the
                // length of this extension.
                short[] extension = isMusic ? [AdpcmChannel.FramesPerBlock, (short)AdpcmChannel.Predictors, .. AdpcmChannel.Weights] : [];
                var formatBytes = 16 + (isMusic ? 2 + extension.Length * sizeof(short) : 0);
                writer.Write("RIFF"u8);
                writer.Write(4 + 8 + formatBytes + 8 + (int)samples.Length);
                writer.Write("WAVEfmt "u8);
                writer.Write(formatBytes);
                writer.Write((short)format);
                writer.Write((short)channels);
                writer.Write(rate);
                writer.Write(rate * block);
                writer.Write((short)block);
                writer.Write((short)bits);
                if (isMusic)
                {
                    writer.Write((short)(extension.Length * sizeof(short)));
                    // The element type selects the overload for `short`, so each value takes two
                    // bytes, as the length above assumes.
                    Array.ForEach(extension, writer.Write);
                }
                writer.Write("data"u8);
                writer.Write(claimed);
                writer.Write(samples.ToArray());
            }
            return wave.ToArray();
        }

        public void Dispose() => folder.Delete(recursive: true);
    }

    /// <summary>Music whose file was there when the clip was made, and is gone when it is first played.</summary>
    private sealed class VanishedMusic : IDisposable
    {
        private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zandrovo-sound-");

        public VanishedMusic()
        {
            var file = Path.Combine(folder.FullName, "audio", "music", "gone.wav");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, SoundFile.Wave(isMusic: true, lie: null));
            Clip = new ContentLibrary(folder.FullName).Music("gone");
            // The clip is made before its file is deleted, so the failure comes when the sound is
            // needed and not here.
            File.Delete(file);
        }

        public AudioClip Clip { get; }

        public void Dispose() => folder.Delete(recursive: true);
    }

    /// <summary>A device that has stopped playing: its queue stays as it is, and it takes what it is given or refuses it.</summary>
    private sealed class StuckDevice(int queued, bool takes) : ISoundQueue
    {
        /// <summary>
        /// Written on the speakers' thread and read on the test's, hence the interlocked and
        /// volatile access.
        /// </summary>
        private int asked;

        public int Asked => Volatile.Read(ref asked);

        public bool IsClosed { get; private set; }

        public int QueuedFrames
        {
            get
            {
                Interlocked.Increment(ref asked);
                return queued;
            }
        }

        public string Failure => "The device is gone.";

        public bool Put(ReadOnlySpan<float> samples)
        {
            Interlocked.Increment(ref asked);
            return takes;
        }

        public void Dispose() => IsClosed = true;
    }

    /// <summary>Takes its sound from the mixer whenever it is asked to, on whatever thread asks, and never from a frame.</summary>
    private sealed class ThreadedSpeakers : IAudioOutput
    {
        private Mixer? mixer;

        public void Start(Mixer mixer) => this.mixer = mixer;

        /// <summary>
        /// Asking for no frames keeps the game loop from feeding this device, and `Write` throws if
        /// it does so all the same.
        /// </summary>
        public int FramesWanted(double elapsedSeconds) => 0;

        public void Write(ReadOnlySpan<float> samples) => throw new InvalidOperationException("A frame fed the device.");

        /// <summary>The left channel of what comes next.</summary>
        public float[] Take(int frames)
        {
            var samples = new float[frames * 2];
            for (var done = 0; done < samples.Length; done += 256)
                mixer!.Render(samples.AsSpan(done, Math.Min(256, samples.Length - done)));
            return [.. samples.Where((_, index) => index % 2 == 0)];
        }
    }
}
