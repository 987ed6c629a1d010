namespace Zandrovo.Game;

/// <summary>Shows and hides objects for buttons.</summary>
public sealed class ActivateDeactiveObject : Component
{
    public void OnActivateObject(SceneObject target) => target.SetActive(true);

    public void OnDeactivateObject(SceneObject target) => target.SetActive(false);

    public void OnActivateDeactivate(SceneObject target) => target.SetActive(!target.IsActive);

    /// <summary>Opens the advert manager's panel, which outlives the scene and so cannot be wired to directly.</summary>
    public void FindAdsManager() => Scenes.Find("Admanager")?.Children[0].Children[0].SetActive(true);
}
