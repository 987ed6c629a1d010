namespace Zandrovo.Game;

/// <summary>Draws water a row at a time: the sprite, over it the mirrored scene pushed aside by the waves, then the glints.</summary>
public static class WaterShader
{
    /// <summary>The glints: a sprite that tiles.</summary>
    public const string WaterTex = "_WaterTex";

    /// <summary>The scene above the water, upright.</summary>
    public const string RenderTex = "_RenderTex";

    /// <summary>Multiplies the reflection; its alpha says how much of it shows.</summary>
    public const string Tint = "_Color";

    /// <summary>How far the long swell pushes a row aside.</summary>
    public const string TurbulencesStrength = "_TurbulencesStrength";

    /// <summary>The current, in widths of the water a second.</summary>
    public const string WaterSpeed = "_WaterSpeed";

    /// <summary>How far the swell shifts the reflection up and down.</summary>
    public const string Refraction = "_Refraction";

    /// <summary>The number of small ripples between the shore and the near edge.</summary>
    public const string NoiseScale = "_NoiseScale";

    /// <summary>How far they push a row aside, as a share of the water's height.</summary>
    public const string NoisePower = "_NoisePower";

    /// <summary>Shrinks the glints along x and y.</summary>
    public const string PatternSizeReduction = "_PatternSizeReduction";

    private const float SwellPixels = 6;
    private const float RefractionPixels = 3;
    private const float SwellsInView = 3;
    private const float WavesPerWidth = 30;

    public static void Draw(Painter painter, Sprite sprite, in Matrix3x2 placement, Color tint, Material material)
    {
        var (width, height) = (sprite.Area.Width, sprite.Area.Height);
        var flow = Stage.Current.Clock.Time * material.Get<float>(WaterSpeed);
        var phase = flow * WavesPerWidth;
        var swellReach = material.Get<float>(TurbulencesStrength) * SwellPixels;
        var lift = material.Get<float>(Refraction) * RefractionPixels;
        var (ripples, rippleReach) = (material.Get<float>(NoiseScale), material.Get<float>(NoisePower) * height);
        var (scene, colour) = (material.Get<Sprite>(RenderTex)!, material.Get<Color>(Tint));
        var (glints, reduction) = (material.Get<Sprite>(WaterTex), material.Get<Vector4>(PatternSizeReduction));

        var outerClip = painter.Clip;
        painter.Clip = outerClip.Intersect(Painter.Cover(new PixelRect(0, 0, width, height), placement));
        painter.Draw(sprite, 0, 0, placement, tint);
        for (var y = 0; y < height; y++)
        {
            // Still at the shore, so that things meet their reflections, and livelier towards the viewer.
            var depth = (y + 0.5f) / height;
            var liveliness = MathF.Sqrt(depth);
            var swell = liveliness * float.SinPi(2 * (liveliness * SwellsInView - phase));
            var ripple = liveliness * float.SinPi(2 * (depth * ripples + phase * 1.7f));
            var shift = (int)MathF.Round(swell * swellReach + ripple * rippleReach);

            var mirrored = Math.Clamp((int)((1 - depth) * scene.Area.Height + swell * lift), 0, scene.Area.Height - 1);
            DrawRow(painter, scene, mirrored, new PixelRect(shift, y, width, 1), width, placement, colour);
            if (glints is null)
                continue;

            var tile = new PixelRect(shift + (int)(flow * width), y, (int)(glints.Area.Width / reduction.X), 1);
            DrawRow(painter, glints, (int)(y * reduction.Y) % glints.Area.Height, tile, width, placement, tint);
        }
        painter.Clip = outerClip;
    }

    /// <summary>Repeats one row of a sprite to both sides of a tile, until the water's width is covered.</summary>
    private static void DrawRow(Painter painter, Sprite source, int row, PixelRect tile, int width, in Matrix3x2 placement, Color tint)
    {
        var strip = source.Area with { Y = source.Area.Y + row, Height = 1 };
        for (var x = tile.X % tile.Width - tile.Width; x < width; x += tile.Width)
            painter.Draw(source.Picture, strip, tile with { X = x }, placement, tint);
    }
}
