/*
 * Relays press, release and position input to static events, so listeners need no reference to
 * this component. OnEnable builds the input and attaches the relays before switching it on;
 * OnDisable switches it off.
 */
namespace Scripts.InputSystem;

/// <summary>Turns the pointer into the events that the garage's car listens to.</summary>
public sealed class StickerInputController : Component
{
    private Input input = null!;

    public static event Action? OnMousePressed;

    public static event Action? OnMouseReleased;

    /// <summary>Brings the pointer's screen position.</summary>
    public static event Action<Vector2>? OnMousePositionChanged;

    /// <summary>
    /// OnEnable must have run first, because until then there is no input to read.
    /// </summary>
    public Vector2 GetMousePosition() => input.Sticker.Position.Position;

    protected override void OnEnable()
    {
        input = new Input();
        input.Sticker.Press.Started += _ => OnMousePressed?.Invoke();
        input.Sticker.Press.Cancelled += _ => OnMouseReleased?.Invoke();
        input.Sticker.Position.Performed += action => OnMousePositionChanged?.Invoke(action.Position);
        input.Sticker.Enable();
    }

    protected override void OnDisable() => input.Sticker.Disable();
}
