namespace Zandrovo.Game;

internal static class QuizScreen
{
    public static void Build(Scene scene)
    {
        scene.MainCamera();
        var hud = scene.Canvas("Hud");
        hud.BackButton(SceneList.Menu);
        hud.Title("Quiz");
    }
}
