/*
 * Picks the one panel to show when Play is pressed, by checking in turn for an owned car, a
 * selected car and fuel. Each run first calls savedData.SetPlayer and writes the owned count into
 * carsBoughtText, then reads the count back out of that label, so the label is part of the control
 * flow and must hold a bare integer. The purchase, selection and refuel callbacks run the same
 * checks again, which moves the player on to whichever panel comes next. Panels are switched
 * through ShowOnly, so that one replaces another.
 */
using Scripts.SaveLoad;

/// <summary>The gate behind Play: the race choices open only for a car that is owned, selected and fuelled.</summary>
public sealed class PlayButtonManager : Component
{
    private const string MissingLabelError = "carsBoughtText is null. Please assign it in the Inspector.";

    public required SavedData savedData;
    public required SceneObject dealerPanel, selectCarPanel, fuelPanel, playMenuPanel, warningPanel;
    public required Label dealerPanelText, selectCarPanelText, fuelPanelText, warningPanelText;

    /// <summary>Shows how many cars the player owns; the gate goes by what it says.</summary>
    public Label? carsBoughtText;

    /// <summary>
    /// GetPlayer is called at each use instead of being kept in a field, so code that runs after
    /// LoadPlayerData reads whatever SavedData returns by then.
    /// </summary>
    private Player player => savedData.GetPlayer();

    public void OnPlayButtonClicked()
    {
        LoadPlayerData();
        if (carsBoughtText is null)
        {
            Log.Error(MissingLabelError);
            return;
        }

        if (!int.TryParse(carsBoughtText.Text, out var carsBought))
        {
            Log.Error($"Failed to parse carsBoughtText: {carsBoughtText.Text}");
            return;
        }

        Log.Info($"carsBoughtText current value: {carsBought}");
        Log.Info($"Selected car index: {player.selectedCarIndex}");
        // The order matters: HasNoFuel answers false when no car is selected, so the selection has
        // to be settled before it. With 2 cars owned, one selected and its petrol at 0, the first
        // two tests fail and the fuel panel opens.
        if (carsBought == 0)
            ShowDealerPanel();
        else if (player.SelectedCar is null)
            ShowSelectCarPanel();
        else if (HasNoFuel())
            ShowFuelPanel();
        else
            ShowPlayMenu();
    }

    public void OnShowcaseButtonClicked()
    {
        LoadPlayerData();
        if (player.SelectedCar is null)
            ShowWarningPanel("Please select a car before entering the showcase.");
        else
            Scenes.Load(SceneList.ShowcaseName);
    }

    public void LoadPlayerData()
    {
        savedData.SetPlayer();
        UpdateCarsBoughtText();
    }

    public void UpdateCarsBoughtText()
    {
        if (carsBoughtText is null)
            Log.Error(MissingLabelError);
        else
            carsBoughtText.Text = $"{player.cars.Count(car => car.isBought)}";
    }

    public bool HasNoFuel()
    {
        if (player.SelectedCar is not { petrol: var fuel })
            return false;

        Log.Info($"Selected car fuel: {fuel}");
        // Exactly zero counts as empty; a remainder, however small, lets the player through to the
        // race choices.
        return fuel == 0;
    }

    public void ShowDealerPanel()
    {
        ShowOnly(dealerPanel, "Showing Dealer Panel");
        dealerPanelText.Text = $"{player.name}, let's go buy a car from the dealership";
    }

    public void ShowSelectCarPanel()
    {
        ShowOnly(selectCarPanel, "Showing Select Car Panel");
        selectCarPanelText.Text = $"{player.name}, please park and select a car";
    }

    public void ShowFuelPanel()
    {
        ShowOnly(fuelPanel, "Showing Fuel Panel");
        fuelPanelText.Text = $"{player.name}, please refill your car to race";
    }

    public void ShowPlayMenu() => ShowOnly(playMenuPanel, "Showing Play Menu");

    public void ShowWarningPanel(string message)
    {
        ShowOnly(warningPanel, "Showing Warning Panel");
        warningPanelText.Text = message;
    }

    public void HideAllPanels()
    {
        // A new panel has to join this list as well, or it would stay up beside the next one
        // shown.
        foreach (var panel in (ReadOnlySpan<SceneObject>)[dealerPanel, selectCarPanel, fuelPanel, playMenuPanel, warningPanel])
            panel.SetActive(false);
    }

    public void OnCarPurchased()
    {
        LoadPlayerData();
        OnPlayButtonClicked();
    }

    public void OnCarSelected() => OnPlayButtonClicked();

    public void OnCarRefueled() => OnPlayButtonClicked();

    protected override void OnStart() => LoadPlayerData();

    private void ShowOnly(SceneObject panel, string logLine)
    {
        Log.Info(logLine);
        // The target is among the panels hidden here, so one that was already showing is switched
        // off and on again.
        HideAllPanels();
        panel.SetActive(true);
    }
}
