/*
 * Puts the car park scene together from its canvases, bays, car card, workshop, guide and car
 * lists. Build is the way in: the constructor sets up the camera, canvases and dialog that the
 * other methods draw on, and the Add methods then fill them. AddStations is the hub, as it gathers
 * the card, the chooser, the bays and the shutter into one ParkingStations. The remaining parts of
 * the class supply the builders it calls.
 */
using Scripts.Helpers;
using Scripts.Parking_Scripts;

namespace Zandrovo.Game;

/// <summary>The car park: four bays on either side, and between them the selected car's podium above the workshop's door.</summary>
internal sealed partial class ParkingScreen
{
    private readonly Scene scene;
    private readonly Camera camera;

    /// <summary>The signs and buttons that stand on the scenery.</summary>
    private readonly Canvas floor;
    private readonly Canvas hud;
    /// <summary>
    /// One dialog serves both ParkingStations and the garage entrance.
    /// </summary>
    private readonly DialougeBox dialog;

    private ParkingScreen(Scene scene)
    {
        this.scene = scene;
        camera = scene.MainCamera();
        scene.Backdrop("places/parking/Backdrop");
        floor = scene.Canvas("Floor");
        hud = scene.Canvas("Hud");
        dialog = scene.Dialog();
        hud.BackButton(SceneList.Menu);
        hud.CoinCounter();
        scene.Add(new ChangeGarageName { garageName_Text = hud.Title("", width: 452) });
    }

    /// <summary>
    /// The new object is kept nowhere after this returns; what lasts are the components added to
    /// the scene and the handlers bound to them.
    /// </summary>
    public static void Build(Scene scene)
    {
        var parking = new ParkingScreen(scene);
        parking.AddStations();
        parking.AddGuide();
        parking.AddOwnedCars();
    }

    /// <summary>
    /// Returns an action and loads nothing itself. Stage.Current is looked up when the action runs,
    /// not when the button is built.
    /// </summary>
    private static Action GoTo(int sceneIndex) => () => Stage.Current.Scenes.Load(sceneIndex);

    private void AddStations()
    {
        var card = new BayCard(scene);
        var chooser = new Modal(scene, "Cars", 824, 520).ClosesItself();
        // The nickname field and ParkingStations refer to each other. The field is made first,
        // inside BayCard, so its side of the link can be filled in only here.
        card.Nickname.parkingStations = scene.Add(new ParkingStations
        {
            sceneChanger = scene.Add(new SceneChanger()),
            stations = [.. Bays.Select(BayScenery)],
            carStationButtons = [.. Bays.Select(BayButton)],
            dialougeBox = dialog,
            scrollable_Canvas = chooser.Root,
            scrollableViewport_Parent = CarList(chooser, new Vector2(372, 180), "You have no car left to park."),
            scrollable_Button = new Template(ChooserEntry),
            scrollableTitle_Text = chooser.Title,
            carNickName = card.Nickname,
            spawnCar = scene.Add(new SpawnCar { spawnAtStart = false }).AtPixel(320, 170),
            closeParkingPanel = card.Closer,
            carDetailsPanel = card.Details,
            bgPanel = card.Closer.darkBgPanel,
            carDetailsPanelAnimator = card.Closer.parkingPanelAnimator,
            shutter = Workshop(),
            noBalancePanel = NoBalanceToast(),
            purchaseSound = scene.Sound("purchase"),
            deniedSound = scene.Sound("denied"),
            selectSound = scene.Sound("ignition"),
        });
    }

    /// <summary>
    /// The price comes from the same constant as the signs on the bays, so the two agree. What is
    /// passed on is the parent of the toast's own object, and the return type allows for there
    /// being none.
    /// </summary>
    private SceneObject? NoBalanceToast() =>
        scene.Toast("No Balance", $"Not enough coins: a bay costs {ParkingStations.PARKING_SLOT_COST}.", "Warning", 460).Owner.Parent;

    private void AddGuide()
    {
        scene.AnimatedProp("guide/Standing", framesPerSecond: 2, order: -1).AtPixel(222, 176);
        var bubble = floor.Panel("Bubble").Dock(Anchor.Top, 424, 72, 0, 76);
        var advice = bubble.Text("").Inset(14, 8, 14, 10).Tinted(Theme.Ink);
        advice.EdgeColor = Color.Clear;

        // The advice is keyed by ParkingStep, so a new step needs an entry in the JSON file as
        // well. The pointers are in bay order, like the stations and buttons.
        scene.Add(new ParkingGuide
        {
            advice = CatalogueReader.Load<Dictionary<ParkingStep, string>>("parking-advice.json"),
            advice_Text = advice,
            bubble = bubble.Owner,
            pointers = [.. Bays.Select(BayPointer)],
            wayToDealership = WayOut("Buy a car", "Key", SceneList.Dealership),
            wayToRace = WayOut("Go racing", "Flag", SceneList.Menu),
        });

        var tip = floor.Group("Tip").Dock(Anchor.Bottom, 440, 32, 0, 4)
            .PlatedText("Tip: click a parked car to name it.").Tinted(Theme.Cyan);
        // A player without a selected car starts with the tip marked as already displayed; one
        // with a car starts with it still to come.
        scene.Add(new DisplayTextOnce { displayText = tip, hasDisplayed = DataManager.Live.Player.SelectedCar is null });
    }

    /// <summary>
    /// Both ways out are docked at the same place and start hidden. Showing the two together would
    /// lay one button over the other.
    /// </summary>
    private SceneObject WayOut(string caption, string icon, int sceneIndex) =>
        floor.Button(caption, icon, ButtonStyle.Primary).Dock(Anchor.Top, 224, 56, 0, 360).Does(GoTo(sceneIndex)).Hidden()
            .With(new PopupEffect { duration = 0.3f, curve = Ease.OutBack, targetScale = 1 }).Owner;
}
