/*
 * Trades coins for a stretch of time in which AdManager shows no interstitials. An offer's button
 * leads to TryPurchase, which remembers the offer and asks; ConfirmPurchase takes the coins and
 * writes the end time into the player's record. That end time decides whether a period is running,
 * while a routine that wakes each second redraws the countdown and notices when it has run out.
 * Every change of status goes through UpdateAdFreeStatus, which brings AdManager, the offer
 * buttons and the menu panel into line.
 */
using Scripts.AdManager;

namespace Zandrovo.Game;

/// <summary>Sells periods without adverts, and counts them down. The advert manager must be created before it.</summary>
public sealed class AdFreeManager : Component
{
    private const float MessageSeconds = 3;

    public required AdFreePeriod[] adFreePeriods;
    public required SceneObject confirmationPanel;
    public required Label confirmationText;
    public required Button confirmButton, cancelButton;
    public required SceneObject messagePanel;
    public required Label messageText;
    public required SceneObject mainMenuPanel;
    public required Label mainMenuCountdownText;
    public required AudioSource purchaseSound, refusalSound;
    public string noCoinsMessage = "Not enough coins!";
    /// <summary>
    /// {0} takes the formatted duration and {1} the price; a placeholder with a higher number would
    /// make string.Format throw.
    /// </summary>
    public string purchaseConfirmationMessage = "Are you sure you want to purchase {0} ad-free for {1} coins?";
    public string purchaseSuccessMessage = "You've successfully purchased {0} ad-free!";

    /// <summary>
    /// The offer that the confirmation panel is asking about; null until one has been chosen.
    /// </summary>
    private AdFreePeriod? currentPurchase;
    /// <summary>
    /// The status last applied to the screen and to AdManager. It lags behind IsAdFree when a
    /// period runs out, and that difference is how UpdateCountdown detects the end.
    /// </summary>
    private bool adfreegame;

    public static AdFreeManager? Instance { get => field is { IsAlive: true } ? field : null; private set; }

    private static bool IsInMenu => Scenes.Active.Name == SceneList.MenuName;

    // Always the record's, so that a period ends with the data that it was bought with.
    private static DateTime adFreeEndTime
    {
        get => SavedDate.ToLocal(DataManager.Live.Player.adFreeEndTime);
        // The default date is stored as 0, the record's "never", which the getter turns back into
        // the default.
        set => DataManager.Live.Change(player => player.adFreeEndTime = value == default ? 0 : SavedDate.From(value));
    }

    /// <summary>
    /// Takes minutes and picks the largest unit that fits: 45 gives "45 minutes", 90 gives 1.5
    /// hours and 1440 gives 1.0 days. Hours and days are rounded to one decimal, so 1439 still
    /// reads as 24.0 hours.
    /// </summary>
    public static string FormatDuration(float duration) => duration switch
    {
        < TimeSpan.MinutesPerHour => $"{duration} minutes",
        < TimeSpan.MinutesPerDay => $"{duration / TimeSpan.MinutesPerHour:F1} hours",
        _ => $"{duration / TimeSpan.MinutesPerDay:F1} days",
    };

    /// <summary>
    /// "Never" reads as DateTime.MinValue, so it needs no case of its own here.
    /// </summary>
    public bool IsAdFree() => Clock.Now < adFreeEndTime;

    protected override void OnCreate()
    {
        if (!Singleton.Claim(this, Instance))
            return;

        Instance = this;
        InitializeButtons();
        LoadAdFreeStatus();
        StartRoutine(UpdateCountdown());
    }

    /// <summary>
    /// Checked every frame, since leaving or entering the menu changes the answer without any call
    /// to this class.
    /// </summary>
    protected override void OnFrame() => mainMenuPanel.SetActive(adfreegame && IsInMenu);

