namespace Zandrovo.Runtime;

/// <summary>A named place in a scene's tree, which carries components.</summary>
public sealed partial class SceneObject : ISceneNode
{
    private bool isMarked;

    internal SceneObject(string name, SceneObject? parent)
    {
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? 0;
        IsActiveInScene = parent?.IsActiveInScene ?? true;
        parent?.ChildList.Add(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31; cameras and collider queries choose by it. A new child takes its parent's.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => ChildList;

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether the object and everything above it are switched on.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsAlive { get; private set; } = true;

    SceneObject ISceneNode.Owner => this;

    internal List<SceneObject> ChildList { get; } = [];

    internal List<Component> Components { get; } = [];

    internal bool IsDoomed => isMarked || Parent is { IsDoomed: true };

    public SceneObject AddChild(string name) => new(name, this);

    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        Components.Add(component);
        Stage.Current.Lifecycle.Admit(component);
        return component;
    }

    public void SetActive(bool active)
    {
        if (active == IsActive)
            return;

        IsActive = active;
        if (!IsAlive)
            return;

        // The whole branch learns its state first, so that no callback sees it half switched.
        SpreadActiveState();
        RefreshComponents();
    }

    /// <summary>Puts this object before its siblings, so that in the UI it is drawn behind them.</summary>
    public void MoveToFirst()
    {
        Parent!.ChildList.Remove(this);
        Parent.ChildList.Insert(0, this);
    }

    /// <summary>Lets the top-level object that this one belongs to outlive its scene.</summary>
    public void KeepAcrossScenes()
    {
        if (Parent is { Parent: not null })
        {
            Parent.KeepAcrossScenes();
            return;
        }

        Parent!.ChildList.Remove(this);
        Parent = Stage.Current.Scenes.PersistentRoot;
        Parent.ChildList.Add(this);
    }

    /// <summary>Destroys this object and everything under it at the end of the frame.</summary>
    public void Destroy()
    {
        isMarked = true;
        Stage.Current.Lifecycle.Mark(this);
    }

    public void DestroyChildren() => ChildList.ForEach(child => child.Destroy());

    /// <summary>This object's first component of a type, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first component of a type on this object or under it, active or not.</summary>
    public T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>Every component of a type on this object or under it, active or not, in tree order.</summary>
    public IEnumerable<T> FindAll<T>() => Branch().SelectMany(member => member.Components).OfType<T>();

    /// <summary>The first active object of a name, be it this one or one under it.</summary>
    public SceneObject? FindActive(string name)
    {
        if (!IsActive)
            return null;

        var found = Name == name ? this : null;
        for (var i = 0; found is null && i < ChildList.Count; i++)
            found = ChildList[i].FindActive(name);
        return found;
    }

    /// <summary>This object and everything under it, in tree order.</summary>
    public List<SceneObject> Branch()
    {
        var branch = new List<SceneObject>();
        AddBranchTo(branch);
        return branch;
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal void Forget(Component component) => Components.Remove(component);

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;

        var branch = Branch();
        foreach (var component in branch.SelectMany(member => member.Components).ToArray())
            component.DestroyNow();
        foreach (var member in branch)
            (member.IsAlive, member.IsActiveInScene) = (false, false);
        Parent?.ChildList.Remove(this);

        // Static references to components outlive their scene; cut the tree so that they do not hold all of it.
        foreach (var member in branch)
        {
            member.ChildList.Clear();
            member.Parent = null;
        }
    }

    private void AddBranchTo(List<SceneObject> branch)
    {
        branch.Add(this);
        foreach (var child in ChildList)
            child.AddBranchTo(branch);
    }

    private void SpreadActiveState()
    {
        IsActiveInScene = IsActive && (Parent?.IsActiveInScene ?? true);
        foreach (var child in ChildList)
            child.SpreadActiveState();
    }

    private void RefreshComponents()
    {
        // By index, because a callback may add to either list.
        for (var i = 0; i < Components.Count; i++)
            Components[i].Refresh();
        for (var i = 0; i < ChildList.Count; i++)
            ChildList[i].RefreshComponents();
    }
}
