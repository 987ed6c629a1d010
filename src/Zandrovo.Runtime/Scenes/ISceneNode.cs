namespace Zandrovo.Runtime;

/// <summary>A scene object or a component on one, so that scene-building code can place and fill either.</summary>
public interface ISceneNode
{
    SceneObject Owner { get; }
}
