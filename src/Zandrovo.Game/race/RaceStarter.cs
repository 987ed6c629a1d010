using Scripts.InputSystem;

namespace Scripts.Race;

/// <summary>
/// Makes the start action, by Enter or by the START button, begin the countdown too; but not while a panel waits for an answer.
/// </summary>
public sealed class RaceStarter : Component
{
    public required PlayerInputController controls;
    public required CountDown countDown;

    /// <summary>What is only on the screen until the start.</summary>
    public required SceneObject startPrompt;

    protected override void OnStart()
    {
        controls.GetStartInput().Started += Begin;
        OnFrame();
    }

    protected override void OnFrame() => startPrompt.SetActive(controls.Enabled = !countDown.IsAsking);

    private void Begin(InputAction start)
    {
        start.Started -= Begin;
        Enabled = false;
        startPrompt.SetActive(false);
        countDown.RaceStart();
    }
}
