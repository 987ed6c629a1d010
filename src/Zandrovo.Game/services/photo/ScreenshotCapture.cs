/// <summary>The photo mode: one of several sets, a flip, a shadow, and a shutter that saves a watermarked PNG.</summary>
public sealed partial class ScreenshotCapture : Component
{
    public required Camera mainCamera;
    public Canvas? uiCanvas;

    /// <summary>On another canvas than the controls, which are hidden while it flashes.</summary>
    public Image? flashImage;
    public float flashDuration = 0.2f;
    public IReadOnlyList<SceneObject> sceneObjects = [];
    public SceneObject? carShadow;

    private int currentObjectIndex;
    private bool isShadowVisible = true;

    /// <summary>
    /// Null when there are no sets, so callers must allow for it.
    /// </summary>
    public SceneObject? CurrentObject => sceneObjects.Count > 0 ? sceneObjects[currentObjectIndex] : null;

    public void CaptureScreenshot()
    {
        Log.Info("CaptureScreenshot method called");
        StartRoutine(CaptureScreenshotCoroutine());
    }

    public void NextObject() => Step(1);

    /// <summary>
    /// Goes forward by one less than the count, because % keeps a minus sign in C#: from 0 among 3
    /// sets, (0 + 2) % 3 gives 2, where -1 would be no valid index.
    /// </summary>
    public void PreviousObject() => Step(sceneObjects.Count - 1);

    /// <summary>
    /// PhotoPose copies this scale every late frame, so the car turns with the set.
    /// </summary>
    public void FlipCurrentObject() => CurrentObject?.Scale *= new Vector2(-1, 1);

    /// <summary>
    /// Without a shadow object the argument is not evaluated either, so the flag stays as it was.
    /// </summary>
    public void ToggleCarShadow() => carShadow?.SetActive(isShadowVisible = !isShadowVisible);

    protected override void OnStart()
    {
        if (sceneObjects.Count == 0)
            Log.Error("No scene objects set!");
        UpdateVisibleObject();
        flashImage?.Owner.SetActive(false);
    }

    private void Step(int objects)
    {
        currentObjectIndex = sceneObjects.Count == 0 ? 0 : (currentObjectIndex + objects) % sceneObjects.Count;
        UpdateVisibleObject();
    }

    private void UpdateVisibleObject()
    {
        foreach (var set in sceneObjects)
            set.SetActive(set == CurrentObject);
    }

    private IEnumerator<Wait> CaptureScreenshotCoroutine()
    {
        Log.Info("CaptureScreenshotCoroutine started");
        // Read before hiding, so that controls which were already off are not switched on
        // afterwards.
        var wasCanvasEnabled = uiCanvas is { Enabled: true };
        uiCanvas?.Enabled = false;
        yield return Wait.For(FlashEffect());

        var display = Stage.Host.Display;
        var view = new Picture(display.Width, display.Height);
        // Rendered only after the flash has ended and while the controls are still hidden.
        mainCamera.Render(view);

        // A frame later, so that the controls are back before the slow part begins.
        CallAfter(0, () => OnCompleteReadback(view));
        // The |= also leaves the canvas on if something else enabled it during the flash.
        uiCanvas?.Enabled |= wasCanvasEnabled;
        Log.Info("CaptureScreenshotCoroutine completed");
    }

    private IEnumerator<Wait> FlashEffect()
    {
        // Ends at once without an image, and the capture goes on.
        if (flashImage is null)
            yield break;

        flashImage.Owner.SetActive(true);
        yield return Wait.For(Tween.Over(flashDuration, t => flashImage.Color = Color.White.WithAlpha(1 - t)));
        flashImage.Owner.SetActive(false);
    }
}
