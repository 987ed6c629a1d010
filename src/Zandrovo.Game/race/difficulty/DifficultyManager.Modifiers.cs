/*
 * Turns the active row into multipliers for the opponent's speed, acceleration and nitro, and into
 * random mistakes. ShouldMakeMistake sets currentMistakeEffect, which ModifyEnemySpeed applies and
 * then lets fade; UpdateRacePosition sets the factor that the same method multiplies in.
 * ModifyEnemySpeed therefore changes state, and a second call in one frame would make a mistake
 * fade twice as fast.
 */
namespace Scripts.Race;

// The modifiers answer neutrally until StartRace is called, and the race as it is never calls it.
public sealed partial class DifficultyManager
{
    public float baseSpeedAdjustment = 1;
    public float minimumCompetitiveSpeed = 0.97f;
    public float maximumSpeedMultiplier = 1.3f;
    public float minSpeedThreshold = 0.9f;
    public float maxCatchupBoost = 1.2f;
    /// <summary>
    /// The mistake effect that wears off per second. ShouldMakeMistake overwrites this and
    /// mistakeSeverity, so the values given here hold only until the first mistake.
    /// </summary>
    public float mistakeRecoverySpeed = 0.5f;
    public float mistakeSeverity = 0.3f;

    private float currentSpeedFactor = 1;
    private float currentMistakeEffect;
    private float nextMistakeTime;
    private bool isRaceActive;

    public event Action<float>? OnSpeedFactorChanged;

    public event Action<bool>? OnRaceStateChanged;

    private RankDifficulty? ActiveRow => isRaceActive ? currentDifficulty : null;

    public void StartRace()
    {
        // The reset also clears isRaceActive, so it has to come before the flag is set.
        ResetRuntimeValues();
        isRaceActive = true;
        OnRaceStateChanged?.Invoke(true);
        Trace("Race started - Difficulty system active");
    }

    public void EndRace()
    {
        ResetRuntimeValues();
        OnRaceStateChanged?.Invoke(false);
    }

    public void ResetRuntimeValues() => (currentSpeedFactor, currentMistakeEffect, nextMistakeTime, isRaceActive) = (1, 0, 0, false);

    public float ModifyEnemySpeed(float baseSpeed)
    {
        if (ActiveRow is not { } row)
            return baseSpeed;

        var adjusted = baseSpeedAdjustment * baseSpeed * Math.Clamp(row.speedMultiplier, minimumCompetitiveSpeed, maximumSpeedMultiplier);
        // A base of 100, a row multiplier of 1.1 and a fresh mistake of 0.3 give 110 * (1 - 0.3 *
        // 0.3) = 100.1. The floor comes before the factor and the mistake, which can still take
        // the speed below it.
        var modified = currentSpeedFactor * Math.Max(adjusted, minSpeedThreshold * baseSpeed)
            * (1 - currentMistakeEffect * mistakeSeverity);
        currentMistakeEffect = Ease.MoveTowards(currentMistakeEffect, 0, mistakeRecoverySpeed * Clock.Delta);
        if (enableDetailedLogging)
            Log.Info($"Speed Calculation - Base: {baseSpeed}, Modified: {modified}, Factor: {currentSpeedFactor}");
        return modified;
    }

    public float ModifyEnemyAcceleration(float baseAcceleration) =>
        baseAcceleration * Math.Max(ActiveRow?.accelerationMultiplier ?? 1, 0.95f);

    public float ModifyNitroEffect(float baseEffect) => baseEffect * (ActiveRow?.nitroEffectiveness ?? 1);

    public bool ShouldMakeMistake()
    {
        // The chance is drawn at each call once the wait is over, so 0.25 means a mistake after
        // about four calls, not in one race out of four.
        if (ActiveRow is not { } row || Clock.Time < nextMistakeTime || Chance.Value() >= row.mistakeChance)
            return false;

        var isBeginner = row.rankName == RankTable.RankNames[0];
        nextMistakeTime = Clock.Time + (isBeginner ? Chance.Between(4, 10) : Chance.Between(5, 15));
        (mistakeSeverity, mistakeRecoverySpeed) = isBeginner ? (0.2f, 0.6f) : (0.3f, 0.4f);
        currentMistakeEffect = mistakeSeverity;
        Trace($"Mistake triggered - Severity: {mistakeSeverity}, Recovery: {mistakeRecoverySpeed}");
        return true;
    }

    public void UpdateRacePosition(float playerDistance, float enemyDistance)
    {
        if (ActiveRow is not { catchupDistance: var reach })
            return;

        var gap = playerDistance - enemyDistance;
        // With a reach of 50, a player 60 ahead gives 1 + 0.2 * 0.6 = 1.12, and 100 or more ahead
        // gives 1.2. An opponent more than 50 ahead gets 0.95.
        var factor = gap > reach ? float.Lerp(1, maxCatchupBoost, Math.Min(gap / (2 * reach), 1)) : gap < -reach ? 0.95f : 1;
        if (factor != currentSpeedFactor)
        {
            currentSpeedFactor = factor;
            OnSpeedFactorChanged?.Invoke(factor);
        }
        if (enableDetailedLogging)
            Log.Info($"Position Update - Distance Gap: {gap}, Speed Factor: {factor}");
    }
}
