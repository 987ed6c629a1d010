/*
 * Builds what the driver sees and presses during a race: dials, shift strip, pedals, minimap and
 * time limit clock. The methods create the widgets and hand them to the components that drive
 * them, or return them to the caller, as AddDashboard does with its Dashboard record. That
 * record's Band is an image on the rev dial, the kind of image AddShiftGuide takes as dialBand, so
 * the dashboard has to exist before the shift guide. Later children are drawn over earlier ones,
 * which makes the order of creation matter throughout.
 */
using Scripts.Race;

namespace Zandrovo.Game;

internal sealed partial class RaceScreen
{
    /// <summary>The angle of the zero on both dials' faces.</summary>
    private const float NeedleAtZero = 135;
    private const float MapLineWidth = 316;

    private Dashboard AddDashboard()
    {
        hud.Picture("dashboard/Dash").Dock(Anchor.Bottom);
        // The lit picture is placed at the same spot further down, so it covers this one while it
        // is visible.
        hud.Picture("dashboard/Limit Light Off").At(628, 584);
        var (revs, speedometer) = (hud.Picture("dashboard/Rev Dial").At(440, 538), hud.Picture("dashboard/Speed Dial").At(658, 538));
        // Arguments are evaluated in the order written, so the band is added to the rev dial first
        // and lies beneath the gear text and the needle.
        return new Dashboard(
            Band: revs.Box(Color.White),
            Gear: revs.Text("Gear\n1").Dock(Anchor.Center, 80, 48, 0, 47),
            Speed: speedometer.Text("00 Kmh").Dock(Anchor.Center, 100, 24, 0, 59),
            RevNeedle: Needle(revs),
            SpeedNeedle: Needle(speedometer),
            LimitLight: hud.Picture("dashboard/Limit Light").At(628, 584),
            EngineWarning: hud.Picture("dashboard/Engine Warning").At(620, 682));
    }

    private static SceneObject Needle(Image dial)
    {
        var needle = dial.Picture("dashboard/Needle");
        // The sprite gives its pivot in pixels, but the rect wants fractions with y counted from
        // the other edge. A pivot of (10, 20) in a sprite of 20 by 100 becomes (0.5, 0.8). Without
        // this the needle would turn around the wrong point.
        var (pivot, size) = (needle.Sprite!.Pivot, needle.Sprite.Size);
        (needle.Rect.Pivot, needle.Owner.Angle) = (new Vector2(pivot.X / size.X, 1 - pivot.Y / size.Y), NeedleAtZero);
        // Added after the needle, so that the hub covers the needle's root.
        dial.Picture("dashboard/Hub");
        return needle.Owner;
    }

    private void AddShiftGuide(PlayerCarController player, Image dialBand)
    {
        var strip = hud.Panel("Glass").Named("Shift Strip").Dock(Anchor.Top, 560, 36, 0, 64).Hidden();
        strip.Text("SHIFT", TextStyle.Small).Dock(Anchor.Left, 64, 16, 6);
        // The 72 on the left clears the caption, which ends at 6 + 64 = 70.
        var track = strip.Box(Theme.Night).Inset(72, 8, 10, 8);
        // The fill comes after the band and is 4 thinner at top and bottom, so the green still
        // shows around the amber where they overlap.
        var (band, fill) = (track.Box(Theme.Green.WithAlpha(0.55f)), track.Box(Theme.Amber).Inset(0, 4, 0, 4));
        // A negative inset makes the outline reach 4 beyond the band on every side.
        band.Panel("Highlight").Inset(-4).Tinted(Theme.Green);
        scene.Add(new ShiftGuide { car = player, dialBand = dialBand, strip = strip.Owner, stripFill = fill, stripBand = band.Owner });
    }

    private void AddPedals()
    {
        var brake = Control("BRAKE", Key.LeftArrow, ButtonStyle.Danger).At(12, 604, 100, 104);
        var clutch = Control("CLUTCH", Key.Space, ButtonStyle.Plain).At(120, 604, 104, 104);
        var nitro = Control("NITRO", Key.Shift, ButtonStyle.Nitro).At(232, 604, 144, 104);
        Control("DOWN", Key.DownArrow, ButtonStyle.Plain).At(904, 604, 116, 104);
        Control("UP", Key.UpArrow, ButtonStyle.Gold).At(1028, 604, 116, 104);
        var gas = Control("GAS", Key.RightArrow, ButtonStyle.Go).At(1152, 604, 116, 104);
        // The gear buttons and nitro are left out of the hold effect; the three given here are the
        // pedals.
        scene.Add(new ButtonHoldEffect { buttons = [gas, brake, clutch] });

        // A selected car is required here, and the screen can't be built without one. An exhaust
        // of -1 disables the button, and the small caption then says what is missing.
        nitro.Interactable = DataManager.Live.Player.SelectedCar!.exhaust != -1;
        if (!nitro.Interactable)
            nitro.Text("Needs exhaust", TextStyle.Small).Dock(Anchor.Top, 136, 16, 0, 8);
    }

