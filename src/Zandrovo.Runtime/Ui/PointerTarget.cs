namespace Zandrovo.Runtime;

/// <summary>
/// A component that hears the pointer when it is on this object's graphic, or on one under it that has no target of its own.
/// </summary>
public abstract class PointerTarget : Component
{
    internal virtual bool TakesDrags => false;

    internal virtual void PointerEntered() { }

    internal virtual void PointerLeft() { }

    internal virtual void PointerDown() { }

    internal virtual void PointerUp() { }

    internal virtual void Click() { }

    internal virtual void DragBegan(Vector2 movement) { }

    internal virtual void Dragged(Vector2 movement) { }
}
