namespace Zandrovo.Runtime;

/// <summary>The listeners of a control: those that the scene bound, which stay, and then those added at run time, which can go.</summary>
public abstract class UiEventBase<TListener> where TListener : Delegate
{
    private readonly List<TListener> bound = [];
    private readonly List<TListener> added = [];

    public int ListenerCount => bound.Count + added.Count;

    /// <summary>For scene files.</summary>
    public void Bind(TListener listener) => bound.Add(listener);

    /// <summary>For components.</summary>
    public void AddListener(TListener listener) => added.Add(listener);

    public void RemoveListener(TListener listener) => added.RemoveAll(listener.Equals);

    /// <summary>Removes what <see cref="AddListener"/> added; what the scene bound stays.</summary>
    public void RemoveAllListeners() => added.Clear();

    private protected void Raise(Action<TListener> call)
    {
        // A copy, because a listener may rewire the control that called it.
        foreach (var listener in bound.Concat(added).ToArray())
        {
            try
            {
                call(listener);
            }
            catch (Exception failure)
            {
                Log.Crash("a listener", failure);
            }
        }
    }
}

public sealed class UiEvent : UiEventBase<Action>
{
    internal void Raise() => Raise(listener => listener());
}

public sealed class UiEvent<T> : UiEventBase<Action<T>>
{
    internal void Raise(T value) => Raise(listener => listener(value));
}
