/*
 * Adds a group of actions to the input hub's enabled maps, which the hub searches whenever a
 * control or pointer changes.
 */
namespace Zandrovo.Runtime;

/// <summary>Actions that are switched on and off together.</summary>
public sealed class InputMap(string name, params InputAction[] actions)
{
    public string Name => name;

    public IReadOnlyList<InputAction> Actions => actions;

    public bool IsEnabled { get; private set; }

    public void Enable()
    {
        if (IsEnabled)
            return;

        IsEnabled = true;
        var input = Stage.Current.Input;
        input.EnabledMaps.Add(this);
        // A control already down sends no new press, so its state is read here, along with the
        // last pointer position.
        foreach (var action in actions)
            (action.Position, action.IsHeldOver) = (input.PointerPosition, action.Bindings.Any(input.IsHeld));
    }

    public void Disable()
    {
        IsEnabled = false;
        Stage.Current.Input.EnabledMaps.Remove(this);
        foreach (var action in actions)
            action.Reset();
    }
}
