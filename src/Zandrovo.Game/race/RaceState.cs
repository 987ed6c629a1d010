namespace Scripts.Manager;

public enum RaceState
{
    Idle,
    CountDownState,

    /// <summary>The race runs.</summary>
    RaceState,
    WinLose,
    Error,
}