    private void InitializeButtons()
    {
        foreach (var period in adFreePeriods)
            period.button.OnClick.AddListener(() => TryPurchase(period));
        confirmButton.OnClick.AddListener(ConfirmPurchase);
        cancelButton.OnClick.AddListener(() => confirmationPanel.SetActive(false));
    }

    private void LoadAdFreeStatus()
    {
        // A record with no period, or with one still running, is only applied. One that ended
        // while the game was closed is also cleared from the record.
        if (adFreeEndTime == default || IsAdFree())
            UpdateAdFreeStatus(IsAdFree());
        else
            ResetAdFreeStatus();
    }

    private IEnumerator<Wait> UpdateCountdown()
    {
        while (true)
        {
            // The reset runs once for each period, because it clears adfreegame. It can come up to
            // about a second after the end time.
            if (IsAdFree())
                ShowTimeLeft();
            else if (adfreegame)
                ResetAdFreeStatus();
            yield return Wait.Seconds(1);
        }
    }

    private void ShowTimeLeft()
    {
        // Splits the rest into whole units: 90 minutes show as "0d 1h 30m 0s".
        var left = adFreeEndTime - Clock.Now;
        mainMenuCountdownText.Text = $"Ad-Free: {left.Days}d {left.Hours}h {left.Minutes}m {left.Seconds}s";
        foreach (var period in adFreePeriods)
            period.countdownText.Text = mainMenuCountdownText.Text;
    }

    private void TryPurchase(AdFreePeriod period)
    {
        // Refuses before asking. The coins are taken only in ConfirmPurchase, which depends on
        // SubtractCoins succeeding.
        if (CoinManager.Live.GetCoinCount() < period.cost)
        {
            refusalSound.Play();
            ShowMessage(noCoinsMessage);
            return;
        }

        currentPurchase = period;
        confirmationText.Text = string.Format(purchaseConfirmationMessage, FormatDuration(period.duration), period.cost);
        confirmationPanel.SetActive(true);
    }

    private void ConfirmPurchase()
    {
        if (currentPurchase is not { } period || !CoinManager.Live.SubtractCoins(period.cost))
            return;

        // Must be written before ShowTimeLeft, which reads it back. The period counts from now and
        // adds nothing to an earlier one; the offer buttons are disabled while one runs.
        adFreeEndTime = Clock.Now.AddMinutes(period.duration);
        purchaseSound.Play();
        ShowMessage(string.Format(purchaseSuccessMessage, FormatDuration(period.duration)));
        ShowTimeLeft();
        UpdateAdFreeStatus(true);
        confirmationPanel.SetActive(false);
    }

    private void ResetAdFreeStatus()
    {
        adFreeEndTime = default;
        UpdateAdFreeStatus(false);
    }

    private void UpdateAdFreeStatus(bool isAdFree)
    {
        // Set first, since OnFrame and UpdateCountdown both act on it.
        adfreegame = isAdFree;
        var ads = AdManager.Instance;
        ads?.SetRemoveAdsStatus(isAdFree);

        // The switch has destroyed the rewarded advert too, which stays on offer and would not be ready at the first tap.
        if (isAdFree)
            ads?.TryLoadAd(ads.LoadRewardedAd);

        UpdateButtonStates(isAdFree);
        mainMenuPanel.SetActive(isAdFree && IsInMenu);
        ads?.rewardedAdBtn?.SetActive(IsInMenu);
        Log.Info(IsInMenu ? "Called if" : "Called else");
    }

    private void UpdateButtonStates(bool isAdFree)
    {
        foreach (var period in adFreePeriods)
        {
            period.button.Interactable = !isAdFree;
            period.buttonText.Text = isAdFree ? "Activated" : $"{period.cost} VOLTIKS";
            period.countdownText.Owner.SetActive(isAdFree);
        }
    }

    private void ShowMessage(string message)
    {
        messageText.Text = message;
        messagePanel.SetActive(true);
        CallAfter(MessageSeconds, () => messagePanel.SetActive(false));
    }
}
