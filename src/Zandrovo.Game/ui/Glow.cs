namespace Zandrovo.Game;

/// <summary>Lets the sprite or image on its object flare up every few seconds.</summary>
public sealed class Glow : Component
{
    public const string ColorMultiplier = "_colorMultiplier";

    public float glow = 1;
    public float minGlow = 1;
    public float maxGlow = 5;
    public float speed = 10;
    public float waitBeforeGlowout = 0.4f;

    private readonly Material spriteMaterial = new(DrawGlowing);

    protected override void OnStart()
    {
        if (Owner.Get<SpriteRenderer>() is { } sprite)
            sprite.Material = spriteMaterial;
        else
            Owner.Get<Image>()!.Material = spriteMaterial;
    }

    // At every showing: a routine stops with its object, and the menu's signs are switched off on every other screen.
    protected override void OnEnable() => StartRoutine(Pulse());

    protected override void OnDisable()
    {
        StopRoutines();
        spriteMaterial.Set(ColorMultiplier, 1f);
    }

    // The sprite once as it is, then again as added light: the whole of it at a multiplier of five.
    private static void DrawGlowing(Painter painter, Sprite sprite, in Matrix3x2 placement, Color tint, Material material)
    {
        painter.Draw(sprite, 0, 0, placement, tint);
        painter.Draw(sprite, 0, 0, placement, tint.WithAlpha(tint.A * (material.Get<float>(ColorMultiplier) - 1) / 4), Blend.Additive);
    }

    private IEnumerator<Wait> Pulse()
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Range(3, 7));
            yield return Wait.For(GlowTo(maxGlow));
            yield return Wait.Seconds(waitBeforeGlowout);
            yield return Wait.For(GlowTo(minGlow));
        }
    }

    private IEnumerator<Wait> GlowTo(float target)
    {
        while (glow != target)
        {
            glow = Ease.MoveTowards(glow, target, speed * Clock.Delta);
            spriteMaterial.Set(ColorMultiplier, glow);
            yield return Wait.Frame;
        }
    }
}
