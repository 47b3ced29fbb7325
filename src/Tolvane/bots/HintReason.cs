using Tolvane.Cards;
using Tolvane.Rules;

namespace Tolvane.Bots;

/// <summary>Why the search's card is the one to play, read from how its playouts went and from what the seat has seen.</summary>
public enum HintKind { OnlyCard, KeepSuit, ComesBack, Shed, PickerElsewhere, Break, FinishesFirst }

/// <summary>A hint: the card, why, and what the reason names: a suit, a seat, a share in percent.</summary>
public readonly record struct Hint(CardValue Card, HintKind Kind, int Suit = 0, int Seat = 0, int Percent = 0)
{
    /// <summary>The share of playouts that makes a trick's outcome worth telling.</summary>
    private const double Usually = 0.5, Seldom = 0.3;

    /// <summary>The reason for <paramref name="finding"/>'s card (null: the seat had one card to play, <paramref name="only"/>).</summary>
    public static Hint Explain(SearchFinding? finding, CardValue only, IReadOnlyList<Move> trick, TableMemory memory, IReadOnlyList<CardValue> held, Func<int, bool> stillIn)
    {
        if (finding == null) return new Hint(only, HintKind.OnlyCard);
        var best = finding.Best;
        var card = best.Card;
        int percent = (int)Math.Round(best.FirstShare * 100);
        if (trick.Count == 0 && KeptSuit(finding, memory, held, stillIn) is (int suit, int seat)) return new Hint(card, HintKind.KeepSuit, suit, seat);
        int led = trick.Count > 0 ? trick[0].CV.Suit : 0;
        if (trick.Count > 0 && led is >= 1 and <= 4 && card.Suit != led && !card.isJoker() && best.UsualTaker != 0)
            return new Hint(card, HintKind.Break, Seat: best.UsualTaker);
        if (best.ComesBackShare >= Usually) return new Hint(card, HintKind.ComesBack);
        if (trick.Count > 0 && best.PickUpShare >= Usually && best.UsualTaker != memory.Seat) return new Hint(card, HintKind.PickerElsewhere, Seat: best.UsualTaker);
        if (best.PickUpShare < Seldom) return new Hint(card, HintKind.Shed);
        return new Hint(card, HintKind.FinishesFirst, Percent: percent);
    }

    /// <summary>A suit the seat holds but does not lead, that a seat still in has shown it lacks, and that the search
    /// found worse to lead: the suit and that seat.</summary>
    private static (int Suit, int Seat)? KeptSuit(SearchFinding finding, TableMemory memory, IReadOnlyList<CardValue> held, Func<int, bool> stillIn)
    {
        foreach (var other in finding.Candidates)
        {
            int suit = other.Card.Suit;
            if (suit is < 1 or > 4 || suit == finding.Best.Card.Suit || other.MeanCredit >= finding.Best.MeanCredit) continue;
            if (!held.Any(card => card.Suit == suit)) continue;
            for (int seat = 1; seat <= memory.Seats; seat++)
                if (seat != memory.Seat && stillIn(seat) && memory.ShownVoid(seat, suit)) return (suit, seat);
        }
        return null;
    }
}
