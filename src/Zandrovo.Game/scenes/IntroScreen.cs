namespace Zandrovo.Game;

internal static class IntroScreen
{
    public static void Build(Scene scene)
    {
        Managers.AddTo(scene);
        scene.MainCamera();
        scene.Canvas("Hud").Button("Start").Does(() => Stage.Current.Scenes.Load(SceneList.Menu));
    }
}
