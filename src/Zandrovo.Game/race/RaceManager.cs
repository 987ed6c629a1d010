/*
 * Holds the current race state and tells subscribers when it changes. SetRaceState is the way in
 * for both StartRace and outside callers such as the countdown and the result screen, and it works
 * on any instance. StartRace adds two gates, initialization and fuel, before it moves to the
 * countdown state. OnCreate sets the initialized flag only after the claim succeeds, so an
 * instance that fails the claim refuses StartRace but still accepts SetRaceState.
 */
namespace Scripts.Manager;

/// <summary>
/// The state of one race. Only the first of a run is kept and registered, but every race uses the one that its own scene
/// made, destroyed or not, and so starts idle.
/// </summary>
public sealed class RaceManager : Component
{
    public float minRequiredFuel = 1;

    private RaceState raceState;
    private bool isInitialized;

    public event Action<RaceState>? OnRaceStateChanged;

    public static RaceManager? Instance { get; private set; }

    /// <summary>
    /// Stays true in WinLose as well, so reaching the result does not by itself turn this off.
    /// </summary>
    public bool AreCarsMoving => raceState is RaceState.RaceState or RaceState.WinLose;

    public RaceState GetRaceState() => raceState;

    public void SetRaceState(RaceState newState)
    {
        if (newState == raceState)
            return;

        // Stored before the event is raised, so a handler that calls GetRaceState already reads
        // the new state.
        raceState = newState;
        OnRaceStateChanged?.Invoke(newState);
        Log.Info($"Race state changed to: {newState}");
    }

    public bool CanStartRace()
    {
        // The bound is inclusive: with the default minimum of 1, a car with petrol 1 may start and
        // one with 0 may not.
        if (DataManager.Live.Player.SelectedCar is { } car)
            return car.petrol >= minRequiredFuel;

        Log.Error("Error checking race start conditions: no car is selected");
        return false;
    }

    public void StartRace()
    {
        if (!isInitialized)
        {
            Log.Error("Cannot start race: RaceManager not initialized");
        }
        else if (!CanStartRace())
        {
            Log.Warning("Cannot start race: Insufficient fuel");
        }
        else
        {
            try
            {
                SetRaceState(RaceState.CountDownState);
                Log.Info("Race started successfully");
            }
            catch (Exception failure)
            {
                // Handlers of the state event run inside the try, so an exception from one of them
                // also ends here, after the countdown state was already set.
                Log.Error($"Error starting race: {failure.Message}");
                SetRaceState(RaceState.Error);
            }
        }
    }

    protected override void OnCreate()
    {
        if (!Singleton.Claim(this, Instance))
            return;

        (Instance, isInitialized) = (this, true);
        Log.Info("RaceManager initialized successfully");
    }
}
