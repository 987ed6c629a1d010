/*
 * Follows the opening of the game from the intro clip through the title to the menu, with the
 * detour to the name scene for a player whose saved name is blank. The tests step the game's clock
 * by small amounts on either side of a deadline, so the seconds in a chain of calls add up and
 * their order matters. One test builds a bare scene by hand instead, to see the title without
 * cars.
 */
using Scripts.Camera_Scripts;

namespace Zandrovo.Tests.Menus;

public sealed class OpeningTests
{
    [Theory]
    [InlineData("Max", SceneList.Title)]
    [InlineData("", SceneList.Name)]
    [InlineData("   ", SceneList.Name)]
    public void The_intro_plays_its_clip_to_the_end_and_chimes_into_the_next_scene(string name, int nextScene)
    {
        using var game = TestGame.Start(new GameSetup { Save = player => player.name = name });
        var (video, chime) = (game.Find<VideoPlayer>(), game.Find<VideoPlayerController>().audioSource!);
        // The steps below hang on this length: 1 + 1 + 1.1 = 3.1 s is still the intro, and 0.2 s
        // more passes the end.
        Assert.Equal(3.2f, video.Clip.Length);

        // Two frames a second apart must differ, which shows that the clip moves.
        var early = game.Seconds(1).Screenshot().Pixels;
        Assert.NotEqual(early, game.Seconds(1).Screenshot().Pixels);
        Assert.Equal(SceneList.Intro, game.Seconds(1.1).SceneIndex);

        Assert.Equal(nextScene, game.Seconds(0.2).SceneIndex);
        Assert.Equal((false, true), (video.Enabled, chime.IsOn));
    }

    [Fact]
    public void A_clip_that_never_ends_is_left_after_its_whole_seconds_and_one()
    {
        using var game = TestGame.Start();
        // A disabled player does not reach its end, so the time limit has to act: 3 whole seconds
        // of 3.2 plus one gives 4, which lies between 3.9 and 4.1.
        game.Find<VideoPlayer>().Enabled = false;

        Assert.Equal(SceneList.Intro, game.Seconds(3.9).SceneIndex);
        Assert.Equal(SceneList.Title, game.Seconds(0.2).SceneIndex);
    }

    [Fact]
    public void A_returning_player_is_in_the_menu_well_within_ten_seconds()
    {
        using var game = TestGame.Start();

        game.WaitUntil(() => game.CanClick("Play")).Seconds(1).Press(Key.Enter);
        Assert.True(game.Sees("Loading") && !game.CanClick("Play"));

        // Measured from the start of the game, with 8 s as the limit to keep a margin below ten.
        Assert.InRange(game.WaitForScene(SceneList.Menu).Stage.Clock.RealTime, 0, 8);
    }

    [Fact]
    public void One_car_rolls_in_to_the_middle_before_the_camera_sets_off_and_the_logo_shows()
    {
        using var game = TestGame.Start().Load(SceneList.Title);
        var title = game.Find<IntroScroller>();
        // Assert.Single returns the one car with an active body and fails if there are none or
        // several.
        var (car, camera) = (Assert.Single(title.carPrefabs, car => car.carBody!.IsActive), title.mainCamera!.Owner);
        Assert.True(car.carBody!.WorldPosition.X < -10);

        game.WaitUntil(() => car.carBody.WorldPosition.X > -0.01f, 2);
        Assert.True(car.leftTyre!.Angle < 0);
        // Checked at the moment of arrival: the camera has not moved, the logo is invisible and
        // Play is off. All three must have changed 1.2 s later.
        Assert.Equal((0, 0, false), (camera.Position.X, title.logo.Get<FadeGroup>()!.Opacity, game.CanClick("Play")));

        game.Seconds(1.2);
        Assert.Equal((true, 1, true), (camera.Position.X > 0, title.logo.Get<FadeGroup>()!.Opacity, game.CanClick("Play")));
    }

    [Fact]
    public void A_title_without_cars_says_so_and_stands_still()
    {
        using var game = TestGame.WithScene(scene => scene.Add(new IntroScroller { logo = scene.AddObject("Logo") }));

        game.Seconds(10).ExpectError("No car prefabs assigned");

        Assert.Equal(0, game.Find<IntroScroller>().logo.Get<FadeGroup>()!.Opacity);
    }

    /// <summary>
    /// "Al" has 2 characters and "Thirteen keys" has 13. Three spaces are refused without a
    /// message, while an empty name counts as too short.
    /// </summary>
    [Theory]
    [InlineData("Al", "Player Name must be more than 3 characters")]
    [InlineData("Thirteen keys", "Player Name must be less than 12 characters")]
    [InlineData("   ", null)]
    [InlineData("", "Player Name must be more than 3 characters")]
    public void A_name_that_is_too_short_too_long_or_blank_is_refused(string name, string? message)
    {
        // Both Enter and the button submit the name, and neither may save it.
        using var game = OpeningShots.Greeted().Click("Next").Type(name).Press(Key.Enter).Click("That's me");

        Assert.Equal(message, game.VisibleTexts.SingleOrDefault(text => text.StartsWith("Player Name")));
        Assert.True(string.IsNullOrEmpty(game.Saved.name));
        Assert.True(game.Find<TextInput>().IsFocused);
    }

    /// <summary>
    /// The second name holds a placeholder, markup and outer spaces, so formatting, tag parsing or
    /// trimming would alter it.
    /// </summary>
    [Theory]
    [InlineData("Ada")]
    [InlineData("  {0}<b>{x} ")]
    public void A_name_is_saved_and_shown_as_typed_and_the_gift_replaces_the_purse(string name)
    {
        using var game = TestGame.Start(new GameSetup { Save = player => (player.name, player.coins) = ("", 77) }).Load(SceneList.Name);
        // Enter pressed during the greeting must not skip ahead to the name field.
        Assert.False(game.Press(Key.Enter).CanClick("Name"));

        // The greeting types its 25 characters at 0.2 s each before Next shows.
        Assert.False(game.Seconds(4.9).CanClick("Next"));
        game.WaitFor("Next", 0.2).Press(Key.Enter).Type(name).Press(Key.Enter);
        // The gift sets the purse to 1000; adding it to the 77 coins would give 1077.
        Assert.Equal((name, 1000), (game.Saved.name, game.Saved.coins));

        game.WaitFor($"Hi {name},\nWe Have Gifted You with\n1000 Coins\nLet's Drag", 15).Press(Key.Enter).WaitForScene(SceneList.Menu, 1);
    }
}
