/*
 * Steers the display's target frame rate by feedback. OnCreate reads the battery and sets a first
 * target; from then on OnFrame measures each frame, and once a second PerformanceCheck compares
 * the average with the target and moves it by one step or holds it. A loaded scene can replace the
 * target with its own, from which the checks carry on. All of these paths go through SetTarget,
 * which keeps currentFPS and the display in agreement.
 */
namespace Zandrovo.Game;

/// <summary>
/// Chooses the target frame rate from the display and the battery, and adapts it every second to what the machine manages.
/// </summary>
public sealed class Mobile2DPerformanceManager : Component
{
    private const int FPS_HISTORY_LENGTH = 60;
    private const float PERFORMANCE_CHECK_INTERVAL = 1;
    private const int Step = 5;
    private const float KeepingUp = 0.95f;

    public bool limitFrameRate = true;
    public bool optimizeForBattery = true;
    public bool adaptiveFrameRate = true;
    public int maxFrameRate = 60;
    public int minFrameRate = 30;
    public float frameRateDropThreshold = 0.8f;
    public float batteryLowThreshold = 0.2f;
    public bool showFPSCounter;
    public bool logPerformanceStats;
    public DebugOverlay? overlay;

    private static Mobile2DPerformanceManager? instance;

    private readonly Queue<float> fpsHistory = new(FPS_HISTORY_LENGTH);
    private readonly Dictionary<string, int> sceneTargetFPS = [];
    /// <summary>
    /// The target last set, not a measured rate; averageFPS holds the measurement.
    /// </summary>
    private int currentFPS;
    private float batteryLevel;
    private bool isCharging;
    private float lastPerformanceCheck;
    private float averageFPS;
    /// <summary>
    /// Starts at the far extreme, as the maximum does, so that the first measured frame replaces
    /// both.
    /// </summary>
    private float minFPSRecorded = float.MaxValue;
    private float maxFPSRecorded = float.MinValue;
    private int frameDropCount;
    private double lastFrameTime;

    /// <summary>
    /// Here fps is the new target, not the measured average. The event is raised only when
    /// PerformanceCheck changes the target, not on a scene load or a change of settings.
    /// </summary>
    public delegate void PerformanceStateChanged(float fps, float battery);

    public event PerformanceStateChanged? OnPerformanceStateChanged;

    public static Mobile2DPerformanceManager? Instance => instance;

    private bool IsBatteryLow => batteryLevel <= batteryLowThreshold;

    /// <summary>
    /// The first match wins. A 120 Hz display gives 120 without the limit, minFrameRate while
    /// saving battery or running low, and otherwise the smaller of 60 and 120 at the default
    /// maximum. This is only a starting point, which PerformanceCheck may raise later.
    /// </summary>
    public int CalculateTargetFPS(int refreshRate) =>
        !limitFrameRate ? refreshRate
        : refreshRate <= 30 || optimizeForBattery || IsBatteryLow ? minFrameRate
        : Math.Min(maxFrameRate, refreshRate);

    /// <summary>
    /// Takes effect when that scene is next loaded, not at once. With the default bounds 90 is
    /// stored as 60 and 10 as 30; minFrameRate must not exceed maxFrameRate, or Math.Clamp throws.
    /// </summary>
    public void SetSceneTargetFPS(string sceneName, int targetFPS) =>
        sceneTargetFPS[sceneName] = Math.Clamp(targetFPS, minFrameRate, maxFrameRate);

    public void SetBatteryOptimization(bool enable)
    {
        optimizeForBattery = enable;
        Initialize2DSettings();
    }

    public float GetCurrentBatteryLevel() => batteryLevel;

    public float GetAverageFPS() => averageFPS;

    public void ToggleFPSCounter(bool show) => showFPSCounter = show;

    protected override void OnCreate()
    {
        if (!Singleton.Claim(this, instance))
            return;

        instance = this;
        // Must come before the settings: batteryLevel is 0 until it is read, and would count as
        // low in CalculateTargetFPS.
        InitializePerformanceMonitoring();
        Initialize2DSettings();
    }

    protected override void OnFrame()
    {
        UpdatePerformanceMetrics();
        if (Clock.Time - lastPerformanceCheck >= PERFORMANCE_CHECK_INTERVAL)
        {
            PerformanceCheck();
            lastPerformanceCheck = Clock.Time;
        }
        DisplayFPSCounter();
    }

