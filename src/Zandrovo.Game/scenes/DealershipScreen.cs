/*
 * Builds the showroom scene and wires its parts together. Build lays out the browser, the details
 * panel and the congratulation first, because the CarDealer is constructed from their labels,
 * buttons and panels. AddDetails then fills the details panel with six bars and three notes for
 * CarDealershipChangeDetails. The congratulation is a modal whose portrait is filled by a second
 * camera, which looks at a studio away from the showroom and draws into a Picture.
 */
namespace Zandrovo.Game;

/// <summary>The showroom: one car on the turntable, and its name, figures and price on the floor in front.</summary>
internal static class DealershipScreen
{
    /// <summary>
    /// The carousel's three stops share this pixel row, so they differ only in X.
    /// </summary>
    private const float GroundLine = 226;
    private const float OfferWidth = 392;

    /// <summary>In pixels, room for the widest car at its own size, and the height of the tallest.</summary>
    private const int PortraitWidth = 184;
    private const int PortraitHeight = 64;

    /// <summary>Where the congratulation's words begin, right of the portrait.</summary>
    private const float TextLeft = PortraitWidth * Screen.UnitsPerPixel + 24;

    /// <summary>Far from the showroom and from where the carousel keeps its waiting cars.</summary>
    private static readonly Vector2 Studio = new(-1000, -1000);


    // Buy and Sell take turns but never the same place, or a double click would buy the sold car back at twice the money.
    private static readonly Vector2 OfferButtonSize = new(168, 52);

    public static void Build(Scene scene)
    {
        scene.MainCamera();
        scene.Backdrop("places/dealership/Backdrop");
        scene.Prop("places/dealership/Beams", CarTemplate.SortingOrders).AtPixel(320, 180);

        var hud = scene.Canvas("Hud");
        hud.BackButton(SceneList.Menu);
        hud.Title("Dealership");
        hud.CoinCounter();

        // Browser and details begin hidden and are both passed to the dealer as panelsToDisable,
        // so a new panel that should come and go with them belongs in that array too.
        var browser = hud.Group("Browser").Dock(Anchor.Top, 760, 56, 0, 496).Hidden();
        var details = hud.Panel().Named("Details").Dock(Anchor.Bottom, 1120, 148, 0, 12).Hidden();
        var offer = details.Group("Offer").Dock(Anchor.Right, OfferWidth, 112, 20);

        var congratulation = Congratulation(scene);
        // The prefabs keep the order of CarData.cars, so an index into one fits the other. The
        // side stops at -90 and 730 lie 410 pixels either side of the centre at 320.
        var dealer = scene.Add(new CarDealer
        {
            congratulationPanel = congratulation.Root,
            messageText = congratulation.Text("", TextStyle.Bold, Anchor.TopLeft).Inset(TextLeft, 8, 0, 52),
            okButton = congratulation.Button("OK", "Check").Dock(Anchor.BottomRight, 128, Theme.ButtonHeight, 216),
            carPrefabs = [.. DataManager.Live.CarData.cars.Select(model => model.car)],
            carName_Text = browser.Text("", TextStyle.Display).Inset(184, 0, 184, 0),
            centerPosition = Placement.PixelToWorld(320, GroundLine),
            leftPosition = Placement.PixelToWorld(-90, GroundLine),
            rightPosition = Placement.PixelToWorld(730, GroundLine),
            moveSpeed = 18,
            tireRotationSpeed = 800,
            carSwitchDuration = 0.5f,
            previousButton = browser.Button("Previous", "Left").Dock(Anchor.Left, 176, Theme.ButtonHeight),
            nextButton = browser.Button("Next", "Right").Dock(Anchor.Right, 176, Theme.ButtonHeight),
            buyButton = offer.Button("Buy", "Key", ButtonStyle.Primary).Dock(Anchor.TopRight, OfferButtonSize.X, OfferButtonSize.Y),
            sellButton = offer.Button("Sell", "Tag").Dock(Anchor.BottomRight, OfferButtonSize.X, OfferButtonSize.Y),
            panelsToDisable = [browser, details.Owner],
            driveSound = scene.Sound("whoosh"),
            purchaseSound = scene.Sound("purchase"),
            saleSound = scene.Sound("coin"),
            deniedSound = scene.Sound("denied"),
        });
        // Attached after construction, since the handler is a method of the dealer that the button
        // was just given to. OK and the modal's close button share it, so both ways out behave
        // alike.
        dealer.okButton.Does(dealer.OnOkButtonClicked);
        congratulation.CloseButton.Does(dealer.OnOkButtonClicked);
        AddDetails(scene, details, offer);
    }

    private static void GoToParking() => Stage.Current.Scenes.Load(SceneList.Parking);

    private static void AddDetails(Scene scene, Image details, SceneObject offer)
    {
        // The offer is 392 wide and set in by 20, so it ends 412 from the right. The line at 392 +
        // 40 = 432 leaves the same 20 on its other side.
        details.Box(Theme.Slate).Dock(Anchor.Right, 2, 112, OfferWidth + 40);
        offer.Picture("theme/Coin 0").At(0, 36);
        scene.Add(new CarDealershipChangeDetails
        {
            carPrice_Text = offer.Text("", TextStyle.Display, Anchor.Left).At(36, 26, 180, 50).Tinted(Theme.Amber),
            userCoins_Text = offer.Text("", alignment: Anchor.Right).Dock(Anchor.BottomRight, 240, 24, 0, 4).Tinted(Theme.Silver),
            speedFill_Image = Bar(details, 0, 0, "Speed", "Gauge", Theme.Pink),
            HP_Image = Bar(details, 0, 1, "Power", "Engine", Theme.Pink),
            torque_Image = Bar(details, 0, 2, "Torque", "Turbo", Theme.Pink),
            rpm_Image = Bar(details, 1, 0, "Revs", "Bolt", Theme.Cyan),
            milage_Image = Bar(details, 1, 1, "Mileage", "Fuel", Theme.Cyan),
            weightFill_Image = Bar(details, 1, 2, "Weight", "Car", Theme.Cyan),
            affordableNote = Note(offer, "Price", Theme.Silver),
            tooDearNote = TooDearNote(offer),
            ownedNote = OwnedNote(offer),
        });
    }

