namespace Zandrovo.Game;

internal static class EconomyManagers
{
    public static void AddTo(Scene scene, DataManager data)
    {
        WalletPanels.AddTo(scene, data);
    }
}
