/*
 * Watches the menu's scenery: the car that passes and shakes the camera, the fitting of the view,
 * and the two bars that can be put away.
 */
using Scripts.Menu;

namespace Zandrovo.Tests.Menus;

public sealed class WaterfrontTests
{
    [Fact]
    public void A_car_passes_again_and_again_and_shakes_the_camera_only_as_it_arrives()
    {
        using var game = TestGame.InMenu();
        var (car, shake) = (game.Find<BlurCar>().blurCar, game.Find<FollowCamera>());
        (bool Shown, float Shake) State() => (car.IsActive, shake.ShakeAmplitude);

        // Hidden at 0.9 s, shown and shaking at 1.1 s, and at 2.1 s past the right edge with the
        // shake over.
        game.Seconds(0.9);
        Assert.Equal((false, 0), State());
        game.Seconds(0.2);
        Assert.Equal((true, 1), State());
        Assert.Contains(car.Get<SpriteRenderer>()!.Color, StreetColors.All);
        game.Seconds(1);
        Assert.Equal((true, 0), State());
        Assert.True(car.Get<SpriteRenderer>()!.WorldBounds.Min.X > Camera.Main!.ViewportToWorld(Vector2.One).X);

        game.WaitUntil(() => shake.ShakeAmplitude > 0, mostSeconds: 12);
        // The next shake must find the car left of the middle again, so it has started over.
        Assert.True(car.Position.X < 0);
    }

    [Fact]
    public void Fitting_the_view_stretches_nothing()
    {
        using var game = TestGame.InMenu();

        // A new Camera supplies the default size to compare with.
        Assert.Equal(new Camera().OrthographicSize, Camera.Main!.OrthographicSize);
        Assert.Equal(Vector2.One, game.Find<Scripts.Objects.AutoResizer>().Owner.Scale);
    }

    [Fact]
    public void The_dock_and_the_rail_can_be_put_away_and_brought_back()
    {
        using var game = TestGame.InMenu();

        // The rail's handle works both ways, whereas the dock has a card for each direction. Half
        // a second lets them finish moving.
        game.Click("Hide Dock").Click("Rail Handle").Seconds(0.5);
        Assert.Equal((false, false), (game.CanClick("Play"), game.CanClick("Settings")));

        game.Click("Show Dock").Click("Rail Handle").Seconds(0.5);
        Assert.Equal((true, true, true), (game.CanClick("Play"), game.CanClick("Settings"), game.CanClick("Hide Dock")));
    }
}
