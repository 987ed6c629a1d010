/*
 * Sets everything up once, in OnCreate: the second camera is aimed at the strip above the water
 * and draws into a new picture, which the sprite's new material passes to the shader.
 * WaterShader.Draw then reads that material to mirror and ripple the picture. Later changes to the
 * fields here do not reach the material; set them on waterMaterial instead.
 */
namespace Zandrovo.Game;

/// <summary>Turns a sprite into water that shows, live, what a second camera sees just above it.</summary>
public sealed class WaterReflection : Component
{
    public Sprite? waterTexture;
    public SpriteRenderer? spriteRenderer;
    public Camera? reflectionCamera;
    public int pixelsPerUnit = 32;
    public Color color;

    /// <summary>How much taller than the water the reflected area is.</summary>
    public float verticalSqueezeRatio = 1;
    public float verticalCameraOffset;
    public Shader? waterShader;
    public float turbulencesStrength = 0.4f;
    public float waterSpeed = 0.01f;
    public float refraction = 0.5f;
    public float noiseScale = 10;
    public float noisePower = 0.03f;
    public Vector2 waveInversedScale = Vector2.One;

    public Sprite? renderTexture { get; private set; }

    public Material? waterMaterial { get; private set; }

    protected override void OnCreate()
    {
        // Without a sprite, a camera or a shader the renderer keeps its own material, and both
        // properties stay null.
        if (spriteRenderer is not { Sprite: not null, WorldBounds.Size: var size } || reflectionCamera is null || waterShader is null)
            return;

        // Sized by the water, not by the reflected area: 10 by 4 units at 32 pixels give 320 by
        // 128, into which a taller view is squeezed.
        renderTexture = new Sprite("Render Texture", new Picture(pixelsPerUnit * (int)size.X, pixelsPerUnit * (int)size.Y));
        var reflectedHeight = size.Y * verticalSqueezeRatio;
        reflectionCamera.Aspect = size.X / reflectedHeight;
        // The orthographic size is half the view's height.
        reflectionCamera.OrthographicSize = reflectedHeight / 2;
        reflectionCamera.Target = renderTexture.Picture;
        // Half of each height puts the view's lower edge on the water's upper one: for heights 4
        // and 6 the camera sits 5 above the centre and sees from 2 to 8, before the offset.
        reflectionCamera.Owner.WorldPosition =
            spriteRenderer.Owner.WorldPosition + new Vector2(0, verticalCameraOffset + (size.Y + reflectedHeight) / 2);

        spriteRenderer.Material = waterMaterial = new Material(waterShader);
        waterMaterial.Set(WaterShader.WaterTex, waterTexture);
        waterMaterial.Set(WaterShader.RenderTex, renderTexture);
        waterMaterial.Set(WaterShader.Tint, color);
        waterMaterial.Set(WaterShader.TurbulencesStrength, turbulencesStrength);
        waterMaterial.Set(WaterShader.WaterSpeed, waterSpeed);
        waterMaterial.Set(WaterShader.Refraction, refraction);
        waterMaterial.Set(WaterShader.NoiseScale, noiseScale);
        waterMaterial.Set(WaterShader.NoisePower, noisePower);
        // The shader uses only x and y; 2 makes the glints half as wide or as tall.
        waterMaterial.Set(WaterShader.PatternSizeReduction, new Vector4(waveInversedScale, 0, 0));
    }
}
