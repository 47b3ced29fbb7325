using System.Collections;

namespace Tolvane.Platform.Timing;

/// <summary>A timed routine on the frame scheduler: an iterator of waits, with nested iterators run in place.</summary>
public sealed class Routine
{
    internal enum WaitKind { None, NextFrame, ScaledTime, RealTime, EndOfFrame, Condition, OtherRoutine }

    internal readonly Stack<IEnumerator> Stack = new();
    internal WaitKind Kind;
    internal long FrameSet;
    internal double ResumeAt;
    internal double Deadline = double.NaN;
    internal Func<bool>? Condition;
    internal Routine? Awaited;

    internal Routine(object? owner, IEnumerator body)
    {
        Owner = owner;
        Stack.Push(body);
    }

    public object? Owner { get; }
    public bool IsDone { get; private set; }

    internal void Finish()
    {
        IsDone = true;
        Stack.Clear();
        Condition = null;
        Awaited = null;
    }
}
