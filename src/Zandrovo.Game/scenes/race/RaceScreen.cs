/*
 * Assembles a race scene from cars, controls, countdown, prompts and panels. Build and BuildRival
 * differ only in the sheet of sprites; the constructor creates the objects that cars, track and
 * countdown share, and Wire then connects the rest. Nothing here keeps the RaceScreen itself: the
 * components and button handlers hold the references they need. Wire's order matters, since later
 * steps take what earlier ones returned, and links that would run backwards are set afterwards.
 */
using Scripts.Car_Scripts;
using Scripts.InputSystem;
using Scripts.Manager;
using Scripts.Race;

namespace Zandrovo.Game;

/// <summary>
/// A race on either track. This file wires the cars and the start; the others add the track, the dashboard and the panels.
/// </summary>
internal sealed partial class RaceScreen
{
    /// <summary>The race is seen from further off than the rest of the world: a speed of 120 scrolls 480 pixels a second.</summary>
    private const float PixelsPerUnit = 4;
    private const float PlayerColumn = 140;

    private readonly Scene scene;
    private readonly string sheet;
    private readonly Canvas hud;
    private readonly RaceManager raceManager;
    private readonly PlayerInputController controls;
    /// <summary>
    /// Both cars are given this one CarController, so a change to its state reaches the player and
    /// the rival alike.
    /// </summary>
    private readonly CarController drivetrain;
    private readonly SceneObject playerCar;
    private readonly SceneObject rivalSide;

    /// <summary>What only a race with a finish has: the line, its gantry and the minimap.</summary>
    private readonly SceneObject finish;

    private RaceScreen(Scene scene, string sheet)
    {
        (this.scene, this.sheet) = (scene, sheet);
        scene.Add(new DifficultyManager());
        raceManager = scene.Add(new RaceManager());
        controls = scene.Add(new PlayerInputController());
        drivetrain = scene.Add(new CarController());
        rivalSide = scene.AddObject("Rival Side");
        playerCar = Lane(scene.Root, "Player", groundRow: 276);
        finish = scene.AddObject("Finish");
        hud = scene.Canvas("Hud");
    }

    public static void Build(Scene scene) => new RaceScreen(scene, "places/race").Wire();

    public static void BuildRival(Scene scene) => new RaceScreen(scene, "places/rival").Wire();

    private static void GoHome() => Stage.Current.Scenes.Load(SceneList.Menu);

    /// <summary>
    /// A lane is the parent that carries a car, starting at x = 0. Rows count down from the top of
    /// the screen while y grows upwards, so the rival's row 238 lies (276 - 238) / 4 = 9.5 units
    /// above the player's 276.
    /// </summary>
    private static SceneObject Lane(SceneObject parent, string name, float groundRow)
    {
        var lane = parent.AddChild(name);
        lane.Position = new Vector2(0, (Screen.PixelsHigh / 2 - groundRow) / PixelsPerUnit);
        // Cars are sized for the world's usual PixelsPerWorldUnit, and the scale makes up for the
        // different count of pixels per unit here. With 100 per world unit it would be 100 / 4 =
        // 25.
        lane.Scale = new Vector2(Screen.PixelsPerWorldUnit / PixelsPerUnit);
        return lane;
    }

    private void Wire()
    {
        var (fastLook, wind) = AddTrack();
        var (winLose, winButton, loseButton, advice) = AddResult();
        var minimap = AddMinimap(winLose);
        var startPrompt = hud.Group("Start Prompt");
        var player = AddPlayer(winLose, minimap, fastLook, wind, StartButton(startPrompt));
        var rival = AddRival(winLose, minimap);

        winLose.updateUI.carController = player;
        var verdict = scene.Add(new RaceVerdict { player = player, rival = rival, controls = controls, winLose = winLose });
        // This is a function and not a fixed text, because the verdict is not known while the
        // scene is being built. Causes serves as the index, so the entries of Advice must match
        // its numeric values.
        advice.With(new LiveLabel(() => Advice[(int)verdict.Causes]));
        winButton.Does(player.PreNext);
        loseButton.Does(rival.PreNext);
        // The wind effect was made with the track, before this countdown existed, so the link is
        // filled in here, and RaceStarter gets the same object.
        wind.countDown = AddCountDown();
        scene.Add(new RaceStarter { controls = controls, countDown = wind.countDown, startPrompt = startPrompt });
        AddPedals();
    }

