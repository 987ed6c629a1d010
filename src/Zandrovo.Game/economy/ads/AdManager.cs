/*
 * Shows the adverts that the loading half keeps in its slots, and pays coins for those that carry
 * a reward. Each Show method uses the slot's advert if it can be shown and otherwise requests
 * another. Rewards arrive through the callback given to the advert and go to the live wallet, or
 * straight into the player's record when there is none. SetRemoveAdsStatus, which AdFreeManager
 * calls, turns the cycle off or starts it again through isRemoveAds, the flag both halves read.
 */
using Scripts.Menu;

namespace Scripts.AdManager;

/// <summary>Keeps one advert of each kind ready, shows them on request and pays their rewards.</summary>
public sealed partial class AdManager(IAdService service) : Component
{
    private const float PanelSeconds = 3;

    public int rewardAmount = 100;
    public int videoRewardAmount = 150;
    public SceneObject? successPanel, adNotReadyPanel;
    public Label? successMessageText, adNotReadyText;
    public SceneObject? rewardedAdBtn;

    /// <summary>Asks for a rewarded interstitial, and so is off while adverts are removed.</summary>
    public Button? videoAdBtn;
    public bool isRemoveAds;

    /// <summary>
    /// A destroyed manager reads as null, so callers can rely on a null check alone.
    /// </summary>
    public static AdManager? Instance { get => field is { IsAlive: true } ? field : null; private set; }

    /// <summary>Works even while adverts are removed, so that a player without coins can always earn some.</summary>
    public void ShowRewardedAd()
    {
        // The pattern fails both for an empty slot and for an advert that can no longer be shown.
        if (_rewardedAd.Ad is { CanShow: true } ad)
        {
            ad.Show(reward =>
            {
                Log.Info($"Rewarded ad shown successfully.{reward.Type}{reward.Amount}");
                // Pays this class's own amount; the amount reported by the service is only logged.
                GiveRewardToPlayer(rewardAmount);
                ShowSuccessPanel();
            });
            return;
        }

        Log.Warning("Rewarded ad is not ready yet.");
        ShowAdNotReadyPanel("Rewarded ad is not ready. Please try again later.");
        LoadRewardedAd();
    }

    public void ShowInterstitialAd()
    {
        if (isRemoveAds)
            return;

        if (_interstitialAd.Ad is { CanShow: true } ad)
        {
            Log.Info("Showing interstitial ad.");
            ad.Show();
            return;
        }

        // Logs without opening a panel, unlike the two rewarded kinds, and has an advert loaded
        // for a later call.
        Log.Error("Interstitial ad is not ready yet.");
        LoadInterstitialAd();
    }

    public void ShowRewardedInterstitialAd()
    {
        if (isRemoveAds)
        {
            Log.Info("Ads are removed. Rewarded interstitial ad will not be shown.");
            return;
        }

        if (_rewardedInterstitialAd.Ad is { CanShow: true } ad)
        {
            ad.Show(reward =>
            {
                Log.Info($"Rewarded interstitial ad shown successfully.{reward.Type}{reward.Amount}");
                // Pays videoRewardAmount and opens no success panel, whose text names
                // rewardAmount.
                GiveRewardToPlayer(videoRewardAmount);
            });
            return;
        }

        Log.Warning("Rewarded interstitial ad is not ready yet.");
        ShowAdNotReadyPanel("Rewarded interstitial ad is not ready. Please try again later.");
        LoadRewardedInterstitialAd();
    }

    public void SetRemoveAdsStatus(bool status)
    {
        // Set before LoadAllAds starts, because that routine skips all loading while the flag is
        // true.
        isRemoveAds = status;
        videoAdBtn?.Interactable = !status;
        // Empties all three slots, the rewarded one included; AdFreeManager asks for that one
        // again afterwards.
        if (status)
            DestroyAllAds();
        else
            StartRoutine(LoadAllAds());
        Log.Info(status ? "Ads have been disabled." : "Ads have been enabled.");
    }

    public void AdsMenuPanel() => CheckForSceneTransition.Instance?.AdsMenuPanel();

    protected override void OnCreate()
    {
        if (Singleton.Claim(this, Instance))
            Instance = this;
        InitializeMobileAds();
    }

    protected override void OnEnable() => Scenes.SceneLoaded += CheckScene;

    protected override void OnDisable() => Scenes.SceneLoaded -= CheckScene;

    /// <summary>
    /// Releases what is loaded now; an advert that arrives later is destroyed in Load's callback.
    /// </summary>
    protected override void OnDestroy() => DestroyAllAds();

    private static void CheckScene(Scene scene)
    {
        if (scene.Root.Find<Camera>() is null || Scenes.Find("Canvas_Ads") is null)
            Log.Warning("Canvas_Ads or Camera not found in the scene.");
    }

    private static void GiveRewardToPlayer(int amount)
    {
        if (DataManager.Instance is not { } data)
        {
            Log.Warning("Player data not found. Cannot give reward.");
            return;
        }

        // Exactly one route pays, so a reward is never counted twice.
        if (CoinManager.Instance is { } wallet)
            wallet.AddCoins(amount);
        else
            data.Change(player => player.coins += amount);
        Log.Info($"{data.Player.name} earned {amount} coins!");
    }

    private void ShowSuccessPanel()
    {
        // Skips the message when there is no data manager or no player. The text names
        // rewardAmount, so it suits only ShowRewardedAd.
        if (DataManager.Instance?.Player is { name: var name })
            Flash(successPanel, successMessageText, $"Congratulations {name}! You earned {rewardAmount} coins!", HideSuccessPanel);
    }

    private void ShowAdNotReadyPanel(string message) => Flash(adNotReadyPanel, adNotReadyText, message, HideAdNotReadyPanel);

    private void HideSuccessPanel() => successPanel?.SetActive(false);

    private void HideAdNotReadyPanel() => adNotReadyPanel?.SetActive(false);

    private void Flash(SceneObject? panel, Label? label, string message, Action hide)
    {
        if (panel is null || label is null)
            return;

        label.Text = message;
        panel.SetActive(true);
        // Drops the hide still pending from an earlier message. Without this, a message shown 2
        // seconds after another would vanish after 1 second instead of 3. Each panel has its own
        // hide method, so the two do not cancel each other.
        CancelCalls(hide);
        CallAfter(PanelSeconds, hide);
    }
}
