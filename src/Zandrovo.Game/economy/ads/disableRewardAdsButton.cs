namespace Scripts.Ad_Manager;

/// <summary>Offers the rewarded advert's button in the menu, and only to a player with few coins.</summary>
public sealed class disableRewardAdsButton : Component
{
    private const int ShownUpTo = 100;

    public required SceneObject rewardAdsButton;

    private CoinManager playerData = null!;

    protected override void OnEnable() => Scenes.ActiveSceneChanged += LogChange;

    protected override void OnDisable() => Scenes.ActiveSceneChanged -= LogChange;

    protected override void OnStart() => playerData = Scenes.Find<CoinManager>()!;

    // Late, because the advert managers switch the same button and this rule must have the last word.
    protected override void OnLateFrame()
    {
        var (coins, isInMenu) = (playerData.GetCoinCount(), Scenes.Active.Name == SceneList.MenuName);
        rewardAdsButton.SetActive(isInMenu && coins <= ShownUpTo);
        Log.Info($"{(!isInMenu ? "COIN_I_HAVE3: " : coins <= ShownUpTo ? "COIN_I_HAVE1: " : "COIN_I_HAVE2: ")}{coins}");
    }

    private static void LogChange(Scene from, Scene to) => Log.Info($"Scene changed from: {from.Name} to: {to.Name}");
}
