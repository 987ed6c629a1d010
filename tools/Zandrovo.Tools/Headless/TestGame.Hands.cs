namespace Zandrovo.Tools;

// Everything here posts real input events and then runs the frames that a hand would take.
public sealed partial class TestGame
{
    public event Action<InputEvent>? Posted;

    /// <summary>
    /// Presses the centre of the control with this object name or caption, scrolling to it if it is in a list.
    /// It fails on a control that is covered, disabled, off the screen or unwired.
    /// </summary>
    public TestGame Click(string nameOrCaption)
    {
        Settle();
        if (!CanClick(nameOrCaption) && ControlsCalled(nameOrCaption).FirstOrDefault() is { } outOfView)
            ScrollTo(outOfView);

        var control = ControlsCalled(nameOrCaption).FirstOrDefault(IsReachable) ?? throw Failure(
            $"\"{nameOrCaption}\" cannot be clicked. These can: {string.Join(", ", ReachableControls.Select(other => other.Owner.Name))}.");
        if (control is Button { OnClick.ListenerCount: 0 } && control.Owner.FindAll<PointerTarget>().Count() == 1)
            throw Failure($"\"{nameOrCaption}\" is not wired to anything.");
        return Click(CentreOf(control));
    }

    /// <summary>A click by a hand that is already on its way, which waits for no new panel to come or to settle.</summary>
    public TestGame ClickAtOnce(string nameOrCaption) =>
        Click(CentreOf(ControlsCalled(nameOrCaption).FirstOrDefault() ?? throw Failure($"There is no \"{nameOrCaption}\".")));

    /// <param name="position">A screen position: UI units, y upwards.</param>
    public TestGame Click(Vector2 position) =>
        Post(new InputEvent.PointerDown(position)).Frames(1).Post(new InputEvent.PointerUp(position)).Frames(2);

    public TestGame ClickInWorld(Vector2 point) => Click(Camera.Main!.WorldToScreen(point));

    public TestGame Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        Post(new InputEvent.PointerDown(from)).Frames(1);
        for (var step = 1; step <= steps; step++)
            Post(new InputEvent.PointerMoved(Vector2.Lerp(from, to, step / (float)steps))).Frames(1);
        return Post(new InputEvent.PointerUp(to)).Frames(2);
    }

    /// <summary>A tap that is shorter than a frame, and that one frame.</summary>
    public TestGame Press(Key key) => Settle().Hold(key).Release(key).Frames(1);

    public TestGame Hold(Key key) => Post(new InputEvent.KeyDown(key));

    public TestGame Release(Key key) => Post(new InputEvent.KeyUp(key));

    /// <summary>Types into the text field that has the keyboard.</summary>
    public TestGame Type(string text) => Post(new InputEvent.Text(text)).Frames(1);

    /// <summary>Queues an event for the next frame.</summary>
    public TestGame Post(InputEvent inputEvent)
    {
        Stage.Input.Post(inputEvent);
        Posted?.Invoke(inputEvent);
        return this;
    }

    /// <summary>
    /// Gives a panel that comes by itself the moments that a player's hands and eyes would: the hands rest until it has
    /// come, and the eyes take it in.
    /// </summary>
    private TestGame Settle() => WaitUntil(
        () => !Stage.Scenes.FindAll<Prompt>().Any(prompt => prompt.IsWaitingForQuiet) && !Stage.Scenes.FindAll<Canvas>().Any(canvas => canvas.IsHeld),
        mostSeconds: Prompt.QuietSeconds + Prompt.SettlingSeconds + 0.5,
        "a new panel to settle");

    private void ScrollTo(Control control)
    {
        var list = Stage.Scenes.FindAll<ScrollView>().FirstOrDefault(view => view.Content.FindAll<Control>().Contains(control));
        for (var notch = 0; list is not null && notch < 200 && !IsReachable(control); notch++)
        {
            var centre = list.Owner.Rect!.ScreenArea.Center;
            Post(new InputEvent.PointerMoved(centre)).Post(new InputEvent.Wheel(CentreOf(control).Y > centre.Y ? 1 : -1)).Frames(1);
        }
    }
}
