namespace Zandrovo.Game;

/// <summary>The main menu. This file lays the screen out; each of the others adds one family of panels to it.</summary>
internal sealed partial class MenuScreen
{
    private const float DockHeight = 100;
    private const float RailWidth = 156;

    private static readonly string[] DockOrder = ["Dealership", "Parking", "Fuel", "Showcase", "Store", "Rewards", "Quiz", "Ranks"];

    private readonly Scene scene;
    private readonly Canvas hud;

    /// <summary>The dock and Play, which can be put away together.</summary>
    private readonly SceneObject mainItems;

    /// <summary>The places to go, along the bottom.</summary>
    private readonly StackLayout dock;

    /// <summary>The small buttons down the right edge.</summary>
    private readonly StackLayout rail;

    private MenuScreen(Scene scene)
    {
        this.scene = scene;
        hud = scene.Canvas("Hud");
        mainItems = hud.Group("Main Items").Inset(Theme.Margin);
        dock = mainItems.Row(8, Anchor.Left).Dock(Anchor.BottomLeft, 984, DockHeight);
        rail = SlidingRail();
        hud.CoinCounter();
    }

    public static void Build(Scene scene)
    {
        var menu = new MenuScreen(scene);
        menu.AddWaterfront();
        menu.AddPlay();
        menu.AddEconomy();
        menu.AddProfile();
        menu.AddServices();
        menu.AddNotices();
        menu.AddInvitation();
        menu.AddGuides();
        menu.SortDock();
    }

    private static Action GoTo(int sceneIndex) => () => Stage.Current.Scenes.Load(sceneIndex);

    /// <summary>A tile of the dock, named after its caption.</summary>
    private Button DockButton(string caption, string largeIcon)
    {
        var button = dock.BlankButton(caption, ButtonStyle.Plain).Sized(116, DockHeight);
        button.Picture($"icons-large/{largeIcon}").Dock(Anchor.Top, new Vector2(0, 8));
        button.Text(caption).Dock(Anchor.Bottom, 112, 24, 0, 10);
        return button;
    }

    private Button RailButton(string caption, string icon) => rail.Button(caption, icon).Sized(RailWidth, Theme.ButtonHeight);

    private StackLayout SlidingRail()
    {
        // The handle hangs outside the drawer, so it is still on the screen when the drawer has gone.
        var drawer = hud.Group("Rail").Dock(Anchor.TopRight, RailWidth + Theme.Margin, 400, 0, 68);
        var handle = drawer.IconButton("Rail Handle", "Right", ButtonStyle.Tile).At(-36, 0, 32, Theme.ButtonHeight);
        drawer.Add(new SlidingMenu
        {
            menuPanel = drawer,
            toggleButton = handle,
            buttonImage = handle.Owner.Children[0].Get<Image>()!,
            slideDuration = 0.3f,
        });
        return drawer.Column(8).Inset(0, 0, Theme.Margin, 0);
    }

    private void SortDock()
    {
        foreach (var tile in dock.Owner.Children.OrderByDescending(tile => Array.IndexOf(DockOrder, tile.Name)).ToArray())
            tile.MoveToFirst();
    }
}
