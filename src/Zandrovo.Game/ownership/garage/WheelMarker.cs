namespace Scripts.Garage;

/// <summary>A hand that points from below at the wheel being changed.</summary>
public sealed class WheelMarker : Component
{
    private const float BobsPerSecond = 1.5f;
    private const float BobPixels = 1.5f;

    public required SpriteRenderer hand;

    /// <summary>Where the hand rests for each side, in world units.</summary>
    public required Vector2 left;
    public required Vector2 right;

    private Vector2 rest;
    private float phase;

    /// <param name="isLeftWheel">Null takes the hand away.</param>
    public void PointAt(bool? isLeftWheel) => (hand.Enabled, rest) = (isLeftWheel is not null, isLeftWheel == true ? left : right);

    protected override void OnLateFrame()
    {
        phase = (phase + Clock.Delta * BobsPerSecond) % 1;
        Owner.Position = rest + new Vector2(0, MathF.Round(float.SinPi(2 * phase) * BobPixels) / Screen.PixelsPerWorldUnit);
    }
}
