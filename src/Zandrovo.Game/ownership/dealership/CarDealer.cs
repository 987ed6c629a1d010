/*
 * Runs the dealer's screen around carCounter, the index that browsing, buying and selling work on.
 * OnStart builds the pools, connects the buttons and drives in the first car; after that the
 * previous and next handlers start SwitchCar, which moves carCounter on. Buying and selling change
 * the player's data, then raise a static event, then let UpdateButtons swap the two buttons.
 * Listeners such as CarDealershipChangeDetails need no reference to the dealer, but have to
 * unsubscribe when they go.
 */
namespace Zandrovo.Game;

/// <summary>Shows the catalogue one car at a time, and buys or sells the one that is shown.</summary>
public sealed partial class CarDealer : Component
{
    public required SceneObject congratulationPanel;
    public required Label messageText;
    public required Button okButton;
    public float typingSpeed = 0.05f;

    /// <summary>Runs parallel to the car catalogue.</summary>
    public required CarTemplate[] carPrefabs;
    public Label? carName_Text;
    public required Vector2 centerPosition;
    public required Vector2 leftPosition;
    public required Vector2 rightPosition;

    /// <summary>Of the first car's drive-in, in world units a second.</summary>
    public float moveSpeed = 2;

    /// <summary>Degrees a second.</summary>
    public float tireRotationSpeed = 200;
    public float carSwitchDuration = 1;
    public required Button previousButton;
    public required Button nextButton;
    public required Button buyButton;
    public required Button sellButton;

    /// <summary>Hidden while the first car drives in.</summary>
    public required SceneObject[] panelsToDisable;
    public required AudioSource driveSound;
    public required AudioSource purchaseSound;
    public required AudioSource saleSound;
    public required AudioSource deniedSound;

    /// <summary>The shown car. It changes only when the next one has come to rest.</summary>
    private int carCounter;
    private Routine? congratulation;

    public static event Action<int>? OnCarSold;

    public static event Action<int>? OnCarBought;

    /// <summary>A car has come to rest on the turntable.</summary>
    public static event Action<int>? OnCarUpdate;

    /// <summary>
    /// Looked up again at each use, so it follows carCounter, which must be a valid index of the
    /// catalogue.
    /// </summary>
    private Car ShownModel => DataManager.Live.CarData.cars[carCounter];

    private Button[] Buttons => [previousButton, nextButton, buyButton, sellButton];

    public void OnPreviousButtonClicked()
    {
        Log.Info("Previous button clicked");
        // The first test keeps the index from falling below 0. The second drops presses during a
        // switch, since two switches at once would both start from the same car and the same
        // counter.
        if (carCounter > 0 && !isMoving)
            StartRoutine(SwitchCar(-1));
    }

    public void OnNextButtonClicked()
    {
        Log.Info("Next button clicked");
        // With five templates the last index is 4, so a press at 4 does nothing.
        if (carCounter < carPrefabs.Length - 1 && !isMoving)
            StartRoutine(SwitchCar(1));
    }

    public void OnBuyButtonClicked()
    {
        Log.Info("Buy button clicked");
        var data = DataManager.Live;
        // Having exactly the price is enough: 500 coins buy a car for 500.
        if (data.Player.coins < ShownModel.price)
        {
            Log.Warning("Not enough coins");
            deniedSound.Play();
            return;
        }

        data.Change(player =>
        {
            player.cars[carCounter].isBought = true;
            player.coins -= ShownModel.price;
        });
        purchaseSound.Play();
        var playerName = string.IsNullOrEmpty(data.Player.name) ? "Player" : data.Player.name;
        congratulation = StartRoutine(ShowCongratulationMessage(playerName, ShownModel.name));
        // Raised after Change, because listeners read the new balance and ownership from the
        // player's data.
        OnCarBought?.Invoke(carCounter);
        UpdateButtons();
    }

