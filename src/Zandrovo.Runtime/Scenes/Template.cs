namespace Zandrovo.Runtime;

/// <summary>Makes any number of like objects. A copy's components are created once the whole copy is built.</summary>
/// <param name="build">Adds one copy under the parent that it is given, and returns it.</param>
public sealed class Template(Func<SceneObject, ISceneNode> build)
{
    /// <param name="parent">Null puts the copy at the top of the active scene.</param>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        var stage = Stage.Current;
        SceneObject? copy = null;
        stage.Lifecycle.Construct(() => copy = build(parent ?? stage.Scenes.Active.Root).Owner);
        return copy!;
    }
}
