namespace Zandrovo.Runtime;

/// <summary>Something the player did. Positions are screen positions (see <see cref="Screen"/>).</summary>
public abstract record InputEvent
{
    /// <summary>The pointer id of the mouse; any other id is a finger.</summary>
    public const long Mouse = -1;

    private InputEvent()
    {
    }

    public sealed record KeyDown(Key Key, bool IsRepeat = false) : InputEvent;

    public sealed record KeyUp(Key Key) : InputEvent;

    /// <summary>Typed or pasted.</summary>
    public sealed record Text(string Value) : InputEvent;

    public sealed record PointerMoved(Vector2 Position, long Pointer = Mouse) : InputEvent;

    public sealed record PointerDown(Vector2 Position, long Pointer = Mouse) : InputEvent;

    public sealed record PointerUp(Vector2 Position, long Pointer = Mouse) : InputEvent;

    /// <summary>Positive notches are away from the player.</summary>
    public sealed record Wheel(float Notches) : InputEvent;

    public sealed record FocusLost : InputEvent;
}
