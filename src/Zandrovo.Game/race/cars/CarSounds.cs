namespace Scripts.Race;

/// <summary>What the player hears of their own car: the starter, the revs, the shifts and the nitro.</summary>
public sealed class CarSounds : Component
{
    private const float IdlePitch = 0.55f;
    private const float LimiterPitch = 1.7f;

    /// <summary>The engine's loudness with the pedal up, against 1 with it down, at the limiter too.</summary>
    private const float IdleLevel = 0.4f;

    /// <summary>How fast the loudness follows the pedal: a whole swing takes an eighth of a second.</summary>
    private const float LevelSwingsPerSecond = 8;

    public required PlayerCarController car;

    private readonly AudioSource effects = new();
    private (bool IsTurning, int Gear, bool IsNitroOn) heard;

    protected override void OnCreate()
    {
        Owner.Add(effects);
        car.engineAudioSource.Volume = IdleLevel;
        car.ShiftRated += factor => Play(factor > 1 ? "shift-perfect" : "shift-poor");
    }

    protected override void OnLateFrame()
    {
        var engine = car.engineAudioSource;
        engine.Pitch = float.Lerp(IdlePitch, LimiterPitch, Ease.Clamp01(car.ShiftTiming));
        engine.Volume = Ease.MoveTowards(engine.Volume, float.Lerp(IdleLevel, 1, Throttle), LevelSwingsPerSecond * Clock.RealDelta);
        if (car.rpm > 0 && !heard.IsTurning)
            Play("ignition");
        if (car.Gear < heard.Gear)
            Play("shift");
        if (car.isNitroOn && !heard.IsNitroOn)
            Play("nitro");
        heard = (car.rpm > 0, car.Gear, car.isNitroOn);
    }

    /// <summary>What the engine is asked for, as its revs are: the gas, less any brake.</summary>
    private float Throttle
    {
        get
        {
            var controls = car.playerInputController;
            return controls.GetAccelaratorInput().Amount * (1 - controls.GetBrakeInput().Amount);
        }
    }

    private void Play(string effect) => effects.PlayOneShot(Assets.Effect(effect));
}
