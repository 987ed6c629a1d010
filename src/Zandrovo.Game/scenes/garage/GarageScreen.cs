/*
 * Sets up the garage scene: backdrop, titles, the car on its lift, hints and top buttons. Build is
 * the way in. With no car record it shows a notice that leads to the parking; otherwise it
 * constructs the screen and opens the kind of part handed over by the previous screen, if there is
 * one. The constructor makes the drawers first and then the lists and buttons that refer to them,
 * and the resulting objects are shared through read-only fields.
 */
using Scripts.Garage;

namespace Zandrovo.Game;

/// <summary>The workshop with the car on its lift. This file lays the place out; the other adds the lists.</summary>
internal sealed partial class GarageScreen
{
    /// <summary>
    /// The car's place in backdrop pixels. PointingHand measures from it too, so the marker follows
    /// when the lift is moved.
    /// </summary>
    private const int LiftX = 320;
    private const int LiftY = 200;

    private readonly Scene scene;
    private readonly Canvas hud;
    private readonly SpawnCar lift;
    private readonly WheelMarker marker;
    private readonly LiftDisplay display;

    /// <summary>
    /// The order matters, as later steps read the fields of earlier ones: the drawers and dialog
    /// before the lists, owned before equip and sideChoice, equip before the tapper and the lift
    /// display. A step moved too early would pass on a null.
    /// </summary>
    private GarageScreen(Scene scene, Canvas hud)
    {
        (this.scene, this.hud) = (scene, hud);
        lift = scene.Add(new SpawnCar { carSpawnTest = true, spawnCarIndex = GarageCar.Index }).AtPixel(LiftX, LiftY);
        marker = PointingHand();
        AddHints();

        dialog = scene.PartDialog();
        blur = Blur();
        // Open uses fields that are still unset here, which works because the tabs call it on a
        // click and not while they are built.
        tabs = new KindTabs(hud, Open);
        ownedDrawer = LeftDrawer("Owned Parts", PartWidgets.EntrySize);
        shelfDrawer = LeftDrawer("Shelf", PartWidgets.EntrySize + new Vector2(0, 24));
        tappedDrawer = LeftDrawer("Tapped", PartWidgets.EntrySize);
        owned = OwnedList();
        equip = EquipButton();
        sideChoice = SideChoice();
        shelf = ShelfList();
        tapper = TapToEquip();
        AddInstalledParts(TopButtons());
        display = AddLiftDisplay();
    }

    public static void Build(Scene scene)
    {
        scene.MainCamera();
        scene.Backdrop("places/garage/Backdrop");
        var hud = scene.Canvas("Hud");
        hud.BackButton(SceneList.Parking);
        hud.Title("Garage", width: 200);

        // Taken before the check for a car, so that the kind is used up even when the lift is
        // empty and cannot turn up on a later visit.
        var kind = KindTabs.TakeHandedOver();
        if (GarageCar.Record is null)
        {
            AddEmptyLiftNotice(hud);
            return;
        }

        var garage = new GarageScreen(scene, hud);
        // Without a kind the left drawers stay hidden until a tab or the car is clicked.
        if (kind is not null)
            garage.Open(kind);
    }

    private static void AddEmptyLiftNotice(Canvas hud)
    {
        var notice = hud.Panel().Dock(Anchor.Top, 440, 164, 0, 228);
        notice.Text("No car on the lift", TextStyle.Bold).At(16, 20, 408, 28).Tinted(Theme.Amber);
        notice.Text("Choose a car to tune in the parking.").At(16, 56, 408, 24);
        notice.Button("To the Parking", "Parking", ButtonStyle.Primary).Dock(Anchor.Bottom, new Vector2(0, 20))
            .Does(() => Stage.Current.Scenes.Load(SceneList.Parking));
    }

