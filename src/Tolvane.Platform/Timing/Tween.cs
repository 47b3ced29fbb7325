using System.Collections;
using System.Numerics;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;

namespace Tolvane.Platform.Timing;

/// <summary>One motion's progress from 0 to 1 at a fixed rate, read through a named easing. Components step it
/// themselves; <see cref="Play"/> and the motions below step it once a frame, and a routine chains
/// them by yielding one after another.</summary>
public sealed class Tween
{
    private Tween(float rate, Easing easing, bool realTime)
    {
        Rate = float.IsNaN(rate) ? float.PositiveInfinity : rate;
        Easing = easing;
        RealTime = realTime;
    }

    /// <summary>Progress per second; infinite for a motion of no length, which completes on its first step.</summary>
    public float Rate { get; }
    public Easing Easing { get; }

    /// <summary>Played on real time, so it moves while the game is paused.</summary>
    public bool RealTime { get; }

    /// <summary>Raw progress: 0 at the start, 1 or more once complete.</summary>
    public float Progress { get; set; }

    public float Value => Easing.Apply(Progress);
    public bool IsComplete => Progress >= 1;

    public static Tween Over(float seconds, Easing easing, bool realTime = false) => new(1 / seconds, easing, realTime);

    public static Tween AtRate(float progressPerSecond, Easing easing) => new(progressPerSecond, easing, false);

    /// <summary>Moves the progress by this many seconds (backwards when negative).</summary>
    public void Advance(float seconds) => Progress += float.IsPositiveInfinity(Rate) ? Math.Sign(seconds) : seconds * Rate;

    /// <summary>Like <see cref="Advance"/>, kept within 0..1: for motions that run both ways.</summary>
    public void AdvanceWithin(float seconds)
    {
        Advance(seconds);
        Progress = Math.Clamp(Progress, 0, 1);
    }

    /// <summary>Each frame: advance by the frame's time, hand the eased value to <paramref name="apply"/>, wait for
    /// the end of the frame; ends after the frame that completes it, so the last value written is the end value.
    /// Stops at once when the node is destroyed.</summary>
    public IEnumerator Play(Node target, Action<float> apply)
    {
        while (true)
        {
            Advance(RealTime ? Runtime.Clock.RealDeltaTime : Runtime.Clock.DeltaTime);
            if (target.IsDestroyed) yield break;
            apply(Value);
            yield return Wait.EndOfFrame;
            if (IsComplete) yield break;
        }
    }

    public static IEnumerator MoveWorld(Node node, Vector2 from, Vector2 to, Tween tween) =>
        tween.Play(node, k => node.WorldPosition = Vector2.Lerp(from, to, k));

    public static IEnumerator Move(Node node, Vector2 from, Vector2 to, Tween tween) =>
        tween.Play(node, k => node.Position = Vector2.Lerp(from, to, k));

    /// <summary>Turns the node's rotation on screen (its own plus its ancestors') from one angle to another, in degrees.</summary>
    public static IEnumerator TurnWorld(Node node, float from, float to, Tween tween) =>
        tween.Play(node, k => node.WorldRotation = from + (to - from) * k);

    public static IEnumerator Scale(Node node, Vector2 from, Vector2 to, Tween tween) =>
        tween.Play(node, k => node.Scale = Vector2.Lerp(from, to, k));
}
