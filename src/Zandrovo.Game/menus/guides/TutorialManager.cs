namespace Zandrovo.Game;

/// <summary>A guided walk through a screen's real buttons. It starts over on every visit until it has been finished once.</summary>
public sealed class TutorialManager : Component
{
    private const string FinishedKey = "TutorialFinished";
    private const string StepKey = "TutorialStepIndex";
    private const float DimmedOpacity = 0.2f;
    private const float minScale = 0.7f;
    private const float maxScale = 1.2f;
    private const float pulseInterval = 1;

    public IReadOnlyList<TutorialStep> tutorialSteps = [];
    public required Label instructionTextView;
    public required SceneObject confirmationPanel;

    // Only what the walk itself changed is put back, so a button that a prompt has switched off stays off.
    private readonly HashSet<Control> locked = [];
    private readonly Dictionary<Graphic, float> ownOpacity = [];
    private Action? stepListener;
    private int currentStep;
    private bool isTutorialActive = true;

    /// <summary>The button that the player is asked to press, or null.</summary>
    public Button? Highlighted { get; private set; }

    /// <summary>
    /// How far the pulse has grown, from 0 at its smallest to 1 at its largest. The screen shows it around the button,
    /// which keeps its own size, since a pixel font that is scaled by anything but a whole number loses strokes.
    /// </summary>
    public float Pulse => (pulseScale - minScale) / (maxScale - minScale);

    private float pulseScale = minScale;

    public void ShowTutorialStep(int stepIndex)
    {
        if (tutorialSteps.ElementAtOrDefault(stepIndex) is not { } step)
            return;

        foreach (var other in tutorialSteps)
        {
            SetObjectsInteractivity(other.objectsToDisable, false);
            SetObjectsOpacity(other.objectsToDisable, DimmedOpacity);
        }
        SetObjectsOpacity(step.objectsToDisable, 1);

        ReleaseHighlighted();
        (Highlighted, stepListener) = (step.highlightedButton, () => OnButtonClicked(stepIndex));
        PulsateButton();
        instructionTextView.Text = step.instructionText;
        Highlighted.OnClick.RemoveAllListeners();
        Highlighted.OnClick.AddListener(stepListener);
    }

    public void OnButtonClicked(int stepIndex)
    {
        SetObjectsInteractivity(tutorialSteps[stepIndex].objectsToDisable, false);
        if (stepIndex + 1 < tutorialSteps.Count)
            ShowTutorialStep(currentStep = stepIndex + 1);
        else
            Finish();
        Store(StepKey, currentStep);
    }

    /// <summary>Ends the walk for good, at its last step or earlier.</summary>
    public void Finish()
    {
        Log.Info("Tutorial finished");
        Store(FinishedKey, 1);
        HideTutorial();
    }

    public void HideTutorial()
    {
        instructionTextView.Text = "";
        instructionTextView.Owner.SetActive(false);
        confirmationPanel.SetActive(false);
        foreach (var step in tutorialSteps)
            SetObjectsInteractivity(step.objectsToDisable, true);
        foreach (var (graphic, opacity) in ownOpacity)
            graphic.Color = graphic.Color.WithAlpha(opacity);
        ReleaseHighlighted();
        isTutorialActive = false;
    }

    /// <summary>Whether any step's button can be pressed.</summary>
    public bool AnyButtonClicked()
    {
        for (var i = 0; i < tutorialSteps.Count; i++)
        {
            if (tutorialSteps[i].highlightedButton.Interactable)
                return true;
        }
        return false;
    }

    protected override void OnStart()
    {
        confirmationPanel.SetActive(true);
        if (Preferences.GetInt(FinishedKey) == 1)
            HideTutorial();
        else
            ShowTutorialStep(currentStep);
    }

    protected override void OnFrame()
    {
        if (!isTutorialActive || AnyButtonClicked())
            return;

        instructionTextView.Owner.SetActive(true);
        confirmationPanel.SetActive(true);
    }

    private static void Store(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Flush();
    }

    private static IEnumerable<T> ActiveIn<T>(IEnumerable<SceneObject> objects) where T : Component =>
        objects.SelectMany(member => member.FindAll<T>()).Where(found => found.Owner.IsActiveInScene);

    private IEnumerator<Wait> PulsateButtonCoroutine()
    {
        while (true)
        {
            yield return Wait.For(ScaleButton(minScale, maxScale, pulseInterval / 2));
            yield return Wait.For(ScaleButton(maxScale, minScale, pulseInterval / 2));
        }
    }

    private IEnumerator<Wait> ScaleButton(float startScale, float endScale, float duration) =>
        Tween.Over(duration, progress => pulseScale = float.Lerp(startScale, endScale, progress));

    private void SetObjectsInteractivity(IEnumerable<SceneObject> objects, bool interactable)
    {
        foreach (var control in interactable ? objects.SelectMany(member => member.FindAll<Control>()) : ActiveIn<Control>(objects))
        {
            if (interactable ? locked.Remove(control) : control.Interactable && locked.Add(control))
                control.Interactable = interactable;
        }
    }

    private void SetObjectsOpacity(IEnumerable<SceneObject> objects, float opacity)
    {
        foreach (var graphic in ActiveIn<Graphic>(objects))
        {
            ownOpacity.TryAdd(graphic, graphic.Color.A);
            graphic.Color = graphic.Color.WithAlpha(ownOpacity[graphic] * opacity);
        }
    }

    private void PulsateButton() => StartRoutine(PulsateButtonCoroutine());

    // A button that kept its listener would start the walk up again when it is next pressed.
    private void ReleaseHighlighted()
    {
        StopRoutines();
        Highlighted?.OnClick.RemoveListener(stepListener!);
        Highlighted = null;
    }

    /// <param name="highlightedButton">The button that leads to the next step.</param>
    /// <param name="objectsToDisable">Locked for the whole walk, and dimmed in every step but this one.</param>
    /// <param name="instructionText">Shown during this step.</param>
    public sealed record TutorialStep(Button highlightedButton, SceneObject[] objectsToDisable, string instructionText);
}
