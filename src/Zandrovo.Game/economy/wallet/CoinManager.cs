/*
 * Keeps the one wallet that lives on across scenes and changes the coins in the player's record.
 * AddCoins and SubtractCoins check the amount and edit the record, then SavePlayerData writes it,
 * reloads it and refreshes the label. Added coins also start the sound and the coin animation.
 * OnCreate settles which wallet is the one in use, and OnStart then connects the buttons and
 * starts the routine that makes offers.
 */
using Scripts.SaveLoad;

namespace Zandrovo.Game;

/// <summary>The wallet. Every change is saved at once and reloads the record, so fetch that again afterwards.</summary>
public sealed partial class CoinManager : Component
{
    private const float CoinsLingerSeconds = 1;

    public required SavedData savedData;
    public required SceneObject successPanel;
    public required Label successMessageText;
    public float successPanelDisplayTime = 4;

    /// <summary>While this is active, the wallet shows neither its pop-up nor a result.</summary>
    public required SceneObject welcomePanel;
    public Label? coinDisplayText;
    public required SceneObject[] coinEffectObjects;
    public float coinEnableTime = 0.2f;
    public required AudioSource coinSound;

    private Routine? hideRoutine;
    private Routine? coinAnimation;

    /// <summary>
    /// A wallet that is no longer alive reads as null, which lets a new one take its place in
    /// OnCreate.
    /// </summary>
    public static CoinManager? Instance { get => field is { IsAlive: true } ? field : null; private set; }

    /// <summary><see cref="Instance"/>, for the many that only ever run after the first scene.</summary>
    public static CoinManager Live => Instance ?? throw new InvalidOperationException("The wallet has not been created.");

    /// <summary>
    /// Fetched anew at each use, because a save reloads the record and a reference held from before
    /// it may be out of date.
    /// </summary>
    private Player Player => savedData.GetPlayer();

    public int GetCoinCount() => Player.coins;

    public void AddCoins(int amount)
    {
        if (amount < 0)
        {
            Log.Warning("Attempted to add a negative amount of coins. Use SubtractCoins instead.");
            return;
        }

        // The sum is made as a long and then held to the int range: 2,147,483,600 plus 100 gives
        // 2,147,483,647 and not a negative balance.
        Player.coins = int.CreateSaturating((long)Player.coins + amount);
        SavePlayerData(Player);
        ShowCoinEffect();
    }

    /// <summary>True means that the coins were taken and saved; false, that nothing changed.</summary>
    public bool SubtractCoins(int amount)
    {
        if (amount < 0)
        {
            Log.Warning("Attempted to subtract a negative amount of coins. Use AddCoins instead.");
            return false;
        }
        // Spending the whole balance is allowed: 50 from 50 leaves 0.
        if (Player.coins < amount)
        {
            Log.Warning("Not enough coins to subtract.");
            return false;
        }

        Player.coins -= amount;
        SavePlayerData(Player);
        return true;
    }

    public void UpdateCoinDisplay() => coinDisplayText?.Text = $"{Player.coins}";

    public void SavePlayerData(Player player)
    {
        // The order matters: the file is written, the record is reloaded, and only then does the
        // label read the balance.
        savedData.SaveFile.Save(player);
        savedData.SetPlayer();
        UpdateCoinDisplay();
    }

    protected override void OnCreate()
    {
        // A second wallet, such as one in a scene that is loaded again, removes itself and leaves
        // Instance as it was.
        if (Instance is not null)
        {
            Remove();
            return;
        }

        Instance = this;
        Owner.KeepAcrossScenes();
    }

    /// <summary>
    /// Each scene load restarts the quiet time that holds back offers.
    /// </summary>
    protected override void OnEnable() => Scenes.SceneLoaded += NoteScene;

    protected override void OnDisable() => Scenes.SceneLoaded -= NoteScene;

    protected override void OnStart()
    {
        dailyFreeButton.OnClick.AddListener(ClaimDailyFreeCoin);
        luckyCoinButton.OnClick.AddListener(TryLuckyCoin);
        luckyBumperButton.OnClick.AddListener(TryLuckyBumper);
        notificationClaimButton.OnClick.AddListener(OnNotificationClaim);
        notificationSkipButton.OnClick.AddListener(HideNotification);
        notificationClaimButton.Owner.Find<Label>()?.Text = "TRY";

        successPanel.SetActive(false);
        HideNotification();
        UpdateCoinDisplay();
        DisableAllCoinEffectObjects();
        StartRoutine(BeginOffers());
    }

    protected override void OnFrame() => CheckWhenFree();

    private void ShowSuccessPanel(string message)
    {
        // The message is dropped, not kept for later.
        if (welcomePanel.IsActive)
            return;

        Log.Info("Showing success panel");
        // Without this, the timer of an earlier message would cut the new one short. With 4
        // seconds each, a message that comes 3 seconds after another would vanish after 1.
        hideRoutine?.Stop();
        successPanel.SetActive(true);
        successMessageText.Text = message;
        hideRoutine = StartRoutine(HideSuccessPanel());
    }

    private IEnumerator<Wait> HideSuccessPanel()
    {
        Log.Info("Starting hide coroutine");
        yield return Wait.Seconds(successPanelDisplayTime);
        Log.Info("Hiding success panel");
        successPanel.SetActive(false);
    }

    private void ShowCoinEffect()
    {
        coinSound.Play();
        // Coins that the stopped run had brought out stay visible, and the new run's ending hides
        // them all.
        coinAnimation?.Stop();
        coinAnimation = StartRoutine(AnimateCoins());
    }

    private IEnumerator<Wait> AnimateCoins()
    {
        // Reveal also waits after the last coin, so five coins at 0.2 seconds take 1 second, and
        // all are hidden 1 second later.
        yield return Wait.For(Scripts.Car_Scripts.CoinEffect.Reveal(coinEffectObjects, coinEnableTime));
        yield return Wait.Seconds(CoinsLingerSeconds);
        DisableAllCoinEffectObjects();
    }

    private void DisableAllCoinEffectObjects() => Array.ForEach(coinEffectObjects, coin => coin.SetActive(false));
}
