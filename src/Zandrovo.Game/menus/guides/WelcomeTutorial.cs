/*
 * Leads a player through a list of steps in one dialog, ends on a success dialog and stores a flag
 * that keeps the whole UI hidden on later visits. OnStart reads that flag to hide or show the UI,
 * then hooks up the buttons. NextStep raises currentStepIndex until the steps run out and
 * ShowFinalStep takes over. Skip and Continue both end in CompleteTutorial, which writes the flag.
 */
namespace Zandrovo.Game;

/// <summary>A few pictures with texts, shown on every visit until they have been seen through or skipped once.</summary>
public sealed class WelcomeTutorial : Component
{
    private const string CompleteKey = "TutorialComplete";

    public required SceneObject mainTutorialUI;
    public IReadOnlyList<TutorialStep> tutorialSteps = [];
    public Button? nextButton, skipButton, continueButton;
    public SceneObject? tutorialDialogue, successDialogue;
    public Label? tutorialText, successText;
    public Image? tutorialImage, successImage;

    /// <summary>
    /// HideTutorial does not reset this, so a later ShowTutorial on the same object resumes at the
    /// step that was reached.
    /// </summary>
    private int currentStepIndex;

    public static bool IsComplete => Preferences.GetInt(CompleteKey) != 0;

    public void ShowTutorial()
    {
        mainTutorialUI.SetActive(true);
        if (currentStepIndex < tutorialSteps.Count)
            ShowStep(currentStepIndex);
    }

    public void HideTutorial() => mainTutorialUI.SetActive(false);

    public void NextStep()
    {
        // With three steps, two presses show indices 1 and 2, and the third raises the index to 3
        // and opens the success dialog.
        if (++currentStepIndex < tutorialSteps.Count)
            ShowStep(currentStepIndex);
        else
            ShowFinalStep();
    }

    public void SkipTutorial() => CompleteTutorial();

    public void ContinueAfterTutorial() => CompleteTutorial();

    protected override void OnStart()
    {
        if (IsComplete)
            HideTutorial();
        else
            ShowTutorial();

        nextButton?.OnClick.AddListener(NextStep);
        skipButton?.OnClick.AddListener(SkipTutorial);
        continueButton?.OnClick.AddListener(ContinueAfterTutorial);
        // The success dialog and the continue button stay hidden from here until ShowFinalStep
        // shows them.
        successDialogue?.SetActive(false);
        continueButton?.Owner.SetActive(false);
    }

    private void ShowStep(int index)
    {
        // Both callers compare the index with the count first, as one outside the list would throw
        // here.
        var step = tutorialSteps[index];
        // Without a dialog or its Rect only the placing is skipped, and text and picture still
        // change. Centred anchors make the step's position an offset from the parent's centre.
        if (tutorialDialogue is { Rect: { } rect })
        {
            tutorialDialogue.SetActive(true);
            (rect.AnchorMin, rect.AnchorMax, tutorialDialogue.Position) = (Anchor.Center, Anchor.Center, step.position);
        }
        tutorialText?.Text = step.text;
        tutorialImage?.Sprite = step.image;
        tutorialImage?.Fit = ImageFit.Centered;
    }

    private void ShowFinalStep()
    {
        tutorialDialogue?.SetActive(false);
        nextButton?.Owner.SetActive(false);
        skipButton?.Owner.SetActive(false);
        successDialogue?.SetActive(true);
        successText?.Text = "Congratulations! You've completed the tutorial.";
        successImage?.Fit = ImageFit.Centered;
        continueButton?.Owner.SetActive(true);
    }

    private void CompleteTutorial()
    {
        Preferences.SetInt(CompleteKey, 1);
        Preferences.Flush();
        HideTutorial();
    }

    /// <param name="text">Shown under the picture.</param>
    /// <param name="image">The picture.</param>
    /// <param name="position">Where the dialog sits, from the centre of its parent.</param>
    public sealed record TutorialStep(string text, Sprite image, Vector2 position = default);
}
