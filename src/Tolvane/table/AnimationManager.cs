using System.Collections;
using System.Numerics;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Timing;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Table;
using Tolvane.Ui;

namespace Tolvane.Table;

/// <summary>The timed motions of the table: card and chip flights, turns, scaling, and the stake collection.
/// Each advances once per frame by the frame's time and waits for the end of the frame between steps.</summary>
public sealed class AnimationManager : Component
{
    public enum MoveType { Time = 0, Speed = 1 }

    /// <summary>Creates a stake chip view with one text label.</summary>
    public Func<Node> chipTemplate = null!;
    public Node potNode = null!;

    /// <summary>The table whose stakes fly to the pot, handed over by the screen that builds it; none on the replay.</summary>
    public BoardManager? board;

    public const float ChipDelaySeconds = 0.5f;
    public const float ChipFlightSeconds = 0.9f;

    public IEnumerator TranslateTo(Node target, Vector2 endPos, float value, MoveType moveType) =>
        Translation(target, target.WorldPosition, endPos, value, moveType);

    public IEnumerator TranslateDealerCardTo(Node target, Vector2 endPos, float value, MoveType moveType) =>
        TranslateDealerCardTo(target, target.WorldPosition, endPos, value, moveType);

    public IEnumerator TranslateDealerCardTo(Node target, Vector2 startPos, Vector2 endPos, float value, MoveType moveType) =>
        Translation(target, startPos, endPos, value, moveType);

    /// <summary>Eases the node's world position from start to end; the last frame writes the end exactly.</summary>
    public static IEnumerator Translation(Node target, Vector2 startPos, Vector2 endPos, float value, MoveType moveType) =>
        Tween.MoveWorld(target, startPos, endPos, moveType == MoveType.Time
            ? Tween.Over(value, Easing.SmoothStep)
            : Tween.AtRate(value / Vector2.Distance(startPos, endPos), Easing.SmoothStep));

    /// <summary>Turns the node from its current world rotation by the given degrees (about the screen's normal), linearly.</summary>
    public IEnumerator Rotation(Node target, float degrees, float time)
    {
        float start = target.WorldRotation;
        return Tween.TurnWorld(target, start, start + degrees, Tween.Over(time, Easing.Linear));
    }

    public static void SetWorldRotation(Node target, float degrees) => target.WorldRotation = degrees;

    /// <summary>Scales the node linearly from its scale when the delay is over; the last frame sets the end scale exactly.</summary>
    public IEnumerator ScaleAnimation(Node target, Vector2 to, float animTime, float delay)
    {
        if (delay > 0) yield return Wait.Seconds(delay);
        if (target.IsDestroyed) yield break;
        if (animTime > 0) yield return Tween.Scale(target, target.Scale, to, Tween.Over(animTime, Easing.Linear));
        if (!target.IsDestroyed) target.Scale = to;
    }

    public IEnumerator RunScaleAnimation(Node target, Vector2 to, float animTime, float delay)
    {
        yield return ScaleAnimation(target, to, animTime, delay);
    }

    /// <summary>Every seat's stake chip flies into the pot together.</summary>
    public IEnumerator CollectBootAmount()
    {
        int n = board!.N, bet = board.settings.Bet;
        for (int i = 0; i < n - 1; i++) StartRoutine(ShowBootCollectAnimation(i, bet));
        yield return ShowBootCollectAnimation(n - 1, bet);
        yield return Wait.EndOfFrame;
    }

    public IEnumerator ShowBootCollectAnimation(int i, int coins)
    {
        var chip = chipTemplate();
        board!.Players[i].Node.Add(chip);
        if (chip.GetComponentInChildren<Label>() is Label label) label.Text = CoinText.Grouped(coins);
        yield return Wait.Seconds(ChipDelaySeconds);
        yield return TranslateTo(chip, potNode.WorldPosition, ChipFlightSeconds, MoveType.Time);
        chip.Destroy();
    }
}
