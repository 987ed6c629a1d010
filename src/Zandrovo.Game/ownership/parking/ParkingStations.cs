/*
 * Runs the parking screen from the player's bay data. A tap on a bay goes through
 * OnCarStationButtonClicked, which picks the purchase dialog, the list of unparked cars or the
 * details card by the bay's state. Each outcome changes the player's data first and then redraws
 * only what it touched, because the drawing methods read that data afresh. Bay, station and button
 * share one index, so the three arrays must keep the same order.
 */
using Scripts.Helpers;

namespace Scripts.Parking_Scripts;

/// <summary>The bays: a tap buys a locked one, fills an empty one, and opens the card of a parked car.</summary>
public sealed class ParkingStations : Component
{
    public const int PARKING_SLOT_COST = 50;

    private const float NoBalanceSeconds = 3;

    public required SceneChanger sceneChanger;

    /// <summary>Runs parallel to the player's bays, as the buttons do.</summary>
    public required Station[] stations;
    public required Button[] carStationButtons;
    public required DialougeBox dialougeBox;
    public required SceneObject scrollable_Canvas;
    public required SceneObject scrollableViewport_Parent;

    /// <summary>A button whose first child holds an image and whose second holds a label.</summary>
    public required Template scrollable_Button;
    public required Label scrollableTitle_Text;
    public required CarNickName carNickName;
    public required SpawnCar spawnCar;
    public required CloseParkingPanel closeParkingPanel;
    public required CarDetailsPanel carDetailsPanel;
    public required SceneObject bgPanel;
    public required Animator carDetailsPanelAnimator;
    public required Shutter shutter;
    public SceneObject? noBalancePanel;
    public required AudioSource purchaseSound;
    public required AudioSource deniedSound;
    public required AudioSource selectSound;

    /// <summary>
    /// Keeps later redraws, such as the one after a renaming, from rolling the shutter open again.
    /// </summary>
    private bool initialShutterOpen;

    private static ParkingSlot[] Slots => DataManager.Live.Player.parkingSlots;

    /// <summary>Draws every bay. The first drawing that finds a car also opens the shutter.</summary>
    public void SpawnCarInStation()
    {
        // Counts over the stations, so the player needs at least as many bays as there are
        // stations.
        for (var stationIndex = 0; stationIndex < stations.Length; stationIndex++)
            DrawStation(stationIndex);

        if (!initialShutterOpen && Slots.Any(slot => slot.carIndex != -1))
        {
            shutter.InitialShutterOpen();
            initialShutterOpen = true;
        }
    }

    public void OnCarStationButtonClicked(int stationIndex)
    {
        var slot = Slots[stationIndex];
        // Done for every tap, even on an empty bay: the index is then -1, which hides the nickname
        // field. The index must be set before the field is refreshed, since the refresh reads it.
        carNickName.SetParkingCarIndex(slot.carIndex);
        carNickName.ChangeDialougeNicknameField();
        // The lock is tested first, because a locked bay may hold -1 as well and would otherwise
        // offer the list of cars.
        if (!slot.isUnlocked)
            TryPurchaseParkingSlot(stationIndex);
        else if (slot.carIndex == -1)
            ShowAvailableCars(stationIndex);
        else
            ShowCarDetailsPanel(stationIndex);
    }

    public void OnSelect(Player player, int parkingSlotIndex)
    {
        // The bay is read when the button is tapped, so the selection follows what stands there at
        // that moment.
        player.selectedCarIndex = player.parkingSlots[parkingSlotIndex].carIndex;
        DataManager.Live.SavePlayerData(player);
        selectSound.Play();
        ShowSelectedCar();
        closeParkingPanel.OnParkingDetailCloseClicked();
    }

    /// <summary>Also clears the selection, whichever car that was.</summary>
    public void OnUnPark(Player player, int parkingSlotIndex)
    {
        // Assigns from right to left: the bay is emptied and the selection gets the same -1.
        // ShowSelectedCar then clears the stand.
        player.selectedCarIndex = player.parkingSlots[parkingSlotIndex].carIndex = -1;
        DataManager.Live.SavePlayerData(player);
        DrawStation(parkingSlotIndex);
        ShowSelectedCar();
        closeParkingPanel.OnParkingDetailCloseClicked();
    }

    public void OnTune(int carIndex)
    {
        // Takes the car's own index, so a car can be tuned without being the selected one.
        DataManager.Live.garageCarIndex = carIndex;
        sceneChanger.ChangeScene(SceneList.Garage);
    }

    protected override void OnStart()
    {
        SpawnCarInStation();
        ShowSelectedCar();
        noBalancePanel?.SetActive(false);
        // Each pass has its own stationIndex, so every listener keeps the number of its own bay.
        foreach (var (stationIndex, button) in carStationButtons.Index())
            button.OnClick.AddListener(() => OnCarStationButtonClicked(stationIndex));
    }

