using Manager = Scripts.AdManager.AdManager;

namespace Scripts.AdsCaller;

/// <summary>Button handlers that reach whichever advert manager is live.</summary>
public sealed class AdsCaller : Component
{
    public void ShowInterstitial() => Manager.Instance!.ShowInterstitialAd();

    public void ShowRewarded() => Manager.Instance!.ShowRewardedAd();

    public void ShowRewardedInterstitial() => Manager.Instance!.ShowRewardedInterstitialAd();
}
