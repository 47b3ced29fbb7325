namespace Tolvane.Platform.Timing;

/// <summary>Something a timed routine yields to pause. Yielding null waits for the next frame.</summary>
public abstract class Wait
{
    public static Wait Seconds(float seconds) => new WaitSeconds(seconds, realTime: false);
    public static Wait RealSeconds(float seconds) => new WaitSeconds(seconds, realTime: true);
    public static readonly Wait EndOfFrame = new WaitEndOfFrame();
    public static Wait Until(Func<bool> condition) => new WaitUntilTrue(condition);
    /// <summary>Next frame, with a hint of when the waiter expects to be done (lets a fast clock jump ahead).</summary>
    public static Wait FrameUntil(double scaledDeadline) => new WaitFrame(scaledDeadline);
}

public sealed class WaitSeconds(float seconds, bool realTime) : Wait
{
    /// <summary>A duration that is not a number waits one frame, like zero.</summary>
    public float Duration { get; } = float.IsNaN(seconds) ? 0 : seconds;
    public bool RealTime { get; } = realTime;
}

public sealed class WaitEndOfFrame : Wait;

public sealed class WaitUntilTrue(Func<bool> condition) : Wait
{
    public Func<bool> Condition { get; } = condition;
}

public sealed class WaitFrame(double scaledDeadline) : Wait
{
    public double ScaledDeadline { get; } = scaledDeadline;
}
