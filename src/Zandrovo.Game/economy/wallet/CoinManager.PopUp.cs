namespace Zandrovo.Game;

// The pop-up that offers whichever game is available.
public sealed partial class CoinManager
{
    private const float SecondsBetweenOffers = 60;

    /// <summary>
    /// A menu that has only just opened has its own news to show first. They are more pressing prompts, so they take the screen
    /// before the offer once the player has had the menu as long as every prompt waits for.
    /// </summary>
    private const double SettlingSeconds = Prompt.QuietSeconds;

    public required Sprite dailyRewardImage, luckyCoinImage, luckyBumperImage;
    public required SceneObject notificationPanel;
    public required Image notificationImage;
    public required Label notificationText;
    public required Button notificationClaimButton, notificationSkipButton;

    /// <summary>The panel with the games' own buttons.</summary>
    public required SceneObject gamesPanel;

    private Action? currentRewardAction;
    private double sceneOpenedAt;
    private bool isCheckPutOff;

    public void HideNotification()
    {
        notificationPanel.SetActive(false);
        currentRewardAction = null;
    }

    // The wallet starts with the intro, so the first check finds no menu and the first offer comes a minute later.
    private IEnumerator<Wait> BeginOffers()
    {
        CallEvery(SecondsBetweenOffers, CheckAvailableRewards, firstAfter: 0);
        yield return Wait.Until(() => !welcomePanel.IsActive);
        UpdateUIElements();
    }

    private void NoteScene(Scene scene) => sceneOpenedAt = Clock.RealTime;

    /// <summary>A player with another panel open is busy, and a menu that has only just opened has news of its own.</summary>
    private bool IsBusy => Prompt.IsAnyOpen || Clock.RealTime - sceneOpenedAt < SettlingSeconds;

    // A check that finds the player busy is made as soon as they are not, so that an offer is never more than a minute late.
    private void CheckWhenFree()
    {
        if (isCheckPutOff && !IsBusy)
            CheckAvailableRewards();
    }

    private void CheckAvailableRewards()
    {
        isCheckPutOff = false;
        if (welcomePanel.IsActive || notificationPanel.IsActive)
            return;
        if (IsBusy)
        {
            isCheckPutOff = true;
            return;
        }

        if (IsDailyDue)
        {
            ShowNotification("Daily Reward Available!", "Claim your daily 10 coins!", dailyRewardImage, ClaimDailyFreeCoin);
        }
        else if (LuckyCoinTriesLeft > 0)
        {
            var message = $"Try your luck to win 20 coins!\nYou have {LuckyCoinTriesLeft} tries left today!";
            ShowNotification("Lucky Coin Available!", message, luckyCoinImage, TryLuckyCoin);
        }
        else if (LuckyBumperTriesLeft > 0)
        {
            var message = $"Get a chance to win 100 coins!\nYou have {LuckyBumperTriesLeft} tries left this week!";
            ShowNotification("Lucky Bumper Available!", message, luckyBumperImage, TryLuckyBumper);
        }
    }

    private void ShowNotification(string title, string message, Sprite rewardImage, Action claimAction)
    {
        (notificationText.Text, notificationImage.Sprite, currentRewardAction) = ($"{title}\n{message}", rewardImage, claimAction);
        notificationPanel.SetActive(true);
    }

    private void OnNotificationClaim()
    {
        currentRewardAction?.Invoke();
        UpdateNotificationAfterClaim();
    }

    // A luck game that is still on offer has tries left: its last one closes the pop-up.
    private void UpdateNotificationAfterClaim()
    {
        if (currentRewardAction == TryLuckyCoin)
            notificationText.Text = $"Lucky Coin\nYou have {LuckyCoinTriesLeft} tries left today!";
        else if (currentRewardAction == TryLuckyBumper)
            notificationText.Text = $"Lucky Bumper\nYou have {LuckyBumperTriesLeft} tries left this week!";
        else
            HideNotification();
    }
}
