namespace Zandrovo.Game;

internal sealed partial class MenuScreen
{
    private void AddPlay()
    {
        hud.Button("Play", "Play", ButtonStyle.Primary).Dock(Anchor.BottomRight, 232, 100, Theme.Margin, Theme.Margin).Does(GoTo(SceneList.Race));
    }
}