    /// <summary>Returns the one that opens the installed parts.</summary>
    private Button TopButtons()
    {
        var row = hud.Row(8, Anchor.Right).Dock(Anchor.TopRight, 508, Theme.ButtonHeight, Theme.Margin, 8);
        // It has no handler here: AddInstalledParts passes it to InstalledParts as the
        // customizeButton.
        var installed = row.Button("Installed", "List");
        row.Button("Dyno", "Gauge").Does(() => Stage.Current.Scenes.Load(SceneList.Dyno));
        row.Button("Speed Shop", "Store", ButtonStyle.Primary).Does(GoShopping);
        return installed;
    }

    /// <summary>
    /// With no list open listedKind is null, and the shop then starts on the first kind.
    /// </summary>
    private void GoShopping() => KindTabs.GoTo(SceneList.Parts, listedKind);

    private LiftDisplay AddLiftDisplay() => scene.Add(new LiftDisplay
    {
        spawnCar = lift,
        caption = hud.Text("", TextStyle.Bold).Dock(Anchor.Top, 440, 28, 0, 246).Outlined(),
        stickerTools = StickerTools(),
        equipControl = equip,
        wrench = scene.Sound("wrench"),
    });

    private SceneObject StickerTools()
    {
        var tools = hud.Panel("Glass").Named("Sticker Tools").Dock(Anchor.Top, 360, 64, 0, 524);
        // The right inset of 128 keeps the text clear of the two buttons docked on that side.
        tools.Text("Drag the sticker to move it. Size:", alignment: Anchor.Left).Inset(16, 4, 128, 4);
        return tools.With(new StickerSize
        {
            decrementButton = tools.IconButton("Smaller", "Minus").Dock(Anchor.Right, new Vector2(64, 0)),
            incrementButton = tools.IconButton("Larger", "Plus").Dock(Anchor.Right, new Vector2(8, 0)),
            spawnCar = lift,
        }).Owner;
    }

    private void AddHints()
    {
        var plate = hud.Panel("Glass").Named("Hint").Dock(Anchor.Top, 360, 60, 0, 458);
        plate.Picture(Assets.Icon("Info")).Dock(Anchor.Left, new Vector2(16, 0));
        plate.Text("Click a wheel to change it, or the body for its body kit.", alignment: Anchor.Left).Inset(56, 4, 16, 4);

        var tip = hud.Group("Tip").Dock(Anchor.Top, 440, 36, 0, 64).PlatedText("Every part is free at the Speed Shop!").Tinted(Theme.Amber);
        scene.Add(new DisplayTextForDuration { displayText = tip });
    }

    private WheelMarker PointingHand()
    {
        var shape = DataManager.Live.CarData.GetCar(GarageCar.Index).Shape;
        // Takes the wheel's X alone, rounded up, and a fixed height. A wheel at X = 12.3 gives
        // pixel 320 + 13 + 1 = 334 across and 200 + 10 = 210 down.
        Vector2 Under(Vector2 wheel) => Placement.PixelToWorld(LiftX + MathF.Ceiling(wheel.X) + 1, LiftY + 10);

        var hand = scene.Prop("theme/Pointer Hand", CarTemplate.SortingOrders);
        // No wheel is chosen yet, so the hand starts out of sight; both places are worked out now
        // for WheelMarker to pick from.
        hand.Enabled = false;
        return hand.Owner.Add(new WheelMarker { hand = hand, left = Under(shape.leftWheel), right = Under(shape.rightWheel) });
    }

    /// <summary>Dims the workshop behind the car.</summary>
    private SceneObject Blur()
    {
        var canvas = Canvas.InWorld(scene.Root, "Blur", new Vector2(Screen.UnitsWide, Screen.UnitsHigh)).Hidden();
        // One step above the backdrop, so the shade darkens the room but not what is sorted
        // higher.
        canvas.SortingOrder = Scenery.BackdropOrder + 1;
        canvas.Box(Theme.Ink.WithAlpha(0.4f));
        return canvas.Owner;
    }
}
