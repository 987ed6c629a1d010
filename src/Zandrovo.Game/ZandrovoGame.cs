namespace Zandrovo.Game;

public static class ZandrovoGame
{
    /// <summary>Checks the content and starts a run at the intro. The host then calls <see cref="Stage.RunFrame"/>.</summary>
    /// <exception cref="ContentException">A catalogue, or a sheet that every screen needs, is missing or wrong.</exception>
    public static Stage Start(Host host) => Start(host, SceneList.All);

    /// <summary>Likewise with another build list, whose first scene must bring the managers.</summary>
    public static Stage Start(Host host, IReadOnlyList<SceneDefinition> buildList) =>
        Start(host, buildList, Task.FromResult(Catalogues.Of(host.Content)));

    /// <summary>
    /// Likewise while the catalogues are still being read elsewhere: the stage is made meanwhile, and waits for them only
    /// where the intro needs them.
    /// </summary>
    /// <param name="reading"><see cref="Catalogues.Of"/> for the host's content, which nothing else touches until it is done.</param>
    public static Stage Start(Host host, Task<Catalogues> reading) => Start(host, SceneList.All, reading);

    private static Stage Start(Host host, IReadOnlyList<SceneDefinition> buildList, Task<Catalogues> reading)
    {
        var stage = new Stage(host, buildList);
        GameSettings.Load(host.DataFolder);
        try
        {
            reading.GetAwaiter().GetResult();
            Theme.Check(host.Content);
        }
        catch (ContentException)
        {
            stage.Dispose();
            throw;
        }

        stage.Scenes.Load(SceneList.Intro);
        stage.RunFrame(0, screen: null);
        return stage;
    }
}
