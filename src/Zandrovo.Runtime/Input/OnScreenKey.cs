namespace Zandrovo.Runtime;

/// <summary>Makes the button on its object hold a key while it is pressed, and look pressed while the key is held.</summary>
public sealed class OnScreenKey : PointerTarget
{
    private Button button = null!;

    public required Key Key { get; init; }

    internal override void PointerDown()
    {
        if (button.IsUsable)
            Stage.Input.SetHeld(InputBinding.For(Key), this, true);
    }

    internal override void PointerUp() => Stage.Input.SetHeld(InputBinding.For(Key), this, false);

    protected override void OnCreate() => button = Owner.Get<Button>()!;

    protected override void OnFrame() => button.LooksPressed = Stage.Input.IsHeld(Key);

    protected override void OnDisable() => PointerUp();
}
