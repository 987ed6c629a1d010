namespace Zandrovo.Runtime;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>.</summary>
public abstract class Component : ISceneNode
{
    private SceneObject? owner;
    private bool isReleased;
    private bool isCreated;
    private bool isStarted;
    private bool isDestroyed;
    private bool isMarked;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} has not been added to an object.");

    /// <summary>A disabled component gets no callbacks, but its routines and delayed calls go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>False once destroyed. The fields of a destroyed component stay readable.</summary>
    public bool IsAlive => owner is not null && !isDestroyed;

    /// <summary>Between <see cref="OnEnable"/> and <see cref="OnDisable"/>: enabled, on an active object.</summary>
    public bool IsOn { get; private set; }

    internal bool IsRunning => IsOn && isStarted;

    /// <summary>Routines started under an earlier number have been stopped.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Puts this component after all others in creation and in every phase of the frame.</summary>
    protected internal virtual bool RunsLast => false;

    protected static Stage Stage => Stage.Current;

    protected static Clock Clock => Stage.Clock;

    protected static Chance Chance => Stage.Chance;

    protected static Preferences Preferences => Stage.Preferences;

    protected static SceneDirector Scenes => Stage.Scenes;

    private bool IsDoomed => isMarked || Owner.IsDoomed;

    /// <summary>Runs a routine up to its first wait at once. It stops when the object is switched off or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Stage.Scheduler.Start(this, steps);

    public void StopRoutines() => RoutineGeneration++;

    /// <summary>Calls after some game time, even on an object that has been switched off meanwhile.</summary>
    public void CallAfter(float seconds, Action call) => Stage.Scheduler.Schedule(this, call, seconds, interval: null);

    public void CallEvery(float interval, Action call, float firstAfter) => Stage.Scheduler.Schedule(this, call, firstAfter, interval);

    /// <summary>Cancels this component's pending calls of one method, or all of them.</summary>
    public void CancelCalls(Action? call = null) => Stage.Scheduler.Cancel(this, call);

    /// <summary>Removes this component, but not its object, at the end of the frame.</summary>
    public void Remove()
    {
        isMarked = true;
        Stage.Lifecycle.Mark(this);
    }

    public override string ToString() => $"{GetType().Name} on \"{owner?.Name}\"";

    internal void Attach(SceneObject sceneObject) => owner = sceneObject;

    internal void Release()
    {
        isReleased = true;
        Refresh();
    }

    /// <summary>Makes the calls that a change of the enabled or active state has made due.</summary>
    internal void Refresh()
    {
        if (!isReleased || isDestroyed)
            return;

        if (!Owner.IsActiveInScene)
        {
            StopRoutines();
        }
        else if (!isCreated)
        {
            isCreated = true;
            Stage.Lifecycle.Register(this);
            Call(Callback.Create);
        }

        var shouldBeOn = Enabled && Owner.IsActiveInScene;
        if (shouldBeOn == IsOn || (shouldBeOn && IsDoomed))
            return;

        IsOn = shouldBeOn;
        if (IsOn && !isStarted)
            Stage.Lifecycle.QueueStart(this);
        Call(IsOn ? Callback.Enable : Callback.Disable);
    }

    internal void StartIfDue()
    {
        if (!IsOn || isStarted || IsDoomed)
            return;

        isStarted = true;
        Call(Callback.Start);
    }

    internal void DestroyNow()
    {
        if (isDestroyed)
            return;

        if (IsOn)
        {
            IsOn = false;
            Call(Callback.Disable);
        }
        if (isCreated)
            Call(Callback.Destroy);
        isDestroyed = true;
        StopRoutines();
        Owner.Forget(this);
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.FixedStep: OnFixedStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception failure)
        {
            Log.Crash(this, failure);
        }
    }

    /// <summary>Once, when the object is first active. A scene's components are all created before any of them starts.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame in which the component is on.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Clock.FixedStep"/> seconds of game time.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After all frame callbacks and routines.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }
}
