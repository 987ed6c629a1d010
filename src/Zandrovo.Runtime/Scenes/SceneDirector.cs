namespace Zandrovo.Runtime;

/// <summary>Holds the active scene and the objects that outlive scenes, and changes scene at the end of a frame.</summary>
public sealed class SceneDirector
{
    private readonly Stage stage;
    private int? requested;

    internal SceneDirector(Stage stage, IReadOnlyList<SceneDefinition> buildList) => (this.stage, BuildList) = (stage, buildList);

    /// <summary>Raised with the old and the new scene, after the new one's components are created and before they start.</summary>
    public event Action<Scene, Scene>? ActiveSceneChanged;

    /// <summary>Raised right after <see cref="ActiveSceneChanged"/>.</summary>
    public event Action<Scene>? SceneLoaded;

    public IReadOnlyList<SceneDefinition> BuildList { get; }

    public Scene Active { get; private set; } = new("", -1);

    internal SceneObject PersistentRoot { get; } = new("Persistent", parent: null);

    /// <summary>Asks for a scene. The caller's code goes on, and of several requests in one frame the last holds.</summary>
    public void Load(int buildIndex)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)buildIndex, (uint)BuildList.Count, nameof(buildIndex));
        requested = buildIndex;
    }

    public void Load(string name) => Load(BuildList.Index().First(entry => entry.Item.Name == name).Index);

    /// <summary>The first active object of a name, or null.</summary>
    public SceneObject? Find(string name) => Active.Root.FindActive(name) ?? PersistentRoot.FindActive(name);

    /// <summary>The first component of a type on an active object, or null.</summary>
    public T? Find<T>() where T : Component => FindAll<T>().FirstOrDefault();

    public IEnumerable<T> FindAll<T>(bool evenInactive = false) where T : Component =>
        Active.Root.FindAll<T>().Concat(PersistentRoot.FindAll<T>()).Where(component => evenInactive || component.Owner.IsActiveInScene);

    /// <summary>Fills a list with the components of a type that are on. It allocates nothing, so it may run every frame.</summary>
    public void Collect<T>(List<T> found) where T : Component => stage.Lifecycle.CollectOn(found);

    internal void LoadRequested()
    {
        if (requested is { } buildIndex)
            Change(buildIndex);
    }

    internal void DestroyAll()
    {
        Active.Root.Destroy();
        PersistentRoot.Destroy();
        stage.Lifecycle.DestroyMarked();
    }

    private void Change(int buildIndex)
    {
        requested = null;
        var previous = Active;
        previous.Root.Destroy();
        stage.Lifecycle.DestroyMarked();
        stage.PendingSaves.RetryAll();

        var definition = BuildList[buildIndex];
        Active = new Scene(definition.Name, buildIndex) { OpenedAt = stage.Clock.RealTime };
        // A scene that its content cannot build would stay dark for ever, so that ends the run, naming the file.
        Guarded(() => stage.Lifecycle.Construct(() => definition.Build(Active)), unlessDamaged: true);
        foreach (var listener in Delegate.EnumerateInvocationList(ActiveSceneChanged))
            Guarded(() => listener(previous, Active));
        foreach (var listener in Delegate.EnumerateInvocationList(SceneLoaded))
            Guarded(() => listener(Active));
        stage.Lifecycle.StartWaiting();
        stage.Settle();
        Log.Info($"Scene loaded: {Active.Name}");
    }

    private void Guarded(Action step, bool unlessDamaged = false)
    {
        try
        {
            step();
        }
        catch (Exception failure) when (!unlessDamaged || failure is not ContentException)
        {
            Log.Crash($"the loading of \"{Active.Name}\"", failure);
        }
    }
}
