/*
 * Tests components that fit something to the screen: a backdrop scaled to the view, a camera sized
 * to an area, and a reflection drawn from a second camera. The scenes use plain sprites and areas
 * of known size, so the expected scales, sizes and pixel positions can be worked out by hand.
 */
using Scripts.Camera_Scripts;
using Scripts.Objects;

namespace Zandrovo.Tests.Ui;

public sealed class ScreenFittingTests
{
    [Fact]
    public void A_backdrop_fills_the_view_every_time_it_is_enabled()
    {
        SpriteRenderer backdrop = null!;
        using var game = TestGame.WithScene(scene =>
        {
            scene.MainCamera();
            backdrop = scene.Prop(Plain(160, 180));
            backdrop.With(new AutoResizer { spriteRenderer = backdrop });
        });
        // The sprite covers 160 * 4 by 180 * 2, a view of 640 by 360.
        Assert.Equal(new Vector2(4, 2), backdrop.Owner.Scale);

        // Enabling it again must set the scale, not multiply it: that would make 16 by 4.
        backdrop.Hidden().Owner.SetActive(true);

        Assert.Equal(new Vector2(4, 2), backdrop.Owner.Scale);
    }

    /// <summary>
    /// The size is half the height in view. At aspect 2 the area's height of 9 decides: 4.5, with
    /// 18 in width. At 4:3 its width of 16 decides: 12 high, so 6.
    /// </summary>
    [Theory]
    [InlineData(2f, 4.5f)]
    [InlineData(4f / 3, 6f)]
    public void The_camera_keeps_the_whole_area_in_view(float aspect, float size)
    {
        using var game = TestGame.WithScene(scene =>
        {
            var camera = scene.MainCamera();
            camera.Aspect = aspect;
            scene.Add(new CameraResizer
            {
                reflectionCamera = camera,
                followCamera = camera.Owner.Add(new FollowCamera { LensSize = 1 }),
                boxCollider = scene.Add(new Collider { Area = Bounds.Around(default, new Vector2(16, 9)) }),
            });
        });

        Assert.Equal(size, game.Frames(1).Find<Camera>().OrthographicSize, precision: 4);
    }

    [Fact]
    public void Water_mirrors_what_stands_above_it_and_follows_it_live()
    {
        var (red, mirror) = (new Pixel(255, 0, 0), new Camera());
        SpriteRenderer buoy = null!;
        using var game = TestGame.WithScene(scene =>
        {
            scene.MainCamera();
            buoy = scene.Prop(Plain(32, 16)).Tinted(red).CornerAtPixel(304, 140);
            scene.Add(new WaterReflection
            {
                spriteRenderer = scene.Prop(Plain(320, 64)).CornerAtPixel(160, 180),
                reflectionCamera = scene.Add(mirror),
                waterShader = WaterShader.Draw,
                color = Color.White,
            });
        });
        Assert.Equal((320, 64, 5f, 1f), (mirror.Target!.Width, mirror.Target.Height, mirror.Aspect, mirror.OrthographicSize));

        var before = game.Screenshot();
        buoy.CornerAtPixel(204, 164);
        var after = game.Screenshot();

        // The water starts at row 180, so row 212 shows what is 32 above that edge, row 148,
        // inside the buoy's rows 140 to 155. After the move, row 186 mirrors row 174, inside rows
        // 164 to 179.
        Assert.Equal([true, false], [before[320, 212] == red, before[220, 186] == red]);
        Assert.Equal([false, true], [after[320, 212] == red, after[220, 186] == red]);
    }

    private static Sprite Plain(int width, int height)
    {
        var picture = new Picture(width, height);
        picture.Fill(Pixel.White);
        return new Sprite("Plain", picture);
    }
}
