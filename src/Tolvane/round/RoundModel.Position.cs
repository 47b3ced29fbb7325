using Tolvane.Cards;
using Tolvane.Rules;

namespace Tolvane.Round;

/// <summary>A position set up by hand: a search's guess at what it cannot see, a test's table.</summary>
public sealed partial class RoundModel
{
    /// <summary>Replaces a seat's hand (a search trying out what it cannot see).</summary>
    public void SetHand(int seat, ReadOnlySpan<CardValue> cards)
    {
        var hand = hands[seat];
        while (hand.Count > 0) Drop(seat, hand.Held[^1]);
        foreach (var card in cards) Take(seat, card);
        hand.Sort();
    }

    /// <summary>Replaces the face-down card while it is still hidden (a search trying out a card it cannot see).</summary>
    public void SetHiddenCard(CardValue card)
    {
        if (HiddenCard != null && !HiddenRevealed) HiddenCard = card;
    }

    /// <summary>Gives a seat a card, sorted into its hand.</summary>
    public void Give(int seat, CardValue card)
    {
        Take(seat, card);
        hands[seat].Sort();
    }

    /// <summary>Lays the trick so far.</summary>
    public void SetTrick(IEnumerable<Move> laid)
    {
        trick.Clear();
        foreach (var m in laid)
        {
            var move = moves[trick.Count];
            (move.CV, move.playerID) = (m.CV, m.playerID);
            trick.Add(move);
        }
    }

    /// <summary>Sets the seats out, in the order they went out.</summary>
    public void SetOut(IEnumerable<int> seats)
    {
        order.Clear();
        outMask = 0;
        foreach (int seat in seats) MarkOut(seat);
    }

    /// <summary>Opens <paramref name="seat"/>'s turn on the trick as it lies, as the round would start it (a void noted,
    /// the hidden card turned up); how it began.</summary>
    public HumanTurnStart OpenTurn(int seat)
    {
        currentTurn = seat;
        activeThisTrick = Seats - order.Count;
        turnsThisTrick = trick.Count + 1;
        BeginTurn();
        stage = Stage.TurnOpen;
        return TurnStart;
    }

    /// <summary>Play goes on from the position set up: after the cards lying in the trick, else at the start of a trick,
    /// or first with the leader hiding a card.</summary>
    public void PlayFromHere(bool hideFirst = false)
    {
        (activeThisTrick, turnsThisTrick) = (Seats - order.Count, trick.Count);
        stage = hideFirst ? Stage.Hiding : trick.Count > 0 ? Stage.InTrick : Stage.TrickStart;
    }
}
