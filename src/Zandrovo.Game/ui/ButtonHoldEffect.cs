/// <summary>Shrinks each of some buttons while it is held.</summary>
public sealed class ButtonHoldEffect : Component
{
    /// <summary>The accelerator, the brake, then any others.</summary>
    public required Button[] buttons;
    public float pressScale = 0.9f;

    /// <summary>
    /// Runs parallel to the buttons by index and is empty until OnStart, so a press handled earlier
    /// would be out of range.
    /// </summary>
    private Vector2[] originalScales = [];

    public void OnButtonDown(int buttonIndex)
    {
        // Starts from the stored scale, not the current one, so that repeated presses do not add
        // up: a scale of 1 stays at 0.9 and does not go on to 0.81.
        buttons[buttonIndex].Owner.Scale = pressScale * originalScales[buttonIndex];
        Log.Info(buttonIndex switch { 0 => "Accelerator pressed", 1 => "Brake pressed", _ => $"Button {buttonIndex} pressed" });
    }

    public void OnButtonUp(int buttonIndex)
    {
        buttons[buttonIndex].Owner.Scale = originalScales[buttonIndex];
        Log.Info(buttonIndex switch { 0 => "Accelerator released", 1 => "Brake released", _ => $"Button {buttonIndex} released" });
    }

    protected override void OnStart()
    {
        originalScales = [.. buttons.Select(button => button.Owner.Scale)];
        foreach (var (index, button) in buttons.Index())
        {
            // An existing trigger is reused, and its other listeners stay.
            var trigger = button.Owner.Get<PointerTrigger>() ?? button.Owner.Add(new PointerTrigger());
            // Each pass of the loop has its own index, so each listener keeps the number of its
            // button.
            trigger.OnDown.AddListener(() => OnButtonDown(index));
            trigger.OnUp.AddListener(() => OnButtonUp(index));
        }
    }
}
