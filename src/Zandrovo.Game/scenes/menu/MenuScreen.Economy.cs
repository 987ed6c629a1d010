/*
 * Adds two dock keys: the store is looked up at each press, the coin manager already here.
 */
namespace Zandrovo.Game;

internal sealed partial class MenuScreen
{
    private void AddEconomy()
    {
        DockButton("Store", "Store").Does(() => StoreManager.Instance!.Open());
        DockButton("Rewards", "Gift").Does(CoinManager.Live.OpenGames);
    }
}
