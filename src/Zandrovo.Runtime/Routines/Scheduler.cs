/*
 * Holds the routines and delayed calls of components. Run makes the due calls first and then
 * resumes routines, so a routine sees what this frame's calls have done.
 */
namespace Zandrovo.Runtime;

/// <summary>Resumes routines and makes delayed calls when their time has come.</summary>
internal sealed class Scheduler(Clock clock)
{
    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.IsAlive || !owner.Owner.IsActiveInScene)
        {
            Log.Error($"{owner} cannot start a routine while its object is switched off.");
            routine.Stop();
            return routine;
        }

        routines.Add(routine);
        // A routine that ends here stays listed until Run unwinds and removes it.
        routine.ResumeIfDue(clock);
        return routine;
    }

    public void Schedule(Component owner, Action action, float delay, float? interval) =>
        calls.Add(new DelayedCall(owner, action, interval) { DueTime = clock.PreciseTime + delay });

    public void Cancel(Component owner, Action? action)
    {
        // Calls are only marked, because an action may cancel while Run walks the list by index.
        foreach (var call in calls)
            call.IsOver |= call.Owner == owner && (action is null || call.Action == action);
    }

    public void Run()
    {
        // What is scheduled from here on waits for the next frame.
        for (int i = 0, count = calls.Count; i < count; i++)
            MakeIfDue(calls[i]);
        calls.RemoveAll(call => call.IsOver || !call.Owner.IsAlive);

        // The count is read afresh, so routines started by other routines are visited too, though
        // their resting frame prevents a second step.
        for (var i = 0; i < routines.Count; i++)
        {
            routines[i].ResumeIfDue(clock);
            if (routines[i].IsRunning)
                continue;

            routines[i].Unwind();
            routines.RemoveAt(i--);
        }
    }

    private void MakeIfDue(DelayedCall call)
    {
        if (call.IsOver || !call.Owner.IsAlive || !clock.HasReached(call.DueTime))
            return;

        // Set before the action runs, so a single call that throws is not repeated.
        call.IsOver = call.Interval is null;
        // Counts from the due time, not from now, so lateness does not add up: due at 2.0 with
        // interval 0.5 but made at 2.1, it is next due at 2.5.
        call.DueTime += call.Interval ?? 0;
        try
        {
            call.Action();
        }
        catch (Exception failure)
        {
            Log.Crash(call.Owner, failure);
        }
    }

    private sealed record DelayedCall(Component Owner, Action Action, float? Interval)
    {
        public double DueTime { get; set; }

        public bool IsOver { get; set; }
    }
}
