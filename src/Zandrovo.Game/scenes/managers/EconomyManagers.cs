/*
 * Builds the wallet panels before the advert panels, which take their result, and then the store.
 */
namespace Zandrovo.Game;

internal static class EconomyManagers
{
    public static void AddTo(Scene scene, DataManager data)
    {
        AdvertPanels.AddTo(scene, WalletPanels.AddTo(scene, data));
        StorePanels.AddTo(scene);
    }
}
