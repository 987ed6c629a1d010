namespace Zandrovo.Runtime;

/// <summary>Decides which part of the UI a pointer or a key means. What is on top takes it.</summary>
public sealed class UiRouter
{
    /// <summary>How far a press must move, in UI units, before it is a drag and no longer a click.</summary>
    private const float DragThreshold = 10;

    private readonly Dictionary<long, Touch> touches = [];
    private Vector2? mousePosition;
    private SceneObject? hovered;

    /// <summary>Raised for every click of every button, before the button's own listeners.</summary>
    public event Action<Button>? ButtonClicked;

    /// <summary>The button clicked last.</summary>
    public Button? LastClicked { get; private set; }

    /// <summary>The text input that has the keyboard, if any.</summary>
    public TextInput? Focused { get; internal set; }

    /// <summary>Whether the UI covers the place where the pointer is, so that the world behind must not react.</summary>
    public bool IsPointerOverUi => GraphicAt(Stage.Current.Input.PointerPosition) is not null;

    internal Vector2 PressPosition { get; private set; }

    /// <summary>The screen canvases that are on, from the bottom to the top.</summary>
    internal List<Canvas> Canvases { get; } = [];

    internal List<Layout> Layouts { get; } = [];

    /// <summary>The object whose pointer targets a press at a screen position would reach, or null.</summary>
    public SceneObject? TargetAt(Vector2 position) => Nearest(GraphicAt(position), static _ => true);

    /// <summary>The topmost object that stops the pointer at a screen position, or null.</summary>
    public SceneObject? GraphicAt(Vector2 position)
    {
        // The pointer can be in the letterbox, where a panel that has slid away lies unseen.
        if (!Screen.Area.Contains(position))
            return null;

        for (var i = Canvases.Count - 1; i >= 0; i--)
        {
            if (Hit(Canvases[i].Owner, position) is { } hit)
                return Canvases[i].IsHeld ? Canvases[i].Owner : hit;
        }
        return null;
    }

    internal void Arrange()
    {
        // Inner layouts first: their sizes are what the outer ones go by.
        for (var i = Layouts.Count - 1; i >= 0; i--)
            Layouts[i].Arrange();
    }

    internal void UpdateHover()
    {
        var target = mousePosition is { } position ? TargetAt(position) : null;
        if (target == hovered)
            return;

        Tell(hovered, static listener => listener.PointerLeft());
        hovered = target;
        Tell(hovered, static listener => listener.PointerEntered());
    }

    internal void Press(Vector2 position, long pointer)
    {
        Cancel(pointer);
        var graphic = GraphicAt(position);
        var touch = touches[pointer] = new Touch(
            position, Nearest(graphic, static _ => true), Nearest(graphic, static listener => listener.TakesDrags));
        (PressPosition, Focused) = (position, null);
        Tell(touch.Target, static listener => listener.PointerDown());
    }

    internal void Move(Vector2 position, long pointer)
    {
        if (pointer == InputEvent.Mouse)
            mousePosition = position;
        if (touches.GetValueOrDefault(pointer) is { DragTarget: not null } touch && position != touch.Position)
            Drag(touch, position);
    }

    internal void Release(Vector2 position, long pointer)
    {
        if (Cancel(pointer) is { IsDragging: false, Target: { } target } && target == TargetAt(position))
            Tell(target, static listener => listener.Click());
    }

    internal void CancelPresses()
    {
        foreach (var pointer in touches.Keys.ToArray())
            Cancel(pointer);
        mousePosition = null;
    }

    internal void Scroll(float notches)
    {
        if (mousePosition is { } position)
            Nearest(GraphicAt(position), static listener => listener is ScrollView)?.Get<ScrollView>()!.Scroll(notches);
    }

    /// <summary>Answers whether the UI took the key, which then means nothing to the input actions.</summary>
    internal bool TakeKey(Key key, bool isRepeat)
    {
        if (key == Key.Enter && Focused is null && !isRepeat && Topmost(static button => button.IsWayOn) is { } wayOn)
        {
            wayOn.Click();
            return true;
        }

        if (key != Key.Escape)
        {
            var field = Focused;
            field?.TakeKey(key);
            return field is not null || Canvases.Exists(static canvas => canvas.TakesKeys);
        }

        if (Focused is not null)
            Focused = null;
        else if (!isRepeat)
            Topmost(static button => button.IsWayBack)?.Click();
        return true;
    }

    internal void NoteClick(Button button)
    {
        LastClicked = button;
        ButtonClicked?.Invoke(button);
    }

    private static SceneObject? Hit(SceneObject node, Vector2 pointInParent)
    {
        if (node.Get<FadeGroup>() is { Enabled: true } group && (!group.BlocksPointer || group.Opacity <= 0))
            return null;
        if (!Matrix3x2.Invert(node.LocalToParent, out var parentToLocal))
            return null;

        var point = Vector2.Transform(pointInParent, parentToLocal);
        var isInside = node.Rect!.Area.Contains(point);
        for (var i = node.ChildList.Count - 1; i >= 0 && (isInside || !node.Rect.ClipsChildren); i--)
        {
            if (node.ChildList[i] is { IsActive: true, Rect.IsScreen: false } child && Hit(child, point) is { } hit)
                return hit;
        }
        return isInside && node.Get<Graphic>() is { IsOn: true, BlocksPointer: true } ? node : null;
    }

    private static SceneObject? Nearest(SceneObject? node, Func<PointerTarget, bool> isWanted)
    {
        for (; node?.Rect is not null; node = node.Rect.IsScreen ? null : node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is PointerTarget { IsOn: true } target && isWanted(target))
                    return node;
            }
        }
        return null;
    }

    private static void Tell(SceneObject? target, Action<PointerTarget> message)
    {
        foreach (var listener in target?.Components.OfType<PointerTarget>().Where(listener => listener.IsOn).ToArray() ?? [])
            message(listener);
    }

    private static void Drag(Touch touch, Vector2 position)
    {
        var movement = position - touch.Position;
        if (!touch.IsDragging && movement.Length() < DragThreshold)
            return;

        if (!touch.IsDragging)
            Tell(touch.DragTarget, listener => listener.DragBegan(movement));
        (touch.IsDragging, touch.Position) = (true, position);
        Tell(touch.DragTarget, listener => listener.Dragged(movement));
    }

    private Touch? Cancel(long pointer)
    {
        if (touches.Remove(pointer, out var touch))
            Tell(touch.Target, static listener => listener.PointerUp());
        return touch;
    }

    // Only a button that a click could reach counts, so a key never acts on the screen behind a dialog.
    private Button? Topmost(Predicate<Button> isWanted) => Canvases.SelectMany(canvas => canvas.Owner.FindAll<Button>())
        .LastOrDefault(button => isWanted(button) && button.IsUsable && TargetAt(button.Owner.Rect!.ScreenArea.Center) == button.Owner);

    private sealed class Touch(Vector2 position, SceneObject? target, SceneObject? dragTarget)
    {
        public Vector2 Position { get; set; } = position;

        public SceneObject? Target => target;

        public SceneObject? DragTarget => dragTarget;

        public bool IsDragging { get; set; }
    }
}