    /// <summary>
    /// One key value feeds both OnScreenKey and the cap drawn on the button, so the picture can't
    /// disagree with what the button stands for.
    /// </summary>
    private Button Control(string caption, Key key, ButtonStyle style)
    {
        var button = hud.BlankButton(caption, style).With(new OnScreenKey { Key = key });
        button.Text(caption, TextStyle.Bold).Dock(Anchor.Top, 112, 28, 0, 22);
        KeyCap(button, key).Dock(Anchor.Bottom, new Vector2(0, 14));
        return button;
    }

    /// <summary>A key as it looks on the keyboard: an arrow, or its name.</summary>
    private static Image KeyCap(ISceneNode parent, Key key)
    {
        var cap = parent.Panel("Inset").Named("Key Cap");
        // The cap sits on top of the button and would otherwise take presses meant for it.
        cap.BlocksPointer = false;
        // The position in this list is the number of quarter turns for the Back icon: Left 0, Down
        // 90, Right 180 and Up 270 degrees. Reordering the keys would turn the arrows wrongly. Any
        // other key gives -1 and is shown by name on a wider cap, 80 instead of 44.
        var quarterTurns = Array.IndexOf([Key.LeftArrow, Key.DownArrow, Key.RightArrow, Key.UpArrow], key);
        if (quarterTurns < 0)
            cap.Text($"{key}");
        else
            cap.Picture(Assets.Icon("Back")).Owner.Angle = 90 * quarterTurns;
        return cap.Sized(quarterTurns < 0 ? 80 : 44, 36);
    }

    private Minimap AddMinimap(WinLose winLose)
    {
        var plate = finish.Canvas("Minimap").Panel("Glass").Dock(Anchor.Top, 924, Theme.ButtonHeight, -30, 8);
        // The line runs from 280 to 596 on the plate, after the player's name, which ends at 264,
        // and before the rival's flag.
        var line = plate.Box(Theme.Steel).Dock(Anchor.Left, MapLineWidth, 4, 280);
        line.Picture("dashboard/Map Flag").Dock(Anchor.Right, new Vector2(-32, 0));
        // Both markers are docked at the line's centre and shifted by half of 316, so they start
        // 158 to the left, at its beginning. The offsets of 10 and -10 keep them from covering
        // each other when level.
        return scene.Add(new Minimap
        {
            winLose = winLose,
            lineTransform = line.Owner,
            player_Transform = line.Picture("dashboard/Marker Player").Dock(Anchor.Center, new Vector2(-MapLineWidth / 2, 10)).Owner,
            enemy_Transform = line.Picture("dashboard/Marker Rival").Dock(Anchor.Center, new Vector2(-MapLineWidth / 2, -10)).Owner,
            playerFlag_Image = plate.Picture("flags/Japan").Dock(Anchor.Left, new Vector2(12, 0)),
            playerName_Text = plate.Text("", alignment: Anchor.Left).Dock(Anchor.Left, 196, 24, 68).Tinted(Theme.Amber),
            enemyFlag_Image = plate.Picture("flags/Sweden").Dock(Anchor.Right, new Vector2(236, 0)),
            enemyName_Text = plate.Text(RaceMode.RivalName, alignment: Anchor.Left).Dock(Anchor.Right, 112, 24, 116).Tinted(Theme.Cyan),
            timer_Text = plate.Text("00:00", TextStyle.Bold).Dock(Anchor.Right, 96, 28, 16),
        });
    }

    private void AddTimeLimitClock(CountDown countDown)
    {
        // The plate starts hidden with both texts blank, and TimeLimitClock gets the plate's
        // object along with the countdown.
        var plate = hud.Panel("Glass").Dock(Anchor.Top, 360, Theme.ButtonHeight, 0, 8).Hidden();
        plate.Picture(Assets.Icon("Timer")).Dock(Anchor.Left, new Vector2(16, 0));
        scene.Add(new TimeLimitClock
        {
            countDown = countDown,
            plate = plate.Owner,
            timeLeft = plate.Text("", TextStyle.Bold).Dock(Anchor.Left, 96, 28, 52),
            standing = plate.Text("", TextStyle.Bold, Anchor.Right).Dock(Anchor.Right, 180, 28, 20),
        });
    }

    /// <summary>
    /// The needles are scene objects because they are turned by their angle, while the lights and
    /// the band are kept as images.
    /// </summary>
    private sealed record Dashboard(
        Image Band, Label Gear, Label Speed, SceneObject RevNeedle, SceneObject SpeedNeedle, Image LimitLight, Image EngineWarning);
}