    protected override void OnDestroy()
    {
        foreach (var button in carStationButtons)
            button.OnClick.RemoveAllListeners();
    }

    private void DrawStation(int stationIndex)
    {
        // Safe to repeat for the same bay, as SpawnCar removes the old car before it places
        // another.
        stations[stationIndex].CheckLock(Slots[stationIndex].isUnlocked);
        stations[stationIndex].SpawnCar(Slots[stationIndex].carIndex, stationIndex);
    }

    private void ShowSelectedCar()
    {
        // Only an index of 0 or more spawns a car; -1, for no selection, empties the stand
        // instead.
        if (DataManager.Live.Player.selectedCarIndex is >= 0 and var selected)
            spawnCar.Spawn(selected);
        else
            spawnCar.Owner.DestroyChildren();
    }

    private void TryPurchaseParkingSlot(int stationIndex)
    {
        var player = DataManager.Live.Player;
        // Exactly 50 coins are enough; 49 lead to the refusal below.
        if (player.coins >= PARKING_SLOT_COST)
        {
            var question = $"Hi, {player.name}\nDo you want to buy this parking slot for {PARKING_SLOT_COST} coins?";
            dialougeBox.ShowDialougeBox("Parking", question, DialougeBox.YesOrNo(() => PurchaseParkingSlot(stationIndex)));
        }
        else if (noBalancePanel is null)
        {
            Log.Warning("No Balance Panel is not assigned in the inspector!");
        }
        else
        {
            deniedSound.Play();
            noBalancePanel.SetActive(true);
            // The routine waits out the three seconds over many frames, so the tap itself returns
            // at once.
            StartRoutine(HideNoBalancePanelAfterDelay());
        }
    }

    private IEnumerator<Wait> HideNoBalancePanelAfterDelay()
    {
        yield return Wait.Seconds(NoBalanceSeconds);
        noBalancePanel?.SetActive(false);
    }

    private void PurchaseParkingSlot(int stationIndex)
    {
        // Payment and unlocking go into one change, so that neither is stored without the other.
        DataManager.Live.Change(player =>
        {
            player.coins -= PARKING_SLOT_COST;
            player.parkingSlots[stationIndex].isUnlocked = true;
        });
        purchaseSound.Play();
        stations[stationIndex].CheckLock(isUnlocked: true);
    }

    private void ShowAvailableCars(int stationIndex)
    {
        // The list is rebuilt at each opening, since its entries are tied to one bay and the cars
        // that are free may have changed.
        scrollableViewport_Parent.DestroyChildren();
        scrollableTitle_Text.Text = "Cars";
        var player = DataManager.Live.Player;
        foreach (var (carIndex, car) in player.cars.Index())
        {
            // Leaving out parked cars keeps a car from standing in two bays. If none is left, the
            // list opens empty.
            if (car.isBought && !player.IsCarAlreadyParked(carIndex))
                CreateCarButton(carIndex, stationIndex);
        }
        scrollable_Canvas.SetActive(true);
    }

    private void CreateCarButton(int carIndex, int stationIndex)
    {
        var preview = DataManager.Live.CarData.cars[carIndex].carPreview;
        var entry = scrollable_Button.Spawn(scrollableViewport_Parent);
        entry.Children[0].Get<Image>()!.Sprite = preview;
        entry.Children[1].Get<Label>()!.Text = preview.Name;
        // The listener remembers both the car and the bay for which the list was opened. The data
        // changes before DrawStation, which would otherwise draw the bay still empty.
        entry.Get<Button>()!.OnClick.AddListener(() =>
        {
            DataManager.Live.Change(player => player.parkingSlots[stationIndex].carIndex = carIndex);
            scrollable_Canvas.SetActive(false);
            DrawStation(stationIndex);
        });
    }

    private void ShowCarDetailsPanel(int stationIndex)
    {
        var (data, carIndex) = (DataManager.Live, Slots[stationIndex].carIndex);
        // Activated before it is filled and wired, so the animation and the actions meet a live
        // card.
        carDetailsPanel.Owner.SetActive(true);

        // The card comes in on the far side, and leaves its car in view.
        carDetailsPanelAnimator.Play(Station.IsOnTheRight(stationIndex) ? "left" : "right");
        carDetailsPanel.ChangeDetails(data.Player.cars[carIndex], carIndex);
        // Selecting and unparking look the player up when tapped, while tuning uses the car index
        // read as the card opened. Both the sidebar's button and the tune button lead to OnTune.
        carDetailsPanel.RegisterButtonActions(
            selectAction: () => OnSelect(data.Player, stationIndex),
            unParkAction: () => OnUnPark(data.Player, stationIndex),
            gearAction: () => OnTune(carIndex),
            tuneAction: () => OnTune(carIndex));
        bgPanel.SetActive(true);
    }
}
