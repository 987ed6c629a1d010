namespace Scripts.Race;

/// <summary>What the player hears of their own car: the starter, the revs, the shifts and the nitro.</summary>
public sealed class CarSounds : Component
{
    private const float IdlePitch = 0.55f;
    private const float LimiterPitch = 1.7f;

    public required PlayerCarController car;

    private readonly AudioSource effects = new();
    private (bool IsTurning, int Gear, bool IsNitroOn) heard;

    protected override void OnCreate()
    {
        Owner.Add(effects);
        car.ShiftRated += factor => Play(factor > 1 ? "shift-perfect" : "shift-poor");
    }

    protected override void OnLateFrame()
    {
        car.engineAudioSource.Pitch = float.Lerp(IdlePitch, LimiterPitch, Ease.Clamp01(car.ShiftTiming));
        if (car.rpm > 0 && !heard.IsTurning)
            Play("ignition");
        if (car.Gear < heard.Gear)
            Play("shift");
        if (car.isNitroOn && !heard.IsNitroOn)
            Play("nitro");
        heard = (car.rpm > 0, car.Gear, car.isNitroOn);
    }

    private void Play(string effect) => effects.PlayOneShot(Assets.Effect(effect));
}
