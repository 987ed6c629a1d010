namespace Zandrovo.Game;

/// <summary>Where things sit on a model's body, in art pixels from the middle of its ground line, y upwards. Baked with the art.</summary>
public sealed class CarShape
{
    /// <summary>The rear wheel: every car is drawn nose to the right.</summary>
    public Vector2 leftWheel;
    public Vector2 rightWheel;
    public Vector2 spoilerMount;
    public Vector2 intakeMount;
    public Vector2 horizontalExhaust;
    public Vector2 verticalExhaust;
    public Bounds stickerArea;
    public Bounds bounds;
}