    private PlayerCarController AddPlayer(WinLose winLose, Minimap minimap, ChangeSpriteWhenSpeedUp fastLook, WindEffect wind, Button start)
    {
        // The dashboard has to exist before the controller, which takes its needles, lights and
        // labels in the initializer. The nested Add also puts SpawnCar on the car before
        // PlayerCarController.
        var dash = AddDashboard();
        var player = playerCar.Add(new PlayerCarController
        {
            spawnCar = playerCar.Add(new SpawnCar
            {
                shouldModifySortingLayer = true,
                increaseSortingLayerBy = 2 * CarTemplate.SortingOrders,
            }),
            carTransform = playerCar,
            carController = drivetrain,
            raceManager = raceManager,
            playerInputController = controls,
            wheelRadius = RaceTuning.Current.playerWheelRadius,
            minimap = minimap,
            winLose = winLose,
            windEffect = wind,
            changeRoad = fastLook,
            engieneStartButton = start,
            shiftFeedbackText = hud.Group().Dock(Anchor.Top, 1200, 64, 0, 184).PlatedText("", TextStyle.Display).Named("ShiftFeedbackText"),
            minRpmRotation = NeedleAtZero,
            rpm_Needle = dash.RevNeedle,
            speed_Needle = dash.SpeedNeedle,
            carRpmLightImage = dash.LimitLight,
            gear_Text = dash.Gear,
            speed_text = dash.Speed,
            warningImage = dash.EngineWarning,
        });
        scene.Add(new CarSounds { car = player });
        AddShiftGuide(player, dash.Band);
        // Draw orders go in steps of CarTemplate.SortingOrders: the rival's smoke at 1, the
        // player's car raised by 2 and the player's smoke at 3. This keeps the nearer lane in
        // front, so change the steps together.
        AddSmoke(scene.Root, player, order: 3 * CarTemplate.SortingOrders);
        return player;
    }

    private EnemyCarController AddRival(WinLose winLose, Minimap minimap)
    {
        var lane = Lane(rivalSide, "Rival", groundRow: 238);
        var spawner = lane.Add(new SpawnCar { isEnemyCar = true, spawnAtStart = false });
        lane.Add(new CarSpawner { spawnCar = spawner });
        var rival = lane.Add(new EnemyCarController
        {
            spawnCar = spawner,
            carTransform = lane,
            carController = drivetrain,
            raceManager = raceManager,
            wheelRadius = RaceTuning.Current.opponentWheelRadius,
            minimap = minimap,
            winLose = winLose,
        });
        AddSmoke(rivalSide, rival, order: CarTemplate.SortingOrders);
        return rival;
    }

    private static void AddSmoke(SceneObject parent, RacingCar car, int order)
    {
        // The emitter hangs beside the lane, not inside it, so the lane's scale does not touch it.
        // It does not play on being enabled; TyreSmoke receives it along with the car.
        var smoke = parent.AddChild("Smoke").Add(new ParticleEmitter
        {
            Sprites = Assets.Frames("dashboard/Smoke"),
            Animates = true,
            PlaysOnEnable = false,
            Color = Color.White.WithAlpha(0.75f),
            Rate = 12,
            Lifetime = (0.6f, 1),
            Speed = (50, 90),
            Direction = (165, 195),
            Gravity = new Vector2(0, 40),
            FadeOut = 0.6f,
            PixelsPerUnit = PixelsPerUnit,
            SortingOrder = order,
        });
        smoke.With(new TyreSmoke { car = car, smoke = smoke });
    }

