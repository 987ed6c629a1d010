namespace Scripts.Race;

/// <summary>The drivetrain's formulas, which both cars share. It has no state.</summary>
public sealed class CarController : Component
{
    /// <summary>
    /// The speed past which nitro is worth its burn: the rival fires it there, and a perfect driver out of the first shift past it.
    /// </summary>
    public const float NitroFromSpeed = 40;

    private const float InchesInAMile = 63360;

    /// <summary>
    /// Moves one gear, and sets the engine speed that matches the road speed there. The caller checks that the gear exists.
    /// </summary>
    public void ChangeGear(
        bool gearDown, ref int currentGear, ref float rpm, float speed, float nitroSpeedIncrease, float nitroInput,
        float[] gearRatio, float circumferenceInInches, float minRpm)
    {
        currentGear += gearDown ? -1 : 1;
        rpm = (speed - nitroSpeedIncrease * nitroInput) * InchesInAMile * gearRatio[currentGear] / (circumferenceInInches * 60) + minRpm;
    }

    public float CalculateRpm(
        float maxRpm, float minRpm, float rpm, float accelaratorInput, float brakeInput, float rpmIncreaseRate, float currentGearRatio) =>
        RpmAfter(Clock.Delta, maxRpm, minRpm, rpm, accelaratorInput, brakeInput, rpmIncreaseRate, currentGearRatio);

    /// <summary>The same over a step of any length, so that a race can also be run forward without the scene.</summary>
    public static float RpmAfter(
        float seconds, float maxRpm, float minRpm, float rpm, float accelaratorInput, float brakeInput, float rpmIncreaseRate,
        float currentGearRatio) =>
        Math.Max(minRpm, Ease.MoveTowards(rpm, maxRpm * accelaratorInput * (1 - brakeInput), rpmIncreaseRate / currentGearRatio * seconds));

    public float CalculateSpeed(
        float rpm, float minRpm, float circumferenceInInches, float currentGearRatio, float nitroSpeedIncrease, float nitroInput,
        float speed) =>
        SpeedAfter(Clock.Delta, rpm, minRpm, circumferenceInInches, currentGearRatio, nitroSpeedIncrease, nitroInput, speed);

    /// <summary>The same over a step of any length.</summary>
    public static float SpeedAfter(
        float seconds, float rpm, float minRpm, float circumferenceInInches, float currentGearRatio, float nitroSpeedIncrease,
        float nitroInput, float speed)
    {
        var target = (rpm - minRpm) * circumferenceInInches * 60 / (currentGearRatio * InchesInAMile) + nitroSpeedIncrease * nitroInput;
        return Ease.MoveTowards(speed, target, target * seconds);
    }

    /// <summary>The engine's climb from standstill to idle, over a step: it takes about a second.</summary>
    public static float IdleClimbAfter(float seconds, float rpm, float minRpm) => Ease.MoveTowards(rpm, minRpm, minRpm * seconds);

    /// <summary>The engine speed once an upshift's rating has multiplied it, kept within the engine's range.</summary>
    public static float RatedRpm(float rpm, float factor, float minRpm, float maxRpm) => Math.Clamp(rpm * factor, minRpm, maxRpm);

    /// <summary>The seconds of nitro burnt after a step, and whether that spends it: each firing lasts maxTurboTime.</summary>
    public static (float Burnt, bool IsSpent) NitroAfter(float seconds, float burnt, float nitroInput, float maxTurboTime)
    {
        burnt += nitroInput * seconds;
        return (burnt, burnt >= maxTurboTime);
    }

    public void MoveCar(SceneObject carTransform, float speed) => carTransform.Position += new Vector2(speed * Clock.Delta, 0);

    public void WheelRotation(float speed, float wheelRadius, ChangeCar changeCar)
    {
        var (left, right) = changeCar.GetWheels();
        left.Angle = right.Angle = (left.Angle - 360 * speed / (wheelRadius * 19.73921f * 0.0254f) * Clock.Delta) % 360;
    }
}
