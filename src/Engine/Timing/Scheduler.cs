/*
 * Each pass over the one list resumes the waiters due in its phase and closes up the rest in
 * order; a routine that goes on waits anew through Add.
 */
namespace Velmora.Engine;

/// <summary>Holds suspended awaits and routines, and resumes them in the order in which they began to wait.</summary>
sealed class Scheduler
{
    readonly List<Waiter> waiters = [];

    public void Add(Wait wait, Action resume, Routine? routine = null) =>
        waiters.Add(new(wait, resume, routine, GameLoop.Current.Clock.FrameCount));

    public void Resume(WaitPhase phase)
    {
        var clock = GameLoop.Current.Clock;
        // Resumed code may call Add, which appends past this count, so new waiters are left for a
        // later pass.
        var count = waiters.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var waiter = waiters[i];
            if (!TryResume(waiter, phase, clock))
                waiters[kept++] = waiter;
        }
        // With 5 waiters at first, 2 kept and 1 added meanwhile, this removes indexes 2 to 4 and
        // the new one moves to 2.
        waiters.RemoveRange(kept, count - kept);
    }

    static bool TryResume(in Waiter waiter, WaitPhase phase, ClockState clock)
    {
        if (waiter.Routine is { IsRunning: false })
            return true;
        // A frame wait begun in this frame is held over, even if its time is already up.
        if (waiter.Wait.Phase != phase || (phase == WaitPhase.Frame && waiter.Frame == clock.FrameCount))
            return false;
        try
        {
            if (!waiter.Wait.IsOver(clock))
                return false;
            waiter.Resume();
        }
        catch (Exception error)
        {
            // A condition that throws ends its routine; the waiter is dropped, so an await never
            // continues.
            waiter.Routine?.Stop();
            Log.Error(error);
        }
        return true;
    }

    readonly record struct Waiter(Wait Wait, Action Resume, Routine? Routine, long Frame);
}
