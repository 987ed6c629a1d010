/// <summary>Carries the music from scene to scene. Its second child shows in the race, and its first everywhere else.</summary>
public sealed class musicCanvas : SceneWatcher
{
    protected override void OnCreate() => Owner.KeepAcrossScenes();

    protected override void OnActiveSceneChanged(Scene oldScene, Scene newScene)
    {
        var isRace = newScene.Name == SceneList.RaceName;
        Owner.Children[0].SetActive(!isRace);
        Owner.Children[1].SetActive(isRace);
    }
}
