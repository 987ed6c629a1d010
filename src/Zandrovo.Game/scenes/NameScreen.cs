namespace Zandrovo.Game;

internal static class NameScreen
{
    public static void Build(Scene scene)
    {
        scene.MainCamera();
        var hud = scene.Canvas("Hud");
        hud.BackButton(SceneList.Menu);
        hud.Title("Name");
    }
}