    /// <summary>The car leaves its bay, but keeps its parts, fuel and nickname in case it is bought again.</summary>
    public void OnSellButtonClicked()
    {
        Log.Info("Sell button clicked");
        DataManager.Live.Change(player =>
        {
            player.cars[carCounter].isBought = false;
            // Half the price in whole coins, with any remainder dropped: 2501 / 2 pays 1250.
            player.coins += ShownModel.price / 2;
            // A sold car must not stay selected or parked. The index -1 matches no car, so it
            // serves as the empty value for the selection and for the bays.
            if (player.selectedCarIndex == carCounter)
                player.selectedCarIndex = -1;
            foreach (var bay in player.parkingSlots.Where(bay => bay.carIndex == carCounter))
                bay.carIndex = -1;
        });
        saleSound.Play();
        OnCarSold?.Invoke(carCounter);
        UpdateButtons();
    }

    public void OnOkButtonClicked()
    {
        Log.Info("OK button clicked");

        // A message that was cut short must not go on typing into the next one.
        congratulation?.Stop();
        congratulationPanel.SetActive(false);
    }

    protected override void OnStart()
    {
        Log.Info("CarDealer Start method called");
        // Without the data manager no pool is built and no button is connected, as the price, the
        // name and the ownership all come from it.
        if (DataManager.Instance is null)
        {
            Log.Error("DataManager or CarData is null");
            return;
        }

        // The pools come first, because SpawnInitialCar takes its car from them.
        InitializeCarPools();
        SetupButtons();
        StartRoutine(SpawnInitialCar());
    }

    protected override void OnDestroy()
    {
        Log.Info("CarDealer OnDestroy called");
        // Clears the four buttons completely, not just of the handlers that SetupButtons added.
        foreach (var button in Buttons)
            button.OnClick.RemoveAllListeners();
        DestroyPooledCars();
    }

    private void SetupButtons()
    {
        Log.Info("SetupButtons started");
        previousButton.OnClick.AddListener(OnPreviousButtonClicked);
        nextButton.OnClick.AddListener(OnNextButtonClicked);
        buyButton.OnClick.AddListener(OnBuyButtonClicked);
        sellButton.OnClick.AddListener(OnSellButtonClicked);
        Log.Info("SetupButtons completed");
    }

    private void UpdateCarDisplay()
    {
        Log.Info("UpdateCarDisplay started");
        OnCarUpdate?.Invoke(carCounter);
        ChangeCarName();
        UpdateButtons();
        Log.Info("UpdateCarDisplay completed");
    }

    private void ChangeCarName()
    {
        Log.Info("ChangeCarName started");
        // The label is optional. Without it the name is left out, while UpdateCarDisplay goes on
        // to set the buttons.
        if (carName_Text is null || DataManager.Instance is null)
        {
            Log.Error("Cannot change car name: some components are null");
            return;
        }

        carName_Text.Text = ShownModel.name;
        Log.Info($"Car name changed to: {ShownModel.name}");
    }

    /// <summary>
    /// Runs after each purchase, sale and change of car. Ownership decides whether the sell or the
    /// buy button is shown, while the arrows stay visible and are only disabled at the ends: with
    /// five templates, previous at index 0 and next at index 4.
    /// </summary>
    private void UpdateButtons()
    {
        Log.Info("UpdateButtons started");
        var isBought = DataManager.Live.Player.cars[carCounter].isBought;
        sellButton.Owner.SetActive(isBought);
        buyButton.Owner.SetActive(!isBought);
        previousButton.Interactable = carCounter > 0;
        nextButton.Interactable = carCounter < carPrefabs.Length - 1;
        Log.Info("UpdateButtons completed");
    }

    private IEnumerator<Wait> ShowCongratulationMessage(string playerName, string? carName)
    {
        Log.Info("ShowCongratulationMessage started");
        congratulationPanel.SetActive(true);
        // OK stays hidden until both messages have been typed and the last pause is over, so it
        // cannot be pressed halfway through.
        okButton.Owner.SetActive(false);
        // Emptied by hand, because the typewriter adds to the text that is already there.
        messageText.Text = "";
        yield return Wait.For(TypewriterEffect($"Congratulations {playerName} for purchasing {carName}."));
        yield return Wait.Seconds(1);
        // Added below the first message, which is why it opens with a line break.
        yield return Wait.For(TypewriterEffect("\nThe car will only have basic addons.\nGo to the garage to add basic parts."));
        yield return Wait.Seconds(1);
        okButton.Owner.SetActive(true);
        Log.Info("ShowCongratulationMessage completed");
    }

    private IEnumerator<Wait> TypewriterEffect(string message) => Typewriter.Append(messageText, message, typingSpeed);
}
