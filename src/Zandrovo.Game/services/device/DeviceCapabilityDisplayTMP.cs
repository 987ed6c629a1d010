/*
 * Rates the device against gameRequirements and writes the outcome to three labels. OnStart takes
 * a first score from the processor, memory and graphics figures, which also starts
 * MeasureFrameRate, and then starts UpdateDeviceInfo. The measurement blends the frame rate into
 * deviceScore after about one second, and the panel waits two before it reads the score and
 * figures. The routines share those fields, so a longer measurement needs a longer wait.
 */
namespace Zandrovo.Game;

/// <summary>Sets the machine's figures beside the game's requirements, and scores it from 0 to 10.</summary>
public sealed class DeviceCapabilityDisplayTMP : Component
{
    private const int Samples = 10;

    public GameRequirements gameRequirements = new();
    public Label? minRequirementsText;
    public Label? currentCapabilitiesText;
    public Label? compatibilityText;

    private int deviceScore;
    private float currentCpuFrequency;
    private int currentRamAmount;
    private int currentGpuMemory;
    private float currentFrameRate;

    /// <summary>A first score, in which the frame rate counts as 0 until <see cref="MeasureFrameRate"/> has ended.</summary>
    public void CalculateDeviceScore() =>
        deviceScore = (int)MathF.Round((CalculateCpuScore() + CalculateRamScore() + CalculateGpuScore() + CalculateFrameRateScore()) / 4);

    /// <summary>
    /// The assignment inside the argument also fills the figure that the panel shows. A 900 MHz
    /// processor becomes 0.9 GHz and scores 6 against 1.5.
    /// </summary>
    public float CalculateCpuScore() =>
        Score(currentCpuFrequency = Stage.Host.Device.ProcessorMegahertz / 1000f, gameRequirements.minCpuFrequency);

    public float CalculateRamScore() => Score(currentRamAmount = Stage.Host.Device.MemoryMegabytes, gameRequirements.minRamAmount);

    public float CalculateGpuScore() => Score(currentGpuMemory = Stage.Host.Device.GraphicsMemoryMegabytes, gameRequirements.minGpuMemory);

    /// <summary>
    /// Gives 0 at once, since measuring takes time. Each call starts another measurement, which
    /// changes deviceScore when it ends.
    /// </summary>
    public float CalculateFrameRateScore()
    {
        StartRoutine(MeasureFrameRate());
        return 0;
    }

    /// <summary>
    /// The arms are tried in order: 8 and above stop at the first, 6 and 7 at the second, 3 and
    /// below at the third, and 4 and 5 reach the last.
    /// </summary>
    public string GetGameCompatibility() => deviceScore switch
    {
        > 7 => "This game should run excellently on your device!",
        > 5 => "This game should run well on your device.",
        < 4 => "This game may not run smoothly on your device. Consider lowering graphics settings if available.",
        _ => "This game may run with some performance issues on your device.",
    };

    public void UpdateMinRequirementsText() => minRequirementsText?.Text = $"""
        Minimum Requirements:
        MIN CPU: {gameRequirements.minCpuFrequency} GHz
        MIN RAM: {gameRequirements.minRamAmount} MB
        MIN PROCESSING : {gameRequirements.targetFrameRate} FPS
        MIN GPU: {gameRequirements.minGpuMemory} MB
        MIN SCORE: 6/10

        """;

    public void UpdateCurrentCapabilitiesText() => currentCapabilitiesText?.Text = $"""
        Your Device:
        CURRENT CPU: {currentCpuFrequency:F2} GHz
        CURRENT RAM: {currentRamAmount} MB
        CURRENT PROCESSING: {currentFrameRate:F2} FPS
        CURRENT GPU: {currentGpuMemory} MB
        CURRENT SCORE: {deviceScore}/10

        """;

    protected override void OnStart()
    {
        if (minRequirementsText is null || currentCapabilitiesText is null || compatibilityText is null)
        {
            Log.Error("Please assign all three text labels of the device panel.");
            return;
        }

        CalculateDeviceScore();
        StartRoutine(UpdateDeviceInfo());
    }

    /// <summary>
    /// Just meeting the requirement already earns the full 10, and anything above it is clamped.
    /// The requirement must be above zero.
    /// </summary>
    private static float Score(float figure, float required) => Math.Clamp(figure / required * 10, 0, 10);

    private IEnumerator<Wait> MeasureFrameRate()
    {
        var sum = 0.0;
        for (var sample = 0; sample < Samples; sample++)
        {
            var (frame, time) = (Clock.Frame, Clock.RealTime);
            yield return Wait.Seconds(0.1f);
            // Divides by the time that really passed, because a wait can overrun its 0.1 s: 7
            // frames in 0.14 s count as 50.
            sum += (Clock.Frame - frame) / (Clock.RealTime - time);
        }
        currentFrameRate = (float)(sum / Samples);
        // The earlier score counts three times and the frame rate once: an earlier 6 and a frame
        // score of 10 give 28 / 4 = 7.
        deviceScore = (int)MathF.Round((Score(currentFrameRate, gameRequirements.targetFrameRate) + 3 * deviceScore) / 4);
    }

    private IEnumerator<Wait> UpdateDeviceInfo()
    {
        UpdateMinRequirementsText();
        yield return Wait.Seconds(2);
        UpdateCurrentCapabilitiesText();
        // OnStart has checked this label before it starts the routine.
        compatibilityText!.Text = GetGameCompatibility();
    }

    /// <summary>In GHz, MB, MB and frames a second.</summary>
    public sealed record GameRequirements(
        float minCpuFrequency = 1.5f, int minRamAmount = 2000, int minGpuMemory = 2000, float targetFrameRate = 60);
}
