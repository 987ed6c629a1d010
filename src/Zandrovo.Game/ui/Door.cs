/*
 * Runs one cycle for a tap: the leaves narrow, stay so for the waiting time and widen again to
 * full scale. The flag is set for the whole cycle, the closing included, so taps in that time are
 * ignored. The scale of the left leaf decides when each movement ends.
 */
namespace Zandrovo.Game;

/// <summary>A door of two leaves that opens when tapped and closes again by itself.</summary>
public sealed class Door : Component
{
    private const float OpenScale = 0.3f;

    public required Button doorButton;

    /// <summary>Scale units a second.</summary>
    public required float speed;
    public required SceneObject leftDoor;
    public required SceneObject rightDoor;
    public bool isDoorOpened;
    public float doorClosingWaitTime = 1;

    /// <summary>
    /// A named method and not a lambda, because OnDestroy has to pass the same one to take it off
    /// again.
    /// </summary>
    protected override void OnStart() => doorButton.OnClick.AddListener(OnTapped);

    protected override void OnDestroy() => doorButton.OnClick.RemoveListener(OnTapped);

    private void OnTapped()
    {
        if (!isDoorOpened)
            StartRoutine(Cycle());
    }

    private IEnumerator<Wait> Cycle()
    {
        isDoorOpened = true;
        yield return Wait.For(MoveLeaves(OpenScale));
        yield return Wait.Seconds(doorClosingWaitTime);
        yield return Wait.For(MoveLeaves(1));
        isDoorOpened = false;
    }

    private IEnumerator<Wait> MoveLeaves(float scale)
    {
        // Ends only on exact equality, so it relies on the last step landing on the target, and on
        // a speed above zero. At a speed of 1, the way from 1 to 0.3 takes about 0.7 seconds.
        while (leftDoor.Scale.X != scale)
        {
            var (target, step) = (leftDoor.Scale with { X = scale }, speed * Clock.Delta);
            leftDoor.Scale = Ease.MoveTowards(leftDoor.Scale, target, step);
            rightDoor.Scale = Ease.MoveTowards(leftDoor.Scale, target, step);
            yield return Wait.Frame;
        }
    }
}
