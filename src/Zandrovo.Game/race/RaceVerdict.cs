using Scripts.InputSystem;

namespace Scripts.Race;

/// <summary>
/// Watches the wait before START and the gas, and weighs them with the shifting once the race is decided: a wait is to blame
/// only if a perfect race from that START would have lost as well.
/// </summary>
public sealed class RaceVerdict : Component
{
    /// <summary>
    /// A perfect race that would have won by less than this, in the road's units, counts as lost: a shift later in the band, or
    /// another frame rate, can cost that much. A prompt start wins by hundreds.
    /// </summary>
    public const float Slack = 20;

    /// <summary>Seconds without the gas, in all, that cost a race its speed; a slip of the finger does not.</summary>
    public const float LongStretch = 1;

    public required PlayerCarController player;
    public required EnemyCarController rival;
    public required PlayerInputController controls;
    public required WinLose winLose;

    private float openedAt;
    private float? startPressedAt;
    private LossCause? causes;

    /// <summary>
    /// Seconds for which the gas was up from green to the line. Not before: a player who waits for green to press it has
    /// let go of nothing, and would not understand being told to hold it.
    /// </summary>
    public float GasLetGo { get; private set; }

    /// <summary>What the race is put down to; nothing until it is decided.</summary>
    public LossCause Causes => causes ?? (player.IsOn ? LossCause.None : (causes = Weigh()).Value);

    protected override void OnStart()
    {
        openedAt = Clock.Time;
        controls.GetStartInput().Started += Start;
    }

    protected override void OnFrame()
    {
        if (player.IsOn && player.raceManager.AreCarsMoving)
            GasLetGo += (1 - controls.GetAccelaratorInput().Amount) * Clock.Delta;
    }

    protected override void OnDestroy() => controls.GetStartInput().Started -= Start;

    private void Start(InputAction start)
    {
        start.Started -= Start;
        startPressedAt = Clock.Time;
    }

    private LossCause Weigh()
    {
        // The rival's run does not depend on the player's, so the perfect race can be set against it as it was.
        var rivalReach = Math.Min(rival.GetCarTravelDistance(), winLose.totalDistanceToTravel);
        var perfect = startPressedAt is { } pressed ? PerfectRun.DistanceAt(player, player.startTime - pressed, player.RaceTime) : 0;
        var found = (perfect < rivalReach + Slack ? LossCause.Wait : 0)
            | (player.HasShiftedPerfectly ? 0 : LossCause.Shifting)
            | (GasLetGo >= LongStretch ? LossCause.Gas : 0);
        Log.Info($"Verdict: {found}, after {(startPressedAt ?? Clock.Time) - openedAt:F1} s before START; a perfect race from there "
            + $"would have gone {perfect:F0} where the rival went {rivalReach:F0}, and the gas was up for {GasLetGo:F1} s.");
        return found;
    }
}
