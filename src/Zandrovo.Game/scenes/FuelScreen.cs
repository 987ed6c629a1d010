/*
 * Builds the fuel station, or a notice leading to the menu when no car is selected. AddPump places
 * the car, lays out the panel and gives the FuelRefill its buttons, gauge, dialog and the objects
 * to show while filling or when coins run short. Gauge and Flow each build one of those parts and
 * return what FuelRefill needs.
 */
namespace Zandrovo.Game;

/// <summary>The fuel station: the selected car at the pump, its tank's gauge along the bottom.</summary>
internal static class FuelScreen
{
    private const string Art = "places/forecourt/";
    private const int CarX = 320;
    private const int Ground = 266;

    public static void Build(Scene scene)
    {
        scene.MainCamera();
        scene.Backdrop(Art + "Backdrop");
        var hud = scene.Canvas("Hud");
        hud.BackButton(SceneList.Menu);
        hud.Title("Fuel Station");
        hud.CoinCounter();

        // A negative index means that no car is selected, so neither the car nor the pump is
        // added.
        if (DataManager.Live.Player.selectedCarIndex < 0)
            NoCarNotice.AddTo(hud, "No car to refuel", "Select a car in the parking, then come back.", "To the menu", SceneList.Menu);
        else
            AddPump(scene, hud);
    }

    private static void AddPump(Scene scene, Canvas hud)
    {
        // Flow puts the hose at the same CarX and Ground, which keeps it joined to the car if
        // these constants change.
        scene.Add(new SpawnCar()).AtPixel(CarX, Ground);
        var panel = hud.Panel().Dock(Anchor.Bottom, 880, 112, 0, Theme.Margin);
        var refill = panel.Button("Refill", "Fuel", ButtonStyle.Primary).Dock(Anchor.Right, 228, 64, 24).AsWayOn();
        var noCoins = scene.Toast(
            "No Coins", "Not enough coins to fill the tank.\nWin some under Rewards in the menu.", "Coin", width: 520);
        // Filling can be started from the panel's button or by a tap on the pump itself. The
        // denied sound sits on the toast's parent, the object passed as noCoinsPanel, so enabling
        // that object plays it.
        scene.Add(new FuelRefill
        {
            fuelButtons = [refill, hud.TapArea("Pump").At(404, 364, 72, 128)],
            fuelInfoTexts = [refill.Caption],
            dialougeBox = scene.Dialog(),
            fuelingPanel = Flow(scene),
            fuelingIndicator = Gauge(panel),
            noCoinsPanel = noCoins.Owner.Parent!.With(new AudioSource { Clip = Assets.Effect("denied"), PlaysOnEnable = true }),
        });
    }

    private static Image Gauge(Image panel)
    {
        panel.Picture("icons-large/Fuel").Dock(Anchor.Left, new Vector2(24, 0));
        var figure = panel.Text("", TextStyle.Display, Anchor.Right).Dock(Anchor.Left, 104, 52, 88);
        panel.Text("%", TextStyle.Bold).Dock(Anchor.Left, 28, 28, 196, 6).Tinted(Theme.Silver);
        panel.Text("One coin for each percent", alignment: Anchor.Left).At(244, 24, 320, 24).Tinted(Theme.Silver);
        var lamp = panel.Picture(Assets.Icon("Warning")).Named("Reserve Lamp").At(576, 20);

        var track = panel.Group("Tank").At(244, 56, 360, 32);
        var bar = track.Meter(Theme.Amber);
        // Marks go at 90, 178 and 266, 88 apart, for the three inner quarters; the track's ends
        // need none.
        for (var quarter = 1; quarter < 4; quarter++)
            track.Box(Theme.Ink).At(2 + quarter * 88, 4, 2, 24);

        // The same bar goes to FuelGauge here and, as the return value, to FuelRefill, so both
        // components work on one meter.
        panel.With(new FuelGauge { bar = bar, figure = panel.Owner.Add(new MicroElements { textView = figure, panel = lamp }) });
        return bar;
    }

    /// <summary>All that is seen and heard only while fuel flows.</summary>
    private static SceneObject Flow(Scene scene)
    {
        // Starts hidden because enabling it is the trigger: the purchase sound plays once and the
        // pump sound loops from that moment.
        var flow = scene.AddObject("Fueling").Hidden();
        flow.AnimatedProp(Art + "Hose", 10, CarTemplate.SortingOrders).AtPixel(CarX, Ground);
        flow.Add(new AudioSource { Clip = Assets.Effect("purchase"), PlaysOnEnable = true });
        flow.Add(new AudioSource { Clip = Assets.Effect("pump"), Loop = true, PlaysOnEnable = true });
        flow.Canvas("Sign").Panel("Glass").Dock(Anchor.Bottom, 200, 40, 0, 132).Text("Filling up...", TextStyle.Bold).Tinted(Theme.Green);
        return flow;
    }
}
