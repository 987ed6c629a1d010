/*
 * Builds the dyno scene for the car at garageCarIndex, or a notice leading to the garage when
 * there is none. AddTest creates one spawner and shares it between the RollingRoad, which the
 * start button runs, and the dyno, which is given the labels, the chart and that same button.
 * Chart and Figure only lay out what the dyno is handed.
 */
namespace Zandrovo.Game;

/// <summary>The dyno cell: the car on the rollers, its figures on the board above, the chart on the monitor.</summary>
internal static class DynoScreen
{
    /// <summary>
    /// Scales the chart by whole units per pixel, so that its pixels stay even on the monitor.
    /// </summary>
    private const int ChartUnits = dyno.ChartSize * (int)Screen.UnitsPerPixel;

    public static void Build(Scene scene)
    {
        scene.MainCamera();
        scene.Backdrop("places/dyno/Backdrop");
        var hud = scene.Canvas("Hud");
        hud.BackButton(SceneList.Garage);
        hud.Title("Dyno");

        var data = DataManager.Live;
        // A negative index means no car, and has to be caught before it is used on the cars array.
        if (data.garageCarIndex < 0)
            NoCarNotice.AddTo(hud, "No car to test", "Choose a car to tune in the parking first.", "To the garage", SceneList.Garage);
        else
            AddTest(scene, hud, data.CarData.cars[data.garageCarIndex]);
    }

    private static void AddTest(Scene scene, Canvas hud, Car model)
    {
        var spawner = scene.Add(new SpawnCar { spawnAtStart = false });
        scene.Prop("places/dyno/Straps", -1).AtPixel(170, 268);
        var rig = scene.Add(new RollingRoad
        {
            spawnCar = spawner,
            fan = scene.AnimatedProp("places/dyno/Fan", 24, -1).AtPixel(306, 228).Hidden().Owner,
            roar = scene.Sound("dyno"),
        });

        // The spawn point is shifted so that the wheels straddle pixel 170, where the straps are.
        // With wheels at -30 and 40 the shift is 5, the car stands at 165, and its wheels land on
        // 135 and 205.
        var shape = model.car.Shape;
        var board = hud.Group("Figures").At(56, 92, 424, 180);
        scene.Add(new dyno
        {
            carNameText = Figure(board, 0, "Car", TextStyle.Bold).Tinted(Theme.Amber),
            maxSpeedText = Figure(board, 1, "Road"),
            hpText = Figure(board, 2, "Engine"),
            rpmText = Figure(board, 3, "Gauge"),
            torqueText = Figure(board, 4, "Wheel"),
            dynoChart = Chart(hud, model),
            startButton = hud.Button("Start", "Play", ButtonStyle.Primary).At(220, 624, 240, 64).AsWayOn().Does(rig.Run),
            spawnCar = spawner,
            carSpawnPoint = scene.AddObject("Rollers").AtPixel(170 - (int)(shape.leftWheel.X + shape.rightWheel.X) / 2, 268),
        });
    }

    /// <summary>
    /// Rows are 32 high and 36 apart, so the fifth ends at 176, inside the board's 180.
    /// </summary>
    private static Label Figure(SceneObject board, int line, string icon, TextStyle style = TextStyle.Body)
    {
        var row = board.Group().At(0, line * 36, 424, 32);
        row.Picture(Assets.Icon(icon)).Dock(Anchor.Left);
        return row.Text("", style, Anchor.Left).Inset(44, 0, 0, 0);
    }

    private static Image Chart(Canvas hud, Car model)
    {
        var monitor = hud.Group("Monitor").At(736, 88, ChartUnits, ChartUnits);
        monitor.Picture(Assets.Icon("Chart")).Dock(Anchor.Center, new Vector2(0, -40));
        monitor.Text("Press Start to measure\npower and torque.").Dock(Anchor.Center, 400, 48, 0, 8).Tinted(Theme.Silver);
        var chart = monitor.Box(Color.White).Named("Chart");
        // Disabled at first, as the white box would otherwise cover the prompt beneath it.
        chart.Enabled = false;

        var legend = hud.Panel("Glass").Named("Legend").At(722, 630, 540, 76);
        legend.Text("0", alignment: Anchor.Left).At(14, 8, 100, 24);
        legend.Text("Engine speed").Dock(Anchor.Top, 200, 24, 0, 8).Tinted(Theme.Silver);
        legend.Text($"{model.rpm:F0} RPM", alignment: Anchor.Right).Dock(Anchor.TopRight, 150, 24, 14, 8);
        // Both colours come from the dyno class, so the legend follows any change made there.
        Key(legend, 120, "Power", dyno.PowerColor);
        Key(legend, 300, "Torque", dyno.TorqueColor);
        return chart;
    }

    private static void Key(Image legend, float left, string name, Color colour)
    {
        legend.Box(Theme.Silver).At(left, 44, 36, 14).Box(colour).Inset(2);
        legend.Text(name, alignment: Anchor.Left).At(left + 48, 40, 100, 24);
    }
}
