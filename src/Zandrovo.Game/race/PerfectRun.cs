namespace Scripts.Race;

/// <summary>
/// The player's car run forward without the scene, as a perfect driver would have driven it from the same press of START:
/// the gas held from the moment the engine runs, and every upshift at the first revs of the green band, which goes furthest
/// here: later ones in the band lose a few units by the line.
/// </summary>
public static class PerfectRun
{
    /// <summary>A frame at 60 Hz, one of the rates at which the race's tuning is checked.</summary>
    private const float Step = 1 / 60f;

    /// <summary>How far the car would have gone at this many seconds after green, when green came this long after START.</summary>
    public static float DistanceAt(PlayerCarController car, float startToGreen, float raceSeconds) =>
        car.HasExhaust
            ? Math.Max(Run(car, startToGreen, raceSeconds, firesNitro: false), Run(car, startToGreen, raceSeconds, firesNitro: true))
            : Run(car, startToGreen, raceSeconds, firesNitro: false);

    /// <param name="firesNitro">
    /// Fires it once, coming out of the first shift in the race past the speed at which the rival fires its own: a shift while
    /// it burns costs revs, so when it is fired matters, and the race is run without it too.
    /// </param>
    private static float Run(PlayerCarController car, float startToGreen, float raceSeconds, bool firesNitro)
    {
        var (ratios, minRpm, maxRpm, circumference) = (car.GearRatios.ToArray(), car.minRpm, car.maxRpm, car.CircumferenceInInches);
        var shiftRpm = car.RpmAt(car.perfectShiftLowerThreshold);
        var (rpm, speed, gear, distance, nitroBurnt) = (0f, 0f, 0, 0f, 0f);
        var (isNitroOn, canFireNitro) = (false, firesNitro);
        for (var frame = 0; frame * Step < startToGreen + raceSeconds; frame++)
        {
            // The engine first climbs to idle, as it does at START, and only then answers the gas.
            if (rpm < minRpm)
            {
                rpm = CarController.IdleClimbAfter(Step, rpm, minRpm);
                continue;
            }

            var isRacing = frame * Step >= startToGreen;
            var nitro = isNitroOn ? 1 : 0;
            if (gear < ratios.Length - 1 && rpm >= shiftRpm)
            {
                car.carController.ChangeGear(false, ref gear, ref rpm, speed, car.nitroSpeedIncrease, nitro, ratios, circumference, minRpm);
                rpm = CarController.RatedRpm(rpm, car.perfectShiftBonus, minRpm, maxRpm);
                if (canFireNitro && isRacing && speed > CarController.NitroFromSpeed)
                    (isNitroOn, canFireNitro) = (true, false);
            }
            rpm = CarController.RpmAfter(Step, maxRpm, minRpm, rpm, 1, 0, car.RpmIncreaseRate, ratios[^(gear + 1)]);
            speed = CarController.SpeedAfter(Step, rpm, minRpm, circumference, ratios[gear], car.nitroSpeedIncrease, nitro, speed);
            if (isRacing)
                distance += speed * Step;
            (nitroBurnt, var isSpent) = CarController.NitroAfter(Step, nitroBurnt, nitro, car.maxTurboTime);
            isNitroOn &= !isSpent;
        }
        return distance;
    }
}
