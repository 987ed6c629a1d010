/*
 * Tests the showcase: its photo button, its sets, the flip and shadow switches and slow motion.
 * For the picture tests the camera is rendered straight into a Picture, which is compared pixel by
 * pixel with the saved photo or with a later view. That works while nothing moves between two
 * renders, so the weather is switched off or the game clock stopped first.
 */
namespace Zandrovo.Tests.Services;

public sealed class PhotoTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1081, 608)]
    public void A_photo_is_an_rgb_png_of_half_the_screen_with_a_watermark_and_no_controls(int width, int height)
    {
        var display = new Display { Width = width, Height = height };
        using var game = TestGame.InMenu(new GameSetup { Host = host => host with { Display = display } }).Click("Showcase");
        foreach (var weather in game.Stage.Scenes.FindAll<ParticleEmitter>())
            weather.Enabled = false;
        var view = new Picture(width, height);
        Camera.Main!.Render(view);

        game.Click("Take photo").WaitFor("Screenshot_2027-03-07_12-00-00.png");

        var file = File.ReadAllBytes(Path.Combine(game.DataFolder, "Screenshot_2027-03-07_12-00-00.png"));
        var (photo, plain) = (Picture.Decode(file), view.Resized(width / 2, height / 2));
        // Holds the index of each pixel that differs from the plain view, which is the watermark
        // alone if the rest matches. Index % width gives the column, index / width the row.
        var marked = Enumerable.Range(0, plain.Pixels.Length).Where(i => photo.Pixels[i] != plain.Pixels[i]).ToArray();
        // Halves are whole numbers: 1081 by 608 becomes 540 by 304. Bytes 24 and 25 of a PNG are
        // bit depth and colour type: 8 bits, and 2 for RGB without alpha.
        Assert.Equal((width / 2, height / 2, (byte)8, (byte)2), (photo.Width, photo.Height, file[24], file[25]));
        // A margin of 10 pixels stays free: at 640 by 360 the mark ends in column 629 and lies
        // within rows 315 to 349.
        Assert.Equal(photo.Width - 11, marked.Max(i => i % photo.Width));
        Assert.All(marked, i => Assert.InRange(i / photo.Width, photo.Height - 10 - photo.Width / 18, photo.Height - 11));
        Assert.True(game.CanClick("Take photo"));
    }

    [Fact]
    public void A_photo_that_cannot_be_made_says_so_and_gives_the_controls_back()
    {
        // Half of one pixel is nothing to save.
        var display = new Display { Width = 1, Height = 1 };
        using var game = TestGame.InMenu(new GameSetup { Host = host => host with { Display = display } }).Click("Showcase");

        game.Click("Take photo").WaitFor("The photo could not be saved.").ExpectError("Error in OnCompleteReadback: ");

        Assert.Empty(Directory.GetFiles(game.DataFolder, "Screenshot_*"));
        Assert.True(game.CanClick("Take photo"));
    }

    [Fact]
    public void The_sets_wrap_round_and_a_flip_and_the_shadow_change_the_picture_and_change_it_back()
    {
        using var game = TestGame.In(SceneList.Showcase).Click("Previous set");
        Assert.Equal("desert", game.Find<ScreenshotCapture>().CurrentObject!.Name);
        game.Stage.Clock.Scale = 0;
        Pixel[] View()
        {
            var view = Screen.NewPicture();
            Camera.Main!.Render(view);
            return view.Pixels;
        }

        var posed = View();
        foreach (var button in (string[])["Flip", "Shadow"])
        {
            game.Click(button);
            Assert.False(posed.SequenceEqual(View()));
            game.Click(button);
            Assert.True(posed.SequenceEqual(View()));
        }
    }

    [Fact]
    public void Slow_motion_halves_time_and_the_music_until_the_showcase_is_left()
    {
        using var game = TestGame.In(SceneList.Showcase).Click("Slow motion");
        // The source is fetched before the scene changes, so the same one must have its pitch back
        // afterwards.
        var music = MusicPlayer.Instance!.audioSource;
        Assert.Equal((0.5f, 0.5f), (game.Stage.Clock.Scale, music.Pitch));

        game.Load(SceneList.Quiz);

        Assert.Equal((1, 1), (game.Stage.Clock.Scale, music.Pitch));
    }
}
