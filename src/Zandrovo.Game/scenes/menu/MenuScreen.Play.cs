/*
 * Adds the Play key and what can follow a press on it. AddPlay builds the mode panels, the prompts
 * and the wash notes, hands them to one transition component, and then fills the modes with that
 * component's actions. A press goes to the gate from AddGate, which holds four notes and the root
 * of the mode panels. The Play key is created first, because both the transition component and the
 * gate depend on it.
 */
using Scripts.Helpers;
using Scripts.Menu;

namespace Zandrovo.Game;

internal sealed partial class MenuScreen
{
    /// <summary>
    /// Also the width of the wash reminder above Play, and the base for that of the wash notes.
    /// </summary>
    private const float PlayWidth = 248;

    /// <summary>
    /// Null until AddPlay has run, so the walk of the first visit has to be set up after it.
    /// </summary>
    private Button playButton = null!;

    private void AddPlay()
    {
        playButton = mainItems.BlankButton("Play", ButtonStyle.Primary).Dock(Anchor.BottomRight, PlayWidth, DockHeight);
        playButton.Picture("icons-large/Flag").Dock(Anchor.Left, new Vector2(24, -2));
        playButton.Text("Play", TextStyle.Display).Inset(84, 4, 12, 8);

        var modes = new ModeTree(scene);
        var (boss, bossPicture) = RivalIntros.AddBoss(scene);
        var (wash, buyCar, refuel) = (WashPrompt(), BuyCarPrompt(), RefuelPrompt());
        // The five wash notes lie hidden in the same place above Play, so two shown together would
        // cover each other.
        var menu = scene.Add(new CheckForSceneTransition
        {
            play_Button = playButton,
            Carwash = wash.Root,
            buycar = buyCar.Root,
            FuelCar = refuel.Root,
            MainItems = mainItems,
            CloseBtn = DockHandle(),
            MainCanvas = modes.Root,
            PlayModePanel = modes.Start.Root,
            SingleModePanel = modes.SinglePlayer.Root,
            QuickRacePanel = modes.QuickRace.Root,
            StoryModePanel = modes.Story.Root,
            MultiplayerPanel = modes.Multiplayer.Root,
            BoggeyModePanel = modes.Boggey.Root,
            MultiplayerLoading = modes.Matchmaking.Root,
            MultiplayerLoadingImages = RivalIntros.AddVersus(scene),
            BossPanel = boss,
            Boss01 = bossPicture,
            CarWashText5 = WashNote("Wash every 5-9 races"),
            CarWashText4 = WashNote("Wash every 5-7 races"),
            CarWashText3 = WashNote("Wash every 5 races"),
            CarWashText2 = WashNote("Wash every 3 races"),
            CarWashText1 = WashNote("Wash after each race"),
        });
        // The modes are built in two steps to break a circle: the component above needs their
        // panels, and their contents need the component.
        modes.Fill(menu, scene.Add(new SceneChanger()));

        // A prompt waits for whatever the player has opened, so a refused launch must take the modes out of its way.
        wash.Root.With(new WhenShown(menu.PlayModeClose));
        // The gate knows only the root of the modes. Showing that root is what calls RaceBtClick,
        // so the gate need not call it.
        AddGate(modes.Root.With(new WhenShown(menu.RaceBtClick)));
    }

    /// <summary>
    /// These notes get no words here, unlike the prompts; their message labels go to the gate
    /// instead. They are apart from the prompts of the transition component, though some share a
    /// picture.
    /// </summary>
    private void AddGate(SceneObject playMenu)
    {
        var dealer = new PictureNote(scene, "No Car Yet", "Buy Car").Offers("Buy a Car", "Key", BuyCar);
        var select = new PictureNote(scene, "No Car Selected", "Park Car").Offers("Select a Car", "Parking", GoTo(SceneList.Parking));
        var fuel = new PictureNote(scene, "No Fuel", "No Fuel").Offers("Refuel", "Fuel", Refuel);
        var warning = new PictureNote(scene, "Nothing to Show", "Park Car").Offers("Select a Car", "Parking", GoTo(SceneList.Parking));
        DockButton("Dealership", "Dealership").Does(BuyCar);
        // Does returns the key, so the small panel in its corner can be added in the same chain.
        // It holds the label that the gate receives for the number of cars.
        var carCount = DockButton("Parking", "Parking").Does(GoTo(SceneList.Parking)).Panel("Inset").Dock(Anchor.TopRight, 36, 28, -2, -6);
        DockButton("Fuel", "Fuel").Does(Refuel);

        // The saved data is fetched once, while the menu is built, and not at each press.
        var gate = scene.Add(new PlayButtonManager
        {
            savedData = DataManager.Live.GetSavedData(),
            dealerPanel = dealer.Root,
            selectCarPanel = select.Root,
            fuelPanel = fuel.Root,
            playMenuPanel = playMenu,
            warningPanel = warning.Root,
            dealerPanelText = dealer.Message,
            selectCarPanelText = select.Message,
            fuelPanelText = fuel.Message,
            warningPanelText = warning.Message,
            carsBoughtText = carCount.Text("").Tinted(Theme.Amber),
        });
        playButton.Does(gate.OnPlayButtonClicked);
        DockButton("Showcase", "Showcase").Does(gate.OnShowcaseButtonClicked);
    }

    /// <summary>The tab that puts the dock away for a clear view of the water, over the one that brings it back.</summary>
    private SceneObject DockHandle()
    {
        // Both tabs take the same spot, 8 above the dock.
        Button Tab(string name, string icon) =>
            hud.IconButton(name, icon, ButtonStyle.Tile).Dock(Anchor.BottomLeft, 48, 40, Theme.Margin, Theme.Margin + DockHeight + 8);

        // The component is looked up at the press, because this method runs while that component
        // is still being put together.
        Tab("Show Dock", "Up").Does(() => CheckForSceneTransition.Instance!.AdsMenuPanel());
        var hide = Tab("Hide Dock", "Down");
        // A press puts away the dock and then this tab, which uncovers the other. The tab is
        // returned so that the transition component can hold it as its CloseBtn.
        return hide.Does(() => mainItems.Hidden()).Does(() => hide.Hidden()).Owner;
    }
}
