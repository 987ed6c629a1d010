namespace Zandrovo.Game;

/// <summary>Mud or foam on a spawned car: a pattern, cut to the shape of the body, that spreads and shrinks in patches.</summary>
public sealed class BodyCoat : Component
{
    public required SpawnCar spawnCar;

    /// <summary>Its pivot is the car's origin. A pixel's opacity says how early it appears and how long it clings.</summary>
    public required Sprite pattern;
    public required SpriteRenderer view;

    private Picture coat = null!;
    private Sprite body = null!;
    private int? paintedThreshold;

    /// <summary>From 0, a clean body, to 1, the whole pattern.</summary>
    public float Amount { get; set => field = Ease.Clamp01(value); }

    protected override void OnStart()
    {
        body = spawnCar.car!.Get<ChangeCar>()!.carBody.Sprite!;
        coat = new Picture(body.Area.Width, body.Area.Height);
        view.Sprite = new Sprite(pattern.Name, coat) { Pivot = body.Pivot };
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        var threshold = (int)((1 - Amount) * byte.MaxValue);
        if (threshold == paintedThreshold)
            return;

        paintedThreshold = threshold;
        var shift = pattern.Pivot - body.Pivot;
        for (var y = 0; y < coat.Height; y++)
        {
            for (var x = 0; x < coat.Width; x++)
            {
                var speck = PixelOf(pattern, x + (int)shift.X, y + (int)shift.Y);
                coat[x, y] = speck.A > threshold && PixelOf(body, x, y).A > 0 ? speck with { A = byte.MaxValue } : Pixel.Clear;
            }
        }
    }

    private static Pixel PixelOf(Sprite sprite, int x, int y) =>
        sprite.Area.Contains(sprite.Area.X + x, sprite.Area.Y + y) ? sprite.Picture[sprite.Area.X + x, sprite.Area.Y + y] : Pixel.Clear;
}
