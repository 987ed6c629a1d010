/*
 * Fills a card with one car's figures and a spawned model of it, and holds the buttons that act on
 * it. ChangeDetails may be called again for another car, as each call replaces the model and
 * texts. The caller supplies the button actions through RegisterButtonActions, and they last until
 * the next registration or until the card is disabled. The sidebar's own buttons are wired once,
 * at start.
 */
namespace Scripts.Parking_Scripts;

/// <summary>The card of one owned car. Whatever label or button a card goes without is skipped.</summary>
public sealed class CarDetailsPanel : Component
{
    private const int CarSortingOrder = 20;

    public required SceneObject car_ParentTransform;
    public Label? carname_Text;
    public Label? nickname_Text;
    public Label? engiene_Text;
    public Label? maxSpeed_Text;
    public Label? torque_Text;
    public Label? hp_Text;
    public Label? petrol_Text;
    public Label? weight_Text;

    /// <summary>Names the nitro kit.</summary>
    public Label? transmission_Text;
    public Label? milage_Text;
    public Label? washNeeded_Text;
    public Label? parked_Text;
    public Button? selectButton;
    public Button? unParkButton;
    public Button? gearButton;
    public Button? tuneButton;
    public Button? closeButton;
    public Button? extendedSidebarAutoButton;
    public int incrementSortingLayer;
    public SceneObject? extendedGearSideBar;

    /// <summary>The car's scale on a screen wider than 1280, just as wide, and narrower.</summary>
    public Vector2 sizeHighResolution = new(100, 100);
    public Vector2 sizeMediumResolution = new(60, 60);
    public Vector2 sizeLowResolution = new(40, 40);

    /// <summary>
    /// With the default sizes, a display 1920 wide gives 100, one of exactly 1280 gives 60, and one
    /// of 1024 gives 40.
    /// </summary>
    private Vector2 CarSize => Stage.Host.Display.Width switch
    {
        > Screen.UnitsWide => sizeHighResolution,
        Screen.UnitsWide => sizeMediumResolution,
        _ => sizeLowResolution,
    };

    /// <param name="car">The player's copy.</param>
    /// <param name="carIndex">Its place in the catalogue.</param>
    public void ChangeDetails(Car car, int carIndex)
    {
        var (data, catalogue) = (DataManager.Live, DataManager.Live.CarData);
        // An index of -1 means that nothing is fitted, so it must be caught before it reaches the
        // parts array. The nitro kit below follows the same rule.
        engiene_Text?.Text = car.engiene == -1 ? "No Engine" : data.Engienes.parts[car.engiene].previewImage.Name;
        ShowCar(carIndex);
        maxSpeed_Text?.Text = $"{catalogue.GetSpeed(carIndex)} Kmh";
        torque_Text?.Text = $"{catalogue.GetTorque(carIndex)} Nm";
        hp_Text?.Text = $"{catalogue.GetHp(carIndex)} Hp";
        petrol_Text?.Text = $"Fuel : {catalogue.GetPetrol(carIndex)} %";
        SetNickName(car.nickname);
        carname_Text?.Text = car.name;
        milage_Text?.Text = $"{catalogue.GetMilage(carIndex)} Milage";
        washNeeded_Text?.Text = "No Wash Needed";
        parked_Text?.Text = "Parked";
        weight_Text?.Text = $"{catalogue.GetWeight(carIndex)}";
        transmission_Text?.Text = car.nos == -1 ? "No Nos" : data.Nos.parts[car.nos].previewImage.Name;
    }

    /// <summary>Replaces the actions of any earlier opening.</summary>
    public void RegisterButtonActions(Action selectAction, Action unParkAction, Action? gearAction, Action tuneAction)
    {
        // Listeners add up, so without this a tap would also run the actions of the car shown
        // before.
        RemoveButtonActions();
        selectButton?.OnClick.AddListener(selectAction);
        unParkButton?.OnClick.AddListener(unParkAction);
        tuneButton?.OnClick.AddListener(tuneAction);
        // Without a gear action the sidebar's button stays without a listener.
        if (gearAction is not null)
            extendedSidebarAutoButton?.OnClick.AddListener(gearAction);
    }

    /// <summary>
    /// Also called on its own after a renaming, which spares the card a full refill.
    /// </summary>
    public void SetNickName(string? nickname) => nickname_Text?.Text = nickname;

    protected override void OnStart()
    {
        if (extendedGearSideBar is not { } sideBar)
            return;

        sideBar.SetActive(false);
        // Toggles on the sidebar's present state, so the same button opens and closes it.
        gearButton?.OnClick.AddListener(() => sideBar.SetActive(!sideBar.IsActive));
        closeButton?.OnClick.AddListener(() => sideBar.SetActive(false));
    }

    protected override void OnDisable() => RemoveButtonActions();

    private void ShowCar(int carIndex)
    {
        // The previous model goes first, or the cars would pile up on a card that is filled twice.
        car_ParentTransform.DestroyChildren();
        // A model without a ChangeCar stays as it was spawned, with no parts, order or size
        // applied.
        if (DataManager.Live.CarData.GetCar(carIndex).Spawn(car_ParentTransform).Get<ChangeCar>() is not { } look)
            return;

        look.Changeparts(carIndex);
        look.ChangeSortingLayer(look.Owner, CarSortingOrder + incrementSortingLayer);
        look.ChangeSize(CarSize.X, CarSize.Y);
        look.EnableDisableBreakLight(false);
    }

    private void RemoveButtonActions()
    {
        // Leaves out gearButton and closeButton, whose listeners are added only once, in OnStart,
        // and would not come back.
        foreach (var button in (Button?[])[selectButton, unParkButton, tuneButton, extendedSidebarAutoButton])
            button?.OnClick.RemoveAllListeners();
    }
}
