using LiveAds = Scripts.AdManager.AdManager;

namespace Scripts.AdsCaller;

/// <summary>Button handlers that reach whichever advert manager is live.</summary>
public sealed class AdsCaller : Component
{
    public void ShowInterstitial() => LiveAds.Instance!.ShowInterstitialAd();

    public void ShowRewarded() => LiveAds.Instance!.ShowRewardedAd();

    public void ShowRewardedInterstitial() => LiveAds.Instance!.ShowRewardedInterstitialAd();
}
