namespace Zandrovo.Game;

/// <summary>An input map with receivers: objects that have one handler for each action and hear all three of its notifications.</summary>
public abstract class ActionMap<TReceiver>(InputMap map) where TReceiver : class
{
    private readonly List<TReceiver> receivers = [];

    public bool enabled => map.IsEnabled;

    public InputMap Get() => map;

    public void Enable() => map.Enable();

    public void Disable() => map.Disable();

    public void AddCallbacks(TReceiver? instance)
    {
        if (instance is null || receivers.Contains(instance))
            return;

        receivers.Add(instance);
        foreach (var (action, handler) in map.Actions.Zip(HandlersOf(instance)))
        {
            action.Started += handler;
            action.Performed += handler;
            action.Cancelled += handler;
        }
    }

    public void RemoveCallbacks(TReceiver instance)
    {
        if (receivers.Remove(instance))
            UnregisterCallbacks(instance);
    }

    /// <summary>Makes this the only receiver; null leaves none.</summary>
    public void SetCallbacks(TReceiver? instance)
    {
        receivers.ForEach(UnregisterCallbacks);
        receivers.Clear();
        AddCallbacks(instance);
    }

    /// <summary>In the order of the map's actions.</summary>
    protected abstract Action<InputAction>[] HandlersOf(TReceiver receiver);

    private void UnregisterCallbacks(TReceiver instance)
    {
        foreach (var (action, handler) in map.Actions.Zip(HandlersOf(instance)))
        {
            action.Started -= handler;
            action.Performed -= handler;
            action.Cancelled -= handler;
        }
    }
}
