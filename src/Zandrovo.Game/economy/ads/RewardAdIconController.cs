namespace Zandrovo.Game;

/// <summary>Shows an icon from when coins run short until the purse has recovered. It goes on the wallet's object.</summary>
public sealed class RewardAdIconController : Component
{
    private const int ShownUpTo = 50;
    private const int HiddenFrom = 100;

    public required Image rewardAdIcon;

    private CoinManager playerData = null!;

    protected override void OnStart() => playerData = Owner.Get<CoinManager>()!;

    protected override void OnFrame()
    {
        var coins = playerData.GetCoinCount();
        Log.Info($"COIN_I_HAVE: {coins}");
        if (coins is <= ShownUpTo or >= HiddenFrom)
            rewardAdIcon.Owner.SetActive(coins <= ShownUpTo);
    }
}
