using Scripts.InputSystem;
using Scripts.Manager;

namespace Scripts.Race;

/// <summary>The player's car: started, accelerated and shifted by hand.</summary>
public sealed partial class PlayerCarController : RacingCar
{
    /// <summary>The rev needle turns one degree for this many revolutions a minute.</summary>
    public const float RpmPerDegree = 33;

    public required PlayerInputController playerInputController;
    public required WindEffect windEffect;
    public required ChangeSpriteWhenSpeedUp changeRoad;
    public required SceneObject rpm_Needle;
    public required SceneObject speed_Needle;
    public required Image carRpmLightImage;
    public required Label gear_Text;
    public required Label speed_text;

    /// <summary>Shown until the engine runs.</summary>
    public required Image warningImage;
    public required Button engieneStartButton;

    /// <summary>The needles' angle at zero.</summary>
    public required float minRpmRotation;

    public static PlayerCarController? instance { get; private set; }

    public AudioSource engineAudioSource { get; } = new() { Loop = true };

    public bool isEngieneStarted { get; private set; }

    /// <summary>The game time at which the lights went green.</summary>
    public float startTime { get; private set; }

    /// <summary>The game time at which the car stopped at the end of the race, or null while it runs.</summary>
    public float? finishTime { get; private set; }

    /// <summary>Seconds from green to the end of the race, or to now while it runs; 0 before the start.</summary>
    public float RaceTime => raceManager.AreCarsMoving ? (finishTime ?? Clock.Time) - startTime : 0;

    /// <summary>How far the engine is through its rev range: 0 at idle, 1 at the limiter.</summary>
    public float ShiftTiming => (rpm - minRpm) / (maxRpm - minRpm);

    public void OnStartButtonPressed(InputAction context)
    {
        // The key must be as dead as the button, or hammering it would bring the engine to idle sooner.
        if (engieneStartButton.Interactable)
            StartRoutine(StartEngine());
    }

    /// <summary>The button of the panel that announces a win.</summary>
    public void PreNext()
    {
        var isTimed = CountDown.instance!.HasTimeLimit;
        if (!isTimed)
        {
            winLose.WinOrLose(GetCarTravelDistance(), isPlayer: true);
            winLose.PreWinPanel.SetActive(false);
        }
        if (isTimed || RaceMode.IsMultiplayer || RaceMode.IsBetting)
            Scenes.Load(SceneList.Menu);
    }

    public void SetEngineSound(AudioClip? engineSound) => engineAudioSource.Clip = engineSound;

    public void SetRandomEngineSound() => SetEngineSound(DataManager.Live.CarData.GetRandomEngineSound(spawnCar.currentCarIndex));

    protected override void OnCreate()
    {
        instance = this;
        Owner.Add(engineAudioSource);
    }

    protected override void OnStart()
    {
        playerInputController.GetStartInput().Started += OnStartButtonPressed;
        raceManager.OnRaceStateChanged += TimeTheRace;
        TakeFiguresFromCatalogue();
        SetRandomEngineSound();
        InitializeShiftFeedbackText();
        ShowPerfectShiftInstruction();
    }

    protected override void OnFrame()
    {
        if (isEngieneStarted)
            Drive();
        UpdateGauges();
        Roll(isPlayerCar: true);
        changeRoad.ChangeToFastSprites(speed);
        windEffect.ControlWindEffect(speed);
        if (IsRacing)
            winLose.PreGameCompleteLose(GetCarTravelDistance());
        if (LeadsAtTheTimeLimit(EnemyCarController.instance))
            winLose.PreGameCompleteLoseTimer();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        playerInputController.GetStartInput().Started -= OnStartButtonPressed;
        raceManager.OnRaceStateChanged -= TimeTheRace;

        // The car is put away at the line, and the clock stops with it.
        if (IsRacing)
            finishTime ??= Clock.Time;
        HideShiftFeedback();
    }

    private void TimeTheRace(RaceState state)
    {
        if (state == RaceState.RaceState)
            startTime = Clock.Time;
    }

    private IEnumerator<Wait> StartEngine()
    {
        engieneStartButton.Interactable = false;
        yield return Wait.For(ClimbToIdle());
        isEngieneStarted = true;
        warningImage.Owner.SetActive(false);
    }

    private void Drive()
    {
        var controls = playerInputController;
        if (controls.GetGearUpInput().WasPressedThisFrame && HasHigherGear)
        {
            var factor = EvaluateShiftTiming(ShiftTiming);
            Shift(down: false);
            rpm = CarController.RatedRpm(rpm, factor, minRpm, maxRpm);
        }
        if (controls.GetGearDownInput().WasPressedThisFrame && Gear > 0)
            Shift(down: true);

        UpdateRpm(controls.GetAccelaratorInput().Amount, controls.GetBrakeInput().Amount);
        if (controls.GetNitroInput().WasPressedThisFrame && !isNitroOn && HasExhaust)
            StartNitroFire();
        UpdateSpeed();

        // Playing starts a clip over, so only when it is not playing already.
        if (!engineAudioSource.IsPlaying)
            engineAudioSource.Play();
    }

    private void Shift(bool down)
    {
        ChangeGear(down);
        gear_Text.Text = $"Gear\n{Gear + 1}";
    }

    private void UpdateGauges()
    {
        var isAtLimiter = rpm == maxRpm;
        carRpmLightImage.Enabled = raceManager.AreCarsMoving && isAtLimiter && !carRpmLightImage.Enabled;
        rpm_Needle.Angle = minRpmRotation - rpm / RpmPerDegree + (isAtLimiter ? Chance.Range(-10, 10) : 0);
        if (!raceManager.AreCarsMoving)
            return;

        Span<char> text = stackalloc char[16];
        speed.TryFormat(text, out var length, "00 Kmh");
        speed_text.Show(text[..length]);
        speed_Needle.Angle = minRpmRotation - speed;
    }
}
