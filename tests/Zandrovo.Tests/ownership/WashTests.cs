/*
 * Washes a car frame by frame and checks the mud, the sparkle, the way back to the menu and the
 * two saved counters. The wash counts frames, while the return afterwards counts seconds, so the
 * tests use both.
 */
namespace Zandrovo.Tests.Ownership;

public sealed class WashTests
{
    /// <summary>
    /// GamesPlayed starts at 5, so a reset to 0 by a finished wash can be told from no change.
    /// </summary>
    private static TestGame InWash() =>
        TestGame.In(SceneList.Wash, new GameSetup { Preferences = saved => saved.SetInt("GamesPlayed", 5) });

    [Fact]
    public void A_wash_takes_a_thousand_frames_gets_the_mud_off_and_returns_to_the_menu_five_seconds_later()
    {
        using var game = InWash();
        // A coat counts as mud while any pixel of its picture is not fully transparent.
        bool IsCoated() => game.Stage.Scenes.FindAll<BodyCoat>().Any(coat => coat.view.Sprite!.Picture.Pixels.Any(pixel => pixel.A > 0));
        Assert.True(IsCoated());

        // The click itself runs two of the frames.
        Assert.False(game.Seconds(3).Click("Wash").Frames(997).Sees("Sparkling"));
        // 2 + 997 + 1 makes the thousandth frame.
        Assert.True(game.Frames(1).Sees("Sparkling"));
        Assert.False(IsCoated() || game.Sees("Washing"));

        Assert.NotNull(game.Seconds(1).Stage.Scenes.Find("Sparkle"));
        Assert.Null(game.Seconds(3.9).Stage.Scenes.Find("Sparkle"));
        // 4.9 seconds after the end the wash is still open, and the menu must follow within 0.2.
        Assert.Equal(SceneList.Wash, game.SceneIndex);
        game.WaitForScene(SceneList.Menu, mostSeconds: 0.2);
        Assert.Equal((1, 0), (game.Stage.Preferences.GetInt("Washed"), game.Stage.Preferences.GetInt("GamesPlayed")));
    }

    /// <summary>
    /// 500 frames are short of the thousand, so the 5 stays. 1010 are past it, and leaving then
    /// resets the counter without the five seconds of waiting.
    /// </summary>
    [Theory]
    [InlineData(500, 5)]
    [InlineData(1010, 0)]
    public void Leaving_early_counts_only_once_the_car_is_clean(int frames, int gamesPlayed)
    {
        using var game = InWash();

        game.Click("Wash").Frames(frames).Press(Key.Escape).WaitForScene(SceneList.Menu, mostSeconds: 0.1);

        Assert.Equal(gamesPlayed, game.Stage.Preferences.GetInt("GamesPlayed"));
    }
}
