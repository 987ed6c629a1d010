namespace Zandrovo.Game;

internal sealed partial class MenuScreen
{
    private void AddEconomy()
    {
        DockButton("Rewards", "Gift").Does(CoinManager.Live.OpenGames);
    }
}
