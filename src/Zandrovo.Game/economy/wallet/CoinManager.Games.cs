/*
 * Gives out free coins in three ways: a claim every 24 hours and two games of chance with a
 * limited number of tries. The dates and the tries used are kept in the player's record, and
 * whether a game is open is worked out from them and the clock whenever it is asked. A try starts
 * a new period if one is due, is counted and saved in Draw, is paid if it wins, and is reported.
 * The games' own buttons and the pop-up's claim button run the same three methods.
 */
namespace Zandrovo.Game;

// The three free-coin games.
public sealed partial class CoinManager
{
    public const int DAILY_COIN_REWARD = 10;
    public const int LUCKY_COIN_REWARD = 20;
    public const int LUCKY_BUMPER_REWARD = 100;
    public const int LuckyCoinTriesADay = 5;
    public const int LuckyBumperTriesAWeek = 3;

    private const float LuckyCoinChance = 0.5f;
    private const float LuckyBumperChance = 0.01f;
    private const string TryTomorrow = "Try after 24 hours";
    private const string TryNextWeek = "Try after 7 days";

    public required Button dailyFreeButton, luckyCoinButton, luckyBumperButton;
    public required Label dailyFreeText, luckyCoinText, luckyBumperText;

    /// <summary>
    /// Counts elapsed hours, not dates: a claim at 18:00 on Monday is due again at 18:00 on
    /// Tuesday.
    /// </summary>
    private bool IsDailyDue => (Clock.Now - SavedDate.ToLocal(Player.lastDailyClaimTime)).TotalHours >= 24;

    /// <summary>
    /// Compares dates only, so tries used up at 23:50 are back at midnight.
    /// </summary>
    private bool IsNewDay => Clock.Now.Date > SavedDate.ToLocal(Player.lastLuckyCoinResetTime).Date;

    /// <summary>
    /// TryLuckyBumper writes this date only when it starts a new week, so the seven days run from
    /// the first try and not the latest.
    /// </summary>
    private bool IsNewWeek => (Clock.Now - SavedDate.ToLocal(Player.lastLuckyBumperTryTime)).TotalDays >= 7;

    /// <summary>
    /// A count left from an earlier day is read as 0 without being changed, so the labels and the
    /// pop-up can ask at any time. With 3 tries used today, 5 - 3 leaves 2.
    /// </summary>
    private int LuckyCoinTriesLeft => LuckyCoinTriesADay - (IsNewDay ? 0 : Player.luckyCoinTries);

    private int LuckyBumperTriesLeft => LuckyBumperTriesAWeek - (IsNewWeek ? 0 : Player.luckyBumperTries);

    public void OpenGames()
    {
        // An offer may be waiting its turn behind the guide that led here.
        HideNotification();
        UpdateUIElements();
        gamesPanel.SetActive(true);
    }

    public void ClaimDailyFreeCoin()
    {
        if (!IsDailyDue)
            return;

        // Before the coins, so that one save holds both.
        Player.lastDailyClaimTime = SavedDate.From(Clock.Now);
        AddCoins(DAILY_COIN_REWARD);
        ShowSuccessPanel($"You received {DAILY_COIN_REWARD} coins!");
        UpdateUIElements();
    }

    public void TryLuckyCoin()
    {
        // The date must move before the try is counted. With the old date IsNewDay would stay
        // true, and the count would be ignored at every try.
        if (IsNewDay)
            (Player.luckyCoinTries, Player.lastLuckyCoinResetTime) = (0, SavedDate.From(Clock.Now));

        if (LuckyCoinTriesLeft > 0)
        {
            Player.luckyCoinTries++;
            // The condition runs before either text is built, so the number shown already includes
            // this try: the first of the day reports 4 left.
            ShowSuccessPanel(Draw(LuckyCoinChance, LUCKY_COIN_REWARD)
                ? $"You won {LUCKY_COIN_REWARD} coins! {LuckyCoinTriesLeft} tries left today."
                : $"No luck, try again! {LuckyCoinTriesLeft} tries left today.");
        }
        else
        {
            ShowSuccessPanel("Unlucky! Try again after 24 hours.");
        }
        CloseGameIfSpent(LuckyCoinTriesLeft);
    }

    public void TryLuckyBumper()
    {
        if (IsNewWeek)
            (Player.luckyBumperTries, Player.lastLuckyBumperTryTime) = (0, SavedDate.From(Clock.Now));

        if (LuckyBumperTriesLeft > 0)
        {
            Player.luckyBumperTries++;
            ShowSuccessPanel(Draw(LuckyBumperChance, LUCKY_BUMPER_REWARD)
                ? $"Congratulations! You won {LUCKY_BUMPER_REWARD} coins! {LuckyBumperTriesLeft} tries left this week."
                : $"Better luck next time! {LuckyBumperTriesLeft} tries left this week.");
        }
        else
        {
            ShowSuccessPanel("Unlucky! Try again after 7 days.");
        }
        CloseGameIfSpent(LuckyBumperTriesLeft);
    }

    public void UpdateUIElements()
    {
        if (welcomePanel.IsActive)
            return;

        UpdateCoinDisplay();
        Show(dailyFreeButton, dailyFreeText, IsDailyDue, "Click to get free coins", TryTomorrow);
        Show(luckyCoinButton, luckyCoinText, LuckyCoinTriesLeft > 0, "Click to get a chance of 20 coins", TryTomorrow);
        Show(luckyBumperButton, luckyBumperText, LuckyBumperTriesLeft > 0, "Click to get a chance of 100 coins", TryNextWeek);

        static void Show(Button button, Label caption, bool isAvailable, string invitation, string refusal) =>
            (button.Interactable, caption.Text) = (isAvailable, isAvailable ? invitation : refusal);
    }

    /// <summary>Saves the try that has just been counted, and pays if it wins.</summary>
    private bool Draw(float chance, int prize)
    {
        // Saved before the draw, so a losing try is counted too. A win saves a second time in
        // AddCoins.
        SavePlayerData(Player);
        var isWon = Chance.Value() <= chance;
        if (isWon)
            AddCoins(prize);
        return isWon;
    }

    private void CloseGameIfSpent(int triesLeft)
    {
        if (triesLeft > 0)
            return;

        UpdateUIElements();
        // This also clears the claim action, so the pop-up's follow-up closes it instead of
        // writing a new count.
        HideNotification();
    }
}
