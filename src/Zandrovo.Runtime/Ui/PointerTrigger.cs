namespace Zandrovo.Runtime;

/// <summary>Tells listeners what the pointer does on its object. A drag brings the movement since the last event, in UI units.</summary>
public sealed class PointerTrigger : PointerTarget
{
    public UiEvent OnEnter { get; } = new();

    public UiEvent OnExit { get; } = new();

    public UiEvent OnDown { get; } = new();

    public UiEvent OnUp { get; } = new();

    public UiEvent<Vector2> OnBeginDrag { get; } = new();

    public UiEvent<Vector2> OnDrag { get; } = new();

    internal override bool TakesDrags => OnDrag.ListenerCount > 0;

    internal override void PointerEntered() => OnEnter.Raise();

    internal override void PointerLeft() => OnExit.Raise();

    internal override void PointerDown() => OnDown.Raise();

    internal override void PointerUp() => OnUp.Raise();

    internal override void DragBegan(Vector2 movement) => OnBeginDrag.Raise(movement);

    internal override void Dragged(Vector2 movement) => OnDrag.Raise(movement);
}
