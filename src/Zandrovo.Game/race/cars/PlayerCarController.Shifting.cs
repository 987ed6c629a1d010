namespace Scripts.Race;

// The rating of an upshift, and the messages about it.
public sealed partial class PlayerCarController
{
    private const float InstructionSeconds = 5;
    private const float RatingSeconds = 1;

    public float perfectShiftLowerThreshold = 0.9f;
    public float perfectShiftUpperThreshold = 0.95f;
    public float lateShiftThreshold = 0.98f;
    public float perfectShiftBonus = 1.2f;
    public float earlyShiftPenalty = 0.8f;
    public float lateShiftPenalty = 0.9f;
    public required Label shiftFeedbackText;

    private bool isShowingInstruction;
    private Routine? fade;
    private int upshifts;
    private int poorUpshifts;

    /// <summary>Raised at every upshift with its factor, which is above 1 for a perfect one.</summary>
    public event Action<float>? ShiftRated;

    /// <summary>Whether the car has shifted up, perfectly every time, and is not now past the moment for the next shift.</summary>
    public bool HasShiftedPerfectly =>
        upshifts > 0 && poorUpshifts == 0 && !(HasHigherGear && ShiftTiming > perfectShiftUpperThreshold);

    /// <summary>The engine speed at a share of the rev range.</summary>
    public float RpmAt(float shiftTiming) => minRpm + (maxRpm - minRpm) * shiftTiming;

    /// <summary>Shows the rating of an upshift, and returns what it multiplies the engine speed by.</summary>
    public float EvaluateShiftTiming(float shiftTiming)
    {
        var (message, color, factor) =
            shiftTiming < perfectShiftLowerThreshold ? ("Early Shift", Color.Yellow, earlyShiftPenalty)
            : shiftTiming <= perfectShiftUpperThreshold ? ("Perfect Shift!", Color.Green, perfectShiftBonus)
            : shiftTiming <= lateShiftThreshold ? ("Late Shift", Color.Yellow, lateShiftPenalty)
            : ("Very Late Shift", Color.Red, lateShiftPenalty * 0.8f);
        ShowShiftFeedback(message, color, isInstruction: false);
        (upshifts, poorUpshifts) = (upshifts + 1, poorUpshifts + (factor > 1 ? 0 : 1));
        ShiftRated?.Invoke(factor);
        return factor;
    }

    public void InitializeShiftFeedbackText() => HideShiftFeedback();

    public void ShowPerfectShiftInstruction() => ShowShiftFeedback(
        $"Perfect shift: {MathF.Round(RpmAt(perfectShiftLowerThreshold))} - {MathF.Round(RpmAt(perfectShiftUpperThreshold))} RPM",
        Color.White,
        isInstruction: true);

    public void ShowShiftFeedback(string message, Color color, bool isInstruction)
    {
        shiftFeedbackText.Owner.SetActive(true);
        (shiftFeedbackText.Text, shiftFeedbackText.Color) = (message, color);
        if (isShowingInstruction && !isInstruction)
            return;

        // Shifts come less than a second apart, and the last one's fade would wipe this message out.
        fade?.Stop();
        isShowingInstruction = isInstruction;
        fade = StartRoutine(Fade(isInstruction ? InstructionSeconds : RatingSeconds));
    }

    private IEnumerator<Wait> Fade(float seconds)
    {
        yield return Wait.For(Tween.AtOnceOver(seconds, t => shiftFeedbackText.ChangeAlpha(1 - t)));
        HideShiftFeedback();
    }

    private void HideShiftFeedback()
    {
        (shiftFeedbackText.Text, isShowingInstruction) = ("", false);
        shiftFeedbackText.Owner.SetActive(false);
    }
}
