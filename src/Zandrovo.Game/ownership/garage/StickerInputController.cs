namespace Scripts.InputSystem;

/// <summary>Turns the pointer into the events that the garage's car listens to.</summary>
public sealed class StickerInputController : Component
{
    private InputMap input = null!;

    public static event Action? OnMousePressed;

    public static event Action? OnMouseReleased;

    /// <summary>Brings the pointer's screen position.</summary>
    public static event Action<Vector2>? OnMousePositionChanged;

    public Vector2 GetMousePosition() => input["Position"].Position;

    protected override void OnEnable()
    {
        input = new InputMap(
            "Sticker",
            new InputAction("Press", "<Mouse>/press", "<Touchscreen>/press"),
            new InputAction("Position", "<Mouse>/position", "<Touchscreen>/position"));
        input["Press"].Started += _ => OnMousePressed?.Invoke();
        input["Press"].Cancelled += _ => OnMouseReleased?.Invoke();
        input["Position"].Performed += action => OnMousePositionChanged?.Invoke(action.Position);
        input.Enable();
    }

    protected override void OnDisable() => input.Disable();
}
