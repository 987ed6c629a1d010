/*
 * Runs a routine as a stack of iterators, so that one yielded through Wait.For finishes before the
 * one below it goes on. The scheduler resumes it at its start and then in each run, and unwinds it
 * once it no longer runs.
 */
namespace Zandrovo.Runtime;

/// <summary>A running routine.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> nesting = new(2);
    private readonly Component owner;
    private readonly int generation;
    private bool isStopped;
    private long restingFrame = -1;
    private double resumeTime;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        generation = owner.RoutineGeneration;
        nesting.Push(steps);
    }

    /// <summary>
    /// StopRoutines only raises the owner's number, which ends the routines that carry an older
    /// one.
    /// </summary>
    public bool IsRunning => !isStopped && nesting.Count > 0 && generation == owner.RoutineGeneration;

    public void Stop() => isStopped = true;

    internal void ResumeIfDue(Clock clock)
    {
        // A routine started during a frame may be met again by the scheduler in that frame;
        // without the first test, Wait.Frame, with its duration of 0, would be due at once.
        if (restingFrame == clock.Frame || !clock.HasReached(resumeTime))
            return;

        restingFrame = clock.Frame;
        try
        {
            while (IsRunning)
            {
                var steps = nesting.Peek();
                if (!steps.MoveNext())
                {
                    nesting.Pop();
                }
                else if (steps.Current.Steps is { } inner)
                {
                    // The loop goes on, so the inner routine takes its first step in this same
                    // frame.
                    nesting.Push(inner);
                }
                else
                {
                    resumeTime = clock.PreciseTime + steps.Current.Duration;
                    return;
                }
            }
        }
        catch (Exception failure)
        {
            Stop();
            Log.Crash(owner, failure);
        }
    }

    /// <summary>Runs the <c>finally</c> and <c>using</c> clean-up of a routine that was stopped half way.</summary>
    internal void Unwind()
    {
        while (nesting.TryPop(out var steps))
        {
            try
            {
                steps.Dispose();
            }
            catch (Exception failure)
            {
                Log.Crash(owner, failure);
            }
        }
    }
}
