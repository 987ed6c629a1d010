namespace Zandrovo.Runtime;

/// <summary>Raises <see cref="OnClick"/> when the pointer is pressed and released on it.</summary>
public sealed class Button : Control
{
    private const float DisabledOpacity = 0.45f;

    private bool isHovered;
    private bool isPressed;

    /// <summary>The button's own image. While that is disabled, the whole button is neither drawn nor hit.</summary>
    public required Image Image { get; init; }

    /// <summary>The sprites that <see cref="Image"/> shows in each state; null leaves its sprite to others.</summary>
    public ButtonFaces? Faces { get; set; }

    /// <summary>A back or close button: Esc presses the topmost one.</summary>
    public bool IsWayBack { get; set; }

    /// <summary>The obvious next step of its screen: Enter presses the topmost one.</summary>
    public bool IsWayOn { get; set; }

    public UiEvent OnClick { get; } = new();

    internal bool LooksPressed { get; set; }

    internal override void PointerEntered() => isHovered = true;

    internal override void PointerLeft() => isHovered = false;

    internal override void PointerDown() => isPressed = true;

    internal override void PointerUp() => isPressed = false;

    internal override void Click()
    {
        if (!IsUsable)
            return;

        Stage.Ui.NoteClick(this);
        OnClick.Raise();
    }

    protected override void OnEnable() => ShowState();

    protected override void OnLateFrame() => ShowState();

    protected override void OnDisable() => (isHovered, isPressed) = (false, false);

    private void ShowState()
    {
        var isUsable = IsUsable;
        var isDown = isUsable && (isPressed || LooksPressed);
        if (Faces is not null)
            Image.Sprite = !isUsable ? Faces.Disabled : isDown ? Faces.Pressed : isHovered ? Faces.Hover : Faces.Normal;
        Owner.Rect!.ContentShift = isDown ? new Vector2(0, -Screen.UnitsPerPixel) : default;
        Owner.Rect.ContentOpacity = !Image.Enabled ? 0 : isUsable ? 1 : DisabledOpacity;
    }
}
