using System.Collections;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;

namespace Tolvane.Platform.Timing;

/// <summary>Runs timed routines and delayed calls against a <see cref="GameClock"/>.</summary>
public sealed class Scheduler(GameClock clock)
{
    /// <summary>Frame times summed in floating point fall a hair short; a wait this close to its end is over.</summary>
    private const double DueSlack = 1e-6;

    private readonly List<Routine> routines = [];
    private readonly List<Routine> stepBuffer = [];
    private readonly List<DelayedCall> delayedCalls = [];
    private readonly List<DelayedCall> dueBuffer = [];
    private long callSequence;

    /// <summary>Raised when a routine or delayed call throws; the failing routine stops.</summary>
    public event Action<Exception>? Error;

    public int RunningCount => routines.Count;

    /// <summary>Starts a routine: its first step runs at once, inside the caller, up to its first wait.
    /// An owner that is already destroyed gets a routine that never runs.</summary>
    public Routine Start(object? owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (IsGone(owner))
        {
            routine.Finish();
            return routine;
        }
        routines.Add(routine);
        Advance(routine);
        if (routine.IsDone) routines.Remove(routine);
        return routine;
    }

    public void Stop(Routine? routine)
    {
        if (routine == null || routine.IsDone) return;
        routine.Finish();
        routines.Remove(routine);
    }

    /// <summary>Stops every routine and delayed call that belongs to the owner.</summary>
    public void StopOwnedBy(object owner)
    {
        for (int i = routines.Count - 1; i >= 0; i--)
        {
            if (!ReferenceEquals(routines[i].Owner, owner)) continue;
            routines[i].Finish();
            routines.RemoveAt(i);
        }
        delayedCalls.RemoveAll(c => ReferenceEquals(c.Owner, owner));
    }

    public void StopAll()
    {
        foreach (var r in routines) r.Finish();
        routines.Clear();
        delayedCalls.Clear();
    }

    /// <summary>Calls the action once the delay in scaled seconds is over; a negative or not-a-number delay means the next frame.
    /// An owner that is already destroyed schedules nothing.</summary>
    public void Invoke(object owner, string name, float delaySeconds, Action action)
    {
        if (IsGone(owner)) return;
        delayedCalls.Add(new DelayedCall(owner, name, clock.Time + (delaySeconds > 0 ? delaySeconds : 0), callSequence++, action));
    }

    public bool IsInvoking(object owner, string? name = null) =>
        delayedCalls.Exists(c => ReferenceEquals(c.Owner, owner) && (name == null || c.Name == name));

    public void CancelInvoke(object owner, string? name = null) =>
        delayedCalls.RemoveAll(c => ReferenceEquals(c.Owner, owner) && (name == null || c.Name == name));

