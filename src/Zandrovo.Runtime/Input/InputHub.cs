namespace Zandrovo.Runtime;

/// <summary>Queues the host's events and, at the start of a frame, hands them to the UI and then to the input actions.</summary>
public sealed class InputHub
{
    private readonly Queue<InputEvent> queue = [];
    private readonly List<Hold> holds = [];
    private readonly HashSet<Key> keysPressedThisFrame = [];
    private readonly UiRouter ui;
    private readonly Clock clock;
    private double lastTouchedAt = double.NegativeInfinity;

    internal InputHub(UiRouter ui, Clock clock) => (this.ui, this.clock) = (ui, clock);

    /// <summary>The screen position of the pointer that moved last.</summary>
    public Vector2 PointerPosition { get; private set; } = new(-1);

    /// <summary>Real seconds since a key or a pointer was last pressed or let go. A key held down counts from its press.</summary>
    public double SecondsUntouched => clock.RealTime - lastTouchedAt;

    internal List<InputMap> EnabledMaps { get; } = [];

    public void Post(InputEvent inputEvent) => queue.Enqueue(inputEvent);

    public bool IsHeld(Key key) => IsHeld(InputBinding.For(key));

    internal void Dispatch()
    {
        keysPressedThisFrame.Clear();
        var hasClicked = false;

        // A second tap of one key, or a second click, waits for the next frame, so that the game sees both.
        while (queue.TryPeek(out var next) && !(next is InputEvent.KeyDown { IsRepeat: false } down && !keysPressedThisFrame.Add(down.Key))
            && !(next is InputEvent.PointerDown && hasClicked))
        {
            hasClicked |= next is InputEvent.PointerUp;
            try
            {
                Handle(queue.Dequeue());
            }
            catch (Exception failure)
            {
                Log.Crash(next, failure);
            }
        }
        ui.UpdateHover();
    }

    /// <summary>A control is down for as long as anything holds it: the key itself, or a button on the screen.</summary>
    internal void SetHeld(InputBinding control, object holder, bool isHeld)
    {
        var wasHeld = IsHeld(control);
        holds.Remove(new Hold(control, holder));
        if (isHeld)
            holds.Add(new Hold(control, holder));
        if (wasHeld == IsHeld(control))
            return;

        foreach (var action in ActionsBoundTo(control))
            action.SetPressed(isHeld);
    }

    private void Handle(InputEvent inputEvent)
    {
        if (inputEvent is InputEvent.KeyDown { IsRepeat: false } or InputEvent.KeyUp or InputEvent.Text
            or InputEvent.PointerDown or InputEvent.PointerUp)
        {
            lastTouchedAt = clock.RealTime;
        }

        switch (inputEvent)
        {
            case InputEvent.KeyDown(var key, var isRepeat):
                if (!ui.TakeKey(key, isRepeat) && !isRepeat)
                    SetHeld(InputBinding.For(key), this, true);
                break;
            case InputEvent.KeyUp(var key):
                SetHeld(InputBinding.For(key), this, false);
                break;
            case InputEvent.Text(var text):
                ui.Focused?.Insert(text);
                break;
            case InputEvent.PointerMoved(var position, var pointer):
                Move(position, pointer);
                break;
            case InputEvent.PointerDown(var position, var pointer):
                Move(position, pointer);
                ui.Press(position, pointer);
                SetHeld(InputBinding.PressOf(pointer), pointer, true);
                break;
            case InputEvent.PointerUp(var position, var pointer):
                Move(position, pointer);
                ui.Release(position, pointer);
                SetHeld(InputBinding.PressOf(pointer), pointer, false);
                break;
            case InputEvent.Wheel(var notches):
                ui.Scroll(notches);
                break;
            case InputEvent.FocusLost:
                ui.CancelPresses();
                foreach (var hold in holds.ToArray())
                    SetHeld(hold.Control, hold.Holder, false);
                break;
        }
    }

    private void Move(Vector2 position, long pointer)
    {
        PointerPosition = position;
        ui.Move(position, pointer);
        foreach (var action in ActionsBoundTo(InputBinding.PositionOf(pointer)))
            action.SetPosition(position);
    }

    internal bool IsHeld(InputBinding control)
    {
        foreach (var hold in holds)
        {
            if (hold.Control == control)
                return true;
        }
        return false;
    }

    // A copy, because a listener may switch maps on and off.
    private InputAction[] ActionsBoundTo(InputBinding control) =>
        [.. EnabledMaps.SelectMany(map => map.Actions).Where(action => action.Bindings.Contains(control))];

    private readonly record struct Hold(InputBinding Control, object Holder);
}
