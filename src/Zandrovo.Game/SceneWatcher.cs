namespace Zandrovo.Game;

/// <summary>A persistent component that hears, and logs, every change of scene while it is enabled.</summary>
public abstract class SceneWatcher : Component
{
    protected abstract void OnActiveSceneChanged(Scene oldScene, Scene newScene);

    protected override void OnEnable() => Scenes.ActiveSceneChanged += Hear;

    protected override void OnDisable() => Scenes.ActiveSceneChanged -= Hear;

    private void Hear(Scene oldScene, Scene newScene)
    {
        Log.Info($"Scene changed from: {oldScene.Name} to: {newScene.Name}");
        OnActiveSceneChanged(oldScene, newScene);
    }
}
