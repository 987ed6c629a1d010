/// <summary>Lets a camera drift in a circle round its starting point, and glide aside on request.</summary>
public sealed class CameraMovementOnUI : Component
{
    /// <summary>
    /// Each frame covers only a share of what is left, so a glide closes in without quite arriving;
    /// anything nearer than this counts as there.
    /// </summary>
    private const float ArrivalDistance = 0.01f;

    public float moveAmount = 0.5f;
    public float moveSpeed = 5;
    public float circularMotionRadius = 2;

    /// <summary>Radians a second.</summary>
    public float circularMotionSpeed = 0.5f;

    private Vector2 originalPosition;
    private Vector2 targetPosition;
    private Vector2 centerPoint;
    private bool isMoving;
    private float angle;

    /// <summary>
    /// Measured from the starting point, not the current place, so repeated calls do not add up:
    /// direction (1, 0) with an amount of 0.5 always leads to 0.5 beside the start.
    /// </summary>
    public void MoveCamera(Vector2 direction) => (targetPosition, isMoving) = (originalPosition + direction * moveAmount, true);

    public void ResetCamera() => MoveCamera(Vector2.Zero);

    protected override void OnStart() => originalPosition = targetPosition = centerPoint = Owner.WorldPosition;

    protected override void OnFrame()
    {
        if (isMoving)
        {
            // The clamp keeps a long frame from overshooting: 5 times 0.3 seconds is 1.5, which
            // becomes 1 and lands on the target.
            Owner.WorldPosition = Vector2.Lerp(Owner.WorldPosition, targetPosition, Ease.Clamp01(moveSpeed * Clock.Delta));
            isMoving = Vector2.Distance(Owner.WorldPosition, targetPosition) >= ArrivalDistance;
        }
        else
        {
            // Stands still during a glide, so the circle goes on from the same angle.
            angle += circularMotionSpeed * Clock.Delta;
            Owner.WorldPosition = centerPoint + circularMotionRadius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
    }
}
