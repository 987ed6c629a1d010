namespace Zandrovo.Game;

/// <summary>Shows one page of several, and lights the button that belongs to it.</summary>
public sealed class Tabs : Component
{
    public List<(Button Tab, SceneObject Page)> Pages { get; } = [];

    public void Show(SceneObject shown)
    {
        foreach (var (tab, page) in Pages)
        {
            page.SetActive(page == shown);
            tab.Faces = Theme.Faces(page == shown ? ButtonStyle.Nitro : ButtonStyle.Tile);
        }
    }

    protected override void OnStart() => Show(Pages[0].Page);
}
