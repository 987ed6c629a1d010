namespace Zandrovo.Game;

/// <summary>The main menu. This file lays the screen out; each of the others adds one family of panels to it.</summary>
internal sealed partial class MenuScreen
{
    private readonly Scene scene;
    private readonly Canvas hud;

    /// <summary>The places to go, along the bottom.</summary>
    private readonly StackLayout dock;

    /// <summary>The small buttons down the right edge.</summary>
    private readonly StackLayout rail;

    private MenuScreen(Scene scene)
    {
        this.scene = scene;
        hud = scene.Canvas("Hud");
        dock = hud.Row(8, Anchor.Left).Dock(Anchor.BottomLeft, 1000, 100, Theme.Margin, Theme.Margin);
        rail = hud.Column(8).Dock(Anchor.TopRight, 184, 400, Theme.Margin, 68);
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
        menu.AddGuides();
    }

    private static Action GoTo(int sceneIndex) => () => Stage.Current.Scenes.Load(sceneIndex);

    /// <summary>A tile of the dock, named after its caption.</summary>
    private Button DockButton(string caption, string largeIcon)
    {
        var button = dock.BlankButton(caption, ButtonStyle.Plain).Sized(116, 100);
        button.Picture($"icons-large/{largeIcon}").Dock(Anchor.Top, new Vector2(0, 8));
        button.Text(caption).Dock(Anchor.Bottom, 112, 24, 0, 10);
        return button;
    }

    private Button RailButton(string caption, string icon) => rail.Button(caption, icon).Sized(184, Theme.ButtonHeight);
}
