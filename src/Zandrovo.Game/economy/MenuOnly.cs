namespace Zandrovo.Game;

/// <summary>Keeps what a persistent manager shows to the menu, which is its place.</summary>
public sealed class MenuOnly : Component
{
    /// <summary>Active exactly in the menu.</summary>
    public SceneObject? shownInMenu;

    /// <summary>Active exactly outside it.</summary>
    public SceneObject? shownElsewhere;

    /// <summary>Closed by every change of scene.</summary>
    public SceneObject[] panels = [];

    protected override void OnEnable() => Scenes.SceneLoaded += Follow;

    protected override void OnDisable() => Scenes.SceneLoaded -= Follow;

    private void Follow(Scene scene)
    {
        shownInMenu?.SetActive(scene.Name == SceneList.MenuName);
        shownElsewhere?.SetActive(scene.Name != SceneList.MenuName);
        Array.ForEach(panels, panel => panel.SetActive(false));
    }
}