    protected override void OnDestroy()
    {
        Scenes.SceneLoaded -= OnSceneLoaded;
        // A duplicate that failed the claim must not clear the reference to the one in charge.
        if (instance == this)
            instance = null;
    }

    /// <summary>
    /// Starts both timers from now. From 0, a manager created 5 s into the run would record a first
    /// frame of 0.2 FPS and make its first check at once.
    /// </summary>
    private void InitializePerformanceMonitoring()
    {
        (lastFrameTime, lastPerformanceCheck) = (Clock.RealTime, Clock.Time);
        UpdateBatteryStatus();
        Scenes.SceneLoaded += OnSceneLoaded;
    }

    private void Initialize2DSettings()
    {
        SetTarget(CalculateTargetFPS(Stage.Host.Display.RefreshRate));
        Log.Info($"Mobile2DPerformanceManager initialized: Target FPS = {currentFPS}, Battery Optimization = {optimizeForBattery}");
    }

    private void SetTarget(int fps) => Stage.Host.Display.TargetFrameRate = currentFPS = fps;

    private void UpdateBatteryStatus() => (batteryLevel, isCharging) = Stage.Host.Device.Battery;

    private void UpdatePerformanceMetrics()
    {
        // The very first frame takes no time, and would count as infinitely fast.
        if (Clock.RealTime == lastFrameTime)
            return;

        var fps = (float)(1 / (Clock.RealTime - lastFrameTime));
        lastFrameTime = Clock.RealTime;
        // Drops the oldest rate first, so the average covers at most 60 frames: about one second
        // at 60 FPS, two at 30.
        if (fpsHistory.Count == FPS_HISTORY_LENGTH)
            fpsHistory.Dequeue();
        fpsHistory.Enqueue(fps);
        (minFPSRecorded, maxFPSRecorded) = (Math.Min(minFPSRecorded, fps), Math.Max(maxFPSRecorded, fps));
        // With a target of 60 and the default threshold, a frame slower than 48 FPS counts as a
        // drop.
        frameDropCount += fps < frameRateDropThreshold * currentFPS ? 1 : 0;

        var sum = 0f;
        foreach (var past in fpsHistory)
            sum += past;
        averageFPS = sum / fpsHistory.Count;
    }

    private void PerformanceCheck()
    {
        // Read even when adaptation is off, because the counter and GetCurrentBatteryLevel show
        // it.
        UpdateBatteryStatus();
        if (!adaptiveFrameRate)
            return;

        var proposal = currentFPS;
        // At a target of 60, an average under 48 lowers it to 55. At 50, an average over 47.5
        // raises it to 55. The gap between the two thresholds holds the target steady.
        if (averageFPS < frameRateDropThreshold * currentFPS)
            proposal = Math.Max(minFrameRate, currentFPS - Step);
        else if (averageFPS > KeepingUp * currentFPS && currentFPS < maxFrameRate)
            proposal = Math.Min(maxFrameRate, currentFPS + Step);
        // Comes after the step so that a low battery overrides a rise, and goes straight down to
        // the minimum. Charging lifts this cap.
        if (optimizeForBattery && IsBatteryLow && !isCharging)
            proposal = Math.Min(proposal, minFrameRate);
        if (proposal == currentFPS)
            return;

        SetTarget(proposal);
        OnPerformanceStateChanged?.Invoke(proposal, batteryLevel);
        if (logPerformanceStats)
            LogPerformanceStats();
    }

    private void DisplayFPSCounter()
    {
        overlay?.Canvas.Enabled = showFPSCounter;
        if (showFPSCounter && overlay is not null)
            (overlay.First.Text, overlay.Second.Text) = ($"FPS: {averageFPS:F1}", $"Battery: {batteryLevel:P0}");
    }

    private void LogPerformanceStats() => Log.Info($"""
        Performance Stats:
        Current FPS: {currentFPS}
        Average FPS: {averageFPS:F1}
        Min FPS: {minFPSRecorded:F1}
        Max FPS: {maxFPSRecorded:F1}
        Frame Drops: {frameDropCount}
        Battery Level: {batteryLevel:P0}
        Charging: {isCharging}
        """);

    private void OnSceneLoaded(Scene scene)
    {
        if (sceneTargetFPS.TryGetValue(scene.Name, out var fps))
            SetTarget(fps);
    }
}