    private static Button StartButton(SceneObject prompt)
    {
        var start = prompt.BlankButton("START", ButtonStyle.Primary).At(512, 412, 256, 112).With(new OnScreenKey { Key = Key.Enter });
        start.Text("START", TextStyle.Display).Inset(0, 16, 0, 44);
        start.Text("Press Enter").Dock(Anchor.Bottom, 240, 24, 0, 18).With(new Scripts.Helpers.BlinkingText());

        var advice = prompt.Panel("Glass").At(776, 412, 488, 112);
        KeyCap(advice, Key.RightArrow).At(16, 20);
        advice.Text("Hold for gas", alignment: Anchor.Left).At(68, 26, 140, 24);
        KeyCap(advice, Key.UpArrow).At(220, 20);
        advice.Text("Tap when the revs reach green", alignment: Anchor.Left).At(272, 14, 204, 48);
        // The mode is read once, while the prompt is built, so RaceMode must be set before the
        // scene is built.
        var remark = RaceMode.IsFreeRun ? "The road is all yours." : "Your rival gains speed while you wait.";
        advice.Text(remark).Dock(Anchor.Bottom, 456, 24, 0, 14).Tinted(Theme.Cyan);
        return start;
    }

    private CountDown AddCountDown()
    {
        var lights = hud.Picture("dashboard/Lights Idle").Dock(Anchor.Top, new Vector2(0, 104));
        // Read after docking, so that the animation ends at the docked place. The offset runs from
        // 10 at t = 0 to 0 at t = 1, and OutBack overshoots 1 on the way, which carries the lights
        // slightly past their rest before they settle.
        var restingPlace = lights.Owner.Position;
        var back = hud.BackButton(GoHome);
        var exit = hud.Button("Exit", "Back").Dock(Anchor.TopLeft, new Vector2(Theme.Margin, 8)).AsWayBack().Hidden();
        var (picker, betting) = (new Modal(scene, "Timed Run", 640, 340), new Modal(scene, "Betting Race", 640, 400));
        var countDown = scene.Add(new CountDown
        {
            raceManager = raceManager,
            counter = RaceTuning.Current.counter,
            shouldStopCarWhileCountdown = true,
            trafficLightCounter = 1,
            animator = scene.Add(new Animator())
                .Define("in", 0.2f, t => lights.Owner.Position = restingPlace + new Vector2(0, 10 * (1 - Ease.OutBack(t)))),
            countDownSpriteRenderer = lights,
            countDownSprites = Assets.Frames("dashboard/Lights"),
            greenLight = Assets.Sprite("dashboard/Lights Go"),
            audi = scene.Sound("countdown"),
            FreeRunAssets = [rivalSide, finish, back.Owner],
            Map = finish,
            FreeRunExitBtn = exit.Owner,
            TimerSelect = picker.Root,
            BettingPanel = betting.Root,
        });
        // The exit button and both panels can only be filled now, because they call methods of the
        // countdown, which itself needed them for its fields.
        exit.Does(countDown.FreeRunExitBtnClick);
        FillTimePicker(picker, countDown);
        FillBettingPanel(betting, countDown);
        AddTimeLimitClock(countDown);
        return countDown;
    }

    private static void FillTimePicker(Modal picker, CountDown countDown)
    {
        picker.CloseButton.Does(GoHome);
        picker.Picture("icons-large/Timer").Dock(Anchor.Top, new Vector2(0, 8));
        picker.Text("Be in front when the time is up.\nThe clock starts as soon as you pick a limit.").Inset(0, 72, 0, 60);
        var limits = picker.ButtonRow();
        // Each pass has its own seconds variable, so each button sends its own limit:
        // BtnClick30Sec receives 30, 60, 90 or 120, whatever its name says.
        foreach (var seconds in (int[])[30, 60, 90, 120])
            limits.Button($"{seconds} s", "Timer", seconds == 30 ? ButtonStyle.Primary : ButtonStyle.Plain)
                .Does(() => countDown.BtnClick30Sec(seconds));
    }

    private static void FillBettingPanel(Modal betting, CountDown countDown)
    {
        betting.CloseButton.Does(GoHome);
        betting.Picture("rewards/Coin Pile").Dock(Anchor.Top);
        betting.Text("One race, and nothing of yours is at stake.\n"
            + $"Win it and take home {WinLose.CoinsForAWin} coins.\nLose, and you just go home.").Inset(0, 116, 0, 60);
        betting.ButtonRow().Button("Let's race", "Flag", ButtonStyle.Primary).AsWayOn().Does(countDown.BettingPanelClose);
    }
}
