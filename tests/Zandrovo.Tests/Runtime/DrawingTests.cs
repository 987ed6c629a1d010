/*
 * Draws small pictures of known colours and compares single pixels of the result. The blending
 * test calls Painter directly, while the others build a scene and read the game's screenshot or a
 * camera's own target.
 */
namespace Zandrovo.Tests.Runtime;

public sealed class DrawingTests
{
    private static readonly Pixel Red = new(255, 0, 0);
    private static readonly Pixel Blue = new(0, 0, 255);

    /// <summary>
    /// The tint makes the source (200, 50, 0). At half opacity red is (200 + 100) / 2 = 150;
    /// additive red is 100 + 200, held at 255.
    /// </summary>
    [Theory]
    [InlineData(Blend.Normal, 1f, 200, 50, 0)]
    [InlineData(Blend.Normal, 0.5f, 150, 75, 50)]
    [InlineData(Blend.Additive, 1f, 255, 150, 100)]
    public void Tint_and_opacity_blend_the_same_along_a_whole_row(Blend blend, float opacity, byte red, byte green, byte blue)
    {
        // Longer than any vector and no multiple of one, so that both halves of the inner loop take part.
        Picture source = new(37, 1), target = new(37, 1);
        source.Fill(new Pixel(200, 100, 40));
        target.Fill(new Pixel(100, 100, 100));

        new Painter(target).Draw(new Sprite("", source), 0, 0, Matrix3x2.Identity, new Color(1, 0.5f, 0, opacity), blend);

        // Distinct leaves one pixel only if the whole row came out alike.
        Assert.Equal([new Pixel(red, green, blue)], target.Pixels.Distinct());
    }

    /// <summary>
    /// The red pixel starts left of the pivot. Mirroring puts it on the right, and 90 degrees puts
    /// it one row below, as rows count downwards.
    /// </summary>
    [Theory]
    [InlineData(1, 0, -1, 0)]
    [InlineData(-1, 0, 1, 0)]
    [InlineData(1, 90, 0, 1)]
    public void A_sprite_is_mirrored_and_turned_about_its_pivot(float scaleX, float angle, int redX, int redY)
    {
        var picture = new Picture(3, 3);
        picture[0, 1] = Red;
        using var game = TestGame.WithScene(scene =>
        {
            scene.MainCamera();
            // The half pixels put the pivot in the centre of pixel (100, 50), so a turned
            // neighbour again falls on a whole pixel.
            var sprite = scene.Prop(new Sprite("", picture)).AtPixel(100.5f, 50.5f).Owner;
            (sprite.Scale, sprite.Angle) = (new Vector2(scaleX, 1), angle);
        });

        Assert.Equal(Red, game.Screenshot()[100 + redX, 50 + redY]);
    }

    [Fact]
    public void Sprites_are_sorted_by_order_and_a_camera_draws_only_its_layers_into_its_target()
    {
        var target = Screen.NewPicture();
        using var game = TestGame.WithScene(scene =>
        {
            scene.MainCamera();
            scene.Add(new Camera { Target = target, Layers = LayerMask.Of(Layers.Water) });
            // Red is added first but has the higher order, so being added last cannot be what puts
            // a square on top.
            scene.Prop(Square(Red), order: 2);
            scene.Prop(Square(Blue), order: 1).OnLayer(Layers.Water);
        });

        Assert.Equal((Red, Blue), (game.Screenshot()[320, 180], target[320, 180]));
    }

    private static Sprite Square(Pixel colour)
    {
        var picture = new Picture(4, 4);
        picture.Fill(colour);
        return new Sprite("", picture);
    }
}
