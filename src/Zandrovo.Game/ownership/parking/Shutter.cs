namespace Scripts.Parking_Scripts;

/// <summary>The roller shutter that hides the way to the tuning garage.</summary>
public sealed class Shutter : Component
{
    public required Button shutterButton;

    /// <summary>Scale units a second.</summary>
    public required float speed;
    public required SceneObject shutter;
    public bool isShutterOpen;
    public bool canClickShutter;
    public float openShutterYScale = 0.1f;
    public required SceneObject gotogarageUI;
    public required SceneObject gotoGarageCanvas;
    public required AudioSource rollSound;

    private float closeShutterYScale;

    public void InitialShutterOpen()
    {
        // The player may have got there first, and two routines would pull the door both ways.
        StopRoutines();
        StartRoutine(OpenShutter());
    }

    public void OnDoorClicked()
    {
        if (canClickShutter)
            StartRoutine(isShutterOpen ? CloseShutter() : OpenShutter());
    }

    // Measured before anything starts, because the bays open the door as they start.
    protected override void OnCreate()
    {
        closeShutterYScale = shutter.Scale.Y;
        gotogarageUI.SetActive(false);
    }

    protected override void OnDestroy() => shutterButton.OnClick.RemoveAllListeners();

    private IEnumerator<Wait> OpenShutter()
    {
        yield return Wait.For(RollTo(openShutterYScale));
        isShutterOpen = true;
        gotoGarageCanvas.SetActive(true);
    }

    private IEnumerator<Wait> CloseShutter()
    {
        gotoGarageCanvas.SetActive(false);
        yield return Wait.For(RollTo(closeShutterYScale));
        isShutterOpen = false;
        gotogarageUI.SetActive(false);
    }

    private IEnumerator<Wait> RollTo(float yScale)
    {
        canClickShutter = false;
        if (shutter.Scale.Y != yScale)
            rollSound.Play();
        while (shutter.Scale.Y != yScale)
        {
            shutter.Scale = shutter.Scale with { Y = Ease.MoveTowards(shutter.Scale.Y, yScale, speed * Clock.Delta) };
            yield return Wait.Frame;
        }
        canClickShutter = true;
    }
}
