/*
 * Keeps the components in two lists, and what waits to start or be destroyed in queues. Admit
 * releases a component at once or, during Construct, once the build is over. Run goes through both
 * lists for a callback, the run-last list second. Marking only queues: the lists keep their
 * entries until DestroyMarked has emptied both queues.
 */
namespace Zandrovo.Runtime;

/// <summary>Decides when components are created, started, called and destroyed: always in the order in which they were added.</summary>
internal sealed class Lifecycle
{
    private readonly List<Component> created = [];
    private readonly List<Component> createdToRunLast = [];
    private readonly Queue<Component> waitingToStart = [];
    private readonly Queue<SceneObject> markedObjects = [];
    private readonly Queue<Component> markedComponents = [];
    private List<Component>? underConstruction;

    /// <summary>Holds back the components that <paramref name="build"/> adds until it has wired them all, then creates them.</summary>
    public void Construct(Action build)
    {
        // A nested build adds to the outer one's list, so its components are released only when
        // the outermost build ends.
        if (underConstruction is not null)
        {
            build();
            return;
        }

        var added = underConstruction = [];
        try
        {
            build();
        }
        finally
        {
            // Cleared before the releases, so that a component added during one is released at
            // once; the sorted sequence below would miss it.
            underConstruction = null;
            // False sorts before true and the sort is stable, so each group keeps its order of
            // adding.
            foreach (var component in added.OrderBy(component => component.RunsLast))
                component.Release();
        }
    }

    public void Admit(Component component)
    {
        if (underConstruction is null)
            component.Release();
        else
            underConstruction.Add(component);
    }

    public void Register(Component component) => (component.RunsLast ? createdToRunLast : created).Add(component);

    public void QueueStart(Component component) => waitingToStart.Enqueue(component);

    public void Mark(SceneObject sceneObject) => markedObjects.Enqueue(sceneObject);

    public void Mark(Component component) => markedComponents.Enqueue(component);

    public void CollectOn<T>(List<T> found) where T : Component
    {
        found.Clear();
        foreach (var component in created)
        {
            if (component is T { IsOn: true } match)
                found.Add(match);
        }
    }

    public void StartWaiting()
    {
        // A component queued during another's start is started in this same call.
        while (waitingToStart.TryDequeue(out var component))
            component.StartIfDue();
    }

    public void Run(Callback callback)
    {
        Run(created, callback);
        Run(createdToRunLast, callback);
    }

    public void DestroyMarked()
    {
        if (markedObjects.Count + markedComponents.Count == 0)
            return;

        // A component's last words may mark more.
        while (markedObjects.Count + markedComponents.Count > 0)
        {
            if (markedComponents.TryDequeue(out var component))
                component.DestroyNow();
            else
                markedObjects.Dequeue().DestroyNow();
        }
        created.RemoveAll(component => !component.IsAlive);
        createdToRunLast.RemoveAll(component => !component.IsAlive);
    }

    private static void Run(List<Component> components, Callback callback)
    {
        // By index, because a callback may create components.
        for (var i = 0; i < components.Count; i++)
        {
            // Asked just before each call, so a change made by an earlier callback in this pass
            // counts.
            if (components[i].IsRunning)
                components[i].Call(callback);
        }
    }
}
