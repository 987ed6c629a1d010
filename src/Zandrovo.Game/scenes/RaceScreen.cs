/*
 * Gives both race entries of the scene list the same camera, back button and title.
 */
namespace Zandrovo.Game;

internal static class RaceScreen
{
    public static void BuildRival(Scene scene) => Build(scene);

    public static void Build(Scene scene)
    {
        scene.MainCamera();
        var hud = scene.Canvas("Hud");
        hud.BackButton(SceneList.Menu);
        hud.Title("Race");
    }
}
