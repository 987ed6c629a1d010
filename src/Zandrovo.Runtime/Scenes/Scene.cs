namespace Zandrovo.Runtime;

/// <summary>One visit to a screen.</summary>
public sealed class Scene(string name, int buildIndex) : ISceneNode
{
    public string Name => name;

    public int BuildIndex => buildIndex;

    /// <summary>The real time at which the visit began.</summary>
    public double OpenedAt { get; init; }

    public SceneObject Root { get; } = new(name, parent: null);

    SceneObject ISceneNode.Owner => Root;

    public SceneObject AddObject(string objectName) => Root.AddChild(objectName);

    /// <summary>Adds a component on a top-level object of its own, named after its class.</summary>
    public T Add<T>(T component) where T : Component => AddObject(typeof(T).Name).Add(component);
}
