/*
 * Drives routines from their first step to their last. Start runs a routine at once up to its
 * first wait; after that RunFrame resumes those whose wait is over, and RunEndOfFrame those queued
 * for the end of the frame. Resume steps a routine until Suspend records a real wait, and when the
 * routine ends it passes control straight to the one waiting for it.
 */
using Emberwing.Platform.Logging;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Platform.Routines;

/// <summary>Resumes an app's routines, in the order in which they were started.</summary>
internal sealed class Scheduler(Clock clock)
{
    private readonly List<Routine> routines = [];
    private readonly Queue<Routine> awaitingEndOfFrame = [];

    public Routine Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        // Until the first step yields, this frame number keeps a RunFrame pass already under way
        // from finding the routine due.
        var routine = new Routine(owner, steps) { WaitFrame = clock.Frame };
        routines.Add(routine);
        Resume(routine);
        return routine;
    }

    public void RunFrame()
    {
        int kept = 0;
        // Survivors slide down over stopped routines, which keeps their order. The count is read
        // afresh each round because a resumed routine may start others, which join at the end.
        for (int i = 0; i < routines.Count; i++)
        {
            Routine routine = routines[i];
            if (!routine.IsRunning)
                continue;

            if (kept != i)
                routines[kept] = routine;
            kept++;
            if (IsDue(routine))
                Resume(routine);
        }

        routines.RemoveRange(kept, routines.Count - kept);
    }

    public void RunEndOfFrame()
    {
        // The count is fixed beforehand, so a routine that asks for the end of the frame again
        // waits for the next call.
        for (int waiting = awaitingEndOfFrame.Count; waiting > 0; waiting--)
            Resume(awaitingEndOfFrame.Dequeue());
    }

    /// <summary>
    /// The frame check comes first, so even a wait of zero seconds begun in frame 10 cannot end
    /// before the frame number changes.
    /// </summary>
    private bool IsDue(Routine routine) => routine.WaitFrame != clock.Frame && routine.WaitingFor switch
    {
        WaitKind.NextFrame => true,
        WaitKind.Seconds => clock.Now >= routine.Due,
        WaitKind.RealSeconds => clock.RealNow >= routine.Due,
        WaitKind.Routine => !routine.Awaited!.IsRunning,
        _ => false,
    };

    private void Resume(Routine routine)
    {
        try
        {
            while (routine.IsRunning && routine.Steps is { } steps && steps.MoveNext())
            {
                if (Suspend(routine, steps.Current))
                    return;
            }
        }
        catch (Exception exception)
        {
            // A routine that throws counts as ended, and its caller still goes on.
            Log.Fault(routine.Owner, exception);
        }

        routine.Stop();
        // Caller holds only the latest waiter, which may have moved on since, hence the check.
        // Earlier waiters are picked up by IsDue.
        if (routine.Caller is { WaitingFor: WaitKind.Routine } caller && caller.Awaited == routine)
            Resume(caller);
    }

    /// <returns>False when there is nothing to wait for.</returns>
    private bool Suspend(Routine routine, Wait wait)
    {
        routine.WaitingFor = wait.Kind;
        routine.WaitFrame = clock.Frame;
        switch (wait.Kind)
        {
            case WaitKind.Seconds:
                routine.Due = clock.Now + wait.Duration - Time.Tolerance;
                break;
            case WaitKind.RealSeconds:
                routine.Due = clock.RealNow + wait.Duration - Time.Tolerance;
                break;
            case WaitKind.EndOfFrame:
                awaitingEndOfFrame.Enqueue(routine);
                break;
            case WaitKind.Routine:
                routine.Awaited = wait.Awaited;
                // The awaited routine may have finished inside its own Start, in which case the
                // loop in Resume takes the next step at once.
                if (!wait.Awaited!.IsRunning)
                    return false;
                wait.Awaited.Caller = routine;
                break;
        }

        return true;
    }
}