    internal void RunDelayedCalls()
    {
        dueBuffer.Clear();
        foreach (var c in delayedCalls)
            if (c.Due <= clock.Time + DueSlack) dueBuffer.Add(c);
        if (dueBuffer.Count == 0) return;
        dueBuffer.Sort((a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Sequence.CompareTo(b.Sequence));
        foreach (var c in dueBuffer)
        {
            if (!delayedCalls.Remove(c)) continue;
            try { c.Action(); }
            catch (Exception ex) { Error?.Invoke(ex); }
        }
    }

    internal void RunRoutines()
    {
        stepBuffer.Clear();
        stepBuffer.AddRange(routines);
        foreach (var r in stepBuffer)
            if (!r.IsDone && IsReady(r)) Advance(r);
        routines.RemoveAll(r => r.IsDone);
    }

    internal void RunEndOfFrame()
    {
        stepBuffer.Clear();
        foreach (var r in routines)
            if (r.Kind == Routine.WaitKind.EndOfFrame) stepBuffer.Add(r);
        foreach (var r in stepBuffer)
            if (!r.IsDone && r.Kind == Routine.WaitKind.EndOfFrame) Advance(r);
        routines.RemoveAll(r => r.IsDone);
    }

    /// <summary>Real seconds until the nearest timed wait or delayed call falls due; null when nothing is timed.</summary>
    /// <remarks>A wait that is already due (a zero-second wait, a passed deadline) only needs some next frame, so it sets
    /// no deadline; counting it would hold a fast clock to tiny steps while a routine polls.</remarks>
    public double? SecondsToNextDeadline()
    {
        double best = double.PositiveInfinity;
        foreach (var r in routines)
        {
            Consider(r.Kind switch
            {
                Routine.WaitKind.ScaledTime => ScaledToReal(r.ResumeAt - clock.Time),
                Routine.WaitKind.RealTime => r.ResumeAt - clock.RealTime,
                Routine.WaitKind.NextFrame when !double.IsNaN(r.Deadline) => ScaledToReal(r.Deadline - clock.Time),
                _ => double.PositiveInfinity,
            });
        }
        foreach (var c in delayedCalls) Consider(ScaledToReal(c.Due - clock.Time));
        return double.IsPositiveInfinity(best) ? null : best;

        void Consider(double ahead)
        {
            if (ahead > DueSlack) best = Math.Min(best, ahead);
        }
    }

    private static bool IsGone(object? owner) => owner is Component { IsDestroyed: true } or Node { IsDestroyed: true };

    private double ScaledToReal(double scaled) => clock.Rate > 0 ? scaled / clock.Rate : double.PositiveInfinity;

    private bool IsReady(Routine r) => r.Kind switch
    {
        Routine.WaitKind.NextFrame => clock.Frame > r.FrameSet,
        Routine.WaitKind.ScaledTime => clock.Time + DueSlack >= r.ResumeAt && clock.Frame > r.FrameSet,
        Routine.WaitKind.RealTime => clock.RealTime + DueSlack >= r.ResumeAt && clock.Frame > r.FrameSet,
        Routine.WaitKind.Condition => clock.Frame > r.FrameSet && ConditionHolds(r),
        Routine.WaitKind.OtherRoutine => r.Awaited!.IsDone,
        _ => false,
    };

    private void Advance(Routine r)
    {
        while (!r.IsDone)
        {
            var top = r.Stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception ex)
            {
                Fail(r, ex);
                return;
            }
            if (r.IsDone) return; // stopped from inside its own step
            if (!moved)
            {
                r.Stack.Pop();
                if (r.Stack.Count == 0) r.Finish();
                continue;
            }
            if (!Suspend(r, top.Current)) continue;
            return;
        }
    }

    /// <summary>Records what the routine waits for; false when it may go on at once.</summary>
    private bool Suspend(Routine r, object? yielded)
    {
        r.FrameSet = clock.Frame;
        r.Deadline = double.NaN;
        switch (yielded)
        {
            case IEnumerator nested:
                r.Stack.Push(nested);
                return false;
            case Routine other:
                if (other.IsDone) return false;
                r.Kind = Routine.WaitKind.OtherRoutine;
                r.Awaited = other;
                return true;
            case WaitSeconds { RealTime: false } w:
                r.Kind = Routine.WaitKind.ScaledTime;
                r.ResumeAt = clock.Time + w.Duration;
                return true;
            case WaitSeconds w:
                r.Kind = Routine.WaitKind.RealTime;
                r.ResumeAt = clock.RealTime + w.Duration;
                return true;
            case WaitEndOfFrame:
                r.Kind = Routine.WaitKind.EndOfFrame;
                return true;
            case WaitUntilTrue w:
                r.Kind = Routine.WaitKind.Condition;
                r.Condition = w.Condition;
                return !ConditionHolds(r);
            case WaitFrame w:
                r.Kind = Routine.WaitKind.NextFrame;
                r.Deadline = w.ScaledDeadline;
                return true;
            default:
                r.Kind = Routine.WaitKind.NextFrame;
                return true;
        }
    }

    /// <summary>A condition that throws stops its routine, like a fault inside the routine itself.</summary>
    private bool ConditionHolds(Routine r)
    {
        try { return r.Condition!(); }
        catch (Exception ex)
        {
            Fail(r, ex);
            return false;
        }
    }

    private void Fail(Routine r, Exception ex)
    {
        r.Finish();
        Error?.Invoke(ex);
    }

    private sealed record DelayedCall(object Owner, string Name, double Due, long Sequence, Action Action);
}
