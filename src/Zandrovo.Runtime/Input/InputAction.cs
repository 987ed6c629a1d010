namespace Zandrovo.Runtime;

/// <summary>Something the player can do, and the controls that do it. It is deaf while its map is disabled.</summary>
public sealed class InputAction(string name, params string[] bindings)
{
    private bool isDown;
    private long pressedFrame = -1;

    /// <summary>A button went down.</summary>
    public event Action<InputAction>? Started;

    /// <summary>A button went down, or a position changed.</summary>
    public event Action<InputAction>? Performed;

    /// <summary>A button came up, or its map was disabled while it was down.</summary>
    public event Action<InputAction>? Cancelled;

    public string Name => name;

    public IReadOnlyList<InputBinding> Bindings { get; } = [.. bindings.Select(path => new InputBinding(path))];

    public bool WasPressedThisFrame => pressedFrame == Stage.Current.Clock.Frame;

    /// <summary>1 while the button is down, otherwise 0. A tap shorter than a frame counts for that frame.</summary>
    public float Amount => isDown || IsHeldOver || WasPressedThisFrame ? 1 : 0;

    /// <summary>The screen position, for an action that is bound to one.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Down since before its map was enabled: it counts as an amount, but is no press and tells no listener.</summary>
    internal bool IsHeldOver { get; set; }

    internal void SetPressed(bool isPressed)
    {
        IsHeldOver = false;
        if (isPressed == isDown)
            return;

        isDown = isPressed;
        if (isPressed)
        {
            pressedFrame = Stage.Current.Clock.Frame;
            Started?.Invoke(this);
            Performed?.Invoke(this);
        }
        else
        {
            Cancelled?.Invoke(this);
        }
    }

    internal void SetPosition(Vector2 position)
    {
        Position = position;
        Performed?.Invoke(this);
    }

    internal void Reset()
    {
        pressedFrame = -1;
        SetPressed(false);
    }
}
