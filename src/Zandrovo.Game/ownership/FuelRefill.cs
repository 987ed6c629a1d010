/*
 * Fills the tank of the car that was selected when the scene started. A button press prices the
 * missing fuel and checks the balance, then a dialogue asks; its answer can start StartFueling,
 * which takes the coins, stores the full tank and animates the bar. CheckForFuel sets the labels
 * and buttons from the stored amount, once at the start and again when the bar is full.
 */
namespace Zandrovo.Game;

/// <summary>The fuel station: fills the selected car's tank for one coin a point.</summary>
public sealed class FuelRefill : Component
{
    private const float NoCoinsSeconds = 3;

    public required Button[] fuelButtons;
    public required Label[] fuelInfoTexts;
    public required DialougeBox dialougeBox;

    /// <summary>Shown while fuel flows.</summary>
    public required SceneObject fuelingPanel;
    public required Image fuelingIndicator;

    /// <summary>Fuel points a second.</summary>
    public float petrolFillingSpeed = 10;
    public SceneObject? noCoinsPanel;

    private int currentCarIndex;
    private Routine? noCoinsTimer;

    private static Player _player => DataManager.Live.Player;

    private static FuelManager Store => FuelManager.Instance!;

    private static CoinManager Wallet => CoinManager.Live;

    public void OnFuelRefillButtonClicked()
    {
        // Rounded up, so a part of a point costs a whole coin. A tank at 37 is missing 100 - 37 =
        // 63 points and costs 63 coins.
        var price = (int)MathF.Ceiling(FuelManager.FullTank - Store.GetPetrol(currentCarIndex));
        if (Wallet.GetCoinCount() < price)
        {
            ShowNoCoinsPanel();
            return;
        }

        dialougeBox.ShowDialougeBox(
            "Fuel",
            $"Hi, {_player.name} \nDo you want to Refuel for {price} VOLTIKS?",
            DialougeBox.YesOrNo(() => StartRoutine(StartFueling(price))));
    }

    protected override void OnStart()
    {
        currentCarIndex = _player.selectedCarIndex;
        fuelingIndicator.FillAmount = Store.GetPetrol(currentCarIndex) / FuelManager.FullTank;
        foreach (var button in fuelButtons)
            button.OnClick.AddListener(OnFuelRefillButtonClicked);
        CheckForFuel();
    }

    protected override void OnDisable()
    {
        foreach (var button in fuelButtons)
            button.OnClick.RemoveListener(OnFuelRefillButtonClicked);
    }

    private void CheckForFuel()
    {
        var isFull = Store.IsFuelFull(currentCarIndex);
        FuelInfoTextChange(isFull);
        SetButtons(interactable: !isFull);
    }

    private void FuelInfoTextChange(bool isFull)
    {
        foreach (var label in fuelInfoTexts)
            label.Text = isFull ? "Fuel is Full" : "Refill";
    }

    private void SetButtons(bool interactable)
    {
        foreach (var button in fuelButtons)
            button.Interactable = interactable;
    }

    private IEnumerator<Wait> StartFueling(int coinsToDeduct)
    {
        // The balance was last checked before the dialogue opened, so the payment itself decides:
        // if it is refused, the tank stays as it was.
        if (!Wallet.SubtractCoins(coinsToDeduct))
        {
            ShowNoCoinsPanel();
            yield break;
        }

        // The tank is stored with the payment, so that leaving early loses nothing. The rest is show.
        var level = Store.GetPetrol(currentCarIndex);
        // The old amount had to be read before this call. From here on the store answers 100, and
        // the bar would have nothing left to climb.
        Store.SetPetrol(currentCarIndex, FuelManager.FullTank);
        SetButtons(interactable: false);
        fuelingPanel.SetActive(true);
        while (level < FuelManager.FullTank)
        {
            // At 10 points a second, a tank at 40 needs 60 / 10 = 6 seconds. The speed must be
            // above zero, or the level never reaches the end of the loop.
            level = Ease.MoveTowards(level, FuelManager.FullTank, Clock.Delta * petrolFillingSpeed);
            fuelingIndicator.FillAmount = level / FuelManager.FullTank;
            yield return Wait.Frame;
        }
        fuelingPanel.SetActive(false);
        CheckForFuel();
    }

    private void ShowNoCoinsPanel()
    {
        if (noCoinsPanel is null)
        {
            Log.Error("No Coins Panel is not assigned in the inspector!");
            return;
        }

        noCoinsPanel.SetActive(true);
        // Without this, a second press within three seconds would have its panel hidden early by
        // the first countdown.
        noCoinsTimer?.Stop();
        noCoinsTimer = StartRoutine(HideNoCoinsPanelAfterDelay(NoCoinsSeconds));
    }

    private IEnumerator<Wait> HideNoCoinsPanelAfterDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        noCoinsPanel?.SetActive(false);
    }
}
