using System.Numerics;
using Tolvane.Platform.Audio;
using Tolvane.Platform.Timing;
using Tolvane.Platform.Tree;

namespace Tolvane.Platform.Loop;

/// <summary>A host without a window: frames advance only when told, by hand or as fast as the waits allow.</summary>
public sealed class HeadlessHost(int? seed = null) : GameHost(new SilentAudioOutput(), seed)
{
    public const float FrameSeconds = 1f / 24;
    private readonly List<Exception> errors = [];

    /// <summary>When true (the default) a fault inside a routine or component fails the next step.</summary>
    public bool ThrowOnError { get; set; } = true;

    protected override void OnError(Exception ex)
    {
        if (ThrowOnError) errors.Add(ex);
        else base.OnError(ex);
    }

    public void Step(double seconds = FrameSeconds)
    {
        Frame(seconds);
        if (errors.Count == 0) return;
        var first = errors[0];
        errors.Clear();
        throw new InvalidOperationException("a routine or component failed: " + first.Message, first);
    }

    public void RunFor(double seconds, double frame = FrameSeconds)
    {
        double end = Clock.RealTime + seconds - 1e-9;
        while (Clock.RealTime < end) Step(Math.Min(frame, Math.Max(end - Clock.RealTime, 1e-6)));
    }

    /// <summary>Steps 24 frames a second until the condition holds; false when the time ran out first.</summary>
    public bool RunUntil(Func<bool> condition, double maxSeconds = 600)
    {
        double end = Clock.RealTime + maxSeconds;
        while (!condition())
        {
            if (Clock.RealTime >= end) return false;
            Step();
        }
        return true;
    }

    /// <summary>Like <see cref="RunUntil"/>, but each frame jumps straight to the next timed wait.</summary>
    public bool RunFastUntil(Func<bool> condition, double maxSeconds = 1e6, long maxFrames = 10_000_000)
    {
        double end = Clock.RealTime + maxSeconds;
        for (long frames = 0; !condition(); frames++)
        {
            if (Clock.RealTime >= end || frames >= maxFrames) return false;
            double next = Scheduler.SecondsToNextDeadline() ?? FrameSeconds;
            Step(Math.Clamp(next, 0, FrameSeconds * 48) + 1e-7);
        }
        return true;
    }

    public void Click(Vector2 point) => Input.Click(point);

    /// <summary>Clicks the centre of a node, as a player would.</summary>
    public void Click(Node node)
    {
        var (min, max) = node.LocalRect;
        Input.Click(Vector2.Transform((min + max) / 2, node.WorldMatrix));
    }
}
