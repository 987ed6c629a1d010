namespace Zandrovo.Game;

/// <summary>Sets the target frame rate once, and switches vertical sync off so that the target governs.</summary>
public sealed class MaxFPSSetter : Component
{
    /// <summary>-1 is unlimited.</summary>
    public int targetFPS = -1;

    public static MaxFPSSetter? Instance { get; private set; }

    public void SetMaxFPS(int fps)
    {
        var display = Stage.Host.Display;
        (targetFPS, display.TargetFrameRate, display.VerticalSync) = (fps, fps, false);
        Log.Info($"Max FPS set to: {(fps == -1 ? "Unlimited" : fps.ToString())}");
    }

    public int GetCurrentMaxFPS() => targetFPS;

    protected override void OnCreate()
    {
        if (!Singleton.Claim(this, Instance))
            return;

        Instance = this;
        SetMaxFPS(targetFPS);
    }
}