    /// <summary>
    /// Column and row pick the place: column 1, row 2 gives 24 + 332 = 356 across and 22 + 76 = 98
    /// down. The returned image is the meter itself, not the line holding it, because the caller
    /// needs the part that shows the figure.
    /// </summary>
    private static Image Bar(Image details, int column, int row, string caption, string icon, Color colour)
    {
        var line = details.Group(caption).At(24 + column * 332, 22 + row * 38, 308, 28);
        line.Picture(Assets.Icon(icon)).At(0, 0);
        line.Text(caption, alignment: Anchor.Left).At(38, 2, 88, 24);
        return line.Group("Bar").Dock(Anchor.Right, 180, 20).Meter(colour);
    }

    /// <summary>
    /// The three notes lie on the same spot of the offer, so each begins hidden; two shown at once
    /// would print over each other.
    /// </summary>
    private static SceneObject Note(SceneObject offer, string caption, Color colour)
    {
        var note = offer.Group(caption).Hidden();
        note.Text(caption, alignment: Anchor.Left).At(0, 0, 216, 24).Tinted(colour);
        return note;
    }

    private static SceneObject TooDearNote(SceneObject offer)
    {
        var note = Note(offer, "Not enough coins", Theme.Red);
        note.Text("Win races to earn more", alignment: Anchor.Left).At(0, 84, 232, 24).Tinted(Theme.Amber);
        // Has the anchor and size of the Buy button in order to dim it, so a change to that
        // button's place has to be made here as well.
        note.Box(Theme.Night.WithAlpha(0.65f)).Named("Veil").Dock(Anchor.TopRight, OfferButtonSize.X, OfferButtonSize.Y);
        return note;
    }

    private static SceneObject OwnedNote(SceneObject offer)
    {
        var note = Note(offer, "Yours! Sells for", Theme.Green);
        // Sits in Buy's corner at Buy's size, while Sell keeps its own place below.
        note.Button("Parking", "Parking", ButtonStyle.Primary)
            .Dock(Anchor.TopRight, OfferButtonSize.X, OfferButtonSize.Y).Does(GoToParking);
        return note;
    }

    // It lies on the floor, so that the new car stays in view.
    private static Modal Congratulation(Scene scene)
    {
        var modal = new Modal(scene, "Your new car", 1152, 248);
        modal.Shade.Tinted(Theme.Ink.WithAlpha(0.3f));
        modal.Frame.Dock(Anchor.Bottom, new Vector2(0, 4));
        modal.Frame.With(new PopupEffect { duration = 0.25f, curve = Ease.OutBack, targetScale = 1 });
        // The frame is 8 larger each way than the portrait. AddPortrait takes that off again with
        // an inset of 4 on every side, so each picture pixel stays exactly UnitsPerPixel wide.
        var (width, height) = (PortraitWidth * Screen.UnitsPerPixel + 8, PortraitHeight * Screen.UnitsPerPixel + 8);
        AddPortrait(scene, modal.Panel("Inset").Dock(Anchor.Left, width, height));
        modal.Text("Next, give it a bay.", alignment: Anchor.Left).Dock(Anchor.BottomLeft, 220, Theme.ButtonHeight, TextLeft)
            .Tinted(Theme.Amber);
        // Its width of 200 plus a gap of 16 makes the 216 by which Build sets the OK button in
        // from the same corner.
        modal.Button("Park it", "Parking", ButtonStyle.Primary).Dock(Anchor.BottomRight, 200, Theme.ButtonHeight)
            .AsWayOn().Does(GoToParking);
        return modal;
    }

    /// <summary>The car just bought, as the player now owns it, at its own size and standing on the frame's floor.</summary>
    private static void AddPortrait(Scene scene, Image frame)
    {
        // Spawning at the start is off because no car has been bought when the scene is built;
        // NewCarPortrait receives the studio instead.
        var studio = scene.AddObject("Studio").Add(new SpawnCar { spawnAtStart = false });
        studio.Owner.Position = Studio;
        var view = new Picture(PortraitWidth, PortraitHeight);
        // An orthographic size is half the view's height, here 32 pixels in world units, so one
        // pixel of the car fills one pixel of the picture. The cast keeps the aspect at 2.875;
        // integer division would give 2 and distort the car.
        var camera = scene.AddObject("Portrait Camera").Add(new Camera
        {
            Target = view,
            OrthographicSize = PortraitHeight / 2f / Screen.PixelsPerWorldUnit,
            Aspect = PortraitWidth / (float)PortraitHeight,
        });
        // Raises the camera 32 - 2 = 30 pixels above the studio's origin, which leaves the ground
        // 2 pixels above the picture's lower edge.
        camera.Owner.Position = Studio + new Vector2(0, (PortraitHeight / 2f - 2) / Screen.PixelsPerWorldUnit);
        scene.Add(new NewCarPortrait { studio = studio, camera = camera, portrait = frame.Group().Inset(4).Add(new Image()) });
    }
}
