namespace Zandrovo.Game;

public static class ZandrovoGame
{
    /// <summary>Checks the content and starts a run at the intro. The host then calls <see cref="Stage.RunFrame"/>.</summary>
    /// <exception cref="ContentException">A catalogue is missing or wrong.</exception>
    public static Stage Start(Host host) => Start(host, SceneList.All);

    /// <summary>Likewise with another build list, whose first scene must bring the managers.</summary>
    public static Stage Start(Host host, IReadOnlyList<SceneDefinition> buildList)
    {
        Catalogues.Of(host.Content);
        var stage = new Stage(host, buildList);
        GameSettings.Load(host.DataFolder);
        stage.Scenes.Load(SceneList.Intro);
        stage.RunFrame(0, screen: null);
        return stage;
    }
}
