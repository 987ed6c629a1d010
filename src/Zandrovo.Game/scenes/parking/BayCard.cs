/*
 * Builds the card that shows one parked car, with its figures, nickname field, status, buttons and
 * a side bar for fitting parts. The constructor's order matters: CarSheet makes Details first, the
 * Add methods then hang their labels and buttons on it, and Closer comes last because it needs the
 * close button and side bar that AddHeader creates. ParkingScreen takes Details, Nickname and
 * Closer from here and gives them to ParkingStations. Slides defines the movements in and out for
 * both sides of the screen, and they share one Pose.
 */
using Scripts.Parking_Scripts;

namespace Zandrovo.Game;

/// <summary>The card of a parked car, which slides in over the bays of the other side.</summary>
internal sealed class BayCard
{
    private const float Padding = 20;
    private const float Width = CarSheet.Width + 2 * Padding;
    private const float SideBarWidth = 216;
    private const float SlideSeconds = 0.25f;

    private readonly Image card;

    public BayCard(Scene scene)
    {
        var canvas = scene.Canvas("Card", CanvasOrder.Drawer);
        // The shade covers the screen behind the card, and a tap on it runs the same handler as
        // closing the card. That handler is bound at the end, once Closer exists.
        var shade = canvas.TapArea("Shade").Hidden().With(new Prompt { Rank = PromptRank.Asked });
        shade.Image.Tinted(Theme.Ink.WithAlpha(0.5f));
        card = canvas.Panel().Named("Car Card").Sized(Width, 688).Hidden();

        Details = CarSheet.Build(card.Owner, Padding, top: 64, figuresTop: 296);
        Nickname = scene.Add(NicknameField());
        AddStatus();
        AddActions();
        AddHeader();
        // Slides reads the side bar from Details and would meet null if it ran before AddHeader.
        // The same goes for the close button.
        Closer = scene.Add(new CloseParkingPanel
        {
            parkingPanelAnimator = Slides(),
            darkBgPanel = shade.Owner,
            closeButton = Details.closeButton!,
        });
        shade.Does(Closer.OnParkingDetailCloseClicked);
    }

    public CarDetailsPanel Details { get; }

    public CarNickName Nickname { get; }

    public CloseParkingPanel Closer { get; }

    private void AddHeader()
    {
        var header = card.Panel("Header").Dock(Anchor.Top, Width - 16, 48, 0, 8);
        Details.carname_Text = header.Text("", TextStyle.Bold).Inset(56, 4, 56, 4);
        Details.gearButton = header.IconButton("Gear", "Settings").Dock(Anchor.Left, 40, 40, 4);
        Details.closeButton = header.IconButton("Close", "Close").Dock(Anchor.Right, 40, 40, 4).AsWayBack();

        var sideBar = card.Panel().Dock(Anchor.Top, SideBarWidth, 80);
        Details.extendedGearSideBar = sideBar.Owner;
        Details.extendedSidebarAutoButton = sideBar.Button("Fit parts", "Wrench", ButtonStyle.Nitro).Inset(16);
    }

    /// <summary>
    /// Details is read here, so this must run after CarSheet.Build. The field is 264 wide and the
    /// button starts 272 from the padding, a gap of 8; together they fill the sheet's 372.
    /// </summary>
    private CarNickName NicknameField() => new()
    {
        carNickname_InputField = card.TextField("Nickname", "Give it a nickname").At(Padding, 240, 264, Theme.ButtonHeight),
        nickNameOk_Button = card.Button("OK", "Pencil").At(Padding + 272, 240, 100, Theme.ButtonHeight),
        carDetailsPanel = Details,
    };

    private void AddStatus()
    {
        Details.parked_Text = Status("Parking", left: Padding + 6, width: 100);
        Details.washNeeded_Text = Status("Wash", left: Padding + 166, width: 172);
    }

    private Label Status(string icon, float left, float width)
    {
        card.Picture(Assets.Icon(icon)).At(left, 510);
        return card.Text("", alignment: Anchor.Left).At(left + 34, 512, width, 24).Tinted(Theme.Silver);
    }

    private void AddActions()
    {
        Details.selectButton = card.Button("Select", "Check", ButtonStyle.Primary).At(Padding, 548, CarSheet.Width, 64);
        Details.unParkButton = card.Button("Unpark", "Minus").At(Padding, 620, 182, Theme.ButtonHeight);
        Details.tuneButton = card.Button("Tune", "Wrench").At(Padding + 190, 620, 182, Theme.ButtonHeight);
    }

    /// <summary>
    /// Defines four states on one animator: "left", "left reverse", "right" and "right reverse".
    /// The names are plain strings, so whoever plays them must spell them exactly so.
    /// </summary>
    private Animator Slides()
    {
        var sideBar = Details.extendedGearSideBar!;
        var (animator, controls) = (card.Owner.Add(new Animator()), card.Owner.Add(new FadeGroup()));
        foreach (var (state, side) in ((string, int)[])[("left", -1), ("right", 1)])
        {
            animator.Define(state, SlideSeconds, t => Pose(side, Ease.Out(t), isLeaving: false));
            // Shown falls as 1 - t * t, so the card leaves slowly and gathers speed: halfway
            // through the time it is still three quarters in.
            animator.Define($"{state} reverse", SlideSeconds, t => Pose(side, 1 - t * t, isLeaving: true));
        }
        return animator;

        void Pose(int side, float shown, bool isLeaving)
        {
            // At shown 0 the card's centre lies half a screen plus half a card from the middle,
            // just past the edge. At shown 1 it has come in by its width of 412 plus 8, which
            // leaves a gap of 8 at the edge. Side is -1 for left and 1 for right.
            card.Owner.Position = new Vector2(side * ((Screen.UnitsWide + Width) / 2 - shown * (Width + 8)), 8);
            // The side bar goes on the edge that faces the middle of the screen: (412 + 216) / 2 =
            // 314 from the card's centre, to the right for a left card and to the left for a right
            // one.
            sideBar.Position = sideBar.Position with { X = -side * (Width + SideBarWidth) / 2 };

            // A card on its way out belongs to a bay that may already be empty.
            controls.Interactable = !isLeaving;
            // Coming in, the card is switched on even at shown 0, since it was built hidden. Going
            // out, it is switched off once shown reaches 0.
            card.Owner.SetActive(!isLeaving || shown > 0);
        }
    }
}
