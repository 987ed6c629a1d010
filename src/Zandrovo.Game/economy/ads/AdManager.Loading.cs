/*
 * Requests adverts and keeps each one in the Slot of its kind until it is spent. LoadAllAds starts
 * the three kinds a moment apart; from then on each kind renews itself, because its load method
 * passes itself to Load as the reload to run when a load fails or an advert closes or cannot open.
 * While isRemoveAds is set, the two interstitial kinds return early, which ends their cycle.
 * TryLoadAd and RetryLoadAd wrap a load method for callers outside that cycle.
 */
namespace Scripts.AdManager;

// Keeping one advert of each kind loaded.
public sealed partial class AdManager
{
    private const int MaxRetries = 3;
    private const float RetryDelay = 5;
    private const float SecondsBetweenLoads = 0.2f;

    public string rewardedAdUnitId = GameSettings.Current.rewardedAdUnitId ?? "";
    public string interstitialAdUnitId = GameSettings.Current.interstitialAdUnitId ?? "";
    public string videoAdUnitId = GameSettings.Current.videoAdUnitId ?? "";

    private readonly Slot _rewardedAd = new("Rewarded ad", "Rewarded ad failed to load an ad with error : ");
    private readonly Slot _interstitialAd = new("Interstitial ad", "interstitial ad failed to load an ad with error : ");
    private readonly Slot _rewardedInterstitialAd =
        new("Rewarded interstitial ad", "rewarded interstitial ad failed to load an ad with error : ");
    /// <summary>
    /// Shared by every kind: a successful load of any advert sets it back to 0.
    /// </summary>
    private int _currentRetries;

    /// <summary>
    /// Has no isRemoveAds check, unlike the other two, so rewarded adverts can be loaded during an
    /// ad-free period.
    /// </summary>
    public void LoadRewardedAd()
    {
        Log.Info("Loading the rewarded ad.");
        var request = new AdRequest(AdKind.Rewarded, rewardedAdUnitId, []);
        Log.Info("Loading the rewarded ad. Request Created");
        Load(_rewardedAd, request, LoadRewardedAd);
    }

    public void LoadInterstitialAd()
    {
        if (isRemoveAds)
            return;

        Log.Info("Loading the interstitial ad.");
        Load(_interstitialAd, new AdRequest(AdKind.Interstitial, interstitialAdUnitId, []), LoadInterstitialAd);
    }

    public void LoadRewardedInterstitialAd()
    {
        if (isRemoveAds)
            return;

        Log.Info("Loading the rewarded interstitial ad.");
        var request = new AdRequest(AdKind.RewardedInterstitial, videoAdUnitId, ListOf(GameSettings.Current.adKeyword));
        Load(_rewardedInterstitialAd, request, LoadRewardedInterstitialAd);
    }

    /// <summary>
    /// Loads only when the service is reachable; otherwise it tells the player and schedules no
    /// later attempt.
    /// </summary>
    public void TryLoadAd(Action loadMethod)
    {
        if (service.IsReachable)
        {
            loadMethod();
            return;
        }

        Log.Warning("No internet connection. Unable to load ad.");
        ShowAdNotReadyPanel("No internet connection. Please check your network and try again.");
    }

    /// <summary>A patient and limited retry, for loads outside the cycle.</summary>
    public void RetryLoadAd(Action loadMethod)
    {
        // Three calls in a row each schedule a load 5 seconds later. The fourth gives up and
        // resets the count, so a fifth would begin a new round.
        if (_currentRetries < MaxRetries)
        {
            _currentRetries++;
            Log.Info($"Retrying ad load. Attempt {_currentRetries} of {MaxRetries}");
            CallAfter(RetryDelay, loadMethod);
            return;
        }

        Log.Warning("Max retries reached. Ad load failed.");
        _currentRetries = 0;
    }

    /// <summary>
    /// A null or empty setting gives an empty array, not an array holding a blank entry.
    /// </summary>
    private static string[] ListOf(string? setting) => string.IsNullOrEmpty(setting) ? [] : [setting];

    private static void Listen(IAd ad, string name, Action reload)
    {
        ad.Paid += (value, currency) => Log.Info($"{name} paid {value} {currency}.");
        ad.ImpressionRecorded += () => Log.Info($"{name} recorded an impression.");
        ad.Clicked += () => Log.Info($"{name} was clicked.");
        ad.Opened += () => Log.Info($"{name} full screen content opened.");
        ad.Closed += () => Log.Info($"{name} full screen content closed.");
        // An advert that has closed or failed to open is spent. The reload requests the next one,
        // and its Replace(null) destroys this one.
        ad.Closed += reload;
        ad.Failed += error => Log.Error($"{name} failed to open full screen content with error : {error}");
        ad.Failed += _ => reload();
    }

    private void InitializeMobileAds()
    {
        service.Initialize(AdsInitialization.Report);
        StartRoutine(LoadAllAds());
        service.SetTestDevices(ListOf(GameSettings.Current.adTestDevice));
    }

    private IEnumerator<Wait> LoadAllAds()
    {
        rewardedAdBtn?.SetActive(!isRemoveAds);
        // Reads isRemoveAds at the start of the run, so the flag must be set before the routine is
        // started.
        if (isRemoveAds)
        {
            DestroyAllAds();
            Log.Info("Ads are disabled. Skipping ad loading.");
            yield break;
        }

        LoadRewardedAd();
        yield return Wait.Seconds(SecondsBetweenLoads);
        LoadInterstitialAd();
        yield return Wait.Seconds(SecondsBetweenLoads);
        LoadRewardedInterstitialAd();
    }

    private void Load(Slot slot, AdRequest request, Action reload)
    {
        // Empties the slot before asking, so until the answer arrives the Show methods find no
        // advert and report it as not ready.
        slot.Replace(null);
        service.Load(request, (ad, error) =>
        {
            // The answer can arrive after this manager has been destroyed. OnDestroy has then
            // already emptied the slots, so nothing else would release the advert.
            if (!IsAlive)
            {
                ad?.Destroy();
            }
            else if (ad is null || error is not null)
            {
                Log.Error(slot.LoadFailure + error);
                // Calls the public load method rather than Load, so its isRemoveAds check is made
                // again.
                reload();
            }
            else
            {
                Log.Info($"{slot.Name} loaded with response : {ad.ResponseInfo}");
                _currentRetries = 0;
                slot.Replace(ad);
                Listen(ad, slot.Name, reload);
            }
        });
    }

    private void DestroyAllAds()
    {
        _rewardedAd.Replace(null);
        _interstitialAd.Replace(null);
        _rewardedInterstitialAd.Replace(null);
    }

    /// <summary>The loaded advert of one kind, and what the log calls that kind.</summary>
    private sealed record Slot(string Name, string LoadFailure)
    {
        public IAd? Ad { get; private set; }

        /// <summary>
        /// The slot owns its advert: the old one is destroyed before the new one is stored, and
        /// null just empties the slot. Passing the advert already held would destroy it and keep
        /// it.
        /// </summary>
        public void Replace(IAd? ad)
        {
            Ad?.Destroy();
            Ad = ad;
        }
    }
}
