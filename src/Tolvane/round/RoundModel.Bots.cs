using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Rules;

namespace Tolvane.Round;

/// <summary>The bots at the round: their choice and their view of the seat on turn, what they know of the others, and a
/// round played to its end their way.</summary>
public sealed partial class RoundModel
{
    /// <summary>The bots' choice for the seat on turn (a follower void in the led suit is noted first).</summary>
    public CardValue? BotChoice()
    {
        NoteVoid(currentTurn);
        policy ??= new BotPolicy(this);
        return policy.ChooseCard() ?? policy.FallbackCard();
    }

    /// <summary>Plays the round to its end from where it stands, or until <paramref name="enough"/> says so before a beat:
    /// the bots' choice at every seat, the card hidden as a bot hides it, the cards given back drawn from
    /// <paramref name="random"/>; the number of cards played.</summary>
    public int PlayToEnd(GameRandom random, Func<RoundModel, bool>? enough = null)
    {
        int played = 0;
        while (enough?.Invoke(this) != true)
        {
            switch (Next())
            {
                case RoundBeat.End: return played;
                case RoundBeat.Hide:
                    if (BotCardToHide(HandOf(hideCardPlayer), random) is CardValue hidden) Hide(hidden);
                    break;
                case RoundBeat.Turn:
                    if (PlayableBotChoice() is CardValue card && Play(currentTurn, card) == null) played++;
                    break;
                case RoundBeat.PickUp or RoundBeat.Judge:
                    TakeTrick(random);
                    break;
            }
        }
        return played;
    }

    /// <summary>The bots' choice within the rules: on the turn that turned the Hakam up, a seat bound to play its suit
    /// and offered another plays the top of the Hakam suit instead.</summary>
    private CardValue? PlayableBotChoice()
    {
        var card = BotChoice();
        if (card == null || hakamDuty == 0 || Refusal(currentTurn, card) == null) return card;
        var duty = hands[currentTurn].CardsOf(hakamDuty);
        return duty.Count > 0 ? duty[^1] : card;
    }

    /// <summary>A bot's card to hide: a random card of a random suit held (suits 1 to 4); none without one.</summary>
    public static CardValue? BotCardToHide(Hand hand, GameRandom random)
    {
        int suits = 0;
        for (int suit = 1; suit <= 4; suit++) if (hand.Holds(suit)) suits++;
        if (suits == 0) return null;
        int pick = random.Range(0, suits);
        for (int suit = 1; suit <= 4; suit++)
        {
            if (!hand.Holds(suit) || pick-- > 0) continue;
            var cards = hand.CardsOf(suit);
            return cards[random.Range(0, cards.Count)];
        }
        return null;
    }

    /// <summary>The suits <paramref name="seat"/> is known to lack, lowest first.</summary>
    public List<int> VoidsOf(int seat)
    {
        var suits = new List<int>();
        for (int suit = -1; suit <= 4; suit++) if (KnownVoid(suit, seat)) suits.Add(suit);
        return suits;
    }

    private static int VoidBit(int suit) => 1 << (suit + 1);

    /// <summary>A copy searched for <paramref name="seat"/> keeps only what the table showed it: the voids the table
    /// showed (entry k − 1, one bit a suit of 1 to 4), with the seat's own void in the led suit as the round noted it, and
    /// no position met before (the hands in them were not seen).</summary>
    public void KeepWhatTheTableShowed(int[] shownVoids, int seat)
    {
        int own = trick.Count > 0 ? voids[seat] & VoidBit(trick[0].CV.Suit) : 0;
        for (int other = 1; other <= Seats; other++)
        {
            int shown = 0;
            for (int suit = 1; suit <= 4; suit++)
                if ((shownVoids[other - 1] & (1 << suit)) != 0) shown |= VoidBit(suit);
            SetVoids(other, other == seat ? shown | own : shown);
        }
        stalemateWatch.CardsLeft();
    }

    int IBotView.Seat => currentTurn;
    int IBotView.Leader => Leader;
    IReadOnlyList<CardValue> IBotView.CardsOf(int suit) => hands[currentTurn].CardsOf(suit);
    IReadOnlyList<CardValue> IBotView.Held => hands[currentTurn].Held;
    IReadOnlyList<Move> IBotView.Trick => trick;
    int IBotView.HandsPlayed => handsPlayed;
    int IBotView.PrankoSuit => prankoSuit;
    int IBotView.Hakam => Hakam;
    bool IBotView.Holds(int suit, int seat) => hands[seat].Holds(suit);
}
