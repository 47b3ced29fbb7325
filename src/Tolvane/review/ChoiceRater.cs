using Tolvane.Bots;
using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Round;

namespace Tolvane.Review;

/// <summary>Rates one choice of the player's from what its seat had seen: the search weighs every card the seat could
/// choose by the coins its place pays at the round's end, on the same drawn deals, and the choice costs what it gives up
/// against the best of them. A tie goes to the card chosen.</summary>
public sealed class ChoiceRater(int decks, int boot, SearchBudget budget)
{
    /// <summary>Coins a search's credit counts at the boot it pays for.</summary>
    private const double SearchBoot = 100;

    /// <summary>The card <paramref name="seat"/> plays at its open turn on <paramref name="round"/>.</summary>
    public Rating RatePlay(RoundModel round, int seat, TableMemory memory, CardValue played, int seed)
    {
        var legal = new CardValue[round.CardsInDeal];
        var cards = legal.AsSpan(0, round.LegalCards(legal)).ToArray();
        var held = round.HandOf(seat).Held;
        bool choice = HasChoice(cards);
        var finding = Search(new RoundPlayouts(round, decks), held, cards, played, memory, seed);
        Hint? reason = finding != null || !choice
            ? Hint.Explain(finding, played, round.currentTrick, memory, held, other => !round.winPlayer.Contains(other)) : null;
        return Judge(finding, played, reason, choice);
    }

    /// <summary>The card the hiding seat lays face down on <paramref name="round"/>; a joker only when it holds nothing else.</summary>
    public Rating RateHide(RoundModel round, int seat, TableMemory memory, CardValue hidden, int seed)
    {
        var held = round.HandOf(seat).Held;
        var cards = held.Any(card => !card.isJoker()) ? held.Where(card => !card.isJoker()).ToArray() : [.. held];
        bool choice = HasChoice(cards);
        var finding = Search(new HidePlayouts(round, decks), held, cards, hidden, memory, seed);
        Hint? reason = finding != null ? new Hint(finding.Best.Card, HintKind.FinishesFirst, Percent: (int)Math.Round(finding.Best.FirstShare * 100))
            : choice ? null : new Hint(hidden, HintKind.OnlyCard);
        return Judge(finding, hidden, reason, choice);
    }

    private SearchFinding? Search(IPlayouts playouts, IReadOnlyList<CardValue> held, CardValue[] cards, CardValue chosen, TableMemory memory, int seed) =>
        HasChoice(cards) ? new HardSearch(memory, budget, new GameRandom(seed)).Search(playouts, held, cards, chosen) : null;

    private static bool HasChoice(CardValue[] cards) => cards.Distinct().Count() > 1;

    private Rating Judge(SearchFinding? finding, CardValue chosen, Hint? reason, bool hadChoice)
    {
        if (finding == null) return new Rating(chosen, 0, hadChoice ? PlayMark.Unrated : PlayMark.Fine, reason, hadChoice);
        var mine = finding.Candidates.First(candidate => candidate.Card == chosen);
        double cost = (finding.Best.MeanCredit - mine.MeanCredit) * boot / SearchBoot;
        return new Rating(finding.Best.Card, cost, MarkScale.Of(cost, boot), reason, hadChoice);
    }
}

/// <summary>A choice rated: the search's card, what the choice cost against it, its mark and the search's reason.</summary>
public readonly record struct Rating(CardValue Suggested, double Cost, PlayMark Mark, Hint? Reason, bool HadChoice);
