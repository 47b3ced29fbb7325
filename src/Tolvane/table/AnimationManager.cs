using System.Collections;
using System.Numerics;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Timing;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Table;

namespace Tolvane.Table;

/// <summary>The timed motions of the table: card and chip flights, turns, scaling, and the stake collection.
/// Each advances once per frame by the frame's time and waits for the end of the frame between steps.</summary>
public sealed class AnimationManager : Component
{
    public static AnimationManager? instance;

    [ResetsClassState] private static void ResetClassState() => instance = null;

    public enum MoveType { Time = 0, Speed = 1 }

    /// <summary>Creates a stake chip view with one text label.</summary>
    public Func<Node> chipTemplate = null!;
    public Node potNode = null!;

    public const float ChipDelaySeconds = 0.5f;
    public const float ChipFlightSeconds = 0.9f;

    protected override void Awake() => SharedInstance.Claim(ref instance, this);

    protected override void OnDestroy() => SharedInstance.Release(ref instance, this);

    public IEnumerator TranslateTo(Node target, Vector2 endPos, float value, MoveType moveType) =>
        Translation(target, target.WorldPosition, endPos, value, moveType);

    public IEnumerator TranslateDealerCardTo(Node target, Vector2 endPos, float value, MoveType moveType) =>
        TranslateDealerCardTo(target, target.WorldPosition, endPos, value, moveType);

    public IEnumerator TranslateDealerCardTo(Node target, Vector2 startPos, Vector2 endPos, float value, MoveType moveType) =>
        Translation(target, startPos, endPos, value, moveType);

    /// <summary>Eases the node's world position from start to end; the last frame writes the end exactly.</summary>
    public static IEnumerator Translation(Node target, Vector2 startPos, Vector2 endPos, float value, MoveType moveType)
    {
        float rate = moveType == MoveType.Time ? 1 / value : value / Vector2.Distance(startPos, endPos);
        if (float.IsNaN(rate)) rate = float.PositiveInfinity;
        float t = 0;
        while (true)
        {
            t += Runtime.Clock.DeltaTime * rate;
            if (target.IsDestroyed) yield break;
            target.WorldPosition = Vector2.Lerp(startPos, endPos, SmoothStep(t));
            yield return Wait.EndOfFrame;
            if (t >= 1) yield break;
        }
    }

    public static float SmoothStep(float t)
    {
        t = Math.Clamp(t, 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Turns the node from its current world rotation by the given degrees (about the screen's normal), linearly.</summary>
    public IEnumerator Rotation(Node target, float degrees, float time)
    {
        float start = target.WorldRotation, end = start + degrees;
        float rate = 1 / time, t = 0;
        while (true)
        {
            t += Runtime.Clock.DeltaTime * rate;
            if (target.IsDestroyed) yield break;
            SetWorldRotation(target, start + (end - start) * Math.Clamp(t, 0, 1));
            yield return Wait.EndOfFrame;
            if (t >= 1) yield break;
        }
    }

    public static void SetWorldRotation(Node target, float degrees) =>
        target.Rotation = degrees - (target.Parent?.WorldRotation ?? 0);

    public IEnumerator ScaleAnimation(Node target, Vector2 to, float animTime, float delay)
    {
        if (delay > 0) yield return Wait.Seconds(delay);
        var from = target.Scale;
        float remaining = animTime;
        while (true)
        {
            if (target.IsDestroyed) yield break;
            if (remaining <= 0)
            {
                target.Scale = to;
                yield break;
            }
            remaining -= Runtime.Clock.DeltaTime;
            float k = Math.Clamp(remaining / animTime, 0, 1);
            target.Scale = Vector2.Lerp(to, from, k);
            yield return Wait.EndOfFrame;
        }
    }

    public IEnumerator RunScaleAnimation(Node target, Vector2 to, float animTime, float delay)
    {
        yield return ScaleAnimation(target, to, animTime, delay);
    }

    /// <summary>Every seat's stake chip flies into the pot together.</summary>
    public IEnumerator CollectBootAmount()
    {
        int n = Dealer.noOfPlayer, bet = BoardManager.betAmount;
        for (int i = 0; i < n - 1; i++) StartRoutine(ShowBootCollectAnimation(i, bet));
        yield return ShowBootCollectAnimation(n - 1, bet);
        yield return Wait.EndOfFrame;
    }

    public IEnumerator ShowBootCollectAnimation(int i, int coins)
    {
        var chip = chipTemplate();
        BoardManager.instance!.Players[i].Node.Add(chip);
        if (chip.GetComponentInChildren<Label>() is Label label) label.Text = coins.ToString();
        yield return Wait.Seconds(ChipDelaySeconds);
        yield return TranslateTo(chip, potNode.WorldPosition, ChipFlightSeconds, MoveType.Time);
        chip.Destroy();
    }
}
